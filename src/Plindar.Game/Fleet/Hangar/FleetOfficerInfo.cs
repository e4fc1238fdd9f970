namespace Plindar.Game;

/// <summary>An officer's name, skills and portrait on a fleet panel.</summary>
public sealed class FleetOfficerInfo : Component
{
    public string code = "";
    public Label? OfficerName;
    public Label? EngineeringValue;
    public Label? DiplomacyValue;
    public Label? ScienceValue;
    public Label? CombatValue;
    public Image? OfficerImage;

    [Pending("Fleet")]
    public void setOfficerStats(SessionOfficerData officerData) { }
}
