namespace Skullpop.Game.Platform;

/// <summary>
/// The services that a phone would offer. Each is the one provided to the host, or else its local stand-in.
/// All of them answer on a later frame, on the frame thread.
/// </summary>
public static class Phone
{
    public static bool IsOnline => Find<IReachability, LocalReachability>().IsOnline;
    public static ISocialNetwork Social => Find<ISocialNetwork, LocalSocialNetwork>();
    public static IFirstAdNetwork FirstAds => Find<IFirstAdNetwork, LocalFirstAdNetwork>();
    public static ISecondAdNetwork SecondAds => Find<ISecondAdNetwork, LocalSecondAdNetwork>();
    public static IOfferWall OfferWall => Find<IOfferWall, LocalOfferWall>();
    public static IGameService GameService => Find<IGameService, LocalGameService>();
    public static IDeviceSdk DeviceSdk => Find<IDeviceSdk, LocalDeviceSdk>();
    public static IPermissions Permissions => Find<IPermissions, LocalPermissions>();

    static TService Find<TService, TStandIn>()
        where TService : class
        where TStandIn : Service, TService, new() => Host.Current.Find<TService>() ?? Host.Current.Service<TStandIn>();
}
