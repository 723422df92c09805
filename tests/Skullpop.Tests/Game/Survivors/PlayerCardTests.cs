/*
 * Checks how the player card and the grade labels treat records with values out of range, reading
 * the result from the nodes without opening a scene.
 */
using Skullpop.Engine;
using Skullpop.Game;

namespace Skullpop.Tests;

public sealed class PlayerCardTests
{
    [Fact]
    public void ACardRepairsATierOfZeroAndIgnoresAnEmptyRecord()
    {
        using var game = new HeadlessHost();
        var card = new CtrPlayerCard();
        var eva = new PlayerInfo { playerID = 5, playerTier = 0, playerGrade = 3, index = 7 };

        card.SetPlayerData(eva);
        // An id of -1 marks an empty record: the card must keep index 7 and the colour of the
        // first one, whose tier of 0 was raised to 1 in the record itself.
        card.SetPlayerData(new PlayerInfo { playerID = -1, playerTier = 5 });

        var shown = card.Node.Subtree(shownOnly: true).ToList();
        Assert.Equal((1, 7, Constants.COLOR_ROOKIE), (eva.playerTier, card.indexPlayer, card.colorCard));
        // Grades count from 0, so grade 3 shows four stars.
        Assert.Equal(4, shown.Count(node => node.Get<Picture>()?.Sprite?.Name == Icon.Star));
        Assert.Equal(["Eva", eva.GetPlayerDamageString()], shown.Select(node => node.Get<Label>()?.Text).OfType<string>());
    }

    [Theory]
    [InlineData(false, -1)]
    [InlineData(false, 5)]
    [InlineData(true, -1)]
    [InlineData(true, 5)]
    public void AGradeOutsideTheFiveLeavesTheGradeNameOfTheOtherScreensAsItWas(bool onDetail, int grade)
    {
        using var game = new HeadlessHost();
        var detail = new PanelPlayerDetail_Info(new PanelPlayerDetail());
        var look = new GradeLook("cards/skyline", new CtrPlayerUI(100, bImageMode: false), 30);
        // One test serves both screens: the label and the Show below are chosen by onDetail.
        var gradeText = onDetail ? detail.Node.Subtree().First(node => node.Name == "Grade").Get<Label>()! : look.textGrade;
        void Show(int shown)
        {
            if (onDetail)
                detail.SetPlayerInfo(new PlayerInfo { playerID = 5, playerTier = 3, playerGrade = shown });
            else
                look.Show(5, shown, 3);
        }

        // A valid grade comes first, so there is a name to keep; -1 and 5 lie just outside 0 to 4
        // and must leave it standing.
        Show(Constants.INDEX_HERO);
        var hero = gradeText.Text;
        Show(grade);

        Assert.Equal(Term("Hero").ToString(), hero);
        Assert.Equal(hero, gradeText.Text);
    }
}
