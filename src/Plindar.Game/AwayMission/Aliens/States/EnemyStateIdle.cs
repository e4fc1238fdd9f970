namespace Plindar.Game;

/// <summary>Waits between steps, and asks for the next one while the alien has the turn.</summary>
public sealed class EnemyStateIdle : State
{
    public EnemyStateMachine? _instance;

    public override void Enter()
    {
        var alien = _instance = GetMachine<EnemyStateMachine>();
        if (alien._subType == EnemyStateMachine.SubType.InjuredNPC)
            alien.anim.OrNull()?.Play(alien.ANIM_INJURED);
        else if (alien.bIsActive)
            alien.PlayIdle();
        Tag(alien, Const.NONWALKABLE);
    }

    public override void Execute()
    {
        if (_instance is not { bIsActive: true, delayForAttack: false } alien)
            return;
        if (PlayerManager.Instance.isAttackAnimRunning() || World.Cached<AMManager>()?.isPlayerRevive == true)
            return;
        alien.HasActionPoints();
    }

    public override void Exit()
    {
        if (_instance is { } alien)
            Tag(alien, Const.WALKABLE);
    }

    /// <summary>Clears the fog within the range of the tile.</summary>
    public void Reveal(Node? curentTile, int range)
    {
        foreach (var fog in World.Cached<AMManager>()?.GetLayer1GameObject(curentTile, range) ?? [])
            if (fog.OrNull()?.TryGet<SpriteRenderer>() is { } cover)
                cover.Color = cover.Color with { A = Const.COLOR_VALUE_TRANSPARENT };
    }

    /// <summary>An alien at rest blocks its tile; one that moves, fights or heals lets it go.</summary>
    private static void Tag(EnemyStateMachine alien, string tag)
    {
        if (alien.enemyCurrentTile.OrNull() is not { } tile)
            return;
        tile.Tag = tag;
        World.Cached<AMManager>()?.setNodeConnection();
    }
}
