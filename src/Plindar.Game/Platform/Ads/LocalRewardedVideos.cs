namespace Plindar.Game;

/// <summary>
/// An ads network on this machine. Its video is a short stand-in in a window of its own, and its answer is
/// <see cref="Answer"/>, which the developer's switch "video" sets.
/// </summary>
public sealed class LocalRewardedVideos : IRewardedVideos
{
    /// <summary>What a placement pays unless <see cref="Rewards"/> names it.</summary>
    public const int DefaultReward = 5;

    private AdAnswer answer = GameSettings.Current.Choice("video", AdAnswer.Complete);

    public static LocalRewardedVideos Instance => PerRun.Single<LocalRewardedVideos>();

    public AdAnswer Answer
    {
        get => answer;
        set
        {
            var wasAvailable = IsAvailable;
            answer = value;
            if (IsAvailable != wasAvailable)
                StandInHost.Later(() => AvailabilityChanged?.Invoke(IsAvailable));
        }
    }

    /// <summary>The reward of each placement, by name, as the network is set up.</summary>
    public Dictionary<string, int> Rewards { get; } = [];

    public bool IsAvailable => answer != AdAnswer.None;

    public event Action? Opened;

    public event Action? Started;

    public event Action? Ended;

    public event Action<AdPlacement>? Rewarded;

    public event Action? Closed;

    public event Action<AdError>? ShowFailed;

    public event Action<AdPlacement>? Clicked;

    public event Action<bool>? AvailabilityChanged;

    public AdPlacement Placement(string name) => new(name, Rewards.GetValueOrDefault(name, DefaultReward));

    public void Show(string placementName)
    {
        if (answer.Refusal() is { } error)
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
            if (answer == AdAnswer.Complete)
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
