/*
 * Gains two levels on the sector map, probes the planet they open, and checks the completed quest,
 * the achievement count and the return to the ship.
 */
namespace Plindar.Tests;

public sealed class ProgressOnTheMapJourneys : SectorTest
{
    [Fact]
    public void ALevelGainedOnTheMapOpensAPlanetWhoseProbeCompletesItsQuest()
    {
        Start();
        // The total is read afresh on each pass, so each grant is a whole level's worth: two
        // passes, two Level_Up events.
        for (var level = 2; level <= 3; level++)
            Hud.Instance.UpdateRewardsXP(Hud.Instance._currentXPTotal);
        game.PlayUntil(Hud.Instance.IsLevelUpOpen);
        game.Play(5);
        Look("level-up");
        game.DismissLevelUps();
        Assert.Equal(2, AnalyticsLog.Instance.Named("Level_Up").Count());

        Tap(Planet(Second).Node);
        Confirm(thenWait: 5);

        var done = Assert.Single(QuestManager.Instance.completedQuestList);
        Assert.Equal(Second, GameInfoController.Instance.GetQuestDataDict()[done].valueCode);
        Assert.Equal(1, AchievementSessionSavedData.Instance.GetAchievedCount("o254"));

        // Closing the pop-up let go of the rooms' bundle, which the ship needs again.
        game.PressKey(Key.Escape);
        game.Play(1);
        GoToShip();
        Assert.True(Hud.Instance.QuestCounter.IsShown());
    }
}
