/*
 * Plays a talk between an officer and an alien and checks its timing and outcome. The constructor
 * starts the game and makes the controller, the officer and the alien, all disabled, so nothing
 * moves the encounter on except PlayEncounter or a direct call. Objectives live in a shared
 * instance, which is reset before each test and filled by the one that needs them.
 */
using static Plindar.Game.AMObjective;
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Tests;

/// <summary>
/// An officer and an alien face to face, with the controller's encounter stepped frame by frame and their own
/// machines at rest.
/// </summary>
public sealed class EncounterTests : IDisposable
{
    private const string NeedsTheInfoText =
        "Needs the template \"Prefabs/AwayMission/infoText\", which comes with the officers' layouts";

    private readonly TestGame game = new();
    private readonly AMManager mission;
    private readonly PlayerStateMachine officer;
    private readonly EnemyStateMachine alien;

    public EncounterTests()
    {
        game.StartAboard(prepare: () =>
            TutorialSessionSavedData.Instance.SaveTutorialData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED, 3)
        );
        mission = new Node("GameplayManager").Add(new AMManager { Enabled = false });
        officer = new Node("Officer").Add(new PlayerStateMachine { Enabled = false, diplomacySkills = 30 });
        alien = new Node("Alien").Add(
            new EnemyStateMachine
            {
                Enabled = false,
                _enemyRaceType = RaceType.Myrrakin,
                _enemyRaceName = "Myrrakin",
                action1 = IOManager.ACTION_TYPE.Diplomacy,
                action1SkillPoints = 30,
            }
        );
        AMObjective.Instance.resetData();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_talk_holds_the_buttons_for_four_seconds_and_then_comforts_the_injured()
    {
        alien._subType = SubType.InjuredNPC;
        mission.StartDiplomacy(officer, alien, true);
        // After 3 seconds the talk still holds the buttons; another 1.1 bring it to 4.1, just past
        // its four seconds.
        PlayEncounter(3);
        Assert.True(mission._diplomacyStart && mission.isDiplomacyAnimRunning && alien.isDiplomacyOnGoing);

        PlayEncounter(1.1f);
        Assert.False(mission._diplomacyStart || mission.isDiplomacyAnimRunning || mission.isInteracting);
        Assert.Equal(0.2f, alien.healingRate);
        // The talk's timer must be gone from the alien once it has ended.
        Assert.Null(alien._timer);
    }

    [Fact]
    public void A_failed_talk_with_a_race_to_befriend_fails_the_mission_and_leaves_the_alien_neutral()
    {
        // Gives the mission a goal of befriending, so that losing this one talk is enough to fail
        // it.
        AMObjective.Instance.InitObjectives(["1#UI_OBJECTIVES#1#5"], "MISSION_BRIEF");
        // Without a slot for talking, the talk fails with no roll.
        (alien._subType, alien.action1) = (SubType.NeturalNPC, IOManager.ACTION_TYPE.Science);
        mission.DiplomacyWinLoose(0, alien, officer);
        Assert.True(mission.isMissionFailed);
        Assert.Equal(SubType.NeturalNPC, alien._subType);
        Assert.False(AMObjective.Instance.IsObjectiveCompleted(OBJECTIVES.MAKEALIENFRIEND, RaceType.Myrrakin));
    }

    /// <summary>
    /// Steps the game and then the encounter by hand, since the disabled controller is not ticked
    /// by the game. A part of a frame counts as a whole one.
    /// </summary>
    private void PlayEncounter(float seconds)
    {
        for (var frame = 0; frame < seconds / Run.StepSeconds; frame++)
        {
            game.Step();
            mission.TickEncounter();
        }
    }
}
