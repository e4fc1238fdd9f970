using System.Security.Cryptography;
using System.Text;

namespace Plindar.Game;

/// <summary>An ads service with no network behind it.</summary>
public sealed class LocalAds : IAds
{
    private bool appStarted;

    public static LocalAds Instance => PerRun.Single<LocalAds>();

    /// <summary>Derived from the device's id: the same at every start, without giving that id away.</summary>
    public string AdvertiserId { get; } =
        new Guid(SHA256.HashData(Encoding.UTF8.GetBytes("ads" + DeviceIdentity.Instance.Id))[..16]).ToString();

    public bool ClientSideCallbacks { get; set; }

    public string UserId { get; set; } = "";

    /// <summary>False before the start, and after one without a user or a key.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsPaused { get; private set; }

    public void ReportAppStarted() => appStarted = true;

    public void ValidateIntegration()
    {
        if (!appStarted)
            Diagnostics.Report("The ads service was not told of the app's start.");
    }

    public void Initialize(string appKey) => IsInitialized = appKey != "" && UserId != "";

    public void SetPaused(bool paused) => IsPaused = paused;
}
