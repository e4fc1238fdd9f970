namespace Plindar.Game;

/// <summary>
/// A short wait in frame time. Unlike a <see cref="Timer"/> it is not tied to the clock's whole seconds, on which
/// everyone aboard would move in step.
/// </summary>
public readonly struct Countdown(float seconds)
{
    private readonly float end = Clock.Time + seconds;

    public bool IsOver => Clock.Time >= end;
}
