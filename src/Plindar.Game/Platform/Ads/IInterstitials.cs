namespace Plindar.Game;

/// <summary>Adverts shown between screens, loaded ahead. Every event comes on a later frame.</summary>
public interface IInterstitials
{
    bool IsReady { get; }

    void Load();

    void Show();

    event Action? Ready;

    event Action<AdError>? LoadFailed;

    event Action? Opened;

    event Action? ShowSucceeded;

    event Action<AdError>? ShowFailed;

    event Action? Clicked;

    event Action? Closed;

    /// <summary>For networks that pay for an interstitial watched to the end.</summary>
    event Action? Rewarded;
}
