/*
 * Records a failed mission once on entry, then holds a timer until the failure pop-up can be
 * shown. Execute waits for the timer and tries the pop-up again on each call until WinLooseShown
 * succeeds. Either button of the pop-up goes through Leave to OnClickExit, which starts the HUD's
 * exit routine.
 */
namespace Plindar.Game;

/// <summary>The team lost or an objective broke: after 2 s the failure pop-up.</summary>
public sealed class AMStateMissionFailed : State
{
    private const int PopUpDelay = 2;
    private const int TimerId = 5;

    private static readonly SoundManager.SOUND_ID[] MissionMusic = [AM_LOOP_TWO, AM_LOOP_THREE, AM_LOOP_FOUR, LOOP_AM];

    /// <summary>
    /// Not null while the pop-up is still owed; Execute does nothing once it is dropped.
    /// </summary>
    public Timer? timer;

    public override void Enter()
    {
        timer = new Timer(PopUpDelay, TimerId);
        var mission = AMManager.Instance;
        VMGameManager.Instance.TriggerMissionAnalyticsEvents(EVENT_NAME.MISSION_FAILED, mission.mapCode);
        // A story mission may be played before any planet has been tapped: there is no planet to count it on.
        var planet = PlanetSessionSavedData.Instance.getPlanetData(GlobalVariable.Instance.planetCodeSelected);
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.HALVORINE,
            EVENT_NAME.play_ends,
            mission.PlayEndsRecord(planet?.missionNumberAnalytics ?? 0, 0, 0, "Mission Failed")
        );
        SessionCommon.Instance.UpdateMissionsData(false);
    }

    public override void Execute()
    {
        if (timer is not { isTimerCompleted: true })
            return;
        // Another pop-up may still be open; the failure waits for it.
        if (!WinLooseShown())
            return;
        // Dropped only after the pop-up is up: earlier, a refused attempt would never be repeated;
        // if it were kept, Execute would create another pop-up on its next call.
        Drop(ref timer);
        AMManager.Instance.isRewardsPopupShown = true;
    }

    public override void Exit() { }

    /// <summary>The failure pop-up.</summary>
    public void WinLoose() => WinLooseShown();

    public void OnClickExit()
    {
        AMManager.Instance.showWinLoosePopup = true;
        AMManager.Instance.enableAbortAndSkipTurnButtons(true);
        HUDUI.Instance.StartRoutine(HUDUI.Instance.YesButtonAction(null));
    }

    private bool WinLooseShown()
    {
        // The music is silenced on each attempt, so it is already quiet while the failure waits
        // behind another pop-up.
        foreach (var music in MissionMusic)
            SoundManager.Instance.HandleVolumeForSpecificSound(0, music);
        var popUps = PopUp.Instance;
        if (popUps.CreatePopUp(1, "TITLE_MISSION_FAILED", "POPUP_OBJECTIVES_FAILED", "OK") is not { } alert)
            return false;
        var ok = alert.Get<Button>("Panel/Button1");
        ok.OnClick.Set(() => Leave(ok));
        if (alert.Find("Panel/Button2")?.TryGet<Button>() is { } back)
        {
            // The second button is hidden but still wired and handed over as the negative action,
            // so a press raised through it leaves the mission just as OK does.
            back.Node.SetActive(false);
            back.OnClick.Set(() => Leave(back));
            popUps.negativeActionButton = back;
        }
        return true;
    }

    private void Leave(Button pressed)
    {
        Tweens.ButtonFeedback(pressed.Node);
        PopUp.Instance.Destroy(0, null);
        OnClickExit();
    }
}
