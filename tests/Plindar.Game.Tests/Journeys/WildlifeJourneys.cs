/*
 * Plays missions among injured miners and among plants, and checks how they answer to treatment,
 * neglect and gunfire. A test lands, picks its targets through Aliens by their distance to the
 * current officer, walks up and acts by tapping the HUD and the scene as a player would. It then
 * lets the game run until a condition holds and reads the outcome from the aliens, the objective
 * row, the mission flags or the pop-up. The helpers at the end wrap aiming, a single shot and a
 * whole round of turns.
 */
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Tests;

/// <summary>
/// The injured and the plants: a treated miner mends while one left alone bleeds out, and a plant that is shot
/// cowers until a second shot sets all of them against the team.
/// </summary>
public sealed class WildlifeJourneys : MissionJourney
{
    private const string Marl = "o72";
    private const string Miners = "o731";
    private const string Meadow = "o723";

    /// <summary>
    /// Builds a new list from the enemy manager at each call, so a list that a test keeps holds the
    /// same aliens even after one of them dies or changes its subtype.
    /// </summary>
    private static List<EnemyStateMachine> Aliens(Func<EnemyStateMachine, bool> fits) =>
        [.. EnemyManager.Instance._enemyList.Select(node => node.Get<EnemyStateMachine>()).Where(fits)];

    /// <summary>
    /// Goes by _actualSubType and not by _subType, which reads NeturalNPC once a miner has been
    /// treated.
    /// </summary>
    private static bool IsInjured(EnemyStateMachine alien) => alien._actualSubType == ActualSubType.InjuredNPC;

    [Fact]
    public void An_officer_treating_the_injured_keeps_kneeling_until_the_treatment_ends()
    {
        Land(Marl, Miners);
        var miner = Aliens(IsInjured).OrderBy(alien => Distance(alien, Current)).First();
        WalkNextTo(TileOf(miner), miner.action1Points);
        var officer = Current;
        TapBulbOf(miner.Node);
        game.Tap(LeftAction + "InitiateButton");
        // A fidget falls due in the middle of the treatment.
        var idle = Assert.IsType<PlayerStateIdle>(officer.currentState);
        (idle.counter, idle.randomNumber) = (30, 10);
        // Must hold before the wait below, whose condition would otherwise be true at its first
        // check.
        Assert.True(Mission._scienceStart, "the treatment began");
        var kneeling = 0f;
        game.PlayUntil(
            () =>
            {
                // Comes before the look at the pose, since the officer is free to stand up once
                // the treatment is over.
                if (!Mission._scienceStart)
                    return true;
                Assert.Equal("Body_Kneel-use-tool", officer.anim_body!.CurrentState);
                kneeling += Run.StepSeconds;
                return false;
            },
            6
        );
        // The lower bound keeps a treatment that ended at once, with hardly a pose checked, from
        // passing.
        Assert.True(kneeling > 1, $"knelt {kneeling} s, past the fidget that fell due");
    }

