using static Plindar.Game.ShipView;

namespace Plindar.Tests;

/// <summary>
/// Every room that a quest wants built or upgraded can be. There are many such quests, so each class below plays a
/// share of them, and the test runner plays the classes side by side.
/// </summary>
public abstract class QuestRoomTest(int share) : ProgressTest
{
    private const int Shares = 6;
    private const int TopLevel = 30;

    [Fact]
    public void EveryRoomThatAQuestWantsBuiltOrUpgradedCanBe()
    {
        BoardAt(TopLevel);
        // A deed completes the first quest that asks for it, so those that ask for the same stay together, in order.
        var wanted = AllQuests
            .Where(quest => quest.subType == "ROOM")
            .GroupBy(quest => (quest.type, quest.valueCode))
            .Where((_, index) => index % Shares == share)
            .SelectMany(same => same)
            .ToList();
        foreach (var quest in wanted)
        {
            var room = Build(quest.valueCode, quest.type == "BUILD" ? RoomState.Construction : RoomState.Idle);
            if (quest.type == "UPGRADE")
            {
                Assert.True(RoomOptionTable.For(room, isStoreOpen: false).HasFlag(RoomOption.Upgrade), quest.code);
                Options.StartUpgrade(room, default);
                game.Step(2);
            }
            SkipToTheEnd(room);
            game.Play(2);
            Assert.Contains(quest.code, Quests.completedQuestList);
            room.Cells.ForEach(cell => cell.ChangeState<RoomStateDestroy>());
            game.Step(3);
        }
        Assert.NotEmpty(wanted);
    }
}

public sealed class QuestRoomTests1() : QuestRoomTest(0);

public sealed class QuestRoomTests2() : QuestRoomTest(1);

public sealed class QuestRoomTests3() : QuestRoomTest(2);

public sealed class QuestRoomTests4() : QuestRoomTest(3);

public sealed class QuestRoomTests5() : QuestRoomTest(4);

public sealed class QuestRoomTests6() : QuestRoomTest(5);
