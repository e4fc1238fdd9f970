namespace Plindar.Engine;

/// <summary>
/// Plays the states of a controller on its node and the nodes below, whether or not anything of them is drawn. Disabling
/// it freezes it; hiding its node sends it back to the default state. A clip that has ended leaves its targets alone.
/// </summary>
public sealed partial class Animator : Component
{
    private const float Tolerance = 1e-4f;

    private static readonly PerRun<List<Animator>> Running = new(() => []);

    private readonly Dictionary<AnimationClip, SceneObject?[]> targetsByClip = [];
    private readonly Dictionary<string, Action> boundEvents = [];
    private AnimatorController? controller;
    private SceneObject?[] targets = [];
    private AnimationClip? waiting;
    private double time;
    private long lap;
    private int nextEvent;
    private int entries;
    private bool isListed;
    private bool hasAdvanced;

    /// <summary>An animator with no states yet; it plays once <see cref="Controller"/> is set.</summary>
    public Animator() { }

    /// <summary>An animator that plays the controller's default state.</summary>
    public Animator(AnimatorController? controller) => Controller = controller;

    /// <summary>An animator of a few clips with no parameters. The first one plays.</summary>
    public Animator(AnimationClip first, params AnimationClip[] others)
        : this(new AnimatorController(first.Name, [first, .. others])) { }

    /// <summary>Setting it starts its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            targetsByClip.Clear();
            values.Clear();
            changed.Clear();
            Restart();
        }
    }

    /// <summary>
    /// The pace of every state but an uninterruptible one: 2 plays twice as fast, 0 holds the pose, and below 0 counts
    /// as 0. It multiplies the time scale.
    /// </summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip of the state that plays, for its length or its sprites; null when there is none.</summary>
    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>The name of the state that plays; empty when there is none.</summary>
    public string CurrentState => CurrentClip?.Name ?? "";

    /// <summary>The seconds that the current state takes at normal speed.</summary>
    public float Length => CurrentClip?.Length ?? 0;

    /// <summary>The passes played of the current state. It goes on rising past 1.</summary>
    public float NormalizedTime => Length > 0 ? (float)(time / Length) : 1;

    /// <summary>True once a state that does not loop has played to its end.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>
    /// True when the controller has such a state, for a caller that plays an optional state and wants no report of a
    /// missing one.
    /// </summary>
    public bool HasState(string state) => controller?.Find(state) is not null;

    /// <summary>
    /// Goes to a state. Asking for the one that is still playing changes nothing, and so does an empty name, which
    /// callers pass for "no state"; an unknown name is reported.
    /// </summary>
    public void Play(string state)
    {
        if (FindState(state) is { } clip && (clip != CurrentClip || HasEnded))
            Request(clip, 0);
    }

    /// <summary>Plays a state from a share of its length, even when it is playing already.</summary>
    public void Play(string state, float normalizedTime)
    {
        if (FindState(state) is { } clip)
            Request(clip, normalizedTime * clip.Length);
    }

    /// <summary>Binds a method to a named event of the clips.</summary>
    public Animator On(string eventName, Action handler)
    {
        boundEvents[eventName] = boundEvents.GetValueOrDefault(eventName) + handler;
        return this;
    }

    internal static void AdvanceAll()
    {
        var running = Running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsRunning)
                running[i].Call(static animator => ((Animator)animator).Advance());
        running.RemoveAll(static animator => !(animator.isListed = animator.IsRunning));
    }

    internal override void OnHidden()
    {
        if (!hasAdvanced || IsDestroyed)
            return;
        Restart();
        ReplayParameters();
    }

    /// <summary>
    /// Joins the animators that advance every frame, and poses the targets at once, so that nothing shows a frame late.
    /// </summary>
    protected internal override void OnEnabled()
    {
        if (!isListed)
            Running.Value.Add(this);
        isListed = true;
        Sample();
    }

    /// <summary>
    /// A copy plays from the default state, as on a first show, with the states that its parameters stand for.
    /// </summary>
    protected internal override void OnCloned()
    {
        isListed = false;
        OnHidden();
    }

    private AnimationClip? FindState(string state)
    {
        var clip = controller?.Find(state);
        if (clip is null && state != "")
            Diagnostics.Report($"The controller \"{controller}\" has no state \"{state}\".", this);
        return clip;
    }

    private void Restart()
    {
        waiting = null;
        hasAdvanced = false;
        Enter(controller?.DefaultState, 0);
    }

    private void Request(AnimationClip clip, float from)
    {
        var mustWait = CurrentClip is { Uninterruptible: true } && !HasEnded && !clip.Uninterruptible;
        waiting = mustWait ? clip : null;
        if (!mustWait)
            Enter(clip, from);
    }

    private void Enter(AnimationClip? clip, float from)
    {
        entries++;
        (CurrentClip, time, lap, nextEvent, HasEnded) = (clip, from, 0, 0, false);
        if (clip is null)
            return;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time < from)
            nextEvent++;
        if (!targetsByClip.TryGetValue(clip, out targets!))
            targetsByClip[clip] = targets = new SceneObject?[clip.Tracks.Count];
        Sample();
    }

    private void Advance()
    {
        hasAdvanced = true;
        TakeTransition();
        if (CurrentClip is not { } clip)
            return;
        time += Clock.Delta * (clip.Uninterruptible ? 1 : Math.Max(0, Speed));
        if (HasEnded)
            return;

        var entry = entries;
        Sample(reportMissing: true);
        RaiseDueEvents(clip, entry);
        if (entry == entries && !clip.Loops && time + Tolerance >= clip.Length)
            End(clip);
    }

    // A handler may play another state or hide the node, which ends this state's events.
    private void RaiseDueEvents(AnimationClip clip, int entry)
    {
        var repeats = clip.Loops && clip.Length > 0;
        while (entry == entries && nextEvent < clip.Events.Count && !IsDestroyed)
        {
            var (due, name) = clip.Events[nextEvent];
            if (lap * (double)clip.Length + due > time + Tolerance)
                return;
            if (++nextEvent == clip.Events.Count && repeats)
                (nextEvent, lap) = (0, lap + 1);
            Raise(name);
        }
    }

    private void Raise(string name)
    {
        var isHeard = boundEvents.TryGetValue(name, out var bound);
        Diagnostics.Guard(bound, this);
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is not IAnimationListener listener)
                continue;
            isHeard = true;
            listener.OnAnimationEvent(name);
        }
        if (!isHeard)
            Diagnostics.Report($"Nothing listens to the animation event \"{name}\".", this);
    }

    private void End(AnimationClip clip)
    {
        HasEnded = true;
        if (waiting is not null && clip.Bridge is not null)
            Enter(FindState(clip.Bridge), 0);
        else if (waiting is not null)
            Request(waiting, 0);
        else if (clip.Then is not null)
            Play(clip.Then);
    }

    private void Sample(bool reportMissing = false)
    {
        if (!IsRunning || !Node.ActiveInScene || HasEnded || CurrentClip is not { } clip)
            return;
        var now = (float)(clip.Loops && clip.Length > 0 ? (time + Tolerance) % clip.Length : time + Tolerance);
        var bound = targets;
        for (var i = 0; i < bound.Length; i++)
        {
            var track = clip.Tracks[i];
            if ((bound[i] = bound[i].OrNull() ?? track.FindTarget(Node)) is { } target)
                track.Apply(target, now);
            else if (reportMissing)
                Diagnostics.Report($"The clip \"{clip}\" finds nothing to animate at \"{track.Path}\".", this);
        }
    }
}
