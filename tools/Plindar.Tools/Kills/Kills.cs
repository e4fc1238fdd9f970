using System.Diagnostics;

namespace Plindar.Tools;

/// <summary>
/// Kills the real game again and again at random moments of play, often while it saves, and checks that each start
/// reaches the ship with all that was saved before, no fault in the log, no unreadable save and nothing left half-way.
/// </summary>
/// <remarks>
/// A new player signs on with the mouse and plays the ship's tutorial as a player would: pressing where its hand
/// points, and on the first officer's words, which go on when pressed. Once it is done, the kills fall in free play.
/// The other half of the kills fall in the scenes beyond the ship, for a captain past every tutorial. Each start takes
/// one of two window sizes.
/// </remarks>
internal sealed partial class Kills(int seed)
{
    private const string PlayerName = "Kestrel";

    /// <summary>Starts without a step of the tutorial gained, after which the rest is played without it.</summary>
    private const int StartsStuck = 8;

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768)];

    private readonly Random random = new(seed);
    private readonly KillTally tally = new();
    private DateTime? saveBegan;
    private bool skipsTutorial;

    public static int Run(int count, int seed)
    {
        var data = Directory.CreateTempSubdirectory("plindar-kills-").FullName;
        var captain = Path.Combine(data, "captain");
        var kills = new Kills(seed);
        try
        {
            kills.Play(count - count / 2, Directory.CreateDirectory(Path.Combine(data, "new")).FullName);
            kills.PlayScenes(count / 2, captain);
            Console.WriteLine(kills.tally.Summary(count));
            Directory.Delete(data, recursive: true);
            return 0;
        }
        catch (KillFailure failure)
        {
            Console.WriteLine($"Seed {seed}: {failure.Message}");
            Console.WriteLine($"The data folder is kept in {data}.");
            return 1;
        }
    }

    private void Play(int count, string data)
    {
        using (var first = Start(data))
        {
            first.SignOn(PlayerName);
            End(first, "after signing on");
        }
        var saved = SavedProgress.Read(data);
        var leftovers = SavedProgress.Leftovers(data);
        var stuck = 0;
        for (var kill = 1; kill <= count; kill++)
        {
            using var game = Start(data);
            var (watch, steps) = (Stopwatch.StartNew(), saved.Steps.Count);
            string moment;
            saveBegan = null;
            if (random.Next(8) == 0)
            {
                Thread.Sleep(random.Next(300, 6000));
                moment = $"while starting, {watch.Elapsed.TotalSeconds:0.0} s in";
                tally.KilledStarting++;
            }
            else
            {
                ComeBack(game, saved, leftovers);
                moment = game.IsFree || saved.HasFinishedTutorial ? Fidget(game) : FollowTutorial(game);
            }
            tally.CountScene(game.Scene is "" ? "starting" : game.Scene);
            End(game, moment);
            if (saveBegan is { } began && SavedProgress.SaveCutAt(data, began) is var cut)
            {
                moment += $", with {cut}";
                tally.Count(cut);
            }
            leftovers = SavedProgress.Leftovers(data);
            saved = SavedProgress.Read(data);
            Console.WriteLine($"Kill {kill} at {game.Size.Width}x{game.Size.Height}, {moment}: {saved}.");
            stuck = saved.Steps.Count > steps || saved.HasFinishedTutorial ? 0 : stuck + 1;
            Mark(kill, saved, stuck);
        }
        using var last = Start(data);
        ComeBack(last, saved, leftovers);
    }

    private RealGame Start(string data)
    {
        var game = RealGame.Start(data, skipsTutorial, Sizes[random.Next(Sizes.Length)]);
        game.FindWindow();
        return game;
    }

    /// <summary>Notes the end of the tutorial, or gives up on it when the clicks no longer lead anywhere.</summary>
    private void Mark(int kill, SavedProgress saved, int stuck)
    {
        if (saved.HasFinishedTutorial && tally.TutorialFinishedAt is null && !skipsTutorial)
        {
            tally.TutorialFinishedAt = kill;
            Console.WriteLine($"The ship's tutorial was played to its end by its clicks, before kill {kill + 1}.");
        }
        else if (!saved.HasFinishedTutorial && !skipsTutorial && stuck >= StartsStuck)
        {
            skipsTutorial = true;
            tally.TutorialLeftOutAt = kill + 1;
            Console.WriteLine(
                $"The ship's tutorial gained no step in {stuck} starts, after {string.Join(' ', saved.Steps.Order())}; "
                    + "from now on the game starts with the developer switch that leaves it out, so that the kills "
                    + "still reach free play."
            );
        }
    }

    /// <summary>Waits until the started game is aboard, and fails when it has lost anything or left anything half-way.</summary>
    private void ComeBack(RealGame game, SavedProgress before, Dictionary<string, DateTime> leftovers)
    {
        game.WaitUntilAboard();
        Thread.Sleep(3000);
        Require(game, SavedProgress.Read(game.DataFolder), before);
        foreach (var (path, written) in leftovers)
            if (File.Exists(path) && File.GetLastWriteTimeUtc(path) <= written)
                throw new KillFailure(
                    $"A start left {Path.GetRelativePath(game.DataFolder, path)} where a kill left it."
                );
        tally.WholeStarts++;
    }

    private static void Require(RealGame game, SavedProgress now, SavedProgress before)
    {
        if (now.LossSince(before) is { } loss)
            throw new KillFailure($"After a start, {loss}.");
        if (game.Faults().FirstOrDefault() is { } fault)
            throw new KillFailure($"The log of a start holds: {fault}");
    }

    /// <summary>Kills the game and fails when its log holds a fault.</summary>
    private static void End(RealGame game, string moment)
    {
        game.Kill();
        if (game.Faults().FirstOrDefault() is { } fault)
            throw new KillFailure($"The log of the game killed {moment} holds: {fault}");
    }

    /// <summary>Plays at random for some seconds, and ends with a save in flight half of the time.</summary>
    private string Fidget(RealGame game)
    {
        var watch = Stopwatch.StartNew();
        var seconds = random.Next(1, 25);
        var (width, height) = game.Size;
        while (watch.Elapsed.TotalSeconds < seconds && !game.HasEnded)
        {
            switch (random.Next(22))
            {
                case < 13:
                    game.Click(random.Next(width), random.Next(height));
                    break;
                case < 16:
                    game.Drag(random.Next(width), random.Next(height), random.Next(width), random.Next(height));
                    break;
                case < 17:
                    game.Press("Escape");
                    break;
                case 17:
                    game.BuildFirstRoom();
                    break;
                case 18:
                    game.Scroll(random.Next(1, 4) * (random.Next(2) == 0 ? 1 : -1));
                    break;
                case > 19:
                    game.GoSomewhere(random.Next(4));
                    break;
                default:
                    Pause(game);
                    break;
            }
            Thread.Sleep(random.Next(100, 1200));
        }
        return $"{Finish(game, watch, mayQuit: true)}, in {game.Scene}";
    }

    /// <summary>
    /// Plays the tutorial for some seconds as a new player would, from what the window shows, now and then pressing
    /// elsewhere; and ends with a save in flight half of the time.
    /// </summary>
    private string FollowTutorial(RealGame game)
    {
        var watch = Stopwatch.StartNew();
        var seconds = random.Next(5, 40);
        var (width, height) = game.Size;
        while (watch.Elapsed.TotalSeconds < seconds && !game.HasEnded)
        {
            var picture = game.Photograph();
            if (random.Next(10) == 0)
                game.Click(random.Next(width), random.Next(height));
            else if (picture.Hand() is { } finger)
            {
                game.Click(finger);
                tally.HandPresses++;
            }
            else if (picture.Speech() is { } words)
                game.Click(words);
            if (random.Next(15) == 0)
                Pause(game);
            Thread.Sleep(random.Next(700, 1500));
        }
        // The back key asks nothing while the tutorial runs.
        return Finish(game, watch, mayQuit: false);
    }

    private void Pause(RealGame game)
    {
        game.Hide();
        Thread.Sleep(random.Next(100, 1500));
        game.Show();
    }

    /// <summary>Leaves the game to be killed at once, or in the save on hiding, or in the save on quitting.</summary>
    private string Finish(RealGame game, Stopwatch watch, bool mayQuit)
    {
        var aboard = watch.Elapsed.TotalSeconds;
        if (game.HasEnded)
            return $"after it quit by itself, {aboard:0.0} s aboard";
        if (random.Next(2) == 0)
            return $"{aboard:0.0} s aboard";
        // Both save every store and pack the session for the server: the kill falls somewhere in that.
        // The full save takes a few milliseconds: most kills fall at a step of its writes, some after it.
        var moment = random.Next(4) switch
        {
            < 2 => new SaveMoment(random.Next(1, 17), 0),
            2 => new SaveMoment(0, random.Next(0, 10)),
            _ => new SaveMoment(0, random.Next(10, 250)),
        };
        var quits = mayQuit && random.Next(3) == 0;
        saveBegan = quits ? game.QuitUntilSaving(moment) : game.HideUntilSaving(moment);
        var how = quits ? "quitting" : "hiding";
        return saveBegan is null
            ? $"on {how}, with no save seen, {aboard:0.0} s aboard"
            : $"{moment} the save on {how}, {aboard:0.0} s aboard";
    }
}
