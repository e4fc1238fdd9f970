using System.Diagnostics;

namespace Plindar.Tools;

/// <summary>
/// Kills the real game again and again at random moments of play, often while it saves, and checks that each start
/// reaches the ship with all that was saved before, no fault in the log and no unreadable save.
/// </summary>
/// <remarks>
/// A new player signs on with the mouse; the first third of the kills fall in the ship's tutorial, the rest in free play,
/// which the game's developer switch opens at once, as random clicks would hardly follow the tutorial's hand.
/// </remarks>
internal sealed class Kills(int seed)
{
    private const string PlayerName = "Kestrel";

    private readonly Random random = new(seed);
    private DateTime? saveBegan;

    public static int Run(int count, int seed)
    {
        var data = Directory.CreateTempSubdirectory("plindar-kills-").FullName;
        try
        {
            new Kills(seed).Play(count, data);
            Console.WriteLine($"{count} of {count} kills came back whole.");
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
        using (var first = RealGame.Start(data, skipShipTutorial: false))
        {
            first.FindWindow();
            first.SignOn(PlayerName);
            End(first, "after signing on");
        }
        var saved = SavedProgress.Read(data);
        for (var kill = 1; kill <= count; kill++)
        {
            using var game = RealGame.Start(data, skipShipTutorial: kill > count / 3);
            game.FindWindow();
            var watch = Stopwatch.StartNew();
            var moment = "";
            saveBegan = null;
            if (random.Next(8) == 0)
            {
                Thread.Sleep(random.Next(300, 6000));
                moment = $"while starting, {watch.Elapsed.TotalSeconds:0.0} s in";
            }
            else
            {
                game.WaitUntilAboard();
                Thread.Sleep(3000);
                Require(game, SavedProgress.Read(data), saved);
                moment = Fidget(game);
            }
            End(game, moment);
            if (saveBegan is { } began && SavedProgress.SaveCutAt(data, began) is var (rewritten, all, halfWritten))
                moment += $", with {rewritten} of {all} files rewritten and {halfWritten} half written";
            saved = SavedProgress.Read(data);
            Console.WriteLine($"Kill {kill}, {moment}: {saved}.");
        }
        using var last = RealGame.Start(data, skipShipTutorial: true);
        last.FindWindow();
        last.WaitUntilAboard();
        Thread.Sleep(3000);
        Require(last, SavedProgress.Read(data), saved);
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
        while (watch.Elapsed.TotalSeconds < seconds && !game.HasEnded)
        {
            switch (random.Next(20))
            {
                case < 13:
                    game.Click(random.Next(RealGame.Width), random.Next(RealGame.Height));
                    break;
                case < 16:
                    game.Drag(
                        random.Next(RealGame.Width),
                        random.Next(RealGame.Height),
                        random.Next(RealGame.Width),
                        random.Next(RealGame.Height)
                    );
                    break;
                case < 17:
                    game.Press("Escape");
                    break;
                case 17 when game.IsFree:
                    game.BuildFirstRoom();
                    break;
                case 18:
                    game.Scroll(random.Next(1, 4) * (random.Next(2) == 0 ? 1 : -1));
                    break;
                default:
                    game.Hide();
                    Thread.Sleep(random.Next(100, 1500));
                    game.Show();
                    break;
            }
            Thread.Sleep(random.Next(100, 1200));
        }
        if (game.HasEnded)
            return $"after it quit by itself, {watch.Elapsed.TotalSeconds:0.0} s aboard";
        if (random.Next(2) == 0)
            return $"{watch.Elapsed.TotalSeconds:0.0} s aboard";
        // Hiding the window saves every store and packs the session for the server: the kill falls somewhere in that.
        var delay = random.Next(4) > 0 ? random.Next(0, 40) : random.Next(40, 250);
        var aboard = watch.Elapsed.TotalSeconds;
        saveBegan = game.HideUntilSaving(delay);
        return saveBegan is null
            ? $"on hiding, with no save seen, {aboard:0.0} s aboard"
            : $"{delay} ms into the save on hiding, {aboard:0.0} s aboard";
    }
}
