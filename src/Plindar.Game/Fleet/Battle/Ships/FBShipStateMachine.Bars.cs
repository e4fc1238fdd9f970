namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    [Pending("Fleet")]
    public void UpdateHealthBar() { }

    [Pending("Fleet")]
    public void UpdateShieldBar() { }

    /// <summary>Green, yellow, orange or red by the fill.</summary>
    [Pending("Fleet")]
    public void updateBarColor(Image bar, float fill) { }

    [Pending("Fleet")]
    public void EnableHealthBar(bool enable) { }
}
