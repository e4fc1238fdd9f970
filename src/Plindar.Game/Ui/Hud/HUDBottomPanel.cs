/*
 * Drives the navigation bar through animator triggers and recolours its five buttons so that the
 * chosen one stands out. Two flags tell whether the upward slide is under way: panelUpStart and
 * panelUpEnded set both at once, as opposites.
 */
namespace Plindar.Game;

/// <summary>The navigation bar. It slides up and down, and marks the button of the place where the player is.</summary>
public sealed class HUDBottomPanel : Component
{
    public const string DownState = "CommonBottomPanelDown";

    public Node systemButton = null!;
    public Node fleetButton = null!;
    public Node shipButton = null!;
    public Node grellocsButton = null!;
    public Node storeButton = null!;
    public Node damagedShipIndicator = null!;
    public Color unselectedButtonTextColor;
    public bool isCommonHudPanelUpStarted;
    public bool isCommonHudPanelUpFinished = true;

    public void ShowCommonBottomPanel(bool isBottomPanelShown)
    {
        var animator = Node.Get<Animator>();
        if (!isBottomPanelShown)
        {
            // A bar that is already down gets no further trigger. The way up has no such check, so
            // each call with true sets the trigger again and, outside the System scene, repeats
            // the sound.
            if (animator.CurrentState != DownState)
                animator.SetTrigger("isDown");
            return;
        }
        if (!Const.SCENE.System.IsActive())
            SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_BOTTOM_MENU_LOAD);
        animator.SetTrigger("isUp");
        Hud.Instance.UpdateNotificationCounter();
    }

    /// <summary>
    /// Goes over all five buttons, so the mark of the previous place is cleared in the same pass. A
    /// node that is none of them leaves the whole bar unmarked.
    /// </summary>
    public void HighlightSelectedButton(Node button)
    {
        foreach (var each in new[] { systemButton, fleetButton, shipButton, grellocsButton, storeButton })
            HighlightButton(each, each == button);
    }

    public void HighlightButton(Node button, bool shouldHighlight)
    {
        button.Get<Label>("Text").Color = shouldHighlight ? Color.White : unselectedButtonTextColor;
        button.Get<Image>().Sprite = Assets.Sprite((shouldHighlight ? Tone.Teal : Tone.Steel).Of("button"));
    }

    public void ShowOrHideDamagedShipIndicator(bool shouldShow) => damagedShipIndicator.SetActive(shouldShow);

    public void panelUpStart() => (isCommonHudPanelUpStarted, isCommonHudPanelUpFinished) = (true, false);

    public void panelUpEnded() => (isCommonHudPanelUpStarted, isCommonHudPanelUpFinished) = (false, true);
}
