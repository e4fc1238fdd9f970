namespace Plindar.Game;

/// <summary>
/// Interstitials on this machine: a stand-in advert in a window of its own. Its answer is <see cref="Answer"/>, which
/// the developer's switch "interstitial" sets; with <see cref="AdAnswer.Fail"/> or <see cref="AdAnswer.None"/> none
/// loads.
/// </summary>
public sealed class LocalInterstitials : IInterstitials
{
    public static LocalInterstitials Instance => PerRun.Single<LocalInterstitials>();

    public AdAnswer Answer { get; set; } = GameSettings.Current.Choice("interstitial", AdAnswer.Complete);

    public bool IsReady { get; private set; }

    public event Action? Ready;

    public event Action<AdError>? LoadFailed;

    public event Action? Opened;

    public event Action? ShowSucceeded;

    public event Action<AdError>? ShowFailed;

    public event Action? Clicked;

    public event Action? Closed;

    /// <summary>Never raised: these adverts pay nothing.</summary>
    public event Action? Rewarded
    {
        add { }
        remove { }
    }

    public void Load()
    {
        if (Answer.Refusal() is { } error)
        {
            StandInHost.Later(() => LoadFailed?.Invoke(error));
            return;
        }
        StandInHost.Later(() =>
        {
            IsReady = true;
            Ready?.Invoke();
        });
    }

    public void Show()
    {
        if (!IsReady)
        {
            StandInHost.Later(() => ShowFailed?.Invoke(AdError.Empty));
            return;
        }

        IsReady = false;
        var window = StandInWindow.Open<AdvertWindow>(AdLayouts.Interstitial);
        window.Tapped = () => StandInHost.Later(() => Clicked?.Invoke());
        window.Closed = () => StandInHost.Later(() => Closed?.Invoke());
        StandInHost.Later(() =>
        {
            Opened?.Invoke();
            ShowSucceeded?.Invoke();
        });
    }
}
