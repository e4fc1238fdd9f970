/*
 * Undoes what PlayerStateAttackFadeIn set up: Enter starts clearing the screen, removes the battle
 * effect and puts the clock back to normal speed. Execute waits for the fade, then returns the
 * officer to idle, and Exit restores the sound and lifts the attack flag.
 */
namespace Plindar.Game;

/// <summary>The combat view closes and the screen clears.</summary>
public sealed class PlayerStateAttackFadeOut : OfficerState
{
    private const float ClearSeconds = 0.1f;

    public override void Enter()
    {
        var officer = _instance;
        SetSideButtons(true);
        Team._totalAttackDone = 0;
        if (Team.screenFade.OrNull() is { } veil)
            AlphaFade.Out(veil, ClearSeconds);
        ShowTileRange(false);
        officer._battleEffectPS.OrNull()?.SetActive(false);
        Clock.Scale = 1;
        if (Camera.Main?.Node.Parent?.TryGet<Animator>() is { } rig)
            rig.Enabled = false;
        Drop(ref officer._battleEffectPS);
    }

    public override void Execute()
    {
        if (!AlphaFade.fadeFinished)
            return;
        var officer = _instance;
        // With 5 of 5 points used, nothing remains and the mission state is left alone; the
        // officer still goes idle, where HasActionPoints passes the turn on.
        if (officer.IsPlayerAlive() && officer.GetRemainingSteps() > 0)
        {
            FireTutorialEvent("ATTACKFINISHED");
            if (AMStateMachine.Instance is { } mission && !IsEnding(mission))
                mission.ChangeState<AMStateIdle>();
        }
        // The flag is shared with the fade in, so it is cleared before leaving.
        AlphaFade.fadeFinished = false;
        officer.ChangeState<PlayerStateIdle>();
    }

    public override void Exit()
    {
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.LOOP_AM, loop: true);
        SoundManager.Instance.PlayRandomAMMusic();
        FloorHazardManager.Instance.isAttackStarted = false;
    }

    /// <summary>A failed or abandoned mission does not take play up again.</summary>
    private static bool IsEnding(AMStateMachine mission) =>
        mission.currentState is AMStateMissionFailed or AMStateQuit
        || mission.nextState is AMStateMissionFailed or AMStateQuit;
}
