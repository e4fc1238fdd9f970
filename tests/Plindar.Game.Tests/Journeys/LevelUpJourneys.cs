/*
 * Follows a level gained through its payment, its pop-up, its report and its saving. Most tests
 * board at a chosen level with BoardAt and call GainLevel, which grants XP and waits for the
 * pop-up; two others let a room finish while the game is closed. Rewards are compared with amounts
 * read before the grant, because they are paid when the level is reached and not when the pop-up
 * is closed. LevelUp and Number read the pop-up, whose animation must be over before a tap closes
 * it.
 */
namespace Plindar.Tests;

public sealed class LevelUpJourneys : ProgressTest
{
    /// <summary>
    /// Relative to LevelUpPopup, which the local Place functions put in front.
    /// </summary>
    private const string Band = "PopUpBG/UnlockedPanel";

    private static LevelUpUI LevelUp => LevelUpUI.Instance!;

    /// <summary>
    /// The level written on the crest. It still shows the old level when the pop-up opens and
    /// changes during the animation, so it can lag behind Hud._currentLevel.
    /// </summary>
    private string Number => game.TextOf("LevelUpPopup/PopUpBG/Level/LevelText");

    [Fact]
    public void LevelFivePaysUnlocksInOrderAndClosesAfterItsAnimation()
    {
        // Setting o73 to unlock at level 5 fixes its place in the list checked below, second from
        // the end and ahead of o708.
        BoardAt(4, info => (info.Master["LevelOfficerPack"], info["o73"]["unlockvalue"]) = ("5,5", 5));
        var (command, zembrite, probes) = (Hud._CollectibleCommand, Hud._CollectibleZembrite, Hud._probeCount);
        GainLevel();
        game.Play(0.4f);

        // At 0.4 seconds the crest still says 4 although the reward of 250 command and 15 zembrite
        // is already in the stores.
        Assert.Equal("4", Number);
        Assert.Equal(
            (command + 250, zembrite + 15, probes),
            (Hud._CollectibleCommand, Hud._CollectibleZembrite, Hud._probeCount)
        );
        var codes = LevelUp.unlockedItems.ConvertAll(item => item.Name);
        // Compares the first code and the last two. The next assertion takes codes[1..^2], the
        // ones between: of six codes, those at indexes 1 to 3 are the rooms marked as not yet
        // visited.
        Assert.Equal(["o600", "o73", "o708"], [codes[0], .. codes[^2..]]);
        Assert.Equal(codes[1..^2], Hud.listOfUnlockedRoomsNotVisited);
        Assert.Contains("o552", codes);
        Shoot("level-up-opening");

        // Neither the tap nor the back key may close or hurry the pop-up. About 1.5 seconds after
        // it opened the crest has changed to 5 and one card has unlocked.
        game.Tap(LevelUp.levelUpPopup!);
        game.PressKey(Key.Escape);
        game.Play(1.1f);
        Assert.Equal(("5", 1), (Number, LevelUp.unlockedItemIndex));
        Shoot("level-up-burst");
        var lastName = LevelUp.unlockedItems[^1].Get<Label>("ItemName");
        Assert.True(lastName.Color.A > 0.9f, "a locked card shows its name, dimmed");
        game.Play(1);
        game.Tap(LevelUp.levelUpPopup!);
        Assert.True(Hud.IsLevelUpOpen(), "a tap before the last card has unlocked leaves the pop-up open");
        Assert.False(game.IsShown("LevelUpPopup/PopUpBG/Hint"));
        game.Play(3);
        // The index has reached the number of cards, so the last one is unlocked; only now does
        // the hint show and a tap close the window.
        Assert.Equal(codes.Count, LevelUp.unlockedItemIndex);
        Assert.True(game.IsShown("LevelUpPopup/PopUpBG/Hint"));
        Shoot("level-up");
        // A card equals its intersection with the viewport only if it lies wholly inside, so the
        // player need not scroll to see any of them.
        var view = Place($"{Band}/Scroll View/Viewport");
        Assert.All(
            LevelUp.unlockedItems,
            card => Assert.Equal(card.Box.ScreenRect, view.Intersect(card.Box.ScreenRect))
        );
        var (window, list, hint) = (Place("PopUpBG"), Place(Band), Place("PopUpBG/Hint"));
        // Y grows upwards, so the left side is the gap under the hint and the right side the gap
        // above it. With the window's bottom at 100, a hint from 130 to 150 and the list from 170,
        // that is 30 against 20.
        Assert.True(hint.Y - window.Y >= list.Y - hint.Max.Y, "the hint stands clear of the window's frame");

        game.Tap(LevelUp.levelUpPopup!);
        game.Step(2);
        Assert.False(Hud.IsLevelUpOpen());
        Assert.True(ExitTheGame.Instance.isBackButtonEnable);
        // The same amount as at the opening: closing the pop-up does not pay a second time.
        Assert.Equal(command + 250, Hud._CollectibleCommand);

        Rect Place(string path) => game.Find($"LevelUpPopup/{path}").Box.ScreenRect;
    }

