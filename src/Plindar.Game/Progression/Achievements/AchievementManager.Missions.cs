namespace Plindar.Game;

public sealed partial class AchievementManager
{
    /// <summary>An officer of the away team is lost for good; no achievement counts it yet.</summary>
    public void CheckLooseAnOfficer() { }

    /// <summary>The whole away team of a mission is lost; no achievement counts it yet.</summary>
    public void CheckLooseAllOfficer() { }
}
