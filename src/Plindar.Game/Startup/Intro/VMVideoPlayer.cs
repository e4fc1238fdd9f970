/*
 * Adds a ClipPlayer that does not start by itself, prepares it, plays it and logs every frame
 * until it stops.
 */
namespace Plindar.Game;

/// <summary>Plays a clip on its own node and logs its progress, for trying one out.</summary>
public sealed class VMVideoPlayer : Component
{
    public Template? videoToPlay;

    protected override void OnCreated() => StartRoutine(Play());

    private IEnumerable<Wait> Play()
    {
        var videoPlayer = Node.Add(new ClipPlayer { Clip = videoToPlay, PlaysWhenReady = false });
        videoPlayer.Prepare();
        if (!videoPlayer.IsPrepared)
        {
            Diagnostics.Log("Preparing Video");
            yield return Wait.Seconds(1);
        }
        Diagnostics.Log("Done Preparing Video");
        videoPlayer.Play();
        Diagnostics.Log("Playing Video");
        // The start is taken once, after Play, so the log counts whole seconds of Clock.Time: 2.9
        // seconds in, it prints 2.
        for (var began = Clock.Time; videoPlayer.IsPlaying; )
        {
            Diagnostics.Log($"Video Time: {(int)(Clock.Time - began)}");
            yield return Wait.NextFrame;
        }
        Diagnostics.Log("Done Playing Video");
    }
}
