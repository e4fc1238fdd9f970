using Plindar.Game;

namespace Plindar.Content;

/// <summary>The sound player has a clip for each of its ids.</summary>
internal sealed class SoundCheck : Check
{
    public override void Run(Inspection inspection)
    {
        var clips = SoundManager.Instance.musicClips;

        // The layout check already names the builder that asks for a missing clip.
        Diagnostics.Take();
        var silent = Enum.GetValues<SoundManager.SOUND_ID>()
            .Where(id => id >= 0 && clips.ElementAtOrDefault((int)id) is not { Length: > 0 })
            .ToList();
        if (silent.Count > 0)
            inspection.Report(null, $"There is no clip for {silent.Count} sounds: {string.Join(", ", silent)}.");
    }
}
