/*
 * Creates, disguises and removes what one attack fires. Enter sets the enemy and then calls
 * CreateBullet, which decides by range between rockets and a beam with projectiles, and lets
 * abilities hide those looks or add a torpedo. Execute then flies the entries of bullet until the
 * handler reports a hit. The beam's nodes live in the shared FBGameplayHandler and the projectiles
 * in bullet, so clearing up takes both DestroyBullet and CheckIfBulletRemaining.
 */
namespace Plindar.Game;

// The projectiles of one attack, with the looks that abilities give them.
public sealed partial class FBShipStateAttack
{
    public const string LongRangeShot = "FBBullet";
    public const string Torpedo = "Torpedoes";
    public const string ShotName = "playerbullet_volley_";

    /// <summary>The picture of a short-range projectile, which abilities hide.</summary>
    public const string RocketPicture = "RocketBlue";

    private const float DegreesPerRadian = 57.29578f;

    /// <summary>One projectile a volley: rockets at a short-range target, else a beam with its projectiles.</summary>
    /// <remarks>A target that neither range holds, as a ray may find, is fired on as from long range.</remarks>
    public void CreateBullet(Vector3 source, Vector3 destination)
    {
        if (_instance is not { } ship)
            return;
        // Must come before the array is replaced, or projectiles left in the old one could no
        // longer be reached to destroy them.
        CheckIfBulletRemaining();
        var handler = fbgh_instance ??= FBGameplayHandler.Instance;
        var shortRange = IsShortRangeEnemy();
        // A volley count of 0 or less still yields one entry, because Execute notices the hit only
        // while it walks over live projectiles.
        bullet = new Node?[Math.Max(ship._volleyCount, 1)];
        for (var i = 0; i < bullet.Length; i++)
        {
            Node? shot;
            if (shortRange)
                shot = Spawn(Variant(handler.shortRangePrefab, handler.currentBeam), source);
            else
            {
                shot = ResourceDatabase.Instance.GetPrefab(LongRangeShot)?.Instantiate(source);
                // One beam serves all the volleys, so it is made with the first. Its ends start at
                // zero and get their real places from ShootBeamBetweenPoints.
                if (i == 0)
                {
                    handler.beamStart = Spawn(Variant(handler.beamStartPrefab, handler.currentBeam), Vector3.Zero);
                    handler.beamEnd = Spawn(Variant(handler.beamEndPrefab, handler.currentBeam), Vector3.Zero);
                    handler.beam = Spawn(Variant(handler.beamLineRendererPrefab, handler.currentBeam), Vector3.Zero);
                    // Takes the first line renderer on the beam or below it, and null when there
                    // is none.
                    handler.line = handler
                        .beam?.SelfAndDescendants()
                        .Select(n => n.TryGet<LineRenderer>())
                        .OfType<LineRenderer>()
                        .FirstOrDefault();
                }
            }
            // Stored before the abilities run, since HideBulletOrLaserBeam finds the rockets
            // through this array.
            bullet[i] = shot;
            if (shot is null)
                continue;
            shot.Name = ShotName + i;
            shot.Position = source;
            if (shot.TryGet<FBBulletTrigger>() is null)
                shot.Add(new FBBulletTrigger());
            CreateWeaponAsPerOfficerAbility();
            CreateWeaponsAsPerShipAbility(shot, destination);
            Play(SoundManager.SOUND_ID.PVP_SHIP_FIRE_0);
            if (i == 0 && !shortRange)
                handler.ShootBeamBetweenPoints(source, destination);
        }
    }

    /// <summary>A boarding party goes over in place of the shots: they fly unseen, and the target shows the boarding.</summary>
    public void CreateWeaponAsPerOfficerAbility()
    {
        if (_instance is not { } ship || !ship._officerAbilityList.Contains(OfficerAbility.ABILITY_205))
            return;
        HideBulletOrLaserBeam();
        FBShipManager.Instance.attackedEnemyGO.OrNull()?.TryGet<FBShipStateMachine>()?.PlayBoardingPlanCAnimation();
    }

