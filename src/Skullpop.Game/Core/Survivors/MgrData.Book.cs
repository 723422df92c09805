using Skullpop.Game.Tables;

namespace Skullpop.Game.Core;

// The survivor book.
partial class MgrData
{
    /// <summary>Collection milestones claimed.</summary>
    public int stateBookReward_PlayerCount;
    /// <summary>A <see cref="RewardState"/> for each book, by book id. A claimed book is cooling down.</summary>
    public readonly List<int> listBookSubRewardInfo = [];

    internal SaveGroup BookGroup => new(SaveGroups.BookKey, WriteBook, ReadBook);

    /// <summary>The key of the instant at which a claimed book can be claimed again.</summary>
    public static string BookCooldownKey(int bookId) => $"startTime_BookItem_{bookId}";

    /// <summary>Whether the roster holds every kind of survivor that the book lists.</summary>
    public static bool IsBookComplete(playerbook_tableRow book) =>
        new[] { book._player_id_0, book._player_id_1, book._player_id_2, book._player_id_3 }
            .All(kind => kind == PlayerInfo.None || World.Instance.IsPlayerID(kind));

    /// <summary>Whether some book has a reward to claim.</summary>
    public bool Check_BookListReward() => playerbook_table.Instance.Rows.Any(book => listBookSubRewardInfo[book._book_id] switch
    {
        RewardState.None => IsBookComplete(book),
        RewardState.Ready => true,
        RewardState.Claimed => StoredInstant.Get(BookCooldownKey(book._book_id)) is { } end && StoredInstant.SecondsUntil(end) <= 0,
        _ => false,
    });

    public void SaveData_Book() => Save(BookGroup);

    public void LoadData_Book()
    {
        if (!bStart || BookGroup.TryLoad())
            return;
        listBookSubRewardInfo.ReplaceWith(playerbook_table.Instance.Rows.Select(_ => RewardState.None));
        SaveData_Book();
    }

    void WriteBook(GroupWriter writer)
    {
        writer.Put("stateBookReward_PlayerCount", stateBookReward_PlayerCount);
        foreach (var (i, state) in listBookSubRewardInfo.Index())
            writer.Put($"listBookSubRewardInfo_{i}", state);
    }

    Action ReadBook(GroupReader reader)
    {
        var milestones = reader.Clamped("stateBookReward_PlayerCount", 0, character.Instance.Rows.Count) ?? stateBookReward_PlayerCount;
        var states = playerbook_table.Instance.Rows
            .Select((_, i) => reader.Clamped($"listBookSubRewardInfo_{i}", RewardState.None, RewardState.Claimed) ?? RewardState.None)
            .ToList();
        return () =>
        {
            stateBookReward_PlayerCount = milestones;
            listBookSubRewardInfo.ReplaceWith(states);
        };
    }
}
