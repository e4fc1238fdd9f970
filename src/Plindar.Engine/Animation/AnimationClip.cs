namespace Plindar.Engine;

/// <summary>
/// One state of an animator: sprite frames, property tracks and named events on a timeline in seconds. A path names a
/// node below the animator's, and "" that node itself. Keys are pairs of time and value, in order. The methods are for
/// building it: <c>new AnimationClip("Pulse") { Loops = true }.Scale("Icon", (0, 1), (0.2f, 1.2f), (0.4f, 1))</c>.
/// </summary>
public sealed class AnimationClip(string name) : Asset(name)
{
    private readonly List<Sprite> sprites = [];

    /// <summary>The time of the last key, frame or event, unless it was set to more.</summary>
    public float Length { get; set; }

    /// <summary>
    /// Starts over at its end, events and all; a clip that does not loop holds its last values and ends, so that
    /// <see cref="Then"/> can follow.
    /// </summary>
    public bool Loops { get; init; }

    /// <summary>The state that follows when the clip has played once.</summary>
    public string? Then { get; init; }

    /// <summary>
    /// The clip plays to its end at its own pace, whatever the animator's speed. The last state asked for meanwhile
    /// waits its turn; only another uninterruptible one cuts in.
    /// </summary>
    public bool Uninterruptible { get; init; }

    /// <summary>An uninterruptible state that plays between this one and a state that has waited for it.</summary>
    public string? Bridge { get; init; }

    /// <summary>Every sprite that it shows, in order.</summary>
    public IReadOnlyList<Sprite> Sprites => sprites;

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>Shows sprites one after the other on a sprite renderer or an image.</summary>
    public AnimationClip Frames(string path, float fps, params IReadOnlyList<Sprite?> frames)
    {
        Length = Math.Max(Length, frames.Count / fps);
        var keys = new (float Time, Sprite? Value)[frames.Count];
        for (var index = 0; index < keys.Length; index++)
            keys[index] = (index / fps, frames[index]);
        return Frames(path, keys);
    }

    /// <summary>Shows each sprite from its time on.</summary>
    public AnimationClip Frames(string path, params (float Time, Sprite? Value)[] keys)
    {
        foreach (var (_, sprite) in keys)
            if (sprite is not null)
                sprites.Add(sprite);
        return Add<IShowsSprite, Sprite?>(path, keys, null, (target, sprite) => target.Sprite = sprite);
    }

    /// <summary>Drives the local position in the plane.</summary>
    public AnimationClip Position(string path, params (float Time, Vector2 Value)[] keys) =>
        Add<Node, Vector2>(path, keys, Vector2.Lerp, (node, at) => node.LocalPosition = at.WithZ(node.LocalPosition.Z));

    /// <summary>Drives the anchored position of a part of the interface, in canvas units.</summary>
    public AnimationClip Anchored(string path, params (float Time, Vector2 Value)[] keys) =>
        Add<Box, Vector2>(path, keys, Vector2.Lerp, (box, at) => box.AnchoredPosition = at);

    /// <summary>Drives the scale of both axes alike, as a pulse or a pop-in wants.</summary>
    public AnimationClip Scale(string path, params (float Time, float Value)[] keys) =>
        Number<Node>(path, (node, scale) => node.LocalScale = new Vector3(scale, scale, 1), keys);

    /// <summary>Drives the two axes of the scale apart.</summary>
    public AnimationClip Stretch(string path, params (float Time, Vector2 Value)[] keys) =>
        Add<Node, Vector2>(path, keys, Vector2.Lerp, (node, scale) => node.LocalScale = scale.WithZ(1));

    /// <summary>Drives the turn against the parent, in degrees counter-clockwise.</summary>
    public AnimationClip Rotation(string path, params (float Time, float Value)[] keys) =>
        Number<Node>(path, (node, degrees) => node.LocalRotation = degrees, keys);

    /// <summary>Drives the whole colour of one sprite, image or label, alpha included.</summary>
    public AnimationClip Tint(string path, params (float Time, Color Value)[] keys) =>
        Add<ITinted, Color>(path, keys, Color.Lerp, (target, color) => target.Color = color);

    /// <summary>Drives the alpha of one sprite, image or label.</summary>
    public AnimationClip Alpha(string path, params (float Time, float Value)[] keys) =>
        Number<ITinted>(path, (target, alpha) => target.Color = target.Color with { A = alpha }, keys);

    /// <summary>Drives the <see cref="Engine.Fade"/> of a whole part of the interface.</summary>
    public AnimationClip Fade(string path, params (float Time, float Value)[] keys) =>
        Number<Fade>(path, (fade, alpha) => fade.Alpha = alpha, keys);

    /// <summary>Shows and hides a child.</summary>
    public AnimationClip Active(string path, params (float Time, bool Value)[] keys) =>
        Add<Node, bool>(path, keys, null, (node, active) => node.SetActive(active));

    /// <summary>Drives any number of a component. The clip is shared, so the setter must capture no node.</summary>
    public AnimationClip Number<T>(string path, Action<T, float> set, params (float Time, float Value)[] keys)
        where T : class => Add(path, keys, float.Lerp, set);

    /// <summary>Gives the track added last an ease between its keys, in place of a straight line.</summary>
    public AnimationClip Eased(Ease ease)
    {
        Tracks[^1].Ease = ease;
        return this;
    }

    /// <summary>Raises a named event; see <see cref="IAnimationListener"/>.</summary>
    public AnimationClip Event(float time, string eventName)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, eventName));
        Length = Math.Max(Length, time);
        return this;
    }

    private AnimationClip Add<TTarget, TValue>(
        string path,
        (float Time, TValue Value)[] keys,
        Func<TValue, TValue, float, TValue>? blend,
        Action<TTarget, TValue> set
    )
        where TTarget : class
    {
        if (keys.Length == 0)
            return this;
        Tracks.Add(new Track<TTarget, TValue>(path, keys, blend, set));
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }
}
