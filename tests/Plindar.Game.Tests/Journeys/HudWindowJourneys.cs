/*
 * Plays through the windows that open over the HUD: profile, rating question, shop, spin prizes,
 * objectives, settings and quests. The tests open a window from the HUD, leave it by a button, the
 * back key or a change of scene, and check what was kept and what was given back. Board has to run
 * first, as it sets up the game that Hud and the driver act on. EditProfile and Prizes carry out
 * the steps that their tests repeat.
 */
namespace Plindar.Tests;

public sealed class HudWindowJourneys : StoreTest
{
    [Fact]
    public void TheProfileChangesOnContinueAndNotOnBack()
    {
        Board();
        Assert.Equal(Captain, Hud._avatarImage.Sprite!.Name);
        // Leaves the window open with a new name and avatar chosen, so that going back has
        // something to discard.
        EditProfile();
        Back();
        Assert.False(Hud.getPlayerNameGO.IsAlive());
        Assert.Equal(("Ada", Captain), (Hud.GetProfileName(), Hud.GetProfileCode()));

        var chosen = EditProfile();
        Look("profile");
        Press("PopUpBG/Continue");
        game.Restart(killed: true).LaunchAboard();
        // The name is kept as typed, and shown in the capitals of the interface around it.
        Assert.Equal(
            ("Ada Lune", "ADA LUNE", chosen),
            (Hud.GetProfileName(), Hud._playerNameText.Text, Hud._avatarImage.Sprite!.Name)
        );
    }

    [Fact]
    public void TheRatingQuestionComesOnceAtEachListedLevel()
    {
        // The list ends in an entry that is not a number, which must not keep the levels 5 and 10
        // from being read.
        Board(Captaincy(5), info => info.Master["RatemeLevelOffsets"] = "5,10,x");
        Hud.RateMePopupPre();
        game.Play(1);
        Look("rate-me");
        Press("Panel/Button2");
        Look("rate-me-later");
        Press("Panel/Button4");
        Assert.True(game.IsShown("SupportPanel"));
        Back();

        game.Restart().LaunchAboard();
        // Level 5 has had its question, and the restart shows that this is remembered. Level 10 is
        // listed too, so the question comes once more.
        Assert.False(Hud.IsToShowRatePopUp());
        Hud._currentLevel = 10;
        Hud.RateMePopupPre();
        game.Play(1);
        Press("Panel/Button1");
        Back();
        Assert.False(Hud.rateMePopup.IsAlive());
        Assert.False(Hud.IsToShowRatePopUp());
    }

    [Fact]
    public void AShopOpenedBeforeTheStoreAnswersIsBuiltThenAndLocksNothing()
    {
        Board(Captaincy(5));
        // The shop is built when the store first answers; until then its window is empty.
        foreach (var part in Hud.go_Shop.Children.ToList())
            part.DestroyNow();
        // Cleared together with the window's contents, to put the shop back in its state before
        // the first answer.
        Hud.go_Shop.Get<ShopController>().shopInitialized = false;
        Press(Hud.hudBottomPanel.storeButton);
        Assert.True(Hud.IsShopOpen() && Hud.go_Shop.ChildCount > 0);
        Back();
        // The build button must still work after the shop has been built late and closed.
        Press(Hud.go_SideButtonPanel.buildButtonObject);
        Assert.True(Hud.IsStoreOpen);
    }

    [Fact]
    public void TheShopTakesTheMusicAndTheButtonsAndGivesThemBack()
    {
        Board();
        Hud.go_Shop.Add(new Node("Shelves"));
        var build = Hud.go_SideButtonPanel.buildButtonObject.Get<Button>();
        Press(Hud.hudBottomPanel.storeButton);
        Assert.Equal((true, false, "LOOP_MUSIC_STORE"), (Hud.IsShopOpen(), build.Interactable, LastLoop()));
        Back();
        Assert.Equal((false, true, "LOOP_SV"), (Hud.IsShopOpen(), build.Interactable, LastLoop()));

        // Takes the latest sound whose name begins with LOOP, passing over the effects played
        // since.
        string LastLoop() => game.Desktop.Sounds.Last(sound => sound.StartsWith("LOOP", StringComparison.Ordinal));
    }

