/*
 * Checks AlienChoice.Next, which turns an alien's situation and a drawn number into one AIAction,
 * against a table of expected answers. Each row of Choices builds its situation through Of, and
 * the theory hands it to Next with the row's draw and compares the result. No board is set up and
 * no frame is run, so the rows do not depend on each other or on their order. Where a limit
 * decides, rows stand on both sides of it, so a shifted limit fails a row that names the case.
 */
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Tests;

/// <summary>The AI's choice of an alien's next step, for every AI type and the dispositions that it meets.</summary>
public sealed class AlienChoiceTests
{
    /// <summary>
    /// The columns follow the parameters of the theory below: name, situation, draw, expected
    /// action. Steps left count down from a maximum of 5, and a shot needs two, so a basic hostile
    /// attacks with 2 and gets None with 1. A hard Thravik moves with all 5, attacks with 4 and
    /// moves again with 1. Only the hard plant's rows vary the draw: with two steps left, 399
    /// attacks and 400 moves, so the limit lies between them. The other rows pass 0.
    /// </summary>
    public static TheoryData<string, AlienSituation, int, AIAction> Choices =>
        new()
        {
            // Basic: the fighters fire while they have the steps for a shot; the injured bleed; the others wait.
            { "basic hostile, two left", Of(AIType.Basic, SubType.Hostile, left: 2), 0, AIAction.Attack },
            { "basic hostile, one left", Of(AIType.Basic, SubType.Hostile, left: 1), 0, AIAction.None },
            { "basic ally", Of(AIType.Basic, SubType.AlliedNPC, left: 3), 0, AIAction.Attack },
            { "basic injured", Of(AIType.Basic, SubType.InjuredNPC, left: 1), 0, AIAction.Heal },
            { "basic neutral", Of(AIType.Basic, SubType.NeturalNPC, left: 5), 0, AIAction.None },
            {
                "basic plant, provoked",
                Of(AIType.Basic, SubType.Lifeform, RaceType.Lifeform, special: true),
                0,
                AIAction.Attack
            },
            { "basic plant, calm", Of(AIType.Basic, SubType.Lifeform, RaceType.Lifeform), 0, AIAction.None },
            // Medium: a hostile one fires or stops; any other roams.
            { "medium hostile", Of(AIType.Medium, SubType.Hostile, left: 2), 0, AIAction.Attack },
            { "medium hostile, one left", Of(AIType.Medium, SubType.Hostile, left: 1), 0, AIAction.None },
            { "medium neutral", Of(AIType.Medium, SubType.NeturalNPC, left: 5), 0, AIAction.Move },
            { "medium ally", Of(AIType.Medium, SubType.AlliedNPC, left: 1), 0, AIAction.Move },
            // Hard: only hostiles act, by their race.
            { "hard neutral", Of(AIType.Hard, SubType.NeturalNPC, RaceType.Quessan), 0, AIAction.None },
            { "hard Quessan", Of(AIType.Hard, SubType.Hostile, RaceType.Quessan, left: 2), 0, AIAction.Attack },
            { "hard Druvask, one left", Of(AIType.Hard, SubType.Hostile, RaceType.Druvask, left: 1), 0, AIAction.Move },
            {
                "hard Quessan in the tutorial",
                Of(AIType.Hard, SubType.Hostile, RaceType.Quessan, left: 1, tutorialDone: false),
                0,
                AIAction.None
            },
            { "hard Thravik, fresh", Of(AIType.Hard, SubType.Hostile, RaceType.Thravik, left: 5), 0, AIAction.Move },
            {
                "hard Thravik, closed in",
                Of(AIType.Hard, SubType.Hostile, RaceType.Thravik, left: 4),
                0,
                AIAction.Attack
            },
            { "hard Thravik, one left", Of(AIType.Hard, SubType.Hostile, RaceType.Thravik, left: 1), 0, AIAction.Move },
            {
                "hard plant, low draw",
                Of(AIType.Hard, SubType.Hostile, RaceType.Lifeform, left: 2),
                399,
                AIAction.Attack
            },
            {
                "hard plant, high draw",
                Of(AIType.Hard, SubType.Hostile, RaceType.Lifeform, left: 2),
                400,
                AIAction.Move
            },
            { "hard plant, one left", Of(AIType.Hard, SubType.Hostile, RaceType.Lifeform, left: 1), 0, AIAction.Move },
            // A hostile of a race without tactics, or one unseen, would otherwise never end its turn.
            { "hard hostile Zunnari", Of(AIType.Hard, SubType.Hostile, RaceType.Zunnari, left: 5), 0, AIAction.None },
            {
                "hard Quessan unseen",
                Of(AIType.Hard, SubType.Hostile, RaceType.Quessan, left: 5, shown: false),
                0,
                AIAction.None
            },
            // Afraid: it moves while it can be seen, a neutralised plant among them.
            { "afraid plant", Of(AIType.Afraid, SubType.Nutralized, RaceType.Lifeform, left: 2), 0, AIAction.Move },
            {
                "afraid unseen",
                Of(AIType.Afraid, SubType.Lifeform, RaceType.Lifeform, left: 2, shown: false),
                0,
                AIAction.None
            },
        };

    /// <summary>
    /// The draw is an argument, so no row depends on chance. Assert.True is used because it takes a
    /// message: a failure prints the row's name, though not the action that Next really returned.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void An_alien_chooses_by_its_AI(string situation, AlienSituation alien, int draw, AIAction expected) =>
        Assert.True(expected == AlienChoice.Next(alien, draw), situation);

    /// <summary>
    /// The defaults describe an alien in sight, after the tutorial, with two steps left, which is
    /// just enough for a shot. A row that names no steps therefore tests something else: the calm
    /// plant stays put for want of provocation, not of steps.
    /// </summary>
    private static AlienSituation Of(
        AIType ai,
        SubType subType,
        RaceType race = RaceType.Myrrakin,
        int left = 2,
        bool special = false,
        bool shown = true,
        bool tutorialDone = true
    ) => new(ai, subType, race, special, left, MaxSteps: 5, shown, tutorialDone);
}
