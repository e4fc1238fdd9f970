/*
 * Plays one hazard through time and checks when it turns harmful, what holds it back and whose
 * step it notices. Hazard makes it from its template and sets the timings before the first Play;
 * Walker supplies the feet that touch it. Two values are followed apart: state says whether the
 * hazard does damage, and actionState whether an officer stands on it. Times are checked a little
 * before and after the expected moment, since the game moves in steps.
 */
namespace Plindar.Tests;

/// <summary>A hazard lies harmless for its start delay and its wait, then switches on and stays on; it hears only officers.</summary>
public sealed class FloorHazardTests : IDisposable
{
    private readonly TestGame game = new();

    public FloorHazardTests() => game.OpenBundle("AMGameAsset");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItSwitchesOnAfterItsStartDelayAndItsWaitAndStaysOn()
    {
        // The two delays add up to 2 + 8 = 10 seconds: still off at 9.8, on at 10.2 and never off
        // again in the 30 seconds after.
        var hazard = Hazard(startDelay: 2, wait: 8);

        game.Play(9.8f);
        Assert.Equal((HazardState.WALKABLE, "Off"), (hazard.state, hazard.anim!.CurrentState));
        game.Play(0.4f);
        Assert.Equal((HazardState.DAMAGE, "On"), (hazard.state, hazard.anim.CurrentState));
        game.Play(30);
        Assert.Equal(HazardState.DAMAGE, hazard.state);
        Assert.Equal("Raised", hazard.anim.CurrentState);
    }

    [Fact]
    public void ACombatViewHoldsItOffUntilThePauseAndTheStartDelayHavePassedAfterIt()
    {
        var hazard = Hazard(startDelay: 1, wait: 3, pause: 2);
        FloorHazardManager.Instance.isAttackStarted = true;

        // Ten seconds are well past the 1 + 3 that would do without a combat view. After the view
        // ends, the pause and the start delay run, 2 + 1 = 3 seconds: off at 2.8, on at 3.2. The
        // wait of 3 is not served again.
        game.Play(10);
        Assert.Equal(HazardState.WALKABLE, hazard.state);
        FloorHazardManager.Instance.isAttackStarted = false;
        game.Play(2.8f);
        Assert.Equal(HazardState.WALKABLE, hazard.state);
        game.Play(0.4f);
        Assert.Equal(HazardState.DAMAGE, hazard.state);
    }

    [Fact]
    public void OnlyAnOfficerWhoStepsOnItMakesItActive()
    {
        // The three short plays take 0.6 seconds in all, less than the wait of 1, so the officer
        // is noticed while the hazard is still harmless.
        var hazard = Hazard(startDelay: 0, wait: 1);
        var alien = Walker("Enemy", hazard.Node.Position);
        game.Play(0.2f);
        Assert.Equal(ActionState.IDLE, hazard.actionState);

        // The alien is removed first, so that the change to ACTIVE can come only from the officer.
        alien.Destroy();
        var officer = Walker("Player", hazard.Node.Position);
        game.Play(0.2f);
        Assert.Equal(ActionState.ACTIVE, hazard.actionState);
        officer.Position += new Vector3(1, 0, 0);
        game.Play(0.2f);
        Assert.Equal(ActionState.IDLE, hazard.actionState);
    }

    [Fact]
    public void ResettingTurnsItOffAndStartsTheWaitAgain()
    {
        var hazard = Hazard(startDelay: 0, wait: 1);
        game.Play(1.5f);
        Assert.Equal(HazardState.DAMAGE, hazard.state);

        // The hazard goes off at once. The later check, 2.3 seconds after the reset, leaves room
        // for the 1 second passed here and the wait of 1.
        hazard.StartCouroutineToResetTime(1);
        game.Play(0.1f);
        Assert.Equal(HazardState.WALKABLE, hazard.state);
        game.Play(2.2f);
        Assert.Equal(HazardState.DAMAGE, hazard.state);
    }

    private static FloorHazardStateMachine Hazard(int startDelay, int wait, int pause = 0)
    {
        // The timings are set on the instance before the game steps, so the hazard starts with
        // them. The wait passed in is used, not the 3 to 6 seconds in its data.
        var node = Assets.Template("Prefabs/AwayMission/FloorHazard3").Instantiate(new Vector3(3, 1, 0));
        var hazard = node.Get<FloorHazardStateMachine>();
        (hazard.data, hazard.groupSequence, hazard.toggleStateDuration, hazard.pauseTime) = (
            HazardTimingTests.Hazard(),
            startDelay,
            wait,
            pause
        );
        return hazard;
    }

    /// <summary>Someone's feet, on the layer and with the tag by which the mission tells officers from aliens.</summary>
    private static Node Walker(string side, Vector3 place) =>
        new Node(side)
        {
            Tag = side,
            Layer = side,
            Position = place,
        }.With(new CircleTrigger { Radius = 6 / 64f });
}
