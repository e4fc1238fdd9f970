/*
 * Shows the closing line and goes idle when it is tapped. The last step is saved and the buttons
 * are shown again only on the station, with its finish flag set.
 */
namespace Plindar.Game;

/// <summary>The station's closing line. Its tap ends the station's tutorial and gives the HUD back.</summary>
public sealed class TutorialEndState : StationTutorialState
{
    public override void Enter()
    {
        instance.Say("END_TEXT_FLEET", Close);
        if (Driver.IsInFleetSetUp() && instance.tutorialFinishState[nameof(Const.SCENE.FleetSetup)])
            LogWithLevel(EVENT_NAME.FLEET_TUT_13);
    }

    public override void Exit() => instance.HideInstruction();

    private void Close()
    {
        Play(SFX_TAP_GENERIC);
        instance.ChangeState<TutorialIdle>();
        // Elsewhere, or with the flag unset, the tap closes the line and does nothing more.
        if (!Driver.IsInFleetSetUp() || !instance.tutorialFinishState[nameof(Const.SCENE.FleetSetup)])
            return;
        SoundManager.Instance.playSound(LOOP_FLEET_SETUP, loop: true);
        MarkDone("FLEETSETUPCOMPLETED");
        instance.ShowAllButton(true);
        Hud.UpdateNotificationCounter();
    }
}
