using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

partial class TutotialHand
{
    const float Tilt = 28;
    const float TargetMargin = 6;

    // What the hand weighs when it chooses where to lie, counted in texts hidden: a whole text is 1.

    /// <summary>Hiding all of the control pointed at, with what is ringed with it.</summary>
    const float RingWeight = 4;

    /// <summary>Having all of the hand beyond the screen's edges.</summary>
    const float OffScreenWeight = 2;

    /// <summary>Each degree of turn away from the usual slant.</summary>
    const float PerDegree = 0.002f;

    /// <summary>Drawing the hand at nothing; it is drawn smaller only to uncover most of a text.</summary>
    const float PerShrink = 1.5f;

    /// <summary>How much better another lie must be before the hand moves to it, so that it does not flicker between two.</summary>
    const float Steadiness = 0.02f;

    /// <summary>More than the hand's length.</summary>
    const float Beyond = 400;

    static readonly float[] Sizes = [1, 0.8f, 0.65f, 0.5f];
    static readonly float[] Tilts = [.. Enumerable.Range(-6, 13).Select(step => step * 15f)];

    /// <summary>What the drawing covers, from its fingertip.</summary>
    static readonly Rect HandBounds = new(-184, -58, 184, 98);

    /// <summary>The drawing's outline, from the fingertip round by the thumb, the cuff and the knuckles.</summary>
    static readonly Vector2[] Shape = [new(-23, 12), new(-90, 40), new(-183, 21), new(-183, -53), new(-100, -58), new(-74, -48), new(-23, -10)];

    readonly Picture imgLeftHand_01 = new("tutorial/hand-raised", Fit.Origin);
    readonly Picture imgLeftHand_02 = new("tutorial/hand-pressed", Fit.Origin);
    readonly Picture imgRightHand_01 = new("tutorial/hand-raised", Fit.Origin);
    readonly Picture imgRightHand_02 = new("tutorial/hand-pressed", Fit.Origin);
    readonly Node objLeftHand, objRightHand, pointer, target;
    readonly Node fingertip = new("Fingertip");

    /// <summary>Spans the hand and its control, also while the hand is still hidden.</summary>
    readonly Node reach = new("Reach");

    readonly Spotlight spotlight = new();

    /// <param name="perform">Carries out a tap's action.</param>
    public TutotialHand(Action<TutotialHand_Type> perform)
    {
        this.perform = perform;
        objLeftHand = Side(imgLeftHand_01, imgLeftHand_02);
        objRightHand = Side(imgRightHand_01, imgRightHand_02).Flipped();
        target = new Button(ClickHand).Named("Target").With(spotlight.Fill()).Node;
        pointer = Ui.Group("Pointer", target, fingertip.With(objLeftHand, objRightHand)).Hidden();
        Node.Named("Hand").Fill().Add(reach, pointer);
    }

    /// <summary>Whether all but the control is darkened.</summary>
    public bool Dims
    {
        get => spotlight.Dims;
        set => spotlight.Dims = value;
    }

    /// <summary>Makes a spot just inside the edge of a control that the hand comes from.</summary>
    public static Node SpotOn(SceneObject control, bool right = false) =>
        control.Node.AddChild(new Node("HandSpot").CenteredOn(right ? Anchor.Right : Anchor.Left, right ? -6 : 6));

    Node Side(Picture raised, Picture pressed) => new Node("Side")
        .With(raised, pressed, new Button(ClickHand).Named("Palm").Sized(HandBounds.Width, HandBounds.Height).At(HandBounds.Center));

    void Appear()
    {
        pointer.Faded().Show();
        pointer.FadeTo(1, 0.15f);
    }

