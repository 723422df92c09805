using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>A round, see-through button of the fight, with its first key written under it. It acts as it goes down.</summary>
public sealed class ControlButton : KeyedButton
{
    /// <summary>From the middle, so that the keys of large and small buttons line up.</summary>
    const float KeyY = -42;

    readonly Box disc = new(Palette.Night, 64) { EdgeWidth = 2.5f };
    Color tone = Palette.Night;
    Color rim = Palette.Fog;

    public ControlButton(string name, string icon, Action action, params Key[] keys) : base(keys)
    {
        Pressed += action;
        disc.Fill().With(new Picture(icon).Spanning(new(0.17f, 0.2f), new(0.83f, 0.86f)));
        Node.Named(name).Sized(68).Add(disc, Hud.KeyCap(keys[0].ToString()).CenteredOn(Anchor.Center, 0, KeyY).Faded(0.9f));
        OnStateChanged();
    }

    /// <summary>Makes this the large, coloured button.</summary>
    public ControlButton Prominent(Color color)
    {
        (tone, rim) = (color, Palette.Amber);
        OnStateChanged();
        return this.Sized(92);
    }

    protected override void OnStateChanged()
    {
        disc.Color = tone.WithAlpha(State == ButtonState.Rest ? 0.62f : 0.8f);
        disc.Edge = State == ButtonState.Rest ? rim.WithAlpha(0.7f) : Palette.Bone;
        disc.Scaled(State == ButtonState.Pressed ? 0.92f : 1);
    }
}
