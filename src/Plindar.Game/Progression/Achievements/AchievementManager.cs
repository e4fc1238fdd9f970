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

    [Pending("Progression")]
    public void CheckCollectResource(bool isAwayMission, int command, int research, int power) { }

    [Pending("Progression")]
    public void BuildSpecificRoom(RoomStateMachine room) { }

    [Pending("Progression")]
    public void CheckShipFullAchievement(int placed, int slots) { }

    [Pending("Progression")]
    public void CheckbuyRoomAchievement() { }

    [Pending("Progression")]
    public void CheckRedAlertCompleteAchievement() { }

    [Pending("Progression")]
    public void syncAchievementStatusWithSocial() { }

    [Pending("Progression")]
    public void CheckProbeSystemAchievement() { }
}
