/*
 * Decides and plays out an officer's attempt to clear a blockage. Enter rolls the officer's skill
 * against the blockage's requirement and starts a timer with a cue one second in. Execute shows
 * the visible outcome at the cue, then at the timer's end gives the message and sends blockage and
 * officer back to idle. Exit returns the controls and wipes the result. The blockage's
 * playerInterected and actionType must be set before Enter, since they pick the skill and the
 * roll.
 */
namespace Plindar.Game;

/// <summary>
/// The outcome: a throw and 5 s for combat, 3 s for engineering. What is seen happens a second in, at a <see
/// cref="TimerCue"/>; the message and the objective come at the end.
/// </summary>
public sealed class BlockageStateInteractComplete : State
{
    public const int MAX_TIME_COMBAT = 5;
    public const int MAX_TIME_ENGINEERING_SUCCESS = 3;
    public const int MAX_TIME_ENGINEERING_FAILURE = 3;

    public const string EngineeringSuccess = "EngineeringSuccess";
    public const string EngineeringFailure = "EngineeringFailure";
    public const string CombatSuccess = "CombatSuccess";
    public const string CombatFailure = "CombatFailure";

    public Timer? timer;

    /// <summary>1 on success.</summary>
    public int resultSuccess;

    /// <summary>The outcome's first second has been played.</summary>
    public bool characterFlag;

    public BlockageStateMachine? instance;

    private TimerCue shown = new(0);

    private static AMManager Board => AMManager.Instance;

    private bool Succeeded => resultSuccess == 1;

    public override void Enter()
    {
        var blockage = instance = GetMachine<BlockageStateMachine>();
        characterFlag = false;
        var officer = blockage.playerInterected;
        var seconds = blockage.actionType switch
        {
            ActionType.Engineering => Roll(
                officer?.engineeringSkills,
                blockage.action2SkillPoints,
                MAX_TIME_ENGINEERING_SUCCESS,
                MAX_TIME_ENGINEERING_FAILURE
            ),
            ActionType.Combat => Roll(
                officer?.combatSkills,
                blockage.action1SkillPoints,
                MAX_TIME_COMBAT,
                MAX_TIME_COMBAT
            ),
            _ => 0,
        };
        // Without a combat or engineering action there is nothing to play: no timer is made, and
        // Execute returns at its first check.
        if (seconds == 0)
            return;
        timer = new Timer(seconds);
        // The cue is measured in seconds remaining: combat's 5 gives a cue at 4, engineering's 3 a
        // cue at 2, so both fall one second in.
        shown = new TimerCue(seconds - 1);
        // A failure is marked on the blockage at once, whereas the matching done flags wait for
        // the cue, when the blockage is cleared. The plain else can only mean combat, as other
        // actions have returned above.
        if (!Succeeded && blockage.actionType == ActionType.Engineering)
            blockage.isEngineeringFailed = true;
        else if (!Succeeded)
            blockage.isCombatFailed = true;
        blockage.Log(Succeeded ? EVENT_NAME.INTERATIVEOBJECT_SUCEESS : EVENT_NAME.INTERATIVEOBJECT_FAIL);
    }

    public override void Execute()
    {
        if (timer is null || instance is not { } blockage)
            return;
        var isCombat = blockage.actionType == ActionType.Combat;
        // The cue is tested before the end, which keeps the clearing of the blockage ahead of its
        // message and objective count.
        if (shown.Reached(IOBase.Remaining(timer)))
        {
            characterFlag = true;
            if (isCombat)
                ShowBlast(blockage);
            else
                ShowOverride(blockage);
        }
        if (!IOBase.HasEnded(timer))
            return;
        Drop(ref timer);
        // OrNull makes a destroyed officer a plain null, which the null test in Tell and the call
        // at the end rely on.
        var officer = blockage.playerInterected.OrNull();
        switch ((isCombat, Succeeded))
        {
            // Toasts directly instead of through Tell, because ShowOverride has already flown the
            // failure over the officer at the cue.
            case (false, false):
                IOBase.Toast("POPUP_BLOCKAGE_ENGG_FAILURE", failed: true);
                Play(SFX_MISSION_FAIL);
                blockage.anim.OrNull()?.Play(EngineeringFailure);
                break;
            case (false, true):
                Tell(officer, "POPUP_BLOCKAGE_ENGG_SUCCESS", true);
                break;
            case (true, false):
                Tell(officer, "POPUP_OBSTACLE_COMBAT_FAILURE", false);
                break;
            case (true, true):
                // Combat's cue was taken by the explosion, so its sting plays here; a successful
                // override played its own at the cue.
                Play(STING_AWAYMISSION_SUCCESS);
                Tell(officer, "POPUP_OBSTACLE_COMBAT_SUCCESS", true);
                break;
        }
        // Exit sets resultSuccess back to 0, so the switch above must have used the outcome before
        // this change of state.
        blockage.ChangeState<BlockageStateIdle>();
        officer?.ChangeState<PlayerStateIdle>();
    }

