using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The camp's buildings, which the timers tell when an upgrade starts and when it is done.</summary>
public sealed class CtrLobbyMapImage : Component, ICampBuildings
{
    public static readonly Vector2 HomeSite = new(0, -45);

    /// <summary>Where the water tank, the food store, the well and the farm stand.</summary>
    static readonly Vector2[] Sites = [new(-507, -65), new(321, -57), new(-323, -71), new(528, -117)];

    readonly BuildingFirstSet[] pictures =
        [.. Sites.Select((site, index) => new BuildingFirstSet(() => BuildingAtlas.Of(Building.All[index])).At(site))];

    public CtrLobbyMapImage() => Node.Add(ctrBuilding_House).Add(pictures);

    public static CtrLobbyMapImage? Instance => Instances.Get<CtrLobbyMapImage>();

    public BuildingFirstSet ctrBuilding_House { get; } = new BuildingFirstSet(() => BuildingAtlas.Home).At(HomeSite);

    static LobbyMain_SurvivalInfo? Widget => LobbyController.instance?.lobbySurvivalInfo;

    /// <summary>Null for the wall and the fence.</summary>
    public BuildingFirstSet? PictureOf(Building building) => pictures.ElementAtOrDefault(building.Index);

    public void SetData()
    {
        foreach (var building in Building.All)
            StartTimer(building.Index);
    }

    /// <summary>An index that names no building does nothing.</summary>
    public void StartTimer(int index)
    {
        if (Building.All.ElementAtOrDefault(index) is { } building)
            Widget?.ButtonOf(building).Countdown?.SetData();
    }

    /// <summary>An index that names no building only refreshes the widget and plays the sound.</summary>
    public void SetLevelUp(int index)
    {
        Widget?.SetData();
        SetMapImage(index);
        if (Building.All.ElementAtOrDefault(index) is not { } building)
            return;
        StartTimer(index);
        Widget?.RefreshPopups();
        BuildingLook.AnnounceUpgrade(building);
    }

    public void SetMapImage(int index)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_agit_sfx_upgrade);
        pictures.ElementAtOrDefault(index)?.SetData();
    }

    protected override void OnCreate()
    {
        Instances.Set(this);
        Instances.Serve<ICampBuildings>(this);
    }
}
