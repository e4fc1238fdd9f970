namespace Plindar.Game;

public sealed partial class AchievementManager
{
    /// <summary>Reported by the battle's result screens: the fleet came back damaged, or its flagship did.</summary>
    [Pending("Fleet")]
    public void CheckShipDestroyAchievement(bool isFlagShip) { }
}
