/*
 * Decides by a roll whether an officer's work on a device succeeds, then plays out the result
 * against a countdown. Enter rolls once and picks the length; Execute sends each step to Analysis
 * or Activation by the device's actionType, which therefore has to stay set until Exit clears it.
 * On success a cue acts early in the countdown, and the lasting result is settled only when the
 * time is up. Activations are kept in the shared AlienDeviceManager, whose list is checked for the
 * right order, and both paths return device and officer to their idle states.
 */
namespace Plindar.Game;

/// <summary>The outcome, shown for its few seconds before the officer is free again. Its moments are <see cref="TimerCue"/>s.</summary>
public sealed class AlienDeviceStateInteractComplete : State
{
    public const int MAX_TIME_SCIENCE_SUCCESS = 4;
    public const int MAX_TIME_SCIENCE_FAILUER = 1;
    public const int MAX_TIME_ENGINEERING_SUCCESS = 5;

    /// <summary>
    /// Set once a successful activation has been entered in the list; Enter clears it for the next
    /// outcome.
    /// </summary>
    public bool checkOnce;

    /// <summary>1 on success, 0 on failure.</summary>
    public int success;

    public Timer? timer;
    public AlienDeviceStateMachine? instance;

    /// <summary>A second into the outcome, the analysis points out the next device, and the activation takes.</summary>
    private readonly TimerCue analysed = new(MAX_TIME_SCIENCE_SUCCESS - 1);
    private readonly TimerCue activated = new(MAX_TIME_ENGINEERING_SUCCESS - 1);

    private static AlienDeviceManager Devices => AlienDeviceManager.Instance;

    private bool Succeeded => success == 1;

    public override void Enter()
    {
        // The instance is kept in a field because Execute and Exit work on the same device.
        var device = instance = GetMachine<AlienDeviceStateMachine>();
        var officer = device.playerInterected;
        var isScience = device.actionType == ActionType.Science;
        // Without an officer there is no roll and the outcome is a failure. Otherwise analysis
        // sets the science skill against action1SkillPoints, and activation the engineering skill
        // against action2SkillPoints.
        var succeeded =
            officer is not null
            && (
                isScience
                    ? IOManager.Roll(officer.scienceSkills, device.action1SkillPoints)
                    : IOManager.Roll(officer.engineeringSkills, device.action2SkillPoints)
            );
        success = succeeded ? 1 : 0;
        checkOnce = false;
        // The cues are fields that outlive one outcome, so they are made ready again for each new
        // one.
        analysed.Reset();
        activated.Reset();
        // Activation lasts 5 s whether it succeeds or not; analysis lasts 4 s on success and only
        // 1 s on failure, where there is no next device to point out.
        timer = new Timer(
            !isScience ? MAX_TIME_ENGINEERING_SUCCESS
            : succeeded ? MAX_TIME_SCIENCE_SUCCESS
            : MAX_TIME_SCIENCE_FAILUER
        );
        // The flag outlasts this state: on the next paid attempt at the same action, ApplyAction
        // logs a retry and clears it.
        if (!succeeded && isScience)
            device.isFailedScience = true;
        else if (!succeeded)
            device.isFailedEngineering = true;
        device.Log(succeeded ? EVENT_NAME.INTERATIVEOBJECT_SUCEESS : EVENT_NAME.INTERATIVEOBJECT_FAIL);
    }

    public override void Execute()
    {
        // Once the countdown has been dropped there is nothing left to play out.
        if (timer is null || instance is not { } device)
            return;
        if (device.actionType == ActionType.Science)
            Analysis(device);
        else
            Activation(device);
    }

    public override void Exit()
    {
        // Undoes the lowering done in Choose when the action was picked.
        IOBase.RestoreSounds();
        AMManager.Instance.isInteracting = false;
        instance?.actionType = ActionType.None;
        Drop(ref timer);
    }

    private void Analysis(AlienDeviceStateMachine device)
    {
        // The cue comes at 3 s left of 4, well before the end test below, so the camera has time
        // to travel while the countdown runs on.
        if (Succeeded && analysed.Reached(IOBase.Remaining(timer)))
            PointOutNext(device);
        if (!IOBase.HasEnded(timer))
            return;
        AMManager.Instance.enableAbortAndSkipTurnButtons(true);
        var officer = device.playerInterected;
        IOBase.Speak(officer, Succeeded);
        if (Succeeded)
        {
            // Closes the analyse choice in the pop-up for this device.
            device.isScienceDone = true;
            device.ChangeState<AlienDeviceStateIdle>();
            IOBase.FlyResult(device.Node, true);
            // Lets go of the next device, which PointOutNext had handed to the highlight and the
            // camera.
            IOManager.Instance.interactibleObjToHighLight = null;
            CameraFollowPlayer.getInstance()?.SetInteractableObj(null);
            officer.OrNull()?.ChangeState<PlayerStateIdle>();
        }
        else
        {
            Play(SFX_MISSION_FAIL);
            IOBase.FlyResult(device.Node, false);
            IOBase.Toast("POPUP_ALIENDEVICE_SCI_FAILED", failed: true);
            device.isScienceDone = false;
            device.anim.OrNull()?.Play(AlienDeviceManager.Inactive);
            // A failed analysis costs the team its latest activation: with devices 1 and 2
            // activated, 2 is switched off and only 1 stays in the list. With an empty list
            // nothing happens.
            Devices.resetLastActivatedDevice();
            officer.OrNull()?.ChangeState<PlayerStateIdle>();
            device.ChangeState<AlienDeviceStateIdle>();
        }
        Drop(ref timer);
    }

