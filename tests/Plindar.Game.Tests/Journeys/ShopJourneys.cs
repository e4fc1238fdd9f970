namespace Plindar.Tests;

public sealed class ShopJourneys : LaunchTest
{
    private static ShopController Shop => Hud.go_Shop.Get<ShopController>();

    private static string Price(ShopItem tile) => tile.zembriteButton!.Node.Get<Label>("Amount").Text;

    /// <summary>The store's answer at start builds the shop; its stand-in answers through the purchase road.</summary>
    private void OpenShop()
    {
        Shop.Init();
        Hud._commandTotal = 1000;
        Press(Hud.hudBottomPanel.storeButton);
    }

    /// <summary>Opens the shop, and sends its keeper's greeting away where it speaks.</summary>
    private void OpenShopPastItsGreeting()
    {
        OpenShop();
        game.Play(1);
        if (game.IsShown("TutorialStepTwo"))
            Press("TutorialStepTwo/PopUpBG/Speech/Continue");
    }

    /// <summary>The opening runs to its final row, and a tap closes it.</summary>
    private void WatchThePackOpen()
    {
        game.PlayUntil(() => Hud.purchaseContent.FindBelow<PackOpen>() is { IsShowingRow: true }, 120);
        game.Tap(Hud.purchaseContent.FindBelow<PackOpen>()!.Node.Child("RowHolder"));
        Assert.False(Hud.purchaseContent.ActiveSelf);
    }

    [Fact]
    public void TheShopOpensOnItsOffersOnceWithItsVoiceAndSellsAShareOfTheStorageThatMayFillItUp()
    {
        Board(
            () => Fund(900, zembrite: 20),
            info =>
            {
                info.Master["ZembriteResourceFormula"] = "10#100#50#20";
                info["o630"]["packQuantity"] = "25";
            }
        );
        var support = Hud.go_HUD_SupportButton;
        Hud._currentLevel = 5;
        Hud.CheckAndEnableSupportIcon(true);
        Assert.True(support.ActiveInScene);
        OpenShop();
        Assert.Equal((true, true), (Hud.IsShopOpen(), Shop.offerContent!.ActiveInScene));
        // The support button steps aside while the shop is open.
        Assert.Equal((0f, false), (support.Get<Fade>().Alpha, support.Get<Button>().Interactable));
        game.Play(1);
        Assert.Equal(1, TimesHeard("VO_STORE_TRESSAVIR_GUARANTEES"));
        Look("shop-offers");
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        Assert.False(game.IsShown("TutorialStepTwo"));

        Press(Shop.commandTab!);
        var quarter = Shop.commandItems[0];
        Assert.Equal(("250", "2"), (quarter.packValueText!.Text, Price(quarter)));
        Look("shop-command");

        // A pack of Zembrite shows its amount in the line of the Zembrite icon, as a pack of command does.
        Press(Shop.zembriteTab!);
        foreach (var pack in Shop.zembritecontent!.FindAllBelow<ShopItem>().Where(tile => tile.Node.IsShown()))
        {
            if (pack.resourceType == (int)ShipView.RESOURCE.OFFICER_AND_ZEMBRITE)
                continue;
            var row = pack.packValueText!.Node.Parent!;
            Assert.True(row.IsShown(), pack.code);
            Assert.Equal($"{pack.packValue}", pack.packValueText.Text);
            Assert.Equal("", pack.resourceValue!.Text);
        }
        Press(Shop.commandTab!);

        Press(quarter.zembriteButton!);
        Assert.Equal(English("RESOURCE_LIMIT_REACHEAD"), game.TextOf("Panel/descText"));
        Press("Panel/Button1");
        game.Play(6);
        Assert.Equal((1000, 18), (Funds.Command, Funds.Zembrite));

        Press(quarter.zembriteButton!);
        Assert.Equal((English("PLACE_ROOM_DES"), 18, true), (Toast, Funds.Zembrite, ToastRefuses));
        Back();
        Assert.False(Hud.IsShopOpen());
        Assert.Equal((1f, true), (support.Get<Fade>().Alpha, support.Get<Button>().Interactable));

        game.Restart().LaunchAboard();
        OpenShop();
        game.Play(2);
        Assert.Equal((true, 1), (Hud.IsShopOpen(), TimesHeard("VO_STORE_TRESSAVIR_GUARANTEES")));
        Assert.Equal((1000, 18), (Funds.Command, Funds.Zembrite));
    }

