/*
 * Buys packs in the shop's offer zone and checks what the player is charged, granted and shown,
 * also across restarts and stops in the middle of a sale. The usual path is Board with a set
 * purse, OpenShop, a press on a tile's cost button, PayAtTheStore and, for packs with officers,
 * WatchThePackOpen. LocalStore's Delay holds a sale back, game.Network holds back the backend's
 * answer and game.WallClock moves the date. The properties at the top look the shop, the tile and
 * the HUD up afresh on each use, so they stay valid after a restart, whereas a tile kept in a
 * local belongs to the run in which it was found.
 */
namespace Plindar.Tests;

/// <summary>The offer zone's packs bought with the stand-in store: a combo, a production multiplier, the special offer.</summary>
public sealed class OfferJourneys : LaunchTest
{
    private const string Combo = "o641";

    private static ShopController Shop => Hud.go_Shop.Get<ShopController>();

    /// <summary>
    /// Null while no pack is being opened, which is what the tests wait on.
    /// </summary>
    private static PackOpen? Opening => Hud.purchaseContent.FindBelow<PackOpen>();

    /// <summary>
    /// Takes the first tile of the type that is active in the scene; nodes without the component
    /// drop out at OfType. First throws when no such tile is shown, so a hidden pack fails the test
    /// here.
    /// </summary>
    private static T Tile<T>()
        where T : Component =>
        Shop.offerContent!.SelfAndDescendants()
            .Select(node => node.TryGet<T>())
            .OfType<T>()
            .First(tile => tile.Node.ActiveInScene);

    private static ComboPackItem ComboTile => Tile<ComboPackItem>();

    private static Node BoostIcon => Hud.productionMultiplierIcon.Node;

    private static string BoostLeft => BoostIcon.Get<Label>("TimerPlate/TimerText").Text;

    private static bool OfferShown => World.FindAll<SpecialOfferPopUp>().Any(offer => offer.Node.ActiveInScene);

    /// <summary>
    /// Opens the shop from the HUD and dismisses its welcome if it appears. Tests that need to see
    /// the welcome open the shop through the special offer instead.
    /// </summary>
    private void OpenShop()
    {
        Shop.Init();
        Press(Hud.hudBottomPanel.storeButton);
        game.Play(1);
        if (game.IsShown("TutorialStepTwo"))
            Press("TutorialStepTwo/PopUpBG/Speech/Continue");
    }

    /// <summary>
    /// Expects a cost button to have been pressed already. A short stretch of frames lets the
    /// checkout come up before its Buy button is pressed.
    /// </summary>
    private void PayAtTheStore()
    {
        game.Play(0.3f);
        Press("StoreCheckout/Panel/Buy");
    }

    /// <summary>
    /// Waits up to 120 seconds for the pack to show its row of officers, then taps the row, which
    /// must close the whole purchase panel at once.
    /// </summary>
    private void WatchThePackOpen()
    {
        game.PlayUntil(() => Opening is { IsShowingRow: true }, 120);
        game.Tap(Opening!.Node.Child("RowHolder"));
        Assert.False(Hud.purchaseContent.ActiveSelf);
    }

