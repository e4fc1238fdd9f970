namespace Plindar.Game;

/// <summary>What an alien's AI weighs before each of its steps.</summary>
public readonly record struct AlienSituation(
    EnemyStateMachine.AIType AI,
    EnemyStateMachine.SubType SubType,
    EnemyStateMachine.RaceType Race,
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

    /// <summary>The action of the next step; <see cref="EnemyStateMachine.AIAction.None"/> ends the turn.</summary>
    /// <param name="draw">A whole number from 0 to 499, for the plants' choice between attacking and moving.</param>
    [Pending("AwayMission")]
    public static EnemyStateMachine.AIAction Next(in AlienSituation situation, int draw) =>
        EnemyStateMachine.AIAction.None;
}
