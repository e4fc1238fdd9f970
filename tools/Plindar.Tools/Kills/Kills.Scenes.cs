using Plindar.Game;

namespace Plindar.Tools;

// The kills that fall inside a scene: a captain past every tutorial takes a way from the ship into a mission, a bot
// battle, a purchase or a friend's ship, plays there a little, and is killed. The next start checks what that scene
// may harm: a purchase is granted once, whole, or not at all if the store had not sold it, and a visit leaves the
// player's saves the player's own. The products bought are the shop's for money, each with what the game's data says
// it gives: Zembrite, resources, officers, or the production multiplier; and the special offer, bought from its own
// pop-up as a start shows it. Most of the kills in a purchase fall between the store's answer and the close of its
// pop-up: in its grant, between two of its writes, where the game stops by the developer's switch that the kills set
// for it; while its pop-up is up; and after its OK while what it gives is shown; the others before the store's answer.
// Each product takes those moments in turn. While the game is stopped, the days of a multiplier bought before pass, so
// that the shop sells it again, and the special offer's day passes and its purchase is let go, so that a start shows
// it again.
internal sealed partial class Kills
{
    /// <summary>Seconds that the store takes to tell the game of a sale: the kills fall before and after that.</summary>
    private const int StoreDelay = 4;

    /// <summary>The most writes of a grant that the stop in it is drawn from, counted round those that it has.</summary>
    private const int MostGrantWrites = 6;

    /// <summary>Seconds after the purchase that a grant's stop is waited for: the store's answer, and some more.</summary>
    private const int LongestToTheStop = StoreDelay + 20;

    /// <summary>Milliseconds that a kill after the OK waits at most: the flight of the icons, or a pack's opening.</summary>
    private const int MostAfterOk = 7000;

    /// <summary>Seconds that a multiplier's end may lie off the moments of its grant, by the clocks' rounding.</summary>
    private const int ClockSlack = 5;

    private const int MostClosings = 4;

    /// <summary>Seconds that the special offer's pop-up is waited for once the log tells of it: the loading screen's.</summary>
    private const int OfferSeconds = 30;

    /// <summary>Seconds that the checkout is waited for after the offer's Buy: the shop's first welcome, and some more.</summary>
    private const int CheckoutSeconds = 15;

    private const string Mission = "a mission",
        Battle = "a battle",
        Purchase = "a purchase",
        Visit = "a visit";

    /// <summary>
    /// The ways in their turns: a purchase takes four of seven, as the shop sells several products for money and each
    /// is killed at several moments.
    /// </summary>
    private static readonly string[] Ways = [Mission, Purchase, Battle, Purchase, Visit, Purchase, Purchase];

    private static readonly Dictionary<string, string> SceneSwitches = new() { ["storeDelay"] = $"{StoreDelay}" };

    /// <summary>What the last kill leaves the next start to check.</summary>
    private Expectation expected = new(null, null);

    /// <summary>The product that the last purchase bought, and where its kill was aimed.</summary>
    private ShopProduct? bought;

    private PurchaseAim purchaseAim;

    /// <summary>The step of the grant's writes that the game stops at, by its switch; 0 when it is not to stop.</summary>
    private int grantStep;

    /// <summary>Where the grant of the last purchase stopped, by the game's log; null when it did not.</summary>
    private string? grantStop;

    private int purchases;

    /// <summary>The purchases of each product so far, which give each its turn of the moments.</summary>
    private readonly Dictionary<string, int> purchasesOf = [];

    /// <summary>The products whose last kill missed the moment it was aimed at, and is aimed at it once more.</summary>
    private readonly HashSet<string> aimedAgain = [];

    /// <summary>Where the moments of a product's turns begin.</summary>
    private int firstMoment;

    private int firstProduct;

    private bool isLoggedIn;

    /// <summary>The step at which the last purchase of the special offer stopped short; null when it was bought.</summary>
    private string? offerMissed;

