namespace Skullpop.Game.Look;

/// <summary>Everything that is drawn for one enemy template.</summary>
public sealed class EnemyLook
{
    internal EnemyLook(string template, EnemySize size, EnemyBuild build, ClipSet clips, EnemySkin[] skins, float usualSpeed)
    {
        Template = template;
        Size = size;
        Rig = build.CreateRig();
        Clips = clips;
        Skins = skins;
        UsualSpeed = usualSpeed;
    }

    public string Template { get; }

    public EnemySize Size { get; }

    /// <summary>The size of a two-form enemy until it changes; null for all others.</summary>
    public EnemySize? FirstFormSize { get; init; }

    public ClipSet Clips { get; }

    public IReadOnlyList<EnemySkin> Skins { get; }

    internal Rig Rig { get; }

    /// <summary>The chase speed that the walk cycle is timed for.</summary>
    internal float UsualSpeed { get; }
}
