/*
 * Holds the waiting routines and the delayed calls in two lists, and a pass over either covers
 * only what the list held when the pass began. Whatever is begun during a pass is appended and
 * waits for a later one, and ended entries leave the list after the loop, so the indices hold
 * meanwhile.
 */
namespace Plindar.Engine;

/// <summary>Resumes a run's routines and fires its delayed calls, each in the order in which they were begun.</summary>
internal sealed class Scheduler
{
    /// <summary>Sixty steps of a sixtieth must count as a second, in spite of rounding.</summary>
    public const double Tolerance = 1e-4;

    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public void Start(Routine routine)
    {
        // A new routine holds the default wait, which is over at any time, so zeros do and the
        // first step runs at once.
        routine.ResumeIfDue(0, 0);
        if (!routine.IsDone)
            routines.Add(routine);
    }

    public void ResumeRoutines(bool endOfFrame)
    {
        var (time, unscaledTime) = (Clock.ExactTime + Tolerance, Clock.ExactUnscaledTime + Tolerance);
        var frame = Clock.Frame;
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].WaitsFor(endOfFrame, frame))
                routines[i].ResumeIfDue(time, unscaledTime);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    public void CallLater(Component owner, Action method, float delay, float? interval) =>
        calls.Add(new DelayedCall(owner, method, interval, Clock.Frame) { Due = Clock.ExactTime + delay });

    public void CancelCalls(Component owner, Action? method)
    {
        // Calls are only marked here, since a delayed call may cancel others while RunDelayedCalls
        // is still going through the list.
        foreach (var call in calls)
            if (call.Owner == owner && (method is null || call.Method == method))
                call.IsSpent = true;
    }

    public bool IsCallPending(Component owner, Action method)
    {
        foreach (var call in calls)
            if (call.Owner == owner && call.Method == method && !call.IsSpent)
                return true;
        return false;
    }

    public void RunDelayedCalls()
    {
        var (time, frame) = (Clock.ExactTime + Tolerance, Clock.Frame);
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            call.IsSpent |= call.Owner.IsDestroyed;
            // The frame test keeps a call out of the frame in which it was made, even with a delay
            // of zero.
            if (call.IsSpent || call.Due > time || call.Frame == frame)
                continue;
            // Set before the method runs, so that a repeating call that cancels itself stays
            // cancelled.
            call.IsSpent = call.Interval is null;
            // Counts from the last due time, not from now: due at 1.0 with an interval of 0.5 and
            // run at 1.2, it is due again at 1.5.
            call.Due += call.Interval ?? 0;
            Diagnostics.Guard(call.Method, call.Owner);
        }
        calls.RemoveAll(static call => call.IsSpent);
    }

    private sealed record DelayedCall(Component Owner, Action Method, float? Interval, int Frame)
    {
        public double Due { get; set; }

        public bool IsSpent { get; set; }
    }
}
