using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

/// <summary>What an alien's AI weighs before each of its steps.</summary>
public readonly record struct AlienSituation(
    AIType AI,
    SubType SubType,
    RaceType Race,
    bool IsSpecialType,
    int StepsLeft,
    int MaxSteps,
    bool IsShown,
    bool TutorialDone
);

/// <summary>An alien's next action by its AI type, disposition, race and the steps it has left.</summary>
public static class AlienChoice
{
    /// <summary>An attack costs this many steps.</summary>
    public const int AttackCost = 2;

    /// <summary>Of the plants' draws from 0 to 499, those below this attack.</summary>
    public const int PlantAttackDraws = 400;

    /// <summary>The plants' draws are whole numbers from 0 up to, not including, this.</summary>
    public const int PlantDraws = 500;

    /// <summary>The action of the next step; <see cref="AIAction.None"/> ends the turn.</summary>
    /// <param name="draw">A whole number from 0 to 499, for the plants' choice between attacking and moving.</param>
    public static AIAction Next(in AlienSituation situation, int draw) =>
        situation.AI switch
        {
            AIType.Basic => Basic(situation),
            AIType.Medium => Medium(situation),
            AIType.Hard => Hard(situation, draw),
            // An afraid alien that cannot be seen has nowhere that it would go.
            AIType.Afraid => situation.IsShown ? AIAction.Move : AIAction.None,
            _ => AIAction.None,
        };

    private static AIAction Basic(in AlienSituation situation)
    {
        var fights =
            situation.SubType is SubType.Hostile or SubType.AlliedNPC
            || situation.Race == RaceType.Lifeform && situation.IsSpecialType;
        if (fights)
            return AttackIfAffordable(situation);
        return situation.SubType == SubType.InjuredNPC ? AIAction.Heal : AIAction.None;
    }

    private static AIAction Medium(in AlienSituation situation) =>
        situation.SubType == SubType.Hostile ? AttackIfAffordable(situation) : AIAction.Move;

    /// <summary>
    /// Only hostile aliens act, and only those in sight, by the tactics of their race; one of a race without
    /// tactics of its own ends its turn.
    /// </summary>
    private static AIAction Hard(in AlienSituation situation, int draw)
    {
        if (situation.SubType != SubType.Hostile || !situation.IsShown)
            return AIAction.None;
        var canAttack = situation.StepsLeft >= AttackCost;
        return situation.Race switch
        {
            RaceType.Quessan or RaceType.Druvask => canAttack ? AIAction.Attack
            : situation.TutorialDone ? AIAction.Move
            : AIAction.None,
            // A Thravik always closes in before it fires.
            RaceType.Thravik => situation.StepsLeft == situation.MaxSteps || !canAttack
                ? AIAction.Move
                : AIAction.Attack,
            RaceType.Lifeform => !canAttack ? AIAction.Move
            : draw < PlantAttackDraws ? AIAction.Attack
            : AIAction.Move,
            _ => AIAction.None,
        };
    }

    private static AIAction AttackIfAffordable(in AlienSituation situation) =>
        situation.StepsLeft >= AttackCost ? AIAction.Attack : AIAction.None;
}
