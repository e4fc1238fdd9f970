namespace Plindar.Game;

/// <summary>Shows sprites in turn on the node's image, also while the game is paused.</summary>
public sealed class Flipbook : Component
{
    public required Sprite[] Frames { get; init; }

    /// <summary>How long each frame shows.</summary>
    public required float Seconds { get; init; }

    protected override void OnFrame() =>
        Node.Get<Image>().Sprite = Frames[(int)(Clock.UnscaledTime / Seconds) % Frames.Length];
}
