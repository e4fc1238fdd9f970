/*
 * Holds the starting values, timings and names used by fleet battles and fleet setup, and the keys
 * by which ability strings are read. Nothing is computed here. The strings are identifiers, so a
 * changed value must also change wherever the same text is stored, above all in the game data.
 */
namespace Plindar.Game;

public static partial class Const
{
    // Fleet battle and fleet setup.
    public const int FB_ACTION_POINTS_INIT = 5; // initial action points
    public const int FB_HEALTH_POINTS_INIT = 100; // initial health
    public static readonly Vector3 FB_SHIP_OFFSET = new(0.5f, 0.25f, 0); // ship offset on a tile
    public const int ShipDeathDelay = 4; // seconds
    public const string HEALTH = "Health";
    public const string SHIELD = "Shield";
    public const string VANTREL = "Vantrel";
    /// <summary>
    /// The repair and upgrade names are written out in full, not built from HEALTH, SHIELD and
    /// VANTREL, so a new value for one of those must be carried into them by hand.
    /// </summary>
    public const string HEALTH_REPAIR = "HealthRepair";
    public const string SHIELD_REPAIR = "ShieldRepair";
    public const string VANTREL_REPAIR = "VantrelRepair";
    public const string REPAIR_ALL = "RepairAll";
    public const string UPGRADE_ALL = "UpgradeAll";
    /// <summary>
    /// Not the same text as REPAIR_ALL: "AllRepair" and "RepairAll" do not match each other, so the
    /// two constants cannot be swapped.
    /// </summary>
    public const string ALL_REPAIR = "AllRepair";
    public const string HEALTH_UPGRADE = "HealthUpgrade";
    public const string SHIELD_UPGRADE = "ShieldUpgrade";
    public const string VANTREL_UPGRADE = "VantrelUpgrade";
    public const string SMALL_SHIP = "Small";
    public const string MEDIUM_SHIP = "Medium";
    public const string LARGE_SHIP = "Large";
    public const int BOT_START_TIME = 10; // seconds before a bot opponent is offered
    public const int TUTORIAL_PVP_DAMAGE = 5; // damage in the PvP tutorial

    // Keys of the ability strings in the game data, which read "key:value#key:value".
    public const string ABILITY_WEAPON_TYPE = "WT";
    /// <summary>
    /// An entry ends at "#" and its key at ":", so "IPA:1#CT:3" holds the key IPA with 1 and the
    /// key CT with 3. No key may contain either sign, and no two keys may be equal.
    /// </summary>
    public const string ABILITY_IS_PASSIVE_ABILITY = "IPA";
    public const string ABILITY_INCREASE_SHORTRANGE_VOLLEYHULLDAMAGE = "ISRVHD";
    public const string ABILITY_INCREASE_LONGRANGE_VOLLEYHULLDAMAGE = "ILRVHD";
    public const string ABILITY_INCREASE_SHORTRANGE_VOLLEYSHIELDAMAGE = "ISRVSD";
    public const string ABILITY_INCREASE_LONGRANGE_VOLLEYSHIELDDAMAGE = "ILRVSD";
    public const string ABILITY_INCREASE_SHORTRANGE_VOLLEYOFFICERDAMAGE = "ISRVOD";
    public const string ABILITY_INCREASE_LONGRANGE_VOLLEYOFFICERDAMAGE = "ILRVOD";
    /// <summary>
    /// This key and the next two name no range, unlike the volley keys above, which come in
    /// short-range and long-range pairs.
    /// </summary>
    public const string ABILITY__INCREASE_HULLDAMAGE_PERCENTAGE = "IHDP";
    public const string ABILITY__INCREASE_SHIELDAMAGE_PERCENTAGE = "ISDP";
    public const string ABILITY__INCREASE_OFFICERDAMAGE_PERCENTAGE = "IODP";
    public const string ABILITY__INCREASE_HULLMAXHEALTH = "IHMH";
    public const string ABILITY__INCREASE_SHIELDMAXHEALTH = "ISMH";
    public const string ABILITY_INCREASE_OFFICERSLOT = "IOS";
    public const string ABILITY_INCREASE_ACTIONPOINT = "IAP";
    public const string ABILITY_REDUCE_ENEMY_AP_PERVOLLEY = "REAPPV";
    public const string ABILITY_SHIELD_FIRST = "SF";
    public const string ABILITY_HULL_FIRST = "HF";
    public const string ABILITY_OFFICER_FIRST = "OF";
    /// <summary>
    /// Keys must be compared whole: "ISD" is also the start of "ISDP", and "IOD" of "IODP", so a
    /// search by prefix would take a damage percentage for this key.
    /// </summary>
    public const string ABILITY_IS_SHIELD_DOWN = "ISD";
    public const string ABILITY_IS_OFFICER_DOWN = "IOD";
    public const string ABILITY_COOLDOWN_TURNS = "CT";
    public const string ABILITY__INCREASE_VOLLEYCOUNT = "IVC";
    public const string ABILITY_ABILITYTURNCOUNT = "ATC";
    public const string ABILITY_REDUCE_AP = "RAP";
    public const string ABILITY_REDUCE_MISSILE_DAMAGE = "RMD";
    public const string ABILITY_DIVIDE_DAMAGE_BETWEEN_TARGETSHIPS = "DDBTS";
    public const string ABILITY_AFTER_LONG_RANGE_ATTACK = "ALRA";
    public const string ABILITY__NO_OF_TURN_ABILITYSTAYS = "NOTAS";
    public const string ABILITY_MINE_RANGE = "MR";
    public const string ABILITY_FIGHTER_RANGE = "FR";
    public const string ABILITY_REWARD = "RWDS";
    /// <summary>
    /// "DP" is also the end of "IHDP", "ISDP" and "IODP", so looking for it anywhere in an ability
    /// string would find those too.
    /// </summary>
    public const string ABILITY_DIPLOMACY_VALUE = "DP";
}
