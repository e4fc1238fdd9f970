namespace Plindar.Game;

/// <summary>
/// A moment in a countdown that counts once the remaining seconds reach it or fall below, so that a frame that
/// stalls past it still acts on it.
/// </summary>
public sealed class TimerCue(int seconds)
{
    public int Seconds => seconds;

    public bool HasFired { get; private set; }

    /// <summary>True once, at the first call at or below the cue.</summary>
    public bool Reached(int remainingSeconds)
    {
        if (HasFired || remainingSeconds > seconds)
            return false;
        return HasFired = true;
    }

    public void Reset() => HasFired = false;
}
