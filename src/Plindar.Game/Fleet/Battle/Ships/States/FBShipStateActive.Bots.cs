namespace Plindar.Game;

// A bot's decision, run at the start of its turn and after each step and attack.
public sealed partial class FBShipStateActive
{
    [Pending("Fleet")]
    public void OnStateEnterForBots() { }

    /// <summary>Plans and starts the walk towards the player's ship at that place of the bots' target list.</summary>
    [Pending("Fleet")]
    public void SetPathAndMakeBotShipMove(int targetIndex) { }

    [Pending("Fleet")]
    public Node? FindRelevantTileToMove(FBShipStateMachine target, bool isLeader) => null;

    [Pending("Fleet")]
    public Node? getWalkableNeigbhour(Node tile, int direction, bool isLeader, bool isBoundary, bool isDiagonal) =>
        null;
}