    [Fact]
    public void A_combo_shows_each_of_its_goods_apart_and_its_goods_and_officers_arrive_once_across_a_restart()
    {
        // Funds lists the Zembrite last. The combo adds 500 to each of the other three and 100
        // Zembrite, so (100, 100, 100, 10) becomes (600, 600, 600, 110).
        Board(Captaincy(5, funds: 100, zembrite: 10));
        OpenShop();
        Assert.False(Hud.go_HUDInfoBoxMiddlePanel.Child("RankPoints").IsShown(), "the rank plate hides with the tasks");
        var tile = ComboTile;
        Assert.Equal(Combo, tile.dataRef!.code);
        var goods = new[] { tile.officerPack, tile.zembrite, tile.command, tile.research, tile.power }
            .Select(good => good!.Box.ScreenRect)
            .ToList();
        // Each good is paired only with those after it, so the five rectangles give ten pairs and
        // none is compared with itself.
        Assert.All(
            goods.SelectMany((one, i) => goods.Skip(i + 1), (one, other) => (one, other)),
            pair => Assert.False(pair.one.Overlaps(pair.other))
        );
        game.ScrollTo(tile.packCostButton!.Node);
        Look("shop-combo");

        var officersBefore = OfficersOwned;
        Press(tile.packCostButton);
        PayAtTheStore();
        // The goods are in the purse as soon as the store is paid, before the pack's opening is
        // awaited.
        Assert.Equal((600, 600, 600, 110), Funds);
        game.PlayUntil(() => Opening is not null, 10);
        var drawn = Opening!.officerList.ToList();
        Assert.Equal(3, drawn.Count);
        // The officers drawn already count as purchased while the pack is still opening, so the
        // animation only shows what is saved.
        Assert.All(drawn, code => Assert.True(SessionOfficerSavedData.Instance.IsPurchased(code)));
        var owned = OfficersOwned;
        Assert.True(owned > officersBefore);
        WatchThePackOpen();

        // A killed game must come back with the same purse and the same number of officers:
        // nothing is lost and nothing is granted again.
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(((600, 600, 600, 110), owned), (Funds, OfficersOwned));
    }

    [Fact]
    public void A_combo_sold_as_the_game_stops_is_granted_whole_and_once_at_the_next_start()
    {
        Board(Captaincy(5, funds: 100, zembrite: 10));
        OpenShop();
        var officersBefore = OfficersOwned;
        // The delay keeps the sale unsettled after the payment, so the purse is unchanged when the
        // game is killed.
        LocalStore.Instance.Delay = 3;
        var tile = ComboTile;
        game.ScrollTo(tile.packCostButton!.Node);
        Press(tile.packCostButton);
        PayAtTheStore();
        Assert.Equal((100, 100, 100, 10), Funds);

        // The store tells of the sale as the game starts, before the ship and its stores are built: all of it fits.
        game.Restart(killed: true).LaunchAboard();
        game.Play(3);
        var owned = OfficersOwned;
        Assert.Equal(((600, 600, 600, 110), true), (Funds, owned > officersBefore));
        Assert.NotEqual(
            LocalizationManager.Instance.GetText("ALERT_RESOURCE_STORAGE_DEFICIENCY"),
            Hud.popupMsgGO.Get<Label>("Text").Text
        );
        // The purchases file must be gone once the sale is granted; the second restart then shows
        // that nothing is left to grant again.
        Assert.False(File.Exists(LastingFiles.PurchasesFile(game.DataFolder)));
        game.Restart(killed: true).LaunchAboard();
        game.Play(3);
        Assert.Equal(((600, 600, 600, 110), owned), (Funds, OfficersOwned));
    }

    /// <summary>The combo's grant writes the player's record with its goods, and the officers; a stop falls between.</summary>
    [Theory]
    [InlineData(SaveFiles.Common)]
    [InlineData(SaveFiles.Officers)]
    public void A_combo_cut_off_between_the_saves_of_its_grant_is_granted_once_at_the_next_start(string written)
    {
        Board(Captaincy(5, funds: 100, zembrite: 10));
        OpenShop();
        var sale = LastingFiles.PurchasesFile(game.DataFolder);
        // Both are set up before the purchase: the cut for the save file under test, and the
        // roster as it was without the combo's officers.
        var (cut, roster) = (new CutGrant(game, written), Roster);
        LocalStore.Instance.Delay = 3;
        var tile = ComboTile;
        game.ScrollTo(tile.packCostButton!.Node);
        Press(tile.packCostButton);
        PayAtTheStore();
        // Read while the sale is still held back by the delay, so these bytes describe a purchase
        // that has not been granted.
        var unfinished = File.ReadAllBytes(sale);
        game.Play(4);
        cut.Granted();
        var drawn = Roster;
        Assert.Equal((600, 600, 600, 110), Funds);

        // The restart is handed the purchases file as it was before the grant, so the next start
        // has to settle a sale whose goods were partly saved.
        cut.Restart((sale, unfinished));
        game.Play(3);
        Assert.Equal((600, 600, 600, 110), Funds);
        Assert.NotEqual(roster, Roster);
        // If the officers' file was the one written, the same draw must be kept. In the other case
        // the test asks only that the roster differs from the one before the purchase.
        if (written == SaveFiles.Officers)
            Assert.Equal(drawn, Roster);
        Assert.False(File.Exists(sale));
    }

