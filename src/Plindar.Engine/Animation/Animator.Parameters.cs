namespace Plindar.Engine;

public sealed partial class Animator
{
    private readonly Dictionary<string, int> values = [];

    /// <summary>Parameters whose last change no transition has answered yet, oldest first.</summary>
    private readonly List<(string Name, int Value)> changed = [];

    /// <summary>
    /// The number that a parameter holds: the last one set, else the controller's first value; 0 for an unknown name.
    /// </summary>
    public int GetInt(string parameter) =>
        values.TryGetValue(parameter, out var value) ? value : controller?.Parameters.GetValueOrDefault(parameter) ?? 0;

    /// <summary>
    /// True while a flag is set, for a caller that acts only in one pose, such as a window that has slid in.
    /// </summary>
    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    /// <summary>
    /// Sets a number. A change to a new value takes the transition that waits for that value; an unknown name is
    /// reported.
    /// </summary>
    public void SetInt(string parameter, int value)
    {
        if (!IsKnown(parameter) || value == GetInt(parameter))
            return;
        values[parameter] = value;
        Announce(parameter, value);
    }

    /// <summary>Sets a flag, a number that is 0 or 1; see <see cref="SetInt"/>.</summary>
    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    /// <summary>
    /// Fires a trigger: its transition is taken once, now or as soon as the animator is in the state that the
    /// transition leaves. An unknown name is reported.
    /// </summary>
    public void SetTrigger(string trigger)
    {
        if (IsKnown(trigger))
            Announce(trigger, 1);
    }

    private bool IsKnown(string parameter)
    {
        var isKnown = controller is not null && controller.Parameters.ContainsKey(parameter);
        if (!isKnown)
            Diagnostics.Report($"The controller \"{controller}\" has no parameter \"{parameter}\".", this);
        return isKnown;
    }

    private void Announce(string parameter, int value)
    {
        for (var i = changed.Count - 1; i >= 0; i--)
            if (changed[i].Name == parameter)
                changed.RemoveAt(i);
        changed.Add((parameter, value));
        TakeTransition();
    }

    // Numbers and flags outlive a spell of hiding, so the state that they stand for must come back too.
    private void ReplayParameters()
    {
        changed.Clear();
        foreach (var (parameter, value) in values)
            if (value != controller!.Parameters[parameter])
                changed.Add((parameter, value));
    }

    private void TakeTransition()
    {
        for (var i = 0; i < changed.Count; i++)
            foreach (var transition in controller!.Transitions)
            {
                if ((transition.Parameter, transition.Value) != changed[i])
                    continue;
                if (transition.From is not null && transition.From != CurrentState)
                    continue;
                changed.RemoveAt(i);
                Play(transition.To);
                return;
            }
    }
}
