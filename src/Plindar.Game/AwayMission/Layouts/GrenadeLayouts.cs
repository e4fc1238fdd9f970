namespace Plindar.Game;

/// <summary>The grenade's blink before it goes off, and its burst: sparks of light, with no pictures of their own.</summary>
internal static class GrenadeLayouts
{
    [Template("GrenadeBlink")]
    public static Node GrenadeBlink() =>
        Effect(
            "GrenadeBlink",
            new Particles
            {
                Rate = 10,
                Duration = 0.8f,
                Life = (0.08f, 0.12f),
                Velocity = (0, 0),
                StartColor = Palette.Red,
                EndColor = Palette.RedLight with { A = 0 },
                StartScale = 3,
                EndScale = 2,
                Additive = true,
            }
        );

    [Template("GrenadeExplosion")]
    public static Node GrenadeExplosion() =>
        Effect(
            "GrenadeExplosion",
            new Particles
            {
                Burst = 36,
                Life = (0.3f, 0.6f),
                Velocity = (0.8f, 2.4f),
                Gravity = new Vector2(0, -1.5f),
                StartColor = Palette.AmberLight,
                EndColor = Palette.Red with { A = 0 },
                StartScale = 2,
                EndScale = 1,
                Additive = true,
            }
        );

    /// <summary>Over the characters, and gone once its last spark has.</summary>
    private static Node Effect(string name, Particles sparks)
    {
        var effect = new Node(name);
        sparks.SortingLayerName = "Foreground";
        sparks.Ended += () => effect.Destroy();
        return effect.With(sparks);
    }
}