    [Fact]
    public void A_treated_miner_mends_while_one_left_alone_fills_its_orange_bar_in_four_or_five_turns_and_dies()
    {
        Land(Marl, Miners);
        var officer = Current;
        var miners = Aliens(IsInjured).OrderBy(alien => Distance(alien, officer)).ToList();
        Assert.Equal(2, miners.Count);
        var (treated, ignored) = (miners[0], miners[1]);

        WalkNextTo(TileOf(treated), treated.action1Points);
        // The bulb stands on its point above the heal bar, 7 art pixels tall, and leaves it in sight.
        var (bulb, bar) = (treated.popupAction!, treated.healingRootOrange!);
        Assert.True(bulb.ActiveInScene && bar.ActiveInScene);
        // Half of the bar's 7 pixels is 3.5, and 3.5 / 64 is about 0.055 in the units of Position:
        // the bulb has to stand more than that above the bar's parent.
        Assert.True(bulb.Position.Y > bar.Parent!.Position.Y + 3.5f / 64, $"{bulb.Position} {bar.Parent.Position}");
        TapBulbOf(treated.Node);
        string[] ways = [game.TextOf(LeftAction + "Desc"), game.TextOf(RightAction + "Desc")];
        Assert.Equal([$"\"{English("OBJECT_ACTION1_O871")}\"", $"\"{English("OBJECT_ACTION2_O871")}\""], ways);
        game.Tap(LeftAction + "InitiateButton");
        game.PlayUntil(() => ObjectiveRow(AMObjective.OBJECTIVES.HEALINJUREDNPC) == "(1/2)", 10);
        Assert.Equal(SubType.NeturalNPC, treated._subType);
        Assert.False(treated.healingRootOrange!.ActiveSelf || treated.healingRootGreen!.ActiveSelf);

        // The miner takes turns once it has been found and its bar shows.
        for (
            var taps = 0;
            !(ignored.healingRootOrange!.ActiveSelf && Mission._combatCharsList.Contains(ignored.Node));
            taps++
        )
        {
            // Bounds the search, so that a miner who stays hidden fails the test instead of
            // keeping the loop running.
            Assert.True(taps < 60, "The second miner was never found.");
            StepTowards(TileOf(ignored));
        }
        var turns = 0;
        // The count goes up after each round, the fatal one included: a miner that dies in the
        // fifth round leaves turns at 5. The variable bled holds the bar as it stood before the
        // round, for the comparison inside.
        for (var bled = ignored.healingPoints; ignored.IsEnemyAlive(); turns++)
        {
            Assert.True(turns < 8, $"The miner still bleeds at {ignored.healingPoints}.");
            EndTurnOrFail();
            // The bar has to rise in each round the miner survives; the round of its death is let
            // through whatever the bar shows.
            Assert.True(ignored.healingPoints > bled || !ignored.IsEnemyAlive(), "The bar stood still.");
            bled = ignored.healingPoints;
        }
        Assert.InRange(turns, 4, 5);
        // Death comes with the bar full, at 1, and not at some point on the way.
        Assert.Equal(1, ignored.healingPoints, 0.001f);
        Assert.True(treated.IsEnemyAlive());
        // Both miners were to be saved.
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_MISSION_FAILED"), 10);
    }

    [Fact]
    public void Shooting_a_treated_miner_asks_first_cancel_shoots_nothing_and_its_death_fails_the_mission()
    {
        Land(
            Marl,
            Miners,
            edit: info =>
            {
                (info.Master["LevelToEnableSkillIncFor"], info.Master["ABDifficultyLevel"]) = (1000, 1000);
                info.Cost("o871")["scienceSkill"] = 1;
            }
        );
        var miner = Aliens(IsInjured).MinBy(alien => Distance(alien, Current))!;
        WalkNextTo(TileOf(miner), miner.action1Points);
        TapBulbOf(miner.Node);
        game.Tap(LeftAction + "InitiateButton");
        game.PlayUntil(() => ObjectiveRow(AMObjective.OBJECTIVES.HEALINJUREDNPC) == "(1/2)", 10);
        AwaitOfficersTurn();

        AimAt(miner);
        game.PlayUntil(() => IsAlertOpen, 3);
        var question = PopUp.Instance._popupObject!;
        Assert.Equal(
            (English("ENGAGE"), English("CANCEL")),
            (LabelOf(question.Child("Panel/Button1")), LabelOf(question.Child("Panel/Button2")))
        );
        Tap(question.Child("Panel/Button2"));
        game.Play(1);
        Assert.False(Team.isAttackAnimRunning());
        // After the cancel the miner must have its full health and the mission must still be open,
        // so the loop below starts from an unhurt miner.
        Assert.Equal((miner.GetMaxHealth(), false), (miner.RemainingHealth(), Mission.isMissionFailed));

        // Counts how often the question came up and was answered with the first button, ENGAGE.
        // One shot may not kill, so the loop goes on for up to six.
        var engaged = 0;
        for (var shots = 0; miner.IsEnemyAlive(); shots++)
        {
            Assert.True(shots < 6, "The miner does not fall.");
            AwaitOfficersTurn();
            AimAt(miner);
            // Either the question opens or the attack starts straight away. Both are accepted
            // here, and the check after the loop demands that the question came at least once.
            game.PlayUntil(() => IsAlertOpen || Team.isAttackAnimRunning(), 3);
            if (IsAlertOpen)
            {
                engaged++;
                Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"));
            }
            // Ends on the miner's death or at the end of the attack, whichever is first; a miner
            // still alive sends the loop round again.
            game.PlayUntil(() => !miner.IsEnemyAlive() || !Team.isAttackAnimRunning(), 30);
        }
        Assert.True(engaged > 0);
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_MISSION_FAILED"), 10);
        // The other miner still waits for its treatment: the shot alone lost the mission.
        Assert.True(Aliens(alien => alien != miner && IsInjured(alien)).Single().IsEnemyAlive());
    }

