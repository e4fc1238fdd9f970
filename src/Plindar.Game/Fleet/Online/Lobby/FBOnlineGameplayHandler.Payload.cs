/*
 * Builds one side of a lobby match as text and turns such text back into data. GetPayloadStr works
 * from saved ships and GetPayloadStrForTutorial from fixed fleets; both fill an FBPlayerData, let
 * NameSide add the name and portrait, and hand it to LobbyPayload. Officers for these payloads
 * come from OfficerInfo, which finishes them with WithAbility. Apart from that, SetPlayerShipsData
 * and setEnemyShipsData fill two lists with lighter records from getPvPShipInfo, and
 * getOpponentShips hands out the enemy one. A code without a record is dropped from a payload but
 * stays in those lists as a bare entry.
 */
namespace Plindar.Game;

// The lobby's payload of both sides; see LobbyPayload for the text.
public sealed partial class FBOnlineGameplayHandler
{
    /// <summary>
    /// The key of a master value, not an officer's code; DefaultOfficerCode looks the code up with
    /// it.
    /// </summary>
    private const string DefaultOfficerKey = "PvPDefaultOfficer";
    private const int SkillBonusDivider = 10;

    /// <summary>This side's part: the named ships, or with none the fleet chosen for battle.</summary>
    public string GetPayloadStr(List<string>? shipsForBattle, bool localplayer)
    {
        var games = VMGameManager.Instance;
        // Null means "choose for me", while an empty list is taken as given and yields a side
        // without ships.
        var codes =
            shipsForBattle
            ?? (
                PSectorManager.isOnlineBattleMode
                    ? games.getAvailableShipsforBattle()
                    : games.getAppropriateShipsforBotsBattle()
            );
        var side = new FBPlayerData();
        var isPvPCompleted = TutorialProgress.IsPvPCompleted();
        // OfType drops the nulls of codes without a saved ship, so the payload can hold fewer
        // ships than there are codes.
        foreach (var ship in codes.Select(SessionShipSavedData.Instance.getShipData).OfType<ShipSessionData>())
        {
            var info = FBShipInfo.FromSaved(ship);
            // Empty upgrade slots are filtered out before AbilityOf, which would otherwise have to
            // read a number from an empty text.
            info.shipAbilityCodeList = [.. ship.usedUpgrades.Where(code => code.Length > 0).Select(AbilityOf)];
            // Until the PvP tutorial is completed, the ship's own officers are ignored and the
            // default one stands in for them on each ship.
            var officers = isPvPCompleted ? ship.officersAssigned : [DefaultOfficerCode];
            info.officersAssigned = [.. officers.Select(OfficerInfo).OfType<PvPOfficerInfo>()];
            side.shipsList.Add(info);
        }
        // Online each device builds its own part, so the other side's is never a bot's.
        var isOwn = localplayer || PSectorManager.isOnlineBattleMode;
        NameSide(side, isOwn, Hud.Instance.GetProfileName(), Hud.Instance._playerProfileImgCode);
        return LobbyPayload.Write(side);
    }

    /// <summary>The tutorial's fixed fleets: the player's whole ships with the default officer, or the enemy's frail ones.</summary>
    public string GetPayloadStrForTutorial(bool isPlayer)
    {
        var codes = Master.GetTutorialFleet(
            isPlayer ? MVController.TUTORIAL_PVP_PLAYERSHIP_CODES : MVController.TUTORIAL_PVP_ENEMYSHIP_CODES
        );
        var records = GameInfo.GetShipsDataDict();
        var side = new FBPlayerData();
        foreach (var code in codes)
        {
            // A code missing from the static ship records is left out of the side, yet stays in
            // the list given to setEmemyList below.
            if (!records.TryGetValue(code, out var record))
                continue;
            // TutorialShip sets what both fleets share; hull, shield, vantrel and diplomacy differ
            // by side and are set below.
            var ship = TutorialShip(record);
            if (isPlayer)
            {
                (ship.healthPoints, ship.maxHealthPoints) = (record.hullValue, record.hullValue);
                (ship.shieldPoints, ship.maxShieldPoints) = (record.shieldValue, record.shieldValue);
                ship.vantrelPoints = record.vantrelPoints;
                // Diplomacy is the one ship skill that differs between the tutorial's sides, the
                // other three being 100 on both. The o116 ship has 100 against the enemy's 99; any
                // other ship has 90 against 92.
                ship.diplomacySkillValue = code == Const.SHIP_CODE_o116 ? 100 : 90;
                ship.officersAssigned = [.. new[] { DefaultOfficerCode }.Select(OfficerInfo).OfType<PvPOfficerInfo>()];
            }
            else
            {
                // Enemy ships have a single hull point, and this one alone also has a shield
                // point. Maximum and current values are set together so that the ship counts as
                // undamaged.
                var isTutorialShip = code == Const.SHIP_CODE_o116;
                (ship.healthPoints, ship.maxHealthPoints, ship.vantrelPoints) = (1, 1, 1);
                (ship.shieldPoints, ship.maxShieldPoints) = isTutorialShip ? (1, 1) : (0, 0);
                ship.diplomacySkillValue = isTutorialShip ? 99 : 92;
            }
            side.shipsList.Add(ship);
        }
        VMGameManager.Instance.setEmemyList([.. codes]);
        NameSide(side, isPlayer, Driver.getPlayerName(), Hud.Instance.GetProfileCode());
        return LobbyPayload.Write(side);
    }

