namespace Skullpop.Game.Core;

/// <summary>The eight save groups taken together, as the cloud save carries them.</summary>
public static class SaveGroups
{
    public const string WorldKey = "jsonString";
    public const string LobbyFlagsKey = "jsonString_LobbyFlags";
    public const string MapKey = "jsonString_Map";
    public const string MissionKey = "jsonString_Mission";
    public const string TutorialKey = "jsonString_Tutorial";
    public const string FriendKey = "jsonString_Friend";
    public const string BookKey = "jsonString_Book";
    public const string DispatchKey = "jsonString_Dispatch";

    public static readonly IReadOnlyList<string> Keys =
        [WorldKey, LobbyFlagsKey, MapKey, MissionKey, TutorialKey, FriendKey, BookKey, DispatchKey];

    /// <summary>Whether the store holds any group: a saved game, rather than a new or wiped one.</summary>
    internal static bool AnyStored() => Keys.Any(Prefs.HasKey);

    static bool ReadBack(SaveGroup[] groups, Func<string, object?> find) => groups.All(group => group.Accepts(find(group.Key)));

    static SaveGroup[] All
    {
        get
        {
            var data = MgrData.Instance;
            return
            [
                World.Instance.Group, data.LobbyFlagsGroup, data.MapGroup, MgrMission.Instance.Group,
                MgrTutorial.Instance.Group, data.FriendGroup, data.BookGroup, data.DispatchGroup,
            ];
        }
    }

    public static void SaveAll()
    {
        SaveAllButDispatch();
        MgrData.Instance.SaveData_Dispatch();
    }

    /// <summary>Saves every group and returns the stored texts by key, ready to upload.</summary>
    public static Dictionary<string, string> Export()
    {
        SaveAll();
        return All.ToDictionary(group => group.Key, group => GroupReader.Unquote(group.StoredText));
    }

    /// <summary>Whether all eight texts are there and readable. Changes nothing.</summary>
    public static bool CanImport(IReadOnlyDictionary<string, string> texts) =>
        All.All(group => texts.TryGetValue(group.Key, out var text) && group.Accepts(text));

    /// <summary>Whether every group that a store holds, as <paramref name="find"/> gives them, loads without loss. Changes nothing.</summary>
    public static bool ReadBack(Func<string, object?> find) => ReadBack(All, find);

    /// <summary>
    /// Lets the store's last good copy follow the game from now on, which every group has just been read from: the copy is renewed
    /// only from a state whose groups all read back, and never in a run that lost one.
    /// </summary>
    internal static void TrustTheStore()
    {
        var groups = All;
        Prefs.RenewBackupWhile(() => ReadBack(groups, Prefs.Find));
    }

    /// <summary>
    /// Replaces the whole game by the given texts, or changes nothing and returns false when one of them is unreadable.
    /// Afterwards <see cref="World"/> saves nothing until a scene sets <see cref="World.bStart"/> again.
    /// </summary>
    public static bool TryImport(IReadOnlyDictionary<string, string> texts)
    {
        if (!CanImport(texts))
            return false;

        var world = World.Instance;
        var data = MgrData.Instance;
        Replace(WorldKey, world.ReloadData);
        Replace(LobbyFlagsKey, data.LoadData_LobbyFlags);
        Replace(MapKey, data.LoadData_Map);
        Replace(MissionKey, MgrMission.Instance.LoadData_Mission);
        Replace(TutorialKey, MgrTutorial.Instance.LoadData_Tutorial);
        Replace(FriendKey, data.LoadData_Friend);
        Replace(BookKey, data.LoadData_Book);
        Replace(DispatchKey, data.LoadData_Dispatch);
        world.InitData();
        MgrTime.Instance.InitData();
        world.bStart = false;
        return true;

        void Replace(string key, Action load)
        {
            Prefs.SetString(key, texts[key]);
            load();
        }
    }

    /// <summary>What quitting saves. The dispatch group is saved whenever it changes.</summary>
    internal static void SaveAllButDispatch()
    {
        var data = MgrData.Instance;
        World.Instance.SaveData();
        data.SaveData_Map();
        data.SaveData_LobbyFlags();
        data.SaveData_Friend();
        data.SaveData_Book();
        MgrMission.Instance.SaveData_Mission();
        MgrTutorial.Instance.SaveData_Tutorial();
    }
}
