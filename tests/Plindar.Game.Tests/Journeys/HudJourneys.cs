/*
 * Drives the running game through taps, key presses and skipped time, then checks what the HUD
 * shows and what the saves keep: resources, probes, pop-ups, the bottom bar and the store. Except
 * for the healing price, a test starts with Board, whose optional arguments set the player's funds
 * and edit the game's data. Actions then go through the inherited game driver or straight through
 * Hud. Many tests end by killing and relaunching the game, so that the last assertions read the
 * saved state and not the memory of the first run. Use and DoubleTap hold the repeated steps.
 */
namespace Plindar.Tests;

public sealed class HudJourneys : LaunchTest
{
    /// <summary>
    /// Path from the shortage pop-up's root to its list of missing amounts; a resource's own node
    /// and label, such as command/commandText, are appended to it.
    /// </summary>
    private const string Amounts = "Panel/CostPanel/Scroll View/Viewport/Content";

    /// <summary>The award for Zembrite spent.</summary>
    private const string ZembriteSpentAward = "o269";

    /// <summary>
    /// Asks whether the current pop-up's node still lives. PopUp.IsPopupExists is asserted next to
    /// it where both have to be clear.
    /// </summary>
    private static bool IsPopUpOpen => PopUp.Instance._popupObject.IsAlive();

    /// <summary>
    /// Yields one case for each entry of LocalizationConstants.All, so a language added there is
    /// tested without a change here.
    /// </summary>
    public static TheoryData<string> Languages() => [.. LocalizationConstants.All];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheRankPointsSpeakTheLanguageThatIsLoaded(string language)
    {
        // The English text is taken before the language is loaded, as the reference for the last
        // assertion.
        Board();
        Hud.UpdatePublicRankPoints(12);
        var english = Hud.publicRankPointsText!.Text;

        LocalizationManager.Instance.LoadLanguage(language);
        LocalizationManager.Instance.ChangeLanguage();
        // UpdatePublicRankPoints is not called again, so ChangeLanguage itself has to rewrite the
        // label and keep its number. The next assertion fails for a language whose text merely
        // equals the English.
        Assert.Equal(Shortcuts.TextOf("UI_PVP_POINTS", 12), Hud.publicRankPointsText.Text);
        Assert.Equal(language == LocalizationConstants.ENGLISH, Hud.publicRankPointsText.Text == english);
    }

