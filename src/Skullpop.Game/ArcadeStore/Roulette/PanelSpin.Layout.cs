/*
 * Lays out a roulette board in free or premium dress and holds its visual helpers. The constructor
 * builds the wheel, the lights, the prize window, the odds list and the spark emitters, then adds
 * them to a hidden node. While the wheel turns it calls ShowPrize on each frame, and EndSpin calls
 * Celebrate once it has stopped. The emitters are gathered in one list so that the spin code can
 * switch them together.
 */
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.ArcadeStore;

partial class PanelSpin
{
    const float WheelX = -250;
    const float WheelY = 32;
    const float BoothX = 360;

    static readonly ParticleStyle RimSparks = new("kit/spark")
    {
        Rate = 45,
        Life = (0.3f, 0.7f),
        Speed = (300, 620),
        Size = (12, 28),
        EndScale = 0.3f,
        Gravity = new(0, -700),
        Spin = (-300, 300),
        Colors = [Palette.Gold, Palette.Amber, Color.White],
    };

    /// <summary>
    /// Keeps the life, size, turn and colours of RimSparks, but is born across a 560 by 560 area
    /// and drifts without gravity.
    /// </summary>
    static readonly ParticleStyle Glitter = RimSparks with { Rate = 20, Area = new(560, 560), Speed = (10, 60), Gravity = default };

    readonly PanelSpinAnim wheel;
    readonly SpinLights lights = new();
    readonly KitButton buttonClose;
    readonly KitButton buttonInfo;
    /// <summary>
    /// Null on the premium board, whose spins do not start from a button, so each use needs a null
    /// check.
    /// </summary>
    readonly KitButton? buttonSpin;
    readonly Node objRewardInfo;
    readonly Node fxResult;
    readonly List<Particles> sparks = [];
    readonly Picture prizeIcon = new Picture().Sized(112);
    readonly Label prizeCount = Kit.Display(size: 56).Colored(Palette.Gold);
    readonly Node prizeWindow;
    SpinPrize? shownPrize;

    public PanelSpin(LobbyController lobby, bool premium)
    {
        (this.lobby, bSpecialMode) = (lobby, premium);
        var paint = new Colorway(("paint", premium ? Color.Hex("#8a35b8") : Palette.Blood));
        // The wheel's constructor reads bSpecialMode to choose its prizes, so the board's fields
        // must be assigned before this.
        wheel = new PanelSpinAnim(this);
        // Both corner buttons start at scale 0 and grow in only after the network check succeeds.
        buttonClose = Kit.CloseButton(ClickClose).CenteredOn(Anchor.TopRight, -48, -48).Scaled(0);
        buttonInfo = Kit.IconButton("Info", Icon.Info, ClickInfo).CenteredOn(Anchor.TopRight, -116, -48).Scaled(0);
        buttonSpin = premium ? null : Kit.MainButton("Spin", Term("Roulette_Spin"), ClickSpin).WithIcon(Icon.Refresh, 44).High(84);
        buttonSpin?.Label?.FontSize(34);
        prizeWindow = Ui.Row(prizeIcon, prizeCount).Named("Prize").Fill(12);
        fxResult = Ui.Group("Result", Kit.Rays(Palette.Gold.WithAlpha(0.8f), 400), Kit.Sparkles(Palette.Gold, 260)).Hidden();
        objRewardInfo = PrizeList(premium).Hidden().Node;

        var fxSpin = Sparks(Glitter);
        // Exists only on the premium board; on the free one a null goes into the stand's list of
        // children.
        var fxSpin1 = premium ? Sparks(Glitter with { Rate = 30, Colors = [Palette.Tier(4).Lighter(0.5f), Palette.Tier(3)] }) : null;
        var fxSparkleft = Sparks(RimSparks with { Direction = (75, 125) }).At(-310, 0);
        var fxSparkright = Sparks(RimSparks with { Direction = (-100, -50) }).At(270, -30);
        // The wheel is one child among the fixed parts, so turning its node leaves the rim,
        // lights, hub and pointer still.
        var stand = new Node("Stand").At(WheelX, WheelY).With(
            Kit.Glow((premium ? Palette.Tier(4) : Palette.Amber).WithAlpha(0.5f), 900),
            new Picture("roulette/stand", Fit.Origin),
            wheel,
            new Picture(Sprite.Get("roulette/rim", paint), Fit.Origin),
            lights,
            new Picture("roulette/hub", Fit.Origin),
            wheel.Pointer,
            fxSpin, fxSpin1, fxSparkleft, fxSparkright);
        var sign = new Picture(Sprite.Get("roulette/sign", paint)).Sized(420, 150)
            .With(Kit.Display(Term(premium ? "Roulette_Premium" : "Roulette_Free"), 40).Wrapped().Fill(new Insets(44, 26)));
        var booth = Ui.Column(sign, Kit.Well().High(176).With(fxResult, prizeWindow), buttonSpin,
            Kit.Body(Term("Roulette_ToGiftBox")).Colored(Palette.Paper)).Gap(20).Wide(420).At(BoothX, -10);
        Node.Named(premium ? "PremiumRoulette" : "FreeRoulette").Fill().Hidden()
            .Add(Kit.Backdrop(), stand, booth, objRewardInfo, buttonInfo, buttonClose);
    }

    /// <summary>Shows in the window what the pointer is on; null before a spin.</summary>
    internal void ShowPrize(SpinPrize? prize)
    {
        // Skips the repeated calls made while one slot stays under the pointer. SpinPrize is a
        // record, so equal values match even between separate instances. Null is let through, so
        // Reset can always put the question mark back.
        if (prize is not null && prize == shownPrize)
            return;
        shownPrize = prize;
        prizeIcon.SetSprite(prize?.Icon ?? Icon.Gift);
        prizeCount.Text = prize is null ? "?" : "×" + Numbers.Text(prize.Count);
    }

    /// <summary>
    /// Percentages come from the same table that decides the draw: a chance of 31 in 1000 shows as
    /// 3.1%.
    /// </summary>
    static TitledPanel PrizeList(bool premium) => Kit.TitledPanel(Term("Roulette_Prizes"), Kit.Paper(
    [
        .. SpinPrize.All(premium).Select(prize => Kit.Stat(prize.Icon, Term(prize.NameTerm) + " ×" + prize.Count,
            Kit.Text(Numbers.N1(100f * prize.Chance / SpinPrize.Draws) + "%").Bold().Dark()).High(48)),
    ])).Named("PrizeList").Wide(448).At(BoothX, -16);

    /// <summary>
    /// Registers the emitter as well as making it; one created elsewhere would not respond to
    /// SetSparks. It stays quiet until a spin starts.
    /// </summary>
    Particles Sparks(ParticleStyle style)
    {
        sparks.Add(new Particles(style) { Emitting = false });
        return sparks[^1];
    }

    void Celebrate()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_levelup_bonus);
        prizeWindow.Scaled(1.5f).ScaleTo(1, 0.4f, Ease.OutBack);
        // The wheel stops after whole turns, so its rotation is back at 0 and this finds the drawn
        // prize's slot.
        wheel.SlotUnderPointer.Flash();
    }
}
