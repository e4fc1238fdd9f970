/*
 * Checks how the battle scene is put together and how its input mode texts behave. The first test
 * builds the whole scene and compares what lies on its nodes with the static instances and fields
 * that the battle code reads. The second skips the scene and gives a bare HUD just the texts it
 * needs. Both start the game aboard first, and Dispose ends it after each.
 */
namespace Plindar.Tests;

public sealed class BattleSceneTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_stage_holds_the_managers_the_following_camera_and_the_battle_canvas_with_its_parts()
    {
        game.StartAboard();
        Assert.True(Scenes.Exists(nameof(Const.SCENE.PvP)));
        // Built without a frame, so that the map manager does not start a battle.
        PvpScene.Build();

        var manager = World.Find("GameplayManager")!;
        var battle = manager.Get<FBGameplayHandler>();
        // The static instance must be the very component on this node; code that goes through
        // Instance would otherwise drive another battle.
        Assert.Same(battle, FBGameplayHandler.Instance);
        Assert.Same(manager.Get<FBMapManager>(), FBMapManager.Instance);
        Assert.NotNull(FBShipAbilityHandler.Instance);
        Assert.NotNull(World.Cached<FBUIManager>());
        Assert.True(World.Find("CameraRig/Main Camera")?.TryGet<CameraFollowPlayer>() is not null);

        var canvas = World.Find("FleetBattleCanvas")!;
        Assert.Same(canvas.Get<FleetBattleHudUI>(), FleetBattleHudUI.Instance);
        // Each path is asserted on its own with the path as message, so a failure names the
        // missing part.
        foreach (
            var path in new[]
            {
                "Banner/Text",
                "Banner/Image",
                "DirectionButtonPanel/NE",
                "EndTurnButton",
                "AbortButton",
                "PlayerProfilePanel/PlayerInfo/ProfileName",
                "PlayerProfilePanel/PlayerInfo/Rank",
                "PlayerProfilePanel/Profilepanel/ProfileImage",
                "OpponentProfilePanel/ShipInfoPanel/ShipInfoHolder",
                "ShipAbilityPanel/Scroll View/Viewport",
                "OfficerAbilityPanel/Scroll View/Viewport",
            }
        )
            Assert.True(canvas.Find(path) is not null, path);
        // Finding the label is not enough: the battle's field has to point at the same one, or the
        // timer would write elsewhere.
        Assert.Same(canvas.Find("TurnTimer/Text")!.Get<Label>(), battle._turnTimerLabel);
        Assert.Same(canvas.Find("DirectionButtonPanel"), canvas.Get<FleetBattleHudUI>().moveDirectionPanel);
        Assert.True(canvas.Get<Animator>("PlayerProfilePanel").HasState("SlideOut"));
    }

    [Fact]
    public void Both_input_modes_follow_the_language()
    {
        game.StartAboard();
        var hud = new FleetBattleHudUI();
        Kit.Screen("FleetBattleCanvas")
            .With(hud, Kit.Text(FleetBattleHudUI.InputModeText), Kit.Spot("ChangeInputButton").With(Kit.Text("Text")));
        // Looks the label up again on each call, so the checks read what is on the node at that
        // moment.
        Label Mode() => hud.Node.Get<Label>(FleetBattleHudUI.InputModeText);

        // The first change turns player input on, the second swaps to screen input. The two flags
        // are checked as a pair, as exactly one of them should be set after a change.
        hud.ChangeInputMode();
        Assert.Equal((true, false), (hud._playerInputMode, hud._screenInputMode));
        Assert.Equal(LocalizationManager.Instance.GetText("PLAYER_INPUT"), Mode().Text);
        Assert.Equal(
            LocalizationManager.Instance.GetText("ACTIVATE_SCREEN_INPUT"),
            hud.Node.Get<Label>(FleetBattleHudUI.ChangeInputButtonText).Text
        );

        hud.ChangeInputMode();
        Assert.Equal((false, true), (hud._playerInputMode, hud._screenInputMode));
        Assert.Equal(LocalizationManager.Instance.GetText("SCREEN_INPUT"), Mode().Text);
        // No mode change follows, so the text must be renewed by the change of language alone.
        LocalizationManager.Instance.LoadLanguage("fr");
        LocalizationManager.Instance.ChangeLanguage();
        Assert.Equal(LocalizationManager.Instance.GetText("SCREEN_INPUT"), Mode().Text);
        // The comparison with GetText would also hold if French had not been loaded; the literal
        // text rules that out.
        Assert.Equal("COMMANDES À L'ÉCRAN", Mode().Text);
    }
}
