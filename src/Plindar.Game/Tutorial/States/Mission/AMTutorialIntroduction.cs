namespace Plindar.Game;

/// <summary>
/// The first landing begins with the mission's goals: the officer speaks, the hand points at the goals' button, the
/// window explains itself, and closing it hands over to the fight.
/// </summary>
public sealed class AMTutorialIntroduction : TutorialState
{
    private const float ReadingSeconds = 10;
    private const float FocusDelay = 0.1f;
    private const float FocusHandBackSeconds = 0.6f;
    private const string ClosePath = "PopupBG/Close";

    /// <summary>The step of the goals' Close, which follows the hand's on the goals' button.</summary>
    private const int CloseStep = 3;

    private Node? objectivePanel;
    private bool playerActivatedFirstTime;

    private static Hud Hud => Hud.Instance;

    private Button? CloseButton => Hud.go_objectivePanel.OrNull()?.Get<Button>(ClosePath);

    public override void Enter()
    {
        VMGameManager.Instance.TriggerTutorialEventForHalvorine(
            VMGameManager.TUTORIAL_TYPE.AWAY_MISSION,
            nameof(AMTutorialIntroduction),
            1,
            false
        );
        playerActivatedFirstTime = false;
        instance.iAMIntroEventIndex = 1;
        instance.CreateTutorialSpeechBubble(Hud.Node);
        instance.HideInstruction();
        objectivePanel = Hud.go_ObjectiveButton;
        instance.InitializeDirectionalArrowDict(false);
        // The fight's first step is the first officer's: until then the turn must not pass, nor anyone walk.
        instance.InitializeCombatCanvasElements();
        instance.ActivateOrDeactivateAllDirectionalButtons(false);
        Hud.go_SideButtonPanel.Node.SetActive(false);
        TutorialSessionSavedData.Instance.SaveTutorialData("AMINTRODONE", false);
        TutorialManager.playerActive.Subscribe(PlayerActive);
        TutorialManager.objectivePanelIntro.Subscribe(ObjectivePanelIntro);
        TutorialManager.ObjectivePanelDesc.Subscribe(TutorialManager_ObjectivePanelDesc);
        TutorialManager.objectiveIntroQuit.Subscribe(TutorialManager_objectiveIntroQuit);
        instance.AMIntroEventDict = new()
        {
            [1] = _ =>
            {
                instance.iAMIntroEventIndex++;
                instance.CallLater(instance.NextAMEventInstruction, ReadingSeconds);
                instance.VO_i_ll_be_in_comm();
            },
            [2] = _ =>
            {
                instance.iAMIntroEventIndex++;
                PointAtObjectiveButton();
            },
            [CloseStep] = _ => PointAtCloseButton(),
        };
    }

    public override void Exit()
    {
        // The fight's steps point without darkening, so nothing of the goals' may be left over them.
        instance.ReleaseFocus();
        TutorialSessionSavedData.Instance.SaveTutorialData("AMINTRODONE", true);
        TutorialManager.playerActive.Unsubscribe(PlayerActive);
        TutorialManager.objectivePanelIntro.Unsubscribe(ObjectivePanelIntro);
        TutorialManager.ObjectivePanelDesc.Unsubscribe(TutorialManager_ObjectivePanelDesc);
        TutorialManager.objectiveIntroQuit.Unsubscribe(TutorialManager_objectiveIntroQuit);
    }

    private void PlayerActive(int unused)
    {
        if (playerActivatedFirstTime)
            return;
        playerActivatedFirstTime = true;
        instance.playerInfoHUD = World.Find("PlayerInfoHudPanel");
        instance.attackHUD = AMManager.Instance.attackHUD;
        instance.sideButtonPanel = Hud.go_SideButtonPanel.Node;
        instance.TutorialPanel.SetActive(true);
        instance.NextAMEventInstruction();
        instance.ActivateOrDeactivateAMUIElements(
            [instance.attackHUD, instance.playerInfoHUD, instance.sideButtonPanel],
            false
        );
    }

    private void ObjectivePanelIntro(int unused)
    {
        // A hand that still points at something stays in sight.
        if (instance.handTapGesture.OrNull()?.Get<PointingHand>().Target.IsAlive() == true)
            instance.handTapGesture!.SetActive(true);
        instance.ShowInstruction(TextOf("AM_OBJECTIVEBUTTON_TAP"), null, [], withContinue: true);
        LogToAll(EVENT_NAME.MISSION1_TUT_1);
        // The instruction's own listener plays the tap.
        instance.TutorialNextButton.OnClick.Add(() =>
        {
            instance.CancelAllCalls();
            instance.iAMIntroEventIndex++;
            PointAtObjectiveButton();
        });
    }

    private void PointAtObjectiveButton()
    {
        if (objectivePanel.OrNull() is not { } button)
            return;
        instance.HideInstruction();
        instance.ActivateOrDeactivateAllDirectionalButtons(false);
        instance.PointAndFocus(button, FocusDelay);
    }

    private void TutorialManager_ObjectivePanelDesc(int unused)
    {
        instance.ShowInstruction(TextOf("AM_OBJECTIVEBUTTON_DESCRIPTION"), null, [], withContinue: true);
        instance.SpeakOverWindows(true);
        // The goals may be opened before the hand points at them: the hand's step is passed then, and its wait with it,
        // and no darkening still to come may stay around the button behind the window.
        instance.CancelCall(instance.NextAMEventInstruction);
        instance.iAMIntroEventIndex = Math.Max(instance.iAMIntroEventIndex, CloseStep);
        instance.ReleaseFocus();
        instance.CallLater(instance.ChangeParentofFocusObj, FocusHandBackSeconds);
        instance.CallLater(instance.NextAMEventInstruction, ReadingSeconds);
        instance.TutorialPanel.SetActive(true);
        instance.handTapGesture.OrNull()?.SetActive(false);
        CloseButton?.Interactable = false;
        instance.TutorialNextButton.OnClick.Set(() =>
        {
            Play(SFX_TAP_GENERIC);
            instance.CancelCall(instance.NextAMEventInstruction);
            instance.iAMIntroEventIndex++;
            PointAtCloseButton();
        });
        VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.MISSION1_TUT_3);
    }

    private void PointAtCloseButton()
    {
        if (CloseButton is not { } close)
            return;
        instance.PointAt(close.Node);
        close.Interactable = true;
        instance.HideInstruction();
        instance.SpeakOverWindows(false);
    }

    private void TutorialManager_objectiveIntroQuit(int unused)
    {
        instance.handTapGesture.OrNull()?.DestroyNow(); // the next state points with a fresh hand in this very frame
        instance.HideInstruction();
        instance.ChangeState<AMTutorialStateMap2>();
        VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.MISSION1_TUT_4);
    }
}
