namespace Plindar.Game;

/// <summary>A mine: it drifts towards the nearest enemy ship within its range and explodes on it.</summary>
public sealed class MovingMines : DeployableWeapon
{
    [Pending("Fleet")]
    public override void InitializeWeapon(int weaponRange, int damage) { }

    [Pending("Fleet")]
    public override void Blast() { }

    [Pending("Fleet")]
    public override void StartAction() { }
}
