namespace Plindar.Game;

// The window after a shot in which a tap on the alien fires again.
public sealed partial class AMManager
{
    /// <summary>The open window's countdown, or none.</summary>
    public Timer? reattackTimer;

    [Pending("AwayMission")]
    public void StartReattackTimer() { }

    /// <param name="isReattackStarted">The player tapped the alien again, so the window closes without fading out.</param>
    [Pending("AwayMission")]
    public void StopReattackTimer(bool isReattackStarted) { }

    [Pending("AwayMission")]
    public IEnumerable<Wait> CheckIfReattackTimerIsComplete() => [];

    [Pending("AwayMission")]
    public void FireTutorialEventForReattackTextDisplayed() { }
}