    void Follow()
    {
        if (objPos?.Parent is not { } control)
            return;
        // A building is ringed with its name plate, unless it runs off the screen as the wall does.
        var screen = Rect.Centered(Screen.Size);
        var area = control.Subtree(shownOnly: true).Where(part => part.Get<Button>() is not null).Select(part => part.ScreenRect)
            .Where(part => screen.Contains(part.Min) && screen.Contains(part.Max))
            .Aggregate(control.ScreenRect, (all, part) => all.Union(part)).Inset(-TargetMargin);
        Cover(target, area);
        Lean(area);
        Cover(reach, area.Union(HandBounds.Transformed((bRight ? objRightHand : objLeftHand).LocalToWorld)));
    }

    /// <summary>
    /// Lays the arm where it hides the least: of the control and what is ringed with it, of the texts on screen, and of itself beyond
    /// the screen's edges. It comes from its own side and touches the ring on that side,
    /// and is drawn smaller only where there is no room for it.
    /// </summary>
    void Lean(Rect ringed)
    {
        var texts = Legibility.Texts(Node, GameManager.Instance._PanelTextAlram.Node);
        var screen = Rect.Centered(Screen.Size);
        var usual = (ringed.Center.Y > 0) == bRight ? -Tilt : Tilt;
        var now = (fingertip.Rotation, fingertip.Scale.X);
        var (best, lowest) = (now, Badness(now) - Steadiness);
        foreach (var size in Sizes)
            foreach (var rotation in Tilts)
                if (Badness((rotation, size)) is var badness && badness < lowest)
                    (best, lowest) = ((rotation, size), badness);
        (fingertip.Position, fingertip.Rotation, fingertip.Scale) = (TipAt(best.Rotation), best.Rotation, new(best.X));

        float Badness((float Rotation, float Size) lie)
        {
            Span<Vector2> hand = stackalloc Vector2[Shape.Length];
            Outline(TipAt(lie.Rotation), lie.Rotation, lie.Size, hand);
            var whole = Legibility.Shared(hand, screen.Inset(-Beyond));
            var offScreen = (whole - Legibility.Shared(hand, screen)) / MathF.Max(1, whole);
            var ring = ringed.Inset(TargetMargin * 3);
            return Legibility.Hidden(hand, texts) + RingWeight * Legibility.Shared(hand, ring) / MathF.Max(1, ring.Width * ring.Height)
                + OffScreenWeight * offScreen + MathF.Abs(lie.Rotation - usual) * PerDegree + (1 - lie.Size) * PerShrink;
        }

        Vector2 TipAt(float rotation)
        {
            // On the ring's edge on the hand's own side, a little inside it, and the higher the more the arm comes from above, so
            // that the finger never reaches over the control's label.
            var half = ringed.Inset(TargetMargin * 2).Size / 2;
            return ringed.Center + new Vector2(bRight ? half.X : -half.X, Arm(rotation).Y * half.Y);
        }
    }

    /// <summary>The corners of the hand's drawing with its fingertip at a point, turned by some degrees and at some size.</summary>
    void Outline(Vector2 tip, float rotation, float size, Span<Vector2> corners)
    {
        var turn = Matrix3x2.CreateScale(bRight ? -size : size, size) * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation))
            * Matrix3x2.CreateTranslation(tip);
        for (var i = 0; i < Shape.Length; i++)
            corners[i] = Vector2.Transform(Shape[i], turn);
    }

    /// <summary>From the fingertip towards the wrist.</summary>
    Vector2 Arm(float rotation) => Vector2.Transform(new Vector2(bRight ? 1 : -1, 0), Matrix3x2.CreateRotation(float.DegreesToRadians(rotation)));

    /// <summary>Where the hand's drawing lies now, corner by corner, in world units.</summary>
    public Vector2[] Drawn
    {
        get
        {
            var side = (bRight ? objRightHand : objLeftHand).LocalToWorld;
            return [.. Shape.Select(corner => Vector2.Transform(corner, side))];
        }
    }

    /// <summary>The control pointed at with what belongs to it, as ringed.</summary>
    public Rect TargetArea => target.ScreenRect;

    static void Cover(Node node, Rect area) => node.Sized(area.Width, area.Height).At(area.Center);
}
