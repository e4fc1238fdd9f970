namespace Plindar.Game;

/// <summary>The station's closing line. Its Continue counts the fleet's tutorial as done and gives the HUD back.</summary>
public sealed class TutorialEndState : TutorialState
{
    public override void Enter()
    {
        var isFleetDone =
            MainDriver.Instance.IsInFleetSetUp() && instance.tutorialFinishState[nameof(Const.SCENE.FleetSetup)];
        instance.Say(isFleetDone ? "END_TEXT_FLEET" : instance.TutorialText.Text, isFleetDone ? Finish : Leave);
        if (isFleetDone)
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.FLEET_TUT_13);
    }

    public override void Exit() => instance.HideInstruction();

    private void Leave()
    {
        Play(SFX_TAP_GENERIC);
        instance.ChangeState<TutorialIdle>();
    }

    private void Finish()
    {
        Leave();
        SoundManager.Instance.playSound(LOOP_FLEET_SETUP, loop: true);
        TutorialSessionSavedData.Instance.SaveTutorialData(Const.TUTORIAL_FLEETSETUP_COMPLETED, true);
        instance.ShowAllButton(true);
    }
}
