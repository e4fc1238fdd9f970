namespace Plindar.Game;

[Pending("Fleet")]
public sealed partial class FBGameplayHandler : Component
{
    public Timer? _turnTimer;

    public static FBGameplayHandler Instance => World.Cached<FBGameplayHandler>()!;
}
