/*
 * Plays through the achievements: reports raise a count, reached targets can be claimed for
 * rewards, and the progress must survive saving and reloading. Most tests board at a chosen level,
 * send reports through Probe or the Achievements methods, and then compare Progress and the HUD's
 * totals. Claims go through the rows of the achievements window. The level matters, because
 * reports are ignored until the player reaches the one at which the achievements button appears.
 */
namespace Plindar.Tests;

public sealed class AchievementJourneys : ProgressTest
{
    private const string Probing = "o254";

    [Fact]
    public void ALadderIsClimbedClaimByClaim()
    {
        BoardAt(8);
        // The first target is 5 probes: four leave the counter at 0 and the next one brings it up.
        Probe(4);
        Assert.Equal(0, Hud.COUNTER_ACHIEVEMENT);
        Probe(1);
        Assert.True(Hud.AchievementCounter.IsShown());
        Probe(20);
        Achievements.CheckCollectResource(false, 320, 0, 90);
        // With 25 probes two targets are reached, yet the counter shows 1, because it counts
        // achievements with something to claim and not their rungs.
        Assert.Equal(1, Hud.COUNTER_ACHIEVEMENT);

        var rows = OpenAchievements();
        Assert.Equal(
            English("UI_ACHIEVEMENT_SINCE", Hud.MIN_LVL_FOR_ACHIEVEMENT_BUTTON),
            game.TextOf("AchievementsPopup/Body/Since")
        );
        Assert.Equal([Probing, "o262", "o264"], rows.Children.Take(3).Select(row => row.Name));
        Assert.Equal(34, rows.ChildCount);
        Shoot("achievements");
        // The probe total is taken before the claims, as it is itself among the rewards.
        var (row, probes) = (rows.Child(Probing), Hud._probeCount);
        Claim(row);
        Claim(row);
        // The two claims together pay 2 probes and 150 XP, and with both reached rungs claimed the
        // counter is back at 0.
        Assert.Equal((probes + 2, 150, 0), (Hud._probeCount, Hud._currentXP, Hud.COUNTER_ACHIEVEMENT));
        // With nothing left to claim, the row moves to the end of the list, though its next target
        // of 50 is still open.
        Assert.Equal(("CLAIMED", rows.ChildCount - 1), (game.TextOf($"{Probing}/ClaimButton/Text"), row.SiblingIndex));
        Assert.EndsWith("PROGRESS: 25/50", row.Get<AchievementItem>().progressText.Text);
        game.Tap("AchievementsPopup/PopUpBg/Close");
        game.Play(0.5f);
        Assert.False(game.IsShown("HudCanvas/BlackBG"));

        Probe(25);
        var zembrite = Hud._CollectibleZembrite;
        Claim(OpenAchievements().Child(Probing));
        Reboard();
        // The 50 probes reached the last target, so this one must not raise the count. Boarding
        // again first shows that the finished state was saved.
        Probe(1);
        Assert.Equal((zembrite + 25, 50), (Hud._CollectibleZembrite, Progress.GetAchievedCount(Probing)));
        row = OpenAchievements().Child(33);
        Assert.Equal((Probing, "COMPLETED"), (row.Name, row.Get<Label>("ClaimButton/Text").Text));
    }

    /// <summary>The tasks and the awards dim the ship and the HUD's bars below them alike, with the common shade.</summary>
    [Theory]
    [InlineData("tasks")]
    [InlineData("awards")]
    public void The_tasks_and_the_awards_dim_all_below_them_once(string window)
    {
        BoardAt(8);
        var rows = window == "tasks" ? OpenQuests() : OpenAchievements();
        var panel = rows.FindAbove<ProgressWindow>()!.Node.Child("PopUpBg");
        Assert.Empty(game.UnevenlyDimmed(panel));
        game.Tap(panel.Child("Close"));
        game.Play(0.5f);
        // A white quad as wide as the screen would be a shade left behind after closing.
        Assert.DoesNotContain(game.Quads(), quad => quad.Sprite == Sprite.White && quad.Bounds.Width >= Screen.Width);
    }

    /// <summary>A claim's saves, in the order in which they reach the disk.</summary>
    private static readonly string[] ClaimsSaves = [SaveFiles.Achievements, SaveFiles.Common];

    /// <summary>
    /// One of the two saves is kept: the achievements are on disk, but the common save with the
    /// totals is not. The next launch must make up the difference.
    /// </summary>
    [Theory]
    [InlineData(1)]
    public void AClaimCutOffBetweenItsSavesPaysOnceAndClimbsOneRung(int written)
    {
        BoardAt(8);
        Probe(5);
        var row = OpenAchievements().Child(Probing);
        var cut = SavesCut.Around(() => Claim(row));
        var paid = Paid();
        // The written files are compared in ordinal order, so this checks which files a claim
        // saves. Their sequence comes from ClaimsSaves.
        Assert.Equal([.. ClaimsSaves.Order(StringComparer.Ordinal)], cut.Written);

        game.Restart(killed: true);
        // The files are cut back after the game is killed and before it launches, so that the
        // launch reads the half-written state.
        cut.KeepFirst(ClaimsSaves, written);
        game.LaunchAboard();
        Assert.Equal(paid, Paid());

        // Includes the target index as well as the totals, so that a second payment and a lost or
        // doubled rung would both show.
        static string Paid() =>
            $"{Hud._probeCount} {Hud._CollectibleZembrite} {Hud._currentXP} {Hud._currentLevel} {Progress.GetAchievementTargetIndex(Probing)}";
    }

