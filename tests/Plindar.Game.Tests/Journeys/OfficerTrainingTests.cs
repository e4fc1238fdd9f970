/*
 * Follows officers through their training courses, from a row of the officer list to the training
 * window, the course's end and the pop-up that reports it. Most tests go through OpenRow, which
 * opens the list, and PressRow, which presses the row's button to bring up the window; a room for
 * the course has to be built before its tab lets anyone train. Time is skipped or spent away from
 * the game to end a course, and the skills and achievement counts are then read back from the
 * saved data. Other tests cover the wording for each gender and the state of wounded or healing
 * officers' rows.
 */
namespace Plindar.Tests;

public sealed class OfficerTrainingTests : CrewTest
{
    /// <summary>
    /// Room in which the Combat course is held; without it that tab cannot start a course.
    /// </summary>
    private const string Gym = "o19";
    private const string Study = "o54";

    private static TrainingOfficerUI Window => Hud.Instance.trainingOfficerUI;

    [Fact]
    public void TwoOfficersTrainFromTheirRowsAndFinishOnAPageEach()
    {
        Board();
        var other = SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys.First(code => code != Captain);
        // Both are read before the course, since the checks below compare against them: the
        // command points fall by the price at once, and the skill rises only at the end.
        var (combat, command) = (Saved().combatSkills, Hud.Instance._CollectibleCommand);
        Build(Gym);
        Build(Study);

        PressRow(Captain, "officer-list");
        Assert.Equal(4, Window.Node.Child("Panel/Tabs").Children.Count(tab => tab.IsShown()));
        game.Tap(Window.Node.Child("Panel/Tabs/Diplomacy"));
        // No room for diplomacy has been built, so the tab offers to build one in place of
        // training.
        Assert.Equal((true, false), (Window.buildButton.Node.ActiveSelf, Window.trainButton.Node.ActiveSelf));
        game.Tap(Window.Node.Child("Panel/Tabs/Combat"));
        game.CheckTexts();
        game.Photograph("training-window");
        game.Tap(Window.trainButton.Node);
        Assert.Equal(
            command - GameInfoController.Instance.FindTrainingCost(ShipView.TrainingType.Combat)!.command,
            Hud.Instance._CollectibleCommand
        );

        game.Play(1);
        // The notice of its end names the officer who passes the course, not the room.
        Assert.Contains(
            SVPlayerManager.Instance!.getPlayer(Captain)!.label,
            Assert.Single(Notifications.Pending).Text,
            StringComparison.Ordinal
        );
        // A tap near the screen's edge puts the window away, so that the officer list can be
        // opened again.
        game.TapAt(new(10, 500));
        var trainee = OpenRow(Captain);
        Assert.Equal(
            (English("OFFICER_IN_TRAINING"), true),
            (trainee.assignedStatusText.Text, trainee.busyMark.Node.IsShown())
        );
        game.Photograph("officer-in-training");
        game.Tap(
            game.ScrollTo(RoomStore.Instance!.officerStatsList.Find(row => row.officerCode == other)!.assignButton)
        );
        game.Play(1);
        // With the captain's course running, the window opens for the second officer with its
        // button disabled. Choosing Science, whose room is free, lets both train at once.
        Assert.False(Window.trainButton.Interactable);
        game.Tap(Window.Node.Child("Panel/Tabs/Science"));
        game.Tap(Window.trainButton.Node);

        // Both courses run out while the game is away, so one pop-up has to report them together,
        // on a page for each officer.
        Reboard(TimeSpan.FromMinutes(10));
        var popUp = PopUp.Instance.officerPopUp!;
        Assert.Equal(2, popUp.trainedOfficerContent.ChildCount);
        var gain = GameInfoController.Instance.GetOfficerDataDict()[Captain].baseCombatSkills;
        // A course adds the officer's base skill to the saved one: with 12 saved and a base of 3,
        // the save holds 15 and the page reads 15 and +3.
        Assert.Equal(combat + gain, Saved().combatSkills);
        // The page shows the skill after the course, beside what the course added.
        var label = GameInfoController.Instance.GetOfficerDataDict()[Captain].label;
        // The page is found by the officer's name and not by position, ignoring case because the
        // page may write it in capitals. Single fails if no page or more than one matches.
        var skills = popUp
            .trainedOfficerContent.Children.Select(page => page.Get<TrainedOfficerPanel>())
            .Single(page => string.Equals(page.officerName.Text, label, StringComparison.OrdinalIgnoreCase))
            .skills;
        Assert.Equal(($"{combat + gain}", $"+{gain}"), (skills.current[0].Text, skills.extra[0].Text));
        game.CheckTexts();
        game.Photograph("training-complete");
        // With two pages, one step to the right reaches the last, where only the way back stays
        // enabled.
        game.Tap(popUp.rightArrowKey.Node);
        game.Play(1);
        Assert.Equal((true, false), (popUp.leftArrowKey.Interactable, popUp.rightArrowKey.Interactable));
        game.Tap(popUp.okButton.Node);
        game.Play(1);
        Assert.False(popUp.IsAlive());
    }

