namespace Skullpop.Engine;

/// <summary>Draws a whole figure: a rig, dressed in a skin and posed by the sum of its animators. Unseen, it costs nothing.</summary>
public sealed class RigView(Rig rig) : Graphic, IPooled
{
    /// <summary>The <see cref="UnitScale"/> of a figure that stands in the world.</summary>
    public const float WorldScale = 1 / Sprite.UnitsPerWorldUnit;

    const float DefaultFlash = 0.12f;

    readonly List<Animator> layers = [];
    readonly Pose pose = new(rig);
    readonly Matrix3x2[] places = new Matrix3x2[rig.Bones.Count];
    double flashEnd;
    float flashLength = DefaultFlash;

    public Skin? Skin { get; set; }

    /// <summary>The node's units for each unit of the art.</summary>
    public float UnitScale { get; init; } = 1;

    /// <summary>Turns the figure white and lets that fade.</summary>
    public void Flash(float seconds = DefaultFlash)
    {
        flashLength = seconds;
        flashEnd = Time.RealElapsed + seconds;
    }

    /// <summary>Where a bone is now, in the node's own space.</summary>
    public Vector2 BonePosition(string bone)
    {
        Solve();
        return places[rig.BoneIndex[bone]].Translation * UnitScale;
    }

    public Vector2 BoneWorldPosition(string bone) => Node.ToWorld(BonePosition(bone));

    void IPooled.OnReturn() => flashEnd = 0;

    /// <summary>Lets an animator pose this figure, and gives it a pose to keep its cross-fades in.</summary>
    internal Pose AddLayer(Animator animator)
    {
        layers.Add(animator);
        return new Pose(rig);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Skin is null)
            return;
        Solve();
        painter.Multiply(Color);
        var units = Matrix3x2.CreateScale(UnitScale);
        var flash = (float)(flashEnd - Time.RealElapsed) / flashLength;
        for (var index = 0; index < rig.Slots.Count; index++)
        {
            var alpha = MathF.Min(1, 1 + pose[index, Channel.Alpha]);
            if (alpha <= 0 || pose.Parts[index] is not { } part || Skin[part] is not { } sprite)
                continue;
            var slot = rig.Slots[index];
            painter.Save();
            painter.Transform(slot.Placement * places[slot.Bone] * units);
            painter.Multiply(Color.White.WithAlpha(alpha));
            if (flash > 0)
                painter.Flash = flash;
            // As a tint rather than worked into the pixels, so that the near and the far limb share one raster.
            painter.Multiply(new Color(slot.Shade, slot.Shade, slot.Shade));
            painter.Sprite(sprite);
            painter.Restore();
        }
    }

    void Solve()
    {
        pose.Clear();
        foreach (var layer in layers)
            layer.Apply(pose);
        pose.Solve(places);
    }
}
