namespace Plindar.Game;

/// <summary>
/// What the officer's beam and the aliens' shots are made of alike: the laser's line, its settings between the sparks
/// at its ends, the sparks, and the embers that drift between the fighters.
/// </summary>
internal static class CombatEffects
{
    public const string Midground = PlayerManager.L_MIDGROUND;
    public const int ShotOrder = 1003;

    private const int EffectOrder = 998;

    /// <summary>The sparks at a beam's ends are set to a twentieth of their size, so they are made twenty times as large.</summary>
    private const float SparkUnits = 20;

    /// <summary>The line that grows from the muzzle to the target.</summary>
    public static Node LaserBeam() =>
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
        );

    /// <summary>A beam's settings, the length of the combat view's beam either way; the caller adds it to the beam.</summary>
    public static VantrelProperty Vantrel(Node muzzle, Node impact) =>
        new()
        {
            vantrelStartParticle = new ParticleEffectsData { particleEffect = muzzle },
            vantrelEndParticle = new ParticleEffectsData { particleEffect = impact, pos = impact.LocalPosition },
            playerSideVantrelPositions = [Vector3.Zero, new Vector3(CombatViewLayouts.BeamLength, 0, 0)],
            enemySideVantrelPositions = [Vector3.Zero, new Vector3(-CombatViewLayouts.BeamLength, 0, 0)],
            vantrelSpeed = 8,
            vantrelLifeTime = 0.2f,
        };

    /// <summary>Embers that drift up between the two fighters while an attack lasts.</summary>
    public static Node Embers(string name, string sprite) =>
        new Node(name).With(
            new Particles
            {
                Frames = Frames(sprite),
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

    /// <summary>Sparks at one end of a beam; those of an alien's beam are drawn with its shots.</summary>
    public static Node Sparks(
        string name,
        string sprite,
        int burst,
        float rate,
        float duration,
        (float, float) spread,
        bool withShots = false
    )
    {
        var sparks = new Particles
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
        };
        if (withShots)
            (sparks.SortingLayerName, sparks.SortingOrder) = (Midground, ShotOrder);
        return new Node(name).With(sparks);
    }

    private static Sprite[] Frames(string name) =>
        [.. Enumerable.Range(0, 4).Select(frame => Assets.Sprite($"{name}_{frame}"))];
}
