namespace Plindar.Game;

/// <summary>A fighter weapon; no ship lays one yet.</summary>
public sealed class Fighter : DeployableWeapon
{
    public override void InitializeWeapon(int weaponRange, int damage) => base.InitializeWeapon(weaponRange, damage);

    public override void Blast() => base.Blast();

    public override void StartAction() => base.StartAction();
}
