using Microsoft.Xna.Framework.Audio;

namespace Plindar.Desktop;

/// <summary>Plays clips on the sound device, and nothing when there is none.</summary>
internal sealed class Speaker(Action<string> log) : ISpeaker
{
    /// <summary>
    /// A clip this large, such as a music loop, takes longer to hand to the device than a frame may; it is made ready
    /// off the game's thread and begins a frame or two late, the first time only.
    /// </summary>
    private const int LargeClipBytes = 256 * 1024;

    private readonly Dictionary<string, SoundEffect> effects = [];
    private readonly Dictionary<string, Task<SoundEffect>> loading = [];
    private readonly List<LateVoice> waiting = [];
    private bool isOpen;
    private bool isSilent;

    public IVoice? Play(SoundClip clip, bool loop, float volume)
    {
        if (!isOpen)
            OpenDevice();
        if (isSilent)
            return null;
        if (effects.TryGetValue(clip.Name, out var effect))
            return Start(effect, loop, volume);
        if (!loading.TryGetValue(clip.Name, out var load))
        {
            var wav = clip.ReadWav();
            if (wav.Length < LargeClipBytes)
                return Start(effects[clip.Name] = Load(wav), loop, volume);
            loading[clip.Name] = load = Task.Run(() => Load(wav));
        }
        var voice = new LateVoice(clip.Name, load, loop, volume);
        waiting.Add(voice);
        return voice;
    }

    /// <summary>Begins the voices whose clips have become ready. The window calls it every frame.</summary>
    public void StartReadyVoices()
    {
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var voice = waiting[i];
            if (!voice.Load.IsCompleted)
                continue;
            waiting.RemoveAt(i);
            var isFirst = loading.Remove(voice.Name);
            if (voice.Load.IsCompletedSuccessfully)
                voice.Begin(effects[voice.Name] = voice.Load.Result);
            else if (isFirst)
                log($"The sound {voice.Name} cannot be played: {voice.Load.Exception?.GetBaseException().Message}");
        }
    }

    private static SoundEffect Load(byte[] wav) => SoundEffect.FromStream(new MemoryStream(wav));

    private static Voice? Start(SoundEffect effect, bool loop, float volume)
    {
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
        isOpen = true;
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

    /// <summary>A voice whose clip is still being made ready. What is asked of it meanwhile applies once it begins.</summary>
    private sealed class LateVoice(string name, Task<SoundEffect> load, bool loop, float volume) : IVoice
    {
        private Voice? voice;
        private float volume = volume;
        private bool paused;
        private bool disposed;

        public string Name => name;

        public Task<SoundEffect> Load => load;

        public void Begin(SoundEffect effect)
        {
            if (disposed)
                return;
            voice = Start(effect, loop, volume);
            voice?.SetPaused(paused);
        }

        public void SetVolume(float volume)
        {
            this.volume = volume;
            voice?.SetVolume(volume);
        }

        public void SetPaused(bool paused)
        {
            this.paused = paused;
            voice?.SetPaused(paused);
        }

        public void Dispose()
        {
            disposed = true;
            voice?.Dispose();
        }
    }
}
