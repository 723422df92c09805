using Skullpop.Game.Platform;

namespace Skullpop.Game.Core;

/// <summary>
/// The spins that came as gifts and have not paid yet. The postbox has used such a gift up, so it is kept here until its prize is sent.
/// </summary>
public static class GiftedSpins
{
    /// <summary>Notes a claimed gift, and spins it if the lobby is there.</summary>
    public static void Grant(bool premium)
    {
        Prefs.SetInt(Key(premium), Item.Sum(Owed(premium), 1));
        Show(premium);
    }

    /// <summary>Spins a gift whose spin was cut short or never began. False if there is none.</summary>
    public static bool Resume()
    {
        var premium = Owed(premium: true) > 0;
        if (Owed(premium) == 0 || !Phone.IsOnline)
            return false;
        Show(premium);
        return true;
    }

    internal static void MarkPaid(bool premium) => Prefs.SetInt(Key(premium), Math.Max(0, Owed(premium) - 1));

    static void Show(bool premium) => ICampScreen.Current?.SpinGift(premium);

    static int Owed(bool premium) => Math.Max(0, Prefs.GetInt(Key(premium)));

    static string Key(bool premium) => premium ? "SpinSpecialOwed" : "SpinFreeOwed";
}
