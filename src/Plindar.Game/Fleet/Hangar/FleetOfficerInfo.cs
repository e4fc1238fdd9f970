/*
 * Copies one officer's record into the labels and portrait of a fleet panel, skipping whichever of
 * them the layout left unset.
 */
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

    /// <summary>
    /// The values are copied once, so a later change to the record shows only after another call.
    /// The officer's code also names the portrait sprite.
    /// </summary>
    public void setOfficerStats(SessionOfficerData officerData)
    {
        code = officerData.code;
        OfficerName?.Text = ShownName(officerData.label);
        EngineeringValue?.Text = $"{officerData.engineeringSkills}";
        DiplomacyValue?.Text = $"{officerData.diplomacySkills}";
        ScienceValue?.Text = $"{officerData.scienceSkills}";
        CombatValue?.Text = $"{officerData.combatSkills}";
        OfficerImage?.Sprite = ResourceDatabase.Instance.GetSprite(officerData.code);
    }
}
