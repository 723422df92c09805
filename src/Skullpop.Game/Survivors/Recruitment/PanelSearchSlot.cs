/*
 * Holds one offer and plays the card turn that reveals it. A stored offer goes through
 * SetPlayerData, which fills the face and turns the card at once; a new one is filled in by
 * SetNewPlayerData and waits behind the back until SearchPlayer is called. Reset puts the card
 * face down again, and Deal brings it in. A tap on the face hands the offer and its position to
 * the board's detail sheet.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>One place of the recruitment board: a card that is dealt face down and turns over to show an offer.</summary>
public sealed partial class PanelSearchSlot : Component
{
    const float TurnSeconds = 0.1f;

    readonly PanelSearch panelSearch;

    /// <summary>The slot's position, which is also its offer's.</summary>
    public int indexItem { get; }

    public PlayerInfo playerInfo { get; private set; } = new();
    public int cost { get; private set; }
    public bool bBulletMode => playerInfo.stateBulletMode == 1;
    public int tier => playerInfo.playerTier;

    /// <summary>Shows a stored offer.</summary>
    public void SetPlayerData(PlayerInfo playerInfo)
    {
        playerInfo.SetSkillList();
        Fill(playerInfo);
        Node.Show();
        SearchPlayer();
    }

    /// <summary>Rolls a new offer, without revealing it.</summary>
    public void SetNewPlayerData(int id, int grade, int tier, int stateBullet)
    {
        var offer = PlayerInfo.Roll(id, tier, grade);
        offer.stateBulletMode = stateBullet;
        Fill(offer);
    }

    /// <summary>Turns the card face down.</summary>
    public void Reset()
    {
        // Drops a ShowFace still waiting from an earlier turn, which would otherwise reveal the
        // card after it has been laid face down.
        StopRoutines();
        this.KillTweens(withChildren: true);
        Array.ForEach(fxFirst, effect => effect.Node.Hide());
        slots.Node.Shown = legendFx.Shown = legendFrame.Node.Shown = false;
        // The turn leaves the back squeezed to zero width, and Deal changes its opacity and
        // height, so all three are restored here.
        back.Scaled(1).Faded(1).At(0, CardY).Node.Show();
    }

    /// <summary>Shows the slot with its card rising into place.</summary>
    public void Deal()
    {
        Node.Show();
        // Staggers the cards by position: the first starts at once, the one at index 5 after 0.3
        // seconds.
        var delay = 0.06f * indexItem;
        back.Faded().FadeTo(1, 0.15f, delay: delay);
        back.At(0, CardY - 140).MoveYTo(CardY, 0.35f, Ease.OutBack, delay);
    }

    /// <summary>Turns the card face up.</summary>
    public void SearchPlayer()
    {
        // ShowFace hides the back, so a card that already lies face up is not turned again.
        if (!back.Node.Active)
            return;
        var rare = tier >= RecruitOffers.RareTier;
        var fanfare = panelSearch.isSearchClick;
        if (fanfare)
        {
            SoundManager.Instance.PlayEffect(
                rare ? SoundList.sound_survivor_sfx_survivor_ss : SoundList.sound_survivor_sfx_survivor_default);
            fxFirst[tier - 1].Play();
            if (rare)
                panelSearch.Flash(Palette.Tier(tier));
        }
        // First half of the turn: the back narrows to nothing, and after the same 0.1 seconds
        // ShowFace swaps in the face.
        back.ScaleXTo(0, TurnSeconds, Ease.InQuad);
        After(Wait.Seconds(TurnSeconds), () => ShowFace(rare, fanfare));
    }

    public void ClickPlayerItem()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        panelSearch.panelDetailInfo.SetData(playerInfo, cost, bBulletMode, indexItem);
    }

    void Fill(PlayerInfo offer)
    {
        // Must come first, as tier and bBulletMode below are read from playerInfo.
        playerInfo = offer;
        ctrPlayerCard.SetPlayerData(offer);
        // Price returns null for tiers 1 and 2 in bullet mode, and the former cost then stays.
        // Tier 3 costs 500 bullets, or 100 caps.
        textCost.Value = cost = RecruitOffers.Price(tier, bBulletMode) ?? cost;
        textCost.Picture.SetSprite(bBulletMode ? Icon.Bullet : Icon.Cap);
    }

    void ShowFace(bool rare, bool fanfare)
    {
        back.Node.Hide();
        legendFrame.Edge = Constants.COLOR_GRADE[tier - 1];
        (legendFrame.Node.Shown, legendFx.Shown, slots.Node.Shown) = (rare, tier == RecruitOffers.TopTier, true);
        // A rare card with fanfare shrinks from 1.25 to its normal size; otherwise the face widens
        // from zero, completing the turn begun by the back.
        if (rare && fanfare)
            slots.Scaled(1.25f).ScaleTo(1, 0.55f, Ease.InOutBack);
        else
            slots.Scaled(0, 1).ScaleTo(1, 0.18f, Ease.OutBack);
    }
}
