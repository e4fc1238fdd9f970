/*
 * Gives callers the connection's component from the world's cache, or null without one.
 */
namespace Plindar.Game;

public sealed partial class FBNetworkManager : Component
{
    public static FBNetworkManager? Instance => World.Cached<FBNetworkManager>();

    [Pending("Fleet")]
    public void Disconnect() { }

    [Pending("Fleet")]
    public void OnFindMatchClicked() { }
}
