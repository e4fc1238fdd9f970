/*
 * Taps on aliens in attack mode and checks what the team makes of each tap: a new combat view,
 * another shot, a closed view or nothing. The team's Update runs every frame from a node, while
 * the officer and the aliens are disabled. A state asked of the officer therefore waits in
 * nextState, where the tests read it. The moments within a view are set by hand through
 * isAttackOver and _totalAttackDone instead of being played out.
 */
namespace Plindar.Tests;

/// <summary>Attack mode, with an officer whose turn it is and a hostile alien in its sight.</summary>
public sealed class AttackTapTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly PlayerManager team = PlayerManager.Instance;
    private readonly Camera camera;
    private readonly PlayerStateMachine officer;
    private readonly EnemyStateMachine alien;

    public AttackTapTests()
    {
        StandInArt.Open("tile_platform");
        camera = new Node { Tag = Camera.MainTag }
            .PlacedAt(0, 0, -10)
            .Add(new Camera { Size = 4 });
        // The state machine is disabled and only holds the attack state, which tells the team what
        // mode it is in.
        new Node("GameplayManager") { new EachFrame(team.Update) }
            .Add(new AMStateMachine { Enabled = false })
            .currentState = new AMStateAttack();

        officer = new Node("Officer").PlacedAt(-1, 0).Add(new PlayerStateMachine { Enabled = false, bIsActive = true });
        officer.AddState<PlayerStateAttackFadeIn>();
        officer.AddState<PlayerStateAttack>();
        officer.AddState<PlayerStateAttackFadeOut>();
        officer._playerMaxStepsCount = 5;
        // The alien must be in the officer's range list as well as under the tap to be a target.
        alien = Alien("Alien", 1);
        officer.inRangeEnemies.Add(alien);
        team.currentPlayerGO = officer.Node;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapOnTheAlienOpensTheViewAndATapMidShotFiresNothing()
    {
        // The first tap marks the alien as the target of both the attack and the view, and turns
        // it from neutral to hostile.
        TapOn(alien.Node);
        Assert.True(team.isAttackAnimRunning());
        Assert.Equal((alien.Node, alien.Node), (team.attackedEnemyGO, team._attackAnimEnemyGO));
        Assert.Equal(EnemyStateMachine.SubType.Hostile, alien._subType);
        Assert.IsType<PlayerStateAttackFadeIn>(officer.nextState);

        // One shot is counted but isAttackOver is still false, so the shot is running; the waiting
        // state must not become PlayerStateAttack.
        team._totalAttackDone = 1;
        TapOn(alien.Node);
        Assert.IsType<PlayerStateAttackFadeIn>(officer.nextState);
    }

    [Fact]
    public void InTheReattackWindowATapOnTheAlienFiresAgainAndATapElsewhereClosesIt()
    {
        TapOn(alien.Node);
        (team.isAttackOver, team._totalAttackDone) = (true, 1);
        // With isAttackOver true the same tap asks for another shot and uses up the window.
        TapOn(alien.Node);
        Assert.IsType<PlayerStateAttack>(officer.nextState);
        Assert.False(team.isAttackOver);

        (team.isAttackOver, team._totalAttackDone) = (true, 2);
        // This point lies three units above the officer and the alien, clear of both.
        game.TapAt(camera.WorldToScreen(new Vector3(0, 3, 0)));
        Assert.False(team.isAttackOver);
    }

    [Fact]
    public void ATapOnAnotherAlienDuringTheViewStartsNoSecondView()
    {
        // The triggers have a radius of 0.2 and end at 1.2 and begin at 1.3, so a tap hits one
        // alien only.
        var other = Alien("Other", 1.5f);
        officer.inRangeEnemies.Add(other);
        TapOn(alien.Node);
        (team.isAttackOver, team._totalAttackDone) = (true, 1);
        TapOn(other.Node);
        Assert.Equal((alien.Node, EnemyStateMachine.SubType.NeturalNPC), (team._attackAnimEnemyGO, other._subType));
    }

    [Fact]
    public void WithOnePointLeftTheOfficerCannotShoot()
    {
        // Steps count upwards, so 4 of 5 spent leaves one point, too few for a shot.
        officer._playerStepsCount = 4;
        TapOn(alien.Node);
        Assert.False(team.isAttackAnimRunning());
        Assert.Null(team.attackedEnemyGO);
    }

    [Fact]
    public void CancellingTheShotAtAnAlienToBeHealedInTheReattackWindowClosesTheView()
    {
        new Node().Hidden().With(new MainDriver(), new Hud(), new PopUp());
        alien._actualSubType = EnemyStateMachine.ActualSubType.InjuredNPC;
        alien._enemyRaceType = EnemyStateMachine.RaceType.Myrrakin;
        // With a heal objective on the mission, a tap on an injured alien asks first. Button1 goes
        // on with the shot and Button2 calls it off.
        var heal = new ObjectiveData("4#HEAL#1#5");
        AMObjective.Instance.missionObjectives[ObjectiveKey.Of(heal)] = heal;
        TapOn(alien.Node);
        Assert.NotNull(PopUp.Instance._popupObject);
        PopUp.Instance._popupObject!.Get<Button>("Panel/Button1").OnClick.Invoke();
        (team.isAttackOver, team._totalAttackDone) = (true, 1);

        // The question comes again for the second shot. Calling it off here has to end the view
        // that is already open, not just drop the tap.
        TapOn(alien.Node);
        PopUp.Instance._popupObject!.Get<Button>("Panel/Button2").OnClick.Invoke();

        Assert.True(team.bAttackAnimEnded);
        Assert.IsType<PlayerStateAttackFadeOut>(officer.nextState);
    }

    [Fact]
    public void The_flinch_slowed_for_the_double_speed_view_runs_at_full_speed_once_it_closes()
    {
        // The alien is built without an animator, and the flinch needs one whose speed can be
        // read.
        alien.anim = alien.Node.Add(new Animator(new AnimationClip("Idle")));
        TapOn(alien.Node);
        Clock.Scale = 2;
        new Node("Beam").Add(new PlayerVantrelAttackStarted()).PlayAnim();
        Assert.Equal(0.33f, alien.anim.Speed);

        // Ending the view must give the speed back, or the alien would go on moving at a third of
        // it.
        team.EndAttackAnim(true);
        Assert.Equal(1, alien.anim.Speed);
    }

    private void TapOn(Node target) => game.TapAt(camera.WorldToScreen(target.Position));

    /// <summary>
    /// The tag, layer and trigger let a tap find the alien. It starts neutral, so that a test can
    /// see an attack turn it hostile.
    /// </summary>
    private static EnemyStateMachine Alien(string name, float x) =>
        new Node(name) { Tag = "Enemy", Layer = "Enemy" }
            .With(new CircleTrigger { Radius = 0.2f }, new SpriteRenderer())
            .PlacedAt(x, 0)
            .Add(
                new EnemyStateMachine
                {
                    Enabled = false,
                    bIsEnemyAlive = true,
                    _subType = EnemyStateMachine.SubType.NeturalNPC,
                    _health = 10,
                }
            );
}
