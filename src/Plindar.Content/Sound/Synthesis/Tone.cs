/*
 * Renders one note into a new array. Render works in blocks: at each block it reads the sweeps,
 * Vibrato and Envelope once, then runs the oscillator and the optional filters sample by sample.
 * Oscillators, filters and level are local to a call, so notes do not affect one another.
 */
namespace Plindar.Content;

/// <summary>One oscillator with its envelope and filters: a layer of an instrument or of an effect.</summary>
internal sealed class Tone(Waveform waveform, SoundOptions options, float defaultFade)
{
    /// <summary>Pitch, filters and level are worked out once for this many samples.</summary>
    private const int Block = 16;

    private const float VibratoOnsetSeconds = 0.25f;

    private readonly float gain = options.Number("gain", 1);
    private readonly float ratio = options.Number("ratio", 1);
    private readonly float attack = options.Number("attack", 0.003f);
    /// <summary>
    /// Endless unless set, which holds the tone at full level and leaves sustain without effect.
    /// </summary>
    private readonly float decay = options.Number("decay", float.PositiveInfinity);
    private readonly float sustain = options.Number("sustain", 0);
    private readonly float release = options.Number("release", 0.015f);
    private readonly float fade = options.Number("fade", defaultFade);
    private readonly float sweepSeconds = options.Number("sweep", 0);
    private readonly Sweep? lowpass = options.Sweep("lowpass");
    private readonly Sweep? highpass = options.Sweep("highpass");
    private readonly float resonance = options.Number("resonance", Filter.Flat);
    private readonly float modulatorRatio = options.Number("fm", 0);
    private readonly Sweep modulation = options.Sweep("index") ?? new(1);
    private readonly (float Rate, float Semitones) vibrato = options.Pair("vibrato");
    private readonly (float Rate, float Depth) tremolo = options.Pair("tremolo");

    /// <param name="seconds">How long the note is held; its release follows.</param>
    /// <param name="transpose">A factor on the pitch.</param>
    public float[] Render(Sweep pitch, float seconds, float transpose = 1, int seed = 0)
    {
        // Rounds up to whole blocks, since the loop fills each one completely. There is at least
        // one sample to spare, so the last block ends after the release, where the envelope is
        // zero.
        var samples = new float[(Signal.Samples(seconds + release) / Block + 1) * Block];
        var carrier = new Oscillator(waveform, seed);
        var modulator = new Oscillator(Waveform.Sine);
        Filter low = default;
        Filter high = default;
        var level = 0f;
        for (var start = 0; start < samples.Length; start += Block)
        {
            // The time at the end of the block, which the level reaches there; it is never zero,
            // even for the first block.
            var time = (float)(start + Block) / Signal.Rate;
            // Goes past 1 during the release, or after a sweep shorter than the note; Sweep.At
            // then stays on its last point.
            var progress = time / (sweepSeconds > 0 ? sweepSeconds : seconds);
            var step = pitch.At(progress) * ratio * transpose * Vibrato(time) / Signal.Rate;
            // The index is in radians and the oscillator bends in cycles: an index of 1 is about
            // 0.16 cycles. Only a sine heeds the bend.
            var depth = modulatorRatio > 0 ? modulation.At(progress) / MathF.Tau : 0;
            // A straight ramp from the level actually reached, so the volume has no steps between
            // blocks and rounding errors do not pile up.
            var rise = (Envelope(time, seconds) - level) / Block;
            if (lowpass != null)
                low.Tune(lowpass.At(progress), resonance);
            // The resonance option shapes the lowpass alone; this one stays flat.
            if (highpass != null)
                high.Tune(highpass.At(progress));
            for (var i = start; i < start + Block; i++, level += rise)
            {
                var sample = carrier.Next(step, depth > 0 ? depth * modulator.Next(step * modulatorRatio) : 0);
                if (lowpass != null)
                    sample = low.Low(sample);
                if (highpass != null)
                    sample = high.High(sample);
                samples[i] = sample * level;
            }
        }
        return samples;
    }

    private float Vibrato(float time)
    {
        // The wobble grows to its full depth over the first quarter of a second, so short notes
        // stay nearly steady.
        var onset = MathF.Min(1, time / VibratoOnsetSeconds);
        return Signal.Semitones(vibrato.Semitones * onset * MathF.Sin(MathF.Tau * vibrato.Rate * time));
    }

    private float Envelope(float time, float seconds)
    {
        var rising = MathF.Min(1, time / attack);
        // With decay 0.2 and sustain 0.25, the level at 0.2 s is 0.25 + 0.75 × 0.37, about 0.53.
        var decayed = float.Lerp(sustain, 1, MathF.Exp(-time / decay));
        var released = Math.Clamp(1 - (time - seconds) / release, 0, 1);
        // A fade of 0 gives 1 throughout, as anything to the power of 0 is 1; a fade of 1 falls in
        // a straight line to the end of the release.
        var faded = MathF.Pow(MathF.Max(0, 1 - time / (seconds + release)), fade);
        var flutter = 1 - tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tremolo.Rate * time));
        return gain * rising * decayed * released * released * faded * flutter;
    }
}
