namespace Skullpop.Game.Look;

/// <summary>A slab that is pressed, with its four looks.</summary>
public sealed class KitButton : Button
{
    const float Lip = 6;
    const float Travel = 4;

    readonly Slab face;
    Color tone;

    internal KitButton(string name, Color tone, Action? onClick, Node content, Label? label = null) : base(onClick)
    {
        (this.tone, Content, Label) = (tone, content, label);
        face = Node.Attach(new Slab(tone));
        Node.Named(name).AsStack(content).Padded(new Insets(16, Slab.Edge, 16, Slab.Edge + Lip - 2));
        OnStateChanged();
    }

    /// <summary>The row or column on the face, which moves with it.</summary>
    public Node Content { get; }

    public Label? Label { get; }

    public Color Tone
    {
        get => tone;
        set
        {
            tone = value;
            OnStateChanged();
        }
    }

    /// <summary>The chosen one of a set of tabs.</summary>
    public bool Selected
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    /// <summary>Puts an icon before the words.</summary>
    public KitButton WithIcon(string icon, float size = 36)
    {
        Content.AddChild(Kit.Image(icon, size)).Node.Index = 0;
        return this;
    }

    /// <summary>Puts something, such as a price, after the words.</summary>
    public KitButton Showing(SceneObject item)
    {
        Content.Add(item);
        return this;
    }

    protected override void OnStateChanged()
    {
        var state = State;
        var color = Selected ? Palette.Teal : tone;
        var pressed = state == ButtonState.Pressed;
        face.Color = state switch
        {
            ButtonState.Hover => color.Lighter(0.14f),
            ButtonState.Pressed => color.Darker(0.08f),
            ButtonState.Disabled when !Selected => Color.Lerp(Palette.Slate, Palette.Steel, 0.3f),
            _ => color,
        };
        (face.Lip, face.Sunk) = pressed ? (0, Travel) : (Lip, 0f);
        face.Ring = state == ButtonState.Hover ? Palette.Bone.WithAlpha(0.85f) : Color.Clear;
        Content.Y = pressed ? -Travel : 0;
        Content.Alpha = state == ButtonState.Disabled && !Selected ? 0.45f : 1;
        Label?.Color = face.Color.R + face.Color.G > 1.3f && face.Color.B < 0.5f ? Palette.Ink : Palette.Bone;
    }
}
