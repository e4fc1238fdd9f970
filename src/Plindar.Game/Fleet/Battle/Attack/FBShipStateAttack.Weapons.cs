namespace Plindar.Game;

// The projectiles of one attack, with the looks that abilities give them.
public sealed partial class FBShipStateAttack
{
    [Pending("Fleet")]
    public void CreateBullet(Vector3 source, Vector3 destination) { }

    [Pending("Fleet")]
    public void CreateWeaponAsPerOfficerAbility() { }

    [Pending("Fleet")]
    public void CreateWeaponsAsPerShipAbility(Node projectile, Vector3 destination) { }

    [Pending("Fleet")]
    public Node? GetPrefabBasedOnPassiveAbility() => null;

    [Pending("Fleet")]
    public void HideBulletOrLaserBeam() { }

    [Pending("Fleet")]
    public void DestroyBullet() { }

    [Pending("Fleet")]
    public void CheckIfBulletRemaining() { }
}