    private void PlayScenes(int count, string data)
    {
        SceneWays.WriteSaves(data);
        var saved = SavedProgress.Read(data);
        var leftovers = SavedProgress.Leftovers(data);
        // The ways take their turns from one picked at random, so that a short run takes each of them.
        var first = random.Next(Ways.Length);
        firstProduct = random.Next(int.MaxValue / 2);
        firstMoment = random.Next(int.MaxValue / 2);
        for (var kill = 1; kill <= count; kill++)
        {
            var way = Ways[(first + kill - 1) % Ways.Length];
            var size = Sizes[random.Next(Sizes.Length)];
            var switches = new Dictionary<string, string>(SceneSwitches);
            if (way == Purchase)
                PlanPurchase(data, size, switches);
            using var game = StartCaptain(data, size, switches);
            ComeBack(game, saved, leftovers);
            RequireExpected(game);
            var ways = SceneWays.For(game.Size.Width, game.Size.Height);
            foreach (var product in ways.Products)
                tally.ExpectPurchase(product.Name, MomentsAfterTheAnswer(product));
            if (way == Purchase)
                bought = ways.Products.FirstOrDefault(product => product.Name == bought!.Name) ?? bought;
            // The special offer is bought from the pop-up that the start shows.
            if (way != Purchase || !bought!.IsSpecialOffer)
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
            if (way == Purchase && reached)
                moment += NotePurchase(data, before, bought!);
            leftovers = SavedProgress.Leftovers(data);
            saved = SavedProgress.Read(data);
            Console.WriteLine($"Scene kill {kill} at {game.Size.Width}x{game.Size.Height}, {moment}: {saved}.");
            LetTheMultiplierRunOut(data, ways);
            LetTheSpecialOfferComeBack(data);
        }
        using var last = StartCaptain(data, Sizes[random.Next(Sizes.Length)], SceneSwitches);
        ComeBack(last, saved, leftovers);
        RequireExpected(last);
    }

    /// <summary>
    /// Lets the days of a multiplier that runs pass while the game is stopped, once the start after its purchase has
    /// checked it, so that the shop offers it again. The saves that the next start checks against pass them too.
    /// </summary>
    private void LetTheMultiplierRunOut(string data, SceneWays ways)
    {
        if (
            expected.Purchase?.Product.Multiplies == true
            || ways.Products.FirstOrDefault(product => product.Multiplies) is not { } multiplier
        )
            return;
        var passed = SavedProgress.LetMultiplierRunOut(data, multiplier.MultiplierDays);
        if (passed == 0)
            return;
        Console.WriteLine($"The {multiplier.MultiplierDays} days of the multiplier pass while the game is stopped.");
        if (expected.Purchase is { } due)
            expected = expected with
            {
                Purchase = due with
                {
                    Before = due.Before with { MultiplierEnd = due.Before.MultiplierEnd - passed },
                    AtKill = due.AtKill with { MultiplierEnd = due.AtKill.MultiplierEnd - passed },
                },
            };
    }

    /// <summary>
    /// Lets the special offer's day pass while the game is stopped, and its purchase go, once the start after its
    /// purchase has checked it, so that the next start shows it again.
    /// </summary>
    private void LetTheSpecialOfferComeBack(string data)
    {
        if (expected.Purchase?.Product.IsSpecialOffer != true)
            SavedProgress.OfferTheSpecialOfferAgain(data);
    }

    /// <summary>
    /// Picks the product that the next start buys and the moment of its kill; a kill in its grant is the game's own
    /// stop at a step of the grant's writes, which its switch sets.
    /// </summary>
    private void PlanPurchase(string data, (int Width, int Height) size, Dictionary<string, string> switches)
    {
        var product = bought = NextProduct(SceneWays.For(size.Width, size.Height), SavedProgress.Read(data));
        purchaseAim = NextAim(product);
        grantStep = purchaseAim == PurchaseAim.InGrant ? random.Next(1, MostGrantWrites + 1) : 0;
        grantStop = null;
        if (grantStep > 0)
            switches[Purchaser.StopSwitch] = $"{grantStep}";
    }

    private static RealGame StartCaptain(
        string data,
        (int Width, int Height) size,
        IReadOnlyDictionary<string, string> switches
    )
    {
        var game = RealGame.Start(data, skipShipTutorial: false, size, switches);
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
            Purchase => bought!.IsSpecialOffer ? BuyTheOffer(game, ways) : Buy(game, ways, bought),
            _ => ToAFriend(game, ways, before),
        };
        if (!reached)
            return (
                false,
                $"on the way to {way}{(way == Purchase ? $" of {bought!.Name}" : "")}, which did not come, in {game.Scene}"
                    + (way == Purchase && bought!.IsSpecialOffer ? $", with {offerMissed}" : "")
            );
        if (way == Purchase)
            return (true, AimInPurchase(game, ways, bought!));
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

    /// <summary>
    /// The products take their turns, from one picked at random, so that a run buys each of them; one that the shop
    /// does not offer the captain now is passed over: a multiplier while one runs, a combo that the stores cannot take.
    /// </summary>
    private ShopProduct NextProduct(SceneWays ways, SavedProgress saved)
    {
        var now = (int)(DateTime.Now - DateTime.UnixEpoch).TotalSeconds;
        for (var tries = 0; ; tries++)
        {
            var product = ways.Products[(firstProduct + purchases++) % ways.Products.Count];
            var (command, research, power) = saved.Resources;
            var fits =
                command + product.Resources.Command <= ways.Storage.Command
                && research + product.Resources.Research <= ways.Storage.Research
                && power + product.Resources.Power <= ways.Storage.Power;
            if ((fits && !(product.Multiplies && saved.MultiplierEnd > now)) || tries >= ways.Products.Count)
                return product;
        }
    }

