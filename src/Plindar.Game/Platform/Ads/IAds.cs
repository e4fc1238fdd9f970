/*
 * Covers the ads service's start, user and pausing; LocalAds needs UserId set before Initialize.
 */
namespace Plindar.Game;

/// <summary>The ads service.</summary>
public interface IAds
{
    string AdvertiserId { get; }

    bool ClientSideCallbacks { get; set; }

    string UserId { get; set; }

    void ReportAppStarted();

    void ValidateIntegration();

    void Initialize(string appKey);

    void SetPaused(bool paused);
}
