namespace Plindar.Game;

/// <summary>A laid weapon waits here until the turn is about to pass.</summary>
public sealed class DWStateMachineIdle : State
{
    public DWStateMachine? _instance;

    public override void Enter() => _instance = GetMachine<DWStateMachine>();

    public override void Execute() { }
}

/// <summary>Along the path, a tile at a time, until beside the target, out of range or out of path.</summary>
public sealed class DWStateMachineMove : State
{
    public DWStateMachine? _instance;

    public override void Enter() => _instance = GetMachine<DWStateMachine>();

    public override void Execute()
    {
        if (_instance is not { weapon: { } weapon } machine || weapon._weaponPathFinder?.solvedPath is not { } path)
            return;
        if (path.Count < 2)
        {
            machine.GoTo<DWStateMachineBlast>();
            return;
        }
        if (
            machine.currentTile.OrNull()?.TryGet<PathNode>() is { } here
            && weapon.targetTile.OrNull()?.TryGet<PathNode>() is { } there
            && MinePath.AreBeside(here, there)
        )
        {
            if (machine.movedTilesCount < weapon.movementRange)
                machine.GoTo<DWStateMachineAttack>();
            else
                machine.GoTo<DWStateMachineBlast>();
            return;
        }
        if (machine.movedTilesCount >= weapon.movementRange || machine.movedTilesCount + 1 >= path.Count)
        {
            // Out of range, or at the end of the way without being beside the target: it goes off where it is.
            machine.GoTo<DWStateMachineBlast>();
            return;
        }
        var next = path[machine.movedTilesCount + 1];
        if (!machine.MoveToward(next.Node))
            return;
        machine.currentTile = next.Node;
        machine.movedTilesCount++;
        if (machine.movedTilesCount >= weapon.movementRange)
            machine.GoTo<DWStateMachineBlast>();
    }

    public override void Exit() { }
}

/// <summary>Sets the explosion off, deals its damage if the target was reached, and holds the turn until it is over.</summary>
public sealed class DWStateMachineBlast : State
{
    public DWStateMachine? _instance;
    private bool reported;

    public override void Enter()
    {
        var machine = _instance = GetMachine<DWStateMachine>();
        reported = false;
        if (machine.weapon is not { } weapon)
            return;
        weapon.Blast();
        if (!machine.shouldDamageEnemyShip)
            return;
        machine.shouldDamageEnemyShip = false;
        if (weapon.targetEnemy.OrNull() is not { } target)
            return;
        if (target._shieldPoints < 1)
            target.reduceHealth(weapon.damage);
        else
            target.reduceShield(weapon.damage);
    }

    public override void Execute()
    {
        if (reported || _instance?.weapon is not { } weapon || weapon.explosionParicle.OrNull() is { IsPlaying: true })
            return;
        reported = true;
        FBGameplayHandler.Instance.OnDeployableWeaponActionComplete(weapon);
    }
}

/// <summary>The last way onto the target's own tile, which does not count against the range.</summary>
public sealed class DWStateMachineAttack : State
{
    public DWStateMachine? _instance;

    public override void Enter() => _instance = GetMachine<DWStateMachine>();

    public override void Execute()
    {
        if (_instance is not { weapon: { } weapon } machine || machine.movedTilesCount >= weapon.movementRange)
            return;
        if (weapon.targetTile.OrNull() is not { } goal)
        {
            machine.GoTo<DWStateMachineBlast>();
            return;
        }
        if (!machine.MoveToward(goal))
            return;
        weapon._weaponPathFinder?.solvedPath?.Clear();
        if (weapon._weaponPathFinder is { } finder)
            finder.solvedPath = null;
        machine.shouldDamageEnemyShip = true;
        machine.GoTo<DWStateMachineBlast>();
    }
}
