namespace Plindar.Game;

/// <summary>A fighter weapon; no ship lays one yet.</summary>
public sealed class Fighter : DeployableWeapon
{
    [Pending("Fleet")]
    public override void InitializeWeapon(int weaponRange, int damage) { }

    [Pending("Fleet")]
    public override void Blast() { }

    [Pending("Fleet")]
    public override void StartAction() { }
}
