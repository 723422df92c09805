using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>A building's name plate. Taps on the building itself count too, and the pointer lights both up.</summary>
public sealed class BuildingButton : Button
{
    const float PlateWidth = 176;
    const float WidestPlateInYard = 200;

    readonly Box plate = new(Palette.Night.WithAlpha(0.9f), 10) { Edge = Palette.Ink, EdgeWidth = Slab.Edge };
    readonly Label textLevel = Kit.Text().FontSize(18).Bold().Dark().Named("Level");
    readonly Ground ground;
    readonly BuildingFirstSet? picture;
    readonly Building? building;

    /// <summary>The plate of a building that can be upgraded, over a line that says how it is doing.</summary>
    public BuildingButton(Building building, BuildingFirstSet? picture, Node badge, Action onClick, SceneObject? reading)
        : this(picture, onClick)
    {
        this.building = building;
        var look = BuildingLook.Of(building);
        Countdown = new LobbyBuilding_TimeInfo(building).CenteredOn(Anchor.Top, 10, 22);
        plate.AsColumn(
            Ui.Row(Kit.Chip(textLevel, Palette.Paper).Padded(6, 0).High(26), Kit.Text(Term(look.NameTerm)).FontSize(18).Bold().Grow())
                .Gap(6).Padded(new Insets(0, 0, 4, 0)),
            reading?.High(24)).Gap(2).Padded(5).AtLeast(PlateWidth).With(badge.CenteredOn(Anchor.TopRight, -12, 10));
        if (picture is not null)
            plate.AtMost(WidestPlateInYard);
        Node.Named(look.Name).Add(Countdown);
    }

    /// <summary>The home's plate.</summary>
    public BuildingButton(BuildingFirstSet picture, Action onClick, params ReadOnlySpan<SceneObject?> content) : this(picture, onClick) =>
        plate.AsRow(content).Padded(12, 0).High(34);

    BuildingButton(BuildingFirstSet? picture, Action onClick) : base(onClick)
    {
        this.picture = picture;
        ground = new Ground(this);
        Node.AsStack(ground.Anchored(Anchor.Center), plate);
    }

    public LobbyBuilding_TimeInfo? Countdown { get; }

    /// <summary>Sets the part of the screen, besides the plate, that takes taps.</summary>
    public BuildingButton Covering(Rect area)
    {
        ground.Sized(area.Width, area.Height).At(area.Center - Node.Position);
        return this;
    }

    public void SetData()
    {
        if (building is not null)
            textLevel.Content = BuildingLook.LevelText(building);
        // Glows and shadows reach beyond a drawing's walls.
        if (picture is not null)
            Covering(picture.Bounds.Inset(new Insets(picture.Bounds.Width / 10, 8)).Moved(picture.Node.X, picture.Node.Y));
    }

    protected override void OnStateChanged()
    {
        var lit = State != ButtonState.Rest || ground.State != ButtonState.Rest;
        picture?.Highlighted = lit;
        plate.Edge = lit ? Palette.Amber : Palette.Ink;
    }

    sealed class Ground(BuildingButton owner) : Button(owner.Click)
    {
        protected override void OnStateChanged() => owner.OnStateChanged();
    }
}
