/*
 * Builds the scene of the weapon choice: a row of cards inside a draggable area, arrows, a title,
 * place dots, the panel for the new survivor and a black curtain. The cards are made first, since
 * the dots are counted from them. ShowPlace is called again whenever contentNum changes.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

partial class FirstGunControl
{
    readonly Box blackDim = Kit.Curtain().Faded(1);
    readonly Node content = new("Cards");
    readonly Node particle = StarterWeapons.Motes();
    readonly Node choice;
    readonly FirstGun[] guns;
    readonly Box[] dots;
    readonly KitButton previous;
    readonly KitButton next;
    readonly PanelFindPlayer panelFindPlayer;

    public FirstGunControl()
    {
        // Card n lies at n * 650, so card 2 is at 1300 and comes to the middle once content has
        // moved to -1300.
        guns = [.. StarterWeapons.Types.Select(type => new FirstGun(this, type).At(type * panelMoveValue, 0))];
        dots = [.. guns.Select(_ => new Box(Palette.Steel, 8) { Edge = Palette.Ink, EdgeWidth = 2 }.Sized(16))];
        previous = Kit.IconButton("Previous", Icon.ArrowLeft, () => Step(-1)).Sized(64, 80).At(-360, 140);
        next = Kit.IconButton("Next", Icon.ArrowRight, () => Step(1)).Sized(64, 80).At(360, 140);
        panelFindPlayer = PanelFindPlayer.ForNewGame(Kit.MainButton("OK", Term("확인"), ClickPlayerOK)).Hidden();
        choice = new DragArea { DragStarted = OnBeginDrag }.Named("Choice").Fill().With(
            content.With(guns), previous, next,
            Kit.Display(Term("FirstGun_Title"), 44).Colored(Palette.Gold).AtMost(1000).At(0, 312),
            Ui.Row(dots).Gap(12).At(0, -340)).Node;
        // The curtain is added last and starts opaque, so it covers the rest until OnStart fades
        // it out.
        Node.Add(new Canvas().With(StarterWeapons.Barn(particle), choice, panelFindPlayer, blackDim));
    }

    void ShowPlace()
    {
        previous.Node.Shown = contentNum > 0;
        next.Node.Shown = contentNum < guns.Length - 1;
        foreach (var (index, dot) in dots.Index())
            dot.Color = index == contentNum ? Palette.Amber : Palette.Steel;
    }
}
