/*
 * Fills the season's board, with the header taken from arcadeInfo and the ranking from the
 * network. The answer to SendData_ArcadeRank puts the leaders in listRankInfo and the player's
 * record in arcadeInfo, and SetData_Rank then copies both into rows that are created once and
 * reused. ArcadeScroeRankingList reads the same list and OwnRow instead of sending a request of
 * its own.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The season's board: its number and time left, the leaders and the player's own place.</summary>
public sealed class PanelArcadeLobby_Left_Rank : Component
{
    /// <summary>The most leaders that a tall window has room for; a 16:9 one shows six.</summary>
    const int Slots = 12;
    const float RowHeight = 48;
    const float RowGap = 4;

    readonly Label textSeasonRank = Kit.Display(Term("Arcade_Season").With("count", 1), 34).Colored(Neon.Cyan).Named("Season");
    readonly Label textLeftTime = Kit.Text(Term("Arcade_SeasonLeft").With("day", 0).With("hour", 0)).Left().Named("SeasonLeft");
    readonly PanelArcadeLobby_Rank_ListItem myRankItem = new(RowHeight + 8, bMyRank: true);
    readonly PanelArcadeLobby_Rank_ListItem[] listRankItem =
        [.. Enumerable.Range(0, Slots).Select(_ => new PanelArcadeLobby_Rank_ListItem(RowHeight))];
    readonly Node objRank;
    readonly LoadingProgress loading = new(dims: false);

    public PanelArcadeLobby_Left_Rank()
    {
        objRank = Ui.Column([.. listRankItem, Ui.Spacer(), myRankItem]).Gap(RowGap).Grow().Hidden();
        Node.Named("SeasonBoard").Having(new Neon(Neon.Cyan)).AsColumn(
            Ui.Row(textSeasonRank, textLeftTime.Grow(), RankingButton).Gap(14).High(56), objRank, loading)
            .Gap(8).Padded(16);
    }

    public KitButton RankingButton { get; } = Kit.Button("Ranking", Term("랭킹"), null).Sized(184, 52);
    public IReadOnlyList<RankItemInfo> listRankInfo { get; private set; } = [];

    /// <summary>
    /// Null while there is no lobby, which callers have to allow for.
    /// </summary>
    public static PanelArcadeLobby_Left_Rank? Instance => CtrArcadeLobby.Instance?.Rank;
    public static RankItemInfo OwnRow => new(Arcade.rank, Arcade.nickName, Arcade.score, Arcade.playerID, Arcade.playerGrade);

    static ArcadeInfo Arcade => World.Instance.arcadeInfo;

    /// <summary>The row of a player who has no record.</summary>
    public static RankItemInfo UnrankedRow(string name) =>
        new(ArcadeInfo.Unranked, name, 0, World.Instance.currentPlayerInfo.playerID, World.Instance.currentPlayerInfo.playerGrade);

    public void SetData_SeasonInfo()
    {
        // Days and Hours are parts, not totals: 100000 s gives day 1 and hour 3, and the remaining
        // minutes are not shown.
        var left = TimeSpan.FromSeconds(Arcade.seasonLeftTime);
        textSeasonRank.SetParameter("count", Arcade.countSeason);
        textLeftTime.SetParameter("day", left.Days);
        textLeftTime.SetParameter("hour", left.Hours);
    }

    public void InitArcadeRank() => SendData_ArcadeRank();

    public void SendData_ArcadeRank() => MgrNetwork.Instance.RequestSeasonRanking(ranking =>
    {
        if (this == null)
            return;
        // A null ranking keeps the former rows and record, but the board is still shown and the
        // spinner ended.
        if (ranking != null)
        {
            listRankInfo = ranking.Rows;
            (Arcade.rank, Arcade.nickName, Arcade.score, Arcade.playerID, Arcade.playerGrade) =
                ranking.Player ?? UnrankedRow(World.Instance.groupInfo.groupName);
        }
        // On the first answer objRank is still hidden, so the fitting inside this call does
        // nothing and OnLateUpdate does it after Show.
        SetData_Rank();
        objRank.Show();
        loading.EndLoadingProgress();
    });

    public void SetData_Rank()
    {
        myRankItem.SetItem(OwnRow);
        foreach (var (i, slot) in listRankItem.Index())
            if (i < listRankInfo.Count)
                slot.SetItem(listRankInfo[i]);
        ShowRowsThatFit();
    }

    /// <summary>Shows as many leaders as the board has room for above the player's own row.</summary>
    void ShowRowsThatFit()
    {
        if (!objRank.Shown)
            return;
        // Each leader takes its height and one gap, 52 in all. With objRank 372 high and the own
        // row 56, room is 312 and six leaders fit; a negative room shows none.
        var room = objRank.Size.Y - myRankItem.Node.Size.Y - RowGap;
        var fit = (int)MathF.Floor(room / (RowHeight + RowGap));
        foreach (var (i, slot) in listRankItem.Index())
            slot.Node.Shown = i < listRankInfo.Count && i < fit;
    }

    /// <summary>
    /// Checked each frame, since the board's height can change without new data.
    /// </summary>
    protected override void OnLateUpdate() => ShowRowsThatFit();

    protected override void OnStart()
    {
        // If the answer came first, the rows are already shown and nothing would end a spinner
        // started now.
        if (!objRank.Shown)
            loading.StartLoadingProgress();
    }
}
