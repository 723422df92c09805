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

    /// <summary>
    /// The buildings are painted together once, as the camp's still layers are, and drawn from that picture: drawn one by one over
    /// the middle of the camp, they cost a software driver about a seventh of the camp's frame. A building lit or no longer has
    /// the picture painted again; while one rises to a new level in its dust, they are drawn as they are.
    /// </summary>
    readonly KeptStill still = new();

    public CtrLobbyMapImage()
    {
        Node.Add(ctrBuilding_House).Add(pictures).Attach(still);
        ctrBuilding_House.Changing += still.Forget;
        foreach (var picture in pictures)
            picture.Changing += still.Forget;
    }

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

    protected override void OnLateUpdate()
    {
        var settled = ctrBuilding_House.IsSettled;
        foreach (var picture in pictures)
            settled &= picture.IsSettled;
        still.Enabled = settled;
    }

    protected override void OnCreate()
    {
        Instances.Set(this);
        Instances.Serve<ICampBuildings>(this);
    }
}
