namespace Skullpop.Game.Core;

/// <summary>Remembers whether the installation has ever been started.</summary>
static class FirstStart
{
    const string Key = "InitLoad";

    /// <summary>Records a start, and tells whether it is the first.</summary>
    public static bool Record()
    {
        if (Prefs.GetInt(Key) != 0)
            return false;
        Prefs.SetInt(Key, 1);
        return true;
    }
}
