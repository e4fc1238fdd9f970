/*
 * Checks three separate behaviours in one game started aboard: how long a press on a lobby ship
 * must last, when a timed effect hides and is removed, and which fleets the tutorial sends. Time
 * is advanced through Play, so the seconds passed to it are chosen around the thresholds under
 * test. xUnit builds the class anew for each test, so each one gets its own game and disposes it
 * afterwards.
 */
namespace Plindar.Tests;

/// <summary>The lobby's small parts aboard: the ship pictures' hold, the effects that go, and the tutorial's fleets.</summary>
public sealed class LobbyPartsTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>An officer with an ability whom the player has not hired.</summary>
    private const string DefaultOfficer = "o36";

    public LobbyPartsTests()
    {
        // The default officer goes into the served data before the start, so the game comes aboard
        // with it in place.
        game.ServeGameInfo(info => info.Master["PvPDefaultOfficer"] = DefaultOfficer);
        game.StartAboard();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_held_ship_shows_its_figures_after_four_tenths_of_a_second_and_short_presses_add_up()
    {
        var ship = new Node("Ship").Add(
            new PVPShipInLobby
            {
                shipInfo = new() { shipName = "hauler", healthPoints = 9 },
            }
        );
        var info = Hud.Instance.pvpShipInfoPanel;

        // The first press stops at 0.3 s and shows nothing. What it counted outlives the release,
        // so 0.25 s more makes 0.55 s and the panel opens; by then the counter is back at zero.
        Hold(ship, 0.3f);
        Assert.False(info.IsShown());
        Hold(ship, 0.25f);
        Assert.True(info.IsShown());
        Assert.Equal((0f, false), (ship.shipTapAndHoldCounter, ship.startCheckingForHoldTimer));
    }

    [Fact]
    public void An_effect_hides_at_its_lifetime_and_is_gone_a_second_later()
    {
        var effect = new Node("Spark").Add(new PVPVFXDestroyByTime { lifetime = 0.5f }).Node;
        // Played time adds up to 0.45, 0.55, 1.4 and 1.6 s: active before 0.5 s, hidden but alive
        // after it, and removed once 1.5 s has passed.
        game.Play(0.45f);
        Assert.True(effect.ActiveSelf);
        game.Play(0.1f);
        Assert.True(effect.IsAlive() && !effect.ActiveSelf);
        game.Play(0.85f);
        Assert.True(effect.IsAlive());
        game.Play(0.2f);
        Assert.False(effect.IsAlive());
    }

    [Fact]
    public void The_tutorial_fleets_are_fixed_and_until_it_ends_every_ship_carries_the_default_officer_hired_or_not()
    {
        // A player signed on past the guided start is given the first battle still to come.
        TutorialSessionSavedData.Instance.SaveTutorialData("PVPCOMPLETED", false);
        Hud.Instance._playerName = "Vesna";
        var online = FBOnlineGameplayHandler.Instance;
        // The closing star is trimmed because it ends a part and does not belong to the JSON that
        // is parsed.
        var own = online.ParsePayloadStr(online.GetPayloadStrForTutorial(isPlayer: true).TrimEnd('*'));
        var enemy = online.ParsePayloadStr(online.GetPayloadStrForTutorial(isPlayer: false).TrimEnd('*'));

        Assert.Equal(["o116", "o395"], own.shipsList.Select(ship => ship.shipCode));
        Assert.Equal([100, 90], own.shipsList.Select(ship => ship.diplomacySkillValue));
        Assert.All(own.shipsList, ship => Assert.Equal(DefaultOfficer, Assert.Single(ship.officersAssigned).code));
        Assert.All(own.shipsList, ship => Assert.Equal(ship.maxHealthPoints, ship.healthPoints));
        Assert.Equal(["o395", "o116"], enemy.shipsList.Select(ship => ship.shipCode));
        Assert.Equal([(0, 92), (1, 99)], enemy.shipsList.Select(ship => (ship.shieldPoints, ship.diplomacySkillValue)));
        Assert.All(enemy.shipsList, ship => Assert.Empty(ship.officersAssigned));
        Assert.Equal(("Vesna", true), (own.playerName, BotNames.All.Contains(enemy.playerName)));
        Assert.Equal(["o395", "o116"], VMGameManager.Instance.getEnemyList());

        // No saved record exists for this officer, yet the ordinary payload below carries him with
        // health and an ability, so his figures cannot come from the hired officers.
        Assert.Null(SessionOfficerSavedData.Instance.getOfficerData(DefaultOfficer));
        var fleet = online.ParsePayloadStr(online.GetPayloadStr(["o116"], localplayer: true).TrimEnd('*'));
        var officer = Assert.Single(Assert.Single(fleet.shipsList).officersAssigned);
        Assert.Equal(DefaultOfficer, officer.code);
        Assert.True(officer.maxHealth > 0);
        Assert.Equal("o211", officer.abilityCode);
    }

    private void Hold(PVPShipInLobby ship, float seconds)
    {
        ship.OnPointerDown(default!);
        game.Play(seconds);
        ship.OnPointerUp(default!);
    }
}