    [Fact]
    public void A_backend_that_never_answers_refuses_the_combo_after_ten_seconds_of_frames_and_charges_nothing()
    {
        Board(Captaincy(5, funds: 100, zembrite: 10));
        OpenShop();
        var tile = ComboTile;
        game.ScrollTo(tile.packCostButton!.Node);
        // The ping is stalled before the tap, so the purchase waits on an answer that does not
        // come.
        game.Network.Stall("ping.json");
        var (asked, frame, pings) = (Clock.UnscaledTime, Clock.Frame, Pings());

        // The button's place is noted before the first tap, so the second tap can go to the same
        // spot on the screen while the waiting text is up.
        var place = game.PlaceOf(tile.packCostButton.Node);
        game.Tap(tile.packCostButton.Node);
        game.Play(3);
        Assert.Matches(@"(?i)^Please Wait\.{1,3}$", game.TextOf("ConnectingToStore/Text"));
        game.TapAt(place);
        // With the 3 seconds before, 9.5 seconds have passed and no refusal may show yet. It must
        // come within the next second, 9.9 to 10.5 seconds after the tap.
        game.Play(6.5f);
        Assert.False(PopUp.IsPopupExists());
        game.PlayUntil(PopUp.IsPopupExists, seconds: 1);
        Assert.InRange(Clock.UnscaledTime - asked, 9.9f, 10.5f);
        Assert.True(Clock.Frame - frame > 500, "the frames go on while the backend is asked");
        // Two taps were made but only one request went out: the second does not ask the backend
        // again.
        Assert.Equal(pings + 1, Pings());
        Assert.Equal(
            LocalizationManager.Instance.GetText("NO_INTERNET"),
            PopUp.Instance._popupObject!.Get<Label>("Panel/descText").Text
        );
        Assert.False(game.IsShown("StoreCheckout"));
        Assert.False(Hud.connectingToStoreTextPanel.ActiveSelf);
        Assert.Equal((100, 100, 100, 10), Funds);
        Press(PopUp.Instance._popupObject!.Child("Panel/Button1"));

        // Two taps while the backend thinks make one sale once it answers.
        game.Play(3);
        // Unlike the stalled request above, this one is held only until Release, so the same
        // button can be seen to work after a refusal.
        game.Network.Hold("ping.json");
        pings = Pings();
        game.Tap(tile.packCostButton.Node);
        game.Play(2);
        game.TapAt(place);
        game.Play(2);
        Assert.False(game.IsShown("StoreCheckout"));
        game.Network.Release();
        // A single frame is enough for the answer to open the checkout.
        game.Step();
        Assert.True(game.IsShown("StoreCheckout/Panel/Buy"), "the store is asked on the frame that the answer comes");
        PayAtTheStore();
        game.Play(1);
        // One ping, one checkout and one set of goods come of the two taps; a second sale would
        // have left more than 600 in the purse.
        Assert.Equal(pings + 1, Pings());
        Assert.False(game.IsShown("StoreCheckout"));
        Assert.Equal((600, 600, 600, 110), Funds);
    }

    /// <summary>
    /// Counts the requests so far, so the tests compare it with an earlier count and not with a
    /// fixed number.
    /// </summary>
    private int Pings() => game.Network.Requests.Count(address => address.Contains("ping.json"));