    /// <summary>The support button reaches out past the side column, where the shop's window stands, and the shop dims what it leaves.</summary>
    [Fact]
    public void NoSideButtonStandsOverTheOpenShop()
    {
        Board(Captaincy(level: 5));
        game.Play(3);
        var support = Hud.go_HUD_SupportButton;
        Assert.True(support.IsShown() && support.Get<Fade>().Alpha > 0);

        OpenShop();
        game.Play(2);
        var window = Hud.go_Shop.Child("Parent/Panel").Box.ScreenRect;
        var over = Hud.go_SideButtonPanel.Node.Children.Where(button =>
            button.IsShown() && button.Get<Fade>() is not { Alpha: 0 } && button.Box.ScreenRect.Overlaps(window)
        );
        Assert.Empty(over.Select(button => button.Name));
        Assert.False(support.Get<Button>().Interactable);
        // Its shade dims the counters and bottom bar as it dims the ship; only the shop's voice speaks over it, and the
        // chosen tab stands out of its side.
        var shade = Hud.go_Shop.Child("Parent/TransparentClose");
        Node?[] above = [World.Find("TutorialStepTwo/PopUpBG"), Shop.offertab?.Node];
        Assert.Empty(game.BrightBelow(shade, Hud.go_Shop.Child("Parent/Panel"), above));

        Back();
        game.Play(2);
        Assert.Equal(1, support.Get<Fade>().Alpha);
    }

    /// <summary>The first pack of command costs 2 Zembrite; its box takes some seconds to reach the HUD.</summary>
    [Fact]
    public void AResourcePackBoughtWithZembriteIsKeptThoughTheGameStopsWhileItsBoxFlies()
    {
        Board(Captaincy(5, funds: 100, zembrite: 20));
        OpenShopPastItsGreeting();
        Press(Shop.commandTab!);
        Press(Shop.commandItems[0].zembriteButton!);
        Assert.True(Hud.purchaseContent.ActiveSelf, "the box is still on its way");
        var paid = (Funds.Command, Funds.Zembrite);
        Assert.True(paid is (> 100, 18), $"{paid}");

        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(paid, (Funds.Command, Funds.Zembrite));
    }

    /// <summary>
    /// With a quest for buying a research pack, the pack's grant reaches the player's record and the quests' save; a
    /// stop may keep either of them from the disk.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.Common)]
    [InlineData(SaveFiles.Quests)]
    public void AResearchPackCountsForItsQuestWithWhatItSellsWhicheverOfTheirSavesAStopCutsOff(string cutOff)
    {
        const string PackQuest = "e70";
        Board(
            Captaincy(5, funds: 100, zembrite: 20),
            info =>
            {
                var step = info.Copy("e100", PackQuest).List("entities")!.OfType<ValueMap>().First();
                (step["actionType"], step["actionsubtype"], step["code"]) = ("BUY", "RESOURCEPACK", "");
            }
        );
        OpenShopPastItsGreeting();
        Press(Shop.reserachTab!);
        var cut = SavesCut.Around(() =>
        {
            Press(Shop.researchItems[0].zembriteButton!);
            game.Play(1);
        });
        var bought = Bought();
        Assert.EndsWith($"{PackQuest} done", bought, StringComparison.Ordinal);
        Assert.Contains(cutOff, cut.Written);

        game.Restart(killed: true);
        cut.KeepFirst([.. cut.Written.Where(name => name != cutOff), cutOff], cut.Written.Count - 1);
        game.LaunchAboard();
        Assert.Equal(bought, Bought());

        static string Bought() =>
            $"{Funds} {PackQuest} " + (QuestManager.Instance.completedQuestList.Contains(PackQuest) ? "done" : "open");
    }

