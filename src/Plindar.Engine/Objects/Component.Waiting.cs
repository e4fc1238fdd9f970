namespace Plindar.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine up to its first wait and resumes it on later frames. It ends when the node is hidden or
    /// destroyed; on a node that is hidden already it does not begin.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        if (IsDestroyed || !Node.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        Run.Current.Scheduler.Start(routine);
        return routine;
    }

    /// <summary>Stops all routines of this component. One alone stops by <see cref="Routine.Stop"/>.</summary>
    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>
    /// Calls a method on a later frame, after a delay in scaled seconds. Calls stack, and fire on a hidden node too.
    /// </summary>
    public void CallLater(Action method, float delay) => Run.Current.Scheduler.CallLater(this, method, delay, null);

    /// <summary>Calls a method after a delay and then at every interval, until it is cancelled.</summary>
    public void CallRepeatedly(Action method, float delay, float interval) =>
        Run.Current.Scheduler.CallLater(this, method, delay, interval);

    /// <summary>Cancels this component's pending calls of a method.</summary>
    public void CancelCall(Action method) => Run.Current.Scheduler.CancelCalls(this, method);

    /// <summary>Cancels every pending call of this component, for one that starts over or stands down.</summary>
    public void CancelAllCalls() => Run.Current.Scheduler.CancelCalls(this, null);

    /// <summary>
    /// True while a call of the method waits to fire, so that a caller can ask whether a countdown still runs.
    /// </summary>
    public bool IsCallPending(Action method) => Run.Current.Scheduler.IsCallPending(this, method);

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
