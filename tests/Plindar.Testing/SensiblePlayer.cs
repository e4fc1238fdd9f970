namespace Plindar.Tests;

/// <summary>
/// A headless player who plays the economy as a careful new player would, from the end of the guided start: collects,
/// claims, builds, upgrades and staffs rooms, probes and plays the planets open at its level, and buys the station's
/// ships and their upgrades. It keeps a record of each level: what it held against its storage, what it could spend
/// each resource on, how long the level took, and how long it was stuck.
/// </summary>
public sealed partial class SensiblePlayer
{
    /// <summary>A tap, a look at a panel, a confirmation: what one deed costs of the player's time.</summary>
    private const float SecondsADeed = 6;

    /// <summary>Waits are skipped in steps of at most this, so that the record sees each minute.</summary>
    private const float LongestSkip = 30;

    private readonly TestGame game;
    private readonly List<LevelRecord> levels = [];
    private LevelRecord current;
    private DateTimeOffset started;
    private double levelStarted;

    /// <summary>Seconds since the last deed.</summary>
    private double waited;

    private SensiblePlayer(TestGame game)
    {
        this.game = game;
        current = new LevelRecord(1);
    }

    private static Hud Hud => Hud.Instance;

    /// <summary>Minutes of play so far.</summary>
    private double Minutes => (game.WallClock.UtcNow - started).TotalMinutes;

    /// <summary>
    /// Plays a new player, past the guided start and with its starting funds, until it reaches the level, and gives the
    /// record of each level left. The guided start's purchase of the station's second ship is made first.
    /// </summary>
    /// <param name="level">The level to reach.</param>
    /// <param name="minutes">Gives up after so many minutes of play.</param>
    public static IReadOnlyList<LevelRecord> PlayTo(int level, int minutes)
    {
        using var game = new TestGame();
        game.StartAboard(prepare: () => TutorialSessionSavedData.Instance.SaveTutorialData("RUSHROOM", true));
        game.PlayUntil(() => ShipView.Instance.IsReady);
        game.Play(3);
        var player = new SensiblePlayer(game);
        player.Play(level, minutes);
        return player.levels;
    }

    private void Play(int level, int minutes)
    {
        started = game.WallClock.UtcNow;
        BuyStartingShip();
        while (Hud._currentLevel < level)
        {
            if (Minutes > minutes)
                throw new TestFailure(
                    $"Still at level {Hud._currentLevel} after {minutes} minutes of play:\n{Table([.. levels, current])}"
                );
            Tidy();
            if (Deed())
            {
                waited = 0;
                game.Play(0.5f);
                Pass(SecondsADeed - 0.5f);
            }
            else
                Wait();
            NoteLevel();
        }
    }

    /// <summary>The first deed that the player can do now, done; false when there is nothing to do but wait.</summary>
    private bool Deed() =>
        Collect()
        || ClaimQuests()
        || FinishAway()
        || Staff()
        || BuyShip()
        || BuildRoom()
        || UpgradeRoom()
        || Train()
        || UpgradeShips()
        || PlayMission();

    /// <summary>Lets the time pass to the next thing that the player can do, and counts the time that it stood still.</summary>
    private void Wait()
    {
        var seconds = Math.Min(LongestSkip, NextEventSeconds());
        Pass(seconds);
        waited += seconds;
        current.LongestWaitMinutes = Math.Max(current.LongestWaitMinutes, waited / 60);
    }

    /// <summary>Moves the clock on, and counts the minutes that a resource spent at its cap, and a room's output waiting for room.</summary>
    private void Pass(float seconds)
    {
        foreach (var trade in Trade.All)
            if (trade.IsAtCap)
            {
                current.MinutesAtCap[trade.Name] = current.MinutesAtCap.GetValueOrDefault(trade.Name) + seconds / 60;
                if (Sinks(trade) == 0)
                    current.MinutesWithoutSink[trade.Name] =
                        current.MinutesWithoutSink.GetValueOrDefault(trade.Name) + seconds / 60;
            }
        if (Ship.Instance!.Rooms.Any(room => room.IsOutputWaiting && !CollectResources.CanCollectResources(room)))
            current.MinutesRoomFull += seconds / 60;
        game.Skip(TimeSpan.FromSeconds(seconds));
        game.Step(2);
    }

    private void NoteLevel()
    {
        Tidy();
        if (Hud._currentLevel == current.Level)
        {
            current.Note(Hud, Sinks);
            current.Aboard =
                $"crew {SVPlayerManager.Instance!._crewList.Count}, rooms "
                + string.Join(' ', Rooms.GroupBy(room => room.code).Select(group => $"{group.Key}x{group.Count()}"));
            return;
        }
        current.Minutes = Minutes - levelStarted;
        levels.Add(current);
        levelStarted = Minutes;
        current = new LevelRecord(Hud._currentLevel);
        current.CapsAtStart = [Hud._commandTotal, Hud._researchTotal, Hud._powerTotal];
        current.Note(Hud, Sinks);
    }

    /// <summary>Taps away the level-up and whatever else opens by itself.</summary>
    private void Tidy()
    {
        for (var turn = 0; turn < 20; turn++)
        {
            if (Hud.IsLevelUpOpen())
                game.DismissLevelUps();
            else if (PopUp.IsPopupExists())
            {
                game.PressKey(Key.Escape);
                game.Play(0.6f);
            }
            else
                return;
        }
        throw new TestFailure("A pop-up would not close");
    }

    /// <summary>The table of the levels, one line each, to read in a report.</summary>
    public static string Table(IEnumerable<LevelRecord> levels) =>
        string.Join(
            '\n',
            [
                "level  minutes  command      research     power        zembrite  sinks c/r/p  capped c/r/p (no sink)      room full  longest wait",
                .. levels.Select(level => level.ToString()),
            ]
        );
}
