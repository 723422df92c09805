using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>One building's picture in the camp, standing on its node.</summary>
public sealed class BuildingFirstSet : Component
{
    const float HoverFlash = 0.14f;

    readonly Func<string> spriteName;
    readonly Picture picture = new(fit: Fit.Origin);
    readonly Particles fx1 = Kit.Sparkles(Palette.Gold, 150).At(0, 80).Hidden();
    readonly Particles fx2 = new Particles(new("camp/puff")
    {
        Burst = 16,
        Area = new(170, 20),
        Life = (0.6f, 1.1f),
        Speed = (30, 110),
        Direction = (0, 180),
        Drag = 2,
        Size = (36, 64),
        EndScale = 1.6f,
        Colors = [Palette.Paper.WithAlpha(0.8f), Palette.Fog.WithAlpha(0.8f)],
    }).Hidden();

    Tween? rising;
    bool lit;

    /// <summary>Said as the picture changes its look: lit or no longer, or a new level that rises.</summary>
    public event Action? Changing;

    /// <summary>Whether the picture keeps the look it has: not rising to a new level, with no dust or sparkle about it.</summary>
    public bool IsSettled => rising is not { IsRunning: true } && fx1.Count == 0 && fx2.Count == 0;

    public BuildingFirstSet(Func<string> spriteName)
    {
        this.spriteName = spriteName;
        picture.SetSprite(spriteName());
        Node.Add(picture, fx2, fx1);
    }

    /// <summary>The area that the picture covers, around its foot.</summary>
    public Rect Bounds => picture.Sprite?.Bounds ?? default;

    public bool Highlighted
    {
        set
        {
            if (value == lit)
                return;
            lit = value;
            picture.Flash = value ? HoverFlash : 0;
            Changing?.Invoke();
        }
    }

    /// <summary>Shows the new level, in a cloud of dust.</summary>
    public void SetData()
    {
        Changing?.Invoke();
        picture.SetSprite(spriteName());
        picture.KillTweens();
        rising = picture.Scaled(1, 0.75f).ScaleTo(1, 0.45f, Ease.OutBack);
        foreach (var effect in new[] { fx1, fx2 })
            effect.Hidden().Node.Show();
    }
}
