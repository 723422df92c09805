namespace Skullpop.Game.Platform;

/// <summary>The offer-wall network, which credits its rewards by itself.</summary>
public interface IOfferWall
{
    bool IsConnected { get; }

    void Connect();

    void SetUserId(string id);

    void SetUserLevel(int level);

    /// <summary>Asks for the wall of offers, and calls back when it is showing or has failed to load.</summary>
    void RequestPlacement(Action onAnswered);
}
