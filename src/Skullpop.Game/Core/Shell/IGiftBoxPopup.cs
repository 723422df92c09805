namespace Skullpop.Game.Core;

/// <summary>The open gift box, which the postbox's replies refresh.</summary>
public interface IGiftBoxPopup
{
    /// <summary>A claim has been answered, paid or not.</summary>
    void EndClaim();

    /// <summary>Lists the postbox anew.</summary>
    void CheckGiftItem();
}
