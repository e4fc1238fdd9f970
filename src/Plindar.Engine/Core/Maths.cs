namespace Plindar.Engine;

/// <summary>The few steps of arithmetic that the base library lacks.</summary>
public static class Maths
{
    /// <summary>Holds a number between 0 and 1.</summary>
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates, with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Moves at most <paramref name="step"/> towards the target and never past it.</summary>
    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) / distance * step;
    }

    /// <summary>Runs from 0 up to <paramref name="length"/> and back as <paramref name="t"/> grows.</summary>
    public static float PingPong(float t, float length) =>
        length <= 0 ? 0 : length - Math.Abs(Math.Abs(t) % (2 * length) - length);

    /// <summary>The point in the plane, its depth dropped.</summary>
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    /// <summary>The point in space at the depth given.</summary>
    public static Vector3 WithZ(this Vector2 point, float z = 0) => new(point, z);
}
