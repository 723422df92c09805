using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

public enum TextRank { Plain, HeadHit, Skullpop, Word }

/// <summary>A number over the field. <see cref="FloatingTextLayout"/> keeps it in view and clear of the others.</summary>
public abstract class FloatingText : TimedEffect
{
    const float DummySeconds = 5;
    const float OutlineWidth = 10;

    /// <summary>The text is no pool's, and removes itself after a while.</summary>
    public bool bDummy;

    readonly Label textDmg;
    readonly float fontSize;

    protected FloatingText(float duration, float fontSize, Color color) : base(duration)
    {
        this.fontSize = fontSize;
        textDmg = Kit.Display(size: fontSize).Colored(color).Sized(300, 64);
        Lettering = Node.AddChild(new Node("Lettering").Sorted(DrawOrder.Text).With(Effects.InWorld(textDmg)));
    }

    /// <summary>Everything that is read. The layout places and hides it.</summary>
    public Node Lettering { get; }

    /// <summary>The room that the number takes, around the lettering's origin.</summary>
    public Rect Room { get; private set; }

    /// <summary>The room of a word that stands over the number.</summary>
    public virtual Rect? Headroom => null;

    /// <summary>Where the lettering would like to be, from the node.</summary>
    public Vector2 Wish { get; protected set; }

    /// <summary>How far other texts have pushed this one up.</summary>
    public float Lift { get; set; }

    /// <summary>A text keeps its place against those of lower rank, and against older ones of its own.</summary>
    public TextRank Rank { get; protected set; }

    public static string Format(double dmg) => "-" + Numbers.Compact(dmg < 0 ? 1 : dmg);

    protected void Write(string text)
    {
        textDmg.Text = text;
        Room = Rect.Centered(new Vector2(textDmg.Layout.Size.X + OutlineWidth, fontSize) / Sprite.UnitsPerWorldUnit);
        Lift = 0;
        Lettering.Show();
        Begin();
        FloatingTextLayout.Current.Add(this);
    }

    protected override void OnStart()
    {
        if (bDummy)
            After(Wait.Seconds(DummySeconds), Node.Destroy);
    }
}
