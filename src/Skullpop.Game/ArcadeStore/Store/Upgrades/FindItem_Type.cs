namespace Skullpop.Game.ArcadeStore;

/// <summary>The resource that a find upgrade is for.</summary>
public enum FindItem_Type { Food, Water, Wood, Parts }
