namespace Skullpop.Game.Core;

/// <summary>The saved state that is not part of <see cref="World"/>: maps, dispatch, friends, the book and the lobby's flags.</summary>
public sealed partial class MgrData : Singleton<MgrData>
{
    /// <summary>Saving and loading are allowed.</summary>
    public bool bStart;

    /// <summary>1 once the lobby has opened in this run; not saved.</summary>
    public int stateStartLobby;
    public int stateFirstLobby;

    // 1 once that one-time reward has been paid.
    public int stateFacebookLike;
    public int stateTwitterLike;
    public int stateZuntaLike;
    public int stateFacebookLogin;

    internal SaveGroup LobbyFlagsGroup => SaveGroup.OfFields(SaveGroups.LobbyFlagsKey, LobbyFlags);

    public void SaveData_LobbyFlags() => Save(LobbyFlagsGroup);

    public void LoadData_LobbyFlags()
    {
        if (bStart && !LobbyFlagsGroup.TryLoad())
            SaveData_LobbyFlags();
    }

    void LobbyFlags(IGroupFields fields)
    {
        fields.Field("stateFirstLobby", ref stateFirstLobby, 0, 1);
        fields.Field("stateFacebookLike", ref stateFacebookLike, 0, 1);
        fields.Field("stateTwitterLike", ref stateTwitterLike, 0, 1);
        fields.Field("stateZuntaLike", ref stateZuntaLike, 0, 1);
        fields.Field("stateFacebookLogin", ref stateFacebookLogin, 0, 1);
    }

    void Save(SaveGroup group)
    {
        if (bStart)
            group.Save();
    }
}
