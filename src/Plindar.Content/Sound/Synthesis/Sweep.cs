namespace Plindar.Content;

/// <summary>A positive value that glides through its points in equal ratios, written "800>200" or "200>900>300".</summary>
internal sealed class Sweep(params float[] points)
{
    /// <param name="progress">From 0 at the first point to 1 at the last.</param>
    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index >= points.Length - 1
            ? points[^1]
            : points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