    /// <summary>
    /// A null from the reader becomes an empty side with no name, no ships and rank 0, so callers
    /// get an object in that case too.
    /// </summary>
    public FBPlayerData ParsePayloadStr(string jsonString) => LobbyPayload.Read(jsonString) ?? new();

    /// <summary>A saved ship's ranges, points and skills, without its weapons, abilities or officers' abilities.</summary>
    public FBShipInfo getPvPShipInfo(string shipCode)
    {
        // An unknown code still gives an entry, with nothing but its code set, so the lists built
        // from this method keep one entry for each code, in the same order.
        if (SessionShipSavedData.Instance.getShipData(shipCode) is not { } ship)
            return new() { shipCode = shipCode };
        // FromSaved copies the weapons as well, so they are set back to 0 afterwards; the
        // abilities need no reset because FromSaved does not fill them.
        var info = FBShipInfo.FromSaved(ship);
        (info._weaponType, info._volleyCount) = (0, 0);
        (info._shortRangeVolleyHullDamage, info._longRangeVolleyHullDamage) = (0, 0);
        (info._shortRangeVolleyShieldDamage, info._longRangeVolleyShieldDamage) = (0, 0);
        (info._shortRangeVolleyOfficerDamage, info._longRangeVolleyOfficerDamage) = (0, 0);
        // Unlike OfficerInfo, this reads saved officers alone: one without a saved record is
        // dropped instead of being taken from the static data, and health is not copied.
        info.officersAssigned =
        [
            .. ship
                .officersAssigned.Select(SessionOfficerSavedData.Instance.getOfficerData)
                .OfType<SessionOfficerData>()
                .Select(officer => new PvPOfficerInfo
                {
                    code = officer.code,
                    officerName = officer.label,
                    diplomacySkill = officer.diplomacySkills,
                    combatSkill = officer.combatSkills,
                    scienceSkill = officer.scienceSkills,
                    engineeringSkill = officer.engineeringSkills,
                }),
        ];
        return info;
    }

    public void SetPlayerShipsData() =>
        playerShipsList = [.. VMGameManager.Instance.getAvailableShipsforBattle().Select(getPvPShipInfo)];

    /// <summary>
    /// The enemy codes are looked up among this device's saved ships, so a code that is not there
    /// becomes a bare entry. A null enemy list gives an empty one.
    /// </summary>
    public void setEnemyShipsData() =>
        enemyShipsList = [.. (VMGameManager.Instance.getEnemyList() ?? []).Select(getPvPShipInfo)];

    /// <summary>
    /// Returns the list itself, not a copy, so a caller that changes it changes the handler's
    /// state.
    /// </summary>
    public List<FBShipInfo> getOpponentShips() => enemyShipsList;

    private static string DefaultOfficerCode => Master.getStringMasterValueBasedOnKey(DefaultOfficerKey);

    /// <summary>
    /// The cast does not check that the number is a named ShipAbility; one without a name passes
    /// through unchanged.
    /// </summary>
    private static ShipAbility AbilityOf(string upgradeCode) => (ShipAbility)AbilityText.NumberOf(upgradeCode);

