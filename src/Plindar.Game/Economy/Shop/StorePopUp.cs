namespace Plindar.Game;

/// <summary>The pop-up that tells of a finished purchase. While it shows, the shop stays open.</summary>
public sealed partial class StorePopUp : Component
{
    public Node? _popupObject;

    public static StorePopUp? Instance => World.Cached<StorePopUp>();

    [Pending("Economy")]
    public void CreateStorePopUp(string titleKey, string descriptionKey, string packNameKey) { }

    [Pending("Economy")]
    public void Destroy() { }
}
