/*
 * Tours the main screens and the pop-ups in the languages of LocalizationConstants.All and three
 * window sizes, looking for labels that the text check rejects. A theory first calls BoardIn,
 * which starts the game, sizes the window and leaves the settings open in the chosen language. It
 * then walks on with presses and selections, where Inspect photographs a screen and gathers its
 * faults, and Leave does the same and goes back. The steps run in one game, so each relies on the
 * screen that the step before it left. The gathered faults are asserted only at the end of the
 * tour.
 */
namespace Plindar.Tests;

public sealed class LanguageTourTests : StoreTest
{
    /// <summary>
    /// A set keeps a fault once even if several screens report it, and its sorting gives the
    /// failure message a steady order. xUnit makes a new instance for each case, so it starts
    /// empty.
    /// </summary>
    private readonly SortedSet<string> faults = [];
    /// <summary>
    /// The window's width, set by BoardIn and added to picture names. Width alone tells the sizes
    /// apart because 1280, 1024 and 2560 differ; two sizes of one width would share their names.
    /// </summary>
    private int shown;

    public static TheoryData<string, int, int> Languages()
    {
        // Crosses the languages with the sizes, so a language gives three cases: 1280x720,
        // 1024x768 and 2560x1080.
        var cases = new TheoryData<string, int, int>();
        foreach (var code in LocalizationConstants.All)
        foreach (var (width, height) in Sizes)
            cases.Add(code, width, height);
        return cases;
    }

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfTheMainScreensFits(string language, int width, int height)
    {
        BoardIn(language, width, height);
        // BoardIn has left the settings open, so the first picture needs no press.
        Inspect($"settings-{language}");
        foreach (var tab in new[] { "Help", "Credits", "Support" })
        {
            Press("Tabs/" + tab);
            Inspect($"settings-{tab}-{language}");
        }
        // One step back is enough after three tabs, since they switch within the settings.
        Back();

        foreach (var tab in new[] { "CommandTab", "ResearchTab", "PowerTab", "OtherTab" })
        {
            OpenRooms(tab);
            Leave($"{tab}-{language}");
        }
        Press(Hud.go_SideButtonPanel.officerButtonObject);
        // Inspected without going back, because the assign button pressed next belongs to the
        // officers listed here.
        Inspect($"officers-{language}");
        Press(Store.officerStatsList[0].assignButton);
        Leave($"training-{language}");

        foreach (
            var button in new[]
            {
                Hud.go_QuestButton,
                Hud.go_AchievementsButton,
                SV_OfficerStorymanager.Instance!.storyIcon,
            }
        )
        {
            Press(button);
            // The button's own node name goes into the picture's name, which keeps the three
            // pictures apart.
            Leave($"{button.Name}-{language}");
        }

        // Full stores hang their tab from the counter.
        Hud._CollectibleResearch = Hud._researchTotal;
        Hud.UpdateHUDData();
        var room = Build(Producer);
        Select(room);
        Inspect($"options-{language}");
        Press(Options.btnUpgrade);
        Leave($"upgrade-{language}");
        // Leave has gone back from the upgrade window, so the room is selected afresh before its
        // options are used again.
        Select(room);
        Press(Options.btnAssign);
        Select(room);
        Inspect($"working-{language}");
        Press(Options.btnRush);
        Leave($"rush-{language}");

        Press(Hud.hudBottomPanel.systemButton);
        game.Play(8);
        Inspect($"sector-{language}");
        // Asserting here rather than at each screen lets one run report the faults of the whole
        // tour, one to a line.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfThePopUpsFits(string language, int width, int height)
    {
        BoardIn(language, width, height);
        Press("Dangers/Reset");
        Leave($"reset-{language}");
        // A second step back: Leave answered the reset question, and this one leaves the settings
        // that BoardIn had opened.
        Back();

        Press(Hud._avatarButton);
        Leave($"profile-{language}");
        Hud.RateMePopupPre();
        game.Play(1);
        Inspect($"rate-me-{language}");
        Press("Panel/Button2");
        Leave($"rate-me-later-{language}");
        // A grant of the level's whole XP total is enough for a level-up, however much has been
        // gained already.
        Hud.UpdateRewardsXP(Hud._currentXPTotal);
        game.PlayUntil(Hud.IsLevelUpOpen);
        game.Play(6);
        Inspect($"level-up-{language}");
        game.DismissLevelUps();

        ShipStore.Instance.InitializeShipInfo();
        Hud.ShipButtonAction();
        game.Play(0.5f);
        Leave($"ships-{language}");

        var room = Build(Producer);
        Select(room);
        Press(Options.btnDeconstructButton);
        Leave($"deconstruct-{language}");
        Select(Build(Producer, ShipView.RoomState.Damaged));
        Press(Options.btnUpgrade);
        Leave($"repair-{language}");
        Select(Build("o557"));
        Inspect($"probe-bay-{language}");
        (Hud._currentLevel, var level) = (1, Hud._currentLevel);
        // The level was swapped to 1 just before, with the real one kept in a local, so that the
        // options are drawn for a captain too low for the upgrade. It must be put back before the
        // tour goes on.
        Select(room);
        Inspect($"upgrade-locked-{language}");
        Hud._currentLevel = level;

        Press(Hud.hudBottomPanel.systemButton);
        game.Play(8);
        foreach (var planet in new[] { "o74", "o120" })
        {
            Press(PSectorManager.Instance.planetsPanel.Child(planet));
            Leave($"planet-{planet}-{language}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Boards at level 5, where the question about rating the game is due, in a window of that size, and chooses the
    /// language in the settings, left open.
    /// </summary>
    private void BoardIn(string language, int width, int height)
    {
        Board(
            () =>
            {
                Captaincy(level: 5)();
                TutorialSessionSavedData.Instance.SaveTutorialData("AMCOMPLETED", true);
            },
            info => info.Master["RatemeLevelOffsets"] = "5"
        );
        game.Resize(width, height);
        shown = width;
        Press(Hud.go_SideButtonPanel.settingButtonObject);
        Press("Language/Change");
        // The row is scrolled to first, as a language further down the list may lie outside the
        // visible part.
        Press(game.ScrollTo($"Languages/Content/{language}"));
        Press("LanguagePanel/PopUpBG/Continue");
    }

    private void Inspect(string picture)
    {
        game.Photograph($"{picture}-{shown}");
        // CheckTexts reports by throwing, with a line for each fault. Catching the exception lets
        // the tour go on, and splitting the message lets the set drop repeated lines.
        if (Record.Exception(game.CheckTexts) is { } fault)
            faults.UnionWith(fault.Message.Split('\n'));
    }

    private void Leave(string picture)
    {
        Inspect(picture);
        Back();
    }
}
