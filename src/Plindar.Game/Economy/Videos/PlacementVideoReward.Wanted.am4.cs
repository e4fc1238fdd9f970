namespace Plindar.Game;

public sealed partial class PlacementVideoReward
{
    /// <summary>What a completed revive or doubling video runs, once; cleared after it runs.</summary>
    public Action? onSuccessCallback;
}
