using Skullpop.Game.Backend;

namespace Skullpop.Game.Platform;

/// <summary>A wall with one offer, which pays into the postbox once for each user id. Failing, it cannot connect or load.</summary>
public sealed class LocalOfferWall : StandIn, IOfferWall
{
    const int Reward = 100;

    string userId = "";

    public bool IsConnected { get; private set; }
    public int UserLevel { get; private set; }

    public void Connect() => Later(() => IsConnected = !Fails);

    public void SetUserId(string id) => userId = id;

    public void SetUserLevel(int level) => UserLevel = level;

    public void RequestPlacement(Action onAnswered) => Later(() =>
    {
        if (IsConnected && !Fails)
            StandInScreens.Offer(Reward, Memory.Facts.UsersPaidForOffer.Contains(userId) ? null : Credit);
        onAnswered();
    });

    void Credit()
    {
        if (Memory.Facts.UsersPaidForOffer.Contains(userId))
            return;
        Memory.Update(facts => facts.UsersPaidForOffer.Add(userId));
        BulletGift.SendAndTell(Reward, "Offer_Title");
    }
}
