using System.Diagnostics;
using System.Text.RegularExpressions;
using Plindar.Game;
using Plindar.Server;

namespace Plindar.Tools;

/// <summary>
/// Two real games on one backend on loopback meet through the rift and fight an online battle, each device's ships on
/// their own autopilot. After every action both write their board to the log, and the two boards must agree; each
/// game must end with its own result. With the check, two more battles follow in which first the joiner and then the
/// host is killed midway, and the other must win.
/// </summary>
internal sealed class Pvp(bool isCheck)
{
    /// <summary>The host looks for a match first, so that it makes the match that the joiner then finds.</summary>
    private static readonly TimeSpan SearchStagger = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan LongestWay = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LongestBattle = TimeSpan.FromSeconds(180);
    private static readonly TimeSpan LongestWin = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PressAgain = TimeSpan.FromSeconds(3);
    private const int BoardsBeforeKill = 3;

    private static readonly Dictionary<string, string> Switches = new()
    {
        ["battleAutopilot"] = "ON",
        ["battleLog"] = "ON",
    };

    /// <summary>
    /// The windows stand side by side, each pair in a row, on a screen of 1920 by 1080, where each takes its own
    /// clicks: three pairs in the smallest windows, or one in larger ones to watch.
    /// </summary>
    private readonly (int Width, int Height) size = isCheck ? (640, 360) : (960, 540);

    public static int Run(bool isCheck)
    {
        var root = Directory.CreateTempSubdirectory("plindar-pvp-").FullName;
        try
        {
            new Pvp(isCheck).Play(root).GetAwaiter().GetResult();
            Directory.Delete(root, recursive: true);
            return 0;
        }
        catch (KillFailure failure)
        {
            Console.WriteLine($"Online battle failed: {failure.Message}");
            Console.WriteLine($"The data folders are kept in {root}.");
            return 1;
        }
    }

    private enum Ending
    {
        Played,
        JoinerKilled,
        HostKilled,
    }

    private async Task Play(string root)
    {
        var (hostSaves, joinerSaves) = (Path.Combine(root, "host-saves"), Path.Combine(root, "joiner-saves"));
        PvpPlayer.MakeDataFolder(hostSaves, "Vessa", seed: 1);
        PvpPlayer.MakeDataFolder(joinerSaves, "Orrin", seed: 2);
        var places = PvpPlaces.Measure(size.Width, size.Height);
        await using var backend = await Backend.StartAsync(
            new() { DataFolder = Path.Combine(root, "server"), ContentFolder = Assets.DefaultContentFolder }
        );
        Ending[] endings = isCheck ? [Ending.Played, Ending.JoinerKilled, Ending.HostKilled] : [Ending.Played];
        var watch = Stopwatch.StartNew();
        var pairs = new List<(RealGame Host, RealGame Joiner)>();
        try
        {
            foreach (var round in Enumerable.Range(0, endings.Length))
            {
                var (hostData, joinerData) = (
                    Path.Combine(root, $"host-{round}"),
                    Path.Combine(root, $"joiner-{round}")
                );
                PvpPlayer.CopyFolder(hostSaves, hostData);
                PvpPlayer.CopyFolder(joinerSaves, joinerData);
                // Each game is a device of its own to the backend, which knows its players by their devices.
                File.Delete(LastingFiles.IdentityFile(hostData));
                File.Delete(LastingFiles.IdentityFile(joinerData));
                pairs.Add(
                    (
                        RealGame.Start(hostData, skipShipTutorial: false, size, Switches, backend.Address),
                        RealGame.Start(joinerData, skipShipTutorial: false, size, Switches, backend.Address)
                    )
                );
            }
            foreach (var (round, (host, joiner)) in pairs.Index())
            foreach (var (column, game) in ((RealGame[])[host, joiner]).Index())
            {
                game.FindWindow();
                game.MoveTo(column * size.Width, round * size.Height);
            }
            // The searches of one pair at a time, so that each joiner finds its own host's match.
            foreach (var (host, joiner) in pairs)
                Meet(host, joiner, places);
            var battles = pairs
                .Zip(endings)
                .Select(pair =>
                    Task.Run(() =>
                    {
                        var ((host, joiner), ending) = pair;
                        var boards = ending switch
                        {
                            Ending.Played => PlayToTheEnd(host, joiner),
                            Ending.JoinerKilled => KillMidway(joiner, host),
                            _ => KillMidway(host, joiner),
                        };
                        Console.WriteLine(
                            $"{Describe(ending)}: {boards} boards alike, after {watch.Elapsed.TotalSeconds:0} s."
                        );
                    })
                )
                .ToArray();
            try
            {
                Task.WaitAll(battles);
            }
            catch (AggregateException failures)
            {
                throw failures.InnerExceptions[0];
            }
        }
        finally
        {
            foreach (var (host, joiner) in pairs)
            {
                host.Dispose();
                joiner.Dispose();
            }
        }
    }

    private static string Describe(Ending ending) =>
        ending switch
        {
            Ending.Played => "A battle played to its end",
            Ending.JoinerKilled => "The joiner killed midway, the host won",
            _ => "The host killed midway, the joiner won",
        };

