namespace Plindar.Game;

// Leaving the shop: its close button, the back key and the navigation buttons over it.
public sealed partial class ShopController
{
    [Pending("Economy")]
    public void CloseButton() => Hud.Instance.CloseShop();

    /// <summary>The end of the slide-out.</summary>
    [Pending("Economy")]
    public void SlideOut() { }

    [Pending("Economy")]
    public void ShipButtonAction() { }

    [Pending("Economy")]
    public void FleetButtonAction() { }

    [Pending("Economy")]
    public void SystemButtonAction() { }

    [Pending("Economy")]
    public IEnumerable<Wait> EnableCloseButton() => [];

    [Pending("Economy")]
    public IEnumerable<Wait> EnableDisableClosebutton(bool isEnable, float delay) => [];
}
