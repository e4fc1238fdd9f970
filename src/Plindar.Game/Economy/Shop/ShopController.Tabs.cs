namespace Plindar.Game;

// Switching tabs: "officers", "command", "zembrite", "power", "research" or "offerzone".
public sealed partial class ShopController
{
    [Pending("Economy")]
    public void OnStoreToggleClick(string tab) { }

    /// <summary>Recomputes the resource packs for the storage of the moment and redraws their tiles.</summary>
    [Pending("Economy")]
    public void RefreshResourcesData() { }

    [Pending("Economy")]
    public void RefreshSoftCurrencyItems() { }
}
