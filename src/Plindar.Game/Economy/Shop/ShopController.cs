namespace Plindar.Game;

public sealed partial class ShopController : Component
{
    [Pending("Economy")]
    public void OnStoreToggleClick(string tab) { }
}
