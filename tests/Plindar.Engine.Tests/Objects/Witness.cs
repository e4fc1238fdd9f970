/*
 * Appends a word for each engine callback to a list that the test owns, so that a test can assert
 * which handlers ran and in what order. Witnesses may share one list, with the prefix telling
 * their entries apart.
 */
namespace Plindar.Tests;

/// <summary>Writes down each handler that the engine calls on it.</summary>
internal sealed class Witness(List<string> calls, string prefix = "") : Component
{
    public Action? EachFrame { get; init; }

    protected internal override void OnCreated() => calls.Add(prefix + "created");

    protected internal override void OnEnabled() => calls.Add(prefix + "enabled");

    protected internal override void OnStart() => calls.Add(prefix + "start");

    protected internal override void OnFrame()
    {
        // The entry goes in before the action runs, so whatever the action causes is listed after
        // it.
        calls.Add(prefix + "frame");
        EachFrame?.Invoke();
    }

    protected internal override void OnLateFrame() => calls.Add(prefix + "late");

    protected internal override void OnDisabled() => calls.Add(prefix + "disabled");

    protected internal override void OnDestroyed() => calls.Add(prefix + "destroyed");

    protected internal override void OnSceneLoaded(Scene scene) => calls.Add(prefix + scene.Name);

    protected internal override void OnPause(bool paused) => calls.Add(prefix + (paused ? "paused" : "resumed"));

    protected internal override void OnQuit() => calls.Add(prefix + "quit");
}
