using Microsoft.Xna.Framework.Audio;

namespace Plindar.Desktop;

/// <summary>Plays clips on the sound device, and nothing when there is none.</summary>
internal sealed class Speaker(Action<string> log) : ISpeaker
{
    private readonly Dictionary<string, SoundEffect> effects = [];
    private bool isSilent;

    public IVoice? Play(SoundClip clip, bool loop, float volume)
    {
        if (effects.Count == 0 && !isSilent)
            OpenDevice();
        if (isSilent)
            return null;
        if (!effects.TryGetValue(clip.Name, out var effect))
            effects[clip.Name] = effect = SoundEffect.FromStream(new MemoryStream(clip.ReadWav()));

        var sound = effect.CreateInstance();
        (sound.IsLooped, sound.Volume) = (loop, volume);
        try
        {
            sound.Play();
            return new Voice(sound);
        }
        catch (InstancePlayLimitException)
        {
            sound.Dispose();
            return null;
        }
    }

    private void OpenDevice()
    {
        try
        {
            SoundEffect.Initialize();
        }
        catch (Exception error)
            when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            isSilent = true;
            log("There is no sound device; the game plays silently.");
        }
    }

    private sealed class Voice(SoundEffectInstance sound) : IVoice
    {
        public void SetVolume(float volume) => sound.Volume = volume;

        public void SetPaused(bool paused)
        {
            if (paused)
                sound.Pause();
            else if (sound.State == SoundState.Paused)
                sound.Resume();
        }

        public void Dispose() => sound.Dispose();
    }
}
