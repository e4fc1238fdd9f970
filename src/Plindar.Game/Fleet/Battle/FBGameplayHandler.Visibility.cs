namespace Plindar.Game;

public sealed partial class FBGameplayHandler
{
    /// <summary>Shows the active ship's bars and ranges where its side may see them.</summary>
    [Pending("Fleet")]
    public void CheckForVisibility(FBShipStateMachine ship) { }

    [Pending("Fleet")]
    public void ShowRequiredData(FBShipStateMachine ship) { }
}
