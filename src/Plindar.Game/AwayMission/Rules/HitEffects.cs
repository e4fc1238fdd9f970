namespace Plindar.Game;

/// <summary>What plays over an officer whom an alien hits, by the alien's race; the rim takes the effect's colour.</summary>
public static class HitEffects
{
    /// <summary>The hit effect's state while nothing plays.</summary>
    public const string None = "None";

    private static readonly Dictionary<EnemyStateMachine.RaceType, string> ByRace = new()
    {
        [EnemyStateMachine.RaceType.Quessan] = "electriceffect",
        [EnemyStateMachine.RaceType.QARU] = "electriceffect",
        [EnemyStateMachine.RaceType.Thravik] = "HURT_REACTION",
        [EnemyStateMachine.RaceType.Zunnari] = "HURT_REACTION",
        [EnemyStateMachine.RaceType.Wendoric] = "HURT_REACTION",
        [EnemyStateMachine.RaceType.Ulmesh] = "HURT_REACTION",
        [EnemyStateMachine.RaceType.Druvask] = "HURT_REACTION",
        [EnemyStateMachine.RaceType.Myrrakin] = "myrrakineffect",
        [EnemyStateMachine.RaceType.Heskari] = "greenblast",
        [EnemyStateMachine.RaceType.Lifeform] = "poisoneffect",
    };

    /// <summary>
    /// The effect of the race, or null where the caller's effect stays with a white rim: with no alien, for the two
    /// races that fight beside the team, and for none or all.
    /// </summary>
    public static string? Of(EnemyStateMachine.RaceType? race) =>
        race is { } known && ByRace.TryGetValue(known, out var effect) ? effect : null;
}