    [Fact]
    public void ALevelThatUnlocksNothingSaysSoInABandAndTheWindowClosesAroundItInTheSamePlace()
    {
        // Level 18 has something to unlock and level 19 has nothing, so two gains in a row show
        // the full window and then the shrunken one.
        BoardAt(17);
        GainLevel();
        game.PlayUntil(() => LevelUp.isLevelUpAnimationOver);
        Assert.NotEmpty(LevelUp.unlockedItems);
        // Kept from the full window, to be compared with the middle of the small one to within one
        // unit.
        var full = Middle();
        game.DismissLevelUps();
        GainLevel();
        game.PlayUntil(() => LevelUp.isLevelUpAnimationOver);

        Assert.Empty(LevelUp.unlockedItems);
        Assert.False(game.IsShown("LevelUpPopup/PopUpBG/UnlockedPanel/Heading"));
        var (window, band, crest, hint) = (
            Place("PopUpBG"),
            Place(Band),
            Place("PopUpBG/Level"),
            Place("PopUpBG/Hint")
        );
        Assert.True(crest.Y < window.Max.Y && crest.Max.Y > window.Max.Y, "the crest sits on the window's top edge");
        Assert.True(band.Height < window.Height / 3, "nothing is left of the list but a band for its message");
        // Read from the bottom up, the order is window edge, hint, band, with no overlap between
        // hint and band.
        Assert.True(band.Y >= hint.Max.Y && hint.Y >= window.Y, "the window ends below the band");
        Assert.Equal(full, Middle(), 1f);
        Shoot("level-up-nothing-new");

        var message = game.Find($"{Band}/Scroll View/Viewport/NoUnlockedItemMessage").Get<Label>();
        foreach (var language in LocalizationConstants.All)
        {
            LocalizationManager.Instance.LoadLanguage(language);
            // The language changes while the pop-up is open, so the layout is refreshed before the
            // message is measured.
            UiLayout.Refresh();
            var shown = message.Node.Box.ScreenRect;
            Assert.False(message.Overflows, language);
            // The message's box must lie wholly in the band, and the height its text asks for must
            // fit in that box.
            Assert.True(band.Intersect(shown) == shown && message.PreferredHeight <= shown.Height, language);
        }

        Rect Place(string path) => game.Find($"LevelUpPopup/{path}").Box.ScreenRect;
        // The place on the screen is measured upwards.
        float Middle() => (Place("PopUpBG/Level").Max.Y + Place("PopUpBG").Y) / 2;
    }

