namespace Plindar.Game;

/// <summary>
/// An ads network on this machine. Its video is a short stand-in in a window of its own, and its answer is
/// <see cref="Answer"/>, which the developer's switch "video" sets.
/// </summary>
public sealed class LocalRewardedVideos() : StandInAds("video"), IRewardedVideos
{
    /// <summary>What a placement pays unless <see cref="Rewards"/> names it.</summary>
    public const int DefaultReward = 5;

    public static LocalRewardedVideos Instance => PerRun.Single<LocalRewardedVideos>();

    /// <summary>The reward of each placement, by name, as the network is set up.</summary>
    public Dictionary<string, int> Rewards { get; } = [];

    public event Action? Opened;

    public event Action? Started;

    public event Action? Ended;

    public event Action<AdPlacement>? Rewarded;

    public event Action? Closed;

    public event Action<AdError>? ShowFailed;

    public event Action<AdPlacement>? Clicked;

    public AdPlacement Placement(string name) => new(name, Rewards.GetValueOrDefault(name, DefaultReward));

    public void Show(string placementName)
    {
        if (Answer.Refusal() is { } error)
        {
            StandInHost.Later(() => ShowFailed?.Invoke(error));
            return;
        }

        var placement = Placement(placementName);
        var window = StandInWindow.Open<VideoWindow>(AdLayouts.Video);
        window.Tapped = () => StandInHost.Later(() => Clicked?.Invoke(placement));
        window.Ended = () =>
        {
            StandInHost.Later(() => Ended?.Invoke());
            if (Answer == AdAnswer.Complete)
                window.Earn();
            else
                window.Close();
        };
        window.Closed = () =>
            StandInHost.Later(() =>
            {
                Closed?.Invoke();
                if (window.Earned)
                    Rewarded?.Invoke(placement);
            });
        StandInHost.Later(() =>
        {
            Opened?.Invoke();
            Started?.Invoke();
        });
    }
}
