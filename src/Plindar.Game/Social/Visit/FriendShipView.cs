namespace Plindar.Game;

[Pending("Social")]
public sealed partial class FriendShipView : Component
{
    public Node shellFGRoot = null!;
    public string temp_Ship_load = "";

    public static FriendShipView Instance => World.Cached<FriendShipView>()!;
}
