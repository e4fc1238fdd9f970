namespace Plindar.Game;

/// <summary>
/// Bare stand-ins for the battle ship and the nanite swarm, whose own templates are drawn with the ship. Drop this file
/// when they land.
/// </summary>
internal static class BattleStandIns
{
    [Template("FBPlayerShip")]
    public static Node Ship() => new Node("FBPlayerShip").With(new FBShipStateMachine(), new PVPShipInBattle());

    [Template("NaniteSwarm")]
    public static Node Swarm() => new("NaniteSwarm");
}
