/*
 * Turns a short list of amounts into a table that names every kind of amount. Read starts all keys
 * at 0 and overwrites those listed; Expand calls it, refuses prices that mix currencies, and
 * builds the JSON object that Entity.Costs stores.
 */
using System.Text.Json.Nodes;

namespace Plindar.Content;

/// <summary>Expands "power 60, time 1" to a cost object with all of its keys.</summary>
internal static class Amounts
{
    public static readonly string[] Resources = ["command", "research", "power"];

    /// <summary>
    /// Read refuses a key that is not listed here, and a key added here appears in every expanded
    /// cost.
    /// </summary>
    private static readonly string[] Keys =
    [
        "points",
        .. Resources,
        "zembrite",
        "fleetBadges",
        "rankPoints",
        "time",
        "cheatCost",
        "crew",
        "probes",
        "diplomacySkill",
        "engineeringSkill",
        "scienceSkill",
        "combatSkill",
    ];

    /// <summary>The kinds of cost that the player pays.</summary>
    private static readonly string[] Prices = ["cost", "repaircost", "upgradeCost", "unlock"];

    /// <summary>
    /// "power 60, time 1" gives 60 and 1 and leaves the rest at 0; an empty value gives only zeros.
    /// </summary>
    public static Dictionary<string, int> Read(Setting setting)
    {
        var amounts = Keys.ToDictionary(key => key, _ => 0);
        foreach (string item in setting.Items)
        {
            // Exactly two words must remain, so "power" and "power 60 1" both fail.
            if (item.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var key, var amount])
                throw setting.Error($"lists amounts such as \"power 60\", not \"{item}\".");
            if (!amounts.ContainsKey(key))
                throw setting.Error($"has no amount \"{key}\", only: {string.Join(", ", Keys)}.");
            // A key listed twice keeps its last amount: "power 5, power 7" gives 7.
            amounts[key] = Entity.ParseNumber(amount, setting);
        }
        return amounts;
    }

    public static JsonObject Expand(Setting setting)
    {
        var amounts = Read(setting);

        // The stores charge either the one or the other.
        if (Prices.Contains(setting.Key) && amounts["zembrite"] > 0 && Resources.Any(key => amounts[key] > 0))
            throw setting.Error("mixes Zembrite with other resources.");
        return new JsonObject(amounts.Select(amount => KeyValuePair.Create(amount.Key, (JsonNode?)amount.Value)));
    }
}
