namespace Plindar.Game;

/// <summary>An advert between screens, which the player closes.</summary>
public sealed class AdvertWindow : StandInWindow
{
    /// <summary>Runs when the player taps the picture.</summary>
    public Action? Tapped { get; set; }

    public void Tap() => Tapped?.Invoke();
}
