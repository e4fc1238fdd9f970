namespace Plindar.Tests;

/// <summary>A bot battle played by taps on the battle's own controls: the first turn, its seconds and its end.</summary>
public sealed class FleetTurnJourneys : IDisposable
{
    private const string NeedsTheField =
        "Plays on the battle map and both spawned fleets, which the map's and the ships' own bodies build";

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_turn_goes_to_the_most_diplomatic_ship_and_its_end_button_passes_it()
    {
        game.StartAboard();
        var online = FBOnlineGameplayHandler.Instance;
        online._botsType = FBOnlineGameplayHandler.BotsType.EASY;
        online.serverPlayerData.shipsList = [Ship("o116", diplomacy: 6)];
        online.clientPlayerData.shipsList = [Ship("o116", diplomacy: 2)];
        VMGameManager.Instance.setEmemyList(["o116"]);
        PSectorManager.isOnlineBattleMode = false;
        Scenes.Load(nameof(Const.SCENE.PvP));

        // Ships at 3.2 s once the map stands, the first turn at 6.2 s, the banner for 2 s, the timer 20 s.
        game.Play(6.3f);
        var battle = FBGameplayHandler.Instance;
        Assert.Equal((1, "Player#o116"), (battle.CurrentTurnNumber, battle._currentPlayerGo!.Name));
        Assert.True(game.IsShown("FleetBattleCanvas/Banner"));
        // It shows the acting ship's own small picture, at whole pixels in every window.
        Assert.Equal("o116_banner", game.Find("FleetBattleCanvas/Banner/Image").Get<Image>().Sprite!.Name);
        foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (1280, 720) })
        {
            game.Resize(width, height);
            game.Step(1);
            var banner = WholeArtPixels.Pictures(game.Find("FleetBattleCanvas/Banner"));
            WholeArtPixels.Assert(game, $"the turn's banner at {width}", banner);
            // The ability rows, which this ship without abilities hides, stand clear of the step pad and the buttons.
            var rows = new[] { "ShipAbilityPanel", "OfficerAbilityPanel" };
            foreach (var row in rows)
                World.Find($"FleetBattleCanvas/{row}", includeInactive: true)!.SetActive(true);
            game.Step(1);
            foreach (var row in rows)
            foreach (var other in new[] { "DirectionButtonPanel", "AbortButton", "EndTurnButton" })
                Assert.False(
                    PlaceOf(row).Overlaps(PlaceOf(other)),
                    $"{row} at {PlaceOf(row)} over {other} at {PlaceOf(other)} at {width}"
                );
        }
        game.Play(2);
        Assert.False(game.IsShown("FleetBattleCanvas/Banner"));
        Assert.Equal("18", battle._turnTimerLabel!.Text);

        game.Tap("FleetBattleCanvas/EndTurnButton");
        game.Step();
        Assert.StartsWith("Bots#", battle._currentPlayerGo!.Name, StringComparison.Ordinal);
    }

    private Rect PlaceOf(string control) => game.Find($"FleetBattleCanvas/{control}").Box.ScreenRect;

    private static FBShipInfo Ship(string code, int diplomacy) =>
        new()
        {
            shipCode = code,
            actionPoints = 4,
            healthPoints = 10,
            maxHealthPoints = 10,
            shieldPoints = 5,
            maxShieldPoints = 5,
            diplomacySkillValue = diplomacy,
            shortRange = 1,
            longRange = 3,
        };
}
