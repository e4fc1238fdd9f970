namespace Plindar.Game;

public sealed partial class FBOnlineGameplayHandler : Component
{
    public static FBOnlineGameplayHandler Instance => World.Cached<FBOnlineGameplayHandler>()!;

    [Pending("Fleet")]
    public void LobbyAbortButtonAction() { }
}