    [Fact]
    public void ReportsCountForTheirAchievementsFromTheLevelOfTheButton()
    {
        BoardAt(1);
        Probe(1);
        Assert.Equal(0, Progress.GetAchievedCount(Probing));

        Hud._currentLevel = Hud.MIN_LVL_FOR_ACHIEVEMENT_BUTTON;
        (Action Report, string Counts)[] cases =
        [
            (() => Achievements.CheckShipFullAchievement(4, 9), ""),
            (() => Achievements.CheckShipFullAchievement(5, 9), "o256+1"),
            (() => Achievements.CheckShipFullAchievement(9, 9), "o257+1"),
            (() => Achievements.CheckCollectResource(true, 0, 12, 0), "o250+12"),
            (() => Achievements.CheckCollectResource(false, 0, 0, 0, 5), ""),
            (() => Achievements.CheckOfficerSkillAchievement("SCIENCE", 6), "o226+6"),
            (() => Achievements.CheckOfficerSkillAchievement("JUGGLING", 6), ""),
            (() => Achievements.CheckMissionAchievement("o72"), "o532+1"),
            (() => Achievements.BuildSpecificRoom(Build(Producer)), "o259+1"),
            (() => Hud.Pay(new Cost { zembrite = 7 }), "o269+7"),
        ];
        foreach (var (report, counts) in cases)
        {
            // The counts are taken afresh before each report, so gains from earlier cases do not
            // show up in later ones.
            var before = Progress.achievementsData.Keys.ToDictionary(code => code, Progress.GetAchievedCount);
            report();
            var gains = before.Select(old => (old.Key, Gain: Progress.GetAchievedCount(old.Key) - old.Value));
            Assert.Equal(
                counts,
                string.Join(" ", gains.Where(one => one.Gain > 0).Select(one => $"{one.Key}+{one.Gain}"))
            );
        }
    }

    [Fact]
    public void ProgressAfterAVisitGoesToThePlayersOwnSave()
    {
        BoardAt(3);
        var post = Build(Producer);
        Probe(2);
        Quests.UpdateResources(10, 0, 0, 0, post);
        // Loads a friend's progress as a visit does. The reports that follow must still add to the
        // player's own 2 probes and 10 command, giving 3 and 20.
        Progress.LoadAchievements(SaveOwner.Friend);
        QuestSessionSavedData.Instance.loadData(SaveOwner.Friend);

        Probe(1);
        Quests.UpdateResources(10, 0, 0, 0, post);
        Reboard();

        Assert.Equal((3, 20), (Progress.GetAchievedCount(Probing), Quests.commandCollectedQuest));
    }

    [Fact]
    public void AnOlderSaveIsConvertedOnceTheTableIsRead()
    {
        game.SignOn();
        // The old save has to be on disk before the launch, which reads and converts it.
        PListManager.SaveTextToFile(
            SaveFiles.PathOf(SaveFiles.Achievements),
            """
            { "claimedAchievementList": ["o254"], "unclaimedAchievementList": ["o242"],
              "probeCount": 12, "winCount1": 2, "winCount4": 3,
              "achievementCodeCountDict": { "o254": 12, "o255": 999 } }
            """
        );
        game.LaunchAboard();

        Assert.Equal((12, 1), (Progress.GetAchievedCount(Probing), Progress.GetAchievementTargetIndex(Probing)));
        // The old save knew only whether an achievement was claimable as a whole. The converted
        // one carries on from the second target, with the first not marked as claimed.
        Assert.Equal((true, false), (Progress.IsClaimed(Probing), Progress.IsTargetClaimed(Probing, 0)));
        // The wins are added up from their separate counters, 2 + 3 = 5.
        Assert.Equal((5, 2), (Progress.GetAchievedCount("o242"), Progress.GetAchievementTargetIndex("o255")));
        Assert.Equal(
            ["AllAchievements", "AllAchievementSynced", "modifySession"],
            Progress.achievementHashSavedData.Keys.Order(StringComparer.OrdinalIgnoreCase)
        );
    }

    /// <summary>
    /// Sends one report for each probe, so that targets are reached step by step as in play.
    /// </summary>
    private static void Probe(int times)
    {
        for (var i = 0; i < times; i++)
            Achievements.CheckProbeSystemAchievement();
    }
}