    /// <summary>o640 sells the pack o350 of five officers with 300 Zembrite.</summary>
    [Fact]
    public void APackOfZembriteAndOfficersIsKeptWholeWithTheSaleAndItsOkOnlyOpensIt()
    {
        Board(Captaincy(5, funds: 100, zembrite: 10));
        OpenShopPastItsGreeting();

        var owned = OfficersOwned;
        BuyTheSigningBonus();
        var kept = OfficersOwned;
        Assert.True(kept > owned);
        Assert.Equal(310, Funds.Zembrite);
        Press(StorePopUp.Instance!._popupObject!.Get<Button>("Panel/Button1"));
        game.PlayUntil(() => Hud.purchaseContent.FindBelow<PackOpen>() is not null, 10);
        var opening = Hud.purchaseContent.FindBelow<PackOpen>()!;
        Assert.Equal(5, opening.officerList.Count);
        Assert.All(opening.officerList, code => Assert.True(SessionOfficerSavedData.Instance.IsPurchased(code)));
        WatchThePackOpen();
        Assert.Equal((kept, 310), (OfficersOwned, Funds.Zembrite));

        // The game stops while the congratulation waits for its OK: the sale is whole, and comes no second time.
        var before = Roster;
        BuyTheSigningBonus();
        var drawn = Roster;
        Assert.NotEqual(before, drawn);
        game.Restart(killed: true).LaunchAboard();
        game.Play(2);
        Assert.Equal((drawn, 610), (Roster, Funds.Zembrite));
        Assert.False(File.Exists(LastingFiles.PurchasesFile(game.DataFolder)));

        // The game stops after the store kept the sale and before it told the game: the next start grants it whole.
        LocalStore.Instance.Delay = 3;
        OpenShop();
        BuyTheSigningBonus(told: false);
        game.Restart(killed: true).LaunchAboard();
        game.Play(2);
        Assert.Equal(910, Funds.Zembrite);
        Assert.NotEqual(drawn, Roster);
        Assert.False(File.Exists(LastingFiles.PurchasesFile(game.DataFolder)));
    }

    [Fact]
    public void APackOfZembriteAndOfficersSoldAsTheGameStopsIsGrantedOnceAtTheNextStartInTheShop()
    {
        Board(Captaincy(5, funds: 100, zembrite: 10));
        OpenShopPastItsGreeting();
        var owned = OfficersOwned;
        LocalStore.Instance.Delay = 3;
        BuyTheSigningBonus(told: false);
        Assert.Equal((owned, 10), (OfficersOwned, Funds.Zembrite));

        game.Restart(killed: true).LaunchAboard();
        game.Play(3);
        var drawn = Roster;
        Assert.Equal((true, 310), (Hud.IsShopOpen() && Shop.zembritecontent!.ActiveInScene, Funds.Zembrite));
        Assert.True(OfficersOwned > owned);
        game.Restart(killed: true).LaunchAboard();
        game.Play(3);
        Assert.Equal((drawn, 310), (Roster, Funds.Zembrite));
    }

    /// <summary>
    /// The grant of the pack writes two saves, the player's record with its Zembrite and the officers; the game stops
    /// when one of them is on the disk and the other not yet.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.Common)]
    [InlineData(SaveFiles.Officers)]
    public void APackOfZembriteAndOfficersCutOffBetweenTheSavesOfItsGrantIsGrantedOnceAtTheNextStart(string written)
    {
        Board(Captaincy(5, funds: 100, zembrite: 10));
        OpenShopPastItsGreeting();
        var sale = LastingFiles.PurchasesFile(game.DataFolder);
        var (cut, roster) = (new CutGrant(game, written), Roster);
        LocalStore.Instance.Delay = 3;
        BuyTheSigningBonus(told: false);
        var unfinished = File.ReadAllBytes(sale);
        game.Play(4);
        cut.Granted();
        var drawn = Roster;
        Assert.NotEqual(roster, drawn);

        cut.Restart((sale, unfinished));
        game.Play(3);
        Assert.Equal(310, Funds.Zembrite);
        // Officers not kept are drawn; officers kept are not drawn again, which would raise the skills of duplicates.
        Assert.NotEqual(roster, Roster);
        if (written == SaveFiles.Officers)
            Assert.Equal(drawn, Roster);
        Assert.False(File.Exists(sale));
    }

