/*
 * Opens the combat view in two steps: Enter starts the darkening, the battle effect and the faster
 * clock, and Execute waits for the fade before handing over to PlayerStateAttack. The clock scale,
 * the hazard manager's attack flag and the effect outlast this state; PlayerStateAttackFadeOut
 * undoes them.
 */
namespace Plindar.Game;

/// <summary>The screen darkens and the combat view opens.</summary>
public sealed class PlayerStateAttackFadeIn : OfficerState
{
    public const string BATTLE_EFFECT_TEMPLATE = "Prefabs/AwayMission/BattleParticleSystem";

    /// <summary>The combat view runs the game at double speed.</summary>
    public const float COMBAT_TIME_SCALE = 2;

    private const float DimSeconds = 0.1f;
    private const float DimAlpha = 0.6f;
    private static readonly Vector3 BattleEffectOffset = new(2, 0, 0);

    public override void Enter()
    {
        var officer = _instance;
        SetSideButtons(false);
        Play(SoundManager.SOUND_ID.SFX_AM_ENTER_COMBAT_MODE);
        FloorHazardManager.Instance.isAttackStarted = true;
        if (Team.screenFade.OrNull() is { } veil)
            AlphaFade.In(veil, DimSeconds, DimAlpha);
        ShowTileRange(false);
        officer._battleEffectPS = PlayerStateMachine
            .Registered(BATTLE_EFFECT_TEMPLATE)
            .Instantiate(officer.Node.Position + BattleEffectOffset);
        Clock.Scale = COMBAT_TIME_SCALE;
    }

    public override void Execute()
    {
        Board.enableDirectionalArrowObj(false);
        var team = Team;
        // The shot waits until the fade is done, the attack is running and neither bPAnimStart nor
        // bEAnimStart is set.
        if (!AlphaFade.fadeFinished || !team.bAttackAnimRunning || team.bPAnimStart || team.bEAnimStart)
            return;
        // PlayerStateAttackFadeOut waits on this same shared flag, so it is used up here.
        AlphaFade.fadeFinished = false;
        _instance.ChangeState<PlayerStateAttack>();
    }
}
