/*
 * Holds the states of a character who is not travelling: idle, at work, in training and in a sick
 * bed, and the one that picks among them after loading. Idle is the hub of an officer's patrols:
 * when its pause is over, it reads officerPatrolTime, lastStep and the two waiting flags on the
 * machine to choose between another walk, the beam home and a new turn. Training and healing watch
 * a finishing time or a timer, update the officer and then call ReturnToPost, which saves. Work
 * has no end of its own and lasts until another state is asked for.
 */
namespace Plindar.Game;

public abstract class CharacterState : State
{
    protected static SVPlayerManager People => SVPlayerManager.Instance!;

    protected SVPlayerStateMachine instance => GetMachine<SVPlayerStateMachine>();

    /// <summary>
    /// Does nothing by default, for states such as SVPlayerStateWork that are ended from outside.
    /// </summary>
    public override void Execute() { }
}

/// <summary>Chooses the first state by what the character was doing when it was saved.</summary>
public sealed class SVPlayerStateInit : CharacterState
{
    /// <summary>
    /// The order of the tests matters: a course under way wins over a saved WORK, and someone in
    /// the sick bay is not sent back to work even if WORK was saved.
    /// </summary>
    public override void Execute()
    {
        if (instance.isUnderTraining)
            instance.ChangeState<SVPlayerStateTraining>();
        else if (instance.playerState == Const.CHARACTER_STATE.WORK && !instance.isInSickBay)
            instance.ChangeState<SVPlayerStateWork>();
        else if (!People.CheckIfPatrollingallowed(instance))
            instance.ChangeState<SVPlayerStateIdle>();
        else if (Driver.IsShipViewTutorialCompleted())
            instance.ChangeState<SVPlayerStateBeamIn>();
        else
        {
            // Makes the idle state hold the first beam until the tutorial is complete.
            instance.isWaitingTillTutorialComplete = true;
            instance.ChangeState<SVPlayerStateIdle>();
        }
    }
}

/// <summary>At leisure. For an officer on the roster it is also the pause between the steps of a patrol.</summary>
public sealed class SVPlayerStateIdle : CharacterState
{
    private Countdown timer;

    public override void Enter()
    {
        instance.playerState = Const.CHARACTER_STATE.IDLE;
        instance.ResumeRequestedHealing();
        instance.playAnimation(instance.isInSickBay ? FigurePose.InBed : FigurePose.Idle);
        instance.EnableOrDisableSickIcon();
        // Set by SVPlayerStateBeamIn on landing at home. It is used up here and turned into a
        // claim to a new patrol, which Execute takes up once the pause is over.
        if (instance.lastStep == OfficerLastStep.BEAM_IN_ASSOCIATEROOM)
            (instance.lastStep, instance.isNewOfficerToassign) = (OfficerLastStep.NONE, true);
        timer = new Countdown(Chance.Range(Const.PATROL_IDEAL_MIN_TIME, Const.PATROL_IDEAL_MAX_TIME));
    }

    public override void Execute()
    {
        var officer = instance;
        // Crew members never get past this test, and an officer who is in bed, in training or
        // being dragged keeps the patrol fields as they are.
        if (
            officer is not { IsOfficer: true, isInSickBay: false, isUnderTraining: false, _isDraggingGhost: false }
            || !timer.IsOver
        )
            return;
        // Time left on the patrol means that this was only a pause between two walks.
        if (officer.officerPatrolTime is { IsOver: false })
            officer.ChangeState<SVPlayerStatePatrol>();
        else if (officer.officerPatrolTime is not null || officer.lastStep == OfficerLastStep.PATROL)
        {
            (officer.officerPatrolTime, officer.lastStep) = (null, OfficerLastStep.PATROL);
            // With lastStep at PATROL, the beam-in that follows lands at home instead of in a
            // corridor.
            officer.ChangeState<SVPlayerStateBeamOut>();
        }
        else if (
            officer.isWaitingTillTutorialComplete ? Driver.IsShipViewTutorialCompleted() : officer.isNewOfficerToassign
        )
        {
            officer.isNewOfficerToassign = officer.isWaitingTillTutorialComplete = false;
            // The beam goes to whichever officer the call returns. On null nobody leaves, and this
            // officer stays idle with both flags cleared.
            People.RemoveAndUpdateOfficerFromAssignAndUnAssignList(officer)?.ChangeState<SVPlayerStateBeamOut>();
        }
    }
}

