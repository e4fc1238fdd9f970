namespace Plindar.Game;

/// <summary>Starts the ads service and tells it of pause and resume.</summary>
public sealed class IronSourceHandler : Component
{
    private static readonly PerRun<string> UserId = new(() => "");

    /// <summary>The advertiser id; empty until the start.</summary>
    public static string uniqueUserId => UserId.Value;

    private static string androidAppKey => GameSettings.Current.Service("AdsAndroidAppKey");

    protected override void OnStart()
    {
        var ads = Sdk.Ads;
        ads.ReportAppStarted();
        ads.ClientSideCallbacks = true;
        UserId.Value = ads.AdvertiserId;
        ads.ValidateIntegration();
        ads.UserId = uniqueUserId;
        ads.Initialize(androidAppKey);
    }

    protected override void OnPause(bool paused) => Sdk.Ads.SetPaused(paused);
}
