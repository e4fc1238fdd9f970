namespace Plindar.Game;

public sealed partial class AchievementManager
{
    public static AchievementManager Instance => PerRun.Single<AchievementManager>();

    [Pending("Progression")]
    public void Init() { }
}
