/*
 * Builds the parts of a reward box: a crate with a loose lid, the item that goes into it, the
 * glows and the bursts. The crate is animated by clips that two flags start, InBox to close it and
 * OpenBox to open it, with a shut idle in between. The parts start hidden, faded or scaled to
 * nothing, and the methods of the other half bring them out in turn.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

partial class ItemBox
{
    /// <summary>
    /// Reveal moves the title down to here from its first place at -50, so that it clears the
    /// opened crate.
    /// </summary>
    const float LabelUnderCrateY = -78;

    /// <summary>
    /// The lid hangs on the root, so it follows the crate's squash and stretch, and its own moves
    /// are added to that.
    /// </summary>
    static readonly Rig Crate = new Rig().Bone("root", null, 0, -62).Bone("lid", "root", 0, 70).Slot("crate", "root").Slot("lid", "lid");

    /// <summary>
    /// In "close" the lid fades in, falls 70 units and lands at 0.42 seconds, just when the root
    /// starts to squash, so the crate seems to take the blow. In "open" it flies up and aside while
    /// turning, and is gone by 0.55.
    /// </summary>
    static readonly ClipSet Clips = new ClipSet(
            Clip.Once("close", 0.6f).FadeIn(0)
                .Scale("root", (0, 0.2f), (0.12f, 1.08f), (0.2f, 1))
                .ScaleY("root", (0.42f, 1), (0.48f, 0.88f), (0.6f, 1))
                .MoveY("lid", (0.3f, 70), (0.42f, 0))
                .Fade("lid", (0.26f, 0), (0.34f, 1)),
            Clip.Loop("shut", 2.4f).Turn("root", (1.8f, 0), (1.9f, 2.5f), (2.05f, -2.5f), (2.2f, 1.5f), (2.35f, 0)),
            Clip.Hold("open", 0.6f).FadeIn(0)
                .ScaleY("root", (0, 0.8f), (0.12f, 1.1f), (0.28f, 1))
                .MoveY("lid", (0, 0), (0.28f, 130), (0.6f, 90))
                .MoveX("lid", Curve.Linear((0, 0), (0.6f, 120)))
                .Turn("lid", Curve.Linear((0, 0), (0.6f, -150)))
                .Fade("lid", (0.3f, 1), (0.55f, 0)))
        .Rest(_ => "shut").On("InBox", "close").On("OpenBox", "open");

    static readonly ParticleStyle Flash = new("kit/glow") { Burst = 1, Life = 0.35f, Size = 200, EndScale = 2.6f, Fade = (0, 1) };

    readonly Picture itemImage = Kit.Image(Icon.Help, 92).At(0, 20);
    /// <summary>
    /// A second picture of the same item. itemImage is squashed on its way into the box, so the
    /// opened box shows this one instead.
    /// </summary>
    readonly Picture prize = Kit.Image(Icon.Help, 92);
    readonly Label textTitle = Kit.Display(size: 22).Wrapped().Named("Label").Sized(216, 56).At(0, -50);
    readonly Picture imageBoxGlow = Kit.Glow(Palette.Gold, 300).Hidden().Faded();
    readonly Picture imageBoxGlowBlue = Kit.Glow(Palette.Water, 280).Hidden().Faded();
    readonly Picture rays = Kit.Rays(Palette.Gold, 290).At(0, 30).Scaled(0);
    /// <summary>
    /// Holds the item while it is in the box. It comes before the button among the children, so the
    /// crate covers what is inside.
    /// </summary>
    readonly Node boxitemTransform = new("Inside");
    readonly Node fxBoom = Burst(Palette.Gold);
    readonly Node fxBoomGun = Burst(Palette.Alarm);
    readonly Node imageItemBackGlow;
    readonly Node itemGroup;
    readonly Animator boxAnim;
    readonly Button button;

    public ItemBox(PanelSearchVictory panel)
    {
        panelSearchVictory = panel;
        var skin = new Skin { ["crate"] = Sprite.Get("expedition/crate"), ["lid"] = Sprite.Get("expedition/crate-lid") };
        var view = new RigView(Crate) { Skin = skin };
        boxAnim = new Animator(Clips, view);
        button = Kit.Tappable("Open", OpenBox, new Node("Crate").Anchored(Anchor.Center).Having(view).Having(boxAnim))
            .Sized(168, 144).Hidden();
        // Must follow the creation of the button, as CanOpen is stored in it. The box stays locked
        // until the deal-out, even after the button has become visible.
        CanOpen = false;

        imageItemBackGlow = new Node("Prize").At(0, 36).Hidden().Faded()
            .Add(Kit.Glow(Palette.Bone.WithAlpha(0.7f), 150), prize);
        itemGroup = new Node("Item").Scaled(0).Add(imageItemBackGlow, itemImage, textTitle);
        Node.Named("Box").Add(imageBoxGlow, imageBoxGlowBlue, rays, boxitemTransform, button, itemGroup, fxBoom, fxBoomGun);
    }

    static Node Burst(Color color) => new Node("Burst").At(0, 24).Hidden().Add(
        new Particles(Flash) { Color = color.Lighter(0.6f) },
        Kit.Sparkles(color, 220));
}
