namespace Plindar.Content;

/// <summary>Arithmetic on mono samples between -1 and 1.</summary>
public static class Signal
{
    public const int Rate = 22_050;

    /// <summary>No sample gets past this, which leaves headroom for the resampling of the sound device.</summary>
    public const float Ceiling = 0.8f;

    private const float Knee = 0.55f;
    private const float LoudnessWindowSeconds = 0.1f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Semitones(float count) => MathF.Pow(2, count / 12);

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    /// <summary>The level of the loudest tenth of a second, which is about how loud a short sound seems.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var window = Samples(LoudnessWindowSeconds);
        double sum = 0;
        double most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(most / window);
    }

    /// <summary>Adds a sound into a longer one; what does not fit is dropped.</summary>
    public static void Mix(Span<float> target, ReadOnlySpan<float> sound, float gain = 1)
    {
        var count = Math.Min(target.Length, sound.Length);
        for (var i = 0; i < count; i++)
            target[i] += sound[i] * gain;
    }

    public static float[] Sum(IReadOnlyCollection<(int Start, float[] Samples)> sounds)
    {
        var sum = new float[sounds.Max(sound => sound.Start + sound.Samples.Length)];
        foreach (var (start, samples) in sounds)
            Mix(sum.AsSpan(start), samples);
        return sum;
    }

    /// <summary>Lays what rings on after the end over the beginning, so that the end leads straight into it.</summary>
    public static float[] WrapAround(float[] samples, int length)
    {
        var loop = new float[length];
        for (var start = 0; start < samples.Length; start += length)
            Mix(loop, samples.AsSpan(start));
        return loop;
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        var count = Math.Min(samples.Length, Samples(seconds));
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    /// <summary>Scales the samples, and bends the rare peak smoothly under the ceiling instead of cutting it.</summary>
    public static void Amplify(Span<float> samples, float gain)
    {
        const float bend = Ceiling - Knee;
        foreach (ref var sample in samples)
        {
            sample *= gain;
            var over = MathF.Abs(sample) - Knee;
            if (over > 0)
                sample = MathF.CopySign(Knee + bend * MathF.Tanh(over / bend), sample);
        }
    }
}
