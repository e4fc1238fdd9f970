using System.Globalization;

namespace Plindar.Tests;

// A bot battle entered as the lobby hands it over: both sides' records made from the saved ships, then Engage.
public sealed partial class TestGame
{
    /// <summary>Below this many rank points a bot is easy, from it on medium; from the next, hard.</summary>
    private const int MediumBotRank = 150,
        HardBotRank = 1000;

    /// <summary>
    /// From the sector map or the ship view: a bot of the player's rank with copies of the player's ships, both sides
    /// kept as the lobby keeps them, the bot's rank drawn as the lobby draws it, and the battle loaded as Engage loads it. It plays on until the first turn.
    /// </summary>
    /// <param name="adjust">Changes the two sides' records before the battle spawns them.</param>
    public void EngageBot(Action<FBPlayerData, FBPlayerData>? adjust = null)
    {
        Run.Enter();
        var match = FBOnlineGameplayHandler.Instance;
        var rank = Hud.Instance._rankPoints;
        match._botsType =
            rank < MediumBotRank ? FBOnlineGameplayHandler.BotsType.EASY
            : rank < HardBotRank ? FBOnlineGameplayHandler.BotsType.MEDIUM
            : FBOnlineGameplayHandler.BotsType.HARD;
        PSectorManager.isOnlineBattleMode = false;
        var game = VMGameManager.Instance;
        var driver = MainDriver.Instance;
        match.serverPlayerData = BattleSide(
            game.getAvailableShipsforBattle(),
            Hud.Instance.GetProfileName(),
            Hud.Instance._playerProfileImgCode
        );
        var botName = driver.getNewOpponentName();
        match.clientPlayerData = BattleSide(
            game.getAppropriateShipsforBotsBattle(),
            botName,
            driver.ProfileImageCodeOf(botName)
        );
        FleetBattleUIManager.ChooseOpponentRank();
        adjust?.Invoke(match.serverPlayerData, match.clientPlayerData);
        driver.LoadSceneByName(nameof(Const.SCENE.PvP));
        PlayUntil(() => FBGameplayHandler.Instance.OrNull()?.CurrentTurnNumber >= 1, seconds: 20);
        PlayUntil(() => !driver.IsLoadingShown, seconds: 5);
        HideHudForBattle();
    }

    /// <summary>
    /// The HUD's parts that the battle covers with its own, hidden as the match's switch for the battle hides them
    /// (<see cref="FBOnlineGameplayHandler.EnableDisableUIElementsEntryToPVP"/>), which is still to be written.
    /// </summary>
    private static void HideHudForBattle()
    {
        var hud = Hud.Instance;
        hud.EnableOrDisableGameobjects(
            [hud.go_SocialButton, hud.go_HUDInfoBoxMiddlePanel, hud.go_ResourcePanel, hud.go_HUDInfoBox],
            false
        );
    }

    /// <summary>One side of the lobby: each ship's saved values, used upgrades and officers with their abilities.</summary>
    public static FBPlayerData BattleSide(IEnumerable<string> shipCodes, string name, string portrait) =>
        new()
        {
            playerName = name,
            playerProfileImgCode = portrait,
            shipsList =
            [
                .. shipCodes.Select(SessionShipSavedData.Instance.getShipData).OfType<ShipSessionData>().Select(ShipOf),
            ],
        };

    private static FBShipInfo ShipOf(ShipSessionData ship)
    {
        var info = FBShipInfo.FromSaved(ship);
        info.shipAbilityCodeList =
        [
            .. ship
                .usedUpgrades.Where(code => code.Length > 1)
                .Select(code => (ShipAbility)int.Parse(code[1..], CultureInfo.InvariantCulture)),
        ];
        info.officersAssigned =
        [
            .. ship
                .officersAssigned.Select(SessionOfficerSavedData.Instance.getOfficerData)
                .OfType<SessionOfficerData>()
                .Select(OfficerOf),
        ];
        return info;
    }

    private static PvPOfficerInfo OfficerOf(SessionOfficerData officer)
    {
        var info = GameInfoController.Instance;
        var ability = info.GetOfficerDataDict().GetValueOrDefault(officer.code).specialAbility?.FirstOrDefault() ?? "";
        var abilityText = info.GetofficerAbilityDataDict().TryGetValue(ability, out var record)
            ? record.abilityCode
            : "";
        var bonus =
            (officer.diplomacySkills + officer.engineeringSkills + officer.combatSkills + officer.scienceSkills) / 10;
        return new()
        {
            code = officer.code,
            officerName = officer.label,
            abilityCode = ability,
            abilityDataCode = abilityText,
            health = officer.health,
            maxHealth = officer.maxHealth,
            diplomacySkill = officer.diplomacySkills,
            combatSkill = officer.combatSkills,
            scienceSkill = officer.scienceSkills,
            engineeringSkill = officer.engineeringSkills,
            skillIncreaseValue = bonus,
            officerAbility =
                abilityText.Length > 0 ? AbilityText.ReadOfficer(abilityText, bonus) : new FBOfficerAbilityData(),
        };
    }
}

public sealed partial class TestGame
{
    private const string WaitingBox = "LobbyPanel/WaitingPanel";

    /// <summary>Whether the lobby's box that says what it waits for shows.</summary>
    public bool IsWaitingLineShown
    {
        get
        {
            Run.Enter();
            return IsShown(WaitingBox);
        }
    }

    /// <summary>
    /// The lobby's waiting line, which shows: in the middle of its box while the clock under it is blank, above the
    /// clock while it counts, both within the box.
    /// </summary>
    public void AssertTheWaitingLineStandsRight()
    {
        if (!IsWaitingLineShown)
            throw new TestFailure("The lobby's waiting line is not shown.");
        UiLayout.Refresh();
        var panel = Find(WaitingBox);
        var (box, line, clock) = (
            panel.Box.ScreenRect,
            panel.Find("Text")!.Box.ScreenRect,
            panel.Find("Timer")!.Box.ScreenRect
        );
        var said = $"\"{TextOf($"{WaitingBox}/Text")}\" at {line} in {box}";
        var time = panel.Find("Timer")!.IsShown() ? panel.Find("Timer")!.Get<Label>().Text : "";
        var isRight =
            time.Length == 0
                ? Math.Abs(line.Center.Y - box.Center.Y) <= 1
                : line.Min.Y >= clock.Max.Y - 1 && line.Max.Y <= box.Max.Y && clock.Min.Y >= box.Min.Y;
        if (!isRight)
            throw new TestFailure($"{said}, its clock \"{time}\" at {clock}");
    }
}
