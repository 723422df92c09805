/*
 * Lays out one panel in two guises, chosen by failMode: the defeat with its ways to heal, or the
 * time-out with its ways to buy time. Both share the title, the leader's portrait, the experience
 * row, the gift row and the button home. The constructor only builds and wires the buttons;
 * PlayEntrance fills in the portrait and plays the opening once the panel starts.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

partial class PanelSearchFail
{
    const float ButtonWidth = 232;

    /// <summary>
    /// Both stock labels exist in either guise, though each guise places just one, so WriteStocks
    /// can fill them without asking for the mode.
    /// </summary>
    readonly Label textCountSerum = Kit.Caption().Left().Named("Serum");
    readonly Label textCountBullet_TimeOut = Kit.Caption().Left().Named("Bullets");
    readonly CtrPlayerUI portrait = new(256);
    readonly Node objRewardInfoGift;
    readonly Label title;
    readonly Slab sheet;

    public PanelSearchFail(bool failMode)
    {
        // Set before anything else is built, as the rest of the class tells the two guises apart
        // by it.
        bFailMode = failMode;
        var accent = failMode ? Palette.Toxic : Palette.Amber;
        title = Kit.Display(Term(failMode ? "감염되었습니다!" : "시간 초과!"), 64).Colored(accent).High(88);
        // Starts hidden; InitData shows it after the gift has been decided on.
        objRewardInfoGift = Kit.Paper(Ui.Row(GiftRow().Grow(), AdButton("GiftAd", Term("받기"), ClickAd_Gift).Wide(ButtonWidth)))
            .Named("Gift").Hidden().Node;
        var picture = Kit.Well(Ui.Row(portrait.Tinted(failMode ? Color.Hex("#a8e088") : Color.White)))
            .Padded(new Insets(12, 12, 12, Slab.Edge)).Aligned(Align.End).Grow()
            .With(Kit.Image(failMode ? Icon.Infection : Icon.Hourglass, 72).Anchored(Anchor.TopRight, -8, -8));
        sheet = Kit.Panel(
            Ui.Row(Ui.Column(picture, ExperienceRow()).Wide(288), (failMode ? DefeatChoices() : TimeOutChoices()).Gap(12).Grow())
                .Gap(20).Aligned(across: Align.Stretch),
            objRewardInfoGift).Gap(16).Padded(20);

        Node.Fill().Add(
            failMode ? Battlefield(Color.Hex("#6c3c48")) : Kit.Dim(),
            Ui.Column(title, sheet).Named(failMode ? "Defeat" : "TimeOut").Wide(1000).Anchored(Anchor.Center, 0, 24),
            loading);
    }

    /// <summary>
    /// One row of an offer: the icon, what is gained with a note on the stock or price below it,
    /// and the button that takes it. The fixed button width keeps the buttons of different rows in
    /// line.
    /// </summary>
    static Slab Choice(string icon, Phrase what, SceneObject note, KitButton button) => Kit.ListRow(
        Kit.Image(icon, 56), Ui.Column(Kit.Heading(what).Left().Wrapped(), note).Gap(0).Grow(), button.Sized(ButtonWidth, 68))
        .AtLeast(0, 96);

    static Label Advice(string term) => Kit.Body(Term(term)).Left().AtLeast(0, 64);

    static Node Stock(string icon, Label count) => Ui.Row(Kit.Image(icon, 24), count.Grow()).Gap(6);

    static Label FreeNote() => Kit.Caption(Term("무료")).Left();

    static Phrase MoreTime(int seconds) => Term("{[count]}초 연장").With("count", seconds);

    /// <summary>
    /// The serum button shows a price of 1, which is what ClickHeal02 takes.
    /// </summary>
    Node DefeatChoices() => Ui.Column(
        Advice("감염된 생존자는 치료하기 전까지 싸울 수 없습니다."),
        Choice(Icon.Serum, Term("혈청으로 치료"), textCountSerum,
            Kit.MainButton("HealSerum", Term("치료"), ClickHeal02).Showing(Kit.Price(Icon.Serum, 1))),
        Choice(Icon.Heal, Term("치료"), FreeNote(), AdButton("HealAd", Term("광고 보기"), ClickHeal01)),
        HomeButton());

    /// <summary>
    /// The lengths and the bullet price come from the constants that the click handlers use, so the
    /// text and the effect change together: 60 seconds for 10 bullets, or 30 for an ad.
    /// </summary>
    Node TimeOutChoices() => Ui.Column(
        Advice("시간을 연장해 계속 싸우거나, 보상 상자 없이 돌아갑니다."),
        Choice(Icon.Clock, MoreTime(SecondsForBullets), Stock(Icon.Bullet, textCountBullet_TimeOut),
            Kit.CustomButton("TimeBullets", Palette.Amber, ClickTime02, Kit.Price(Icon.Bullet, TimePrice))),
        Choice(Icon.Clock, MoreTime(SecondsForAd), FreeNote(), AdButton("TimeAd", Term("광고 보기"), ClickTime01)),
        HomeButton());

    KitButton HomeButton() => Kit.Button("Home", Term("캠프로 돌아가기"), ClickHome).WithIcon(Icon.Home).High(68);

    void PlayEntrance()
    {
        portrait.SetPlaySkin(Leader.playerID);
        // These tweens run in real time because a time-out has already set Time.Scale to 0. In
        // game time they would stand still, and the sheet would stay invisible and deaf to taps.
        title.Scaled(1.4f).ScaleTo(1, 0.25f, Ease.OutBack).RealTime();
        // The time-out comes in the middle of a fight, and a tap meant for the trigger must not spend anything.
        sheet.Faded().Untappable().FadeTo(1, 0.35f).RealTime().Then(() => sheet.Node.IgnoresTaps = false);
    }
}