    /// <summary>The player's own name and face, or a bot's.</summary>
    private static void NameSide(FBPlayerData side, bool isOwn, string? ownName, string? ownPortrait)
    {
        if (isOwn)
        {
            side.playerName = ownName ?? "";
            side.playerProfileImgCode = ownPortrait ?? "";
            // Online the other device shows it in its lobby and battle; 0 while the backend has not told it.
            side.playerRank = Math.Max(0, Hud.Instance._publicRank);
            return;
        }
        // The portrait is derived from the name, so the name has to be drawn first. A bot's
        // playerRank stays 0 here; FleetBattleUIManager.ChooseOpponentRank draws the one that is
        // shown.
        side.playerName = Driver.getNewOpponentName();
        side.playerProfileImgCode = Driver.ProfileImageCodeOf(side.playerName);
    }

    private static FBShipInfo TutorialShip(ShipDataStruct record) =>
        new()
        {
            shipCode = record.code,
            shipName = record.label,
            shortRange = 1,
            longRange = 2,
            actionPoints = 5,
            combatSkillValue = 100,
            scienceSkillValue = 100,
            engineeringSkillValue = 100,
            _volleyCount = 1,
            _shortRangeVolleyHullDamage = 1,
            _longRangeVolleyHullDamage = 1,
            _shortRangeVolleyShieldDamage = 1,
            _longRangeVolleyShieldDamage = 1,
            _shortRangeVolleyOfficerDamage = 1,
            _longRangeVolleyOfficerDamage = 1,
        };

    /// <summary>
    /// An officer from the saved record, or from the static one for the default officer whom the player may not have
    /// hired. One without an ability, or with an ability that cannot be read, brings an empty one.
    /// </summary>
    private static PvPOfficerInfo? OfficerInfo(string code)
    {
        // A miss is not an error: kind is then left at its default, whose code fails the length
        // test below and whose missing ability makes WithAbility return early. A saved officer
        // without a static record therefore still comes through, only without an ability.
        GameInfo.GetOfficerDataDict().TryGetValue(code, out var kind);
        // The saved record wins, because it holds the officer's current skills and health; the
        // static one starts at full health with base skills. With neither, the result is null and
        // the callers drop it.
        var info =
            SessionOfficerSavedData.Instance.getOfficerData(code) is { } saved
                ? new PvPOfficerInfo
                {
                    code = saved.code,
                    officerName = saved.label,
                    health = saved.health,
                    maxHealth = saved.maxHealth,
                    diplomacySkill = saved.diplomacySkills,
                    combatSkill = saved.combatSkills,
                    scienceSkill = saved.scienceSkills,
                    engineeringSkill = saved.engineeringSkills,
                }
            : kind.code is { Length: > 0 }
                ? new PvPOfficerInfo
                {
                    code = kind.code,
                    officerName = kind.label,
                    health = kind.healthPoints,
                    maxHealth = kind.healthPoints,
                    diplomacySkill = kind.baseDiplomacySkill,
                    combatSkill = kind.baseCombatSkills,
                    scienceSkill = kind.baseScienceSkill,
                    engineeringSkill = kind.baseEngineeringSkill,
                }
            : null;
        return info is null ? null : WithAbility(info, kind);
    }

    /// <summary>
    /// The officer's skill bonus and the first of its kind's special abilities read with it; an ability without a
    /// record, or one whose text does not read, is left out.
    /// </summary>
    internal static PvPOfficerInfo WithAbility(PvPOfficerInfo info, OfficerDataStruct kind)
    {
        // Whole-number division, so the remainder is lost: skills of 25, 30, 20 and 24 add up to
        // 99 and give 9. It has to be set before the ability is read, since ReadOfficer takes it.
        info.skillIncreaseValue =
            (info.diplomacySkill + info.engineeringSkill + info.combatSkill + info.scienceSkill) / SkillBonusDivider;
        // The list pattern covers both a null and an empty list, giving "" and so the early return
        // with the bonus alone.
        var abilityCode = kind.specialAbility is [var first, ..] ? first : "";
        if (abilityCode.Length == 0 || !GameInfo.GetofficerAbilityDataDict().TryGetValue(abilityCode, out var ability))
            return info;
        try
        {
            // The read comes before the two codes are stored, so when it throws a FormatException
            // the officer keeps the bonus but carries neither code. Other exceptions are not
            // caught here.
            info.officerAbility = AbilityText.ReadOfficer(ability.abilityCode, info.skillIncreaseValue);
            (info.abilityCode, info.abilityDataCode) = (abilityCode, ability.abilityCode);
        }
        catch (FormatException)
        {
            Diagnostics.Log($"The ability {abilityCode} of the officer {info.code} cannot be read.");
        }
        return info;
    }
}
