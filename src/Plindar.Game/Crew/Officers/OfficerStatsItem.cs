namespace Plindar.Game;

[Pending("Crew")]
public sealed partial class OfficerStatsItem : Component
{
    [Pending("Crew")]
    public void Refresh(bool isStoreOpen) { }

    public string officerCode = "";

    [Pending("Crew")]
    public void UnAssignButtonAction() { }

    public SessionOfficerData currentOfficerData = null!;

    public Node assignButton = null!;

    public Node infoPanel = null!;

    [Pending("Crew")]
    public void SetOfficerStats(SessionOfficerData officer) { }

    [Pending("Crew")]
    public bool AnyPVPShipContainsThisOfficer(bool includeFlagShip) => false;

    [Pending("Crew")]
    public void EnableOrDisableAssignButton() { }
}
