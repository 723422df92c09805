namespace Skullpop.Game.Core;

/// <summary>
/// The camp's screen as the shell, the services and the stand-ins see it. The lobby serves it while it is up; elsewhere
/// <see cref="Current"/> is null and the callers do without.
/// </summary>
public interface ICampScreen
{
    static ICampScreen? Current => Instances.Find<ICampScreen>();

    /// <summary>The scene has only just loaded, and has not yet shown what the visit begins with.</summary>
    bool IsSettling { get; }

    /// <summary>The friends panel, built or not yet shown.</summary>
    IFriendsPanel Friends { get; }

    /// <summary>A popup that sits in menus on their way out, and so is gone already though it still shows.</summary>
    bool IsGoingWithMenus(Node popup);

    /// <summary>Follows when the back key has closed the last popup.</summary>
    void ReturnToCamp();

    /// <summary>Ends the chain of start-up popups.</summary>
    void EndStartUpChain();

    /// <summary>Shows the resources and buffs as they now are.</summary>
    void InitLobbyData();

    /// <summary>Opens the gift box over the camp.</summary>
    void OpenGiftBox();

    /// <summary>Opens the news as last fetched.</summary>
    void OpenNews();

    /// <summary>Offers the way to the store when upgrade bullets are short.</summary>
    void OfferBulletStore();

    /// <summary>Spins a gifted roulette turn.</summary>
    void SpinGift(bool premium);

    /// <summary>The loading bar that covers a request to the services.</summary>
    void StartLoading();

    void EndLoading();

    void GiveUpLoading();
}
