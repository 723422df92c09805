namespace Skullpop.Game.ArcadeStore;

/// <summary>Every row that the season's board has fetched, built once a visit.</summary>
public sealed class ArcadeScroeRankingList() : ArcadeRankingPage("SeasonRanking", Neon.Cyan)
{
    const float BuildDelay = 0.5f;

    bool isBuilt;

    protected override void OnShow()
    {
        if (isBuilt)
            return;
        ShowSpinner();
        After(Wait.Seconds(BuildDelay), () =>
        {
            isBuilt = true;
            ShowRows(PanelArcadeLobby_Left_Rank.Instance?.listRankInfo ?? [], PanelArcadeLobby_Left_Rank.OwnRow);
        });
    }
}
