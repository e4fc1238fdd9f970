namespace Plindar.Engine;

/// <summary>
/// The states of an animator, each a clip under its name, and the parameters that lead to them. The first state is the
/// default. A transition is taken once, when its trigger is fired or its parameter changes to its value; one that names
/// the state it leaves waits until the animator is there.
/// <c>new AnimatorController("Bar", down, up).OnTrigger("isUp", "Up").OnTrigger("isDown", "Down")</c>
/// </summary>
public sealed class AnimatorController(string name, params IReadOnlyList<AnimationClip> states) : Asset(name)
{
    private readonly Dictionary<string, AnimationClip> statesByName = states.ToDictionary(state => state.Name);

    /// <summary>Every state in order, the default first.</summary>
    public IReadOnlyList<AnimationClip> States => states;

    /// <summary>
    /// The state that a new animator plays, and one whose node is shown again; null when there are no states.
    /// </summary>
    public AnimationClip? DefaultState => states.Count > 0 ? states[0] : null;

    /// <summary>Every parameter with its first value. A flag is 0 or 1.</summary>
    internal Dictionary<string, int> Parameters { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>The state of that name, or null.</summary>
    public AnimationClip? Find(string state) => statesByName.GetValueOrDefault(state);

    /// <summary>Gives a parameter a first value other than 0, or declares one that no transition names.</summary>
    public AnimatorController Parameter(string parameter, int value = 0)
    {
        Parameters[parameter] = value;
        return this;
    }

    /// <summary>
    /// Leads to a state when the trigger is fired; with <paramref name="from"/>, only out of that state.
    /// </summary>
    public AnimatorController OnTrigger(string trigger, string to, string? from = null) => OnInt(trigger, 1, to, from);

    /// <summary>
    /// Leads to a state when the flag changes to the value; with <paramref name="from"/>, only out of that state.
    /// </summary>
    public AnimatorController OnBool(string parameter, bool value, string to, string? from = null) =>
        OnInt(parameter, value ? 1 : 0, to, from);

    /// <summary>
    /// Leads to a state when the number changes to the value; with <paramref name="from"/>, only out of that state. The
    /// parameter starts at 0 unless <see cref="Parameter"/> says otherwise.
    /// </summary>
    public AnimatorController OnInt(string parameter, int value, string to, string? from = null)
    {
        Parameters.TryAdd(parameter, 0);
        Transitions.Add(new Transition(parameter, value, to, from));
        return this;
    }

    internal sealed record Transition(string Parameter, int Value, string To, string? From);
}
