using System.Globalization;
using System.Text.Json;

namespace Plindar.Game;

/// <summary>
/// The check of one side of the lobby's payload against this game's own data: ships and officers of kinds that exist,
/// upgrades that the ship's kind offers, and every figure that follows from the kind and its upgrades worked out here
/// again. Only the hull, shield and beam left after earlier battles, and an officer's name, health and skills, are the
/// side's own, each within what the game can make of them. Both devices check both sides alike, so that they refuse
/// the same payload.
/// </summary>
public static class PeerFleet
{
    /// <summary>Longer than any captain's, ship's or officer's name that the game writes.</summary>
    public const int LongestName = 64;

    /// <summary>Beyond any skill that training and duplicates give in years of play.</summary>
    public const int MostSkill = 100_000;

    /// <summary>Beyond any officer's health that combat skill gives.</summary>
    public const int MostHealth = 1_000_000;

    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>What makes the side unplayable, for the log; null for a side that the game could have sent.</summary>
    public static string? Fault(FBPlayerData side)
    {
        if (side.playerName.Length > LongestName)
            return "its captain's name is too long";
        if (side.playerRank < 0)
            return $"its rank is {side.playerRank}";
        if (side.playerProfileImgCode.Length > 0 && FBUIManager.CaptainFace(side.playerProfileImgCode) is null)
            return $"its portrait \"{side.playerProfileImgCode}\" is unknown";
        var ships = side.shipsList;
        if (ships.Count is 0 or > LobbyPayload.MaxShips)
            return $"it brings {ships.Count} ships";
        if (ships.DistinctBy(ship => ship.shipCode).Count() < ships.Count)
            return "it brings one ship twice";
        foreach (var ship in ships)
            if (ShipFault(ship) is { } fault)
                return $"its ship \"{ship.shipCode}\" {fault}";
        return null;
    }

    private static string? ShipFault(FBShipInfo sent)
    {
        if (!GameInfo.GetShipsDataDict().TryGetValue(sent.shipCode, out var kind))
            return "is of no kind that the game knows";
        var record = SessionShipSavedData.Instance.GetDefaultData(sent.shipCode);
        var offered = record.usedUpgrades.Concat(kind.associatedUpgrades).ToHashSet();
        var abilities = sent.shipAbilityCodeList;
        if (abilities.Distinct().Count() < abilities.Count)
            return "has one upgrade twice";
        if (abilities.Find(ability => !offered.Contains(Code(ability))) is var foreign and not ShipAbility.NONE)
            return $"has the upgrade {(int)foreign}, which its kind does not offer";
        if (abilities.Contains(ShipAbility.NONE))
            return "has an upgrade of no number";
        PutOnUpgrades(record, abilities);
        var ship = FBShipInfo.FromSaved(record);

        if (sent.healthPoints < 1 || sent.healthPoints > record.maxHullValue)
            return $"has a hull of {sent.healthPoints} of {record.maxHullValue}";
        if (sent.shieldPoints < 0 || sent.shieldPoints > record.maxShieldValue)
            return $"has a shield of {sent.shieldPoints} of {record.maxShieldValue}";
        if (sent.vantrelPoints < 0 || sent.vantrelPoints > record.maxVantrelValue)
            return $"has a beam of {sent.vantrelPoints} of {record.maxVantrelValue}";
        var officers = sent.officersAssigned;
        if (officers.Count > record.officerSlots)
            return $"carries {officers.Count} officers in {record.officerSlots} places";
        if (officers.DistinctBy(officer => officer.code).Count() < officers.Count)
            return "carries one officer twice";
        List<PvPOfficerInfo> expected = [];
        foreach (var officer in officers)
        {
            if (OfficerFault(officer) is { } fault)
                return $"carries the officer \"{officer.code}\", who {fault}";
            expected.Add(Recounted(officer));
        }

        (ship.healthPoints, ship.shieldPoints, ship.vantrelPoints) = (
            sent.healthPoints,
            sent.shieldPoints,
            sent.vantrelPoints
        );
        (ship.shipAbilityCodeList, ship.officersAssigned) = (abilities, expected);
        return JsonSerializer.Serialize(ship, Fields) == JsonSerializer.Serialize(sent, Fields)
            ? null
            : "has figures that its kind and upgrades do not give";
    }

