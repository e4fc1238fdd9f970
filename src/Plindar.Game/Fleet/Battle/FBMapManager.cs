/*
 * Gives battle code access to the map manager through the world's cache.
 */
namespace Plindar.Game;

public sealed partial class FBMapManager : Component
{
    public Node? fbMapObject;

    public static FBMapManager Instance => World.Cached<FBMapManager>()!;

    [Pending("Fleet")]
    public void OnMapCreationComplete() { }
}
