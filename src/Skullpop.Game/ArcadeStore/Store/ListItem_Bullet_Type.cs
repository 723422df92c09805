namespace Skullpop.Game.ArcadeStore;

public enum ListItem_Bullet_Type
{
    Ad = 1,

    /// <summary>The offer wall.</summary>
    Free = 2,
}
