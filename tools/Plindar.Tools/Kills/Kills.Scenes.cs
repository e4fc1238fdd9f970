namespace Plindar.Tools;

// The kills that fall inside a scene: a captain past every tutorial takes a way from the ship into a mission, a bot
// battle, a purchase or a friend's ship, plays there a little, and is killed. The next start checks what that scene
// may harm: a purchase is granted once, whole, or not at all if the store had not sold it, and a visit leaves the
// player's saves the player's own. The products bought are the shop's for money, each with what it gives: Zembrite,
// officers, or the production multiplier; the kills fall before the store's answer, between it and the pop-up's OK,
// and after.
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
    private Expectation expected = new(null, null, null);

    /// <summary>The product that the last purchase bought.</summary>
    private ShopProduct? bought;

    private int purchases;

    private int firstProduct;

    private bool isLoggedIn;

    private void PlayScenes(int count, string data)
    {
        SceneWays.WriteSaves(data);
        var saved = SavedProgress.Read(data);
        var leftovers = SavedProgress.Leftovers(data);
        // The ways take their turns from one picked at random, so that a short run takes each of them.
        var first = random.Next(Ways.Length);
        firstProduct = random.Next(int.MaxValue / 2);
        for (var kill = 1; kill <= count; kill++)
        {
            using var game = StartCaptain(data);
            ComeBack(game, saved, leftovers);
            RequireExpected(game);
            var way = Ways[(first + kill - 1) % Ways.Length];
            var ways = SceneWays.For(game.Size.Width, game.Size.Height);
            ClearTheWay(game, ways);
            var before = SavedProgress.Read(data);
            var (reached, moment) = Take(game, way, ways, before);
            var scene = game.Scene;
            End(game, moment);
            tally.CountWay(
                way == Purchase ? $"{way} of {bought!.Name}" : way,
                reached,
                way == Purchase && reached ? "Shop" : scene
            );
            if (way == Purchase)
                moment += NotePurchase(data, before, bought!);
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
            // The products take their turns, from one picked at random, so that a run buys each of them.
            Purchase => Buy(game, ways, bought = ways.Products[(firstProduct + purchases++) % ways.Products.Count]),
            _ => ToAFriend(game, ways, before),
        };
        if (!reached)
            return (false, $"on the way to {way}, which did not come, in {game.Scene}");
        if (way == Purchase)
        {
            // From the sale kept to a little after the grant, its pop-up and the opening of what it gives.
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

    /// <summary>Buys a product in the shop, and waits until the store has kept the sale.</summary>
    private static bool Buy(RealGame game, SceneWays ways, ShopProduct product)
    {
        game.Click(ways.Shop);
        Thread.Sleep(2500);
        game.Click(product.Tab);
        Thread.Sleep(1200);
        for (var notch = 0; notch < Math.Abs(product.Notches); notch++)
        {
            game.Scroll(Math.Sign(product.Notches));
            Thread.Sleep(300);
        }
        game.Click(product.Tile);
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
    private string NotePurchase(string data, SavedProgress before, ShopProduct product)
    {
        var after = SavedProgress.Read(data);
        var kept = SavedProgress.HasUnfinishedSale(data);
        var zembrite = after.Zembrite - before.Zembrite;
        if (zembrite != 0 && zembrite != product.Zembrite)
            throw new KillFailure(
                $"A purchase of {product.Name}, which gives {product.Zembrite} Zembrite, granted {zembrite} before "
                    + $"its kill: {before.Zembrite} came to {after.Zembrite}."
            );
        var officers = after.Crew != before.Crew;
        var multiplier = after.MultiplierEnd != before.MultiplierEnd;
        var parts = new List<bool>();
        if (product.Zembrite > 0)
            parts.Add(zembrite > 0);
        if (product.GivesOfficers)
            parts.Add(officers);
        if (product.Multiplies)
            parts.Add(multiplier);
        if (parts.Distinct().Count() > 1)
            throw new KillFailure(
                $"A purchase of {product.Name} was killed with only a part of it saved: Zembrite {before.Zembrite} to "
                    + $"{after.Zembrite}, officers {before.Crew} to {after.Crew}, multiplier until "
                    + $"{before.MultiplierEnd} to {after.MultiplierEnd}."
            );
        var granted = parts.Count > 0 && parts[0];
        var sold = kept || granted;
        expected = expected with
        {
            Zembrite = before.Zembrite + (sold ? product.Zembrite : 0),
            Purchase = new(product, before, granted ? after : null, sold),
        };
        var (moment, counted) = (kept, granted) switch
        {
            (true, false) => (", between the store's success and its pop-up", "between the sale and its grant"),
            (true, true) => (", with the sale granted and not yet completed", "between the grant and its completion"),
            (false, true) => (", after the grant, with its pop-up or opening", "after the grant"),
            _ => (", with no sale kept", "before the sale"),
        };
        tally.CountPurchase(counted);
        return moment;
    }

    /// <summary>Fails when the start has given the officers or the multiplier of a purchase twice, or lost them.</summary>
    private static void RequirePurchase(SavedProgress now, PurchaseDue due)
    {
        var (product, before) = (due.Product, due.Before);
        if (product.GivesOfficers)
        {
            var crew = due.Granted?.Crew;
            if (crew is { } kept && now.Crew != kept)
                throw new KillFailure(
                    $"After a purchase of {product.Name} granted before its kill, the start changed its officers "
                        + $"from {kept} to {now.Crew}."
                );
            if (crew is null && due.Sold && (now.Crew.Count, now.Crew.Skills).CompareTo(before.Crew) <= 0)
                throw new KillFailure(
                    $"After a purchase of {product.Name} sold before its kill, the start drew no officers: {now.Crew}."
                );
            if (!due.Sold && now.Crew != before.Crew)
                throw new KillFailure($"A purchase of {product.Name} that was not sold drew officers: {now.Crew}.");
        }
        if (product.Multiplies)
        {
            var end = due.Granted?.MultiplierEnd ?? (due.Sold ? (int?)null : before.MultiplierEnd);
            if (end is { } kept ? now.MultiplierEnd != kept : now.MultiplierEnd <= before.MultiplierEnd)
                throw new KillFailure(
                    $"After a purchase of {product.Name}, the multiplier runs until {now.MultiplierEnd}, where it ran "
                        + $"until {before.MultiplierEnd} before it and {due.Granted?.MultiplierEnd} at its kill."
                );
        }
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
        if (expected.Purchase is { } due)
            RequirePurchase(now, due);
        if (expected.Visited is { } home)
        {
            foreach (var friend in SceneWays.Friends)
                if (SavedProgress.Mentioning(game.DataFolder, friend) is { } file)
                    throw new KillFailure($"After a visit and a start, the save {file} names the friend {friend}.");
            if (!now.Officers.SetEquals(home.Officers) || now.Flagship != home.Flagship)
                throw new KillFailure($"After a visit and a start, {home} came back as {now}.");
        }
        expected = new(null, null, null);
    }

    /// <param name="Zembrite">What the player's Zembrite must be.</param>
    /// <param name="Visited">The player's saves before a visit.</param>
    /// <param name="Purchase">The last purchase, and what it had left at its kill.</param>
    private readonly record struct Expectation(int? Zembrite, SavedProgress? Visited, PurchaseDue? Purchase);

    /// <param name="Granted">The saves at the kill, when the sale had been granted by then.</param>
    /// <param name="Sold">The store had sold it: kept to be completed, or granted.</param>
    private readonly record struct PurchaseDue(
        ShopProduct Product,
        SavedProgress Before,
        SavedProgress? Granted,
        bool Sold
    );
}
