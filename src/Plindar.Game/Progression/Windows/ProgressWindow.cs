namespace Plindar.Game;

/// <summary>How the windows of quests and of achievements open and close.</summary>
public abstract class ProgressWindow : Component
{
    public Node closeButton = null!;

    private bool isClosing;

    public static Node Open(Template template)
    {
        Play(SoundManager.SOUND_ID.SFX_POP_UP);
        var window = template.Instantiate(Hud.Instance.Node.Child("QuestAchievements"));
        Tweens.PopUpIncoming(window);
        return window;
    }

    public void closeButtonAction()
    {
        if (isClosing)
            return;
        isClosing = true;
        Play(SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
        Tweens.ButtonFeedback(closeButton);
        Release();
        Tweens.PopUpOutgoing(Node, callback: () => Node.Destroy());
        OnClosedByPlayer();
    }

    protected abstract void Fill();

    protected abstract void MarkClosed();

    protected virtual void OnClosedByPlayer() { }

    protected override void OnCreated()
    {
        Fill();
        ExitTheGame.Instance.AddActionToList(closeButtonAction);
    }

    protected override void OnDestroyed()
    {
        // One that was closed has let go already, and its successor may be open by now.
        if (!isClosing)
            Release();
    }

    private void Release()
    {
        ExitTheGame.Instance.OrNull()?.RemoveActionFromList(closeButtonAction);
        Hud.Instance.OrNull()?.BlackOutBackground();
        MarkClosed();
    }
}
