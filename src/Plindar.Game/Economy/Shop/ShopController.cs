namespace Plindar.Game;

public sealed partial class ShopController : Component
{
    [Pending("Economy")]
    public void OnStoreToggleClick(string tab) { }

    [Pending("Economy")]
    public void RefreshResourcesData() { }

    [Pending("Economy")]
    public void CloseButton() => Hud.Instance.CloseShop();
}
