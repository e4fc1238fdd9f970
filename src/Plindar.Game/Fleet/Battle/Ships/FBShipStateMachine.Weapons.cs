namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    /// <summary>Lays a weapon of the kind on the tile; only mines are laid.</summary>
    [Pending("Fleet")]
    public void DeployWeapon(Const.DEPLOYABLE_WEAPON_TYPE kind, Node targetTile, int range, int damage) { }
}
