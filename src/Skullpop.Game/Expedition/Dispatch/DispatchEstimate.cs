using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>How long a mission takes and how risky it is, for a party whose tiers add up to a given sum.</summary>
public readonly struct DispatchEstimate
{
    const double StepPerDifficulty = 0.1;
    const double ReliefPerTier = 0.005;

    public DispatchEstimate(DispatchItemInfo mission, double balanceValue, int tierSum = 0)
    {
        // Rounded once: step by step in single precision, 0.9 x 3 x 100 minutes comes to 269.
        var factor = (float)((1 - ReliefPerTier * tierSum) * balanceValue);
        Minutes = (int)(factor * mission.timeDispatch);
        Infection = factor * mission.rateInfection;
    }

    public int Minutes { get; }

    /// <summary>In hundredths of a percent.</summary>
    public float Infection { get; }

    public string DurationText => $"{Numbers.Format(Minutes / 60, "00")}:{Numbers.Format(Minutes % 60, "00")}:00";
    public string InfectionText => Numbers.Format(Infection / 100, "0.00") + "%";

    /// <summary>How much its difficulty and its destination lengthen a mission and raise its risk.</summary>
    public static double BalanceOf(DispatchItemInfo mission) =>
        1 + StepPerDifficulty * (mission.levelDifficulty - 1) + mission.Destination._difficult_add;

    public static string Countdown(double seconds) =>
        TimeSpan.FromSeconds(Math.Max(0, seconds)).ToString(@"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
}
