namespace Plindar.Game;

/// <summary>The player's achievement progress.</summary>
[Pending("Progression")]
public sealed class AchievementSessionSavedData() : SessionStore(SaveFiles.Achievements)
{
    public static AchievementSessionSavedData Instance => PerRun.Single<AchievementSessionSavedData>();

    public void LoadAchievements(bool isForFriendShip) => ReadFile(OwnerOnScreen);
}
