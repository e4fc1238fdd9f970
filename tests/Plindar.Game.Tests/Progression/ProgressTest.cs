/*
 * Gives quest and achievement tests a common way in: board at a chosen level, open a window
 * through the HUD, then claim a row in it. BoardAt has to come first, because the window helpers
 * tap HUD controls, and Claim takes a row from the node that an opener returned.
 */
namespace Plindar.Tests;

/// <summary>A ship at a chosen level, and the way into the windows of quests and achievements.</summary>
public abstract class ProgressTest : RoomTest
{
    protected static QuestManager Quests => QuestManager.Instance;

    protected static AchievementManager Achievements => AchievementManager.Instance;

    protected static AchievementSessionSavedData Progress => AchievementSessionSavedData.Instance;

    protected static IEnumerable<Quest> AllQuests => GameInfoController.Instance.GetQuestDataDict().Values;

    /// <summary>
    /// First throws when no quest has exactly this type, subType and valueCode, and takes the
    /// earliest if several do.
    /// </summary>
    protected static string QuestFor(string type, string subType, string entity = "") =>
        AllQuests.First(quest => (quest.type, quest.subType, quest.valueCode) == (type, subType, entity)).code;

    protected void BoardAt(int level, Action<TestGameInfo>? edit = null) =>
        Board(() => Hud._currentLevel = level, edit);

    protected Node OpenQuests()
    {
        game.Tap(Hud.QuestCounter.FindAbove<Button>()!.Node);
        game.Play(0.6f);
        return Quests.questPanel!.Get<QuestUIManager>().questContentPanel;
    }

    protected Node OpenAchievements()
    {
        game.Tap(Hud.go_AchievementsButton);
        game.Play(0.6f);
        return Achievements.AchievementPanel!.Get<AchievementUIManager>().achievemenetsPanel;
    }

    protected void Claim(Node row)
    {
        game.Tap(row.Child("ClaimButton"));
        game.Step(2);
    }
}
