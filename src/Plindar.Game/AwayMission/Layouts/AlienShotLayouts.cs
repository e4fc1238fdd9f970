namespace Plindar.Game;

/// <summary>
/// An alien's shots in the combat view: the bolt whose clip tells when the shot lands, the plant's thorn, the
/// projectiles and beams of the races, and the sparks that fly while an alien attacks.
/// </summary>
internal static class AlienShotLayouts
{
    private const string Midground = PlayerManager.L_MIDGROUND;
    private const int EffectOrder = 998;
    private const int ShotOrder = 1003;

    /// <summary>From the muzzle to the officer on the other side of the view.</summary>
    private const float BeamLength = 2.4f;

    /// <summary>The sparks at a beam's ends are set to a twentieth of their size, so they are made twenty times as large.</summary>
    private const float SparkUnits = 20;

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
    public static Node BattleParticles() =>
        new Node("BattleParticleSystem_Enemy").With(
            new Particles
            {
                Frames = Frames("fx_spark_ember"),
                Space = ParticleSpace.World,
                Additive = true,
                Burst = 8,
                Rate = 18,
                Duration = float.PositiveInfinity,
                Area = new Vector2(3, 1.2f),
                Life = (0.8f, 1.6f),
                Velocity = (0.1f, 0.4f),
                Angle = (70, 110),
                EndScale = 0.5f,
                SortingLayerName = Midground,
                SortingOrder = EffectOrder,
            }
        );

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
        return new Node(clips).With(
            new Node("LaserBeam").With(
                new LineRenderer
                {
                    InWorldSpace = false,
                    Width = 5 / 64f,
                    TextureScale = 10,
                    Additive = true,
                    SortingLayerName = Midground,
                    SortingOrder = ShotOrder,
                }
            ),
            muzzle,
            impact,
            new VantrelProperty
            {
                vantrelStartParticle = new ParticleEffectsData { particleEffect = muzzle },
                vantrelEndParticle = new ParticleEffectsData { particleEffect = impact, pos = impact.LocalPosition },
                playerSideVantrelPositions = [Vector3.Zero, new Vector3(BeamLength, 0, 0)],
                enemySideVantrelPositions = [Vector3.Zero, new Vector3(-BeamLength, 0, 0)],
                enemySideSpawningPoint = Muzzle,
                playerSideSpawingPoint = Muzzle with { X = -Muzzle.X },
                vantrelSpeed = 8,
                vantrelLifeTime = 0.2f,
            },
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
    ) =>
        new Node(name).With(
            new Particles
            {
                Frames = Frames(sprite),
                Additive = true,
                Burst = burst,
                Rate = rate,
                Duration = duration,
                Area = new Vector2(2, 2),
                Life = (0.15f, 0.35f),
                Velocity = (0.5f * SparkUnits, 1.5f * SparkUnits),
                Angle = spread,
                StartScale = SparkUnits,
                EndScale = SparkUnits / 2,
                SortingLayerName = Midground,
                SortingOrder = ShotOrder,
            }
        );

    private static Sprite[] Frames(string name) =>
        [.. Enumerable.Range(0, 4).Select(frame => Assets.Sprite($"{name}_{frame}"))];
}
