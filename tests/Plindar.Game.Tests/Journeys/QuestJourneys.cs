/*
 * Drives quests from the deed that completes them to the claim that pays them, through the quest
 * window and through direct calls to the quest manager. The claim tests compare stocks and
 * experience before and after, including across a restart and a claim whose saves are cut short.
 * The last test walks levels 1 to 30 and uses Perform and Collect to report the deed of each quest
 * that a level brings.
 */
using static Plindar.Game.ShipView;

namespace Plindar.Tests;

public sealed class QuestJourneys : ProgressTest
{
    [Fact]
    public void ABuiltRoomIsClaimedOnceAndStaysClaimed()
    {
        BoardAt(3);
        var code = QuestFor("BUILD", "ROOM", Bunks);
        var reward = AllQuests.First(quest => quest.code == code).rewards;
        SkipToTheEnd(Build(Bunks, RoomState.Construction));
        game.Play(3);
        Assert.True(Hud.QuestCounter.IsShown());

        var rows = OpenQuests();
        var (row, next) = (rows.Child(0), rows.Child(1));
        Assert.Equal((code, 1), (row.Name, Hud.COUNTER_QUEST));
        // A room's quest shows that room, not the hammer that every other one would share.
        Assert.True(row.Get<QuestItem>().picture.Node.IsShown());
        Assert.False(row.Get<QuestItem>().emblem.Node.IsShown());
        Shoot("quests");
        // Totals and row positions are taken before the claim, as the baseline for the payment and
        // for the move up.
        var (stock, experience) = (Stock(), Hud._currentXP);
        var (claimedAt, nextAt) = (row.Position, next.Position);
        Claim(row);
        // A second press while the row is still alive must pay nothing more; the totals after
        // reboarding would show a double reward.
        row.Get<QuestItem>().claimButtonAction();
        Assert.True(row.IsAlive());
        game.Play(0.4f);
        Assert.False(row.IsAlive());
        // The next row stays out from under the rewards while they leave its claim button, and then moves up.
        Assert.Equal(nextAt, next.Position);
        Shoot("quest-claimed");
        game.Play(1.5f);
        Assert.Equal(claimedAt, next.Position);

        Reboard();
        Assert.Equal(stock + reward.command + reward.research + reward.power, Stock());
        Assert.Equal((experience + reward.points, 0), (Hud._currentXP, Hud.COUNTER_QUEST));
        Assert.Null(OpenQuests().Find(code));
        game.PressKey(Key.Escape);
        game.Play(0.5f);
        Assert.False(Quests.questPanel.IsAlive() || Quests.isQuestPanelActive);

        static int Stock() => Hud._CollectibleCommand + Hud._CollectibleResearch + Hud._CollectiblePower;
    }

    /// <summary>A claim's saves, in the order in which they reach the disk.</summary>
    private static readonly string[] ClaimsSaves = [SaveFiles.Quests, SaveFiles.Common];

    [Theory]
    [InlineData(1)]
    public void AClaimCutOffBetweenItsSavesPaysOnceAndStaysClaimed(int written)
    {
        BoardAt(1);
        var quest = AllQuests.First(quest => quest.startLevel == 1 && quest.rewards.research > 0);
        Quests.setQuestDone(quest);
        var row = OpenQuests().Child(quest.code);
        // Records which saves the claim writes, so that the disk can later be put back to a point
        // between them.
        var cut = SavesCut.Around(() => Claim(row));
        var paid = Paid();
        Assert.Contains(quest.code, Quests.claimedQuestList);
        // Both sides are in ordinal order here, so this proves which files were written, not their
        // sequence.
        Assert.Equal([.. ClaimsSaves.Order(StringComparer.Ordinal)], cut.Written);

        game.Restart(killed: true);
        // With written at 1 the quests' save is kept and the common one is not, yet the reward
        // must still match what was paid before the kill.
        cut.KeepFirst(ClaimsSaves, written);
        game.LaunchAboard();
        Assert.Equal(paid, Paid());
        Assert.Contains(quest.code, Quests.claimedQuestList);
        Assert.Null(OpenQuests().Find(quest.code));

        static string Paid() =>
            $"{Hud._CollectibleResearch} {Hud._CollectibleZembrite} {Hud._currentXP} {Hud._currentLevel}";
    }

    [Fact]
    public void AClaimWaitsForRoomAndThenOverfills()
    {
        BoardAt(1);
        var quest = AllQuests.First(quest => quest.startLevel == 1 && quest.rewards.research > 0);
        // With the other quests marked as claimed, this one is alone in the list, and claiming it
        // leaves the window empty.
        Quests.claimedQuestList.AddRange(AllQuests.Select(other => other.code).Except([quest.code]));
        Quests.setQuestDone(quest);
        Hud._CollectibleResearch = Hud._researchTotal;
        var row = OpenQuests().Child(quest.code);
        var fullHeight = game.Find("QuestPopUp/PopUpBg").Box.ScreenRect.Height;

        Claim(row);
        Assert.Equal((English("RESOURCE_CANT_CLAIM"), true), (Toast, ToastRefuses));
        Assert.DoesNotContain(quest.code, Quests.claimedQuestList);

        // Ten free units are enough for the claim to go through, and the reward is then added
        // whole, not cut off at the total.
        Hud._CollectibleResearch -= 10;
        game.Play(2);
        Claim(row);
        Assert.Equal(Hud._researchTotal - 10 + quest.rewards.research, Hud._CollectibleResearch);
        game.Play(2);
        Assert.True(game.IsShown("QuestPopUp/NoQuests"));
        Assert.False(game.IsShown("QuestPopUp/Body"));
        Assert.True(game.Find("QuestPopUp/PopUpBg").Box.ScreenRect.Height < fullHeight / 2, "the empty list closes up");
        game.CheckTexts();
        Shoot("quests-all-done");
    }

