/*
 * Shows one survivor's page, built in the constructor and filled later by SetData, which OnStart
 * calls. SetData takes the survivor at indexPlayer from the World's roster and hands it to the
 * card, info and skill columns in turn. The card and info columns keep a reference to this page
 * and read playerInfo back from it when a button is clicked, so SetData must replace that property
 * before they are used. Leaving by the back button or by hiding destroys the node.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Expedition;
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>The page of one survivor of the list: card, levels and skills. It is made for one visit.</summary>
public sealed class PanelPlayerDetail : Component
{
    public const string Template = "Panels/Panel_player_detail";

    /// <summary>The survivor's roster position, which the opener sets.</summary>
    public int indexPlayer;

    readonly PanelPlayerDetail_Card playerCard;
    readonly PanelPlayerDetail_Info playerDetailInfo;
    readonly PanelPlayerDetail_Skill playerDetailSkill = new();
    readonly GrowthStocks stocks = new();

    public PanelPlayerDetail()
    {
        playerCard = new PanelPlayerDetail_Card(this);
        playerDetailInfo = new PanelPlayerDetail_Info(this);
        var card = Kit.Panel(playerCard.Grow(), Kit.DangerButton("Exile", Term("추방"), ClickExile).WithIcon(Icon.Exile));
        var skills = Kit.TitledPanel(Term("스킬"), playerDetailSkill.Grow());
        skills.Body.Padded(12);
        Node.Fill().Having(new OnBackStack()).Add(
            Kit.Backdrop(),
            PanelMapDetailAnimation.Page(Ui.Row(card, playerDetailInfo.Wide(464), skills.Grow()).Gap(16).Aligned(across: Align.Stretch)),
            Kit.TopBar(Kit.BackButton(ClickBack), Kit.Title(Term("생존자")), Ui.Spacer(), stocks));
    }

    /// <summary>
    /// Starts as an empty PlayerInfo, so the columns that read it back never meet null before
    /// SetData has run.
    /// </summary>
    public PlayerInfo playerInfo { get; private set; } = new();

    public void SetData()
    {
        playerInfo = World.Instance.listPlayer[indexPlayer];
        playerCard.SetPlayerData(playerInfo);
        playerDetailInfo.SetPlayerInfo(playerInfo);
        playerDetailSkill.SetPlayerInfo(playerInfo);
        UpdateResourceInfo();
    }

    /// <summary>
    /// The info column calls this after a purchase attempt, because the stocks in the top bar do
    /// not belong to it.
    /// </summary>
    public void UpdateResourceInfo() => stocks.Refresh();

    public void ClickExile()
    {
        if (!PopupPlayerExile.Allows(playerInfo))
            return;
        // The popup receives the roster position and this page's node only after it has been
        // created, just as this page receives its own indexPlayer.
        var popup = Templates.Create<PopupPlayerExile>(PopupPlayerExile.Template, LobbyController.instance?.canvasPanels);
        (popup.indexPlayer, popup.objPanelPlayerDetail) = (indexPlayer, Node);
    }

    public void ClickBack()
    {
        LobbyController.instance?.OpenSurvivor();
        Node.Destroy();
    }

    /// <summary>Training has no effect.</summary>
    public void ClickPlayerUpgrade() { }

    /// <summary>
    /// The position is set after construction, so the roster can't be read any earlier than this.
    /// </summary>
    protected override void OnStart() => SetData();

    // The back key only hides.
    protected override void OnHide() => Node.Destroy();
}
