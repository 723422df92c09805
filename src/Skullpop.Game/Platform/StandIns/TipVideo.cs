using Skullpop.Game.Look;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Platform;

/// <summary>The "video" of both ad stand-ins: three seconds of a survival tip.</summary>
public sealed class TipVideo : Component
{
    public const float Length = 3;

    const int TipCount = 5;
    const float Width = 840, Height = 340;
    const float StrollSpeed = 90;

    readonly StandInScreen screen;
    readonly Action<bool> onClosed;
    readonly SurvivorFigure walker = new(1.6f) { RealTime = true };
    readonly ProgressBar progress = Kit.Bar(Palette.Amber, 20);
    float played;

    TipVideo(bool skippable, Action<bool> onClosed)
    {
        this.onClosed = onClosed;
        screen = new StandInScreen("TipVideo", Phrase.Term("Tip_Title"), Width + 40, skippable ? () => onClosed(false) : null);

        // The tips take turns by the clock, which leaves the game's random sequence alone.
        int tip = (int)(Time.RealElapsed % TipCount);
        walker.SetSkin(character.Instance.Rows[tip]._skin);
        walker.Pass(Pastime.Stroll);
        var picture = Scenery.Postcard(Scenery.Names.ElementAt(tip * 3), Width, Height, 10).Add(walker.Anchored(Anchor.Bottom, -280, 24));
        var words = Kit.Heading(Phrase.Term($"Tip_{tip + 1}")).Wrapped().Dark().Grow();
        screen.Having(this).Open(picture, Kit.Paper(words).High(96), progress);
    }

    /// <summary>False while another is playing. <paramref name="onClosed"/> hears, once, whether it ran to its end.</summary>
    public static bool TryPlay(bool skippable, Action<bool> onClosed)
    {
        if (Instances.Get<TipVideo>() != null)
            return false;
        Instances.Set(new TipVideo(skippable, onClosed));
        return true;
    }

    protected override void OnUpdate()
    {
        played += Time.RealDelta;
        progress.Value = played / Length;
        walker.Node.Position += new Vector2(StrollSpeed * Time.RealDelta, 0);
        if (played >= Length)
            screen.Close(() => onClosed(true));
    }
}
