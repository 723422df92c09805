namespace Skullpop.Game.Battle;

/// <summary>A picture in the world that swells and fades away, once each time it is shown.</summary>
sealed class Flare(string picture, float seconds) : Graphic
{
    readonly Sprite sprite = Sprite.Get(picture);
    float age;

    /// <summary>The scale at the start and at the end.</summary>
    public (float From, float To) Growth { get; init; } = (1, 1);

    public Ease Ease { get; init; } = Ease.OutCubic;

    /// <summary>The share of its time for which it stays opaque.</summary>
    public float Hold { get; init; } = 0.5f;

    protected override void OnShow() => age = 0;

    protected override void OnUpdate() => age += Time.Delta;

    protected override void Draw(Painter painter)
    {
        var gone = age / seconds;
        if (gone >= 1)
            return;
        var scale = float.Lerp(Growth.From, Growth.To, Ease.Apply(gone)) / Sprite.UnitsPerWorldUnit;
        painter.Multiply(Color.WithAlpha(Color.A * MathF.Min(1, (1 - gone) / (1 - Hold))));
        painter.Sprite(sprite, new Rect(sprite.Bounds.Min * scale, sprite.Bounds.Size * scale));
    }
}
