namespace Plindar.Game;

public sealed partial class OfficerHealingManager : Component
{
    public static OfficerHealingManager? Instance => World.Cached<OfficerHealingManager>();

    [Pending("Crew")]
    public void Init() { }

    [Pending("Crew")]
    public void PauseHealingTimer() { }

    [Pending("Crew")]
    public void FinishOfficerTimer(string code) { }

    [Pending("Crew")]
    public void UpdateSickBayOfficerInDictionary(SessionOfficerData officer) { }

    [Pending("Crew")]
    public int GetPlayerHealingSpeedUpCost(string code) => 0;
}