    [Fact]
    public void A_bought_multiplier_shows_its_icon_and_countdown_across_restarts_until_it_ends()
    {
        Board(Captaincy(5));
        Assert.False(BoostIcon.ActiveSelf);
        OpenShop();
        var tile = Tile<ResourceMultiplierPackItem>();
        Assert.False(tile.offerDurationText!.Node.ActiveInScene, "a sale that ends in 2099 counts no days down");
        Press(tile.packCostButton!);
        PayAtTheStore();
        game.Play(1);
        Assert.True(Hud.purchaseContent.Find("BoxOpen") is not null);
        Look("multiplier-opening");
        game.Play(3);
        Assert.False(Hud.purchaseContent.ActiveSelf);
        // The tile leaves the shop while its multiplier runs, and comes back only after the end,
        // as the last lines check.
        Assert.False(tile.Node.ActiveSelf);
        Assert.Equal((true, 2), (BoostIcon.ActiveInScene, Hud.productionMultiplierIndex));
        // From two days on the days are counted with the hours after them: a fresh three-day multiplier is not two.
        Assert.Equal($"2 {English("MULTIPLIER_VALID_DAYS")} 23 {English("MULTIPLIER_HOURS")}", BoostLeft);
        var (plate, countdown) = (BoostIcon.Child("TimerPlate"), BoostIcon.Get<Label>("TimerPlate/TimerText"));
        Assert.True(plate.IsShown(), "the countdown stands on a plate as the other figures do");
        Assert.False(countdown.Overflows);
        Assert.False(plate.Box.ScreenRect.Overlaps(BoostIcon.Box.ScreenRect));
        Back();
        Look("multiplier-running");

        // One of the three days passes. A little under two days remain, so the countdown changes
        // from days and hours to hours, minutes and seconds, beginning with 47:59.
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Restart().LaunchAboard();
        game.Play(1);
        Assert.True(BoostIcon.ActiveInScene);
        Assert.StartsWith("47:59:", BoostLeft);
        OpenShop();
        Assert.DoesNotContain(
            Shop.offerContent!.SelfAndDescendants(),
            node => node.ActiveInScene && node.TryGet<ResourceMultiplierPackItem>() is not null
        );
        Back();

        // It ends while the player is aboard: the icon goes with its countdown.
        game.WallClock.Advance(TimeSpan.FromDays(2) - TimeSpan.FromMinutes(5));
        game.Play(1);
        // Less than five minutes remain, and the text is down to minutes and seconds, such as
        // 04:58.
        Assert.Matches("^0[0-4]:[0-5][0-9]$", BoostLeft);
        game.WallClock.Advance(TimeSpan.FromMinutes(5));
        game.Play(1);
        Assert.False(BoostIcon.ActiveInScene);
        Assert.False(Hud.ProductionMultiplierStatus());

        // The end must also hold after a restart: no icon returns, and the pack is on sale again.
        game.Restart().LaunchAboard();
        game.Play(1);
        Assert.False(BoostIcon.ActiveInScene);
        OpenShop();
        Assert.True(Tile<ResourceMultiplierPackItem>().Node.ActiveInScene);
    }

