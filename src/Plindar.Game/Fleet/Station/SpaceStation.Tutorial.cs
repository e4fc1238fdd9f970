namespace Plindar.Game;

public sealed partial class SpaceStation
{
    /// <summary>A ship under construction on platforms 1 and up, for the fleet tutorial.</summary>
    [Pending("Fleet")]
    public bool IsKestravanPurchased(ref FSShipStateMachine? ship) => false;

    /// <summary>Lights platforms 1 to 4 one after another.</summary>
    [Pending("Fleet")]
    public void HighlightSpaceStations() { }
}
