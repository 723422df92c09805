/*
 * Adds a panel with three stars and three conditions to the victory animation. OnStart evaluates
 * the conditions with the countdown and prepares the ticks and stars, and Impact reveals the panel
 * once the title has landed.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>A stage's victory, with the stars earned and the three conditions for them.</summary>
public sealed class PopupVictoryStage : PopupVictory
{
    readonly CountDown timer;
    readonly Node objInfo;
    readonly Picture[] objStars = [.. Enumerable.Range(0, 3).Select(_ => Kit.Image(Icon.Star, 96).Hidden())];
    readonly Picture[] objCheckBoxs = [.. Enumerable.Range(0, 3).Select(_ => Kit.Image(Icon.Check, 32).Hidden())];

    /// <summary>
    /// The order has to match StageResult.Conditions, whose index picks both the text and the tick.
    /// </summary>
    readonly Label[] textInfos =
    [
        Condition(Term("전투 별 조건 클리어")),
        Condition(Term("전투 별 조건 시간").With("value01", StageResult.SecondsForStar)),
        Condition(Term("전투 별 조건 스컬팝").With("value01", StageResult.SkullpopsForStar)),
    ];

    public PopupVictoryStage(CountDown timer) : base(titleY: 150)
    {
        this.timer = timer;
        var stars = Ui.Row([.. objStars.Select(star => Kit.Image(Icon.StarEmpty, 96).With(star))]);
        var lines = textInfos.Zip(objCheckBoxs, (text, tick) =>
            Ui.Row(Kit.Well().Sized(36).With(tick.Anchored(Anchor.Center)), text).Gap(12));
        objInfo = Node.AddChild(Kit.Panel([stars, .. lines]).Named("Info").Padded(24, 16).Wide(480).At(0, -96).Untappable().Hidden()).Node;
    }

    protected override void OnStart()
    {
        // Counts the met conditions, so stars fill from the left without gaps: if the first and
        // third are met, ticks 0 and 2 show, but stars 0 and 1.
        var stars = 0;
        foreach (var (i, met) in StageResult.Conditions(timer).Index())
        {
            if (!met)
                continue;
            objCheckBoxs[i].Node.Show();
            textInfos[i].Color = Color.White;
            objStars[stars].Node.Show();
            // The index is raised before the delay is worked out, so the stars pop at 0.75, 1 and
            // 1.25 seconds, after Impact has shown the panel.
            objStars[stars++].Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack, delay: 0.5f + 0.25f * stars);
        }
        base.OnStart();
    }

    protected override void Impact()
    {
        base.Impact();
        objInfo.Show();
    }

    static Label Condition(Phrase text) => Kit.Heading(text).Left().Colored(Palette.Fog).Grow();
}
