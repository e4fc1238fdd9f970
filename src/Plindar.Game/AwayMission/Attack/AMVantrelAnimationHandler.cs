/*
 * Draws a shot as a line that lengthens over several frames. FireVantrel takes the beam and reads
 * the end points from the beam's parent, SetVantrelProperty shrinks the line to its source and
 * starts one of the two growth routines, and each pass of a routine moves the line's far point
 * through VantrelTravelFromSourceToDest. The routines take no arguments but read the beam,
 * settings and end points from fields, so those must be set before a routine starts.
 */
namespace Plindar.Game;

/// <summary>Grows a fired beam from its source to its target.</summary>
public sealed class AMVantrelAnimationHandler : Component
{
    private const string ParticleLayer = "Foreground";
    private const float ParticleScale = 0.05f;

    /// <summary>Units of the beam's own space a second.</summary>
    public int vantrelBeamSpeed;

    public Vector3[] playerSideVantrelPositions = [];
    public Vector3[] enemySideVantrelPositions = [];
    public Vector3 sourcePositionOfVantrel;
    public Vector3 destinationPositionOfVantrel;
    public LineRenderer? vantrelBeam;
    public VantrelProperty? currentVantrel;

    /// <summary>Grows the beam from the shooter's side toward the other, in the beam's own space.</summary>
    public void FireVantrel(LineRenderer beam, bool isPlayerShooting)
    {
        vantrelBeam = beam;
        beam.InWorldSpace = false;
        // Without settings on the parent, or with fewer than two points for the shooting side, no
        // routine starts and the line keeps the points it had.
        if (beam.Node.Parent?.TryGet<VantrelProperty>() is not { } settings)
            return;
        currentVantrel = settings;
        playerSideVantrelPositions = [.. settings.playerSideVantrelPositions];
        enemySideVantrelPositions = [.. settings.enemySideVantrelPositions];
        var ends = isPlayerShooting ? playerSideVantrelPositions : enemySideVantrelPositions;
        if (ends.Length < 2)
            return;
        (sourcePositionOfVantrel, destinationPositionOfVantrel) = (ends[0], ends[1]);
        // The iterator runs nothing until it is enumerated, so its first check sees the points
        // that SetVantrelProperty has just reset.
        SetVantrelProperty(isPlayerShooting ? PlayerToEnemyVantrelAnimation() : EnemyToPlayerVantrelAnimation());
    }

    public void SetVantrelProperty(IEnumerable<Wait> growth)
    {
        if (vantrelBeam is null)
            return;
        vantrelBeam.Points = [sourcePositionOfVantrel, sourcePositionOfVantrel];
        StartRoutine(growth);
    }

    public IEnumerable<Wait> PlayerToEnemyVantrelAnimation()
    {
        // A Myrrakin beam is seen from the other side, so its impact lies mirrored.
        var direction = EnemyManager.Instance._currentEnemyObj.OrNull()?.TryGet<EnemyStateMachine>()
            is { _enemyRaceType: EnemyStateMachine.RaceType.Myrrakin }
            ? -1
            : 1;
        // The sign turns the whole offset round, not X alone; without settings the impact is the
        // zero vector.
        PlaceParticles(currentVantrel?.vantrelEndParticle.pos * direction ?? default);
        // Growth ends only when the far point reaches the target's X or the beam is gone, so the
        // speed must be above zero.
        while (vantrelBeam.IsAlive() && vantrelBeam.Points[1].X < destinationPositionOfVantrel.X)
        {
            VantrelTravelFromSourceToDest(true);
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> EnemyToPlayerVantrelAnimation()
    {
        PlaceParticles(currentVantrel?.vantrelEndParticle.pos ?? default);
        // The beam keeps zero length during this wait and then grows toward smaller X.
        yield return Wait.Seconds(currentVantrel?.vantrelLifeTime ?? 0);
        while (vantrelBeam.IsAlive() && vantrelBeam.Points[1].X > destinationPositionOfVantrel.X)
        {
            VantrelTravelFromSourceToDest(false);
            yield return Wait.NextFrame;
        }
    }

    public void VantrelTravelFromSourceToDest(bool isPlayerShooting)
    {
        if (vantrelBeam is null)
            return;
        var step = Clock.Delta * vantrelBeamSpeed * (isPlayerShooting ? 1 : -1);
        var endX = vantrelBeam.Points[1].X + step;
        // Only X moves; Y and Z stay the source's, even if the target's differ. From X 0 to 5 at
        // speed 20 with frames of 0.1 s, the far point goes to 2, 4, then 6, which the clamp turns
        // into 5, and the loop ends.
        vantrelBeam.Points[1] = sourcePositionOfVantrel with { X = endX };
        ClampVantrelLengthToMax(endX, isPlayerShooting);
    }

    /// <summary>A beam that would pass its target in this frame stops on it.</summary>
    public void ClampVantrelLengthToMax(float endX, bool isPlayerShooting)
    {
        var passed = isPlayerShooting ? endX > destinationPositionOfVantrel.X : endX < destinationPositionOfVantrel.X;
        if (passed && vantrelBeam is not null)
            vantrelBeam.Points[1] = sourcePositionOfVantrel with { X = destinationPositionOfVantrel.X };
    }

    public void SetVantrelParticleProperty(Node particle, bool setTargetPos, Vector3 targetPosition)
    {
        if (particle.TryGet<Particles>() is { } sparks)
            sparks.SortingLayerName = ParticleLayer;
        particle.LocalScale = new Vector3(ParticleScale);
        if (setTargetPos)
            particle.LocalPosition = targetPosition;
    }

    private void PlaceParticles(Vector3 impact)
    {
        // The muzzle effect keeps the position it has; only the end effect is moved, within its
        // parent's space.
        if (currentVantrel?.vantrelStartParticle.particleEffect.OrNull() is { } muzzle)
            SetVantrelParticleProperty(muzzle, false, default);
        if (currentVantrel?.vantrelEndParticle.particleEffect.OrNull() is { } end)
            SetVantrelParticleProperty(end, true, impact);
    }
}
