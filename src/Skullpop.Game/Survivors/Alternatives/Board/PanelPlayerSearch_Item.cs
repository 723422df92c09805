/*
 * Shows one offer as a tappable card with its price, and turns a tap into a hire. The board sets
 * indexItem and bBulletMode and then calls SetPlayerData; a tap checks the slots and the balance,
 * pays, and lets Hire add the survivor and take the offer off the board's list.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Survivors;

/// <summary>One offer of the alternative board. The survivor who joins is rolled afresh.</summary>
public sealed class PanelPlayerSearch_Item : Component
{
    public static readonly Vector2 Size = new(412, 266);

    /// <summary>The position of the offer in the stored list.</summary>
    public int indexItem;
    public bool bBulletMode;

    readonly PanelPlayerSearch panelPlayerSearch;
    readonly GradeCard card = new(Size, figureSize: 156, figureX: -92);
    readonly Amount textCost = Kit.Price(Icon.Cap);
    int id, grade, tier;

    public PanelPlayerSearch_Item(PanelPlayerSearch panelPlayerSearch)
    {
        this.panelPlayerSearch = panelPlayerSearch;
        var tag = new Slab(Palette.Steel) { Lip = 6, CastsShadow = true }.AsColumn(Kit.Text(Term("영입")).Bold(), Ui.Row(textCost))
            .Gap(0).Padded(new Insets(8, 8, 8, 14)).Wide(160).Anchored(Anchor.Right, -24);
        Node.AsStack(Kit.Tappable("Offer", ClickPlayerItem, card.With(tag)));
    }

    public int cost { get; private set; }

    /// <summary>What is left of a place once its offer has gone.</summary>
    public static Box Socket() => Kit.Well(Kit.Image(Icon.Person, 96).Faded(0.2f)).Aligned(Align.Center).Sized(Size.X - 12, Size.Y - 12);

    public void SetPlayerData(int id, int grade, int tier)
    {
        // Without a survivor the card keeps what it showed before.
        if (id == PlayerInfo.None)
            return;
        (this.id, this.grade, this.tier) = (id, grade, tier);
        card.Show(id, grade, tier);
        textCost.Value = cost = RecruitOffers.Price(tier, bBulletMode) ?? cost;
        textCost.Picture.SetSprite(bBulletMode ? Icon.Bullet : Icon.Cap);
    }

    public void ClickPlayerItem()
    {
        var world = World.Instance;
        // A reference to the balance itself, so the subtraction below changes World and not a
        // copy, and one path serves both currencies.
        ref var stock = ref bBulletMode ? ref world.countBullet : ref world.countCap;
        // Checked before the balance, so nothing is paid when there is no room.
        if (SurvivorSlots.AreFull)
        {
            GameManager.Instance.Refuse(Term("생존자 슬롯이 부족합니다."));
        }
        else if (stock >= cost)
        {
            stock -= cost;
            Hire();
        }
        else if (bBulletMode)
        {
            Shortage.Bullets();
        }
        else
        {
            // Only the shortfall is passed on: a cost of 500 with 320 caps in stock asks for 180.
            OfferCaps(cost - stock);
        }
    }

    void Hire()
    {
        World.Instance.AddNewPlayer(id, tier, grade);
        // indexItem must still be the offer's place in the list, which RemoveOffer keeps true for
        // the remaining widgets.
        panelPlayerSearch.RemoveOffer(indexItem);
        // Hidden rather than destroyed, because the next draw fills the same widget again.
        Node.Hide();
        GameManager.Instance.MiddleToast(Term("새로운 생존자를 획득했습니다."));
        World.Instance.groupInfo.AddCountPlayerSearch();
        MgrNewItems.Instance?.Check_BookList();
    }

    void OfferCaps(int missing)
    {
        Shortage.Caps();
        var popup = Templates.Create<PanelMoreCap>(PanelMoreCap.Template, LobbyController.instance?.canvasPanels);
        popup.objLinkPanel = panelPlayerSearch.Node;
        popup.SetCapCount(missing);
    }
}
