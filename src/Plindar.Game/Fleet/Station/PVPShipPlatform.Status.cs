namespace Plindar.Game;

// The status HUD: the countdown of a construction, repair or upgrade, and the tint of the running work.
public sealed partial class PVPShipPlatform
{
    [Pending("Fleet")]
    public void UpdateTimer(Timer timer) { }

    [Pending("Fleet")]
    public void EnableOrDisableTimer(bool shouldEnable) { }

    /// <summary>Only the countdown's text and bar.</summary>
    [Pending("Fleet")]
    public void ShowOrHideTimer(bool shouldEnable) { }

    [Pending("Fleet")]
    public void EnableProgressAnimation() { }

    [Pending("Fleet")]
    public void DisableProgressAnimation() { }
}
