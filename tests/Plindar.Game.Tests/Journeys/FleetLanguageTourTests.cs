namespace Plindar.Tests;

/// <summary>The station, a bot battle and its ends in the two languages whose words run longest and widest.</summary>
public sealed class FleetLanguageTourTests : StoreTest
{
    private const string Flagship = "o116";

    private readonly SortedSet<string> faults = [];
    private int shown;

    public static TheoryData<string, int, int> Languages()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var code in new[] { "de", "ja" })
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
            cases.Add(code, width, height);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_label_of_the_station_and_the_battle_fits(string language, int width, int height)
    {
        Board(() =>
        {
            Captaincy(level: 10)();
            foreach (var step in new[] { "FLEETSETUPCOMPLETED", "PVPCOMPLETED", "AMCOMPLETED" })
                TutorialSessionSavedData.Instance.SaveTutorialData(step, true);
            var ships = SessionShipSavedData.Instance;
            if (!ships.fleetShipsSelected.Contains(Flagship))
                ships.fleetShipsSelected.Add(Flagship);
            ships.saveShipAssignedOfficers(Flagship, ["o11"]);
        });
        game.Resize(width, height);
        shown = width;
        Press(Hud.go_SideButtonPanel.settingButtonObject);
        Press("Language/Change");
        Press(game.ScrollTo($"Languages/Content/{language}"));
        Press("LanguagePanel/PopUpBG/Continue");
        Back();

        Press(Hud.hudBottomPanel.fleetButton);
        game.PlayUntil(() => Const.SCENE.FleetSetup.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(3);
        Inspect($"station-{language}");

        Press(Hud.hudBottomPanel.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(2);
        Press(game.Find("RiftButton"));
        Inspect($"rift-search-{language}");
        game.PlayUntil(() => FleetBattleUIManager.Instance?.lobbyPanel.IsShown() == true, 15);
        game.Play(1);
        Inspect($"lobby-{language}");
        Press(game.Find("LobbyPanel/Fight"));
        game.PlayUntil(() => FBGameplayHandler.Instance.OrNull()?.CurrentTurnNumber >= 1, 40);
        game.PlayUntil(() => !MainDriver.Instance.IsLoadingShown, 5);
        Inspect($"battle-turn-{language}");
        game.Play(2);
        Inspect($"battle-{language}");

        game.Tap(game.Find($"{FleetBattleCanvasLayout.CanvasName}/AbortButton"));
        game.Play(1);
        Inspect($"give-up-{language}");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private void Inspect(string picture)
    {
        game.Photograph($"fleet-{picture}-{shown}");
        if (Record.Exception(game.CheckTexts) is { } fault)
            faults.UnionWith(fault.Message.Split('\n'));
    }
}
