/*
 * Assembles the safe's screen and holds the poses its controller switches between. The constructor
 * builds the safe, the title and the buttons, then puts them in the vanished, closed state. Appear
 * animates from the pose that Vanish sets, so the two belong in turns. ShowOpened swaps the
 * pictures and effects for an open or shut safe, and RattleHandle shakes the handle. These only
 * change looks; checking the code and closing the popup are left to the methods the buttons call.
 */
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

partial class CtrStrongBox
{
    const float AppearSeconds = 0.2f;
    const float TitleY = -16;
    const float TitleLift = 100;
    /// <summary>
    /// Distance between neighbouring number wheels, which puts the four at x -18, 82, 182 and 282
    /// on the safe.
    /// </summary>
    const float WheelPitch = 100;

    static readonly Vector2 SafeCentre = new(-150, -52);

    // Places on the safe's drawing.
    static readonly Vector2 Porthole = new(-226, 48);
    /// <summary>
    /// These places are relative to the safe's own node, so moving SafeCentre carries the wheels,
    /// plate and handle along.
    /// </summary>
    static readonly Vector2 FirstWheel = new(-18, 48);
    static readonly Vector2 Plate = new(-84, -136);
    static readonly Vector2 Handle = new(262, -136);

    readonly Picture imageFrontFrame = new(fit: Fit.Origin);
    readonly Picture imageSlotBackBg = new(fit: Fit.Origin);
    readonly Picture imageIocnLock = Kit.Image(Icon.Lock, 64);
    readonly Picture prizePicture = new Picture("store/ammo-tin").Sized(170, 128);
    readonly Picture handle = new("safe/handle", Fit.Origin);
    readonly Picture fxSuccessBack = Kit.Rays(Palette.Gold.WithAlpha(0.6f), 1100);
    readonly Picture fxSiccessChaBack = Kit.Rays(Color.White, 220);
    readonly Particles fxSuccessFront = Kit.Sparkles(Palette.Gold, 300);
    readonly Label textInfo = Kit.Text().Colored(Palette.Paper);
    readonly Label textItemName = Kit.Heading().Dark().Left().Named("Prize");
    readonly Amount textItemDadayCout = Kit.Price(Icon.Clock).Named("TimeLeft");
    readonly Node panelItemEmpty;
    readonly Node panelItemLock;
    readonly Node titleObject;
    readonly Node strongBox;
    readonly KitButton btnCloseObject;
    readonly KitButton buttonOpen;
    readonly KitButton buttonPassword;

    public CtrStrongBox(LobbyController lobby)
    {
        this.lobby = lobby;
        numScrollPanels = [.. Enumerable.Range(0, 4).Select(i => new PopupStrongBox(this).At(FirstWheel.X + i * WheelPitch, FirstWheel.Y))];
        // This and the empty notice both fill the same plate, so only one of them should be shown
        // at a time.
        panelItemLock = Ui.Row(Kit.Image(Icon.Bullet), textItemName.Grow(), textItemDadayCout).Named("Locked").Fill();
        panelItemEmpty = Ui.Stack(Kit.Text(Term("Safe_Empty")).Bold().Dark().Wrapped()).Named("Empty").Fill();
        // The order is the layering: the chamber and wheels are listed before the body, while the
        // hatch, plate and handle follow it. Moving an entry changes what covers what.
        strongBox = new Node("Safe").At(SafeCentre.X, SafeCentre.Y).With(
            new Node("Chamber").At(Porthole.X, Porthole.Y).With(imageSlotBackBg, fxSiccessChaBack, prizePicture),
            new Node("Wheels").With([.. numScrollPanels]),
            new Picture("safe/body", Fit.Origin),
            new Node("Hatch").At(Porthole.X, Porthole.Y).With(imageFrontFrame, imageIocnLock.At(92, -8), fxSuccessFront),
            new Node("Plate").Sized(452, 60).At(Plate.X, Plate.Y).With(panelItemLock, panelItemEmpty),
            handle.At(Handle.X, Handle.Y));
        titleObject = Ui.Column(Kit.Display(Term("금고"), 44), textInfo).Gap(0).Wide(1100).Anchored(Anchor.Top);
        btnCloseObject = Kit.CloseButton(ClosePopup).CenteredOn(Anchor.TopRight, -48, -48);
        buttonPassword = Kit.Button("Code", Term("Safe_AskCode"), CallPasswordMessage).WithIcon(Icon.Mail);
        buttonOpen = Kit.MainButton("Open", Term("열기"), CheckingPassword).High(84);
        var alarm = Kit.Button("Alarm", Term("Safe_Alarm"), AlramActive).WithIcon(Icon.Bell);
        Node.Named("SafeBox").Fill().Hidden().Add(Kit.Backdrop(), fxSuccessBack.At(SafeCentre.X, SafeCentre.Y), strongBox, titleObject,
            Ui.Column(alarm, buttonPassword, buttonOpen).Gap(16).Wide(272).At(444, SafeCentre.Y), btnCloseObject);
        // Runs once all the nodes exist, since it and ShowOpened touch the title, handle, hatch
        // and effects built above.
        Vanish();
        ShowOpened(false);
    }

    /// <summary>From the thousands to the ones.</summary>
    public IReadOnlyList<PopupStrongBox> numScrollPanels { get; }

    /// <summary>Gives the tween that ends last.</summary>
    Tween Appear()
    {
        titleObject.MoveYTo(TitleY, AppearSeconds, Ease.OutBack);
        btnCloseObject.ScaleTo(1, AppearSeconds, Ease.OutBack, 0.1f);
        return strongBox.ScaleTo(1, AppearSeconds, Ease.OutCubic, 0.05f);
    }

    void Vanish()
    {
        // Ends every running tween under the node before the pose is set; a leftover one would go
        // on changing these values.
        Node.KillTweens(withChildren: true);
        // Puts the title at 84, from where Appear moves it 100 units to its resting place at -16.
        titleObject.Y = TitleY + TitleLift;
        btnCloseObject.Scaled(0);
        strongBox.Scaled(0);
        // An opened safe leaves the handle at -360. Without this the next opening would already be
        // at its target and the handle would not turn.
        handle.Rotated(0);
    }

    void ShowOpened(bool opened)
    {
        imageFrontFrame.SetSprite(opened ? "safe/hatch-open" : "safe/hatch");
        imageSlotBackBg.SetSprite(opened ? "safe/chamber-lit" : "safe/chamber");
        fxSuccessFront.Node.Shown = fxSuccessBack.Node.Shown = fxSiccessChaBack.Node.Shown = opened;
        imageIocnLock.Node.Shown = !opened;
        // Back to normal size in both cases, so a shut safe loses the enlargement and an opened
        // one grows from 1 to 1.2 again.
        prizePicture.Scaled(1);
        // A shut safe needs only the still pictures; what follows is the opening flourish.
        if (!opened)
            return;
        handle.KillTweens();
        handle.RotateTo(-360, 0.7f, Ease.OutBack);
        prizePicture.ScaleTo(1.2f, 0.4f, Ease.OutBack);
    }

    void RattleHandle()
    {
        handle.KillTweens();
        // Starts from 0 each time, so that a rattle interrupted by another does not leave the
        // handle tilted.
        handle.Rotated(0).RotateTo(-14, 0.06f).Yoyo(6);
    }
}