    /// <summary>Both to the sector map, the host's search first, then Engage on both once their lobbies show.</summary>
    private static void Meet(RealGame host, RealGame joiner, PvpPlaces places)
    {
        RealGame[] both = [host, joiner];
        foreach (var game in both)
            Until(game, "the ship view", LongestWay, () => game.Log().Contains("Scene ShipView"));
        // The ship view's loading screen lifts some seconds after its scene has loaded: the button is pressed again
        // until the map comes.
        foreach (var game in both)
            Until(game, "the sector map", LongestWay, PressedEvery(game, places.SectorMap, "Scene System"));
        Thread.Sleep(3000);
        host.Click(places.Rift);
        Thread.Sleep(SearchStagger);
        joiner.Click(places.Rift);
        foreach (var game in both)
            Until(game, "the online lobby", LongestWay, () => game.Log().Contains("LOBBY "));
        if (both.FirstOrDefault(game => !game.Log().Contains("LOBBY online")) is { } alone)
            throw new KillFailure($"The {(alone == host ? "host" : "joiner")} found a bot and not the other game.");
        // The lobby slides in before its buttons take taps.
        Thread.Sleep(1500);
        foreach (var game in both)
            game.Click(places.Engage);
    }

    /// <summary>Both play until each has its result: one wins and the other loses, with alike boards all the way.</summary>
    private static int PlayToTheEnd(RealGame host, RealGame joiner)
    {
        WaitForTheBattle(host, joiner);
        Until(
            host,
            "the end of the battle",
            LongestBattle,
            () => Result(host) is not null && Result(joiner) is not null
        );
        // The last board may still be on its way to the log.
        Thread.Sleep(500);
        var alike = CompareBoards(host, joiner, whole: true);
        if (Result(host) == Result(joiner))
            throw new KillFailure($"Both games say \"{Result(host)}\".");
        CheckFaults(host, joiner);
        var last = Boards(host)[^1];
        host.Close();
        joiner.Close();
        CheckSavedFleet(host, last, BattleSides.PlayerPrefix);
        CheckSavedFleet(joiner, last, BattleSides.OpponentPrefix);
        return alike;
    }

    /// <summary>The victim is killed after a few actions; the survivor must win.</summary>
    private static int KillMidway(RealGame victim, RealGame survivor)
    {
        WaitForTheBattle(victim, survivor);
        Until(survivor, "a few actions", LongestBattle, () => Boards(survivor).Count >= BoardsBeforeKill);
        var alike = CompareBoards(survivor, victim, whole: false);
        victim.Kill();
        Until(survivor, "its victory", LongestWin, () => Result(survivor) is not null);
        if (Result(survivor) != "won")
            throw new KillFailure($"The survivor says \"{Result(survivor)}\" after the other game was killed.");
        CheckFaults(survivor);
        return alike;
    }

    private static void WaitForTheBattle(params RealGame[] games)
    {
        foreach (var game in games)
            Until(game, "the battle", LongestWay, () => game.Log().Contains("Scene PvP") && Boards(game).Count > 0);
    }

    /// <summary>Each game saves its own ships as the last board leaves them, and not the other side's of the same code.</summary>
    private static void CheckSavedFleet(RealGame game, string lastBoard, string ownPrefix)
    {
        foreach (var code in (string[])[Const.SHIP_CODE_o116])
        {
            // A ship destroyed in the battle is gone from the board: its hull and shield are spent.
            var onBoard = Regex.Match(lastBoard, Regex.Escape(ownPrefix + code) + @"@[^\]]*\] (\d+)/(\d+)");
            var values = onBoard.Success
                ? (int.Parse(onBoard.Groups[1].Value), int.Parse(onBoard.Groups[2].Value))
                : (0, 0);
            if (SavedProgress.Ship(game.DataFolder, code) is not { } saved)
                throw new KillFailure($"{game.DataFolder} saved no ship {code}.");
            if (saved != values)
                throw new KillFailure(
                    $"{game.DataFolder} saved hull and shield {saved} for its {code}, and its board ended at {values}."
                );
        }
    }

    /// <summary>The boards of the two logs, line by line, as far as both go, or wholly.</summary>
    private static int CompareBoards(RealGame first, RealGame second, bool whole)
    {
        var (one, other) = (Boards(first), Boards(second));
        foreach (var (index, board) in one.Index().Take(other.Count))
            if (board != other[index])
                throw new KillFailure($"The boards differ after action {index + 1}:\n  {board}\n  {other[index]}");
        if (whole && one.Count != other.Count)
            throw new KillFailure($"One game logged {one.Count} boards and the other {other.Count}.");
        return Math.Min(one.Count, other.Count);
    }

    private static List<string> Boards(RealGame game) =>
        [
            .. game.Log()
                .Split('\n')
                .Select(line => line.IndexOf("BOARD ", StringComparison.Ordinal) is var at and >= 0 ? line[at..] : "")
                .Where(board => board.Length > 0 && board.EndsWith(';')),
        ];

    private static string? Result(RealGame game) =>
        game.Log()
            .Split('\n')
            .Select(line => line.Trim())
            .FirstOrDefault(line => line.Contains("BATTLE "))
            ?.Split(' ')[^1];

    private static void CheckFaults(params RealGame[] games)
    {
        foreach (var game in games)
            if (game.Faults().FirstOrDefault() is { } fault)
                throw new KillFailure($"The log holds a fault: {fault}");
    }

    private static Func<bool> PressedEvery(RealGame game, Point place, string logged)
    {
        var next = Stopwatch.StartNew();
        return () =>
        {
            if (game.Log().Contains(logged))
                return true;
            if (next.Elapsed > PressAgain)
            {
                game.Click(place);
                next.Restart();
            }
            return false;
        };
    }

    private static void Until(RealGame game, string what, TimeSpan longest, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(500))
        {
            if (game.HasEnded)
                throw new KillFailure($"A game ended before {what}.");
            if (watch.Elapsed > longest)
                throw new KillFailure($"Waited {longest.TotalSeconds:0} s in vain for {what}.");
        }
    }
}
