namespace Plindar.Game;

/// <summary>
/// What the combat view shows besides the two fighters: the officer's beam with its sparks, the platforms under the
/// fighters, the sparks of the fight and the cross-hair over a target.
/// </summary>
public static class CombatViewLayouts
{
    /// <summary>The beam's length in its own space: from the muzzle to a target standing three units away.</summary>
    public const float BeamLength = 2.4f;

    private const string Midground = PlayerManager.L_MIDGROUND;
    private const int EffectOrder = 998;
    private const int PlatformOrder = 999;
    private const int BeamOrder = 1003;
    private const int CrossHairOrder = 2000;

    /// <summary>The sparks at the beam's ends are set to a twentieth of their size, so they are made twenty times as large.</summary>
    private const float SparkUnits = 20;

    /// <summary>The officer's vantrel: the beam grows from the muzzle, and its clip tells when it has hit.</summary>
    [Template("Prefabs/AwayMission/VantrelBeam")]
    public static Node VantrelBeam()
    {
        var muzzle = Sparks("Muzzle", "fx_spark_teal", burst: 6, rate: 24, duration: 0.6f, spread: (0, 360));
        var impact = Sparks("Impact", "fx_spark_orange", burst: 12, rate: 30, duration: 0.8f, spread: (100, 260));
        impact.LocalPosition = new Vector3(BeamLength, 0, 0);
        return new Node("VantrelBeam").With(
            new Node("LaserBeam").With(
                new LineRenderer
                {
                    InWorldSpace = false,
                    Width = 5 / 64f,
                    TextureScale = 10,
                    Additive = true,
                    SortingLayerName = Midground,
                    SortingOrder = BeamOrder,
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
                vantrelSpeed = 8,
                vantrelLifeTime = 0.2f,
            },
            new Animator(Assets.Get<AnimatorController>("VantrelBeam")),
            new AnimationEvent(),
            new PlayerVantrelAttackStarted()
        );
    }

    /// <summary>The slab under a fighter's tile; the view tints it blue for the team and red for aliens.</summary>
    [Template("Prefabs/AwayMission/tile_platform")]
    public static Node TilePlatform() =>
        new Node("tile_platform").With(
            new SpriteRenderer
            {
                Sprite = Assets.Sprite("tile_platform"),
                SortingLayerName = Midground,
                SortingOrder = PlatformOrder,
            }
        );

    /// <summary>Sparks that drift up between the two fighters while an officer's attack lasts.</summary>
    [Template("Prefabs/AwayMission/BattleParticleSystem")]
    public static Node BattleParticles() =>
        new Node("BattleParticleSystem").With(
            new Particles
            {
                Frames = Frames("fx_spark_teal"),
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

    /// <summary>The brackets over a target: red over an alien, grey over an object.</summary>
    [Template("Prefabs/AwayMission/CrossHair")]
    public static Node CrossHair() =>
        new Node("CrossHair").With(
            new SpriteRenderer { SortingLayerName = "Layer 1", SortingOrder = CrossHairOrder },
            new Animator(Assets.Get<AnimatorController>("CrossHair"))
        );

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
            }
        );

    private static Sprite[] Frames(string name) =>
        [.. Enumerable.Range(0, 4).Select(frame => Assets.Sprite($"{name}_{frame}"))];
}
