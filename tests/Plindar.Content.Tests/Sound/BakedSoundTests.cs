/*
 * Decodes the WAV bytes of the clips held by SoundManager into floats and checks level, silence at
 * the ends, loop seams and length. Loops sorts the clips by name into those that repeat and those
 * that play once, and the two groups meet different rules. Clips is static and reads
 * SoundManager.Instance, while xUnit builds a new TestGame with the class for each test and
 * Dispose ends it.
 */
using System.Runtime.InteropServices;
using Plindar.Content;
using Plindar.Game;

namespace Plindar.Tests;

/// <summary>Measures the clips that the game really plays.</summary>
public sealed class BakedSoundTests : IDisposable
{
    /// <summary>
    /// The samples start after the 44 bytes of a plain PCM WAV header; a header of another length
    /// would shift the decoding.
    /// </summary>
    private const int HeaderSize = 44;

    private static readonly string[] SceneLoops =
    [
        "LOOP_SV",
        "LOOP_SYSTEM",
        "LOOP_AM",
        "AM_LOOP_TWO",
        "AM_LOOP_THREE",
        "AM_LOOP_FOUR",
        "LOOP_ENGAGE_MISSION_MUSIC",
        "LOOP_PVP_BATTLE",
        "LOOP_FLEET_SETUP",
        "LOOP_GRELLOC_MUSIC",
        "LOOP_MUSIC_STORE",
        "LOOP_TUTORIAL_BG",
    ];

    private readonly TestGame game = new();

    private static IEnumerable<SoundClip> Clips => SoundManager.Instance.musicClips.OfType<SoundClip>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_id_has_a_clip_of_its_own_that_is_audible_and_never_clips()
    {
        // Clips are compared by a digest of their bytes, so two with the same content count once
        // and miss the 140.
        Assert.Equal(140, Clips.DistinctBy(clip => Digest.Of(clip.ReadWav())).Count());
        Assert.All(
            Clips,
            clip =>
            {
                var samples = Samples(clip);
                Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.81f);
                Assert.InRange(Decibels(Signal.Loudness(samples)), -28, -12);
                // A mean near zero rules out a constant offset in the wave.
                Assert.InRange(samples.Average(), -0.01f, 0.01f);
            }
        );
    }

    [Fact]
    public void What_plays_once_begins_and_ends_in_silence() =>
        Assert.All(
            Clips.Where(clip => !Loops(clip)),
            clip => Assert.True(Samples(clip) is [> -0.01f and < 0.01f, .., > -0.01f and < 0.01f])
        );

    [Fact]
    public void Loops_join_without_a_click_and_keep_an_even_level() =>
        Assert.All(
            Clips.Where(Loops),
            clip =>
            {
                var samples = Samples(clip);
                // The jump from the last sample back to the first is measured against the steps
                // between the last 101 samples. If the largest of those is 0.010, the seam may be
                // up to 0.012.
                var largestStepBefore = Enumerable.Range(1, 100).Max(i => MathF.Abs(samples[^i] - samples[^(i + 1)]));
                Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, largestStepBefore * 1.2f);

                // A shorter remainder at the end is dropped, so only full three-second stretches
                // are compared.
                var stretches = samples.Chunk(Signal.Samples(3)).Where(stretch => stretch.Length == Signal.Samples(3));
                Assert.All(stretches, stretch => Assert.InRange(Decibels(Signal.Rms(stretch)), -27, -18));
            }
        );

    [Fact]
    public void The_music_is_as_long_as_the_scenes_need()
    {
        Assert.All(SceneLoops, name => Assert.InRange(Assets.Sound(name).Length, 30, 120));
        Assert.Equal(44, Assets.Sound("LAUNCH_MUSIC").Length, 0.01f);
    }

    [Fact]
    public void Setting_up_the_player_reads_no_music()
    {
        Assert.NotNull(Assets.Builtin);
        Assert.NotNull(Template.Find(SoundManager.TemplateName));
        // Builtin and the template are fetched first so that their cost stays outside the count.
        // The limit is one byte less than a single music clip, so reading that clip whole would
        // break it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.NotEmpty(Clips);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.InRange(allocated, 0, Assets.Sound("LOOP_SV").ReadWav().Length - 1);
    }

    private static bool Loops(SoundClip clip) =>
        clip.Name.Contains("LOOP") && clip.Name is not ("LOOP_PROBING" or "LOOP_RUSH_MENU_APPEAR");

    /// <summary>
    /// Full scale 1 gives 0 dB and 0.5 about -6 dB.
    /// </summary>
    private static float Decibels(float level) => 20 * MathF.Log10(level);

    private static float[] Samples(SoundClip clip) =>
        Array.ConvertAll(
            MemoryMarshal.Cast<byte, short>(clip.ReadWav().AsSpan(HeaderSize)).ToArray(),
            sample => sample / (float)short.MaxValue
        );
}
