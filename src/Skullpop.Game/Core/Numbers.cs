using System.Globalization;

namespace Skullpop.Game.Core;

/// <summary>Turns numbers into text, alike under every culture. N0, N1 and N2 group thousands and round halves away from zero.</summary>
public static class Numbers
{
    const double LargestDecimal = 7.9e28;
    const double CompactFrom = 1e4;

    static readonly (double Below, double Factor, string Suffix)[] CompactBands =
    [
        (1e6, 1e-3, "K"), (1e9, 1e-6, "M"), (1e12, 1e-9, "B"), (1e15, 1e-12, "T"), (1e18, 1e-15, "a"), (1e21, 1e-18, "b"),
        (1e24, 1e-21, "c"), (1e27, 1e-24, "d"), (1e30, 1e-27, "e"), (1e33, 1e-30, "f"), (1e36, 1e-33, "g"),
    ];

    /// <summary>Plain digits: 1234.</summary>
    public static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most seven significant digits, which hides a float's noise: 0.3f * 100 is 30.</summary>
    public static string G7(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string N0(long value) => value.ToString("N0", CultureInfo.InvariantCulture);
    public static string N0(float value) => Format(value, "N0");
    public static string N0(double value) => Format(value, "N0");
    public static string N1(float value) => Format(value, "N1");
    public static string N1(double value) => Format(value, "N1");
    public static string N2(float value) => Format(value, "N2");
    public static string N2(double value) => Format(value, "N2");

    // Going through decimal drops the binary noise and rounds halves away from zero.
    public static string Format(float value, string format) => MathF.Abs(value) < LargestDecimal
        ? ((decimal)value).ToString(format, CultureInfo.InvariantCulture)
        : value.ToString(format, CultureInfo.InvariantCulture);

    public static string Format(double value, string format) => Math.Abs(value) < LargestDecimal
        ? ((decimal)value).ToString(format, CultureInfo.InvariantCulture)
        : value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>9,999 then 12.3K, 4.5M and so on; empty past the last suffix.</summary>
    public static string Compact(double value)
    {
        if (value < CompactFrom)
            return N0(value);
        foreach (var (below, factor, suffix) in CompactBands)
        {
            if (value < below)
                return N1(value * factor) + suffix;
        }
        return "";
    }
}