    private static string LabelOf(Node button) => button.FindBelow<Label>()!.PlainText;

    /// <summary>Walks into range of the alien and taps it in attack mode.</summary>
    private void AimAt(EnemyStateMachine alien)
    {
        WalkIntoRange(alien);
        // Taps the button only when attack mode is not on yet, so that aiming twice in a row does
        // not press it a second time.
        if (AMStateMachine.Instance?.IsCurrentState<AMStateAttack>() != true)
            game.Tap("CombatCanvas/AttackHUD/Attack");
        game.Play(0.3f);
        // Worked out after the walk and the short play, so that the tap lands where the alien is
        // on the screen by then.
        game.TapAt(Camera.Main!.WorldToScreen(alien.Node.Position));
        game.Play(0.3f);
    }

    [Fact]
    public void A_plant_shot_once_turns_afraid_and_a_second_shot_turns_every_plant_hostile()
    {
        Land(Home, Meadow);
        var plants = Aliens(alien => alien.IsPlant);
        var first = plants.MinBy(plant => Distance(plant, Current))!;
        ShootOnce(first);
        Assert.Equal(AIType.Afraid, first._AIType);
        // The first shot may change only the plant it hits; the others must not be hostile yet, or
        // the second shot would prove nothing.
        Assert.All(plants.Where(plant => plant != first), plant => Assert.NotEqual(SubType.Hostile, plant._subType));

        // Takes the nearest plant still alive, which may be the first one again: the turn to
        // hostile hangs on the second shot, not on a second victim.
        ShootOnce(plants.Where(plant => plant.IsEnemyAlive()).MinBy(plant => Distance(plant, Current))!);
        Assert.All(
            plants.Where(plant => plant.IsEnemyAlive()),
            plant => Assert.Equal((SubType.Hostile, AIType.Hard), (plant._subType, plant._AIType))
        );
    }

    /// <summary>
    /// Takes the shot as landed when the health drops below its value from before. It then waits
    /// for the attack to end and one second more, so that callers read the plants' state after they
    /// have reacted.
    /// </summary>
    private void ShootOnce(EnemyStateMachine alien)
    {
        WalkIntoRange(alien);
        var health = alien.RemainingHealth();
        game.Tap("CombatCanvas/AttackHUD/Attack");
        game.Play(0.3f);
        game.TapAt(Camera.Main!.WorldToScreen(alien.Node.Position));
        game.PlayUntil(() => alien.RemainingHealth() < health, 10);
        game.PlayUntil(() => !Team.isAttackAnimRunning(), 30);
        game.Play(1);
    }

    /// <summary>Ends the officer's turn and plays the aliens' turns, up to the officer's next or a lost mission.</summary>
    private void EndTurnOrFail()
    {
        game.Tap(EndTurnButton);
        // Without this pause the wait below could end at once, on the officer's turn that is just
        // being given up.
        game.Play(0.5f);
        // A lost mission ends the wait by itself. Otherwise three things must hold together: it is
        // the officer's turn, the officer is idle, and the banner is gone.
        game.PlayUntil(
            () =>
                Mission.isMissionFailed
                || IsOfficersTurn && Current.IsCurrentState<PlayerStateIdle>() && !game.IsShown("CombatCanvas/Banner"),
            60
        );
    }

    /// <summary>
    /// Measures the straight line between the two in the scene, not the length of a path around
    /// obstacles.
    /// </summary>
    private static float Distance(EnemyStateMachine alien, PlayerStateMachine officer) =>
        Vector3.Distance(alien.Node.Position, officer.Node.Position);
}
