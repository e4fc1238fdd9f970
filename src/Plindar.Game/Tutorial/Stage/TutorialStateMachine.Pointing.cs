namespace Plindar.Game;

// The hand, the focus overlay and the guard. They stay on the HUD and follow their target, so that no list clips them.
public sealed partial class TutorialStateMachine
{
    private const float FocusSize = 200;
    private const float FocusOutSeconds = 1.1f;
    private const float ReleaseSeconds = 0.1f;
    private const float HighlightSeconds = 0.3f;

    public Node? handTapGesture;

    /// <summary>Keeps <see cref="HighlightObject"/> going.</summary>
    public bool animationPlay;

    private Routine? focusing;
    private Spotlight? guard;

    /// <summary>Each read hides the hand and frees it from its target: place it, then show it.</summary>
    public Node TutorialHandTapGesture
    {
        get
        {
            handTapGesture = handTapGesture.OrNull() ?? Stage(PointerLayouts.Hand);
            var pointing = handTapGesture.Get<PointingHand>();
            (pointing.Target, pointing.Detour) = (null, null);
            return handTapGesture.Hidden();
        }
    }

    /// <summary>What the hand is pointing at, if it is shown.</summary>
    public Node? PointedAt => handTapGesture.IsShown() ? handTapGesture!.Get<PointingHand>().Target.OrNull() : null;

    private static Spotlight? Focus => TutorialManager.Instance.focusUI.OrNull()?.Get<Spotlight>();

    public void PointAt(Node target)
    {
        var hand = TutorialHandTapGesture;
        hand.SetParent(Hud.Node);
        RaiseHandOver(target);
        hand.Get<PointingHand>().Target = target;
        hand.SetActive(true);
    }

    /// <summary>Points at something, and after a moment darkens all else.</summary>
    public void PointAndFocus(Node target, float wait)
    {
        PointAt(target);
        focusing?.Stop();
        CancelCall(StepBuildRoomDeFocus);
        Focus?.Target = target;
        focusing = StartRoutine(StepBuildRoomFocus(wait, 0, 0, 0));
    }

    /// <summary>
    /// For a stage that looks for its target anew each frame: moves the hand only when the target has changed, on the
    /// map as <see cref="PointOnMap"/> does, and takes it away when there is none. Gives back the target, for the next
    /// frame.
    /// </summary>
    public Node? KeepPointing(Node? pointedAt, Node? target, bool onMap = false)
    {
        if (target == pointedAt)
            return pointedAt;
        if (target is null)
            StopPointing();
        else if (onMap)
            PointOnMap(target);
        else
            PointAt(target);
        return target;
    }

    /// <summary>Takes the hand away and lets the focus overlay fade.</summary>
    public void StopPointing()
    {
        handTapGesture.OrNull()?.SetActive(false);
        ReleaseFocus();
    }

    public void ReleaseFocus()
    {
        focusing?.Stop();
        CallLater(StepBuildRoomDeFocus, ReleaseSeconds);
    }

    /// <param name="x">From the middle of the overlay's target, or of the screen, in canvas units.</param>
    /// <param name="radiusFactor">Above 0 it sizes the hole, which otherwise fits the target.</param>
    public IEnumerable<Wait> StepBuildRoomFocus(float wait, float x, float y, float radiusFactor)
    {
        if (Focus is not { } focus)
            yield break;
        DisableFocusUI();
        focus.Offset = new(x, y);
        focus.FixedSize = radiusFactor > 0 ? new Vector2(FocusSize * radiusFactor) : null;
        yield return Wait.Seconds(wait);
        focus.Node.SetActive(true);
        TutorialManager.Instance.focusUIAnim?.Play(PointerLayouts.FocusIn);
    }

    public void StepBuildRoomDeFocus()
    {
        if (!TutorialManager.Instance.focusUI.IsShown())
            return;
        TutorialManager.Instance.focusUIAnim?.Play(PointerLayouts.FocusOut);
        CallLater(DisableFocusUI, FocusOutSeconds);
    }

    public void DisableFocusUI()
    {
        CancelCall(DisableFocusUI);
        Focus?.Node.SetActive(false);
    }

    public void ChangeParentofFocusObj() => Focus?.Target = null;

    public IEnumerable<Wait> ChangeParentGOWithDelay(Node target, float seconds) =>
        After(seconds, () => Focus?.Target = target);

    public IEnumerable<Wait> EnableDisableFocusWithDelay(float seconds, bool show) =>
        EnableDisableObject(Focus?.Node, seconds, show);

    public IEnumerable<Wait> HighlightObject(Node probeButton)
    {
        var count = probeButton.Get<Animator>("ProbeCount###");
        if (!animationPlay)
            count.Play("idle");
        while (animationPlay)
        {
            for (var beat = 0; beat < 2; beat++)
            {
                count.Play("scale", 0);
                yield return Wait.Seconds(HighlightSeconds);
            }
        }
    }

    /// <summary>
    /// Nothing in the ship's tutorial or the station's times out, so one tap out of turn could leave it waiting for
    /// ever. While one runs, and at the station from its start until its tutorial begins, an unseen cover lets only the
    /// hand's target be tapped; windows and pop-ups lie above it.
    /// </summary>
    private void KeepGuard()
    {
        var isGuarding =
            (IsLeadingThroughShip && Driver.IsInShipView() && !IsCurrentState<TutorialDestroy>())
            || (
                Driver.IsInFleetSetUp()
                && (currentState is StationTutorialState || FleetBattleSetup.Instance?.IsTutorialAwaited == true)
            );
        if (!isGuarding)
        {
            guard.OrNull()?.Node.SetActive(false);
            return;
        }
        if (!guard.IsAlive())
        {
            guard = Stage(PointerLayouts.Guard).Get<Spotlight>();
            guard.Node.SiblingIndex = Focus!.Node.SiblingIndex;
        }
        guard.Target = PointedAt;
        guard.Node.SetActive(true);
    }
}
