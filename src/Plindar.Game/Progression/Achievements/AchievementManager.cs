namespace Plindar.Game;

public sealed partial class AchievementManager
{
    public static AchievementManager Instance => PerRun.Single<AchievementManager>();

    [Pending("Progression")]
    public void Init() { }

    public Node? AchievementPanel;

    [Pending("Progression")]
    public void CheckOfficerSkillAchievement(string trainingCode, int increase) { }

    [Pending("Progression")]
    public void CheckSpendZembriteAchievement(int amount) { }

    [Pending("Progression")]
    public void OpenAchievementPopUpPanel() => ComingSoon.Show();
}
