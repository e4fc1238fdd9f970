namespace Plindar.Tests;

public sealed class LanguageTourTests : StoreTest
{
    private readonly SortedSet<string> faults = [];

    public static TheoryData<string> Languages => [.. LocalizationConstants.All];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfTheMainScreensFits(string language)
    {
        Board(() =>
        {
            Captaincy(level: 5)();
            TutorialSessionSavedData.Instance.SaveTutorialData("AMCOMPLETED", true);
        });
        Press(Hud.go_SideButtonPanel.settingButtonObject);
        Press("Language/Change");
        Press(game.ScrollTo($"Languages/Content/{language}"));
        Press("LanguagePanel/PopUpBG/Continue");
        Leave($"settings-{language}");

        foreach (var tab in new[] { "CommandTab", "ResearchTab", "PowerTab", "OtherTab" })
        {
            OpenRooms(tab);
            Leave($"{tab}-{language}");
        }
        Press(Hud.go_SideButtonPanel.officerButtonObject);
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
            Leave($"{button.Name}-{language}");
        }

        var room = Build(Producer);
        Select(room);
        Inspect($"options-{language}");
        Press(Options.btnUpgrade);
        Leave($"upgrade-{language}");
        Select(room);
        Press(Options.btnAssign);
        Select(room);
        Inspect($"working-{language}");
        Press(Options.btnRush);
        Leave($"rush-{language}");

        Press(Hud.hudBottomPanel.systemButton);
        game.Play(8);
        Inspect($"sector-{language}");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private void Inspect(string picture)
    {
        game.Photograph(picture);
        if (Record.Exception(game.CheckTexts) is { } fault)
            faults.UnionWith(fault.Message.Split('\n'));
    }

    private void Leave(string picture)
    {
        Inspect(picture);
        Back();
    }
}
