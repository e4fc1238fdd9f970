namespace Plindar.Game;

// The officers who come back hurt, and healing them all at once for Zembrite.
public sealed partial class WinLoosePopUp
{
    public List<string> injuredOfficerCodes = [];

    /// <summary>The Zembrite that healing all the listed officers costs.</summary>
    public int deepLinkHealCost;

    [Pending("AwayMission")]
    public void ShowInjuredOfficers() { }

    [Pending("AwayMission")]
    public void HealOfficerFromResultScreen() { }
}
