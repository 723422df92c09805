namespace Skullpop.Game;

partial class LobbySwipeMap
{
    readonly Picture rightLight = Kit.Glow(Palette.Amber, 900).At(-RecruitX, 0).Faded();
    readonly (Node Layer, float Travel)[] layers = [];

    public LobbySwipeMap() => Node.At(CampX, 0).Add(new Box(Palette.Night) { BottomColor = Palette.Slate }.Sized(4400, 1000), rightLight);
}
