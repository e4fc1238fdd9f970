namespace Plindar.Game;

// The move buttons, end turn and attack mode.
public sealed partial class HUDUI
{
    [Pending("AwayMission")]
    public void NorthEast() { }

    [Pending("AwayMission")]
    public void NorthWest() { }

    [Pending("AwayMission")]
    public void SouthEast() { }

    [Pending("AwayMission")]
    public void SouthWest() { }

    [Pending("AwayMission")]
    public void EndTurn() { }

    /// <summary>Attack mode on or off.</summary>
    [Pending("AwayMission")]
    public void playerAttack() { }

    /// <summary>The officer has the turn and the health to walk; a hazard's push goes regardless.</summary>
    [Pending("AwayMission")]
    public bool canMove() => false;

    [Pending("AwayMission")]
    public bool IsTappedOnInteractableBulb() => false;
}
