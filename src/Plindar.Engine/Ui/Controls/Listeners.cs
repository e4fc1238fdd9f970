namespace Plindar.Engine;

/// <summary>
/// Who hears of a control's event. Bound listeners belong to the layout and are never removed; the others are
/// the game's, and may be replaced at any time, even by a listener while the event is being delivered.
/// </summary>
public abstract class ListenerList<TListener>(Component owner)
    where TListener : Delegate
{
    private TListener[] bound = [];
    private TListener[] added = [];

    /// <summary>True when nobody listens, bound or not.</summary>
    public bool IsEmpty => bound.Length + added.Length == 0;

    /// <summary>Adds a listener that <see cref="Clear"/> leaves in place.</summary>
    public void Bind(TListener listener) => bound = [.. bound, listener];

    /// <summary>Adds a listener of the game's, after the others.</summary>
    public void Add(TListener listener) => added = [.. added, listener];

    /// <summary>Removes a listener of the game's, every time that it was added.</summary>
    public void Remove(TListener listener) => added = [.. added.Where(other => !other.Equals(listener))];

    /// <summary>Removes every listener but the bound ones.</summary>
    public void Clear() => added = [];

    /// <summary>Replaces every listener but the bound ones.</summary>
    public void Set(TListener listener) => added = [listener];

    private protected void Deliver(Action<TListener> call)
    {
        foreach (var listener in (TListener[])[.. bound, .. added])
        {
            try
            {
                call(listener);
            }
            catch (Exception error)
            {
                Diagnostics.Report(error, owner);
            }
        }
    }
}

/// <inheritdoc/>
[CopiedOnClone]
public sealed class Listeners(Component owner) : ListenerList<Action>(owner)
{
    /// <summary>
    /// Calls every listener in turn, the bound ones first; a failure is reported and the others still run.
    /// </summary>
    public void Invoke() => Deliver(listener => listener());
}

/// <inheritdoc/>
[CopiedOnClone]
public sealed class Listeners<T>(Component owner) : ListenerList<Action<T>>(owner)
{
    /// <summary>
    /// Calls every listener with the value, the bound ones first; a failure is reported and the others still run.
    /// </summary>
    public void Invoke(T value) => Deliver(listener => listener(value));
}
