namespace Plindar.Game;

// The four direction buttons step the active ship, unless the tap was meant for a ship or a tile.
public sealed partial class FBGameplayHandler
{
    private const string TileLayer = "MissionBG";
    private const string PlayerTag = "Player";
    private const string EnemyTag = "Enemy";

    public void NorthEast() => Step(Const.DIRECTIONS.NORTH);

    public void NorthWest() => Step(Const.DIRECTIONS.WEST);

    public void SouthEast() => Step(Const.DIRECTIONS.EAST);

    public void SouthWest() => Step(Const.DIRECTIONS.SOUTH);

    /// <summary>The active ship takes one step in the direction, a <see cref="Const.DIRECTIONS"/> value.</summary>
    public void movePlayer(int direction)
    {
        if (ShipAt(_battleTurnIndex) is not { } ship)
            return;
        ship._inputDirection = direction;
        ship.MovePlayer();
    }

    public bool IsAttackPossible()
    {
        if (ShipAt(_battleTurnIndex) is not { } ship || ship._type == FBShipStateMachine.PlayerType.BOTS)
            return false;
        return PointerCast(LayerMask.Of(EnemyTag, PlayerTag))?.Node.Tag is PlayerTag or EnemyTag;
    }

    /// <summary>
    /// False when the press put the active ship's mine away instead of stepping. It does so wherever the button stands
    /// over the field: a button over empty space would otherwise leave a ship in mine mode unable to step again.
    /// </summary>
    public bool ShouldMovePlayerOnGridClick()
    {
        if (ShipAt(_battleTurnIndex) is not { } ship || !ship._shipAbilityList.Remove(ShipAbility.ABILITY_197))
            return true;
        RelayDisarm(ship);
        return false;
    }

    private void Step(Const.DIRECTIONS direction)
    {
        if (IsAttackPossible() || !ShouldMovePlayerOnGridClick())
            return;
        if (IsHostSide)
            NetPlayer!.CallRpcMovePlayer((int)direction, CurrentTurnNumber);
        else if (IsJoinerSide)
            NetPlayer!.CallCmdMovePlayer((int)direction, CurrentTurnNumber);
        movePlayer((int)direction);
    }

    /// <summary>What lies under the pointer on those layers; casts pass under the interface, so a button's tile counts.</summary>
    private static Trigger? PointerCast(LayerMask layers) =>
        Camera.Main.OrNull() is { } camera ? Physics.PointCast(camera.ScreenToWorld(Input.Pointer).XY(), layers) : null;
}
