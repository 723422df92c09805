namespace Skullpop.Engine;

/// <summary>The drawings that dress a <see cref="Rig"/>, by part name. A slot shows its namesake until a clip swaps it.</summary>
public sealed class Skin
{
    readonly Dictionary<string, Sprite?> parts;

    public Skin() => parts = [];

    public Skin(Skin basis) => parts = new(basis.parts);

    public Sprite? this[string part]
    {
        get => parts.GetValueOrDefault(part);
        set => parts[part] = value;
    }

    /// <summary>Reads the drawings in the background, so that the figure's first frame does not stall.</summary>
    public void Preload()
    {
        foreach (var sprite in parts.Values)
            sprite?.Preload();
    }
}