    [Fact]
    public void OneCollectionCompletesEveryQuestThatItMeetsAndNoDeed()
    {
        BoardAt(12);
        Quests.UpdateResources(0, 0, 2000, 0, Build("o551"));
        Assert.Equal(2, Quests.completedQuestList.Count);

        // One probe moves the collecting quest to 1/2 but must not pass for probing planet o74, so
        // the counter stays at two.
        Quests.UpdateProbe(1, Build("o557"));
        var rows = OpenQuests();
        Assert.False(rows.Get<QuestItem>(QuestFor("PROBE", "PROBE", "o74")).IsClaimable);
        Assert.EndsWith("PROGRESS: 1/2", rows.Get<QuestItem>(QuestFor("COLLECT", "PROBE")).progressText.Text);
        Assert.Equal(2, Hud.COUNTER_QUEST);
        game.CheckTexts();
    }

    [Fact]
    public void AnAmountCollectedBeforeItsQuestIsClaimedFromTheFullBar()
    {
        BoardAt(1);
        var post = Build(Producer);
        // The amount is already there before the window opens, so the quest can be claimed without
        // a further collection.
        Quests.commandCollectedQuest = 100;

        Claim(OpenQuests().Child(QuestFor("COLLECT", "COMMAND")));
        // Collecting 30 more afterwards must not complete the claimed quest again.
        Quests.UpdateResources(30, 0, 0, 0, post);

        Assert.Single(Quests.claimedQuestList);
        Assert.Equal(0, Hud.COUNTER_QUEST);
    }

    [Fact]
    public void EveryLevelBringsQuestsThatItsDeedsComplete()
    {
        BoardAt(1);
        var room = Build(Producer);
        for (var level = 1; level <= 30; level++)
        {
            // The level is set directly, without experience or rewards, and initQuests then brings
            // in that level's quests.
            Hud._currentLevel = level;
            Quests.initQuests();
            Assert.True(Quests.currentQuestDict.Count >= 2, $"Level {level} brings too few quests.");
            // The loop runs over a copy because performing a deed takes its quest out of the
            // dictionary.
            foreach (var quest in Quests.currentQuestDict.ToList())
                Perform(quest, room);
            Assert.Empty(Quests.currentQuestDict);
        }
        Assert.Equal(AllQuests.Count(), Quests.completedQuestList.Count);
        // Perform and Collect overwrite the shared room's code, even with a resource name, so its
        // own code is restored before the window opens.
        room.code = Producer;
        OpenQuests();
        game.CheckTexts();
    }

    /// <summary>Reports a quest's deed as the game would, having checked that the player's level allows it.</summary>
    private static void Perform(Quest quest, RoomStateMachine room)
    {
        var level = Hud._currentLevel;
        switch (quest.type)
        {
            case "BUILD":
                // A build quest needs an unlock step at exactly this level; an upgrade quest below
                // only needs the first step to be at or under it.
                Assert.Contains(
                    Utility.getRoomData(quest.valueCode).unlockLevelData,
                    step => step.Int("level_id") == level
                );
                room.code = quest.valueCode;
                Quests.checkRoomConstruct(room);
                break;
            case "UPGRADE":
                Assert.True(Utility.getRoomData(quest.valueCode).unlockLevelData[0].Int("level_id") <= level);
                (room.code, room.upgradeLevelCount) = (quest.valueCode, 2);
                Quests.checkRoomUpgrade(room);
                break;
            case "PROBE":
                Assert.Equal(level, GameInfoController.Instance.GetPlanetDataDict()[quest.valueCode].unlockvalue);
                Quests.checkProbeSystem(new PSectorStateMachine { planetCode = quest.valueCode });
                break;
            case "TRAIN":
                Quests.TrainingQuest(quest.subType);
                break;
            case "HEAL":
                Quests.CheckHealOfficerQuest();
                break;
            case "COLLECT":
                // Only the remainder is collected, since earlier collections count too: a quest
                // for 100 with 40 gathered gets 60.
                Collect(quest.subType, quest.value - Quests.CollectedFor(quest)!.Value, room);
                break;
        }
    }

    private static void Collect(string resource, int amount, RoomStateMachine room)
    {
        room.code = resource;
        // Room types follow the resource's name, so COMMAND parses as COMMANDGenRoom with case
        // ignored; PROBE has a type of its own.
        room.roomType =
            resource == "PROBE" ? RoomType.ProbeRoom : Enum.Parse<RoomType>($"{resource}GenRoom", ignoreCase: true);
        if (resource == "PROBE")
            Quests.UpdateProbe(amount, room);
        else
            Quests.UpdateResources(If("COMMAND"), If("RESEARCH"), If("POWER"), 0, room);

        // Passes the amount to the matching resource and zero to the others: RESEARCH with 50
        // becomes 0, 50, 0.
        int If(string kind) => resource == kind ? amount : 0;
    }
}
