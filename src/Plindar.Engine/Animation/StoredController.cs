using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plindar.Engine;

/// <summary>An <see cref="AnimatorController"/> as a bundle stores it: JSON, with its sprites by name.</summary>
public sealed record StoredController(List<StoredState> States, List<StoredTransition> Transitions)
{
    /// <summary>The kind of bundle entry that holds a controller.</summary>
    public const string Kind = "controller";

    /// <summary>
    /// The JSON that a bundle holds, which the decoder of <see cref="Kind"/> turns back into the controller.
    /// </summary>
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

/// <summary>The sprites of one node, each shown from its time on.</summary>
/// <param name="Path">The node below the animator; "" for the animator's own.</param>
/// <param name="Cues">Each sprite by name and time, in order.</param>
public sealed record StoredFrames(string Path, List<StoredCue> Cues);

/// <summary>The alpha of one sprite, image or label, with a straight line between keys.</summary>
/// <param name="Path">The node below the animator; "" for the animator's own.</param>
/// <param name="Times">The times of the keys in seconds, in order.</param>
/// <param name="Alphas">The alpha at each time.</param>
public sealed record StoredFade(string Path, float[] Times, float[] Alphas);

/// <summary>The stored form of an <see cref="AnimationClip"/>.</summary>
public sealed class StoredState
{
    /// <summary>The name under which the state is played.</summary>
    public string Name { get; set; } = "";

    /// <summary>The seconds of a pass, when it lasts longer than its last frame or event.</summary>
    public float Length { get; set; }

    /// <summary>See <see cref="AnimationClip.Loops"/>.</summary>
    public bool Loops { get; set; }

    /// <summary>See <see cref="AnimationClip.Uninterruptible"/>.</summary>
    public bool Uninterruptible { get; set; }

    /// <summary>See <see cref="AnimationClip.Then"/>.</summary>
    public string? Then { get; set; }

    /// <summary>See <see cref="AnimationClip.Bridge"/>.</summary>
    public string? Bridge { get; set; }

    /// <summary>The runs of sprites, one for each node that it animates.</summary>
    public List<StoredFrames> Frames { get; set; } = [];

    /// <summary>The alpha tracks.</summary>
    public List<StoredFade> Fades { get; set; } = [];

    /// <summary>The named events, each at its time.</summary>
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
