namespace Plindar.Content;

/// <summary>Echo and reverberation. Both work in place, so the samples need room at the end to ring out.</summary>
internal static class Ambience
{
    private const float EchoBrightness = 0.45f;
    private const float WallBrightness = 0.5f;
    private const float WallFeedback = 0.8f;
    private const float Diffusion = 0.6f;
    private const float WallLevel = 0.2f;

    // Far below hearing; it keeps dying tails out of the tiny numbers on which processors crawl.
    private const float Floor = 1e-12f;

    // Primes, so that the reflections never line up into a ring.
    private static readonly int[] WallDelays = [761, 887, 1013, 1153, 1291];
    private static readonly int[] DiffuserDelays = [281, 113];

    public static void Echo(float[] samples, float seconds, float feedback)
    {
        var delay = Signal.Samples(seconds);
        if (delay < 1)
            return;
        var dulled = 0f;
        for (var i = delay; i < samples.Length; i++)
        {
            dulled += (samples[i - delay] - dulled) * EchoBrightness + Floor;
            samples[i] += dulled * feedback;
        }
    }

    public static void Reverb(float[] samples, float amount)
    {
        if (amount <= 0)
            return;
        var wet = new float[samples.Length];
        foreach (var delay in WallDelays)
            Reflect(samples, wet, delay);
        foreach (var delay in DiffuserDelays)
            Diffuse(wet, delay);
        Signal.Mix(samples, wet, amount * WallLevel);
    }

    private static void Reflect(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            wet[i] += line[at];
            dulled += (line[at] - dulled) * WallBrightness + Floor;
            line[at] = dry[i] + dulled * WallFeedback;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - line[at] * Diffusion;
        }
    }
}
