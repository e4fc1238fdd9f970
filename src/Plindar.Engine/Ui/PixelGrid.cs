namespace Plindar.Engine;

/// <summary>Rounds canvas units to the art grid.</summary>
internal static class PixelGrid
{
    /// <summary>An art pixel is not exact in binary, so a value this near a boundary counts as on it.</summary>
    public const float Tolerance = 0.02f;

    public static float Floor(float units) => WholePixels(units) * Canvas.UnitsPerPixel;

    public static int WholePixels(float units) => (int)MathF.Floor(units / Canvas.UnitsPerPixel + Tolerance);

    public static int NearestPixels(float units) => (int)Round(units / Canvas.UnitsPerPixel);

    /// <summary>Halves always round up, so that equal boxes land alike wherever they are.</summary>
    public static float Round(float value) => MathF.Floor(value + 0.5f + Tolerance);
}
