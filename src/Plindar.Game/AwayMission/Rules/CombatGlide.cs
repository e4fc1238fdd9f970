namespace Plindar.Game;

/// <summary>How the two sides of the combat view slide to their places and back.</summary>
public static class CombatGlide
{
    /// <summary>Nearer than this, a side has arrived.</summary>
    public const float Arrival = 0.01f;

    /// <summary>
    /// The share of the rest of the way that a side covers this frame: it grows with the time since the glide began,
    /// so that the side arrives after the length divided by the speed. A glide of no length has arrived.
    /// </summary>
    public static float Share(float now, float start, float speed, float length) =>
        length <= 0 ? 1 : Math.Clamp((now - start) * speed / length, 0, 1);

    /// <summary>The place this frame, and whether the side is there.</summary>
    public static (Vector3 Place, bool Arrived) Step(Vector3 from, Vector3 to, float share)
    {
        var place = Vector3.Lerp(from, to, share);
        return (place, Vector3.Distance(place, to) < Arrival);
    }
}
