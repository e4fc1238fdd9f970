namespace Plindar.Tests;

/// <summary>Records what the game sends out to the desktop and the sound device.</summary>
public sealed class TestDesktop : IDesktop, ISpeaker
{
    public List<Uri> OpenedLinks { get; } = [];

    public List<(string Title, string Text)> Notices { get; } = [];

    /// <summary>The names of the clips begun, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void Notify(string title, string text) => Notices.Add((title, text));

    public void SavePicture(DrawList picture, string file) { }

    public IVoice? Play(SoundClip clip, bool loop, float volume)
    {
        Sounds.Add(clip.Name);
        return null;
    }
}