    [Fact]
    public void The_special_offer_shows_once_a_day_and_buys_its_combo_through_the_shop_until_it_is_bought()
    {
        Board(Captaincy(5, funds: 100, zembrite: 10), info => info.Master["ShowSpecialOffer"] = 1);
        game.PlayUntil(() => OfferShown, 10);
        var goods = game.Find("SpecialOffer/Panel/ResourceValue").Get<Label>();
        // The sentence must list at least two goods, each a number joined to its name by a
        // no-break space, so that a line break cannot part them.
        Assert.Matches("^" + English("UI_GET") + @" \d+\u00A0[^ ,]+(, \d+\u00A0[^ ,]+)+$", goods.Text);
        Assert.Contains("100\u00A0" + English("UI_ZEMBRITE") + ", ", goods.Text);
        Assert.False(goods.Overflows);
        Look("special-offer");
        Press("SpecialOffer/Panel/CloseButton");
        game.Play(1);
        Assert.False(OfferShown);

        // 86000 seconds are 400 short of a day, so the offer must stay away. The 400 added below
        // make 86400, a full day, and it shows again.
        game.WallClock.Advance(TimeSpan.FromSeconds(86000));
        game.Restart().LaunchAboard();
        game.Play(2);
        Assert.False(OfferShown);

        game.WallClock.Advance(TimeSpan.FromSeconds(400));
        game.Restart().LaunchAboard();
        game.PlayUntil(() => OfferShown, 10);
        Press("SpecialOffer/Panel/BuyButton");
        Assert.True(Hud.IsShopOpen());
        // The offer opens the shop, whose welcome comes first; the checkout may appear only after
        // Continue is pressed.
        game.PlayUntil(() => game.IsShown("TutorialStepTwo"), 3);
        Assert.False(game.IsShown("StoreCheckout"), "the store waits until the welcome has been heard");
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        PayAtTheStore();
        Assert.Equal((600, 600, 600, 110), Funds);
        game.PlayUntil(() => Opening is not null, 10);
        Assert.True(SessionCommon.Instance.IsSpecialOfferPurchased());
        WatchThePackOpen();

        // Two days would be long enough for the offer to return, so its absence is due to the
        // purchase.
        game.WallClock.Advance(TimeSpan.FromDays(2));
        game.Restart(killed: true).LaunchAboard();
        game.Play(3);
        Assert.False(OfferShown);
        Assert.Equal((600, 600, 600, 110), Funds);
    }

    /// <summary>A tab may shorten a resource's name; the offer's sentence names it in full.</summary>
    [Theory]
    [InlineData(LocalizationConstants.FRENCH, "CommandTab", "Commandement", "Command.")]
    [InlineData(LocalizationConstants.SPANISH, "ResearchTab", "Investigación", "Investig.")]
    public void The_special_offer_names_its_goods_in_full_where_the_shops_tab_is_shortened(
        string language,
        string tab,
        string sentence,
        string label
    )
    {
        Board(Captaincy(5, funds: 100, zembrite: 10), info => info.Master["ShowSpecialOffer"] = 1);
        game.PlayUntil(() => OfferShown, 10);
        // The language changes while the offer is open, so the sentence already on the screen has
        // to be written anew.
        LocalizationManager.Instance.LoadLanguage(language);
        LocalizationManager.Instance.ChangeLanguage();
        var goods = game.TextOf("SpecialOffer/Panel/ResourceValue");
        Assert.Contains("500\u00A0" + sentence, goods, StringComparison.OrdinalIgnoreCase);
        // The label's full stop tells the two apart: "Command." does not occur within
        // "Commandement", though its letters do.
        Assert.DoesNotContain(label, goods, StringComparison.OrdinalIgnoreCase);
        Look($"special-offer-{language}");
        Press("SpecialOffer/Panel/CloseButton");

        OpenShop();
        // Shows that the tab really carries the short form, without which the check on the offer's
        // sentence would prove little.
        Assert.Equal(label, game.TextOf($"{tab}/Text"), ignoreCase: true);
    }

    [Fact]
    public void A_special_offer_that_the_store_does_not_sell_leaves_the_next_officer_pack_a_pack_of_its_own()
    {
        Board(Captaincy(5, funds: 100, zembrite: 100), info => info.Master["ShowSpecialOffer"] = 1);
        game.PlayUntil(() => OfferShown, 10);
        Press("SpecialOffer/Panel/BuyButton");
        game.PlayUntil(() => game.IsShown("TutorialStepTwo"), 3);
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        game.Play(0.3f);
        // The sale is cancelled at the checkout after the offer has started it, so whatever marks
        // a special offer in progress must not stay behind.
        Press("StoreCheckout/Panel/Cancel");
        Assert.Equal(English("PURCHASE_NOT_SUCCESS"), game.TextOf("Panel/descText"));
        Press("Panel/Button1");
        Assert.Equal((100, 100), (Funds.Command, Funds.Zembrite));

        Press(Shop.officerTab!);
        Press(Shop.officerItemsList.First(tile => tile.code == "o349").zembriteButton!);
        WatchThePackOpen();
        // The officer pack costs 40 of the 100 Zembrite. This purchase must not be taken for the
        // special offer that was cancelled before it.
        Assert.Equal(60, Funds.Zembrite);
        Assert.False(SessionCommon.Instance.IsSpecialOfferPurchased());

        game.WallClock.Advance(TimeSpan.FromDays(2));
        game.Restart().LaunchAboard();
        // The offer was never bought, so it must greet the captain again once a day has passed.
        game.PlayUntil(() => OfferShown, 10);
    }

