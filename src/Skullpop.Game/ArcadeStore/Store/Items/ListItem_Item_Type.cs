namespace Skullpop.Game.ArcadeStore;

/// <summary>How an item row is paid.</summary>
public enum ListItem_Item_Type { Cap = 0, Ad = 1, Bullet = 2, Vip = 4 }
