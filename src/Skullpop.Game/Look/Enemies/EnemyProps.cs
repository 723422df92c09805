namespace Skullpop.Game.Look;

/// <summary>The things that enemies carry apart from their figure. Places are those of an unturned enemy, in world units.</summary>
public static class EnemyProps
{
    /// <summary>The box of the soldier's shield, from the shield's node.</summary>
    public static readonly Rect ShieldZone = new(-0.075f, -0.05f, 0.15f, 0.85f);

    /// <summary>Where the flask leaves the doctor's hand, from his feet.</summary>
    public static readonly Vector2 FlaskRelease = new(-0.4f, 0.8f);

    static readonly Vector2 ShieldRest = new(-0.35f, 0.05f);

    /// <summary>The soldier's shield. Its children are the three pieces in the order they break off, then two hidden hit flashes.</summary>
    public static Node CreateShield() => new Node("Shield") { Position = ShieldRest }.Add(
        ShieldPart("top"), ShieldPart("middle"), ShieldPart("base"), ShieldPart("spark", shown: false),
        ShieldPart("afterglow", shown: false));

    static Node ShieldPart(string name, bool shown = true)
    {
        var part = new Node(name) { Y = ShieldZone.Bottom, Mirrored = true, Shown = shown };
        part.Attach(new Picture("enemies/shield/" + name, Fit.World));
        return part;
    }
}
