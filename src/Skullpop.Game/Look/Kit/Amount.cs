namespace Skullpop.Game.Look;

/// <summary>An icon and a figure that belong together.</summary>
public sealed class Amount : Component
{
    internal Amount(Picture picture, Label label) => Node.AsRow(Picture = picture, Label = label);

    public Picture Picture { get; }
    public Label Label { get; }

    public Phrase Value
    {
        get => Label.Content;
        set => Label.Content = value;
    }
}
