/*
 * Runs the ways out of a mission. Quit opens a confirmation pop-up whose words and buttons depend
 * on IsVictoryOffered, and the button handlers test that property again when tapped. An unfinished
 * mission goes through Abort, a newly won one enters AMStateMissionSuccess, and one whose result
 * was already closed goes through LeaveWonMission. Abort and LeaveWonMission both end in
 * YesButtonAction, which locks the controls, beams the team out, waits, and then takes the mission
 * down.
 */
using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

// Leaving the mission: the abort, the beam-out offer, and the beam-out itself.
public sealed partial class HUDUI
{
    private const float BeamOutSeconds = 1.5f;
    private const string ContinueButton = "Panel/Button1";
    private const string LeaveButton = "Panel/Button2";

    private static AMManager Mission => AMManager.Instance;

    /// <summary>
    /// The beam-out was offered for a mission whose every objective is met, and not yet taken; or the won mission's
    /// result was closed to stay on the map, from which the beam-out is the way home.
    /// </summary>
    private static bool IsVictoryOffered =>
        Mission.showWinLoosePopup && (!Mission.isRewardsPopupShown || Mission.isStayingAfterResult);

    private static int FinishedTutorialMaps =>
        TutorialSessionSavedData.Instance.tutorialHashSavedData.Int(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED);

    /// <summary>Asks whether to leave the mission.</summary>
    public void Quit()
    {
        // The tap is dropped while the result is still up, once a beam-out has begun, during an
        // attack animation, or over another pop-up. YesButtonAction sets the beam-out status as
        // its first step, which keeps a later tap from starting a second exit.
        if (
            (Mission.isRewardsPopupShown && !Mission.isStayingAfterResult)
            || Mission.IsBeamOutFromAM()
            || Team.isAttackAnimRunning()
            || PopUp.IsPopupExists()
        )
            return;
        Play(SFX_TAP_GENERIC);
        ShowBeamOutPopup();
        ExitTheGame.Instance.RemoveActionFromList(Quit);
    }

    public void ShowBeamOutPopup() => ShowConfirmationPopUp("ALERT_TITLE", "POPUP_MISSION_ABORT", 3);

    public void ShowConfirmationPopUp(string titleKey, string descriptionKey, int buttons)
    {
        // A won mission replaces the caller's texts, so even Quit's abort question turns into the
        // beam-out offer. The number of buttons stays as the caller asked.
        if (IsVictoryOffered)
        {
            SoundManager.Instance.playSound(MUSIC_LOOP_BEAM_OUT, loop: true);
            (titleKey, descriptionKey) = ("TITLE_BEAMOUT", "POPUP_ALL_MISSIONS_COMPLETED");
        }
        var popUps = PopUp.Instance;
        if (
            popUps.CreatePopUp(buttons, titleKey, descriptionKey, "UI_CONTINUE", "UI_CLOSE", "TITLE_BEAMOUT")
            is not { } popUp
        )
            return;
        var (first, second) = (popUp.Get<Button>(ContinueButton), popUp.Get<Button>(LeaveButton));
        // The two layouts swap the buttons' roles. With 3, Button1 continues and Button2 leaves,
        // and Button3 is hidden; with any other count, Button1 leaves and Button2 stays. The
        // negative action has to follow the swap, so that it lands on the button that keeps the
        // player in the mission.
        if (buttons == 3)
        {
            popUp.Find("Panel/Button3")?.SetActive(false);
            // Leaving before the end throws the mission away.
            if (!IsVictoryOffered)
                PopUp.Destructive(popUp, "Button2");
            second.OnClick.Set(BeamOut);
            first.OnClick.Set(ContinuePlaying);
            // Until the tutorial is done, Button1 is disabled and the negative action is null, so
            // that route cannot get round the disabled button.
            first.Interactable = IsTutorialDone;
            popUps.negativeActionButton = IsTutorialDone ? first : null;
        }
        else
        {
            first.OnClick.Set(LeaveOrWin);
            second.OnClick.Set(StayHere);
            popUps.negativeActionButton = second;
        }
    }

    /// <summary>The team beams out, and the mission ends.</summary>
    public IEnumerable<Wait> YesButtonAction(Node? popUp)
    {
        // The status and the locks are set ahead of the wait below, so the controls are already
        // off while the beam-out plays.
        Mission.SetBeamOutFromAMStatus(true);
        Mission.enableButtons(false);
        Hud.go_SideButtonPanel.SetSideButtonsInteractivity(false);
        Play(SFX_TAP_CONFIRM);
        ClosePopUp();
        // With nobody alive there is no officer to send into the beam-out state, so only the
        // arrows and the HUD canvas are switched. The wait and the teardown after it are the same
        // for both branches.
        if (Team._alivePlayersCount < 1)
        {
            Mission.enableDirectionalArrowObj(false);
            Hud.enableCommonHudCanvas(true);
        }
        else
        {
            // Entries may be null or gone, and these are passed over. Cloaked officers are beamed
            // out by their own manager.
            foreach (var officer in Team._playerList)
                officer.OrNull()?.TryGet<PlayerStateMachine>()?.ChangeState<PlayerStateBeamOut>();
            CloakedManager.Instance.BeamOutAllCloakedOfficers();
        }
        // Gives the beam-out states 1.5 s to play before the bundles are unloaded and the team is
        // destroyed.
        yield return Wait.Seconds(BeamOutSeconds);

        Driver.amMapAssetDownloader.UnloadAssetBundle();
        Driver.officerAssetDownloader.UnloadAssetBundle();
        Mission.amsm.OrNull()?.ChangeState(typeof(AMStateQuit));
        Team.Destroy();
    }

