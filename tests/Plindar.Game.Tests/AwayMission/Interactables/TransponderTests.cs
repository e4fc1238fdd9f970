/*
 * Checks how alien transponders answer an officer's work: they switch on with a partner, sway the
 * aliens near them and, through a signal, affect the whole map. ThreeTransponders sets up the
 * board and an objective to reveal three. Work then plays an interaction to its end, while Read
 * enters the revealed state directly. Tests that need a failure let skills decide and give the
 * officer 0 against 500 points.
 */
namespace Plindar.Tests;

public sealed class TransponderTests : ObjectTest
{
    /// <summary>
    /// Adds up the work, its completion and the way back from the partner, with half a second to
    /// spare, so that the transponders are idle again when Work returns.
    /// </summary>
    private const float Interaction =
        AlienTransponderStateInteracting.Seconds
        + AlienTransponderStateInteractComplete.MAX_TIME
        + AlienTransponderStateInteractComplete.BackFromPartner
        + 0.5f;

    private const EnemyStateMachine.SubType Neutral = EnemyStateMachine.SubType.NeturalNPC;
    private const EnemyStateMachine.SubType Allied = EnemyStateMachine.SubType.AlliedNPC;
    private const EnemyStateMachine.SubType Hostile = EnemyStateMachine.SubType.Hostile;

    private List<AlienTransponderStateMachine> transponders = [];

    [Fact]
    public void The_first_of_three_transponders_comes_on_with_a_partner_and_the_last_completes_them()
    {
        ThreeTransponders();

        Work(transponders[0], ActionType.Engineering);
        // One piece of work counts twice: the transponder worked on and the partner that comes on
        // with it.
        Assert.Equal(2, Objectives.transponderCount);
        Assert.Equal(2, transponders.Count(transponder => transponder.isActive));
        // Which of the other two becomes the partner is not assumed; the one left over is found by
        // its flag.
        var last = Assert.Single(transponders, transponder => !transponder.isEngineeringDone);
        Assert.False(IsCompleted(AMObjective.OBJECTIVES.REVEALALLTRANSPONDERS));

        Work(last, ActionType.Diplomacy);
        // The third one reaches the goal of 3 that ThreeTransponders sets.
        Assert.Equal(3, Objectives.transponderCount);
        Assert.True(IsCompleted(AMObjective.OBJECTIVES.REVEALALLTRANSPONDERS));
        Assert.All(transponders, transponder => Assert.True(transponder.IsCurrentState<AlienTransponderStateIdle>()));
    }

    [Fact]
    public void A_hail_wins_the_neutral_aliens_round_both_transponders_and_a_failed_one_turns_them_hostile()
    {
        ThreeTransponders();
        var (near, partnerNear, enemy) = (Alien(Neutral), Alien(EnemyStateMachine.SubType.None), Alien(Hostile));
        transponders[0].inRangeESMList.AddRange([near, enemy]);
        // Either of the others may become the partner, so the alien is put in range of both.
        foreach (var other in transponders.Skip(1))
            other.inRangeESMList.Add(partnerNear);

        Work(transponders[0], ActionType.Diplomacy);
        Assert.Equal((Allied, Allied, Hostile), (near._subType, partnerNear._subType, enemy._subType));
        // Aliens won over leave the list, while the hostile one stays in it.
        Assert.Equal([enemy], transponders[0].inRangeESMList);

        var last = transponders.Single(transponder => !transponder.isEngineeringDone);
        var (waiting, friend) = (Alien(Neutral), Alien(Allied));
        last.inRangeESMList.AddRange([waiting, friend]);
        LetSkillsDecide();
        Officer.diplomacySkills = 0;
        last.action1SkillPoints = 500;
        Work(last, ActionType.Diplomacy);
        // The failed hail turns the neutral alien hostile but leaves the allied one as it was.
        Assert.Equal((Hostile, Allied), (waiting._subType, friend._subType));
        // Failure does not keep the transponder off: it is active and marked as failed at once.
        Assert.True(last.isActive && last.isDiplomacyFailed);
    }

    [Fact]
    public void A_read_signal_shows_every_transponder_and_a_misread_one_sets_every_alien_against_the_team()
    {
        ThreeTransponders();
        Read(transponders[0], ActionType.Science);
        Assert.All(transponders, transponder => Assert.True(transponder.isActive && transponder.isScienceDone));
        Assert.True(IsCompleted(AMObjective.OBJECTIVES.REVEALALLTRANSPONDERS));

        var (neutral, friend) = (Alien(Neutral), Alien(Allied));
        // These aliens are in the manager's list of enemies and in no transponder's range, so the
        // misread signal must reach them through that list.
        EnemyManager.Instance._enemyList.AddRange([neutral.Node, friend.Node]);
        LetSkillsDecide();
        Officer.engineeringSkills = 0;
        // The points for this reading go in action2SkillPoints, where the failed hail used
        // action1SkillPoints.
        transponders[1].action2SkillPoints = 500;
        Read(transponders[1], ActionType.Engineering);
        // Unlike a failed hail, a misread signal turns allied aliens hostile too.
        Assert.Equal((Hostile, Hostile), (neutral._subType, friend._subType));
        // The successful reading had set this flag on all three, so the misreading has to take it
        // back.
        Assert.False(transponders[1].isScienceDone);
        Assert.Equal(ActionType.None, transponders[1].actionType);
        Assert.All(transponders, transponder => Assert.True(transponder.IsCurrentState<AlienTransponderStateIdle>()));
    }

    private void ThreeTransponders()
    {
        Start();
        Place(
            8,
            4,
            (1, 1, IOManager.ALIEN_TRANSPONDER, "o900"),
            (3, 1, IOManager.ALIEN_TRANSPONDER, "o900"),
            (5, 1, IOManager.ALIEN_TRANSPONDER, "o900")
        );
        // The goal of 3 matches the three transponders placed, so the objective is met only when
        // the last one is on.
        Aim("3#OBJECTIVE_TRANSPONDERS#3");
        transponders = ObjectStage.Placed<AlienTransponderStateMachine>();
    }

    private void Work(AlienTransponderStateMachine transponder, ActionType action)
    {
        Stage.Work<AlienTransponderStateInteracting>(transponder, action);
        game.Play(Interaction);
    }

    /// <summary>Nothing leads to the reading of a signal; the test sends the transponder there.</summary>
    private void Read(AlienTransponderStateMachine transponder, ActionType action)
    {
        (transponder.actionType, transponder.playerInterected) = (action, Officer);
        transponder.ChangeState<AlienTransponderStateRevealed>();
        game.Play(AlienTransponderStateRevealed.MAX_TIME + 0.5f);
    }

    /// <summary>
    /// The machine is disabled so that it does not act by itself; the tests need only its side.
    /// </summary>
    private static EnemyStateMachine Alien(EnemyStateMachine.SubType side) =>
        new Node("Alien") { Tag = IOBase.EnemyTag }.Add(new EnemyStateMachine { Enabled = false, _subType = side });
}
