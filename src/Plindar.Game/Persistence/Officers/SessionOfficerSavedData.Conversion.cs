/*
 * Converts a loaded tree from the flat layout to one map of owned officers under OfficersKey.
 * loadData calls ModifySession after a successful read, when the conversion is still due.
 */
namespace Plindar.Game;

// Older files held every officer at the top level, owned or not, with a copy of the table's values in each record.
public sealed partial class SessionOfficerSavedData
{
    private static readonly string[] ObsoleteKeys =
    [
        "basescienceSkills",
        "strSBSuccess",
        "repaircost",
        "strSBInit",
        "unlockedLevel",
        "uniformcolor",
        "isDefault",
        "cost",
        "rarity",
        "generation",
        "isPurchased",
        "colourNumber",
        "reviveCost",
        "basediplomacySkills",
        "baseengineeringSkills",
        "isUnlocked",
        "range",
        "strSBFailure",
        "basecombatSkills",
        "officerSpecialAbilities",
        "colorCode",
    ];

    private void ModifySession()
    {
        // Fetched before the loop because EnsureMap may add the key to Tree, which must not change
        // while it is enumerated. The reference also outlives Tree.Clear.
        var owned = purchasedOfficersData;
        foreach (var (code, value) in Tree)
        {
            // Ownership is read before GetUpdatedHash removes both flags.
            if (value is ValueMap record && (record.Flag("isPurchased") || record.Flag("isUnlocked")))
                owned.TryAdd(code, GetUpdatedHash(record));
        }
        Tree.Clear();
        Tree[OfficersKey] = owned;
    }

    private static ValueMap GetUpdatedHash(ValueMap record)
    {
        record.RemoveAll(ObsoleteKeys);
        return record;
    }
}
