namespace Plindar.Tools;

// The kills that fall inside a scene: a captain past every tutorial takes a way from the ship into a mission, a bot
// battle, a purchase or a friend's ship, plays there a little, and is killed. The next start checks what that scene
// may harm: a purchase is granted once, or not at all if the store had not sold it, and a visit leaves the player's
// saves the player's own.
internal sealed partial class Kills
{
    /// <summary>Seconds that the store takes to tell the game of a sale: the kills fall before and after that.</summary>
    private const int StoreDelay = 4;

    private const int MostClosings = 4;

    private const string Mission = "a mission",
        Battle = "a battle",
        Purchase = "a purchase",
        Visit = "a visit";

    private static readonly string[] Ways = [Mission, Battle, Purchase, Visit];

    private static readonly Dictionary<string, string> SceneSwitches = new() { ["storeDelay"] = $"{StoreDelay}" };

    /// <summary>What the last kill leaves the next start to check.</summary>
    private Expectation expected = new(null, null);

    private bool isLoggedIn;

    private void PlayScenes(int count, string data)
    {
        SceneWays.WriteSaves(data);
        var saved = SavedProgress.Read(data);
        var leftovers = SavedProgress.Leftovers(data);
        for (var kill = 1; kill <= count; kill++)
        {
            using var game = StartCaptain(data);
            ComeBack(game, saved, leftovers);
            RequireExpected(game);
            var way = Ways[random.Next(Ways.Length)];
            var ways = SceneWays.For(game.Size.Width, game.Size.Height);
            ClearTheWay(game, ways);
            var before = SavedProgress.Read(data);
            var (reached, moment) = Take(game, way, ways, before);
            var scene = game.Scene;
            End(game, moment);
            tally.CountWay(way, reached, way == Purchase && reached ? "Shop" : scene);
            if (way == Purchase)
                moment += NotePurchase(data, before, ways);
            leftovers = SavedProgress.Leftovers(data);
            saved = SavedProgress.Read(data);
            Console.WriteLine($"Scene kill {kill} at {game.Size.Width}x{game.Size.Height}, {moment}: {saved}.");
        }
        using var last = StartCaptain(data);
        ComeBack(last, saved, leftovers);
        RequireExpected(last);
    }

    private RealGame StartCaptain(string data)
    {
        var game = RealGame.Start(data, skipShipTutorial: false, Sizes[random.Next(Sizes.Length)], SceneSwitches);
        game.FindWindow();
        return game;
    }

    /// <summary>Takes a way into its scene, plays there, and leaves the game to be killed.</summary>
    /// <returns>Whether the scene was reached, and the moment of the kill in words.</returns>
    private (bool, string) Take(RealGame game, string way, SceneWays ways, SavedProgress before)
    {
        var reached = way switch
        {
            Mission => ToTheMap(game, ways)
                && Press(game, ways.Planet, 2500, ways.BriefingNext)
                && Loads(game, "AwayMission"),
            Battle => ToTheMap(game, ways) && Press(game, ways.Rift, 11000, ways.Fight) && Loads(game, "PvP"),
            Purchase => Buy(game, ways),
            _ => ToAFriend(game, ways, before),
        };
        if (!reached)
            return (false, $"on the way to {way}, which did not come, in {game.Scene}");
        if (way == Purchase)
        {
            // From the sale kept to a little after the grant and its pop-up.
            var wait = random.Next((StoreDelay + 2) * 1000);
            Thread.Sleep(wait);
            return (true, $"{wait / 1000.0:0.0} s after the store kept the sale");
        }
        var seconds = Linger(game, way == Visit ? 15 : 30);
        return (true, $"{seconds:0.0} s into {way}, in {game.Scene}");
    }

    /// <summary>
    /// Closes whatever a start has opened over the ship, such as an offer or a purchase's pop-up: the back key closes
    /// one thing after another, and once nothing is left it asks whether to quit, which it closes again.
    /// </summary>
    private static void ClearTheWay(RealGame game, SceneWays ways)
    {
        // A sale that the store delivers again as the game starts opens the shop, and its pop-up holds the back key.
        game.Click(ways.Purchased);
        Thread.Sleep(800);
        for (var presses = 0; presses < MostClosings; presses++)
        {
            game.Press("Escape");
            Thread.Sleep(800);
            if (game.Photograph().HasMainButtonAt(Controls.For(game.Size.Width, game.Size.Height).QuitYes))
            {
                game.Press("Escape");
                Thread.Sleep(800);
                return;
            }
        }
    }

    private static bool ToTheMap(RealGame game, SceneWays ways)
    {
        for (var tries = 0; tries < MostClosings; tries++)
        {
            game.Click(ways.SectorMap);
            if (game.Reaches("System", 15))
            {
                Thread.Sleep(3000);
                return true;
            }
            ClearTheWay(game, ways);
        }
        return false;
    }