    /// <summary>
    /// The bottom bar's captions stand between their icons and the buttons' thick lower edges with a pixel of the face
    /// clear of each, their shadows too, also in the languages whose characters stand taller than capitals.
    /// </summary>
    [Theory]
    [InlineData(LocalizationConstants.FRENCH)]
    [InlineData(LocalizationConstants.KOREAN)]
    [InlineData(LocalizationConstants.JAPANESE)]
    [InlineData(LocalizationConstants.CHINESE_SIMPLIFIED)]
    public void TheBottomBarsCaptionsKeepClearOfTheirIconsAndOfTheLowerEdge(string language)
    {
        // The outline and the lip under a button's face, in art pixels.
        const int Edge = 4;
        Board();
        LocalizationManager.Instance.LoadLanguage(language);
        LocalizationManager.Instance.ChangeLanguage();
        game.Play(1);
        game.Photograph($"bottom-bar-{language}");
        var quads = game.Quads();
        var bar = Hud.hudBottomPanel;
        var faults = new List<string>();
        foreach (var button in new[] { bar.systemButton, bar.fleetButton, bar.shipButton, bar.grellocsButton })
        {
            var icon = button.Get<Image>("Icon").Sprite;
            var caption = button.Child("Text").Box.ScreenRect;
            // Measures the drawn quads and not the layout boxes, since a box can be clear of the
            // icon while its glyphs are not. Letters are the glyph quads that overlap the
            // caption's rectangle.
            var iconInk = TestGame.Ink(quads.Where(quad => quad.Sprite == icon));
            var letters = TestGame.Ink(quads.Where(quad => TestGame.IsGlyph(quad) && quad.Bounds.Overlaps(caption)));
            // Y grows upward, and dividing by the zoom turns screen pixels into art pixels. At
            // zoom 3, an icon ending at 60 over letters reaching 54 leaves 2; letters starting at
            // 30 over a button starting at 12 leave 18 / 3 - 4 = 2.
            var (underIcon, overEdge) = (
                (iconInk.Min.Y - letters.Max.Y) / Canvas.Zoom,
                (letters.Min.Y - button.Box.ScreenRect.Min.Y) / Canvas.Zoom - Edge
            );
            // Faults are gathered and asserted after the loop, so one failing run names each
            // crowded button of that language.
            if (underIcon < 1 || overEdge < 1)
                faults.Add($"{button.Name}: {underIcon} clear under the icon, {overEdge} over the lower edge");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void OneGrantMayOverfillTheStoresAndIsCountedWhenItsIconLands()
    {
        // The room yields 50 on top of 90, which makes 140 against the capacity of 100 set below.
        Board(() => Fund(90), info => info.Cost(Producer, "recurringIncome")["command"] = 50);
        var post = Build(Producer);
        Select(post);
        Press(Options.btnAssign);
        // The capacity is derived from this value, so it has to be recalculated before the
        // collection for the limit to apply.
        Hud.BASE_COMMAND_VALUE = 100;
        Hud.UpdateAllResourceCapacityOfShipInHUD();
        game.Skip(TimeSpan.FromHours(1));
        LookAt(post.Node.Position.XY());

        game.TapAt(PlaceOnScreen(post));
        // The label changes only when the flying icon lands, about 1.5 seconds after the tap. The
        // whole 50 is granted, not just the 10 that would fit.
        Assert.Equal(1.5f, SecondsUntil(() => Hud.CommandCountText.Text == "140"), 0.1);
        Assert.True(game.IsShown("CommandBtn/MaxLimitText"));
        Assert.Equal((true, English("ALERT_RESOURCE_STORAGE_DEFICIENCY")), (Hud.popupMsgGO.ActiveSelf, Toast));

        // The collection's toast goes first, so that the one below is the refusal's own.
        game.PlayUntil(() => !Hud.popupMsgGO.ActiveSelf, 10);
        // Once the store is over its limit, a further grant is refused. The 140 read after the
        // restart shows that these 10 were not added.
        Hud.UpdateResources(10, 0, 0, 0, subtract: false);
        Assert.Equal(
            (true, English("ALERT_RESOURCE_STORAGE_DEFICIENCY"), true),
            (Hud.popupMsgGO.ActiveSelf, Toast, ToastRefuses)
        );
        Look("hud-full");

        game.Restart(killed: true).LaunchAboard();
        Assert.Equal("140", Hud.CommandCountText.Text);
    }

    [Fact]
    public void ACollectionIsKeptByAKillWhileItsIconIsStillFlying()
    {
        Board(() => Fund(90), info => info.Cost(Producer, "recurringIncome")["command"] = 50);
        var post = Build(Producer);
        Select(post);
        Press(Options.btnAssign);
        game.Skip(TimeSpan.FromHours(1));
        LookAt(post.Node.Position.XY());

        game.TapAt(PlaceOnScreen(post));
        // One step is enough for the total to be raised to 140, while the label still shows 90
        // because the icon is in flight. Killing the game here proves that the save does not wait
        // for the landing.
        game.Step();
        Assert.Equal((140, "90"), (Hud._CollectibleCommand, Hud.CommandCountText.Text));

        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(140, Hud._CollectibleCommand);
    }

    [Fact]
    public void AShortageIsBoughtOnceAndTheActionGoesOnToItsOwnPopUp()
    {
        // With 10 in store and a price of 15, 5 are missing, and they cost 1 Zembrite.
        Board(() => Fund(10, zembrite: 5));
        var resumed = 0;
        var price = new Cost { command = 15 };

        // The check returns false and opens the shortage pop-up. Its callback opens a second
        // pop-up, and only confirming that one counts as resumed.
        Assert.False(
            Hud.CheckIfResourceAvailable(
                price,
                () => PopUp.Instance.ConfirmPrice("HEAL_OFFICER", price, PriceSubject.Healing(), () => resumed++)
            )
        );
        game.Play(0.6f);
        Assert.Equal(("5", "1"), (game.TextOf($"{Amounts}/command/commandText"), game.TextOf("StoreButton/Cost/Text")));
        Look("hud-shortage");
        // The second tap falls when the first has already bought. It must not pay again: 10 + 5 =
        // 15 command, and 5 - 1 = 4 Zembrite.
        DoubleTap("Panel/StoreButton");
        Assert.Equal((15, 10, 10, 4), Funds);
        Assert.True(PopUp.IsPopupExists());

        // Confirms the action's own pop-up, again with two taps, which may run the action only
        // once and must leave no pop-up behind.
        DoubleTap("Panel/Button1");
        Assert.Equal((1, false, false), (resumed, IsPopUpOpen, PopUp.IsPopupExists()));
    }

    /// <summary>The shortage and its price are grouped as the ship cards group a price.</summary>
    [Theory]
    [InlineData(LocalizationConstants.ENGLISH, "8,400", "1,234")]
    [InlineData(LocalizationConstants.GERMAN, "8.400", "1.234")]
    [InlineData(LocalizationConstants.FRENCH, "8\u00A0400", "1\u00A0234")]
    public void AShortageIsWrittenInTheLanguagesGroupingOfDigits(string language, string missing, string research)
    {
        // Holding 600 of each resource leaves 9000 - 600 = 8400 and 1834 - 600 = 1234 missing,
        // both long enough to need a separator. French separates with a no-break space, hence the
        // escapes in its case.
        Board(() => Fund(600, zembrite: 99999));
        LocalizationManager.Instance.LoadLanguage(language);
        LocalizationManager.Instance.ChangeLanguage();
        Hud.CheckIfResourceAvailable(new Cost { command = 9000, research = 1834 }, () => { });
        game.Play(0.6f);

        Assert.Equal(
            (
                missing,
                research,
                LocalizationManager.Instance.Amount(
                    new ResourceToZembriteConversion().GetZembriteFromResources(8400, 1234, 0)
                )
            ),
            (
                game.TextOf($"{Amounts}/command/commandText"),
                game.TextOf($"{Amounts}/research/researchText"),
                game.TextOf("StoreButton/Cost/Text")
            )
        );
        Look("hud-shortage-" + language);
    }

    [Fact]
    public void AShortageThatCannotBePaidOrStoredCostsNothing()
    {
        // 390 command are missing and 1 Zembrite does not cover them, so the button offers the way
        // to the shop instead of a purchase.
        Board(() => Fund(10, zembrite: 1));
        // Gives the shop's window a child, so that it is not empty when it opens.
        Hud.go_Shop.Add(new Node("Shelves"));
        Hud.CheckIfResourceAvailable(new Cost { command = 400 }, () => Assert.Fail("Nothing was bought."));
        game.Play(0.6f);
        Assert.Equal(English("GOTO_STORE"), game.TextOf("Panel/StoreButton/Text"));
        Press("Panel/StoreButton");
        Assert.Equal(((10, 10, 10, 1), true), (Funds, Hud.IsShopOpen()));
        Back();

        // Here the Zembrite suffices for the missing 20, but the store is already 50 over its
        // limit. The purchase is refused with a pop-up, and all 9 Zembrite stay.
        var overFull = Hud._commandTotal + 50;
        Fund(overFull, zembrite: 9);
        Hud.CheckIfResourceAvailable(new Cost { command = overFull + 20 }, () => Assert.Fail("There is no room."));
        game.Play(0.6f);
        Press("Panel/StoreButton");
        Assert.Equal((English("INCREASE_STORAGE"), 9), (game.TextOf("Panel/descText"), Funds.Zembrite));
    }

    [Theory]
    [InlineData("tapped twice")]
    [InlineData("back key")]
    [InlineData("cleared")]
    [InlineData("replaced")]
    [InlineData("game closed")]
    [InlineData("game killed")]
    public void ARewardIsGrantedOnceHoweverItsPopUpGoes(string end)
    {
        // The player starts with 1 Zembrite and the reward is 5, so the result tells the outcomes
        // apart: 1 if lost, 6 if granted once, 11 if granted twice.
        Board(Captaincy(5, funds: 10, zembrite: 1));
        Press(Hud.hudBottomPanel.grellocsButton);
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        Press("Grelloc's/VideoAd 1");
        // The video has to run to its end before the reward can be collected; the extra half
        // second is a margin.
        game.Play(VideoWindow.PlaySeconds + 0.5f);
        game.Tap("RewardedVideo/Panel/Collect");
        game.Play(0.6f);
        Assert.Equal(English("WIN_TITLE", 5, English("UI_ZEMBRITE")), game.TextOf("Panel/descText"));

        // Each case removes the reward's pop-up in one way: by its button, without it, or by
        // ending the game while it is open.
        if (end == "tapped twice")
            DoubleTap("Panel/Button1");
        else if (end == "back key")
            Back();
        else if (end == "cleared")
            Hud.ClearAllPopUp();
        else if (end == "replaced")
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "INCREASE_STORAGE", "COMMON_OK");
        else if (end == "game closed")
            Reboard();
        else
            game.Restart(killed: true).LaunchAboard();
        // Leaves time for a late second grant to show up before the balance is read.
        game.Play(3);

        Assert.Equal(6, Funds.Zembrite);
    }

    [Fact]
    public void OneGrantOfExperienceGainsOneLevelAndOpensItsButtons()
    {
        Board();
        Assert.False(Hud.go_AchievementsButton.ActiveSelf);
        (Hud._currentXP, Hud._currentXPTotal) = (90, 100);

        // 90 + 250 = 340, and the level takes 100, which leaves 240 at level 2. The achievements
        // button, hidden until then, appears with that level.
        Hud.UpdateRewardsXP(250);
        game.PlayUntil(Hud.IsLevelUpOpen);

        Assert.Equal((2, 240, true), (Hud._currentLevel, Hud._currentXP, Hud.go_AchievementsButton.ActiveSelf));
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal((2, 240), (Hud._currentLevel, Hud._currentXP));
    }

    [Fact]
    public void ProbesAreSoldAtThePriceThatIsShown()
    {
        Board(() => Fund(10, zembrite: 20));
        GoToTheMap();
        Press(Hud.probeButtonObject);
        // With the full count of probes there is nothing to buy, so the button opens no window.
        Assert.False(Hud.probePopUp.IsAlive());

        Use(probes: 3);
        game.Play(1.5f);
        Assert.Equal("2/5", Hud.probeCountText.Text);
        // A probe takes ten minutes to come back. The pattern leaves the last digit open, as about
        // a second and a half has passed.
        Assert.Matches("^09:5.$", Hud.probeTimerText.Text);
        Press(Hud.probeButtonObject);
        var panel = Hud.probePurchaseUIScript!;
        Assert.Equal("2", panel.panel1PurchaseAmountText.Text);

        // Less than four minutes remain to the next probe, and the price in the open window falls
        // from 2 to 1. The purchase below must charge the price now shown.
        game.Skip(TimeSpan.FromMinutes(6));
        game.Step(2);
        Assert.Equal("1", panel.panel1PurchaseAmountText.Text);
        Press(panel.panel1PurchaseButton);
        Assert.Equal((3, 19), (Hud._probeCount, Funds.Zembrite));
        // The second panel fills the count from 3 to 5 for 8 Zembrite, 19 - 8 = 11. The second tap
        // must not charge again.
        DoubleTap(panel.panel2PurchaseButton.Node);
        Assert.Equal((5, 11), (Hud._probeCount, Funds.Zembrite));
    }

    [Fact]
    public void ZembritePaidForProbesOrForAShortageCountsTowardItsAward()
    {
        // The lambda puts off reading Hud until Board runs the setup.
        Board(() => Captaincy(level: Hud.MIN_LVL_FOR_ACHIEVEMENT_BUTTON, funds: 10, zembrite: 20)());
        // Reads the saved count anew at each call, so the same delegate serves before and after
        // the second purchase.
        var awarded = () => AchievementSessionSavedData.Instance.GetAchievedCount(ZembriteSpentAward);

        Select(FreeSlot);
        Press(Card().buildButton);
        DoubleTap("Panel/StoreButton");
        var paid = 20 - Funds.Zembrite;
        Assert.True(paid > 0);
        Assert.Equal(paid, awarded());

        GoToTheMap();
        Use(probes: 1);
        Press(Hud.probeButtonObject);
        Press(Hud.probePurchaseUIScript!.panel1PurchaseButton);
        // The award's count adds up over both kinds of purchase: it equals all Zembrite spent so
        // far, which must exceed what the shortage alone cost.
        Assert.Equal((true, 20 - Funds.Zembrite), (20 - Funds.Zembrite > paid, awarded()));
    }

    /// <summary>
    /// A room whose shortage is bought with Zembrite: the room in the rooms' save, the Zembrite and the resources in the
    /// player's record, the Zembrite spent in the achievements' save.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.Common)]
    [InlineData(SaveFiles.Achievements)]
    [InlineData(SaveFiles.Rooms)]
    public void ARoomWhoseShortageIsBoughtWithZembriteIsKeptWholeWhicheverSaveAStopCutsOff(string cutOff)
    {
        Board(() => Captaincy(level: Hud.MIN_LVL_FOR_ACHIEVEMENT_BUTTON, funds: 10, zembrite: 20)());
        var rooms = Ship.Instance!.Rooms.Count();
        Select(FreeSlot);
        Press(Card().buildButton);
        // Records the saves written during the purchase, so that a stop between them can be staged
        // afterwards.
        var cut = SavesCut.Around(() => DoubleTap("Panel/StoreButton"));
        var kept = Kept();
        Assert.EndsWith($" {rooms + 1}", kept, StringComparison.Ordinal);
        // Guards the test itself: if the named save were not written by the purchase, cutting it
        // off would prove nothing.
        Assert.Contains(cutOff, cut.Written);

        game.Restart(killed: true);
        // Moves the named save to the end and keeps all writes but the last. With writes A, B, C
        // and B cut off, the order becomes A, C, B and only A and C remain. This happens between
        // the kill and the launch, so the next run has to complete the purchase from what is left.
        cut.KeepFirst([.. cut.Written.Where(name => name != cutOff), cutOff], cut.Written.Count - 1);
        game.LaunchAboard();
        Assert.Equal(kept, Kept());

        static string Kept() =>
            $"{Funds} {AchievementSessionSavedData.Instance.GetAchievedCount(ZembriteSpentAward)} {Ship.Instance!.Rooms.Count()}";
    }

    /// <summary>The probe and its price are kept in the player's record, the Zembrite spent in the achievements' save.</summary>
    [Theory]
    [InlineData(SaveFiles.Common)]
    [InlineData(SaveFiles.Achievements)]
    public void AProbeBoughtWithZembriteIsCountedOnceWhicheverSaveAStopCutsOff(string cutOff)
    {
        Board(() => Captaincy(level: Hud.MIN_LVL_FOR_ACHIEVEMENT_BUTTON, funds: 10, zembrite: 20)());
        GoToTheMap();
        Use(probes: 1);
        Press(Hud.probeButtonObject);
        var cut = SavesCut.Around(() => Press(Hud.probePurchaseUIScript!.panel1PurchaseButton));
        var kept = Kept();
        // One of five probes was used and one bought, so the count is back at 5 before the cut is
        // made.
        Assert.StartsWith("5 ", kept, StringComparison.Ordinal);
        Assert.Contains(cutOff, cut.Written);

        game.Restart(killed: true);
        // Drops just the named save, whichever place it had in the order of writing.
        cut.KeepFirst([.. cut.Written.Where(name => name != cutOff), cutOff], cut.Written.Count - 1);
        game.LaunchAboard();
        Assert.Equal(kept, Kept());

        static string Kept() =>
            $"{Hud._probeCount} {Funds.Zembrite} {AchievementSessionSavedData.Instance.GetAchievedCount(ZembriteSpentAward)}";
    }

    /// <summary>
    /// Probes return one per ten minutes, up to five. Using 4 and staying away for 35 minutes gives
    /// 1 + 3 = 4, with 5 minutes to the next. After 4 minutes it is still 1, with 6 to go. With 2
    /// used the count is full and no time remains.
    /// </summary>
    [Theory]
    [InlineData(2, 35, 5, 0)]
    [InlineData(4, 35, 4, 5)]
    [InlineData(4, 4, 1, 6)]
    public void ProbesComeBackWhileTheGameIsClosed(int used, int minutesAway, int held, int minutesToNext)
    {
        Board();
        Use(used);

        game.Restart(TimeSpan.FromMinutes(minutesAway)).LaunchAboard();
        // A pause of no length must not credit the time away once more.
        game.PauseFor(TimeSpan.Zero);

        Assert.Equal(held, Hud._probeCount);
        // Without a timer the remaining time counts as zero. Rounding up absorbs the seconds that
        // the launch itself takes.
        Assert.Equal(minutesToNext, Math.Ceiling((Hud.probeTimer?.getRemainingTime() ?? 0) / 60f));
    }

    [Fact]
    public void RewardedProbesOverTheFullCountOutlastARestart()
    {
        // 5 - 1 + 3 = 7, two over the full count. An hour away must neither trim the surplus nor
        // add to it.
        Board();
        Use(probes: 1);
        Hud.IncreaseProbeCountFromReward(3);

        game.Restart(TimeSpan.FromHours(1), killed: true).LaunchAboard();

        Assert.Equal("7/5", Hud.probeCountText.Text);
    }

    [Fact]
    public void TheBarChangesMusicHighlightAndSideButtonsAndTheShipComesBackWhole()
    {
        Board();
        Build(Producer);
        var (bar, side) = (Hud.hudBottomPanel, Hud.go_SideButtonPanel);
        // Counts the pictures before leaving, so that a sprite lost on the way back aboard shows
        // as a difference.
        var pictures = Pictures();

        Assert.True(Hud.go_fleetLock.ActiveSelf);
        Press(bar.fleetButton);
        Assert.Equal(English("YOU_NEED_REACH", 2), game.TextOf("Panel/descText"));
        Back();

        GoToTheMap();
        Assert.Equal(("LOOP_SYSTEM", bar.systemButton, false), (LastLoop, Lit(), side.buildButtonObject.ActiveSelf));
        GoAboard();
        Assert.Equal(("LOOP_SV", bar.shipButton, true), (LastLoop, Lit(), side.buildButtonObject.ActiveSelf));
        Assert.Equal(pictures, Pictures());
        Look("ship-again");

        // The highlighted button is the one with a white caption. Single throws if none or several
        // are lit, so the check covers the other buttons too.
        Node Lit() =>
            new[] { bar.systemButton, bar.fleetButton, bar.shipButton }.Single(button =>
                button.Get<Label>("Text").Color == Color.White
            );

        static int Pictures() => World.FindAll<SpriteRenderer>().Count(picture => picture.Sprite is not null);
    }

    [Fact]
    public void TheBackKeyClosesAPopUpThenTheNewestPanelAndThenOffersToQuit()
    {
        Board();
        Press(Hud.go_SideButtonPanel.buildButtonObject);
        Press(Hud._avatarButton);
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "INCREASE_STORAGE", "COMMON_OK");
        game.Play(0.5f);

        // Each press closes one thing, newest first: the pop-up, the profile, the store. With
        // nothing left the fourth press opens the quit question, and the fifth closes it without
        // quitting.
        Assert.Equal((false, true, true), AfterBack());
        Assert.Equal((false, false, true), AfterBack());
        Assert.Equal((false, false, false), AfterBack());
        Assert.Equal((true, false, false), AfterBack());
        Assert.Equal(English("EXIT_ALERT"), game.TextOf("Panel/descText"));
        Assert.Equal((false, false, false), AfterBack());
        Assert.False(game.Run.QuitRequested);

        (bool PopUp, bool Profile, bool Store) AfterBack()
        {
            Back();
            return (IsPopUpOpen, Hud.getPlayerNameGO.IsAlive(), Hud.IsStoreOpen);
        }
    }

