namespace Plindar.Game;

/// <summary>A mine: it drifts towards the nearest enemy ship within its range and explodes on it.</summary>
public sealed class MovingMines : DeployableWeapon
{
    /// <summary>The mine's picture, which blinks faster once it hunts and is gone when it explodes.</summary>
    public Node? body;

    public override void InitializeWeapon(int weaponRange, int damage) => base.InitializeWeapon(weaponRange, damage);

    public override void Blast()
    {
        base.Blast();
        body.OrNull()?.SetActive(false);
        explosionParicle.OrNull()?.Play();
    }

    /// <summary>Picks the nearest living enemy and sets out; with none it explodes where it lies.</summary>
    public override void StartAction()
    {
        if (isAttacking)
            return;
        isAttacking = true;
        base.StartAction();
        var enemies = FBGameplayHandler.Instance._enemiesList.FindAll(ship =>
            ship.IsAlive() && !ship._isDead && ship._healthPoints > 0
        );
        Hunt(enemies.Count > 0 ? FBShipAbilityHandler.Instance.OrNull()?.GetNearestEnemy(enemies) : null);
    }

    /// <summary>Sets out for the ship along the way beside it; without a ship or a way it goes off where it lies.</summary>
    public void Hunt(FBShipStateMachine? target)
    {
        targetEnemy = target;
        targetTile = target.OrNull()?._currentTile;
        if (dwsm is not { } machine)
            return;
        if (machine.currentTile.OrNull() is { } start && targetTile.OrNull() is { } goal)
            SetWeaponPath(start, goal);
        else if (_weaponPathFinder is { } finder)
            finder.solvedPath = [];
        body.OrNull()?.TryGet<Animator>()?.SetTrigger("alert");
        machine.GoTo<DWStateMachineMove>();
    }
}