    /// <summary>
    /// Leaves the game to be killed at a moment of a purchase whose sale the store has kept. One kill in five falls
    /// before the store's answer; the others after it: in the writes of the grant, while the pop-up is up, or after its
    /// OK while the icons fly or a pack opens. A product that shows what it gives at once is killed while it shows it.
    /// </summary>
    private string AimInPurchase(RealGame game, SceneWays ways, ShopProduct product)
    {
        var aim = purchaseAim;
        if (aim == PurchaseAim.BeforeAnswer)
        {
            var wait = random.Next(StoreDelay * 1000);
            Thread.Sleep(wait);
            return $"{wait / 1000.0:0.0} s after the store kept the sale";
        }
        if (aim == PurchaseAim.InGrant)
        {
            SpinWait.SpinUntil(() => game.HasEnded, TimeSpan.FromSeconds(LongestToTheStop));
            grantStop = game.Log()
                .Split('\n')
                .Select(line =>
                    line.IndexOf(Purchaser.StoppedLine, StringComparison.Ordinal) is var at and >= 0
                        ? line[(at + Purchaser.StoppedLine.Length)..].Trim()
                        : null
                )
                .LastOrDefault(stop => stop is not null);
            return grantStop is null
                ? $"with no stop seen in its grant at step {grantStep}"
                : $"stopped in its grant at step {grantStep}, after {grantStop}";
        }
        if (!SpinWait.SpinUntil(() => !SavedProgress.HasUnfinishedSale(game.DataFolder), TimeSpan.FromSeconds(20)))
            return "with no answer from the store seen";
        var answered = DateTime.UtcNow;
        if (aim == PurchaseAim.PopUp)
        {
            Thread.Sleep(random.Next(product.WaitsForOk ? 3000 : 5000));
            var shown = product.WaitsForOk && game.Photograph().HasMainButtonAt(ways.Purchased);
            var seconds = (DateTime.UtcNow - answered).TotalSeconds;
            return product.WaitsForOk
                ? $"{seconds:0.0} s after the store's answer, with {(shown ? "its pop-up seen" : "no pop-up seen")}"
                : $"{seconds:0.0} s after the store's answer";
        }
        // The pop-up comes in for a little under half a second.
        Thread.Sleep(random.Next(600, 1500));
        game.Click(ways.Purchased);
        var afterOk = random.Next(MostAfterOk);
        Thread.Sleep(afterOk);
        return $"{afterOk / 1000.0:0.0} s after the OK of its pop-up";
    }

    /// <summary>
    /// The moments after the store's answer that the product has, in turns from one picked at the start, and after
    /// each round of them one before the answer.
    /// </summary>
    private PurchaseAim NextAim(ShopProduct product)
    {
        PurchaseAim[] after = product.WaitsForOk
            ? [PurchaseAim.InGrant, PurchaseAim.PopUp, PurchaseAim.AfterOk]
            : [PurchaseAim.InGrant, PurchaseAim.PopUp];
        var turn = purchasesOf.GetValueOrDefault(product.Name);
        purchasesOf[product.Name] = turn + 1;
        return turn % (after.Length + 1) == after.Length
            ? PurchaseAim.BeforeAnswer
            : after[(firstMoment + turn) % after.Length];
    }

