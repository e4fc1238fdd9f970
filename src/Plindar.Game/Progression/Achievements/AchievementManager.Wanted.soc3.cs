namespace Plindar.Game;

public sealed partial class AchievementManager
{
    /// <summary>Hears that a battle's result was shared; no achievement counts it.</summary>
    [Pending("Social")]
    public void CheckSharePvpResultAchievement() { }
}
