namespace Skullpop.Game.Core;

static class ListExtensions
{
    /// <summary>Refills a list in place, so that whoever holds it sees the new items.</summary>
    public static void ReplaceWith<T>(this List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }
}
