using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>One side of the promotion screen: a survivor's card and perks at one grade.</summary>
public abstract class PromotionView : Component
{
    protected readonly CtrPlayerCard playerCard = CtrPlayerCard.Large(232);
    protected readonly CtrPlayerCard_Info_Upgrade playerCardInfo = new();

    readonly Stars objStars = Kit.Stars(size: 30);
    readonly TitledPanel panel;

    protected PromotionView()
    {
        panel = Kit.TitledPanel("", Ui.Row(playerCard, playerCardInfo.Grow()).Gap(12).Aligned(across: Align.Stretch).Grow());
        panel.Body.Padded(14);
        panel.Bar.Add(objStars, Ui.Space(0));
        Node.AsStack(panel);
    }

    protected Label Title => panel.Title;

    protected void ShowCard(PlayerInfo playerInfo)
    {
        playerCard.SetPlayerData(playerInfo);
        Title.Content = Grades.Name(playerInfo.playerGrade);
        objStars.Count = playerInfo.playerGrade + 1;
    }
}

/// <summary>The survivor as it is.</summary>
public sealed class CampMgr_SurvivorUpgrade_Before : PromotionView
{
    public void SetPlayerData(PlayerInfo playerInfo)
    {
        ShowCard(playerInfo);
        playerCardInfo.SetStarData(playerInfo.playerGrade);
    }
}

/// <summary>The survivor as it would be, with the next grade's stars and damage.</summary>
public sealed class CampMgr_SurvivorUpgrade_After : PromotionView
{
    public CampMgr_SurvivorUpgrade_After() => Title.Color = Palette.Gold;

    public void SetPlayerData(PlayerInfo playerInfo)
    {
        var promoted = playerInfo.Copy();
        promoted.playerGrade++;
        ShowCard(promoted);
        playerCardInfo.SetAfterStarData(promoted.playerGrade);
    }
}
