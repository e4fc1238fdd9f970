using Microsoft.Xna.Framework.Audio;

namespace Plindar.Desktop;

/// <summary>Plays clips on the sound device, and nothing when there is none.</summary>
internal sealed class Speaker(Action<string> log) : ISpeaker
{
    /// <summary>
    /// A clip this large, such as a music loop, takes longer to read and hand to the device than a frame may; it is made
    /// ready off the game's thread, read there too when it has a file of its own, and begins a frame or two late. Its
    /// samples are let go when it stops, for a session would otherwise keep every loop that it has played. Smaller clips
    /// stay ready, since they are played again and again.
    /// </summary>
    private const int LargeClipBytes = 256 * 1024;

    private readonly Dictionary<string, SoundEffect> effects = [];
    private readonly List<LateVoice> waiting = [];
    private readonly HashSet<string> unplayable = [];

    /// <summary>
    /// Opening the device takes longer than a frame may, so it begins off the game's thread as the game starts; true
    /// once it is open, false when there is none.
    /// </summary>
    private readonly Task<bool> opening = Task.Run(() => OpenDevice(log));

    public IVoice? Play(SoundClip clip, bool loop, float volume)
    {
        if (!opening.Result)
            return null;
        if (effects.TryGetValue(clip.Name, out var effect))
            return Start(effect, loop, volume);
        if (clip.FileBytes >= LargeClipBytes)
            return Later(clip.Name, () => Load(clip.ReadWav()), loop, volume);
        var wav = clip.ReadWav();
        if (wav.Length < LargeClipBytes)
            return Start(effects[clip.Name] = Load(wav), loop, volume);
        return Later(clip.Name, () => Load(wav), loop, volume);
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
            if (voice.Load.IsCompletedSuccessfully)
                voice.Begin(voice.Load.Result);
            else if (unplayable.Add(voice.Name))
                log($"The sound {voice.Name} cannot be played: {voice.Load.Exception?.GetBaseException().Message}");
        }
    }

    private LateVoice Later(string name, Func<SoundEffect> load, bool loop, float volume)
    {
        var voice = new LateVoice(name, Task.Run(load), loop, volume);
        waiting.Add(voice);
        return voice;
    }

    /// <summary>Hands the samples of a WAV file to the device as they lie in the file, without a copy of them.</summary>
    private static SoundEffect Load(byte[] wav)
    {
        var (offset, count, sampleRate, channels) = PcmWav.Find(wav);
        var frames = count / (channels * sizeof(short));
        return new SoundEffect(
            wav,
            offset,
            count,
            sampleRate,
            (AudioChannels)channels,
            loopStart: 0,
            loopLength: frames
        );
    }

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

    private static bool OpenDevice(Action<string> log)
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception error)
            when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            log("There is no sound device; the game plays silently.");
            return false;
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

    /// <summary>
    /// A voice of a large clip, which is made ready for it alone. What is asked of it meanwhile applies once it begins;
    /// the clip's samples go with the voice.
    /// </summary>
    private sealed class LateVoice(string name, Task<SoundEffect> load, bool loop, float volume) : IVoice
    {
        private SoundEffect? effect;
        private Voice? voice;
        private float volume = volume;
        private bool paused;
        private bool disposed;

        public string Name => name;

        public Task<SoundEffect> Load => load;

        public void Begin(SoundEffect ready)
        {
            effect = ready;
            if (disposed)
            {
                Dispose();
                return;
            }
            voice = Start(ready, loop, volume);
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
            effect?.Dispose();
            (voice, effect) = (null, null);
        }
    }
}
