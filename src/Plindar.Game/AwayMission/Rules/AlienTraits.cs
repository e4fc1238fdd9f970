using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

/// <summary>How an alien's race and disposition show, and how strong the player's level makes it.</summary>
public static class AlienTraits
{
    public const int PlantSteps = 2;
    public const int InjuredSteps = 1;
    public const int AlienSteps = 5;

    public const string Red = "EnemyTile_Red";
    public const string White = "EnemyTile_White";
    public const string Blue = "EnemyTile_Blue";

    public static readonly Color Orange = Color.FromBytes(255, 165, 0, 255);

    private static readonly Dictionary<string, RaceType> RacesByName = new()
    {
        ["Quessan"] = RaceType.Quessan,
        ["Thravik"] = RaceType.Thravik,
        ["Solmari"] = RaceType.Solmari,
        ["Ostrevan"] = RaceType.Ostrevan,
        ["Myrrakin"] = RaceType.Myrrakin,
        ["Zunnari"] = RaceType.Zunnari,
        ["QARU"] = RaceType.QARU,
        ["Heskari"] = RaceType.Heskari,
        ["Lifeform"] = RaceType.Lifeform,
        ["Wendoric"] = RaceType.Wendoric,
        ["Ulmesh"] = RaceType.Ulmesh,
        ["Druvask"] = RaceType.Druvask,
    };

    /// <summary>The race of a record's race name; null for a name that is not one.</summary>
    public static RaceType? RaceOf(string? name) =>
        name is not null && RacesByName.TryGetValue(name, out var race) ? race : null;

    /// <summary>The races that the tallies keep, the plants among them.</summary>
    public static bool IsTallied(RaceType race) => race is >= RaceType.Quessan and <= RaceType.Druvask;

    /// <summary>The three races that fight whoever meets them, and that no one can talk to.</summary>
    public static bool IsWarlike(RaceType race) => race is RaceType.Quessan or RaceType.Thravik or RaceType.Druvask;

    /// <summary>The disposition that a race gives; the current one for races that give none.</summary>
    public static SubType SubTypeByRace(RaceType race, SubType current, ActualSubType actual) =>
        race switch
        {
            RaceType.Quessan or RaceType.Thravik or RaceType.Druvask => actual == ActualSubType.InjuredNPC
                ? SubType.NeturalNPC
                : SubType.Hostile,
            RaceType.Solmari or RaceType.Ostrevan or RaceType.Heskari => SubType.AlliedNPC,
            RaceType.Myrrakin or RaceType.Zunnari or RaceType.QARU or RaceType.Ulmesh => SubType.NeturalNPC,
            _ => current,
        };

    /// <summary>The state of the tile under the alien, red, white or blue; null leaves it as it is.</summary>
    public static string? BaseTile(SubType subType, RaceType race) =>
        subType switch
        {
            SubType.Hostile => Red,
            SubType.NeturalNPC or SubType.Lifeform => White,
            SubType.AlliedNPC or SubType.Nutralized => Blue,
            SubType.InjuredNPC => race switch
            {
                RaceType.Quessan or RaceType.Thravik or RaceType.Druvask => Red,
                RaceType.Solmari or RaceType.Ostrevan => Blue,
                _ => White,
            },
            _ => null,
        };

    /// <summary>The AI that a record's difficulty gives, whatever it says for the three warlike races.</summary>
    public static AIType AIOf(int difficulty, RaceType race) =>
        race is RaceType.Quessan or RaceType.Thravik or RaceType.Druvask
            ? AIType.Hard
            : difficulty switch
            {
                0 => AIType.Basic,
                1 => AIType.Medium,
                _ => AIType.Hard,
            };

    public static int StepsPerTurn(RaceType race, SubType subType) =>
        race == RaceType.Lifeform ? PlantSteps
        : subType == SubType.InjuredNPC ? InjuredSteps
        : AlienSteps;

    /// <summary>The master value with the level's weight on a disposition's skills, "mul,add"; null for none.</summary>
    public static string? ScalingKey(SubType subType) =>
        subType switch
        {
            SubType.NeturalNPC => MVController.CONST_MUL_ADD_NETURALNPC,
            SubType.Hostile => MVController.CONST_MUL_ADD_HOSTILE,
            SubType.AlliedNPC => MVController.CONST_MUL_ADD_ALLIEDNPC,
            SubType.Lifeform => MVController.CONST_MUL_ADD_ALIENPLANT,
            SubType.InjuredNPC => MVController.CONST_MUL_ADD_INJUREDNPC,
            _ => null,
        };

    /// <summary>A skill that the record gives, raised by the level once the level reaches the threshold.</summary>
    public static int ScaledSkill(int recordValue, (int Mul, int Add) scaling, int level, int threshold) =>
        level < threshold ? recordValue : scaling.Add + recordValue + scaling.Mul * level;

    /// <summary>
    /// Health and damage from the two skills: health from the first, damage from the second, each by its share in
    /// percent. The maximum stays unshared, so a share below 100 starts the alien hurt.
    /// </summary>
    public static (int Health, int MaxHealth, int Damage) Strength(
        int healthSkill,
        int damageSkill,
        int healthPerSkill,
        int damagePerSkill,
        int healthShare,
        int damageShare
    )
    {
        var maxHealth = healthPerSkill * healthSkill;
        var health = (int)(healthShare / 100f * maxHealth);
        var damage = (int)(damageShare / 100f * (damagePerSkill * damageSkill));
        return (health, maxHealth, damage);
    }

    /// <summary>The two whole numbers of a "mul,add" text; zeros for what is not there.</summary>
    public static (int Mul, int Add) ParsePair(string text)
    {
        var parts = text.Split(',', StringSplitOptions.TrimEntries);
        return (
            EntityValues.IntOrZero(parts.ElementAtOrDefault(0)),
            EntityValues.IntOrZero(parts.ElementAtOrDefault(1))
        );
    }

    /// <summary>Green from three quarters, yellow from 0.35, orange from a quarter, below it red.</summary>
    public static Color HealthColor(float ratio) =>
        ratio >= 0.75f ? Color.Green
        : ratio >= 0.35f ? Color.Yellow
        : ratio >= 0.25f ? Orange
        : Color.Red;
}
