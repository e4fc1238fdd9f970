namespace Plindar.Game;

// The window after a shot in which a tap on the alien fires again.
public sealed partial class AMManager
{
    private const int ReattackTimerId = 1;

    /// <summary>The open window's countdown, or none.</summary>
    public Timer? reattackTimer;

    public void StartReattackTimer()
    {
        if (reattackTimer is not null)
            return;
        reattackTimer = new Timer(2 * Master.getMasterValueBasedOnKey("AMRepeatAttackTimer"), ReattackTimerId);
        StartRoutine(CheckIfReattackTimerIsComplete());
        // The tutorial keeps the window open until the player acts.
        if (!Driver.IsAwayMissionTutorialCompleted())
            reattackTimer.Pause();
    }

    /// <param name="isReattackStarted">The player tapped the alien again, so the window closes without fading out.</param>
    public void StopReattackTimer(bool isReattackStarted)
    {
        if (reattackTimer is null)
            return;
        if (!isReattackStarted)
        {
            reattackTimer.isTimerCompleted = true;
            return;
        }
        Drop(ref reattackTimer);
        HUDUI.Instance.OrNull()?.HideReattackTimer();
        CancelCall(FireTutorialEventForReattackTextDisplayed);
    }

    public IEnumerable<Wait> CheckIfReattackTimerIsComplete()
    {
        while (reattackTimer is { isTimerCompleted: false } running && running.getRemainingTime() > 0)
        {
            HUDUI
                .Instance.OrNull()
                ?.DisplayReattackTimer(new Time_HHMMSS(running.getRemainingTime(), false).formattedTime);
            yield return Wait.NextFrame;
        }
        if (reattackTimer is null)
            yield break;
        Drop(ref reattackTimer);
        HUDUI.Instance.OrNull()?.HideReattackTimer();
        PlayerManager.Instance.isAttackOver = false;
        if (Driver.IsAwayMissionTutorialCompleted())
            PlayerManager.Instance.FadeOutAttackScreenIfTappedOutSide();
    }

    public void FireTutorialEventForReattackTextDisplayed() =>
        Driver._tutManager.OrNull()?.FireEvent("REATTACKTEXTDISPLAYED");
}
