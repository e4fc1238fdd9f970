namespace Plindar.Engine;

/// <summary>
/// Something that finishes on a later frame. A routine waits for it with <c>yield return operation;</c>.
/// </summary>
public abstract class Operation
{
    /// <summary>True once the work has finished, well or not.</summary>
    public abstract bool IsDone { get; }
}

/// <summary>
/// What a routine yields: the reason why it is not resumed yet. Every wait lasts at least to a later phase.
/// </summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double due;
    private readonly object? awaited;

    private Wait(Kind kind, double due = 0, object? awaited = null) =>
        (this.kind, this.due, this.awaited) = (kind, due, awaited);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        Scaled,
        Unscaled,
        Operation,
        Condition,
    }

    /// <summary>Resumes in the next frame, at the same phase.</summary>
    public static Wait NextFrame => default;

    /// <summary>Resumes after this frame's late handlers.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    /// <summary>Counts scaled seconds from now.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Scaled, Clock.ExactTime + seconds);

    /// <summary>Counts seconds from now, whatever the time scale.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(Kind.Unscaled, Clock.ExactUnscaledTime + seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, awaited: condition);

    /// <summary>Waits until an operation, such as a request or another routine, is done.</summary>
    public static implicit operator Wait(Operation operation) => new(Kind.Operation, awaited: operation);

    internal bool IsOver(double time, double unscaledTime) =>
        kind switch
        {
            Kind.Scaled => time >= due,
            Kind.Unscaled => unscaledTime >= due,
            Kind.Operation => ((Operation)awaited!).IsDone,
            Kind.Condition => ((Func<bool>)awaited!)(),
            _ => true,
        };
}
