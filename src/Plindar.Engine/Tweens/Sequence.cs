namespace Plindar.Engine;

/// <summary>
/// Tweens, pauses and calls on one timeline that plays as a single tween; its ease bends the whole timeline. Fill it in
/// the frame in which it is made. It ends without its callback when any of its targets is destroyed.
/// </summary>
public sealed class Sequence() : Tween(Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float position;

    internal override bool HasLostTarget => steps.Exists(static step => step.Tween.HasLostTarget);

    /// <summary>Adds a tween at the end.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts so many seconds into the sequence, beside whatever plays then.</summary>
    public Sequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.Nest();
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    /// <summary>Adds a wait at the end, before whatever is appended next.</summary>
    public Sequence AppendPause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    /// <summary>Adds a wait at the start, moving everything so far later.</summary>
    public Sequence PrependPause(float seconds)
    {
        for (var i = 0; i < steps.Count; i++)
            steps[i] = (steps[i].Start + seconds, steps[i].Tween);
        return AppendPause(seconds);
    }

    /// <summary>Adds a call at the end, for a step that is no tween, such as a sound at the landing.</summary>
    public Sequence AppendCall(Action call) => Append(new Sequence().OnComplete(call));

    internal override bool ActsOn(Node node) => steps.Exists(step => step.Tween.ActsOn(node));

    private protected override void Apply(float progress)
    {
        var (from, to) = (position, progress * Duration);
        position = to;
        // Steps are visited in the direction of travel, so that the one reached last has the last word on a value.
        for (var i = 0; i < steps.Count && IsPlaying; i++)
        {
            var (start, tween) = steps[to >= from ? i : steps.Count - 1 - i];
            var isPassed = start <= Math.Max(from, to) && start + tween.TotalDuration >= Math.Min(from, to);
            if (isPassed && !tween.HasLostTarget)
                tween.Seek(to - start);
        }
    }
}
