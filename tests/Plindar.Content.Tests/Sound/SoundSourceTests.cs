/*
 * Renders short sound texts through SoundLibrary and checks pitch, error places and repeatability.
 * Render expects exactly one sound in the text, and Opening supplies an instrument and a loop
 * whose section the test rows complete.
 */
using System.Text;
using Plindar.Content;

namespace Plindar.Tests;

public sealed class SoundSourceTests
{
    private const string Opening = "instrument tone\n  sine\nloop A tempo=60 echo=0 reverb=0\n  section one\n";

    [Theory]
    [InlineData("  chords C\n  melody tone A4:8", 440, 440)]
    [InlineData("  chords C\n  melody tone octave=-1 F#5:4 Bb4:4", 370, 233)]
    [InlineData("  chords Am E\n  bass tone 1:8", 110, 82)]
    [InlineData("  chords Am A7\n  arpeggio tone 3:4 7:4", 262, 392)]
    public void Notes_and_degrees_of_the_chord_are_in_tune(string section, int firstHertz, int thirdHertz)
    {
        // At tempo 60 the bar lasts four seconds and its eight steps half a second each, so
        // seconds[2] lies in the second half. With "Am E" the bass root moves there from A at 110
        // Hz to E at 82 Hz.
        var seconds = Render(Opening + section).Chunk(Signal.Rate).ToList();
        Assert.Equal(4, seconds.Count);
        Assert.InRange(Cycles(seconds[0]), firstHertz - 1, firstHertz + 1);
        Assert.InRange(Cycles(seconds[2]), thirdHertz - 1, thirdHertz + 1);
    }

    [Theory]
    [InlineData(Opening + "  chords C\n  melody tone C4:8\n  | C4:7", 6, "bar 2 has 7 steps")]
    [InlineData(Opening + "  chords C\n  melody tone H4:8", 6, "'H4' is not a note")]
    [InlineData(Opening + "  chords Cmin", 5, "'Cmin' is not a chord")]
    [InlineData(Opening + "  bass tuba 1:8", 5, "no instrument 'tuba'")]
    [InlineData("effect A\n  sine 440 1 lowpas=100", 2, "unknown option 'lowpas'")]
    [InlineData("effect A\n  sine 440", 2, "needs a pitch and a length")]
    [InlineData("effect A\n  like A", 2, "made of itself")]
    public void A_slip_is_reported_with_its_line(string text, int line, string cause)
    {
        var error = Assert.Throws<ContentException>(() => Render(text));
        Assert.Equal(line, error.Place.Line);
        Assert.Contains(cause, error.Message);
    }

    [Fact]
    public void Noise_and_speech_come_out_the_same_every_time()
    {
        const string text = "effect A reverb=0.5\n  noise 9000 0.2\n  say \"Hello there.\"";
        Assert.Equal(Render(text), Render(text));
    }

    /// <summary>
    /// A plain sine rises through zero once per cycle, so the count over one second is its
    /// frequency in hertz.
    /// </summary>
    private static int Cycles(float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair is (< 0, >= 0));

    private static float[] Render(string text)
    {
        var library = new SoundLibrary([new Source("test.sound", Encoding.UTF8.GetBytes(text))]);
        return library.Render(library.Sounds.Single());
    }
}
