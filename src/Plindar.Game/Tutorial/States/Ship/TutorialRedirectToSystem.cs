namespace Plindar.Game;

/// <summary>Points the way to the sector map. The ship's tutorial is over when this state is left, on the map.</summary>
public sealed class TutorialRedirectToSystem : ShipTutorialState
{
    private const float BreathSeconds = 0.4f;

    private static HUDBottomPanel Bar => Hud.hudBottomPanel;

    private static Button SectorButton => Bar.systemButton.Get<Button>();

    public override void Enter()
    {
        if (!Bar.Node.ActiveSelf || ScreenPlace.Of(Bar.Node).IsEmpty)
        {
            Bar.Node.SetActive(true);
            Bar.ShowCommonBottomPanel(true);
        }
        var side = Hud.go_SideButtonPanel;
        TutorialStateMachine.MakeUsable(
            false,
            Hud.go_QuestButton,
            side.buildButtonObject,
            side.officerButtonObject,
            Bar.grellocsButton,
            Bar.shipButton
        );
        instance.HideInstruction();
        SectorButton.OnClick.Add(OnLeaving);
        instance.instructionEventDict = new() { [2] = _ => Invite(), [3] = _ => PointAtSector() };
        instance.InstructLater(2, BreathSeconds);
    }

    public override void Execute()
    {
        if (!Driver.IsInSystem())
            return;
        instance.handTapGesture.OrNull()?.SetActive(false);
        // No tutorial of the map will take over.
        if (instance.SkipsSystem || Driver.IsSystemTutorialCompleted())
            instance.ChangeState<TutorialIdle>();
    }

    public override void Exit()
    {
        // In this order, since the map's tutorial resumes from the step saved last.
        MarkDone(Const.TUTORIAL_SV_ENDED);
        MarkDone(Const.TUTORIAL_SHIPVIEW_COMPLETED);
        instance.tutorialFinishState[nameof(Const.SCENE.ShipView)] = true;
        instance.SkipMissionsIfSwitchedOff();
        instance.HideInstruction();
        DailyRewardManager.Instance?.OpenAfterShipTutorial(stageFollows: instance.nextState is not TutorialIdle);
        if (instance.nextState is TutorialIdle)
            instance.ShowAllButton(true);
        else
            TutorialStateMachine.MakeUsable(false, Hud.go_QuestButton);
    }

    private void Invite()
    {
        instance.Say("LETS_EXPLORE_SYSTEM", PointAtSector);
        instance.InstructLater(3, ReadingSeconds);
    }

    private void PointAtSector()
    {
        instance.CancelCall(instance.NextIntroInstruction);
        instance.HideInstruction();
        instance.PointAndFocus(SectorButton.Node, FocusSeconds);
    }

    // The hand stays until the map is there, as its files may fail to come.
    private void OnLeaving()
    {
        instance.ReleaseFocus();
        TutorialStateMachine.MakeUsable(true, Bar.shipButton, Hud.go_SideButtonPanel.buildButtonObject);
        Hud.isTutorialBtn = false;
        instance.EnableDisableRoomColliders(true);
    }
}
