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

    public virtual void InitializeWeapon(int weaponRange, int damage)
    {
        movementRange = weaponRange;
        this.damage = damage;
        _weaponPathFinder = Node.TryGet<PathFinder>() ?? Node.Add(new PathFinder());
        _weaponPathFinder.Init();
        dwsm = Node.TryGet<DWStateMachine>();
    }

    public virtual void Blast() { }

    public virtual void StartAction() { }

    /// <summary>
    /// The way from the source to a tile beside the destination, and on to the destination. A ship's tile is closed to
    /// others, so the search aims at its nearest open neighbour; with none in reach the path is empty.
    /// </summary>
    public void SetWeaponPath(Node source, Node destination)
    {
        if (_weaponPathFinder is not { } finder)
            return;
        finder.gridCreated = false;
        finder.CreateNodesList();
        finder.SetStartTarget(source);
        finder.solvedPath =
            MinePath.Between(source.TryGet<PathNode>(), destination.TryGet<PathNode>(), PathFinder.sources) ?? [];
    }
}
