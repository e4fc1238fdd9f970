namespace Plindar.Game;

// The combat view's way in and out for an alien's attack.

public sealed class EnemyStateAttackFadeIn : State
{
    public const string AllyEffect = "Prefabs/AwayMission/BattleParticleSystem";
    public const string EnemyEffect = "Prefabs/AwayMission/BattleParticleSystem_Enemy";
    public const float Darkness = 0.6f;
    public const float FadeSeconds = 0.1f;

    /// <summary>The combat view runs at double speed.</summary>
    public const float ViewSpeed = 2;

    private static readonly Vector3 EffectPlace = new(2, 0, 0);

    public EnemyStateMachine? _instance;

    public override void Enter()
    {
        var alien = _instance = GetMachine<EnemyStateMachine>();
        Hud.Instance.OrNull()?.go_SideButtonPanel.OrNull()?.SetSideButtonsInteractivity(false);
        FloorHazardManager.Instance.isAttackStarted = true;
        AttackFades.Fade(darken: true);
        var effect = alien._subType == EnemyStateMachine.SubType.AlliedNPC ? AllyEffect : EnemyEffect;
        alien._battleEffectPS.OrNull()?.Destroy();
        alien._battleEffectPS = Assets.Template(effect).Instantiate(alien.Node.Position + EffectPlace);
        Clock.Scale = ViewSpeed;
        SoundManager.Instance.playSound(LOOP_AM_COMBAT_BEGIN, loop: true);
    }

    public override void Execute()
    {
        World.Cached<AMManager>()?.enableDirectionalArrowObj(false);
        var team = PlayerManager.Instance;
        if (!AlphaFade.fadeFinished || !team.isAttackAnimRunning() || team.bPAnimStart || team.bEAnimStart)
            return;
        AlphaFade.fadeFinished = false;
        _instance?.ChangeState<EnemyStateAttack>();
    }

    public override void Exit() { }
}

public sealed class EnemyStateAttackFadeOut : State
{
    public EnemyStateMachine? _instance;

    public override void Enter()
    {
        var alien = _instance = GetMachine<EnemyStateMachine>();
        if (!PlayerManager.Instance.IsAnyPlayerDying())
            Hud.Instance.OrNull()?.go_SideButtonPanel.OrNull()?.SetSideButtonsInteractivity(true);
        AttackFades.Fade(darken: false);
        Clock.Scale = 1;
        alien._battleEffectPS.OrNull()?.Destroy();
        alien._battleEffectPS = null;
        if (Camera.Main?.Node.Parent?.TryGet<Animator>() is { } rig)
            rig.Enabled = false;
    }

    /// <summary>
    /// Play takes up again once the screen has cleared. A mission that has failed or is being left stays so: its
    /// end is not undone by the alien's turn.
    /// </summary>
    public override void Execute()
    {
        World.Cached<AMManager>()?.enableDirectionalArrowObj(false);
        if (!AlphaFade.fadeFinished || _instance is not { } alien)
            return;
        if (alien.bIsActive && alien._enemyStepCount < alien._maxStepCount && AttackFades.CanResumePlay())
            World.Cached<AMStateMachine>()?.ChangeState<AMStateIdle>();
        AlphaFade.fadeFinished = false;
        alien.ChangeState<EnemyStateIdle>();
    }

    public override void Exit()
    {
        SoundManager.Instance.PlayRandomAMMusic(false);
        FloorHazardManager.Instance.isAttackStarted = false;
    }
}

/// <summary>What both ways of the alien's combat view share.</summary>
internal static class AttackFades
{
    /// <summary>Darkens or clears the screen; with no screen to fade there is nothing to wait for.</summary>
    public static void Fade(bool darken)
    {
        if (PlayerManager.Instance.screenFade.OrNull() is not { } screen)
        {
            AlphaFade.fadeFinished = true;
            return;
        }
        if (darken)
            AlphaFade.In(screen, EnemyStateAttackFadeIn.FadeSeconds, EnemyStateAttackFadeIn.Darkness);
        else
            AlphaFade.Out(screen, EnemyStateAttackFadeIn.FadeSeconds);
    }

    /// <summary>False once the mission has failed or is being left.</summary>
    public static bool CanResumePlay() =>
        World.Cached<AMStateMachine>() is not { } mission
        || !(IsEnding(mission.currentState) || IsEnding(mission.nextState));

    private static bool IsEnding(State? state) => state is AMStateMissionFailed or AMStateQuit;
}
