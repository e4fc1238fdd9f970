namespace Plindar.Game;

// What each placement does once its video has paid.
public sealed partial class PlacementVideoReward
{
    /// <summary>The factor of the doubled rewards that the level-up shows.</summary>
    public const int TWO_X_VALUE = 2;

    /// <summary>The level-up pop-up, for <see cref="UpdateLevelUpUI"/>.</summary>
    public Node? sourceObj;

    /// <summary>Frees one spin of the wheel, if the wheel is there.</summary>
    [Pending("Economy")]
    public void TwoExtraSpin() { }

    [Pending("Economy")]
    public void RevivePlayerOnSuccess() { }

    [Pending("Economy")]
    public void AMDoubleTheResource() { }

    /// <summary>Disarms the router.</summary>
    [Pending("Economy")]
    public void ResetData() { }

    [Pending("Economy")]
    public void UpdateLevelUpUI() { }
}
