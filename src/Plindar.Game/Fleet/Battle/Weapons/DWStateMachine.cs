namespace Plindar.Game;

/// <summary>A laid weapon's machine: idle, moving, exploding, striking.</summary>
public sealed class DWStateMachine : MachineBehaviour
{
    public DeployableWeapon? weapon;
    public int movedTilesCount;
    public Node? currentTile;

    /// <summary>The weapon has reached its target, so its blast deals damage.</summary>
    public bool shouldDamageEnemyShip;

    [Pending("Fleet")]
    public override void AddStates() { }

    [Pending("Fleet")]
    public void Init(Node tile, int weaponRange, int damage) { }
}
