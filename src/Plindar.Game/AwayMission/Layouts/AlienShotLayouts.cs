namespace Plindar.Game;

/// <summary>
/// An alien's shots in the combat view: the bolt whose clip tells when the shot lands, the plant's thorn, the
/// projectiles and beams of the races, and the sparks that fly while an alien attacks.
/// </summary>
internal static class AlienShotLayouts
{
    private const string Midground = CombatEffects.Midground;
    private const int ShotOrder = CombatEffects.ShotOrder;

    /// <summary>From the muzzle to the officer on the other side of the view.</summary>
    private const float BeamLength = CombatViewLayouts.BeamLength;

    /// <summary>The muzzle of a race that fires a beam, seen from the alien standing on the aliens' side.</summary>
    private static readonly Vector3 Muzzle = new(-0.3f, 0.35f, 0);

    [Template("BulletAnimation")]
    public static Node Bolt() => Shot("BulletAnimation", landing: true);

    [Template("AlienPlantprojectile")]
    public static Node Thorn() => Shot("AlienPlantprojectile", landing: true);

    [Template("Prefabs/AwayMission/GreenBullet")]
    public static Node GreenBullet() => Shot("GreenBullet", landing: false);

    [Template("Prefabs/AwayMission/VantrelBeamQuessan")]
    public static Node SparkBolt() => Shot("VantrelBeamQuessan", landing: false);

    [Template("Prefabs/AwayMission/VantrelBeamOrange")]
    public static Node OrangeBeam() => Beam("VantrelBeamOrange", "fx_spark_ember");

    [Template("Prefabs/AwayMission/VantrelBeamMyrrakin")]
    public static Node VioletBeam() => Beam("VantrelBeamMyrrakin", "fx_spark_violet");

    /// <summary>Embers that drift up between the two fighters while an alien attacks.</summary>
    [Template("Prefabs/AwayMission/BattleParticleSystem_Enemy")]
    public static Node BattleParticles() => CombatEffects.Embers("BattleParticleSystem_Enemy", "fx_spark_ember");

    /// <summary>A shot that flies from its muzzle to the left; one that lands tells the game through its clip.</summary>
    private static Node Shot(string clips, bool landing)
    {
        var shot = new Node(clips).With(
            new SpriteRenderer { SortingLayerName = Midground, SortingOrder = ShotOrder },
            new Animator(Assets.Get<AnimatorController>(clips))
        );
        return landing ? shot.With(new AnimationEvent()) : shot;
    }

    /// <summary>A beam that grows from the muzzle to its target, with sparks at both ends.</summary>
    private static Node Beam(string clips, string sparks)
    {
        var muzzle = Sparks("Muzzle", sparks, burst: 6, rate: 24, duration: 0.6f, spread: (0, 360));
        var impact = Sparks("Impact", sparks, burst: 12, rate: 30, duration: 0.8f, spread: (-80, 80));
        impact.LocalPosition = new Vector3(-BeamLength, 0, 0);
        var vantrel = CombatEffects.Vantrel(muzzle, impact);
        (vantrel.enemySideSpawningPoint, vantrel.playerSideSpawingPoint) = (Muzzle, Muzzle with { X = -Muzzle.X });
        return new Node(clips).With(
            CombatEffects.LaserBeam(),
            muzzle,
            impact,
            vantrel,
            new Animator(Assets.Get<AnimatorController>(clips))
        );
    }

    private static Node Sparks(
        string name,
        string sprite,
        int burst,
        float rate,
        float duration,
        (float, float) spread
    ) => CombatEffects.Sparks(name, sprite, burst, rate, duration, spread, withShots: true);
}
