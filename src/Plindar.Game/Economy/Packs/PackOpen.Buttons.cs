namespace Plindar.Game;

// Skip, tap and OK.
public sealed partial class PackOpen
{
    [Pending("Economy")]
    public IEnumerable<Wait> SkipAnimationButtonEnableDisable() => [];

    /// <summary>Hurries the reveals on.</summary>
    [Pending("Economy")]
    public void SkipButtonAction() { }

    /// <summary>The skip button once the final row is shown.</summary>
    [Pending("Economy")]
    public void OnTapAction() { }

    [Pending("Economy")]
    public void OkButtonAction() { }
}
