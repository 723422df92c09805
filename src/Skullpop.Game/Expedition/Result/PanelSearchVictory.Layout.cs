/*
 * Builds the victory panel's scene once, in the constructor: title and counters in a column on the
 * left, boxes on the right, the home button and the prompt at one spot below the boxes. There are
 * two sets of info rows, one plain and one with the gift, each with its own labels and ad button.
 * Much of it starts out of sight (hidden, faded or scaled to nothing) and is revealed by the flow
 * methods, from the intro to the last free box. Battle type and map are read from World while
 * building, so they must be set before the panel is created.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

partial class PanelSearchVictory
{
    const float ColumnX = -420;
    const float ColumnWidth = 440;
    const float BoxesX = 280;
    const float FootY = -316;

    public readonly KitButton objButtonHome;
    public readonly CtrSuffleBox ctrSuffleBox;

    readonly Label textCount = Count(Palette.Gold).Named("Opened");
    readonly Label textTotalCount = Count(Palette.Bone).Named("Free");
    readonly Label textCount_Gift = Count(Palette.Gold).Named("Opened");
    readonly Label textTotalCount_Gift = Count(Palette.Bone).Named("Free");
    readonly Label textTotalCount_Bullet = Count(Palette.Bone).Named("Bullets");
    /// <summary>
    /// Stands where objButtonHome stands, so the two must not be seen together: ShowRewardInfoEnd
    /// hides the prompt as it scales the button up.
    /// </summary>
    readonly Label prompt = Kit.Display(Term("상자를 고르세요!"), 36).Colored(Palette.Gold).AtMost(560).At(BoxesX, FootY).Faded();
    readonly Particles fxLastBoom = Kit.Sparkles(Palette.Gold, 320).Hidden();
    readonly SurvivorFigure leader = new(1.5f);
    readonly KitButton objButtonAd;
    readonly KitButton objButtonAd_Gift;
    readonly KitButton objButtonAd_GiftItem;
    /// <summary>
    /// The rows are kept as arrays, besides the columns they fill, because ResultRows moves and
    /// delays each row by itself.
    /// </summary>
    readonly Node[] rewardNormalObject;
    readonly Node[] rewardGiftObject;
    readonly Node textVictory;
    readonly Node objRewardInfo;
    readonly Node objRewardInfoGift;
    readonly ObjRewardInfoEnd objRewardInfoEnd;
    readonly Node rewardObjects;

    public PanelSearchVictory()
    {
        objButtonAd = BoxAdButton();
        objButtonAd_Gift = BoxAdButton();
        objButtonAd_GiftItem = AdButton("GiftAd", Term("받기"), ClickAd_Gift);
        // The arrays take the buttons' nodes, so the ad buttons have to be built before this.
        rewardNormalObject = [Counter(textCount, textTotalCount), objButtonAd.Node];
        var gift = Kit.Paper(GiftRow(), objButtonAd_GiftItem).Gap(8);
        rewardGiftObject = [Counter(textCount_Gift, textTotalCount_Gift), objButtonAd_Gift.Node, gift.Node];
        objRewardInfo = Ui.Column(rewardNormalObject).Named("Info").Gap(12);
        objRewardInfoGift = Ui.Column(rewardGiftObject).Named("GiftInfo").Gap(12).Hidden();
        // Replaces either set of info rows once the free opens are used up. The bullet label in it
        // is written by WriteCounters.
        objRewardInfoEnd = new ObjRewardInfoEnd(
            Kit.Paper(Kit.Body(Term("남은 상자는 강화 총알로 열 수 있습니다.")).Dark()).Node,
            Kit.Panel(
                Figure(Icon.Chest, Term("상자 하나 더"), Kit.Price(Icon.Bullet, ItemBox.Price)),
                Figure(Icon.Bullet, Term("보유"), textTotalCount_Bullet)).Node).Hidden();
        textVictory = Ui.Column(
            Kit.Display(Term(IsStageBattle ? "소탕 성공!" : "탐색 성공!"), 56).Colored(Palette.Gold).High(88).With(fxLastBoom),
            Kit.Panel(ExperienceRow())).Named("Title");

        // The boxes get the panel while objButtonHome is still unassigned, so the CtrSuffleBox
        // constructor can't use that button.
        ctrSuffleBox = new CtrSuffleBox(this);
        rewardObjects = new Node("Rewards").At(BoxesX, 32).Hidden().Add(ctrSuffleBox);
        objButtonHome = Kit.MainButton("Home", Term("캠프로 돌아가기"), ClickHome).WithIcon(Icon.Home, 44)
            .Sized(360, 76).At(BoxesX, FootY).Scaled(0);

        Node.Named("Victory").Fill().Add(
            Battlefield(Color.Hex("#56567a")),
            Kit.Glow(Palette.Ink, 1200).At(BoxesX, 32),
            leader.CenteredOn(Anchor.Bottom, -128, 40),
            Ui.Column(textVictory, objRewardInfo, objRewardInfoGift, objRewardInfoEnd).Gap(12).Wide(ColumnWidth)
                .Pivoted(Anchor.Top).At(ColumnX, 330),
            rewardObjects,
            prompt,
            objButtonHome, loading);
    }

    static Label Count(Color color) => Kit.Display(size: 34).Colored(color);

    static Node Counter(Label opened, Label free) =>
        Kit.Panel(Figure(Icon.Chest, Term("무료로 연 상자"), opened, Kit.Display("/", 34), free)).Node;

    /// <summary>
    /// The number in the text is the constant that RewardAd adds to the free opens, so the promise
    /// and the payment change together.
    /// </summary>
    KitButton BoxAdButton() => AdButton("BoxAd", Term("상자 {[count]}개 더 열기").With("count", BoxesForAd), ClickAd).High(68);

    void ShowLeader()
    {
        leader.SetSkin(World.Instance.currentPlayerInfo.Character._skin);
        leader.Pass(Pastime.Cheer);
    }
}
