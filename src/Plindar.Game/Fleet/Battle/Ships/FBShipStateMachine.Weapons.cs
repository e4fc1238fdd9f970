/*
 * Makes a mine from its prefab on the target tile, gives it its range and damage, then enters it
 * in the turn handler's weapon list.
 */
namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    public const string MineTemplate = "Mines";

    /// <summary>Lays a weapon of the kind on the tile; only mines are laid.</summary>
    public void DeployWeapon(Const.DEPLOYABLE_WEAPON_TYPE kind, Node targetTile, int range, int damage)
    {
        // Other kinds end here silently, while a missing prefab is reported.
        if (kind != Const.DEPLOYABLE_WEAPON_TYPE.Mines)
            return;
        if (ResourceDatabase.Instance.GetPrefab(MineTemplate) is not { } template)
        {
            Diagnostics.Report($"There is no \"{MineTemplate}\" for the ship {_code} to lay.");
            return;
        }
        var mine = template.Instantiate(targetTile.Position + Const.FB_SHIP_OFFSET);
        mine.TryGet<DWStateMachine>()?.Init(targetTile, range, damage);
        // The mine is already placed by now; without its component or a turn handler it only goes
        // unlisted.
        if (mine.TryGet<DeployableWeapon>() is not { } weapon || Turns is not { } turns)
            return;
        turns.deployableWeaponList ??= [];
        if (!turns.deployableWeaponList.Contains(weapon))
            turns.deployableWeaponList.Add(weapon);
    }
}
