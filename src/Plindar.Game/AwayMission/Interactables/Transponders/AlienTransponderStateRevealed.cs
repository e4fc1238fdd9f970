/*
 * Plays out one reading whose result is settled on entry, before the player sees anything of it.
 * Enter starts the countdown on the machine, and Execute compares the time left with two cues. A
 * success takes effect at the first cue, while a failure waits until the countdown ends, just
 * before the return to Idle. Exit clears the interaction flag, the action type and the countdown.
 */
namespace Plindar.Game;

/// <summary>
/// The officer reads the transponder's signal for 5 s: understood, it shows every transponder of the map and meets
/// their objective; misread, it sets every alien of the mission against the team. Nothing changes a transponder to
/// this state yet. Its moments are <see cref="TimerCue"/>s.
/// </summary>
public sealed class AlienTransponderStateRevealed : State
{
    public const int MAX_TIME = 5;

    /// <summary>1 on success, 0 on failure.</summary>
    public int result;

    public AlienTransponderStateMachine? instance;

    /// <summary>
    /// Cues are set in seconds remaining, not elapsed: of the 5 s, 3 left means the answer comes 2
    /// s in, and 1 left frees the officer 4 s in.
    /// </summary>
    private readonly TimerCue answered = new(3);
    private readonly TimerCue handedBack = new(1);

    private bool Succeeded => result == 1;

    public override void Enter()
    {
        var transponder = instance = GetMachine<AlienTransponderStateMachine>();
        answered.Reset();
        handedBack.Reset();
        var officer = transponder.playerInterected;
        // Without a recorded officer the reading fails, and calculateResult is not called.
        var succeeded =
            officer is not null
            && IOManager.Instance.calculateResult(transponder, officer, IOManager.ALIEN_TRANSPONDER);
        result = succeeded ? 1 : 0;
        transponder.timer = new Timer(MAX_TIME);
    }

    public override void Execute()
    {
        if (instance is not { timer: { } timer } transponder)
            return;
        var remaining = IOBase.Remaining(timer);
        if (answered.Reached(remaining) && Succeeded)
            RevealAll();
        if (handedBack.Reached(remaining))
            IOBase.CurrentOfficer.OrNull()?.ChangeState<PlayerStateIdle>();
        if (!IOBase.HasEnded(timer))
            return;
        Drop(ref transponder.timer);
        if (!Succeeded)
            Misread(transponder);
        transponder.ChangeState<AlienTransponderStateIdle>();
    }

    public override void Exit()
    {
        AMManager.Instance.isInteracting = false;
        if (instance is not { } transponder)
            return;
        transponder.actionType = ActionType.None;
        Drop(ref transponder.timer);
    }

    private static void RevealAll()
    {
        IOBase.Toast("POPUP_TRANSPONDER_STATE_REVEALED");
        Play(SoundManager.SOUND_ID.STING_AWAYMISSION_SUCCESS);
        AlienTransponderManager.Instance.revealAllTransponders();
        // Marks the objective directly instead of counting through isAllTransponderActivated, so
        // completeTranponder keeps its last count.
        AMObjective.Instance.SetObjectiveIsDone(
            AMObjective.OBJECTIVES.REVEALALLTRANSPONDERS,
            EnemyStateMachine.RaceType.All,
            true,
            AMObjective.RESOURCE_TYPE.NONE
        );
    }

    private static void Misread(AlienTransponderStateMachine transponder)
    {
        transponder.isScienceDone = false;
        IOBase.Toast("POPUP_TRANSPONDER_REVEAL_FAILURE", failed: true);
        Play(SoundManager.SOUND_ID.SFX_MISSION_FAIL);
        // Unlike SetInrangeEnemiesSubtype, this filters by neither range nor present disposition,
        // so allies turn hostile too, and it does not ask whether an objective has failed.
        foreach (var node in EnemyManager.Instance._enemyList)
            if (node.OrNull()?.TryGet<EnemyStateMachine>() is { } alien)
            {
                alien._subType = EnemyStateMachine.SubType.Hostile;
                alien.UpdateBaseColor();
            }
    }
}
