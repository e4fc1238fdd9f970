namespace Plindar.Game;

/// <summary>A laid weapon's machine: idle, moving, exploding, striking.</summary>
public sealed class DWStateMachine : MachineBehaviour
{
    /// <summary>How near the weapon must come to a tile's place to stand on it.</summary>
    public const float Reached = 0.02f;

    public DeployableWeapon? weapon;
    public int movedTilesCount;
    public Node? currentTile;

    /// <summary>The weapon has reached its target, so its blast deals damage.</summary>
    public bool shouldDamageEnemyShip;

    public override void AddStates()
    {
        AddState<DWStateMachineIdle>();
        AddState<DWStateMachineMove>();
        AddState<DWStateMachineBlast>();
        AddState<DWStateMachineAttack>();
        SetInitialState<DWStateMachineIdle>();
    }

    public void Init(Node tile, int weaponRange, int damage)
    {
        weapon = Node.TryGet<DeployableWeapon>();
        weapon?.InitializeWeapon(weaponRange, damage);
        currentTile = tile;
    }

    /// <summary>One frame's way toward a tile, standing as a ship does on it; true once there.</summary>
    public bool MoveToward(Node tile)
    {
        var goal = tile.Position + Const.FB_SHIP_OFFSET;
        var speed = weapon?.movementSpeed ?? 0;
        var way = goal - Node.Position;
        var length = way.Length();
        var step = speed * Clock.Delta;
        Node.Position = length <= step ? goal : Node.Position + way / length * step;
        return Vector3.Distance(Node.Position, goal) <= Reached;
    }

    /// <summary>Switches unless the machine is there already.</summary>
    public void GoTo<T>()
        where T : State
    {
        if (!IsCurrentState<T>())
            ChangeState<T>();
    }
}
