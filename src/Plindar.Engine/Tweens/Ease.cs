namespace Plindar.Engine;

/// <summary>How progress is spread over time. "In" starts gently, "Out" ends gently.</summary>
public enum Ease
{
    /// <summary>An even pace from start to end.</summary>
    Linear,

    /// <summary>Starts gently and speeds up, as something that falls.</summary>
    InQuad,

    /// <summary>Starts fast and slows down: the tweens' own ease, as a thing that comes to rest.</summary>
    OutQuad,

    /// <summary>Gentle at both ends, fast in the middle.</summary>
    InOutQuad,

    /// <summary>Gentle at both ends, a softer curve than <see cref="InOutQuad"/>.</summary>
    InOutSine,

    /// <summary>Starts very gently and rushes at the end, as a thing that is sucked in.</summary>
    InCirc,

    /// <summary>Runs a little past the end and comes back, as a panel that pops open.</summary>
    OutBack,

    /// <summary>Hits the end and bounces there three times, each lower than the last.</summary>
    OutBounce,

    /// <summary>Bounces away from the start and again onto the end.</summary>
    InOutBounce,

    /// <summary>Covers most of the way at once, then settles.</summary>
    Flash,

    /// <summary>Holds the first value and jumps at the very end.</summary>
    Step,
}

/// <summary>The curves of <see cref="Ease"/>, for a caller that paces something other than a tween.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at a share of the time. It is exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            Ease.OutBounce => Bounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
            Ease.Flash => 1 - MathF.Pow(1 - t, 4),
            Ease.Step => 0,
            _ => t,
        };

    // A fall and three rebounds, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var falls = t * 2.75f;
        var (apex, height) = falls switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (falls - apex) * (falls - apex);
    }
}