    [Fact]
    public void SpinPrizesGrowWithinAVisitAndAPaidBonusEndsWithItsSpin()
    {
        Board(edit: info =>
        {
            info.Master["ZinnikWheelBaseReward"] = "100,200,300,5,3,1";
            info.Master["ZinnikWheelPaidRewardIncrement"] = "1.5,2";
            info.Master["paidspinbonusmultiplier"] = 2;
        });
        // Factors multiply up and apply to the base: spin 2 takes 1.5, spin 3 takes 1.5 * 2 = 3.
        // Halves round to the even number, so 7.5 becomes 8 and 4.5 becomes 4. The paid bonus
        // doubles spin 3, from 300 to 600.
        Assert.Equal([100, 200, 300, 5, 3, 1], Prizes(spin: 1));
        Assert.Equal([150, 300, 450, 8, 4, 2], Prizes(spin: 2));
        Hud.isPaidSpin = true;
        // The paid bonus has to survive a restart until EndPaidSpin, and its end has to survive a
        // kill.
        game.Restart().LaunchAboard();
        Assert.Equal([600, 1200, 1800, 30, 18, 6], Prizes(spin: 3));
        Hud.EndPaidSpin();
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(300, Prizes(spin: 3)[0]);

        // A bare node stands for the price, so that its visibility can be read.
        var price = Hud.spinCostObject = new Node("Price");
        Hud.CheckSpinWheelCount(false);
        Assert.Equal((1, false), (Hud.COUNTER_GRELLOC, price.ActiveSelf));
        Hud.CheckSpinWheelCount(true);
        Assert.Equal(TimerManager.Instance.GetTimeStamp() + Hud.spinwheelResetTime, Hud.SPINWHEEL_RESET_TIME);
        Assert.True(price.ActiveSelf);
    }

    [Fact]
    public void TheBackKeyClosesAnAlertBeforeThePanelUnderItAndWaitsForTheStore()
    {
        Board();
        var panel = Hud.go_objectivePanel = Hud.Node.Add(
            Kit.Group("Objectives").With(Kit.Window("PopupBG", 200, 100).With(Kit.CloseButton("Close"))).Hidden()
        );
        Hud.objectiveCounter.SetActive(true);
        Hud.ShowObjectivePanel(true);
        Assert.False(Hud.objectiveCounter.ActiveSelf);

        // While the connecting panel is up, the back key must leave it and the objectives under it
        // alone.
        Hud.EnableDisableConnectingStorepanel(true, isAutoDisable: true, 1, "Wait");
        Back();
        Assert.StartsWith("Wait.", game.TextOf("ConnectingToStore/Text"));
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "OK");
        Back();
        Assert.Equal((true, false), (panel.ActiveSelf, PopUp.Instance._popupObject.IsAlive()));
        Back();
        Assert.False(panel.ActiveSelf);
    }

    [Theory]
    [InlineData(Const.SCENE.AwayMission)]
    [InlineData(Const.SCENE.PvP)]
    public void WindowsOpenedOnTheWayOutCloseWhenTheMissionOrBattleOpens(Const.SCENE scene)
    {
        Board();
        Hud.SupportButtonAction();
        Hud.go_SettingPanel!.Get<Settings>().ShowLanguagePanel();
        Hud.ShowQuests();
        game.Play(1);
        // The reference is taken now, because the settings that lead to it are gone after the
        // scene changes.
        var language = Hud.go_SettingPanel.Get<Settings>().languageGO;
        Assert.True(language.IsAlive());

        if (scene is Const.SCENE.PvP)
            game.EngageBot();
        else
        {
            TestGame.HandOverLastMission("o74");
            MainDriver.Instance.LoadSceneByName(nameof(Const.SCENE.AwayMission));
            // The map has to exist and the loading screen has to be gone before the windows are
            // checked.
            game.PlayUntil(() => World.Cached<AMManager>()?.currentAMMapObject is not null);
            game.PlayUntil(() => !MainDriver.Instance.IsLoadingShown);
        }

        Assert.True(scene.IsActive());
        Assert.False(Hud.go_SettingPanel.IsAlive(), "the settings");
        Assert.False(language.IsAlive(), "the language panel");
        Assert.False(QuestManager.Instance.questPanel.IsAlive(), "the quests");
    }

    /// <summary>
    /// Recomputes the prizes for the given spin and returns them in the order of the base reward
    /// list, which the expected arrays rely on.
    /// </summary>
    private static int[] Prizes(int spin)
    {
        Hud.COUNTER_SPIN = spin;
        Hud.SetSpinProbability();
        return
        [
            Hud.commandBaseValue,
            Hud.researchBaseValue,
            Hud.powerBaseValue,
            Hud.zembriteBaseValue,
            Hud.xpBasevalue,
            Hud.probeBaseValue,
        ];
    }

    /// <summary>
    /// Choosing a second avatar must take the mark off the first. Returns the chosen sprite's name
    /// and leaves the window open, so the caller decides between Continue and Back.
    /// </summary>
    private string EditProfile()
    {
        Press(Hud._avatarButton);
        game.TypeText("PopUpBG/InputField", "Ada Lune");
        Press("Content/avatar4");
        Press("Content/avatar9");
        Assert.False(game.IsShown("Content/avatar4/Image"));
        return game.Find("Content/avatar9").Get<Image>().Sprite!.Name;
    }
}