    /// <summary>
    /// With a quest for buying an officer pack, the pack's grant reaches three saves: the player's record, the officers
    /// and the quests. The store has not yet heard that the sale is complete when the game stops, before the pack is
    /// opened, with one of the three kept from the disk.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.Common)]
    [InlineData(SaveFiles.Officers)]
    [InlineData(SaveFiles.Quests)]
    public void APackOfZembriteAndOfficersCountsForItsQuestAsItIsGrantedThoughTheGameStopsBeforeItOpens(string cutOff)
    {
        const string PackQuest = "e69";
        Board(
            Captaincy(5, funds: 100, zembrite: 10),
            info =>
            {
                var step = info.Copy("e100", PackQuest).List("entities")!.OfType<ValueMap>().First();
                (step["actionType"], step["actionsubtype"], step["code"]) = ("BUY", "OFFICERPACK", "");
            }
        );
        Assert.Contains(QuestManager.Instance.currentQuestDict, open => open.code == PackQuest);
        OpenShopPastItsGreeting();
        var sale = LastingFiles.PurchasesFile(game.DataFolder);
        LocalStore.Instance.Delay = 3;
        BuyTheSigningBonus(told: false);
        var unfinished = File.ReadAllBytes(sale);
        var cut = SavesCut.Around(() => game.Play(4));
        var granted = Granted();
        Assert.EndsWith($"310 {PackQuest} done", granted, StringComparison.Ordinal);
        Assert.Contains(cutOff, cut.Written);

        game.Restart(killed: true);
        cut.KeepFirst([.. cut.Written.Where(name => name != cutOff), cutOff], cut.Written.Count - 1);
        File.WriteAllBytes(sale, unfinished);
        game.LaunchAboard();
        game.Play(3);
        Assert.Equal(granted, Granted());
        Assert.False(File.Exists(sale));
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(granted, Granted());

        static string Granted() =>
            $"{Owned} {Funds.Zembrite} {PackQuest} "
            + (QuestManager.Instance.completedQuestList.Contains(PackQuest) ? "done" : "open");
    }

    /// <summary>
    /// An older build noted a sale in the player's record alone and wrote the officers right after it; the store had
    /// not heard that the sale was complete when the game stopped, and tells of it again after the update.
    /// </summary>
    [Fact]
    public void APackGrantedByAnOlderBuildAndUnfinishedWithTheStoreIsNotGrantedAgainAfterTheUpdate()
    {
        Board(Captaincy(5, funds: 100, zembrite: 10));
        OpenShopPastItsGreeting();
        var (folder, sale) = (SaveFiles.Folder(), LastingFiles.PurchasesFile(game.DataFolder));
        LocalStore.Instance.Delay = 3;
        BuyTheSigningBonus(told: false);
        var unfinished = File.ReadAllBytes(sale);
        game.Play(4);
        var drawn = Roster;
        foreach (
            var (name, key) in new[]
            {
                (SaveFiles.Officers, Purchaser.GrantedKey),
                (SaveFiles.Common, Purchaser.NotedInBothKey),
            }
        )
        {
            var older = SaveFiles.Read(Path.Combine(folder, name))!;
            Assert.True(older.Remove(key));
            SaveFiles.Write(Path.Combine(folder, name), older);
        }
        var (record, officers) = (CutGrant.Saved(SaveFiles.Common), CutGrant.Saved(SaveFiles.Officers));

        game.Restart(killed: true);
        File.WriteAllBytes(Path.Combine(folder, SaveFiles.Common), record);
        File.WriteAllBytes(Path.Combine(folder, SaveFiles.Officers), officers);
        File.WriteAllBytes(sale, unfinished);
        game.LaunchAboard();
        game.Play(3);
        Assert.Equal((drawn, 310), (Roster, Funds.Zembrite));
        Assert.False(File.Exists(sale));
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal((drawn, 310), (Roster, Funds.Zembrite));
    }

    /// <summary>Pays for o640 at the store; the congratulation is up, waiting for its OK.</summary>
    private void BuyTheSigningBonus(bool told = true)
    {
        Press(Shop.zembriteTab!);
        var tile = Shop.zembritecontent!.FindAllBelow<ShopItem>()
            .First(one => one.code == "o640" && one.Node.IsShown());
        game.ScrollTo(tile.packcostButton!.Node);
        Press(tile.packcostButton);
        game.Play(0.3f);
        Press("StoreCheckout/Panel/Buy");
        Assert.Equal(told, (StorePopUp.Instance?._popupObject).IsAlive());
        Assert.Equal(!told, File.Exists(LastingFiles.PurchasesFile(game.DataFolder)));
    }

