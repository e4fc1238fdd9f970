namespace Plindar.Game;

/// <summary>
/// A countdown in whole seconds on the game clock, which goes on while the game is closed. Its owner polls it, saves
/// its finish and pause times, and destroys it when done.
/// </summary>
public sealed class Timer
{
    public bool isTimerCompleted;

    /// <summary>The seconds by which the countdown has been advanced.</summary>
    public int timeAdded;

    private int m_timeDuration;
    private int m_startTime;
    private int m_finishTime;
    private int m_timePaused;
    private bool m_isTimerPaused;

    /// <summary>Starts a countdown, or with a saved finish time takes one up again.</summary>
    /// <remarks>
    /// One that was saved while paused is resumed as of now; its owner pauses it again at once. Either way it has at
    /// most its duration left.
    /// </remarks>
    public Timer(int duration, int id = 0, int savedFinishTime = 0, int savedPauseTime = 0)
    {
        if (MainDriver.Instance.OrNull() is { } driver)
            driver.universalTimerID++;
        timerID = id;
        setTimer(duration);
        // A saved finish from a clock that ran ahead, or from another device's, never leaves more than the duration.
        if (savedFinishTime > 0)
            m_finishTime = (int)
                Math.Min(
                    (long)savedFinishTime + (savedPauseTime > 0 ? (long)m_startTime - savedPauseTime : 0),
                    (long)m_startTime + Math.Max(0, duration)
                );
        TimerManager.Instance.m_timerList.Add(this);
    }

    public int timerID { get; }

    public int getCurrentTime() => TimerManager.Instance.GetTimeStamp();

    public int getUpdatedCurrentTime() => getCurrentTime() + timeAdded;

    /// <summary>Zero or less once the countdown has ended.</summary>
    public int getRemainingTime() => m_finishTime - (m_isTimerPaused ? m_timePaused : getUpdatedCurrentTime());

    public int getStartTime() => m_startTime;

    public int getDuration() => m_timeDuration;

    public int getTimer() => m_timeDuration;

    public int getFinishTime() => m_finishTime;

    public int getPausedTime() => m_timePaused;

    public bool isTimerPaused() => m_isTimerPaused;

    public void Update()
    {
        if (!m_isTimerPaused && getRemainingTime() < 1)
            isTimerCompleted = true;
    }

    /// <summary>Freezes the countdown and drops any advance.</summary>
    public void Pause()
    {
        timeAdded = 0;
        m_isTimerPaused = true;
        m_timePaused = getCurrentTime();
    }

    public void Resume()
    {
        if (!m_isTimerPaused)
            return;
        m_isTimerPaused = false;
        m_finishTime += getCurrentTime() - m_timePaused;
        m_timePaused = 0;
    }

    /// <summary>Starts over with a new duration. An advance or a pause stays in force.</summary>
    public void setTimer(int duration)
    {
        m_timeDuration = duration;
        m_startTime = getCurrentTime();
        m_finishTime = m_startTime + duration;
        isTimerCompleted = false;
    }

    /// <summary>Advances the countdown; a negative amount holds it back.</summary>
    public void updateTimer(int addedTime) => timeAdded += addedTime;

    public void Destroy()
    {
        m_timePaused = 0;
        timeAdded = 0;
        TimerManager.Instance.m_timerList.Remove(this);
    }
}
