namespace Plindar.Game;

public sealed partial class TweenAnimationManager : Component
{
    public static TweenAnimationManager Instance => World.Cached<TweenAnimationManager>()!;

    [Pending("Ui")]
    public void ButtonFeedback(Node? objSource, Vector3 fromScale, Vector3 toScale) { }

    [Pending("Ui")]
    public void PopUpIncoming(Node obj, float duration = 0.4f) { }

    [Pending("Ui")]
    public void PopUpOutgoing(Node obj, float duration = 0.15f, Action? callback = null) => callback?.Invoke();
}
