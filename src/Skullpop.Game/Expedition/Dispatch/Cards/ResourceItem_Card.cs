/*
 * Shows one item picture in one of two builds fixed at construction: a bare picture, or a tile
 * with a count label. SetCount does nothing on the bare one.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>An item's picture, on its own or in a socket with a count.</summary>
public sealed class ResourceItem_Card : Component
{
    /// <summary>
    /// Negative because 0 is a picture index in use, for example by map 302.
    /// </summary>
    public const int None = -1;

    readonly Picture imgResource;
    readonly Label? textCount;

    public ResourceItem_Card(float size, bool counted = false)
    {
        var tile = counted ? Kit.ItemTile(Icon.Help, size: size) : null;
        (imgResource, textCount) = (tile?.Picture ?? new Picture().Fill(), tile?.Label);
        Node.Named("Item").Sized(size).Add(tile?.Node ?? imgResource.Node);
    }

    public void SetItem(int index)
    {
        Node.Shown = index != None;
        if (index != None)
            imgResource.SetSprite(Icon.Item(index));
    }

    public void SetCount(int count) => textCount?.Content = count;
}
