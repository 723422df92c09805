namespace Skullpop.Game.Look;

/// <summary>A titled panel in the middle of a dimmed screen that lets no tap through.</summary>
public sealed class Dialog : Component
{
    internal Dialog(Phrase title, Action? onClose, ReadOnlySpan<SceneObject?> children)
    {
        Dim = Kit.Dim();
        Panel = Kit.TitledPanel(title, children).Wide(600);
        if (onClose is not null)
            Panel.Bar.Add(Kit.CloseButton(onClose).Sized(48, 44));
        Node.Fill().Add(Dim, Panel);
    }

    public Box Dim { get; }
    public TitledPanel Panel { get; }

    /// <summary>Whether the panel springs up by itself whenever it is shown.</summary>
    public bool PopsIn { get; private set; } = true;

    public Dialog WithWidth(float width)
    {
        Panel.Wide(width);
        return this;
    }

    /// <summary>For a dialog whose owner animates it.</summary>
    public Dialog Still()
    {
        PopsIn = false;
        return this;
    }

    protected override void OnShow()
    {
        if (!PopsIn)
            return;
        Dim.Faded().FadeTo(1, 0.12f).RealTime();
        Panel.Scaled(0.85f).ScaleTo(1, 0.18f, Ease.OutBack).RealTime();
    }
}