    /// <summary>
    /// Buys the special offer from the pop-up that the start shows, once what opened before it is closed, and waits
    /// until the store has kept the sale; the product is the pack that the offer showed, by the store's sale.
    /// </summary>
    private bool BuyTheOffer(RealGame game, SceneWays ways)
    {
        // The calendar of the day may open first; the offer follows its close, and the game's log tells of it, with the
        // pack that it shows.
        string? shown = null;
        for (var presses = 0; presses <= MostClosings; presses++)
        {
            if (SpinWait.SpinUntil(() => (shown = OfferShown(game)) is not null, TimeSpan.FromSeconds(4)))
                break;
            game.Press("Escape");
        }
        // The offer opens as the ship's scene loads, under the loading screen, which lifts some seconds later; and the
        // shop that its Buy opens holds the checkout, on the shop's first visit, until its welcome has been heard.
        offerMissed = shown is null ? "no offer in the log" : "no offer's Buy seen";
        if (shown is null || !game.ShowsMainButtonAt(ways.OfferBuy, OfferSeconds))
            return false;
        // The pop-up settles.
        Thread.Sleep(500);
        game.Click(ways.OfferBuy);
        offerMissed = "no checkout seen after the offer's Buy";
        if (!game.ShowsMainButtonAt(ways.CheckoutBuy, CheckoutSeconds))
            return false;
        game.Click(ways.CheckoutBuy);
        offerMissed = "no sale kept by the store";
        if (!SpinWait.SpinUntil(() => SavedProgress.HasUnfinishedSale(game.DataFolder), TimeSpan.FromSeconds(5)))
            return false;
        offerMissed = "a sale of a pack that the offer does not hold";
        // A sale of a pack that the offer does not hold is no purchase of it that the next start could check.
        if (
            SavedProgress.UnfinishedProduct(game.DataFolder) is not { } id
            || !ways.Offers.TryGetValue(id, out var pack)
        )
            return false;
        bought = pack with { Name = bought!.Name, IsSpecialOffer = true, WaitsForOk = bought.WaitsForOk };
        offerMissed = null;
        return true;
    }

    /// <summary>The code of the pack that the special offer shows, by the game's log; null before it shows.</summary>
    private static string? OfferShown(RealGame game) =>
        game.Log()
            .Split('\n')
            .Select(line =>
                line.IndexOf(SpecialOfferManager.ShownLine, StringComparison.Ordinal) is var at and >= 0
                    ? line[(at + SpecialOfferManager.ShownLine.Length)..].Trim().TrimEnd('.')
                    : null
            )
            .LastOrDefault(code => code is not null);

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

    /// <summary>
    /// Notes where in the purchase the kill fell, by what it left: the sale kept by the store, its grant in the saves,
    /// both or neither; and leaves the next start to check that the sale came once and whole, or not at all.
    /// </summary>
    private string NotePurchase(string data, SavedProgress before, ShopProduct product)
    {
        var after = SavedProgress.Read(data);
        var kept = SavedProgress.HasUnfinishedSale(data);
        var granted =
            after.Zembrite != before.Zembrite
            || after.Resources != before.Resources
            || after.OfficersDrawnSince(before).Count > 0
            || after.MultiplierEnd != before.MultiplierEnd;
        expected = expected with { Purchase = new(product, before, after, kept || granted, DateTime.Now) };
        var landed = (kept, granted) switch
        {
            _ when grantStop is not null => GrantMoment,
            (false, false) => "before the sale",
            (true, false) => BeforeAnswerMoment,
            (true, true) => GrantMoment,
            _ => purchaseAim switch
            {
                PurchaseAim.PopUp => PopUpMoment(product),
                PurchaseAim.AfterOk => AfterOkMoment,
                _ => "after its grant",
            },
        };
        tally.CountPurchase(product.Name, landed, isAfterTheAnswer: granted || grantStop is not null);
        // A grant with fewer writes than the step aimed at, say, ends before its kill: the next turn tries again.
        var aimed = purchaseAim switch
        {
            PurchaseAim.BeforeAnswer => BeforeAnswerMoment,
            PurchaseAim.InGrant => GrantMoment,
            PurchaseAim.PopUp => PopUpMoment(product),
            _ => AfterOkMoment,
        };
        if (landed != aimed && aimedAgain.Add(product.Name))
            purchasesOf[product.Name]--;
        else
            aimedAgain.Remove(product.Name);
        return $", buying {product.Name}: {landed}";
    }

    private const string BeforeAnswerMoment = "before the store's answer",
        GrantMoment = "in its grant",
        AfterOkMoment = "after its OK";

    private static string PopUpMoment(ShopProduct product) =>
        product.WaitsForOk ? "with its pop-up up" : "while it showed what it gives";

    /// <summary>The moments after the store's answer that each purchase of the product is to be killed in.</summary>
    private static string[] MomentsAfterTheAnswer(ShopProduct product) =>
        product.WaitsForOk ? [GrantMoment, PopUpMoment(product), AfterOkMoment] : [GrantMoment, PopUpMoment(product)];