    [Fact]
    public void The_special_offer_sold_as_the_game_stops_is_kept_as_bought_when_the_next_start_grants_it()
    {
        Board(Captaincy(5, funds: 100, zembrite: 10), info => info.Master["ShowSpecialOffer"] = 1);
        game.PlayUntil(() => OfferShown, 10);
        // The sale is held back until the game is killed, so the grant falls to the next start,
        // which did not see the offer's button pressed.
        LocalStore.Instance.Delay = 3;
        Press("SpecialOffer/Panel/BuyButton");
        game.PlayUntil(() => game.IsShown("TutorialStepTwo"), 3);
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        PayAtTheStore();
        Assert.Equal((100, 100, 100, 10), Funds);

        game.Restart(killed: true).LaunchAboard();
        game.Play(3);
        Assert.Equal((600, 600, 600, 110), Funds);
        // The grant at the start must also record the offer as bought, or it would be shown again
        // two days later.
        Assert.True(SessionCommon.Instance.IsSpecialOfferPurchased());

        game.WallClock.Advance(TimeSpan.FromDays(2));
        game.Restart(killed: true).LaunchAboard();
        game.Play(3);
        Assert.False(OfferShown);
        Assert.Equal((600, 600, 600, 110), Funds);
    }

    [Fact]
    public void The_back_key_closes_the_special_offer_that_greets_a_captain_coming_aboard()
    {
        Board(Captaincy(5, funds: 100, zembrite: 10), info => info.Master["ShowSpecialOffer"] = 1);
        game.PlayUntil(() => OfferShown, 10);
        game.PressKey(Key.Escape);
        game.Play(1);
        Assert.False(OfferShown);
        Assert.False(PopUp.IsPopupExists(), "nothing asks to quit while the offer is open");
    }

    [Fact]
    public void The_special_offer_opening_the_shop_first_lets_its_welcome_end_before_the_storage_warning()
    {
        Board(Captaincy(5, funds: 100, zembrite: 10), info => info.Master["ShowSpecialOffer"] = 1);
        game.PlayUntil(() => OfferShown, 10);
        (Hud._CollectibleCommand, Hud._CollectibleResearch, Hud._CollectiblePower) = (
            Hud._commandTotal,
            Hud._researchTotal,
            Hud._powerTotal
        );
        // The alert's text field serves other messages too, so both its presence and its wording
        // are checked.
        bool Warning() =>
            game.IsShown("Panel/descText") && game.TextOf("Panel/descText") == English("RESOURCE_LIMIT_REACHEAD");

        Press("SpecialOffer/Panel/BuyButton");
        Assert.True(Hud.IsShopOpen());
        game.PlayUntil(() => game.IsShown("TutorialStepTwo"), 3);
        Assert.False(Warning(), "the warning waits until the welcome has been heard");
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        // The warning takes the welcome's place as soon as Continue is pressed, and seven more
        // seconds must not bring the welcome back.
        Assert.Equal((false, true), (game.IsShown("TutorialStepTwo"), Warning()));
        game.Play(7);
        Assert.Equal((false, true), (game.IsShown("TutorialStepTwo"), Warning()));

        // Turning the warning down ends the purchase: the offer's pressed button is forgotten and
        // nothing is marked as bought.
        Press("Panel/Button2");
        Assert.False(Warning());
        Assert.False(SpecialOfferManager.Instance!.buyButtonClicked);
        Assert.False(SessionCommon.Instance.IsSpecialOfferPurchased());
    }
}
