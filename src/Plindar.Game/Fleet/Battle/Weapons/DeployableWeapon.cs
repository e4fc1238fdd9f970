namespace Plindar.Game;

/// <summary>A weapon that a ship lays on the map and that acts before the turn passes.</summary>
public abstract class DeployableWeapon : Component
{
    /// <summary>World units a second.</summary>
    public int movementSpeed = 2;

    public Particles? explosionParicle;
    public DWStateMachine? dwsm;
    public PathFinder? _weaponPathFinder;

    /// <summary>The tile of the target ship when the action starts.</summary>
    public Node? targetTile;

    public FBShipStateMachine? targetEnemy;

    /// <summary>The action has started; a second start is ignored.</summary>
    public bool isAttacking;

    /// <summary>The most tiles the weapon may travel before it explodes.</summary>
    public int movementRange;

    public int damage;

    [Pending("Fleet")]
    public virtual void InitializeWeapon(int weaponRange, int damage) { }

    [Pending("Fleet")]
    public virtual void Blast() { }

    [Pending("Fleet")]
    public virtual void StartAction() { }

    [Pending("Fleet")]
    public void SetWeaponPath(Node source, Node destination) { }
}
