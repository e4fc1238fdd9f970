/*
 * Turns ability texts into a dictionary of strings, a ship record or an officer record. Pairs,
 * ReadShip and ReadOfficer all take their pieces from Split, which yields null for a key without a
 * value, and each decides what that null means: Pairs drops the key, the other two throw if they
 * know it. Numbers go through Whole, which raises the errors. Pieces are applied from left to
 * right, so the last of a repeated key wins. Nothing is shared between calls except the ShipKeys
 * table, which is only read.
 */
using System.Globalization;

namespace Plindar.Game;

/// <summary>
/// Ability texts of the game data: pairs of a key, ":" and a value, joined by "#". Empty pieces are skipped, and a
/// key that the record does not know leaves it unchanged.
/// </summary>
/// <remarks>A known key without a value, or with one that is not a whole number, throws <see cref="FormatException"/>.</remarks>
public static class AbilityText
{
    /// <summary>
    /// Maps each key, case-sensitively, to the field it sets. The setters act on the record passed
    /// in and hold no state, so one table serves every call. CT fills two fields: "CT:3" puts 3 in
    /// both the running cool-down and its maximum.
    /// </summary>
    private static readonly Dictionary<string, Action<FBShipAbilityData, int>> ShipKeys = new()
    {
        ["WT"] = (d, v) => d._weaponType = v,
        ["ISRVHD"] = (d, v) => d._increaseShortRangeVolleyHullDamage = v,
        ["ILRVHD"] = (d, v) => d._increaseLongRangeVolleyHullDamage = v,
        ["ISRVSD"] = (d, v) => d._increaseShortRangeVolleyShieldDamage = v,
        ["ILRVSD"] = (d, v) => d._increaseLongRangeVolleyShieldDamage = v,
        ["ISRVOD"] = (d, v) => d._increaseShortRangeVolleyOfficerDamage = v,
        ["ILRVOD"] = (d, v) => d._increaseLongRangeVolleyOfficerDamage = v,
        ["IHDP"] = (d, v) => d._increaseHullDamagePercentage = v,
        ["ISDP"] = (d, v) => d._increaseShieldDamagePercentage = v,
        ["IODP"] = (d, v) => d._increaseOfficerDamagePercentage = v,
        ["IHMH"] = (d, v) => d._increaseHullMaxHealth = v,
        ["ISMH"] = (d, v) => d._increaseSheildMaxHealth = v,
        ["IOS"] = (d, v) => d._increaseOfficerSlot = v,
        ["IAP"] = (d, v) => d._increaseActionPoints = v,
        ["REAPPV"] = (d, v) => d._reduceEnemyAPPerVolley = v,
        ["SF"] = (d, v) => d._shieldFirst = v,
        ["HF"] = (d, v) => d._hullFirst = v,
        ["OF"] = (d, v) => d._officerFirst = v,
        ["ISD"] = (d, v) => d._ifShieldsDown = v,
        ["IOD"] = (d, v) => d._ifOfficersDown = v,
        ["CT"] = (d, v) => d._cooldownTurns = d._cooldownTurnsMax = v,
        ["IVC"] = (d, v) => d._increaseVolleyCount = v,
        ["RAP"] = (d, v) => d._reduceAP = v,
        ["RMD"] = (d, v) => d._reduceMissileDamage = v,
        ["DDBTS"] = (d, v) => d._divideDamageBetweenTargetShips = v,
        ["ALRA"] = (d, v) => d._afterLongRangeAttack = v,
        ["NOTAS"] = (d, v) => d._noOfTurnsAbilityStays = v,
        ["MR"] = (d, v) => d._mineRange = v,
        ["FR"] = (d, v) => d._fighterRange = v,
    };

    /// <summary>
    /// Values stay as text and are not checked, so unlike the two readers this never throws for a
    /// malformed number.
    /// </summary>
    public static Dictionary<string, string> Pairs(string text)
    {
        Dictionary<string, string> pairs = [];
        foreach (var (key, value) in Split(text))
            if (value is not null)
                pairs[key] = value;
        return pairs;
    }

    /// <summary>
    /// For example, "WT:2##CT:3" sets the weapon type to 2 and both cool-down fields to 3; the
    /// empty piece between the "#"s vanishes. Fields whose keys are absent keep the record's
    /// defaults.
    /// </summary>
    public static FBShipAbilityData ReadShip(string text)
    {
        var data = new FBShipAbilityData();
        // The value is parsed only once the key is found, so an unknown key may carry any text
        // without throwing.
        foreach (var (key, value) in Split(text))
            if (ShipKeys.TryGetValue(key, out var set))
                set(data, Whole(key, value));
        return data;
    }

    /// <summary>The hull and shield percentages gain the officer's skill bonus.</summary>
    public static FBOfficerAbilityData ReadOfficer(string text, int bonus)
    {
        var data = new FBOfficerAbilityData();
        foreach (var (key, value) in Split(text))
        {
            switch (key)
            {
                // The bonus is added only when the key is present: "IHDP:10" with a bonus of 5
                // gives 15, while a text without IHDP leaves the default and ignores the bonus.
                case "IHDP":
                    data._hullPercentage = Whole(key, value) + bonus;
                    break;
                case "ISDP":
                    data._shieldPercentage = Whole(key, value) + bonus;
                    break;
                case "IODP":
                    data._officerHealthPercentage = Whole(key, value);
                    break;
                case "IAP":
                    data._actionPoints = Whole(key, value);
                    break;
                // The one officer key kept as text, so it bypasses Whole and has to check for a
                // missing value itself.
                case "RWDS":
                    data._rewards = value ?? throw Missing(key);
                    break;
                case "NOTAS":
                    data._noOfTurns = Whole(key, value);
                    break;
                case "CT":
                    data._coolDownTurns = data._coolDownTurnsMax = Whole(key, value);
                    break;
                case "DP":
                    data._diplomacyPoints = Whole(key, value);
                    break;
            }
        }
        return data;
    }

    /// <summary>The number of an ability code such as "o193", or 0 for an empty or unknown code.</summary>
    public static int NumberOf(string abilityCode) =>
        abilityCode.Length > 1
        && int.TryParse(abilityCode.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;

    /// <summary>
    /// Yields the pieces in text order, duplicates included. Only the first two parts of a piece
    /// count, so "A:1:2" gives A and 1.
    /// </summary>
    private static IEnumerable<(string Key, string? Value)> Split(string text)
    {
        foreach (var piece in text.Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            // Empty parts are removed before the key is picked: "CT::3" still reads as CT and 3,
            // ":5" becomes the key "5" without a value, and a lone ":" leaves no parts and is
            // skipped.
            var parts = piece.Split(':', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length > 0)
                yield return (parts[0], parts.Length > 1 ? parts[1] : null);
        }
    }

    /// <summary>
    /// Accepts a leading sign but no spaces, decimals or group separators, and reads the same under
    /// any device language. A number too large for an int also fails and is reported as not whole.
    /// A null value fails the parse too, which is why the error branch tells it apart.
    /// </summary>
    private static int Whole(string key, string? value) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw (
                value is null ? Missing(key) : new FormatException($"\"{value}\" of {key} is not a whole number.")
            );

    private static FormatException Missing(string key) => new($"{key} has no value.");
}