    /// <summary>With torpedoes as the last passive upgrade, each projectile carries a torpedo turned along the flight.</summary>
    public void CreateWeaponsAsPerShipAbility(Node projectile, Vector3 destination)
    {
        // Boarding takes precedence: a ship with 205 gets no torpedo even if its last passive
        // upgrade would give one.
        if (_instance is not { } ship || ship._officerAbilityList.Contains(OfficerAbility.ABILITY_205))
            return;
        if (GetPrefabBasedOnPassiveAbility() is not { } torpedo)
            return;
        HideBulletOrLaserBeam();
        // The parent is set first so that the zero local position means the projectile's own
        // place; the direction below is then measured from there.
        torpedo.SetParent(projectile);
        torpedo.LocalPosition = Vector3.Zero;
        var way = destination - torpedo.Position;
        // Taking off 90 makes rotation 0 point up: a target straight above gives 90 - 90 = 0, one
        // to the right gives 0 - 90 = -90.
        torpedo.LocalRotation = MathF.Atan2(way.Y, way.X) * DegreesPerRadian - 90;
        // ResolveHit reads this to play the nuclear explosion in place of the usual burst, and
        // then resets it.
        isFiringTorpedoes = true;
    }

    /// <summary>
    /// Each call makes a new torpedo that the caller has to place; only the last passive ability
    /// counts, not 182 held further back.
    /// </summary>
    public Node? GetPrefabBasedOnPassiveAbility() =>
        _instance?.GetLastPassiveAbility() == ShipAbility.ABILITY_182
            ? ResourceDatabase.Instance.GetPrefab(Torpedo)?.Instantiate()
            : null;

    public void HideBulletOrLaserBeam()
    {
        if (IsShortRangeEnemy())
        {
            // Volleys not yet made are null here and skipped; CreateBullet calls again for each
            // later one. Only the picture is switched off, so the projectile still flies and can
            // hit.
            foreach (var shot in bullet)
                shot.OrNull()?.SelfAndDescendants().FirstOrDefault(n => n.Name == RocketPicture)?.SetActive(false);
            return;
        }
        var handler = fbgh_instance ??= FBGameplayHandler.Instance;
        handler.beamStart.OrNull()?.SetActive(false);
        handler.beamEnd.OrNull()?.SetActive(false);
        handler.beam.OrNull()?.SetActive(false);
        handler.line.OrNull()?.Node.SetActive(false);
    }

    /// <summary>Takes the beam away and clears the hit.</summary>
    public void DestroyBullet()
    {
        var handler = fbgh_instance ??= FBGameplayHandler.Instance;
        handler.DestroyVfx();
        handler._bulletHit = false;
    }

    public void CheckIfBulletRemaining()
    {
        // Entries are set to null but the array keeps its length, so calling this again does
        // nothing more, as happens when Exit follows a resolved hit.
        for (var i = 0; i < bullet.Length; i++)
        {
            bullet[i].OrNull()?.Destroy();
            bullet[i] = null;
        }
    }

    /// <summary>
    /// An index past the end takes the last variant, where the handler's own Variant wraps round: 5
    /// among 3 gives index 2.
    /// </summary>
    private static Node? Variant(Node[] variants, int index) =>
        variants.Length == 0 ? null : variants[Math.Clamp(index, 0, variants.Length - 1)];

    /// <summary>
    /// Copies the prefab and switches the copy on, whatever the prefab's own state; a missing
    /// prefab gives null, which callers must accept.
    /// </summary>
    private static Node? Spawn(Node? prefab, Vector3 at)
    {
        if (prefab.OrNull() is not { } source)
            return null;
        var copy = source.Clone();
        copy.SetActive(true);
        copy.Position = at;
        return copy;
    }
}