    public override void Exit()
    {
        instance?.playerInterected.OrNull()?.EnableHealthBar(false);
        // Lifts the locks that ShowBlast and a successful ShowOverride put on, which otherwise
        // hold from the cue to the end of the state.
        Board.enableAbortAndSkipTurnButtons(true);
        Board.enableDirectionalArrowObj(true);
        Board.isInteracting = false;
        // With the action back at None, entering again without a fresh choice starts no timer.
        instance?.actionType = ActionType.None;
        (characterFlag, resultSuccess) = (false, 0);
        Drop(ref timer);
        IOBase.RestoreSounds();
    }

    /// <returns>The seconds that the outcome lasts.</returns>
    private int Roll(int? officerSkill, int requiredSkill, int onSuccess, int onFailure)
    {
        // A missing officer has a null skill, which fails without a roll: an engineering attempt
        // then gives resultSuccess 0 and lasts the failure time of 3 s.
        resultSuccess = officerSkill is { } skill && IOManager.Roll(skill, requiredSkill) ? 1 : 0;
        return Succeeded ? onSuccess : onFailure;
    }

    /// <summary>The override: the rocks are propped away, or the attempt is seen to fail.</summary>
    private void ShowOverride(BlockageStateMachine blockage)
    {
        var officer = blockage.playerInterected;
        if (!Succeeded)
        {
            // Only the sign over the officer appears now. The toast, the sound and the failure
            // animation follow at the timer's end, 2 s later.
            if (officer.OrNull() is { } over)
                IOBase.FlyResult(over.Node, false);
            return;
        }
        officer.OrNull()?.playAnimation(GlobalVariable.ANIMATION_IDLE);
        blockage.anim.OrNull()?.Play(EngineeringSuccess);
        blockage.isEngineeringDone = true;
        blockage.Clear();
        Play(STING_AWAYMISSION_SUCCESS);
        // Comes after Clear, so that the officer's tile is linked afresh with the blockage already
        // cleared.
        Relink(officer);
        Board.enableDirectionalArrowObj(false);
        Board.enableAbortAndSkipTurnButtons(false);
    }

    /// <summary>The grenade lands: the blockage goes up, or stands through it.</summary>
    private void ShowBlast(BlockageStateMachine blockage)
    {
        var officer = blockage.playerInterected;
        IOBase.Speak(IOBase.CurrentOfficer, Succeeded);
        Board.enableAbortAndSkipTurnButtons(false);
        Board.enableDirectionalArrowObj(false);
        if (!Succeeded)
        {
            Play(SFX_MISSION_FAIL);
            blockage.anim.OrNull()?.Play(CombatFailure);
            return;
        }
        Relink(officer);
        blockage.anim.OrNull()?.Play(CombatSuccess);
        Play(SFX_AM_IO_EXPLOSION);
        blockage.isCombatDone = true;
        blockage.Clear();
        Relink(officer);
    }

    /// <summary>The outcome's words over the officer and on the canvas; a cleared blockage counts for the objective.</summary>
    private static void Tell(PlayerStateMachine? officer, string message, bool success)
    {
        if (officer is not null)
            IOBase.FlyResult(officer.Node, success);
        IOBase.Toast(message, failed: !success);
        if (success)
            AMObjective.Instance.UpdateBarrierObjective(1);
    }

    private static void Relink(PlayerStateMachine? officer) =>
        Board.SetNodeConnectionOnStateChange(officer.OrNull()?.playerCurrentTile, null);
}