    [Fact]
    public void TheTrainingWindowOffersNoCourseThatTheDataLacks()
    {
        Board(edit: info => info.SwitchOffTraining(Gym));
        // Announced ahead of the steps that may raise it, because the data has just been robbed of
        // the course.
        game.ExpectFault("holds no training item");
        Build(Gym);
        PressRow(Captain);
        game.Tap(Window.Node.Child("Panel/Tabs/Combat"));
        Assert.Equal(
            (English("SERVICE_UNAVAILABLE"), false),
            (Window.roomStatusText.Text, Window.trainButton.Interactable)
        );
        // Taps the disabled button all the same, to show that it really starts nothing and does
        // not merely look disabled.
        game.Tap(Window.trainButton.Node);
        game.Play(1);
        Assert.False(Officer().isUnderTraining);

        // The other courses give their own reasons as ever.
        game.Tap(Window.Node.Child("Panel/Tabs/Diplomacy"));
        Assert.Equal(English("NO_TRAINING_ROOM"), Window.roomStatusText.Text);
    }

    /// <summary>The skill is saved as the course ends; its pop-up waits for the alert, and the game stops before it.</summary>
    [Fact]
    public void ACourseThatEndsBehindAnAlertCountsForItsAchievementThoughTheGameStopsBeforeItsPopUp()
    {
        const string CombatAchievement = "o225";
        // Set before the course begins, because the achievement counts the skill only from this
        // level on.
        Board(() => Hud.Instance._currentLevel = 5);
        var gain = GameInfoController.Instance.GetOfficerDataDict()[Captain].baseCombatSkills;
        var (combat, counted) = (
            Saved().combatSkills,
            AchievementSessionSavedData.Instance.GetAchievedCount(CombatAchievement)
        );
        StartTheCaptainsCombatCourse();

        // The alert is up before the course ends, so the course's own pop-up has to wait behind
        // it.
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "COMMON_OK");
        game.Skip(TimeSpan.FromMinutes(10));
        game.Play(2);
        Assert.Equal(combat + gain, Saved().combatSkills);
        // Shows that the game is stopped in the gap between the saved skill and the pop-up;
        // without this the restart would prove nothing.
        Assert.False(PopUp.Instance.isOfficerTrainingPopUpShowing);

