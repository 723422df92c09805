namespace Skullpop.Game.Look;

/// <summary>
/// The animated picture of one enemy. Its node is in world units, has the feet at its origin and faces left until mirrored.
/// </summary>
public sealed class EnemyFigure : Component
{
    const float SlowestPace = 0.7f;
    const float FastestPace = 1.8f;

    static readonly ClipSet FlinchClips = new(Moves.Flinch);

    readonly RigView view;
    readonly Animator flinch;
    EnemySkin skin;

    EnemyFigure(EnemyLook look)
    {
        Look = look;
        skin = look.Skins[0];

        // The parts are drawn facing right.
        var art = Node.AddChild(new Node("Art") { Mirrored = true });
        view = art.Attach(new RigView(look.Rig) { Skin = skin.Load(), UnitScale = RigView.WorldScale });
        flinch = art.Attach(new Animator(FlinchClips, view));
        Animator = Node.Attach(new Animator(look.Clips, view));
    }

    public EnemyLook Look { get; }

    /// <summary>Takes the <see cref="EnemyParameters"/>.</summary>
    public Animator Animator { get; }

    /// <summary>The size of the present form.</summary>
    public EnemySize Size => Look.FirstFormSize is { } first && !Animator.GetBool(EnemyParameters.FlyMode) ? first : Look.Size;

    /// <summary>Where in the world the middle of the head is drawn.</summary>
    public Vector2 HeadPosition => view.BoneWorldPosition(Size == Look.FirstFormSize ? EnemyJoints.Pupa : EnemyJoints.Head);

    /// <summary>Whether the figure is drawn. Its clips run on either way.</summary>
    public bool Visible
    {
        get => view.Enabled;
        set => view.Enabled = value;
    }

    public static EnemyFigure Create(string template) => new(EnemyLooks.Get(template));

    /// <summary>Starts reading the drawings of all a template's skins, so that no spawn has to wait for them.</summary>
    public static void Preload(string template)
    {
        foreach (var skin in EnemyLooks.Get(template).Skins)
            skin.Load().Preload();
    }

    public void SetSkin(string name)
    {
        if (name == skin.Name)
            return;

        skin = Look.Skins.FirstOrDefault(candidate => candidate.Name == name)
            ?? throw new ArgumentException($"\"{Look.Template}\" has no skin \"{name}\".", nameof(name));
        view.Skin = skin.Load();
    }

    /// <summary>Fits the walk cycle to the speed at which the enemy moves, in world units a second.</summary>
    public void SetSpeed(float speed) =>
        Animator.SetFloat(EnemyParameters.Pace, Math.Clamp(speed / Look.UsualSpeed, SlowestPace, FastestPace));

    /// <summary>Flashes and jolts the figure on top of whatever it is doing.</summary>
    public void Flinch()
    {
        view.Flash();
        flinch.Play(Moves.Flinch.Name);
    }

    /// <summary>Holds the figure still at rest, <paramref name="seconds"/> into a flinch, for a picture of it.</summary>
    public void HoldFlinch(float seconds)
    {
        (Animator.Speed, flinch.Speed) = (0, 0);
        Animator.Play(Moves.Idle);
        flinch.Play(Moves.Flinch.Name);
        flinch.Seek(seconds);
    }

    /// <summary>How long a flinch lasts.</summary>
    public static float FlinchLength => Moves.Flinch.Length;

    /// <summary>The flask that a doctor throws, filled with the brew of the present skin.</summary>
    public Node CreateFlask() => new Picture(skin.Drawing("props/flask"), Fit.World).Node;
}
