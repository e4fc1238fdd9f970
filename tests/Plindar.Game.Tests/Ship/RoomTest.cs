namespace Plindar.Tests;

/// <summary>The first ship, which has a block of 2 by 3 slots from [2, 1] and one of 3 by 2 from [5, 2].</summary>
public abstract class RoomTest : CrewTest
{
    protected const string Bunks = "o16";
    protected const string WideProducer = "o540";
    protected const string Vault = "o542";
    protected const string WideVault = "o543";
    protected const string Booster = "o544";

    protected static Hud Hud => Hud.Instance;

    protected static RoomOptions_v3 Options => RoomOptions_v3.Instance!;

    protected static RoomStateMachine Cell(int row, int col) => Ship.Instance!.getRSM(row, col)!;

    protected static RoomSessionData? RecordOf(RoomStateMachine room) =>
        SessionRoomSavedData.Instance.getRoomSavedData(room.Key);

    protected static int SecondsLeft(RoomStateMachine room) => room._timer!.getRemainingTime();

    /// <summary>What rises from the room: an amount in the world, or a word on a ribbon.</summary>
    protected static string FloatingText(RoomStateMachine room) =>
        room._skillText!.FindBelow<Label>()?.PlainText ?? Markup.Strip(room._skillText.Get<WorldText>().Text);

    protected static Vector2 MiddleOf(RoomStateMachine cell) => cell.Node.Position.XY() + Deck.CellSize / 2;

    /// <summary>A place on a cell's wall, above the heads of the people in it.</summary>
    protected static Vector2 WallOf(RoomStateMachine cell) =>
        Camera.Main!.WorldToScreen((MiddleOf(cell) + new Vector2(0, 0.25f)).WithZ());

    /// <summary>Boards with no command in store, past the level of the quick builds. Producers make 100 in ten minutes.</summary>
    protected void BoardToWork(Action<TestGameInfo>? edit = null) =>
        Board(
            () => (Hud._CollectibleCommand, Hud._CollectibleResearch, Hud._CollectiblePower) = (0, 900, 900),
            info =>
            {
                info.Master["InitialLevelTimer"] = "0,10";
                foreach (
                    var cycle in new[] { Producer, WideProducer }.Select(code => info.Cost(code, "recurringIncome"))
                )
                    (cycle["command"], cycle["time"]) = (100, 10);
                edit?.Invoke(info);
            }
        );

    protected RoomStateMachine BuildAt(
        string code,
        int row,
        int col,
        int level = 1,
        ShipView.RoomState state = ShipView.RoomState.Idle
    )
    {
        var data = Utility.getRoomData(code);
        var room = Ship.Instance!.placeMultipleRoom(
            ShipView.Instance.FreeFootprintAt(Cell(row, col), data.height, data.width)!,
            data,
            state
        );
        room.upgradeLevelCount = level;
        game.Step(3);
        room.RecountStorage();
        return room;
    }

    protected void TapRoom(RoomStateMachine cell)
    {
        LookAt(MiddleOf(cell));
        game.TapAt(WallOf(cell));
    }

    /// <summary>Opens a room's options and presses one of them.</summary>
    protected void Choose(RoomStateMachine room, Button option)
    {
        if (!Hud.go_RoomOptionsPanel.IsShown() || Options.parentRSM != room)
        {
            TapRoom(room);
            game.PlayUntil(() => Hud.go_RoomOptionsPanel.IsShown(), 3);
            game.Play(0.3f);
        }
        game.Tap(option.Node);
        game.Step(2);
    }

    protected void Staff(RoomStateMachine room, int workers = 1)
    {
        for (var i = 0; i < workers; i++)
            Choose(room, Options.btnAssign);
        Assert.Equal(workers, room.assignedCharacters.Count);
    }

    protected void SkipToTheEnd(RoomStateMachine room)
    {
        game.Skip(TimeSpan.FromSeconds(SecondsLeft(room)));
        game.Step(3);
    }

    protected void Shoot(string name)
    {
        game.CheckTexts();
        game.Photograph(name);
    }
}