    /// <summary>
    /// An officer pack paid in Zembrite, or the free one claimed, keeps its officers in the officers' save and what it
    /// cost in the player's record; the game stops when the first of the two is on the disk.
    /// </summary>
    [Theory]
    [InlineData("free")]
    [InlineData("o349")]
    public void AnOfficerPackCutOffBetweenItsSavesIsPaidForOnceAndKeptOnce(string pack)
    {
        Board(() =>
        {
            Fund(100, zembrite: 40);
            Hud.isFreeOfficerPackUnlocked = 0;
        });
        OpenShop();
        game.Play(7);
        SavesCut cut;
        if (pack == "free")
        {
            var free = Shop.freeOfficerItemList.Single();
            cut = SavesCut.Around(() => Press(free.claimButton!));
        }
        else
        {
            Press(Shop.officerTab!);
            var tile = Shop.officerItemsList.First(tile => tile.code == pack);
            cut = SavesCut.Around(() => Press(tile.zembriteButton!));
        }
        var kept = Kept();
        string[] order = [SaveFiles.Common, SaveFiles.Officers];
        Assert.Equal([.. order.Order(StringComparer.Ordinal)], cut.Written);

        game.Restart(killed: true);
        cut.KeepFirst(order, 1);
        game.LaunchAboard();
        Assert.Equal(kept, Kept());

        static string Kept() => $"{Owned} zembrite {Funds.Zembrite} free {Hud.isFreeOfficerPackUnlocked}";
    }

    [Fact]
    public void AnOfficerPackIsPaidInZembriteAndTheFreePackLocksOnceClaimed()
    {
        Board(() =>
        {
            Fund(100, zembrite: 40);
            Hud.isFreeOfficerPackUnlocked = 0;
        });
        OpenShop();
        game.Play(7);
        var free = Shop.freeOfficerItemList.Single();
        Assert.Equal("1 officer", free.resourceValue!.Text, ignoreCase: true);
        Assert.True(free.claimButton!.Interactable);
        Press(free.claimButton);
        Assert.Equal((false, 40), (free.claimButton.Interactable, Funds.Zembrite));
        WatchThePackOpen();
        Assert.Contains(English("UNLOCK_LEVEL").Split('{')[0].Trim(), free.superRareOfficerGO!.Text);

        Press(Shop.officerTab!);
        var cheapest = Shop.officerItemsList.First(tile => tile.code == "o349");
        // A pack of several officers is named in the plural, in every language that has one.
        Assert.Equal("3 officers", cheapest.resourceValue!.Text, ignoreCase: true);
        LocalizationManager.Instance.LoadLanguage("de");
        LocalizationManager.Instance.ChangeLanguage();
        // As each opening of the shop does.
        Shop.RefreshResourcesData();
        Assert.Equal("3 Offiziere", cheapest.resourceValue.Text, ignoreCase: true);
        LocalizationManager.Instance.LoadLanguage("en");
        LocalizationManager.Instance.ChangeLanguage();
        Shop.RefreshResourcesData();
        // Paid in Zembrite, the price stands beside the Zembrite icon, not on the money button.
        Assert.False(cheapest.packcostButton!.Node.IsShown());
        Assert.Equal("40", cheapest.zembriteButton!.Node.Get<Label>("Amount").Text);
        Assert.True(cheapest.zembriteButton.Node.Child("Icon").IsShown());
        Press(cheapest.zembriteButton);
        Assert.Equal(0, Funds.Zembrite);
        WatchThePackOpen();

        game.Restart().LaunchAboard();
        OpenShop();
        Assert.False(Shop.freeOfficerItemList.Single().claimButton!.Interactable);
    }

    /// <summary>A claimed free pack names the level at which it comes again, counted in steps from its first level.</summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(5, 15)]
    [InlineData(7, 15)]
    [InlineData(15, 25)]
    public void TheClaimedFreePackNamesTheLevelThatBringsItAgain(int level, int next)
    {
        Board(
            () =>
            {
                Fund(100);
                Hud._currentLevel = level;
                Hud.isFreeOfficerPackUnlocked = 1;
            },
            info => info.Master["LevelOfficerPack"] = "5,10"
        );
        OpenShop();
        game.Play(7);
        var free = Shop.freeOfficerItemList.Single();
        Assert.False(free.claimButton!.Interactable);
        Assert.Equal(English("UNLOCK_LEVEL", next), free.superRareOfficerGO!.Text);
        Assert.True(Hud.BringsFreePack(next));
    }
}
