using Skullpop.Game.Tables;

namespace Skullpop.Game.Core;

/// <summary>The kinds of survivor that can be hired, rescued or given at random; the special ones cannot.</summary>
public static class SurvivorKinds
{
    const int RegularKind = 0;

    public static List<characterRow> Of(int tier) =>
        [.. character.Instance.Rows.Where(row => row._tier == tier && row._get_type == RegularKind)];

    public static int Draw(int tier) => Rng.Pick(Of(tier))._id;
}
