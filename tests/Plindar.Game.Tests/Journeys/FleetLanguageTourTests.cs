namespace Plindar.Tests;

/// <summary>
/// The rift's search, the lobby, a bot battle's canvas, the question of giving up and both results, in each language
/// and window shape. No label spills over or lacks a glyph.
/// </summary>
public sealed class FleetLanguageTourTests : IDisposable
{
    private const string Canvas = FleetBattleCanvasLayout.CanvasName;
    private const string Flagship = "o116";

    private readonly TestGame game = new();
    private readonly SortedSet<string> faults = [];
    private string shown = "";
    private Vector2 sideButton;

    public void Dispose() => game.Dispose();

    public static TheoryData<string, int, int> Languages() => LanguageTour.Cases();

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_label_of_the_lobby_and_a_battle_fits(string language, int width, int height)
    {
        ToTheSectorMap(language, width, height);
        game.Tap(game.Find("RiftButton"));
        game.Play(0.6f);
        Inspect("rift-search");
        game.PlayUntil(() => FleetBattleUIManager.Instance!.lobbyPanel.IsShown(), 12);
        game.Play(1);
        Inspect("lobby");
        // The lobby dims the sector map and the HUD's bars behind it; its own side buttons stay over the shade.
        var lobby = FleetBattleUIManager.Instance!.lobbyPanel!;
        if (game.UnevenlyDimmed(lobby, LobbyLayouts.LobbyButtons(Hud.Instance)) is { Count: > 0 } undimmed)
            faults.Add($"lobby-{shown}: not dimmed as the rest: {string.Join(", ", undimmed.Distinct())}");
        game.Tap(game.Find("LobbyPanel/Fight"));
        game.Play(0.2f);
        Inspect("lobby-waiting");

        game.EngageBot((own, _) => own.shipsList[0].shipAbilityCodeList.Add(ShipAbility.ABILITY_185));
        // The battle as it stands once the HUD's side buttons have grown in, at the size they have on the map.
        var side = Hud.Instance.go_SideButtonPanel;
        game.Play(0.5f);
        game.PlayUntil(() => side.allButtonOpeningAnimationPlayed, 5);
        Inspect("battle");
        InspectAbilityButtons();
        InspectPreviews();
        foreach (var button in new[] { side.settingButtonObject, side.abortButtonObject })
            if (!button.IsShown() || button.Box.ScreenRect.Size != sideButton)
                faults.Add(
                    $"battle-{shown}: {button.Name} is {button.Box.ScreenRect.Size} (shown {button.IsShown()}, active {button.ActiveInScene}), on the map {sideButton}"
                );
        game.Tap($"{Canvas}/AbortButton");
        game.Play(1);
        Inspect("battle-give-up");
        game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        game.Play(2.5f);
        Inspect("battle-defeat");
        Dims("battle-defeat", "DefeatPopUp/Shade", "DefeatPopUp/PopUpBG");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_label_of_a_victory_fits(string language, int width, int height)
    {
        ToTheSectorMap(language, width, height);
        game.EngageBot();
        FBUIManager.Instance.WinScreen();
        game.Play(4);
        Inspect("battle-victory");
        Dims("battle-victory", "VictoryPopUp/Shade", "VictoryPopUp/PopUpBG");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Aboard at level 10 with the fleet's tutorials behind and an officer on the flagship, then the map.</summary>
    private void ToTheSectorMap(string language, int width, int height)
    {
        game.StartAboard();
        Hud.Instance._currentLevel = 10;
        foreach (var step in new[] { "FLEETSETUPCOMPLETED", "PVPCOMPLETED" })
            TutorialSessionSavedData.Instance.SaveTutorialData(step, true);
        var ships = SessionShipSavedData.Instance;
        if (!ships.fleetShipsSelected.Contains(Flagship))
            ships.fleetShipsSelected.Add(Flagship);
        ships.saveShipAssignedOfficers(Flagship, ["o11"]);
        LocalizationManager.Instance.LoadLanguage(language);
        LocalizationManager.Instance.ChangeLanguage();
        game.Resize(width, height);
        shown = $"{language}-{width}";
        game.Tap(Hud.Instance.hudBottomPanel.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(2);
        sideButton = Hud.Instance.go_SideButtonPanel.settingButtonObject.Box.ScreenRect.Size;
    }

    private void Inspect(string picture) => game.Inspect(faults, $"{picture}-{shown}");

    /// <summary>The window's shade lies over everything outside it: the HUD, the board, its bars and its marks.</summary>
    private void Dims(string picture, string shade, string window)
    {
        if (Record.Exception(() => game.BrightBelow(shade, window)) is { } missing)
            faults.Add($"{picture}-{shown}: {missing.Message}");
        else if (game.BrightBelow(shade, window) is { Count: > 0 } bright)
            faults.Add($"{picture}-{shown}: bright over the shade: {string.Join(", ", bright.Distinct())}");
    }

    /// <summary>The preview of each ability shows its icon or portrait at whole art pixels, and closes again.</summary>
    private void InspectPreviews()
    {
        foreach (var panel in new[] { "ShipAbilityPanel", "OfficerAbilityPanel" })
        {
            var button = game.Find($"{Canvas}/{panel}/Scroll View/Viewport")
                .SelfAndDescendants()
                .First(node => node.IsShown() && node.TryGet<Button>() is not null && node.Child("Text") is not null);
            game.Tap(button);
            game.Play(0.5f);
            var preview = FBShipManager.Instance.abilityPreviewObj!;
            var icon = preview.Get<Image>("Info/Frame/Icon");
            game.Photograph($"preview-{panel}-{shown}");
            if (Record.Exception(() => WholeArtPixels.Assert(game, $"preview-{shown}", [icon])) is { } fault)
                faults.Add(fault.Message);
            game.Tap(preview.Find("Buttons/CancelButton")!);
            game.Step();
        }
    }

    /// <summary>
    /// The buttons of the flagship's own ability and of its officer's: each caption, its shadow too, keeps a pixel of
    /// the face clear of its picture and of the thick lower edge, and the picture is drawn at whole art pixels.
    /// </summary>
    private void InspectAbilityButtons()
    {
        // The outline and the lip under a button's face, in art pixels.
        const int Edge = 4;
        var quads = game.Quads();
        foreach (
            var (panel, picture) in new[]
            {
                ("ShipAbilityPanel", "AbilityImage"),
                ("OfficerAbilityPanel", "OfficerImage"),
            }
        )
        {
            var buttons = game.Find($"{Canvas}/{panel}/Scroll View/Viewport")
                .SelfAndDescendants()
                .Where(node => node.IsShown() && node.TryGet<Button>() is not null && node.Child(picture) is not null)
                .ToList();
            if (buttons.Count == 0)
                faults.Add($"battle-{shown}: {panel} shows no button");
            foreach (var button in buttons)
            {
                var image = button.Get<Image>(picture);
                var caption = button.Child("Text").Box.ScreenRect;
                var pictureInk = TestGame.Ink(
                    quads.Where(quad => quad.Sprite == image.Sprite && quad.Bounds.Overlaps(button.Box.ScreenRect))
                );
                var letters = TestGame.Ink(
                    quads.Where(quad => TestGame.IsGlyph(quad) && quad.Bounds.Overlaps(caption))
                );
                var (underPicture, overEdge) = (
                    (pictureInk.Min.Y - letters.Max.Y) / Plindar.Engine.Canvas.Zoom,
                    (letters.Min.Y - button.Box.ScreenRect.Min.Y) / Plindar.Engine.Canvas.Zoom - Edge
                );
                if (underPicture < 1 || overEdge < 1)
                    faults.Add(
                        $"battle-{shown}: {button.Path} has {underPicture} clear under its picture, {overEdge} over the lower edge"
                    );
                if (Record.Exception(() => WholeArtPixels.Assert(game, $"battle-{shown}", [image])) is { } fault)
                    faults.Add(fault.Message);
            }
        }
    }
}
