/*
 * Lays out one ranking row with place, portrait, name and score, for a leader or, on a pink edged
 * plate, for the player. SetItem overwrites all four, so a row can be reused for another entry.
 * The place appears as a medal or as a number, not both.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Look;
using Skullpop.Game.Core;
using Skullpop.Game.Tables;

namespace Skullpop.Game.ArcadeStore;

/// <summary>One row of a ranking.</summary>
public sealed class PanelArcadeLobby_Rank_ListItem : Component
{
    const int Medals = 3;

    readonly Label textPlayerRank = Kit.Heading().Named("Rank").Fill();
    readonly Picture medal = new Picture().Fill(2).Hidden();
    readonly CtrPlayerUI ctrPlayerUI;
    readonly Label textPlayerName = Kit.Heading().FontSize(22).Left().Named("Name");
    readonly Label textPlayerScore = Kit.Heading().Colored(Palette.Gold).Right().Named("Score");

    public PanelArcadeLobby_Rank_ListItem(float height, bool bMyRank = false)
    {
        ctrPlayerUI = new CtrPlayerUI(height - 4);
        var plate = bMyRank
            ? new Box(Neon.Pink.WithAlpha(0.25f), 10) { Edge = Neon.Pink, EdgeWidth = 2.5f }
            : new Box(Color.White.WithAlpha(0.07f), 10);
        Node.Named(bMyRank ? "OwnRow" : "Row").Having(plate).High(height).Padded(new Insets(6, 0, 16, 0)).AsRow(
            new Node("Place").Sized(84, height).With(textPlayerRank, medal), new Node("Portrait").Sized(height).With(ctrPlayerUI),
            textPlayerName.Grow(), textPlayerScore.Wide(168)).Gap(12);
    }

    public void SetItem(RankItemInfo row)
    {
        // Ranks 1 to 3 get the medal; anything else, such as 0 or 4, falls back to the number.
        medal.Node.Shown = row.rank is >= 1 and <= Medals;
        textPlayerRank.Node.Shown = !medal.Node.Shown;
        if (medal.Node.Shown)
            medal.SetSprite(Icon.Medal(row.rank));
        textPlayerRank.Text = Numbers.Text(row.rank);
        textPlayerName.Content = Literal(row.nickName);
        textPlayerScore.Text = Numbers.N0(row.score);
        // The ID has to lie within the character table: with 20 rows, 0 to 19 pass, while -1 and
        // 20 get a random skin instead.
        if (row.playerID >= 0 && row.playerID < character.Instance.Rows.Count)
            ctrPlayerUI.SetPlaySkin(row.playerID);
        else
            ctrPlayerUI.SetPlaySkin_Random();
    }
}
