namespace Plindar.Game;

/// <summary>The events of the officer's beam: the target flinches as it is hit.</summary>
public sealed class PlayerVantrelAttackStarted : Component
{
    private const string PlantHit = "Hit";

    /// <summary>Keeps the flinch readable while the combat view runs at double speed.</summary>
    private const float SlowedFlinch = 0.33f;

    public void PlayerReactionOnEnemy()
    {
        PlayAnim();
        Play(SFX_REACTION);
    }

    public void PlayAnim()
    {
        if (PlayerManager.Instance.attackedEnemyGO.OrNull()?.TryGet<EnemyStateMachine>() is not { } alien)
            return;
        var animator = alien.anim.OrNull();
        animator?.Play(alien._enemyRaceType == EnemyStateMachine.RaceType.Lifeform ? PlantHit : alien.ANIM_IDLE);
        if (animator is not null && Clock.Scale > 1)
            animator.Speed = SlowedFlinch;
    }

    public void EndPlayerReactionOnEnemy() => PlayAnim();

    protected override void OnCreated()
    {
        if (Node.TryGet<Animator>() is not { } animator)
            return;
        animator.On(nameof(PlayerReactionOnEnemy), PlayerReactionOnEnemy);
        animator.On(nameof(PlayAnim), PlayAnim);
        animator.On(nameof(EndPlayerReactionOnEnemy), EndPlayerReactionOnEnemy);
    }
}
