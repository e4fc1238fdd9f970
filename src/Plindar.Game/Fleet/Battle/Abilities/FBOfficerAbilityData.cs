namespace Plindar.Game;

/// <summary>The parsed text of one officer's ability; the hull and shield percentages carry the officer's skill bonus.</summary>
public sealed class FBOfficerAbilityData
{
    public int _hullPercentage;
    public int _shieldPercentage;
    public int _officerHealthPercentage;
    public int _noOfTurns;
    public int _coolDownTurns;
    public int _coolDownTurnsMax;
    public int _diplomacyPoints;
    public int _actionPoints;
    public string _rewards = "";
}
