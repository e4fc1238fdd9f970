namespace Plindar.Game;

// The four direction buttons step the active ship, unless the tap was meant for a ship or a tile.
public sealed partial class FBGameplayHandler
{
    [Pending("Fleet")]
    public void NorthEast() { }

    [Pending("Fleet")]
    public void NorthWest() { }

    [Pending("Fleet")]
    public void SouthEast() { }

    [Pending("Fleet")]
    public void SouthWest() { }

    /// <summary>The active ship takes one step in the direction, a <see cref="Const.DIRECTIONS"/> value.</summary>
    [Pending("Fleet")]
    public void movePlayer(int direction) { }

    [Pending("Fleet")]
    public bool IsAttackPossible() => false;

    [Pending("Fleet")]
    public bool ShouldMovePlayerOnGridClick() => false;
}