    /// <summary>The next device of the order becomes the one that the camera travels to, its badge shown.</summary>
    private static void PointOutNext(AlienDeviceStateMachine device)
    {
        // Orders count from 1, so the last device's order equals the total. In that case the next
        // device is null, and the highlight and camera target below are cleared instead of set.
        // With 4 devices, order 2 points out order 3 and order 4 points out none.
        var isLast = device.alienDeviceOrder == Devices.GetTotalDevicesCount();
        IOBase.Toast(isLast ? "AM_LASTSWITCH_SCIENCEMESSAGE" : "POPUP_ALIENDEVICE_SUCCESSFUL");
        var next = Devices.nextDeviceToReveal(device);
        IOManager.Instance.interactibleObjToHighLight = next;
        CameraFollowPlayer.getInstance()?.SetInteractableObj(next);
        next.OrNull()?.TryGet<AlienDeviceStateMachine>()?.ShowBadge();
        Play(SFX_CONTROL_SWITCH_ACTIVATED);
    }

    private void Activation(AlienDeviceStateMachine device)
    {
        // The device must be in the list before the order is tested, both in TakeHold and again at
        // the end of the countdown.
        if (Succeeded && activated.Reached(IOBase.Remaining(timer)))
            TakeHold(device);
        if (!IOBase.HasEnded(timer))
            return;
        AMManager.Instance.enableAbortAndSkipTurnButtons(true);
        if (!Succeeded)
            FailActivation(device);
        else if (Devices.isAlienDeviceCompletedInOrder())
            CompleteActivation(device);
        else
        {
            // Takes out the entry that TakeHold made, so the earlier activations stand and this
            // device can be tried again.
            Devices.completedAlienDeviceList.Remove(device.Node);
            device.isEngineeringDone = false;
            IOBase.Toast("POPUP_ACTIVATION_ORDER_FAILED", failed: true);
        }
        device.ChangeState<AlienDeviceStateIdle>();
        device.playerInterected.OrNull()?.ChangeState<PlayerStateIdle>();
        Drop(ref timer);
    }

    /// <summary>The device joins the activations; in its turn it lights up at once.</summary>
    private void TakeHold(AlienDeviceStateMachine device)
    {
        checkOnce = true;
        // A second entry for the same device would upset the order test and the count that
        // isAllAlienDevicesCompleted compares.
        if (!Devices.completedAlienDeviceList.Contains(device.Node))
            Devices.completedAlienDeviceList.Add(device.Node);
        // An activation out of turn passes without a sign here; the player is told when the
        // countdown ends.
        if (!Devices.isAlienDeviceCompletedInOrder())
            return;
        AchievementManager.Instance.CheckActivateAlienDeviceAchievement();
        QuestManager.Instance.CheckActivateAlienDeviceQuest();
        IOBase.Speak(device.playerInterected, true);
        device.anim.OrNull()?.Play(AlienDeviceManager.Active);
        Play(SFX_CONTROL_SWITCH_ACTIVATED);
        IOBase.Toast("POPUP_ALIENDEVICE_ENGG_SUCCESS");
    }

    private static void FailActivation(AlienDeviceStateMachine device)
    {
        // TakeHold runs only on success, so this attempt has left no entry in the list to remove.
        device.isEngineeringDone = false;
        IOBase.FlyResult(device.Node, false);
        IOBase.Speak(device.playerInterected, false);
        IOBase.Toast("POPUP_ALIENDEVICE_ENGG_FAILURE", failed: true);
        Play(SFX_MISSION_FAIL);
    }

    private static void CompleteActivation(AlienDeviceStateMachine device)
    {
        // Switches the device on and keeps whether it was revealed: INACTIVE becomes ACTIVE,
        // INACTIVE_REVEALED becomes ACTIVE_REVEALED. A device already active keeps its state.
        device.alienDeviceState = device.alienDeviceState switch
        {
            AlienDeviceStateMachine.DEVICE_STATE.INACTIVE => AlienDeviceStateMachine.DEVICE_STATE.ACTIVE,
            AlienDeviceStateMachine.DEVICE_STATE.INACTIVE_REVEALED => AlienDeviceStateMachine
                .DEVICE_STATE
                .ACTIVE_REVEALED,
            var same => same,
        };
        IOBase.TellTutorial("ALIENDEVICEACTIVATED");
        device.isEngineeringDone = true;
        device.ShowBadge();
        var objectives = AMObjective.Instance;
        objectives.UpdateDeviceAndTransponderObjective(AMObjective.OBJECTIVES.COMPLETEDEVICEORDER, 1);
        // Analysing the device before would only point to this one, which is now on, so that
        // action is closed. The lookup also marks that device as revealed. For order 1 it searches
        // for order 0, finds none, and nothing is set.
        Devices.GetPreviousDevice(device)?.TryGet<AlienDeviceStateMachine>()?.isScienceDone = true;
        IOBase.FlyResult(device.Node, true);
        if (!Devices.isAllAlienDevicesCompleted())
            return;
        // Every device ends as ACTIVE_REVEALED with both actions done, including those that were
        // never analysed.
        Devices.completeAllAlienDevices();
        objectives.SetObjectiveIsDone(
            AMObjective.OBJECTIVES.COMPLETEDEVICEORDER,
            EnemyStateMachine.RaceType.All,
            true,
            AMObjective.RESOURCE_TYPE.NONE
        );
    }
}