    [Fact]
    public void TheQuitQuestionKeepsThePlayerAboardByItsCrossAndQuitsByOk()
    {
        Board();
        Back();
        var cross = game.Find("AlertWithOneButton_New/Panel/Button2").Get<Button>();
        game.MovePointer(game.PlaceOf(cross.Node));
        Assert.Equal(ControlState.Hover, cross.State);
        // The hover picture is found by name, the sprite's own plus a suffix, so it has to exist
        // among the built-in assets.
        Assert.NotNull(Assets.Builtin.Find<Sprite>(cross.Node.Get<Image>().Sprite!.Name + "_hover"));
        Look("quit-question");
        game.Tap(cross.Node);
        game.Play(0.5f);
        Assert.Equal((false, false), (IsPopUpOpen, game.Run.QuitRequested));

        Back();
        game.Tap("AlertWithOneButton_New/Panel/Button1");
        Assert.True(game.Run.QuitRequested);
    }

    [Fact]
    public void TheStoreSlidesOutBetweenTabsAndRefusesToCloseInATutorial()
    {
        Board();
        Press(Hud.go_SideButtonPanel.buildButtonObject);

        Hud.BuildButtonAction(Hud.OfficersTab);
        // Asking for another tab while the store is open closes it first; it counts as open again
        // after 0.75 seconds, with the officers' panel showing.
        Assert.Equal(0.75f, SecondsUntil(() => Hud.IsStoreOpen), 0.05);
        Assert.True(Store._officersScrollPanel.ActiveSelf);

        game.Play(0.5f);
        // Marks a tutorial as begun and not completed. Until it is, neither the close button nor
        // the back key may shut the store.
        TutorialSessionSavedData.Instance.tutorialHashSavedData["SHIPVIEWCOMPLETED"] = false;
        Press(Hud.storeCloseButton);
        Back();
        Assert.True(Hud.IsStoreOpen);
    }

    [Fact]
    public void AHealCostsTheShareOfLostHealth()
    {
        // 70 of 100 health are lost, so 70% of each resource is charged: 70 of 100 and 35 of 50.
        // Below, two thirds of 10 is 6.67 and gives 7, so the fraction is not cut off.
        var price = Hud.HealPrice(new Cost { command = 100, research = 50 }, health: 30, maxHealth: 100);
        Assert.Equal((70, 35, 0), (price.command, price.research, price.power));
        Assert.Equal(7, Hud.HealPrice(new Cost { power = 10 }, health: 1, maxHealth: 3).power);
    }

    private static void Use(int probes)
    {
        for (var i = 0; i < probes; i++)
            Hud.DecreaseProbeCount();
    }

    private void DoubleTap(string path) => DoubleTap(game.Find(path));

    /// <summary>
    /// The place is worked out once, before the first tap, so the second lands on the same spot
    /// even if the button has gone or another pop-up has come up there.
    /// </summary>
    private void DoubleTap(Node button)
    {
        var place = game.PlaceOf(button);
        game.TapAt(place);
        game.TapAt(place);
        game.Play(1);
    }
}
