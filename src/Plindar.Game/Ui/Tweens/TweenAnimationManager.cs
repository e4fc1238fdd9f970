namespace Plindar.Game;

public sealed partial class TweenAnimationManager : Component
{
    public static TweenAnimationManager Instance => World.Cached<TweenAnimationManager>()!;

    [Pending("Ui")]
    public void ButtonFeedback(Node? objSource, Vector3 fromScale, Vector3 toScale) { }
}
