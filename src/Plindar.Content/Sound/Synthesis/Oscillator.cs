namespace Plindar.Content;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A square that is high a quarter of the time: thin and reedy.</summary>
    Pulse,

    /// <summary>A new random value at every cycle: hiss at a high pitch, rumble at a low one.</summary>
    Noise,
}

internal struct Oscillator(Waveform waveform, int seed = 0)
{
    private const float PulseWidth = 0.25f;

    private float phase;
    private float held;
    private uint random = 2463534242u + (uint)seed * 2654435761u;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="bend">Cycles by which a sine is pushed ahead, for frequency modulation.</param>
    public float Next(float step, float bend = 0)
    {
        phase += step;
        if (phase >= 1)
        {
            phase -= MathF.Floor(phase);
            if (waveform == Waveform.Noise)
                held = NextRandom();
        }
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * (phase + bend)),
            Waveform.Triangle => 1 - 4 * MathF.Abs(Shifted(0.25f) - 0.5f),
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw(Shifted(0.5f), step),
            Waveform.Pulse => Saw(phase, step) - Saw(Shifted(PulseWidth), step),
            _ => held,
        };
    }

    private readonly float Shifted(float cycles) => phase + cycles < 1 ? phase + cycles : phase + cycles - 1;

    // The drop is rounded over one sample on each side; a sharp one would fold back as a sour whine.
    private static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Square(1 - phase / step);
        return phase > 1 - step ? ramp - Square(1 - (1 - phase) / step) : ramp;
    }

    private static float Square(float value) => value * value;

    private float NextRandom()
    {
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (int)random / (float)int.MaxValue;
    }
}
