/*
 * Plays the day's caption once and, when something is short, a list of warnings under a pulsing
 * red edge. OnStart gathers the warnings first, because whether there are any decides which chain
 * of tweens ends the panel: the caption's without them, the pulse's with them. Both end in
 * CloseDayInfo, which updates the day mission and hides the panel.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>Announces the day, and warns of supplies or a wall that will not last. It runs once and takes no taps.</summary>
public sealed class PanelLobbyWarring : Component
{
    // Wider than the canvas at its widest.
    const float AwayX = 1700;
    const float SlideSeconds = 0.2f;
    const float CaptionSeconds = 2;
    const float PulseSeconds = 0.5f;
    /// <summary>
    /// Ten passes of half a second last about five seconds, against 2.4 for the caption (0.2 in, 2
    /// held, 0.2 out), so the pulse outlasts the caption.
    /// </summary>
    const int PulsePasses = 10;
    const float WeakWall = 10;

    readonly Label textDay = Kit.Display(Term("Lobby_Day"), 72);
    readonly Picture bloodDim = new Picture("camp/vignette", Fit.Stretch) { Color = Palette.Blood.WithAlpha(0.7f) }.Fill().Faded();
    readonly Node canvasGroupToast = Ui.Column().Named("Warnings").Gap(10).Wide(720).Pivoted(Anchor.Top).At(0, 40).Faded();
    readonly Node dayObject;

    public PanelLobbyWarring()
    {
        dayObject = Ui.Group("Day",
            new Picture("camp/band", Fit.Stretch).Sized(1100, 128).At(0, 140).With(Ui.Row(Kit.Image(Icon.Sun, 80), textDay).Gap(20)))
                .At(AwayX, 0);
        Node.Fill().Untappable().Hidden().Add(bloodDim, dayObject, canvasGroupToast);
    }

    public void CloseDayInfo()
    {
        MgrMission.Instance.UpdateMissionData(MissionId.Days, World.Instance.groupInfo.totalCount_Day);
        Node.Hide();
    }

    protected override void OnStart()
    {
        var world = World.Instance;
        textDay.SetParameter("leftday", world.countDay);
        WarnOf(Supply.Water, "식수를 당장 구하지 않으면 내일은 없습니다.", "식수가 부족합니다.");
        WarnOf(Supply.Food, "식량을 당장 구하지 않으면 내일은 없습니다.", "식량이 부족합니다.");
        // Tomorrow's wall is tested first: one that will be gone by then gets the urgent text.
        // Only a wall that lasts is tested for being weak today, at a rate of 10 or less, so at
        // most one wall warning appears.
        if (world.DefenceWallRate(world.countDay + 1) <= 0)
            Warn(Icon.Wall, "방어벽과 철조망을 당장 업그레이드 하지 않으면 내일은 없습니다.");
        else if (world.DefenceWallRate() <= WeakWall)
            Warn(Icon.Wall, "방어벽 내구도가 낮습니다.");

        // Read only after the checks above, as the added rows are the sole record that something
        // is wrong.
        var isWarring = canvasGroupToast.Children.Count > 0;
        dayObject.MoveXTo(0, SlideSeconds, Ease.InOutCirc).Then(() =>
        {
            SoundManager.Instance.PlayEffect(SoundList.sound_lobby_sfx_play_day);
            // With warnings up, the caption hides itself alone; hiding the whole panel here would
            // cut the alarm short.
            dayObject.MoveXTo(-AwayX, SlideSeconds, Ease.InOutCirc, CaptionSeconds).Then(isWarring ? dayObject.Hide : CloseDayInfo);
        });
        if (isWarring)
            RaiseAlarm();
    }

    /// <summary>
    /// A supply that is neither low nor out adds nothing. IsLow picks the milder text, and the
    /// urgent one is for a supply that has run out.
    /// </summary>
    void WarnOf(Supply supply, string outTerm, string lowTerm)
    {
        if (supply.IsLowOrOut)
            Warn(supply.IconName, supply.IsLow ? lowTerm : outTerm);
    }

    void Warn(string icon, string term) => canvasGroupToast.Add(
        new Slab(Palette.Blood.Darker(0.45f)).AsRow(new WarningEffect(52, icon), Kit.Heading(Term(term)).Wrapped().Left().Grow())
            .Gap(28).Padded(28, 12));

    void RaiseAlarm()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_lobby_sfx_warning);
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_warning);
        // The delay lets the caption finish sliding in before the warnings begin to appear.
        canvasGroupToast.FadeTo(1, 1, delay: SlideSeconds);
        bloodDim.FadeTo(1, PulseSeconds, Ease.OutCubic).Yoyo(PulsePasses).Then(CloseDayInfo);
    }
}
