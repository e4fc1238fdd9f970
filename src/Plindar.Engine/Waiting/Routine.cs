namespace Plindar.Engine;

/// <summary>The handle of a running routine; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : Operation
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSince;
    private bool done;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    /// <summary>True once it has finished, failed or been stopped.</summary>
    public override bool IsDone => done;

    /// <summary>Ends the routine where it waits; it does not resume again.</summary>
    public void Stop()
    {
        done = true;
        owner.Forget(this);
    }

    internal bool WaitsFor(bool endOfFrame, int frame) =>
        !done && wait.IsEndOfFrame == endOfFrame && (endOfFrame || frame > waitingSince);

    internal void ResumeIfDue(double time, double unscaledTime)
    {
        try
        {
            if (!wait.IsOver(time, unscaledTime))
                return;
            if (steps.MoveNext())
                (wait, waitingSince) = (steps.Current, Clock.Frame);
            else
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Diagnostics.Report(error, owner);
        }
    }
}
