/*
 * Fires a beam through AMVantrelAnimationHandler and checks where its line starts, how far it has
 * come midway and where it stops. One theory covers the team's shot, the same shot at a Myrrakin,
 * and the aliens' shot. The line is sampled once early and once after a further second, when the
 * beam must rest on its target.
 */
namespace Plindar.Tests;

public sealed class VantrelBeamTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, false, 0.5f)]
    [InlineData(true, true, -0.5f)] // seen from the other side, a Myrrakin's beam strikes mirrored
    [InlineData(false, false, 0.5f)]
    public void ABeamGrowsFromItsSourceAndStopsExactlyOnItsTarget(bool fromTheTeam, bool atAMyrrakin, float impactX)
    {
        var handler = new Node("Handler").Add(new AMVantrelAnimationHandler { vantrelBeamSpeed = 7 });
        var (muzzle, impact) = (new Node("Muzzle") { new Particles() }, new Node("Impact") { new Particles() });
        var beam = new Node("Beam")
        {
            new Node("LaserBeam") { new LineRenderer() },
            muzzle,
            impact,
        }.With(
            new VantrelProperty
            {
                vantrelStartParticle = new ParticleEffectsData { particleEffect = muzzle },
                vantrelEndParticle = new ParticleEffectsData { particleEffect = impact, pos = new Vector3(0.5f, 0, 0) },
                playerSideVantrelPositions = [new(0, 0.1f, 0), new(2, 0.1f, 0)],
                enemySideVantrelPositions = [new(0, 0.2f, 0), new(-2, 0.2f, 0)],
                vantrelLifeTime = 0.5f,
            }
        );
        // Set only for the mirrored case: the target's race turns the impact's x from 0.5 to -0.5,
        // while the beam's own path stays the same.
        if (atAMyrrakin)
            EnemyManager.Instance._currentEnemyObj = new Node("Myrrakin").With(
                new EnemyStateMachine { Enabled = false, _enemyRaceType = EnemyStateMachine.RaceType.Myrrakin }
            );
        var line = beam.Get<LineRenderer>("LaserBeam");
        var (source, target) = fromTheTeam ? (new Vector3(0, 0.1f, 0), 2f) : (new Vector3(0, 0.2f, 0), -2f);

        handler.FireVantrel(line, fromTheTeam);
        // At speed 7 the team's beam covers about 0.7 units in 0.1 seconds, inside the range
        // checked below. The aliens' shot is sampled at 0.4 seconds, still short of its 0.5 second
        // wait.
        game.Play(fromTheTeam ? 0.1f : 0.4f);
        var midway = line.Points[1];
        // Ample for both sides: two units at speed 7 take under 0.3 seconds, even after the
        // aliens' wait.
        game.Play(1);

        Assert.Equal(source, line.Points[0]);
        // The team's beam is under way; the aliens' waits its lifetime first.
        if (fromTheTeam)
            Assert.InRange(midway.X, 0.5f, 0.8f);
        else
            Assert.Equal(source, midway);
        Assert.Equal(source with { X = target }, line.Points[1]);
        Assert.Equal((impactX, 0.05f, 0.05f), (impact.LocalPosition.X, impact.LocalScale.X, muzzle.LocalScale.X));
        Assert.Equal(SortingLayer.Foreground, impact.Get<Particles>().SortingLayer);
    }
}
