/*
 * Speaks a line letter by letter with a buzzing saw through two mouth resonances and noise for the
 * hiss. PhoneOf gives each letter a length and targets, and Speak glides towards them sample by
 * sample, which blurs the letters into one another. Say then evens out the loudness and, unless
 * the radio option is off, sends the speech through Transmit. Nothing is random from run to run:
 * the same text and options give the same samples.
 */
namespace Plindar.Content;

/// <summary>
/// Turns a line of text into chatter: it has the rhythm and the vowels of the words but cannot be understood, so one
/// recording serves every language.
/// </summary>
internal sealed class RadioVoice(SoundOptions options)
{
    private const float VowelSeconds = 0.075f;
    private const float ConsonantSeconds = 0.035f;
    private const float SquelchSeconds = 0.09f;
    private const float CallPitch = 1480;
    private const float StaticLevel = 0.012f;

    // The share of the way to its target that the mouth and the breath cover in one sample.
    private const float MouthSpeed = 0.004f;
    private const float BreathSpeed = 0.012f;

    /// <summary>
    /// In semitones; Speak picks one for each word.
    /// </summary>
    private static readonly float[] WordAccents = [2, 0, 3, -1, 1, 4, -2, 0];

    private readonly float pitch = options.Number("pitch", 130);
    private readonly float pace = options.Number("pace", 1);
    private readonly float throat = options.Number("throat", 1);
    /// <summary>
    /// Unless set, the pitch falls along the line, from 130 Hz times 1.08, about 140 Hz, towards
    /// 120 Hz.
    /// </summary>
    private readonly Sweep contour = options.Sweep("contour") ?? new(1.08f, 0.92f);
    private readonly bool overRadio = options.Number("radio", 1) > 0;

    /// <param name="Formants">The two resonances of the mouth in hertz; zero keeps it where it is.</param>
    private readonly record struct Phone(float Seconds, float Voice, float Hiss = 0, Vector2 Formants = default);

    public float[] Say(string text)
    {
        var speech = Speak(text.ToLowerInvariant());
        // The text may end in the middle of a vowel, which would click if it were cut off there.
        Signal.FadeOut(speech, ConsonantSeconds);
        Signal.Amplify(speech, 0.4f / Signal.Loudness(speech));
        return overRadio ? Transmit(speech) : speech;
    }

    /// <summary>
    /// Knows small letters only, hence the lowering in Say. Whatever is not listed, such as 't', a
    /// digit or an accented letter, becomes a short soft hiss.
    /// </summary>
    private static Phone PhoneOf(char letter) =>
        letter switch
        {
            'a' => new(VowelSeconds, 1, 0, new(760, 1250)),
            'e' => new(VowelSeconds, 1, 0, new(520, 1850)),
            'i' or 'y' => new(VowelSeconds, 1, 0, new(340, 2250)),
            'o' => new(VowelSeconds, 1, 0, new(520, 880)),
            'u' => new(VowelSeconds, 1, 0, new(380, 950)),
            'm' or 'n' => new(ConsonantSeconds, 0.4f, 0, new(270, 1150)),
            'l' or 'r' or 'w' => new(ConsonantSeconds, 0.6f, 0, new(380, 1100)),
            'b' or 'd' or 'g' or 'v' or 'j' => new(ConsonantSeconds, 0.15f, 0.03f),
            's' or 'z' or 'x' or 'f' => new(ConsonantSeconds, 0, 0.14f),
            ',' => new(0.16f, 0),
            '.' or '!' or '?' => new(0.26f, 0),
            ' ' => new(0.02f, 0.1f),
            _ => new(ConsonantSeconds, 0, 0.04f),
        };

    private float[] Speak(string text)
    {
        var speech = new List<float>();
        var cords = new Oscillator(Waveform.Saw);
        var air = new Oscillator(Waveform.Noise);
        Filter first = default;
        Filter second = default;
        var teeth = new Filter(3200, 2);
        var mouth = PhoneOf('a').Formants;
        var breath = Vector2.Zero;
        var frequency = pitch * contour.At(0);
        var accent = 0;
        for (var at = 0; at < text.Length; at++)
        {
            var phone = PhoneOf(text[at]);
            // At a space, the code of the character before it moves the accent on, so the melody
            // follows from the text. In "go on" the first word takes entry 0, two semitones up;
            // 'o' is 111, and 111 % 8 = 7 gives the second word no shift.
            accent += text[at] == ' ' ? text[Math.Max(0, at - 1)] : 0;
            var intonation =
                contour.At((float)at / text.Length) * Signal.Semitones(WordAccents[accent % WordAccents.Length]);
            // A vowel of 0.075 s lasts 1654 samples at pace 1; a higher pace shortens letters and
            // pauses alike.
            for (var left = Signal.Samples(phone.Seconds / pace); left > 0; left--)
            {
                // Hisses and pauses have no formants; gliding towards their zero would drag the
                // resonances down to nothing.
                if (phone.Formants != default)
                    mouth = Vector2.Lerp(mouth, phone.Formants, MouthSpeed);
                breath = Vector2.Lerp(breath, new(phone.Voice, phone.Hiss), BreathSpeed);
                // Four times slower than the mouth, so that the pitch slides between words instead
                // of jumping.
                frequency = float.Lerp(frequency, pitch * intonation, MouthSpeed / 4);
                first.Tune(mouth.X * throat, 5);
                second.Tune(mouth.Y * throat, 8);
                // Retuning on every sample is what makes the vowels glide; the filters start
                // untuned, so it has to come before Band.
                var voice = cords.Next(frequency / Signal.Rate) * breath.X;
                speech.Add(first.Band(voice) + 1.5f * second.Band(voice) + teeth.Band(air.Next(1)) * breath.Y);
            }
        }
        return [.. speech];
    }

    /// <summary>A call tone, the speech through a narrow and slightly overdriven channel, and a burst of static.</summary>
    private static float[] Transmit(float[] speech)
    {
        var squelch = Signal.Samples(SquelchSeconds);
        // One squelch of room before the speech for the call tone, and one after it for the burst
        // of static.
        var signal = new float[speech.Length + 2 * squelch];
        Signal.Mix(signal.AsSpan(squelch), speech, 1.6f);
        var call = new Oscillator(Waveform.Sine);
        var noise = new Oscillator(Waveform.Noise);
        var noBass = new Filter(320);
        var noTreble = new Filter(3000, 1.1f);
        for (var i = 0; i < signal.Length; i++)
        {
            // Half a sine wave as the envelope: the tone swells from zero and is back at zero
            // halfway through the lead, so it does not click.
            var callLevel = i < squelch / 2 ? 0.2f * MathF.Sin(MathF.Tau * i / squelch) : 0;
            var staticLevel = i > signal.Length - squelch ? 12 * StaticLevel : StaticLevel;
            var sample = signal[i] + call.Next(CallPitch / Signal.Rate) * callLevel + noise.Next(1) * staticLevel;
            // The overdrive comes before the filters, so that they also dampen the overtones it
            // adds outside the channel.
            signal[i] = noTreble.Low(noBass.High(MathF.Tanh(sample)));
        }
        return signal;
    }
}