        // The pop-up never appeared in the stopped game, so the count must come right from what
        // had been saved by then.
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(counted + gain, AchievementSessionSavedData.Instance.GetAchievedCount(CombatAchievement));
    }

    /// <summary>
    /// A course's end reaches the officers' save (the skill) and the achievements' (the skill counted, from level five
    /// on); a stop may keep either of them from the disk.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.Officers)]
    [InlineData(SaveFiles.Achievements)]
    public void ACoursesSkillAndItsCountAreKeptTogetherWhicheverOfTheirSavesAStopCutsOff(string cutOff)
    {
        const string CombatAchievement = "o225";
        Board(() => Hud.Instance._currentLevel = 5);
        StartTheCaptainsCombatCourse();
        // Only the end of the course runs inside the cut, so Written lists the saves of that
        // moment and not those from building the gym or starting the course.
        var cut = SavesCut.Around(() =>
        {
            game.Skip(TimeSpan.FromMinutes(10));
            game.Play(2);
        });
        // Taken while the game still runs: the skill and count that must both be there after the
        // restart.
        var trained = Trained();
        // Guards the test itself: if this save had not been written, cutting it off would change
        // nothing.
        Assert.Contains(cutOff, cut.Written);

        game.Restart(killed: true);
        // Puts the chosen save last and keeps all but one, so that save alone is lost. With A,
        // Officers and B written and Officers chosen, the order is A, B, Officers, and the first
        // two are kept. This happens between the stop and the launch, before the game reads its
        // saves again.
        cut.KeepFirst([.. cut.Written.Where(name => name != cutOff), cutOff], cut.Written.Count - 1);
        game.LaunchAboard();
        game.Play(2);
        Assert.Equal(trained, Trained());

        // Reads the data afresh at each call, so it can be used on both sides of the restart.
        // Joining both numbers in one text makes a failure show the two together.
        string Trained() =>
            $"combat {Saved().combatSkills} counted {AchievementSessionSavedData.Instance.GetAchievedCount(CombatAchievement)}";
    }

    /// <summary>Pim Tolliver is a man and Nuala Obrecht a woman; each passes a course in combat.</summary>
    [Theory]
    [InlineData(LocalizationConstants.SPANISH, "EL OFICIAL PIM TOLLIVER", "LA OFICIAL NUALA OBRECHT")]
    [InlineData(LocalizationConstants.GERMAN, "OFFIZIER PIM TOLLIVER", "OFFIZIERIN NUALA OBRECHT")]
    [InlineData(LocalizationConstants.ENGLISH, "OFFICER PIM TOLLIVER", "OFFICER NUALA OBRECHT")]
    public void APassedCourseSpeaksOfTheOfficerAsTheirGenderAsks(string language, string man, string woman)
    {
        Board();
        LocalizationManager.Instance.LoadLanguage(language);
        // The second call adds a page to the pop-up of the first, in the order of the calls, so
        // the man's page comes before the woman's.
        foreach (var code in new[] { "o13", "o14" })
            PopUp.Instance.ShowTrainedOfficerPopUp(code, "COMBAT", 3);
        var pages = PopUp.Instance.officerPopUp!.trainedOfficerContent.Children;
        var said = pages.Select(page => page.Get<TrainedOfficerPanel>().descText.Text).ToList();
        Assert.Equal(2, said.Count);
        Assert.StartsWith(man, said[0], StringComparison.Ordinal);
        Assert.StartsWith(woman, said[1], StringComparison.Ordinal);
    }

    [Fact]
    public void AWoundedOfficersRowSaysSoInTheFormOfTheirGender()
    {
        Board(() =>
        {
            // Both officers get the same health, so their rows can differ only by the form of the
            // word.
            foreach (var code in new[] { "o13", "o14" })
                SessionOfficerSavedData.Instance.saveOfficerHealth(code, 0);
        });
        LocalizationManager.Instance.LoadLanguage(LocalizationConstants.SPANISH);
        // OpenRow leaves the list open, so the second officer's row is read from it without
        // another press of the side button.
        Assert.Equal("HERIDO", OpenRow("o13").assignedStatusText.Text);
        Assert.Equal(
            "HERIDA",
            RoomStore.Instance!.officerStatsList.Find(row => row.officerCode == "o14")!.assignedStatusText.Text
        );
    }

    [Fact]
    public void ARowHandsItsOfficerToThePointerAndCountsAHealingDown()
    {
        // A health of 1 leaves the captain healing; the wounded officers of the test above have 0.
        Board(() => SessionOfficerSavedData.Instance.saveOfficerHealth(Captain, 1));
        var row = OpenRow(Captain);
        Assert.Equal(English("UI_FINISH"), row.assignButton.Get<Label>("Text").Text);
        Assert.Equal((English("OFFICER_HEALING"), true), (row.assignedStatusText.Text, row.busyMark.Node.IsShown()));
        var fit = RoomStore.Instance!.officerStatsList.Find(other => other.officerCode != Captain)!;
        Assert.False(fit.busyMark.Node.ActiveSelf);
        // The countdown is compared with itself two seconds later, so the test does not depend on
        // how long the healing takes.
        var shown = row.healingStatusText.Text;
        game.Play(2);
        Assert.NotEqual(shown, row.healingStatusText.Text);

        // The press is held and not released: after 0.4 seconds it must have become a drag, with
        // the store closed so that the ship can be reached.
        game.PressAt(game.PlaceOf(row.Node));
        game.Play(0.4f);
        Assert.True(Officer()._isDraggingGhost);
        Assert.False(Hud.Instance.IsStoreOpen);
    }

    /// <summary>A gym built and the captain sent to its combat course by the training window, then a tap beside it.</summary>
    private void StartTheCaptainsCombatCourse()
    {
        Build(Gym);
        PressRow(Captain);
        game.Tap(Window.Node.Child("Panel/Tabs/Combat"));
        game.Tap(Window.trainButton.Node);
        game.Play(1);
        game.TapAt(new(10, 500));
    }

    /// <summary>
    /// Expects the list to be closed, since it presses the side button to open it. A code without a
    /// row gives null, which fails only where the caller uses it.
    /// </summary>
    private OfficerStatsItem OpenRow(string code)
    {
        game.Play(1);
        game.Tap(Hud.Instance.go_SideButtonPanel.officerButtonObject);
        game.Play(1);
        return RoomStore.Instance!.officerStatsList.Find(row => row.officerCode == code)!;
    }

    private void PressRow(string code, string? picture = null)
    {
        var row = OpenRow(code);
        if (picture is not null)
            game.Photograph(picture);
        // The row may lie outside the visible part of the list, so it is scrolled into view before
        // the tap.
        game.Tap(game.ScrollTo(row.assignButton));
        game.Play(1);
    }
}
