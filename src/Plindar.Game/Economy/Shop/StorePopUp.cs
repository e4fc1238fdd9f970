namespace Plindar.Game;

[Pending("Economy")]
public sealed partial class StorePopUp : Component
{
    public Node? _popupObject;

    public static StorePopUp? Instance => World.Cached<StorePopUp>();
}
