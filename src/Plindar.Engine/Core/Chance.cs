namespace Plindar.Engine;

/// <summary>The random source of the current run.</summary>
public static class Chance
{
    private static readonly PerRun<Random> Source = new(() => new Random(Run.Current.Options.Seed));

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Source.Value.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> towards <paramref name="max"/>, which is excluded. Equal bounds give that bound.</summary>
    public static int Range(int min, int max) =>
        min <= max ? Source.Value.Next(min, max) : Source.Value.Next(max, min) + 1;

    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>One of the items, each as likely as the others; the list must not be empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Starts the sequence again from a seed.</summary>
    public static void Reseed(int seed) => Source.Value = new Random(seed);
}
