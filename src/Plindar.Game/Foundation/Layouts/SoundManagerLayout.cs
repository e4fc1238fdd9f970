/*
 * Builds the sound manager's template, a node kept across scenes whose clip table is indexed by
 * SOUND_ID number.
 */
namespace Plindar.Game;

internal static class SoundManagerLayout
{
    [Template(SoundManager.TemplateName)]
    public static Node Build() =>
        new()
        {
            new DontDestroyOnLoad(),
            new SoundManager { musicClips = Clips() },
        };

    private static SoundClip?[] Clips()
    {
        var ids = Enum.GetValues<SoundManager.SOUND_ID>().Where(id => id != SoundManager.SOUND_ID.NONE).ToList();
        // Sized by highest id: 1 and 3 give four slots, gaps null.
        var clips = new SoundClip?[(int)ids.Max() + 1];
        foreach (var id in ids)
            clips[(int)id] = Assets.Sound(id.ToString());
        return clips;
    }
}
