using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plindar.Engine;

/// <summary>An <see cref="AnimatorController"/> as a bundle stores it: JSON, with its sprites by name.</summary>
public sealed record StoredController(List<StoredState> States, List<StoredTransition> Transitions)
{
    public const string Kind = "controller";

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, AnimationJson.Default.StoredController);

    [AssetDecoder(Kind)]
    private static AnimatorController Decode(AssetData data)
    {
        var stored = JsonSerializer.Deserialize(data.Bytes, AnimationJson.Default.StoredController)!;
        var controller = new AnimatorController(data.Name, stored.States.ConvertAll(state => state.Build(data.Bundle)));
        foreach (var (parameter, value, to, from) in stored.Transitions)
            controller.OnInt(parameter, value, to, from);
        return controller;
    }
}

/// <summary>A trigger or a set flag has the value 1.</summary>
public sealed record StoredTransition(string Parameter, int Value, string To, string? From);

/// <summary>A sprite, by name, or an event at a time. An empty sprite name shows nothing.</summary>
public sealed record StoredCue(float Time, string Name);

public sealed record StoredFrames(string Path, List<StoredCue> Cues);

public sealed record StoredFade(string Path, float[] Times, float[] Alphas);

/// <summary>The stored form of an <see cref="AnimationClip"/>.</summary>
public sealed class StoredState
{
    public string Name { get; set; } = "";

    public float Length { get; set; }

    public bool Loops { get; set; }

    public bool Uninterruptible { get; set; }

    public string? Then { get; set; }

    public string? Bridge { get; set; }

    public List<StoredFrames> Frames { get; set; } = [];

    public List<StoredFade> Fades { get; set; } = [];

    public List<StoredCue> Events { get; set; } = [];

    internal AnimationClip Build(Bundle bundle)
    {
        Sprite? SpriteOf(string name) => name == "" ? null : bundle.Find<Sprite>(name) ?? Assets.Sprite(name);

        var clip = new AnimationClip(Name)
        {
            Length = Length,
            Loops = Loops,
            Uninterruptible = Uninterruptible,
            Then = Then,
            Bridge = Bridge,
        };
        foreach (var (path, cues) in Frames)
            clip.Frames(path, [.. cues.Select(cue => (cue.Time, SpriteOf(cue.Name)))]);
        foreach (var (path, times, alphas) in Fades)
            clip.Alpha(path, [.. times.Zip(alphas)]);
        foreach (var (time, name) in Events)
            clip.Event(time, name);
        return clip;
    }
}

[JsonSerializable(typeof(StoredController))]
internal sealed partial class AnimationJson : JsonSerializerContext;
