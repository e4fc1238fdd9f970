namespace Plindar.Game;

/// <summary>
/// The outside services, each behind a small interface. All are local stand-ins: nothing leaves the machine except to
/// the configured backend. This is the one place that says which implementation serves.
/// </summary>
public static class Sdk
{
    public static IMobileAnalytics MobileAnalytics => PerRun.Single<LocalMobileAnalytics>();

    public static IEngineAnalytics EngineAnalytics => PerRun.Single<LocalEngineAnalytics>();

    public static IPublisherServices Publisher => LocalPublisherServices.Instance;

    public static ISupportDesk SupportDesk => LocalSupportDesk.Instance;

    public static IGamesServices GamesServices => LocalGamesServices.Instance;

    public static ISocialNetwork SocialNetwork => LocalSocialNetwork.Instance;

    public static IMicroblog Microblog => LocalMicroblog.Instance;

    public static IAds Ads => LocalAds.Instance;

    public static IRewardedVideos RewardedVideos => LocalRewardedVideos.Instance;

    public static IOfferWall OfferWall => LocalOfferWall.Instance;

    public static IInterstitials Interstitials => LocalInterstitials.Instance;

    public static IStore Store => LocalStore.Instance;

    public static IUtilityPlugin UtilityPlugin => PerRun.Single<LocalUtilityPlugin>();

    public static IPermissionPlugin PermissionPlugin => PerRun.Single<LocalPermissionPlugin>();
}
