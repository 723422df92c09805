/*
 * Builds both faces of a row at once, the survivor (objActive) and the slot (objLock), and
 * switches between them by visibility, so a row can change its role without being rebuilt. Inside
 * the survivor's face, levelling and healing fill the same area, and ShowHealth picks one. The
 * position given to the constructor is also handed to the level-up strip and stays with the row.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

partial class PanelPlayer_Item
{
    const float Margin = 8;
    const float Portrait = 132;
    const float LineHeight = 48;
    /// <summary>
    /// Left edge of the texts beside the portrait: 132 + 3 * 8 = 156.
    /// </summary>
    const float TextX = Portrait + 3 * Margin;
    const float LeaderWidth = 232;

    readonly GradeLook look = new("cards/rays", new CtrPlayerUI(Portrait - Margin), starSize: 28);
    readonly Node objCheck = SurvivorMarks.Leader(44).CenteredOn(Anchor.Left, 0, 6);
    readonly Node infection = SurvivorMarks.InfectionFrame();
    readonly Amount textSlotAdd = Kit.Price(Icon.Bullet);
    readonly Picture slotIcon = Kit.Image(Icon.Person, 48);
    readonly Label slotCaption = Kit.Text().FontSize(22).Colored(Palette.Fog).Left();
    readonly PanelPlayer_Item_LevelUp itemLevelUp;
    readonly KitButton btnCheck, objButtonTraining, pricePart;
    readonly Node objActive, objLock, objUpgrade, objSerum;

    public PanelPlayer_Item(PanelPlayer panelPlayer, int indexPlayer)
    {
        (this.panelPlayer, this.indexPlayer) = (panelPlayer, indexPlayer);
        itemLevelUp = new PanelPlayer_Item_LevelUp { indexPlayer = indexPlayer };
        // The strip raises this each time it is filled, so binding a row also refreshes the
        // panel's counters, not only a purchase.
        itemLevelUp.Refreshed += panelPlayer.UpdateResourceInfo;
        btnCheck = Small(Kit.Button("MakeLeader", Term("Detail_MakeLeader"), ClickPlayerItem), LeaderWidth, -Margin).With(objCheck);
        // The offset is -232 - 5 * 8 = -272. The divider below stands at -256 and the leader
        // button at -8, so the three keep clear of each other on the upper line.
        objButtonTraining = Small(Kit.Button("Training", Term("Roster_Training"), ClickPlayerUpgrade), 176, -LeaderWidth - 5 * Margin);
        // Starts at 156 - 8 = 148 from the left and 48 + 12 = 60 from the top, below the upper
        // line and right of the portrait. Levelling and healing both use it.
        var lowerLine = new Insets(TextX - Margin, LineHeight + 1.5f * Margin, Margin, Margin);
        var divider = new Box(Palette.Steel).Sized(2, LineHeight).Anchored(Anchor.TopRight, -LeaderWidth - 3 * Margin, -Margin);
        objUpgrade = Ui.Group("Levelling", itemLevelUp.Fill(lowerLine), divider, btnCheck);
        objSerum = Kit.Well().Named("Healing").AsRow(
            Kit.Image(Icon.Infection, 48), Kit.Text(Term("감염된 생존자는 치료하기 전까지 싸울 수 없습니다.")).FontSize(22).Colored(Palette.Toxic).Left().Grow(),
            Healing.SerumButton(ClickHeal).AtLeast(LeaderWidth)).Gap(12).Padded(12, 8).Fill(lowerLine).Node;
        var objPlayerInfo = Ui.Group("Info",
            look.ctrPlayerUI.Anchored(Anchor.BottomLeft, 1.5f * Margin, Margin),
            OnPortrait(new Box(Color.Clear, 10) { Edge = Palette.Ink, EdgeWidth = Slab.Edge }).With(infection),
            OnUpperLine(look.textGrade.Wide(150), 330),
            OnUpperLine(look.imgWeapon, 490),
            objButtonTraining, objUpgrade, objSerum);
        // The whole face is a button that opens the detail page, with the smaller buttons lying on
        // it. Its height is the portrait plus a margin above and below: 132 + 16 = 148.
        objActive = new Button(ClickPlayerDetail).Named("Survivor").Having(new Slab(Palette.Slate)).High(Portrait + 2 * Margin).With(
            OnPortrait(look.imgBG).Clipped(10),
            OnUpperLine(look.textName.Wide(168), 0),
            OnUpperLine(Ui.Row(look.imgRankStar).Gap(0), 176),
            objPlayerInfo).Node;

        pricePart = Kit.CustomButton("BuySlot", Palette.Steel, ClickAddSlot, textSlotAdd).Wide(LeaderWidth);
        objLock = new Box(Palette.Night.WithAlpha(0.5f), 12) { Edge = Palette.Steel, EdgeWidth = Slab.Edge }.Named("Slot").High(80)
            .AsRow(Ui.Row(slotIcon.Wide(Portrait), slotCaption.Grow()).Gap(2 * Margin).Grow(), pricePart).Padded(Margin, 0).Node;
        Node.Named("Entry").AsColumn(objActive, objLock);
    }

    static T OnPortrait<T>(T piece) where T : SceneObject => piece.Sized(Portrait).Anchored(Anchor.Left, Margin);

    /// <summary>
    /// Counts x from the start of the texts, not from the row's edge: the grade at 330 stands at
    /// 156 + 330 = 486. A new piece must fit between its neighbours' offsets and widths, as the
    /// name does, which is 168 wide and followed by the stars at 176.
    /// </summary>
    static T OnUpperLine<T>(T piece, float x) where T : SceneObject => piece.High(LineHeight).Anchored(Anchor.TopLeft, TextX + x, -Margin);

    /// <summary>
    /// The font size is set only if the button has a label.
    /// </summary>
    static KitButton Small(KitButton button, float width, float x)
    {
        button.Label?.FontSize(20);
        return button.Sized(width, LineHeight).Anchored(Anchor.TopRight, x, -Margin);
    }

    /// <summary>
    /// Exactly one of levelling and healing is visible, and the infection frame goes with healing.
    /// The face itself is not switched here.
    /// </summary>
    void ShowHealth(PlayerInfo player) =>
        (objUpgrade.Shown, objSerum.Shown, infection.Shown) = (!player.IsWounded, player.IsWounded, player.IsWounded);

    /// <summary>
    /// Hides the survivor's face in both cases. A slot for sale gets a lock at full strength and
    /// its price button; an owned, empty one gets a faded person and no button.
    /// </summary>
    void ShowSlot(bool forSale)
    {
        (objActive.Shown, objLock.Shown, pricePart.Node.Shown) = (false, true, forSale);
        slotIcon.Faded(forSale ? 1 : 0.3f).SetSprite(forSale ? Icon.Lock : Icon.Person);
        slotCaption.Term = forSale ? "Roster_AddSlot" : "Roster_Empty";
    }
}