    /// <summary>
    /// Fails when the start has lost what a purchase gives or given it twice, against what the game's data says it
    /// gives: all of it once when the store sold it, and nothing when it did not.
    /// </summary>
    private static void RequirePurchase(RealGame game, SavedProgress now, PurchaseDue due)
    {
        var (product, before, atKill) = (due.Product, due.Before, due.AtKill);
        string Fault(string what) =>
            $"After a purchase of {product.Name} {(due.Sold ? "sold" : "not sold")} before its kill and a start, {what}.";
        if (SavedProgress.HasUnfinishedSale(game.DataFolder))
            throw new KillFailure(Fault("the store's sale is still unfinished"));
        var times = due.Sold ? 1 : 0;
        var zembrite = before.Zembrite + times * product.Zembrite;
        if (now.Zembrite != zembrite)
            throw new KillFailure(Fault($"the Zembrite is {now.Zembrite} where {zembrite} was due"));
        var resources = (
            before.Resources.Command + times * product.Resources.Command,
            before.Resources.Research + times * product.Resources.Research,
            before.Resources.Power + times * product.Resources.Power
        );
        if (now.Resources != resources)
            throw new KillFailure(
                Fault($"the command, research and power are {now.Resources} where {resources} were due")
            );

        if (product.IsSpecialOffer && due.Sold && product.GivesOfficers && !now.SpecialOfferBought)
            throw new KillFailure(Fault("the special offer is not kept as bought"));
        var drawn = now.OfficersDrawnSince(before);
        var most = times * product.Officers;
        if (drawn.Count > most || (most > 0 && drawn.Count == 0))
            throw new KillFailure(
                Fault($"{drawn.Count} officers were drawn ({string.Join(' ', drawn)}) where the sale draws {most}")
            );
        if (atKill.OfficersDrawnSince(before).Count > 0 && now.OfficersDrawnSince(atKill) is [_, ..] again)
            throw new KillFailure(
                Fault($"its officers were drawn before the kill, and again: {string.Join(' ', again)}")
            );

        if (!product.Multiplies)
        {
            if (now.MultiplierEnd != before.MultiplierEnd)
                throw new KillFailure(
                    Fault($"the multiplier runs until {now.MultiplierEnd}, not {before.MultiplierEnd}")
                );
            return;
        }
        var days = product.MultiplierDays * 86400;
        var (earliest, latest) =
            atKill.MultiplierEnd != before.MultiplierEnd ? (atKill.MultiplierEnd, atKill.MultiplierEnd)
            : due.Sold ? (Stamp(due.KilledAt) + days - ClockSlack, Stamp(DateTime.Now) + days + ClockSlack)
            : (before.MultiplierEnd, before.MultiplierEnd);
        if (now.MultiplierEnd < earliest || now.MultiplierEnd > latest)
            throw new KillFailure(
                Fault(
                    $"the multiplier runs until {now.MultiplierEnd}, where it ran until {before.MultiplierEnd} before "
                        + $"it and {atKill.MultiplierEnd} at its kill, and {earliest} to {latest} was due"
                )
            );
        if (due.Sold && now.MultiplierFactor != product.MultiplierFactor)
            throw new KillFailure(
                Fault($"the multiplier's factor is {now.MultiplierFactor}, not {product.MultiplierFactor}")
            );
    }

    /// <summary>A moment of the local clock in the game's stamps: seconds since 1970.</summary>
    private static int Stamp(DateTime local) => (int)(local - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Fails when the start has granted a purchase twice or lost it, or a visit left a friend in the saves.</summary>
    private void RequireExpected(RealGame game)
    {
        var now = SavedProgress.Read(game.DataFolder);
        if (expected.Purchase is { } due)
            RequirePurchase(game, now, due);
        if (expected.Visited is { } home)
        {
            foreach (var friend in SceneWays.Friends)
                if (SavedProgress.Mentioning(game.DataFolder, friend) is { } file)
                    throw new KillFailure($"After a visit and a start, the save {file} names the friend {friend}.");
            if (!now.Officers.SetEquals(home.Officers) || now.Flagship != home.Flagship)
                throw new KillFailure($"After a visit and a start, {home} came back as {now}.");
        }
        if (expected != new Expectation(null, null))
            tally.CheckedStarts++;
        expected = new(null, null);
    }

    /// <summary>Where in a purchase a kill is aimed.</summary>
    private enum PurchaseAim
    {
        BeforeAnswer,
        InGrant,
        PopUp,
        AfterOk,
    }

    /// <param name="Visited">The player's saves before a visit.</param>
    /// <param name="Purchase">The last purchase, and what it had left at its kill.</param>
    private readonly record struct Expectation(SavedProgress? Visited, PurchaseDue? Purchase);

    /// <param name="AtKill">The saves as the kill left them.</param>
    /// <param name="Sold">The store had sold it: kept to be completed, or granted.</param>
    /// <param name="KilledAt">The local time of the kill.</param>
    private readonly record struct PurchaseDue(
        ShopProduct Product,
        SavedProgress Before,
        SavedProgress AtKill,
        bool Sold,
        DateTime KilledAt
    );
}
