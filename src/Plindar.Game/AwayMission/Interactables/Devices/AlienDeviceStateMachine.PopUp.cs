/*
 * Turns a tap on a device's bulb into paid work by an officer. ShowPopup offers analysis and
 * activation; the chosen button goes through Choose to ApplyAction, which checks the points and
 * calls RevealInteractable or StartInteract. Both end in Begin, which charges the officer, records
 * the action and puts the officer to work. The actionType and playerInterected left on the device
 * later decide which skill is rolled and how long the outcome lasts.
 */
namespace Plindar.Game;

// The device's bulb and pop-up: analyse or activate, for the action points shown.
public sealed partial class AlienDeviceStateMachine
{
    /// <summary>Opens only when the officer can pay for both actions.</summary>
    public void ShowPopup()
    {
        if ((playerInterected = CurrentOfficer) is not { } officer)
            return;
        var devices = AlienDeviceManager.Instance;
        // Whether analysis is open depends on the whole puzzle, not just this device: with 4
        // devices and 1 activated, the device of order 2 asks with 2, 4 and 3.
        var canAnalyse = DeviceOrder.CanAnalyse(
            alienDeviceOrder,
            devices.GetTotalDevicesCount(),
            devices.GetRemaingingDevicesCount()
        );
        var opened = OfferWays(
            officer,
            TextOf("ALIENDEVICE_NAME"),
            new Way(
                action1,
                action1Description,
                "AM_ANALYZE",
                action1Points,
                Board.getSuccessRate(officer.scienceSkills, action1SkillPoints),
                ScienceBar,
                !isScienceDone && canAnalyse,
                scienceButtonAction
            ),
            new Way(
                action2,
                action2Description,
                "AM_ACTIVATE",
                action2Points,
                Board.getSuccessRate(officer.engineeringSkills, action2SkillPoints),
                EngineeringBar,
                !isEngineeringDone,
                engineeringButtonAction
            ),
            cancelButtonAction
        );
        // The tutorial hears of the tap only if the pop-up really opened.
        if (opened)
            TellTutorial("BULBCLICKED");
    }

    public void ShowWarning() => ShowShortageAlert();

    public void scienceButtonAction() =>
        Choose(SoundManager.SOUND_ID.MUSIC_LOOP_SCIENCE, ActionType.Science, action1Points);

    public void engineeringButtonAction() =>
        Choose(SoundManager.SOUND_ID.MUSIC_LOOP_ENGINEERING, ActionType.Engineering, action2Points);

    public void cancelButtonAction() => CloseChallenge();

    public void ApplyAction(ActionType action, int actionPoints)
    {
        CloseOpenChallenge();
        // The officer is looked up afresh among the team, so the one who pays is whoever has the
        // turn now.
        if (ActiveOfficer is not { } officer)
            return;
        // Checked before Begin, so a refused action charges nothing and leaves the failure flags
        // as they are. Points equal to the cost are enough.
        if (RemainingPoints(officer) < actionPoints)
        {
            ShowWarning();
            return;
        }
        if (action == ActionType.Science)
        {
            RevealInteractable(officer);
            // Passed by reference so that Retry can clear it: one failure gives at most one retry
            // entry in the log.
            if (isFailedScience)
                Retry(ref isFailedScience);
        }
        else if (action == ActionType.Engineering)
        {
            StartInteract(officer);
            if (isFailedEngineering)
                Retry(ref isFailedEngineering);
        }
    }

    /// <summary>The science slot: analysing shows the next device of the order.</summary>
    public void RevealInteractable(PlayerStateMachine officer) => Begin(officer, ActionType.Science, action1Points);

    /// <summary>The engineering slot: activating the device.</summary>
    public void StartInteract(PlayerStateMachine officer)
    {
        Begin(officer, ActionType.Engineering, action2Points);
        Board.enableButtons(false);
    }

    /// <summary>
    /// The shared way in for both buttons; they differ only in sound, action and cost.
    /// </summary>
    private void Choose(SoundManager.SOUND_ID sound, ActionType action, int actionPoints)
    {
        HUDUI.Instance.OrNull()?.MovePlayeInfoHUDToOrigin();
        LowerSounds();
        Play(sound);
        IOManager.Instance.currentIntractable = Node;
        ApplyAction(action, actionPoints);
    }

    private void Begin(PlayerStateMachine officer, ActionType action, int actionPoints)
    {
        CloseOpenChallenge();
        playerInterected = officer;
        officer.UpdatePlayerStepCount(actionPoints);
        // Set before the officer changes state, since the outcome reads it to tell analysis from
        // activation.
        actionType = action;
        officer.ChangeState<PlayerStateInteracting>();
    }

    private void Retry(ref bool failedBefore)
    {
        failedBefore = false;
        Log(EVENT_NAME.INTERATIVEOBJECT_RETRY);
    }
}