    /// <summary>Presses, waits, and presses again.</summary>
    private static bool Press(RealGame game, Point first, int milliseconds, Point then)
    {
        game.Click(first);
        Thread.Sleep(milliseconds);
        game.Click(then);
        return true;
    }

    private static bool Loads(RealGame game, string scene) => game.Reaches(scene, 60);

    /// <summary>Buys the case of Zembrite in the shop, and waits until the store has kept the sale.</summary>
    private static bool Buy(RealGame game, SceneWays ways)
    {
        game.Click(ways.Shop);
        Thread.Sleep(2500);
        game.Click(ways.ZembriteTab);
        Thread.Sleep(1200);
        game.Click(ways.Case);
        Thread.Sleep(1500);
        game.Click(ways.CheckoutBuy);
        return SpinWait.SpinUntil(() => SavedProgress.HasUnfinishedSale(game.DataFolder), TimeSpan.FromSeconds(5));
    }

    /// <summary>Goes to a friend's ship through the friends' window, logging in to the network first if need be.</summary>
    private bool ToAFriend(RealGame game, SceneWays ways, SavedProgress before)
    {
        OpenTheFriends(game, ways);
        if (!isLoggedIn)
        {
            game.Click(ways.Network);
            Thread.Sleep(1500);
            game.Click(ways.Agree);
            Thread.Sleep(3000);
            game.Press("Escape");
            Thread.Sleep(1000);
            OpenTheFriends(game, ways);
        }
        game.Click(ways.Visit);
        isLoggedIn = game.Reaches("FriendShipView", 30);
        if (isLoggedIn)
            expected = expected with { Visited = before };
        return isLoggedIn;
    }

    private static void OpenTheFriends(RealGame game, SceneWays ways)
    {
        game.Click(ways.Social);
        Thread.Sleep(1500);
        game.Click(ways.Connect);
        Thread.Sleep(2000);
    }

    /// <summary>Presses here and there for some seconds, as a player who looks around; returns the seconds played.</summary>
    private double Linger(RealGame game, int mostSeconds)
    {
        var seconds = random.Next(1, mostSeconds);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var (width, height) = game.Size;
        while (watch.Elapsed.TotalSeconds < seconds && !game.HasEnded)
        {
            game.Click(random.Next(width), random.Next(height));
            Thread.Sleep(random.Next(200, 1500));
        }
        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>What a kill after the purchase has left: the sale kept, granted, both or neither.</summary>
    private string NotePurchase(string data, SavedProgress before, SceneWays ways)
    {
        var after = SavedProgress.Read(data);
        var kept = SavedProgress.HasUnfinishedSale(data);
        var granted = after.Zembrite - before.Zembrite;
        if (granted != 0 && granted != ways.CaseZembrite)
            throw new KillFailure(
                $"A purchase of {ways.CaseZembrite} Zembrite granted {granted} before its kill: {before.Zembrite} "
                    + $"came to {after.Zembrite}."
            );
        var sold = kept || granted > 0;
        expected = expected with { Zembrite = before.Zembrite + (sold ? ways.CaseZembrite : 0) };
        var (moment, counted) = (kept, granted > 0) switch
        {
            (true, false) => (", between the store's success and its pop-up", "between the sale and its grant"),
            (true, true) => (", with the sale granted and not yet completed", "between the grant and its completion"),
            (false, true) => (", after the grant and its pop-up", "after the grant"),
            _ => (", with no sale kept", "before the sale"),
        };
        tally.CountPurchase(counted);
        return moment;
    }

    /// <summary>Fails when the start has granted a purchase twice or lost it, or a visit left a friend in the saves.</summary>
    private void RequireExpected(RealGame game)
    {
        var now = SavedProgress.Read(game.DataFolder);
        if (expected.Zembrite is { } zembrite)
        {
            if (now.Zembrite != zembrite)
                throw new KillFailure(
                    $"After a purchase and a start, the Zembrite is {now.Zembrite} where {zembrite} was due."
                );
            if (SavedProgress.HasUnfinishedSale(game.DataFolder))
                throw new KillFailure("A start left the store's sale unfinished after granting it.");
        }
        if (expected.Visited is { } home)
        {
            foreach (var friend in SceneWays.Friends)
                if (SavedProgress.Mentioning(game.DataFolder, friend) is { } file)
                    throw new KillFailure($"After a visit and a start, the save {file} names the friend {friend}.");
            if (!now.Officers.SetEquals(home.Officers) || now.Flagship != home.Flagship)
                throw new KillFailure($"After a visit and a start, {home} came back as {now}.");
        }
        expected = new(null, null);
    }

    /// <param name="Zembrite">What the player's Zembrite must be.</param>
    /// <param name="Visited">The player's saves before a visit.</param>
    private readonly record struct Expectation(int? Zembrite, SavedProgress? Visited);
}
