namespace Plindar.Game;

/// <summary>The station's closing line. Its Continue counts the fleet's tutorial as done and gives the HUD back.</summary>
public sealed class TutorialEndState : TutorialState
{
    public override void Enter()
    {
        if (MainDriver.Instance.IsInFleetSetUp() && instance.tutorialFinishState[nameof(Const.SCENE.FleetSetup)])
        {
            instance.Say("END_TEXT_FLEET", Finish);
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.FLEET_TUT_13);
            return;
        }
        // Anywhere else the line on show stays, and Continue only puts the machine to rest.
        instance.CreateTutorialSpeechBubble(Hud.Instance.Node);
        instance.TutorialPanel.SetActive(true);
        instance.TutorialNextButton.Node.SetActive(true);
        instance.TutorialNextButton.OnClick.Set(Leave);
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
