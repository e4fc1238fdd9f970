/*
 * Splits a signal around one frequency, a sample at a time. Tune sets the coefficients and leaves
 * the two state values alone, so the sound runs on through a retuning. A default Filter must be
 * tuned before use.
 */
namespace Plindar.Content;

/// <summary>A two-pole state-variable filter that stays stable while its frequency moves.</summary>
internal struct Filter
{
    public const float Flat = 0.7f;
    /// <summary>
    /// The tangent in Tune grows without bound towards half the rate, so frequencies stop at about
    /// 10,363 Hz.
    /// </summary>
    private const float HighestFrequency = Signal.Rate * 0.47f;

    private float slope;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public Filter(float frequency, float resonance = Flat) => Tune(frequency, resonance);

    public void Tune(float frequency, float resonance = Flat)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(frequency, HighestFrequency) / Signal.Rate);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Low(float input) => Step(input).Low;

    /// <summary>
    /// The damping brings the gain at the tuned frequency to 1, whatever the resonance.
    /// </summary>
    public float Band(float input) => Step(input).Band * damping;

    public float High(float input)
    {
        var (low, band) = Step(input);
        return input - damping * band - low;
    }

    /// <summary>
    /// Each call moves the state on by one sample, so a sample goes through just one of Low, Band
    /// and High.
    /// </summary>
    private (float Low, float Band) Step(float input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
