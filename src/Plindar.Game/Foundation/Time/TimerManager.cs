namespace Plindar.Game;

/// <summary>Keeps the game clock and updates every live <see cref="Timer"/> once a frame.</summary>
public sealed class TimerManager
{
    public readonly List<Timer> m_timerList = [];

    private readonly DateTime EPOCH = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.TimeZone);

    public static TimerManager Instance => PerRun.Single<TimerManager>();

    /// <summary>
    /// The game clock: whole seconds since 1970, with both ends in local time, so it moves with daylight saving. All
    /// saved times are on this clock.
    /// </summary>
    public int GetTimeStamp() => (int)((Clock.Now - EPOCH).Ticks / TimeSpan.TicksPerSecond);

    public void Update()
    {
        foreach (var timer in m_timerList)
            timer.Update();
    }

    public void Destroy() => m_timerList.Clear();
}
