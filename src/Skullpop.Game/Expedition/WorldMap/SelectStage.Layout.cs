/*
 * Builds the look of one place button and holds the two methods that repaint it. The camp and the
 * maps share a constructor: the camp gets a home icon, a narrower plate without a progress row,
 * and a tap that leads back to the camp. Paint applies the lock and PaintHighlight the selection;
 * they touch separate properties, so either can run without undoing the other. The texts of a map
 * are filled in later by SetData.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

partial class SelectStage
{
    static readonly Color colorSelect = Palette.Gold;
    static readonly Color colorDefault = Color.White;
    static readonly Color colorLock = Color.Hex("#8d97ad");
    static readonly Color colorActiveLevel = Palette.Paper;

    /// <summary>The tappable area, around the picture and its name plate.</summary>
    public readonly Button button;

    readonly Label textStageName = Kit.Heading().FontSize(21).Named("Name");
    /// <summary>
    /// Sits in the lock chip, so it is seen only on a locked place, yet its text is also what a tap
    /// passes on to the bottom bar.
    /// </summary>
    readonly Label textLevel = Kit.Caption().Named("Level");
    readonly Label textCountStar = Kit.Caption().Bold().Named("Stars");
    readonly Label textTotalCountStar = Kit.Caption().Named("TotalStars");
    readonly Picture imgWeapon = new Picture().Sized(56, 28);
    readonly Picture glow = Kit.Glow(colorSelect, 340).At(0, 36).Hidden();
    readonly Node iconHelp = Marker("help").At(-84, 112).Hidden();
    readonly Node iconDanger = Marker("danger").At(84, 112).Hidden();
    readonly Box plate = new(Palette.Night.WithAlpha(0.94f), 12) { Edge = Palette.Ink, EdgeWidth = Slab.Edge };
    readonly Picture myImage;
    readonly Picture iconResource;
    readonly Box requirement;

    public SelectStage(CtrMapPanel panel, int stageNum, int mapID)
    {
        (_CtrMapPanel, this.stageNum, this.mapID) = (panel, stageNum, mapID);
        myImage = new Picture(Region.PictureOf(mapID), Fit.Origin);
        myImage.Sprite?.Preload();
        // The camp has to be sorted out before MainIconOf, which throws for an ID without an entry
        // in the reward table.
        iconResource = Kit.Image(isAgit ? Icon.Home : MapRewardInfo.MainIconOf(mapID), 44).CenteredOn(Anchor.Left, -4);
        requirement = LockChip(textLevel).Hidden();
        var progress = Ui.Row(Kit.Image(Icon.Star, 22), textCountStar, textTotalCountStar, Ui.Space(8), imgWeapon).Gap(2).High(26);
        plate.AsColumn(textStageName, isAgit ? null : progress).Gap(0).Padded(new Insets(20, 4, 12, 6)).Wide(isAgit ? 160 : 204)
            .Pivoted(Anchor.Top).At(0, -20).With(iconResource);
        if (isAgit)
            textStageName.Content = Term("캠프");

        // The face is moved 28 down and the button 28 up, so the picture stays on the place's own
        // position while the tappable square reaches higher.
        var face = new Node("Place").Anchored(Anchor.Center, 0, -28).Add(glow, myImage, plate, requirement, iconHelp, iconDanger);
        button = Kit.Tappable(isAgit ? "Camp" : $"Map{mapID}", isAgit ? GoAgit : ClickActionStage, face).Sized(224).At(0, 28);
        Node.Add(button);
    }

    /// <summary>The pulsing pin of the day's "help" or "danger" map.</summary>
    internal static Node Marker(string kind)
    {
        var pin = Kit.Image($"expedition/marker-{kind}", 60);
        // The pulse runs on the inner pin, leaving the outer node free to be placed, laid out and
        // hidden by its owner.
        pin.ScaleTo(1.14f, 0.5f, Ease.InOutSine).Yoyo();
        return new Node($"Marker-{kind}").Sized(44).Add(pin);
    }

    /// <summary>What a locked place asks for, to lie at the foot of its picture.</summary>
    internal static Box LockChip(Label requirement) =>
        Kit.Chip(requirement, Palette.Night).With(Kit.Image(Icon.Lock, 40).CenteredOn(Anchor.Left, -12, 2)).At(0, -2);

    void Paint(bool locked)
    {
        // Interactable is also the stored lock state, which IsLocked reads back. Disabling the
        // button for another reason would make the place count as locked.
        button.Interactable = iconResource.Node.Shown = !locked;
        requirement.Node.Shown = locked;
        myImage.Color = textStageName.Color = locked ? colorLock : colorDefault;
        textLevel.Color = imgWeapon.Color = textTotalCountStar.Color = locked ? colorLock : colorActiveLevel;
        textCountStar.Color = locked ? colorLock : colorSelect;
    }

    void PaintHighlight(bool on) => (glow.Node.Shown, plate.Edge) = (on, on ? colorSelect : Palette.Ink);
}