    [Fact]
    public void ALevelsRewardIsKeptWholeOverFullStoresAndTheRoomsWaitUntilItIsSpent()
    {
        BoardAt(4);
        // Three cases at once: command is full, research is 10 short of full and power is left as
        // it was. All three must gain the whole 250, which puts research 240 over its limit.
        Hud._CollectibleCommand = Hud._commandTotal;
        Hud._CollectibleResearch = Hud._researchTotal - 10;
        var (command, research, power) = (Hud._commandTotal, Hud._CollectibleResearch, Hud._CollectiblePower);
        GainLevel();
        game.Play(0.4f);

        Assert.Equal(
            (command + 250, research + 250, power + 250),
            (Hud._CollectibleCommand, Hud._CollectibleResearch, Hud._CollectiblePower)
        );
        Assert.False(game.IsShown("HudCanvas/PopUpMsg"), "nothing is lost, so no toast tells of it");
        Assert.True(Trade.Of(ShipView.RoomType.CommandGenRoom)!.IsAtCap, "a room waits to be collected");
        // Boarding again shows that the surplus survives saving and loading instead of being cut
        // to the limit.
        Reboard();
        Assert.Equal(command + 250, Hud._CollectibleCommand);
    }

    [Fact]
    public void ASecondLevelIsPaidAtOnceAndAnnouncedAfterTheFirst()
    {
        BoardAt(2);
        var zembrite = Hud._CollectibleZembrite;
        GainLevel();
        // The first pop-up is still open, so the wait in this call is already met and both levels
        // are gained before either is answered.
        GainLevel();
        // Both payments of 5 have arrived while only the first level is being announced.
        Assert.Equal(zembrite + 10, Hud._CollectibleZembrite);

        foreach (var level in new[] { "3", "4" })
        {
            game.PlayUntil(() => LevelUp.isLevelUpAnimationOver);
            Assert.Equal(level, Number);
            game.Tap(LevelUp.levelUpPopup!);
            game.Step(2);
        }
        Assert.False(Hud.IsLevelUpOpen());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelReachedDuringASceneSwitchWaitsForTheLoadingScreenToLiftAndPlaysWhole(bool isOnTheWayBack)
    {
        BoardAt(2);
        var (bar, loading) = (Hud.hudBottomPanel, MainDriver.Instance);
        // The way back starts from the map, so the trip there is finished first and the switch
        // under test is the return to the ship.
        if (isOnTheWayBack)
        {
            game.Tap(bar.systemButton);
            game.PlayUntil(() => Const.SCENE.System.IsActive() && !loading.IsLoadingShown);
            game.Play(2);
        }
        var zembrite = Hud._CollectibleZembrite;
        game.Tap(isOnTheWayBack ? bar.shipButton : bar.systemButton);
        // The XP is granted only once the loading screen is up, so that the level falls in the
        // middle of the switch.
        game.PlayUntil(() => loading.IsLoadingShown);
        Hud.UpdateRewardsXP(Hud._currentXPTotal);
        while (loading.IsLoadingShown)
        {
            Assert.False(LevelUp.levelUpPopup.IsAlive(), "nothing of the level-up plays under the loading screen");
            game.Step();
        }

        game.Step();
        // One frame after the loading screen lifts, the crest still shows 2 and the animation is
        // not over, so it starts from its beginning and none of it was lost.
        Assert.Equal((true, "2", false), (Hud.IsLevelUpOpen(), Number, LevelUp.isLevelUpAnimationOver));
        Assert.Equal(zembrite + 5, Hud._CollectibleZembrite);
        game.PlayUntil(() => LevelUp.isLevelUpAnimationOver);
        Assert.Equal("3", Number);
        game.DismissLevelUps();
        Assert.False(Hud.IsLevelUpOpen());
    }

    [Fact]
    public void ALevelIsReportedAndUploadedOnceWithinTwoFramesOfItsPopUp()
    {
        BoardAt(2);
        // Counted before the gain, so that uploads made while boarding do not matter and only the
        // increase is checked.
        var uploads = Uploads();
        GainLevel();
        game.Step(2);
        var report = Assert.Single(AnalyticsLog.Instance.Named("player_level_ups"));
        Assert.Equal(3, report.Parameters["new_level"]);
        Assert.Equal(uploads + 1, Uploads());
        // A further second shows that the upload is not repeated while the pop-up stays open.
        game.Play(1);
        Assert.Equal(uploads + 1, Uploads());

        int Uploads() => game.Network.Requests.Count(address => address.Contains("add-static-session"));
    }

    [Fact]
    public void ALevelBroughtByARoomThatFinishedWhileAwayIsPaidOnceTheStorageIsCounted()
    {
        new Pupil(game).Enlist(Const.SHIP_CODE_o395).FollowUntil(() => Pupil.LastStep == "CRQUARTER");
        var before = (Hud._CollectibleCommand, Hud._CollectibleResearch, Hud._CollectiblePower);
        // Rewards are looked up by the level being left: the data of level 1 hold what is paid on
        // reaching level 2.
        var paid = VMGameManager.Instance.GetLevelData(1).rewards;

        // The room finishes during the minute away, so its XP brings the level during the launch,
        // when the stores' limits may not be counted yet.
        game.Restart(TimeSpan.FromMinutes(1), killed: true).Launch();
        game.PlayUntil(() => Hud.Instance.OrNull()?.IsLevelUpOpen() == true);
        game.Play(2);

        Assert.Equal(
            (before.Item1 + paid.command, before.Item2 + paid.research, before.Item3 + paid.power),
            (Hud._CollectibleCommand, Hud._CollectibleResearch, Hud._CollectiblePower)
        );
    }

    [Fact]
    public void ALevelBroughtByARoomThatFinishedWhileAwayIsKeptPaidByAGameKilledAtOnce()
    {
        new Pupil(game).Enlist(Const.SHIP_CODE_o395).FollowUntil(() => Pupil.LastStep == "CRQUARTER");
        var (level, command) = (Hud._currentLevel, Hud._CollectibleCommand);
        var paid = VMGameManager.Instance.GetLevelData(level).rewards;

        game.Restart(TimeSpan.FromMinutes(1), killed: true).Launch();
        // Stops as soon as the level has risen and plays a single frame, leaving the game hardly
        // any time to save before it is killed.
        game.PlayUntil(() => Hud.Instance.OrNull()?._currentLevel > level);
        game.Step();
        game.Restart(killed: true).Launch();
        game.PlayUntil(() => Const.SCENE.ShipView.IsActive() && !MainDriver.Instance.IsLoadingShown);

        // Level and reward must have been saved together: a level saved without its pay, or a
        // reward paid again at the second launch, would give another command count.
        Assert.Equal((level + 1, command + paid.command), (Hud._currentLevel, Hud._CollectibleCommand));
    }

    [Fact]
    public void EveryLevelIsAnnouncedWithItsPictures()
    {
        // The listed levels lie beyond 31, where the loop ends, so no rating question comes
        // between two level-ups.
        BoardAt(1, info => info.Master["RatemeLevelOffsets"] = "90,95,99");
        while (Hud._currentLevel < 31)
        {
            GainLevel();
            game.Play(2.2f);
            game.CheckTexts();
            // Texts are checked at all 30 level-ups, but only these three are photographed.
            if (Hud._currentLevel is 2 or 18 or 31)
                game.Photograph($"level-{Hud._currentLevel}");
            game.DismissLevelUps();
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AClaimMayBringALevelOverTheQuestsInAnyWindow(int width, int height)
    {
        BoardAt(1);
        game.Resize(width, height);
        game.Step(2);
        Quests.setQuestDone(Quests.currentQuestDict[0]);
        // One point short, so that the XP from the claimed quest brings level 2.
        Hud._currentXP = Hud._currentXPTotal - 1;
        var rows = OpenQuests();
        Shoot($"quests-{width}");

        Claim(rows.Child(0));
        game.Play(4);
        Shoot($"level-up-{width}");
        game.DismissLevelUps();
        game.Tap("QuestPopUp/PopUpBg/Close");
        game.Play(0.5f);

        // Quests must be closed as well, which shows that their close button works again once the
        // level-up is gone.
        Assert.Equal((2, false), (Hud._currentLevel, Quests.questPanel.IsAlive()));
    }

    private void GainLevel()
    {
        // Grants the level's whole total, which is enough from any starting count; XP already
        // gained is carried over, so 30 of 100 would leave 30 in the next level.
        Hud.UpdateRewardsXP(Hud._currentXPTotal);
        game.PlayUntil(Hud.IsLevelUpOpen);
    }
}
