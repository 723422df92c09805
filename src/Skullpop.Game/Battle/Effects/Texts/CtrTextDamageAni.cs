using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The golden number of a head hit or an arcade score; for a skullpop, with the word over it and a burst at the head.</summary>
public sealed class CtrTextDamageAni : FloatingText
{
    const float AboveHit = 0.7f;
    const float Rise = 0.2f;

    /// <summary>The head flies away from the fighter, so a skullpop's lettering stands this far towards the fighter.</summary>
    const float BesideHead = 0.6f;

    /// <summary>From the edge of the head, where it is hit, to its middle.</summary>
    const float HeadRadius = 0.2f;

    static readonly Rect WordRoom = Rect.Centered(new(2.15f, 0.56f), new(0, 0.47f));

    readonly Node? word;
    readonly Node? burst;
    float aside;

    public CtrTextDamageAni(float fontSize, SceneObject? word = null, Node? burst = null) : base(duration: 0.5f, fontSize, Palette.Gold)
    {
        (this.word, this.burst) = (word?.Node.At(WordRoom.Center), burst);
        Lettering.Add(word);
        Node.Add(burst);
    }

    public override Rect? Headroom => word is { Shown: true } ? WordRoom : null;

    /// <summary>The skullpop that was given the word last.</summary>
    static CtrTextDamageAni? Crowned => Instances.Get<CtrTextDamageAni>();

    public void SetDamage(double dmg) => Pop(Format(dmg));

    public void SetScore(int score) => Pop(Numbers.Text(score));

    /// <summary>Plays without a number.</summary>
    public void SkullPop() => Pop("");

    protected override void Animate()
    {
        Lettering.Scale = new(float.Lerp(0.4f, 1, Progress(0, 0.14f, Ease.OutBack)));
        Lettering.Alpha = 1 - Progress(0.4f, 0.1f, Ease.Linear);
        Wish = new(aside, AboveHit + Rise * Progress(0, fDuration, Ease.OutCubic));
    }

    void Pop(string text)
    {
        var towardsFighter = CtrPlayer.Instance?.Node.X > Node.X ? 1 : -1;
        burst?.At(-towardsFighter * HeadRadius, 0);
        aside = word is null ? 0 : towardsFighter * BesideHead;
        Rank = TakeWord() ? TextRank.Word : word is null ? TextRank.HeadHit : TextRank.Skullpop;
        Write(text);
    }

    /// <summary>Skullpops in quick succession share one word, the first's.</summary>
    bool TakeWord()
    {
        if (word is null)
            return false;
        word.Shown = Crowned is not { Lettering.Active: true, Headroom: not null } other || other == this;
        if (word.Shown)
            Instances.Set(this);
        return word.Shown;
    }
}
