namespace Plindar.Game;

// Steps, a bot's walk and the nanite tiles that a ship leaves behind.
public sealed partial class FBShipStateMachine
{
    /// <summary>One step in <see cref="_inputDirection"/>, when the ship may take it.</summary>
    [Pending("Fleet")]
    public void MovePlayer() { }

    [Pending("Fleet")]
    public void setPlayerPath(Node start, Node destination) { }

    /// <summary>A bot's next step, called later by name; the end of the turn cancels it.</summary>
    [Pending("Fleet")]
    public void WaitAndDoAction() { }

    [Pending("Fleet")]
    public void CreateNaniteSwarm(Node tile, int damage) { }

    [Pending("Fleet")]
    public void ClearNaniteSwarm() { }

    [Pending("Fleet")]
    public bool IsCurrentTileEffectedByNaniteSwarm() => false;

    [Pending("Fleet")]
    public void TakeDamageFromNaniteSwarm() { }
}