/// <summary>At work, until the room or the player ends it.</summary>
public sealed class SVPlayerStateWork : CharacterState
{
    public override void Enter()
    {
        instance.playerState = Const.CHARACTER_STATE.WORK;
        instance.playAnimation(FigurePose.UseConsole);
        // Needed here as well as in TakeUpWork, because SVPlayerStateInit and
        // SVPlayerStateOnTheWay enter this state without going through it.
        instance.UpdateAvailableStatus(false);
    }
}

/// <summary>
/// Waits for finishTrainTime to pass, then credits the skill and sends the officer back to their
/// fixed room.
/// </summary>
public sealed class SVPlayerStateTraining : CharacterState
{
    public override void Enter()
    {
        instance.playerState = Const.CHARACTER_STATE.TRAINING;
        instance.playAnimation(FigurePose.Gestures);
        if (
            SV_OfficerStorymanager.Instance is { } story
            && story.storyIcon.IsShown()
            && story.selectedOfficerCode == instance.code
        )
            story.isOfficerFree = false;
    }

    public override void Execute()
    {
        if (!instance.isUnderTraining || instance.finishTrainTime >= Now)
            return;
        // The skill, its counts and the course's end reach the officers', the achievements' and the quests' saves, and
        // are kept as one: a stop between their writes neither loses the count nor gives the course again.
        SpreadGrants.Grant(() =>
        {
            // Comes before ReturnToPost, whose save then holds the new skills together with the
            // cleared flag. The cleared flag also stops Execute from crediting the course again on
            // a later frame.
            People.UpdateTrainingSkills(instance);
            instance.isUnderTraining = false;
            instance.ReturnToPost();
        });
    }
}

/// <summary>On a bed of the sick bay, watching the healing manager's timer.</summary>
public sealed class SVPlayerStateHealing : CharacterState
{
    /// <summary>
    /// The value of Now at the last refresh, so that the bed's display changes once per tick and
    /// not on every frame.
    /// </summary>
    private int PrevTimeTick;

    public override void Enter()
    {
        var patient = instance;
        patient.playerState = Const.CHARACTER_STATE.SICK;
        patient.playerFlip(false);
        patient.playAnimation(FigurePose.InBed);
        patient.EnableOrDisableSickIcon();
        patient._timer = OfficerHealingManager.Instance!.GetTimer(patient.code);
        // Without a timer there is nothing to show or announce, and Execute then treats the
        // healing as finished.
        if (patient._timer is not { } timer)
            return;
        patient.finishHealTime = timer.getFinishTime();
        patient.Save();
        patient.allotedSickBed?.InitSickBedElements(patient);
        Utility.ScheduleNotification(
            Utility.NOTIFICATION_TYPE.OFFICER_HEALING_FINISHED,
            timer.getRemainingTime(),
            patient.label,
            patient.code
        );
    }

    public override void Execute()
    {
        if (!instance.isInSickBay)
            return;
        if (instance._timer is not { isTimerCompleted: false } timer)
            Discharge();
        else if (PrevTimeTick != Now)
            ShowProgress(timer);
    }

    public override void Exit()
    {
        instance.EnableOrDisableSickIcon();
        QuestManager.Instance.CheckHealOfficerQuest();
    }

    private void ShowProgress(Timer timer)
    {
        PrevTimeTick = Now;
        var left = timer.getRemainingTime();
        // The bar shows the share of time gone by: with 50 left of 200 it is 1 - 0.25 = 0.75. The
        // cast avoids whole-number division, and Max keeps a duration of 0 from dividing by zero.
        instance.allotedSickBed?.UpdateOfficerHealthbar(1 - (float)left / Math.Max(1, timer.getDuration()), instance);
        instance.allotedSickBed?.UpdateTimer(left);
    }

    private void Discharge()
    {
        var patient = instance;
        Hud.Instance.UpdateRewardsXP(Hud.XP_OFFICER_HEAL);
        Drop(ref patient._timer);
        (patient.health, patient.finishHealTime) = (patient.maxHealth, 0);
        // Cleared before ReturnToPost so that its save records a healthy officer, and so that
        // Execute does not discharge them twice.
        patient.isInSickBay = patient.isHealing = false;
        // Must come before ReturnToPost, which assigns the officer to another room, while Room
        // still leads to the sick bay.
        patient.Room!.RemoveOfficerFromAdmittedSickOffiersList(patient);
        patient.ReturnToPost();
    }
}
