namespace Plindar.Content;

/// <summary>Seeded chance that is the same on every machine.</summary>
internal sealed class Dice(int seed)
{
    private int throws;

    /// <summary>From 0 up to 1.</summary>
    public double Next() => Noise.At(throws++, 0, seed);

    /// <summary>Both bounds can come up.</summary>
    public int Between(int low, int high) => low + (int)(Next() * (high - low + 1));
}

internal static class Noise
{
    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>The ordered-dither threshold of a pixel, between 0 and 1.</summary>
    public static double Threshold(int x, int y) => (Bayer[(y & 3) * 4 + (x & 3)] + 0.5) / Bayer.Length;

    /// <summary>Rounds a level up or down by the pixel's threshold. Less dither leaves wider bands of one tone.</summary>
    public static int Dither(double level, int x, int y, double amount = 1) =>
        (int)Math.Floor(level + 0.5 + (Threshold(x, y) - 0.5) * amount);

    /// <summary>A value from 0 up to 1 for each point of a grid, with no order among neighbours.</summary>
    public static double At(int x, int y, int seed)
    {
        var hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D + 0x27D4EB2F;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return (hash ^ hash >> 16) / (uint.MaxValue + 1.0);
    }

    /// <summary>Smooth values from 0 to 1 with features about 1 wide. A period above 0 makes that axis repeat.</summary>
    public static double Clouds(double x, double y, int seed, int octaves, int periodX = 0, int periodY = 0)
    {
        // Averaging the octaves crowds the values around the middle.
        const double Contrast = 1.6;

        var (sum, total) = (0.0, 0.0);
        for (var octave = 0; octave < octaves; octave++)
        {
            var zoom = 1 << octave;
            sum += Smooth(x * zoom, y * zoom, seed + octave * 101, periodX * zoom, periodY * zoom) / zoom;
            total += 1.0 / zoom;
        }
        return Math.Clamp(0.5 + (sum / total - 0.5) * Contrast, 0, 1);
    }

    public static int Wrap(int value, int period) => period > 0 ? (value % period + period) % period : value;

    private static double Smooth(double x, double y, int seed, int periodX, int periodY)
    {
        var (left, top) = ((int)Math.Floor(x), (int)Math.Floor(y));
        double Corner(int dx, int dy) => At(Wrap(left + dx, periodX), Wrap(top + dy, periodY), seed);
        var (across, down) = (Ease(x - left), Ease(y - top));
        return double.Lerp(
            double.Lerp(Corner(0, 0), Corner(1, 0), across),
            double.Lerp(Corner(0, 1), Corner(1, 1), across),
            down
        );
    }

    private static double Ease(double share) => share * share * (3 - 2 * share);
}
