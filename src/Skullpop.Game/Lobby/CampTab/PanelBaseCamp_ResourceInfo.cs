/*
 * Shows materials, wire and, on request, caps as a row of counters, whose figures change only when
 * the owner calls SetData.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The stocks that buildings are paid with.</summary>
public sealed class PanelBaseCamp_ResourceInfo : Component
{
    readonly Amount materials = Kit.Counter("Materials", Icon.Materials).Wide(168);
    readonly Amount wire = Kit.Counter("Wire", Icon.BarbedWire).Wide(168);
    readonly Amount caps = Kit.Counter("Caps", Icon.Cap).Wide(168);

    public PanelBaseCamp_ResourceInfo(bool withCaps) => Node.Named("Stocks").AsRow(materials, wire, withCaps ? caps : null).Gap(24);

    /// <summary>
    /// The caps counter exists even when it was left out of the row; its value is then set without
    /// being seen, which spares a case here.
    /// </summary>
    public void SetData() => (materials.Value, wire.Value, caps.Value) = (Items.Wood.Count, Items.Fence.Count, Items.Cap.Count);
}
