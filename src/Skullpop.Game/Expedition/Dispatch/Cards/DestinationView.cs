namespace Skullpop.Game;

/// <summary>A mission's place in a picture, with its name and difficulty.</summary>
public sealed class DestinationView : Component
{
    readonly Node view = new Node("View").Fill();
    readonly Label textMapName = Kit.Display(size: 24).Named("Name");
    readonly Stars objStars = Kit.Stars(DispatchItemInfo.MaxDifficulty);
    int shownMap;

    public DestinationView(float height) => Node.Named("Destination").High(height).Add(
        view,
        new Box(Color.Clear, 10) { BottomColor = Palette.Ink.WithAlpha(0.75f) }.Docked(Anchor.Bottom).High(76),
        new Box(Color.Clear, 10) { Edge = Palette.Ink, EdgeWidth = Slab.Edge }.Fill(),
        Ui.Column(textMapName.High(30), Ui.Row(objStars)).Gap(0).Padded(6).Docked(Anchor.Bottom).High(66));

    public void Show(DispatchItemInfo mission)
    {
        textMapName.Term = mission.Destination._map_name;
        objStars.Count = mission.levelDifficulty;
        if (shownMap == mission.Destination._reward_map_id)
            return;
        shownMap = mission.Destination._reward_map_id;
        view.DestroyChildren();
        view.Add(Scenery.Postcard(Scenery.NameOfMap(shownMap), 0, 0, 10).Fill());
    }
}
