namespace Plindar.Game;

/// <summary>Waits on a tile that others cannot enter until the turn controller marks the ship active.</summary>
public sealed class FBShipStateIdle : State
{
    public FBShipStateMachine? _instance;

    /// <summary>No path crosses a waiting ship; a ship of the player's side faces north, the others south.</summary>
    public override void Enter()
    {
        var ship = _instance = GetMachine<FBShipStateMachine>();
        if (ship._currentTile.IsAlive())
            ship._currentTile.Tag = Const.NONWALKABLE;
        World.Cached<FBMapManager>()?.setNodeConnection();
        ship.showRange(null, -1, -1, false);
        ship.direction = (int)(
            ship._type == FBShipStateMachine.PlayerType.PLAYER ? Const.DIRECTIONS.NORTH : Const.DIRECTIONS.SOUTH
        );
        ship.ShowFacing();
    }

    public override void Execute()
    {
        if (_instance is not { } ship)
            return;
        if (ship._healthPoints <= 0)
        {
            if (!ship.IsCurrentState<FBShipStateDie>())
                ship.ChangeState<FBShipStateDie>();
        }
        else if (ship._markForActive)
        {
            ship._markForActive = false;
            ship.ChangeState<FBShipStateActive>();
        }
    }

    public override void Exit() => base.Exit();
}
