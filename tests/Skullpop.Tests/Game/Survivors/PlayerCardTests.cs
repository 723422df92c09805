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
        card.SetPlayerData(new PlayerInfo { playerID = -1, playerTier = 5 });

        var shown = card.Node.Subtree(shownOnly: true).ToList();
        Assert.Equal((1, 7, Constants.COLOR_ROOKIE), (eva.playerTier, card.indexPlayer, card.colorCard));
        Assert.Equal(4, shown.Count(node => node.Get<Picture>()?.Sprite?.Name == Icon.Star));
        Assert.Equal(["Eva", eva.GetPlayerDamageString()], shown.Select(node => node.Get<Label>()?.Text).OfType<string>());
    }
}
