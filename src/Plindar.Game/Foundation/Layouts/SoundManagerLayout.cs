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

    private static SoundClip?[] Clips() => new SoundClip?[(int)Enum.GetValues<SoundManager.SOUND_ID>().Max() + 1];
}
