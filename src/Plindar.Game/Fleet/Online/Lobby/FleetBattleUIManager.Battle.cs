namespace Plindar.Game;

// From the lobby into the battle scene.
public sealed partial class FleetBattleUIManager
{
    /// <summary>Loads the battle once both sides have engaged.</summary>
    [Pending("Fleet")]
    public void StartOnlineBattle_KORV() { }

    /// <summary>Asks the backend for a battle id, then loads the battle.</summary>
    [Pending("Fleet")]
    public IEnumerable<Wait> StartOnlineBattle() => [];
}
