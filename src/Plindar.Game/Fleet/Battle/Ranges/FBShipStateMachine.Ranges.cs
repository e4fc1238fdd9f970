namespace Plindar.Game;

// Ranges, their highlight, the line of fire and the start of an attack.
public sealed partial class FBShipStateMachine
{
    [Pending("Fleet")]
    public void createRange(int range, bool isLongRange) { }

    /// <summary>Draws or removes the highlight of the two ranges around the tile.</summary>
    [Pending("Fleet")]
    public void showRange(PathNode node, int longRange, int shortRange, bool show) { }

    [Pending("Fleet")]
    public void UpdateRangeType(InRangeType rangeType) { }

    [Pending("Fleet")]
    public InRangeType GetRangeType() => InRangeType.NONE;

    /// <summary>Colours the selection sprites by side.</summary>
    [Pending("Fleet")]
    public void SetTileColor() { }

    /// <summary>The ship the shot at the tapped ship hits, or none when a ship of the attacker's side blocks it.</summary>
    [Pending("Fleet")]
    public Node? getTargetToAttack(Node tappedShip) => null;

    /// <summary>Attacks, or rams with officer ability 201; attacking ends a cloak.</summary>
    [Pending("Fleet")]
    public void StartAttack(Node tappedShip, Node targetShip) { }

    /// <summary>The direction in which the start lies as seen from the end.</summary>
    public int getDirection(int startRow, int startCol, int endRow, int endCol) =>
        (int)GridSteps.Towards(startRow, startCol, endRow, endCol);

    [Pending("Fleet")]
    public Node? GetTileToMove(PathNode node, int direction) => null;
}
