/*
 * Copies three amounts from the World into counters each time Refresh is called; the counters do
 * not follow the World by themselves, so an owner must call it after creation and after spending.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>The counters of what levelling and healing spend, for a top bar.</summary>
sealed class GrowthStocks : Component
{
    readonly Amount textExp = Kit.Counter("Exp", Icon.Exp).Wide(168);
    readonly Amount textParts = Kit.Counter("Parts", Icon.Parts);
    readonly Amount textSerum = Kit.Counter("Serum", Icon.Serum).Wide(104);

    public GrowthStocks() => Node.Named("Stocks").AsRow(textExp, textParts, textSerum).Gap(28);

    public void Refresh() =>
        (textExp.Value, textParts.Value, textSerum.Value) = (World.Instance.exp, World.Instance.countParts, World.Instance.countSerum);
}
