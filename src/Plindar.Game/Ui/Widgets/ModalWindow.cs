namespace Plindar.Game;

/// <summary>
/// A window over the HUD and under its alerts. Its back-key action goes with it, however it goes, and it takes no input
/// while it closes.
/// </summary>
/// <param name="frame">The part that bounces in and shrinks away.</param>
public sealed class ModalWindow(Node frame, Action? backAction) : Component
{
    private bool isClosing;

    /// <param name="template">Its last child is the frame.</param>
    public static Node Open(Template template, Action? backAction)
    {
        var hud = Hud.Instance.Node;
        var window = template.Instantiate(hud);
        window.SiblingIndex = hud.Child("InGameAlerts").SiblingIndex;
        window.Add(new ModalWindow(window.Children[^1], backAction));
        return window;
    }

    /// <param name="beforeDestroyed">Runs when the frame has shrunk, while the window's parts can still be read.</param>
    public void Close(Action? beforeDestroyed = null)
    {
        if (isClosing)
            return;
        isClosing = true;
        ReleaseBackKey();
        var window = Node;
        window.Add(Kit.Cover("Seal", Color.Clear));
        Tweens.PopUpOutgoing(
            frame,
            callback: () =>
            {
                beforeDestroyed?.Invoke();
                window.OrNull()?.DestroyNow();
            }
        );
    }

    protected override void OnCreated()
    {
        Tweens.PopUpIncoming(frame);
        if (backAction is not null)
            ExitTheGame.Instance.AddActionToList(backAction);
    }

    protected override void OnDestroyed() => ReleaseBackKey();

    private void ReleaseBackKey()
    {
        if (backAction is not null)
            ExitTheGame.Instance.OrNull()?.RemoveActionFromList(backAction);
    }
}
