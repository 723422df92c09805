/*
 * Builds the map detail screen: the place with its postcard and rewards, the leader's card, the
 * battle-item slots, the weapon row and the start buttons. These are handed to an animation object
 * that slides them in and out, while the two sub-panels are added beside it. ShowPlace fills the
 * place's part whenever SetMapData runs; the class's other methods fill the rest through the
 * fields kept here.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Survivors;
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

partial class PanelMapDetail
{
    /// <summary>
    /// Both start buttons call ClickSearch. SetMapData shows this one for a search and the other
    /// for a stage.
    /// </summary>
    public readonly KitButton objButton_Search;
    public readonly KitButton objButton_Stage;
    public readonly PanelItemChange _PanelItemChange;
    public readonly PanelPlayerChange _PanelPlayerChange;

    readonly Label textMapName = Kit.Title().Named("Name");
    /// <summary>
    /// The fuel in stock; the two prices below show what the trip costs and receive the same
    /// number.
    /// </summary>
    readonly Amount textCurrentFuelCount = Kit.Counter("Fuel", Icon.Fuel);
    readonly Amount textFuelCount = Kit.Price(Icon.Fuel);
    readonly Amount textFuelCount_SearchMode = Kit.Price(Icon.Fuel);
    readonly CtrPlayerCard ctrPlayerCard = CtrPlayerCard.Large();
    readonly PanelMapDetail_WeaponInfo panelWeapon = new();
    readonly PanelMapDetail_RewardInfo rewardInfo = new();
    /// <summary>
    /// Slot i and lockedSlots[i] form a pair of which SetItemSlots shows exactly one: with two open
    /// slots, items 0 and 1 appear and then lock 2. Both arrays must keep the same length.
    /// </summary>
    readonly PanelMapDetail_ItemSlot[] itemSlots = [.. Enumerable.Range(0, ItemSlots.Most).Select(_ => new PanelMapDetail_ItemSlot())];
    readonly Node[] lockedSlots = [.. Enumerable.Range(0, ItemSlots.Most).Select(_ => LockedSlot())];
    readonly Node postcard = Ui.Group("Postcard");
    readonly Node helpNote = Note("help", "생존자가 구조를 기다립니다", Palette.Teal);
    readonly Node dangerNote = Note("danger", "위험: 강한 적, 더 좋은 보상", Palette.Blood);
    readonly TitledPanel place;
    readonly PanelMapDetailAnimation slides;

    /// <param name="mapPanel">The world map, which is hidden while this panel covers it.</param>
    public PanelMapDetail(Node mapPanel)
    {
        this.mapPanel = mapPanel;
        _PanelItemChange = new PanelItemChange(this);
        _PanelPlayerChange = new PanelPlayerChange(this);
        objButton_Search = StartButton("StartSearch", "탐색 출발", textFuelCount_SearchMode);
        objButton_Stage = StartButton("StartStage", "소탕 출발", textFuelCount);

        var view = new Box(Palette.Ink, 12).Grow()
            .With(postcard.Fill(Slab.Edge), Ui.Row(helpNote, dangerNote).Anchored(Anchor.BottomLeft, 12, 12));
        // The title starts out as default because it depends on the battle; ShowPlace writes it.
        place = Kit.TitledPanel(default, view, Ui.Row(Kit.Heading(Term("보상")).Left().Grow(), rewardInfo).High(60));
        var leader = Kit.TitledPanel(Term("리더"), Ui.Row(ctrPlayerCard).Grow(),
            Kit.Button("ChangeLeader", Term("리더 교체"), OpenPlayerChange).WithIcon(Icon.Crown));
        // The whole column of slots is one button and does the same as the button below it.
        var items = Kit.TitledPanel(Term("전투 아이템"),
            Kit.Tappable("Slots", OpenItemChange, Ui.Column(itemSlots).With(lockedSlots).Gap(12)), Ui.Spacer(),
            Kit.Button("ChangeItems", Term("아이템 장착"), OpenItemChange).WithIcon(Icon.Grenade));
        items.Body.Gap(0);

        var content = Ui.Column(
            Ui.Row(place.Grow(), leader.Wide(304), items.Wide(352)).Gap(16).Aligned(across: Align.Stretch).Grow(),
            Ui.Row(panelWeapon.Grow(), objButton_Search, objButton_Stage).Gap(16).Aligned(across: Align.Stretch).High(88));
        slides = new PanelMapDetailAnimation(
            Kit.Backdrop().Node,
            Kit.TopBar(Kit.BackButton(ClosePanel), textMapName, Ui.Spacer(), textCurrentFuelCount).Node,
            PanelMapDetailAnimation.Page(content.Gap(12)));
        // The sub-panels stay outside the slides, since OutAnimation moves those away just as a
        // sub-panel opens. The node starts hidden, and showing it runs OnShow, which begins the
        // slide in.
        Node.Named("MapDetail").Fill().Hidden().Add(slides, _PanelItemChange, _PanelPlayerChange);
    }

    /// <summary>
    /// The left inset of 52 keeps the text clear of the marker, which is centred 24 from the left
    /// edge.
    /// </summary>
    static Node Note(string marker, string term, Color color) =>
        Kit.Chip(Kit.Text(Term(term)).Bold(), color).Padded(new Insets(52, 0, 14, 0)).High(40).AtMost(520)
            .With(SelectStage.Marker(marker).CenteredOn(Anchor.Left, 24, 8)).Node;

    /// <summary>
    /// As high as an item slot, so the column keeps its height when a lock takes a slot's place.
    /// </summary>
    static Node LockedSlot() =>
        Kit.Well(Ui.Row(Kit.Image(Icon.Lock), Kit.Caption(Term("승급하면 열립니다"))).Grow())
            .Named("Locked").High(PanelMapDetail_ItemSlot.Height).Faded(0.6f).Node;

    KitButton StartButton(string name, string term, Amount cost) =>
        Kit.MainButton(name, Term(term), ClickSearch).Showing(cost).Wide(352).High(88);

    /// <summary>
    /// Expects the stage number and level to be set already when isStage is true.
    /// </summary>
    void ShowPlace(int mapID, bool isStage)
    {
        var data = MgrData.Instance;
        // The stage number counts from 0, so 4 is shown as 5.
        place.Title.Content = isStage
            ? Term("스테이지") + " " + (data.stageMode_StageNumber + 1) + " · " + DropdownMenu.NameOf(data.stageMode_Level)
            : Term("탐색");
        // The notes belong to searches only. The two tests are independent, so a map that is both
        // shows both.
        helpNote.Shown = !isStage && data.mapIdHelp == mapID;
        dangerNote.Shown = !isStage && data.mapIdBoss == mapID;
        rewardInfo.SetData(mapID);
        // The panel is filled again for each place, and without this the earlier postcards would
        // pile up under the new one.
        postcard.DestroyChildren();
        postcard.Add(Scenery.Postcard(Scenery.NameOfMap(mapID), 0, 0, 10).Fill());
    }
}