    /// <summary>The way out of a mission that is won and paid: what is left of it is forgotten, and the team beams out.</summary>
    public void LeaveWonMission()
    {
        SessionAwayMissionData.getSessionAwayMissionData.resetAllData();
        StartRoutine(YesButtonAction(null));
    }

    public void NoButtonAction(Node? popUp)
    {
        Play(SFX_POPUP_CLOSE);
        PopUp.Instance.Destroy(0, null);
    }

    public void OkButtonAction()
    {
        ClosePopUp();
        Hud.enableCommonHudCanvas(true);
        Driver.setLoadingHint(MainDriver.LOADING_AWAYMISSION);
        Driver.systemAssetDownloader.LoadAssetBundle([]);
    }

    public void RestartScene()
    {
        Play(SFX_TAP_GENERIC);
        LoadCombat();
    }

    public void LoadCombat()
    {
        Hud.enableCommonHudCanvas(true);
        // The scene's name and the loading hint are set before the asynchronous load starts, so
        // they are in place while it runs.
        Driver.sceneLoading = nameof(Const.SCENE.AwayMission);
        Driver.setLoadingHint(MainDriver.LOADING_AWAYMISSION);
        Scenes.LoadAsync(nameof(Const.SCENE.AwayMission));
    }

    private static void ClosePopUp()
    {
        PopUp.SetPopupExistsStatus(false);
        PopUp.Instance.Destroy(0, null);
    }

    private void ContinuePlaying()
    {
        // The victory offer started the beam-out music as a loop, which has to be silenced before
        // the mission's own music takes over.
        if (IsVictoryOffered)
            SoundManager.Instance.stopAllSounds();
        SoundManager.Instance.PlayRandomAMMusic(false);
        PopUp.Instance.Destroy(0, null);
        // The event follows the number of finished tutorial maps: 1 gives the second mission's
        // step 24, 2 the third mission's step 13, and any other count, 0 included, the first
        // mission's step 19.
        if (!IsTutorialDone)
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(
                FinishedTutorialMaps switch
                {
                    1 => EVENT_NAME.MISSION2_TUT_24,
                    2 => EVENT_NAME.MISSION3_TUT_13,
                    _ => EVENT_NAME.MISSION1_TUT_19,
                }
            );
        VMGameManager.Instance.TriggerMissionAnalyticsEvents(EVENT_NAME.MISSION_CONTINUE, Mission.mapCode);
    }

    private void BeamOut()
    {
        // Read once, so that the sound and the choice between winning and aborting rest on the
        // same answer, whatever closing the pop-up changes.
        var isVictory = IsVictoryOffered;
        if (isVictory)
            SoundManager.Instance.stopAllSounds();
        ClosePopUp();
        if (!isVictory)
        {
            Abort();
            return;
        }
        // The result has already been shown here, so the success state is not entered again and
        // the team goes straight home.
        if (Mission.isStayingAfterResult)
        {
            LeaveWonMission();
            return;
        }
        Mission.amsm.OrNull()?.ChangeState<AMStateMissionSuccess>();
        // Uses the same count as ContinuePlaying, with each step one lower: with 2 finished maps
        // this fires the third mission's step 12, where continuing fires step 13.
        if (!IsTutorialDone)
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(
                FinishedTutorialMaps switch
                {
                    1 => EVENT_NAME.MISSION2_TUT_23,
                    2 => EVENT_NAME.MISSION3_TUT_12,
                    _ => EVENT_NAME.MISSION1_TUT_18,
                }
            );
        VMGameManager.Instance.TriggerMissionAnalyticsEvents(EVENT_NAME.MISSION_BEAMOUT, Mission.mapCode);
    }

    private void LeaveOrWin()
    {
        // The abort needs no ClosePopUp here, because YesButtonAction closes the pop-up itself.
        // The winning branch may go to the success state, which does not pass through that
        // routine, so it closes the pop-up first.
        if (!IsVictoryOffered)
        {
            Abort();
            return;
        }
        ClosePopUp();
        if (Mission.isStayingAfterResult)
            LeaveWonMission();
        else
            Mission.amsm.OrNull()?.ChangeState<AMStateMissionSuccess>();
    }

    private void StayHere()
    {
        SoundManager.Instance.PlayRandomAMMusic(false);
        NoButtonAction(null);
    }

    private void Abort()
    {
        // Logged before the routine starts, while the mission whose code it reports is still up.
        VMGameManager.Instance.TriggerMissionAnalyticsEvents(EVENT_NAME.MISSION_ABORT, Mission.mapCode);
        StartRoutine(YesButtonAction(null));
    }
}
