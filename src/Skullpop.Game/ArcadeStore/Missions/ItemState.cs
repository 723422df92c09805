namespace Skullpop.Game.ArcadeStore;

/// <summary>A mission row: in progress, claimable, or claimed for good.</summary>
public enum ItemState { disable, enable, finish }