    /// <summary>
    /// What this game sends of one of its own ships: the figures of its kind and of the upgrades on it as today's data
    /// gives them, which the other device works out again, and the hull, shield and beam that the ship has left,
    /// within what those figures allow. A ship bought under older data keeps the figures of that day in its record, so
    /// they are not sent: the check would refuse them, and the battle is fought by today's data on both devices.
    /// </summary>
    public static FBShipInfo AsSent(ShipSessionData saved, List<ShipAbility> abilities)
    {
        var record = SessionShipSavedData.Instance.GetDefaultData(saved.code);
        var offered = record
            .usedUpgrades.Concat(GameInfo.GetShipsDataDict()[saved.code].associatedUpgrades)
            .ToHashSet();
        abilities = [.. abilities.Distinct().Where(ability => offered.Contains(Code(ability)))];
        PutOnUpgrades(record, abilities);
        var ship = FBShipInfo.FromSaved(record);
        ship.healthPoints = Math.Min(saved.hullValue, record.maxHullValue);
        ship.shieldPoints = Math.Clamp(saved.shieldValue, 0, record.maxShieldValue);
        ship.vantrelPoints = Math.Clamp(saved.vantrelValue, 0, record.maxVantrelValue);
        ship.shipAbilityCodeList = abilities;
        return ship;
    }

    /// <summary>The finished upgrades in the order that the station put them on, as it does.</summary>
    private static void PutOnUpgrades(ShipSessionData record, List<ShipAbility> abilities)
    {
        var upgrades = GameInfo.GetShipUpgradeDataDict();
        foreach (var ability in abilities)
        {
            if (!FBShipAbilityHandler.ChangesRecord(ability) || !upgrades.TryGetValue(Code(ability), out var upgrade))
                continue;
            try
            {
                FBShipAbilityHandler.PutOn(ability, AbilityText.ReadShip(upgrade.upgradeability), record);
            }
            catch (FormatException)
            {
                // The station leaves such an upgrade out as well.
            }
        }
    }

    private static string? OfficerFault(PvPOfficerInfo officer)
    {
        if (!GameInfo.GetOfficerDataDict().ContainsKey(officer.code))
            return "is of no kind that the game knows";
        if (officer.officerName.Length > LongestName)
            return "has too long a name";
        int[] skills = [officer.diplomacySkill, officer.combatSkill, officer.scienceSkill, officer.engineeringSkill];
        if (Array.Exists(skills, skill => skill < 0 || skill > MostSkill))
            return "has a skill out of range";
        if (officer.maxHealth < 0 || officer.maxHealth > MostHealth)
            return $"has a health of at most {officer.maxHealth}";
        return officer.health < 0 || officer.health > officer.maxHealth
            ? $"has a health of {officer.health} of {officer.maxHealth}"
            : null;
    }

    /// <summary>The officer's own name, health and skills, and what follows from them and the kind.</summary>
    private static PvPOfficerInfo Recounted(PvPOfficerInfo sent) =>
        FBOnlineGameplayHandler.WithAbility(
            new PvPOfficerInfo
            {
                code = sent.code,
                officerName = sent.officerName,
                health = sent.health,
                maxHealth = sent.maxHealth,
                diplomacySkill = sent.diplomacySkill,
                combatSkill = sent.combatSkill,
                scienceSkill = sent.scienceSkill,
                engineeringSkill = sent.engineeringSkill,
            },
            GameInfo.GetOfficerDataDict()[sent.code]
        );

    private static string Code(ShipAbility ability) => "o" + ((int)ability).ToString(CultureInfo.InvariantCulture);
}
