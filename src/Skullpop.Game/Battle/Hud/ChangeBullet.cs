using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>The switch between normal and special bullets: two slots, of which the chosen one is in front.</summary>
public sealed class ChangeBullet : KeyedButton
{
    public const Key Shortcut = Key.Q;

    const float BackY = -96.7f;
    const float BackScale = 0.65f;
    const float BackAlpha = 0.5f;
    const float MoveSeconds = 0.25f;
    const float ScaleSeconds = 0.15f;

    static readonly Vector2 SlotSize = new(104, 96);

    public readonly Label textSpecialBulletValue = Kit.Title().Outlined().ShrinksFar().Named("Stock").High(38);

    /// <summary>The special slot is in front, or on its way there.</summary>
    public bool isValue;

    public bool isAnim;

    readonly Slot normal = new(Icon.NormalBullet, Kit.Title("∞").Outlined().High(38), Palette.Steel);
    readonly Slot special;
    readonly Picture arrow = Kit.Image(Icon.Refresh, 32);
    bool wanted;

    public ChangeBullet() : base(Shortcut)
    {
        special = new(Icon.SpecialBullet, textSpecialBulletValue, Palette.Rust);
        special.Face.At(0, BackY).Scaled(BackScale).Faded(BackAlpha).Color = Palette.Slate;
        Interactable = false;
        // All of it stands on one plate: the scenery that passes behind the corner would show through the faded slot at the back
        // and crowd the key.
        Node.Sized(148, 184).Anchored(Anchor.TopRight, -16, -88).Add(
            new Slab(Palette.Night, 14).Named("Plate").Fill(-6),
            new Node("Slots").CenteredOn(Anchor.TopRight, -52, -48).With(special.Face, normal.Face),
            arrow.CenteredOn(Anchor.TopLeft, 20, -28),
            Hud.KeyCap("Q").CenteredOn(Anchor.TopLeft, 20, -66));
    }

    public int SpecialBulletValue
    {
        set => textSpecialBulletValue.Text = Numbers.N0(value);
    }

    /// <summary>Brings a slot to the front; if the last switch is still moving, as soon as that has ended.</summary>
    public void Change(bool special)
    {
        wanted = special;
        if (!isAnim && isValue != wanted)
            Animate();
    }

    protected override void OnStateChanged() => arrow.Scaled(State == ButtonState.Hover ? 1.15f : 1);

    void Animate()
    {
        (isAnim, isValue) = (true, !isValue);
        var (front, back) = isValue ? (special, normal) : (normal, special);
        arrow.Color = isValue ? Palette.Amber : Color.White;
        arrow.RotateTo(arrow.Node.Rotation - 180, 0.2f, Ease.InOutCubic);

        back.Face.Color = Palette.Slate;
        back.Face.FadeTo(BackAlpha, MoveSeconds);
        back.Face.MoveYTo(BackY, MoveSeconds, Ease.OutCubic);
        back.Face.ScaleTo(BackScale, ScaleSeconds, Ease.OutCubic);

        front.Face.Color = front.Tone;
        front.Face.Node.BringToFront();
        front.Glow.KillTweens();
        front.Glow.FadeTo(1, 0, delay: ScaleSeconds).Then(() => front.Glow.FadeTo(0, 1));
        front.Face.FadeTo(1, MoveSeconds);
        front.Face.ScaleTo(1, ScaleSeconds, Ease.InOutCubic);
        front.Face.MoveYTo(0, MoveSeconds, Ease.InOutCubic).Then(() =>
        {
            isAnim = false;
            Change(wanted);
        });
    }

    sealed class Slot
    {
        public Slot(string icon, Label amount, Color tone)
        {
            Tone = tone;
            Face = new Slab(tone).Sized(SlotSize.X, SlotSize.Y).AsColumn(Kit.Image(icon, 46), amount).Gap(0).Padded(6, 6).With(Glow);
        }

        public Color Tone { get; }

        public Slab Face { get; }

        public Box Glow { get; } = new Box(Color.White.WithAlpha(0.6f), 12).Fill().Faded();
    }
}
