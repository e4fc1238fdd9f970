/*
 * Plays collecting and training on a ship in the test game, then looks for the matching quests in
 * the completed list. One test works three kinds of room through their cycles, the other collects
 * command and then runs one training per skill. Both board first, then build, skip to the end of
 * the work and give the game time to settle before they read the list.
 */
using static Plindar.Game.ShipView;

namespace Plindar.Tests;

public sealed class QuestsByPlayTests : ProgressTest
{
    [Fact]
    public void CollectingResearchPowerAndProbesCompletesTheirQuests()
    {
        const string Lab = "o545";
        const string Dynamo = "o551";
        const string ProbeBay = "o557";
        // The lab and the dynamo are collected once and the bay twice, so these incomes have to
        // satisfy their quests in a single collection.
        BoardAt(
            7,
            info =>
                (info.Cost(Lab, "recurringIncome")["research"], info.Cost(Dynamo, "recurringIncome")["power"]) = (
                    120,
                    2000
                )
        );
        Build(Bunks);
        Build(Bunks);
        var (lab, dynamo, bay) = (Build(Lab), Build(Dynamo), Build(ProbeBay));
        // The probe bay rests after each delivery, and is staffed again.
        foreach (var room in new[] { lab, dynamo, bay, bay })
        {
            if (room.roomState != RoomState.Assigned)
                Staff(room);
            SkipToTheEnd(room);
            TapRoom(room);
            game.Play(2);
            game.DismissLevelUps();
        }

        var due = AllQuests
            .Where(quest => quest is { startLevel: <= 7, type: "COLLECT", subType: "RESEARCH" or "POWER" or "PROBE" })
            .Select(quest => quest.code)
            .ToHashSet();
        // The fixed count keeps the subset check from passing on an empty set. Other quests may be
        // completed as well.
        Assert.Equal(4, due.Count);
        Assert.Subset(Quests.completedQuestList.ToHashSet(), due);
    }

    [Fact]
    public void TrainingAndCollectingCompleteTheirQuests()
    {
        BoardAt(5);
        var post = Build(Producer);
        Staff(post);
        game.Play(1);
        for (var cycle = 0; cycle < 2; cycle++)
        {
            SkipToTheEnd(post);
            TapRoom(post);
            game.Play(1);
        }
        Assert.Contains(QuestFor("COLLECT", "COMMAND"), Quests.completedQuestList);

        foreach (var skill in Skill.All)
        {
            var data = GameInfoController.Instance;
            // The school is the first room whose category maps to the room type that the skill
            // names.
            var school = Build(
                data.GetRoomDataDict().Values.First(room => GetStoreRoomType(room.roomCategory, "") == skill.Room).code
            );
            ShipView.Instance.StartTraining(Officer(), school.Node, data.FindTrainingCost(skill.Training)!);
            game.Play(2);
            SkipToTheEnd(school);
            game.Play(2);
            game.DismissLevelUps();
            game.Play(2);
            Assert.Contains(QuestFor("TRAIN", skill.Code), Quests.completedQuestList);
        }
    }
}
