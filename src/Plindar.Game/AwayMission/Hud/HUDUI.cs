namespace Plindar.Game;

public sealed partial class HUDUI : Component
{
    public static HUDUI Instance => World.Cached<HUDUI>()!;

    [Pending("AwayMission")]
    public void Quit() { }

    [Pending("AwayMission")]
    public void MovePlayeInfoHUDToOrigin() { }

    [Pending("AwayMission")]
    public void BringPlayerInfoHUDToFrontLayer() { }
}
