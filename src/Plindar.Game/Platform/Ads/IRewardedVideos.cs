namespace Plindar.Game;

/// <summary>A place in the game that offers rewarded videos, under its name with the ads network.</summary>
/// <param name="RewardAmount">What the network pays for a video watched to the end.</param>
public sealed record AdPlacement(string Name, int RewardAmount);

/// <summary>Videos that the player chooses to watch for a reward. Every event comes on a later frame.</summary>
public interface IRewardedVideos
{
    bool IsAvailable { get; }

    AdPlacement Placement(string name);

    void Show(string placementName);

    event Action? Opened;

    event Action? Started;

    event Action? Ended;

    /// <summary>The video has been watched to the end and its reward is due.</summary>
    event Action<AdPlacement>? Rewarded;

    event Action? Closed;

    event Action<AdError>? ShowFailed;

    event Action<AdPlacement>? Clicked;

    event Action<bool>? AvailabilityChanged;
}
