namespace Skullpop.Game;

partial class TutotialHand
{
    const float Tilt = 28;
    const float TargetMargin = 6;

    /// <summary>What the drawing covers, from its fingertip.</summary>
    static readonly Rect HandBounds = new(-184, -58, 184, 98);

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

        // The arm leans towards the middle of the screen, so that it never runs off an edge.
        var tip = objPos.WorldPosition;
        fingertip.Position = tip;
        fingertip.Rotation = (tip.Y > 0) == bRight ? -Tilt : Tilt;
        Cover(reach, area.Union(HandBounds.Transformed((bRight ? objRightHand : objLeftHand).LocalToWorld)));
    }

    static void Cover(Node node, Rect area) => node.Sized(area.Width, area.Height).At(area.Center);
}
