namespace Plindar.Game;

// The start of a battle: ships once the map stands, then the first turn.
public sealed partial class FBMapManager
{
    [Pending("Fleet")]
    public void startGame() { }

    [Pending("Fleet")]
    public void enableFadeLoad() { }

    /// <summary>Spawns both fleets and names both sides.</summary>
    [Pending("Fleet")]
    public void Init() { }

    [Pending("Fleet")]
    public void InitGameHandle() { }
}
