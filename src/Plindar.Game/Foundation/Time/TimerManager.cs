namespace Plindar.Game;

/// <summary>Keeps the game clock and updates every live <see cref="Timer"/> once a frame.</summary>
public sealed class TimerManager
{
    public readonly List<Timer> m_timerList = [];

    private readonly DateTime EPOCH = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.TimeZone);

    /// <summary>The last reading, kept for the second of the wall clock in which it was made.</summary>
    private (long UtcSecond, TimeZoneInfo? Zone, int Stamp) reading;

    public static TimerManager Instance => PerRun.Single<TimerManager>();

    /// <summary>
    /// The game clock: whole seconds since 1970, with both ends in local time, so it moves with daylight saving. All
    /// saved times are on this clock.
    /// </summary>
    /// <remarks>
    /// Every timer asks for it every frame, so it is worked out in local time only when the wall clock has moved into
    /// another second or the time zone has changed. A zone's offsets change only on whole seconds.
    /// </remarks>
    public int GetTimeStamp()
    {
        var (second, zone) = (Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond, Clock.TimeZone);
        if (second != reading.UtcSecond || zone != reading.Zone)
            reading = (second, zone, (int)((Clock.Now - EPOCH).Ticks / TimeSpan.TicksPerSecond));
        return reading.Stamp;
    }

    public void Update()
    {
        foreach (var timer in m_timerList)
            timer.Update();
    }

    public void Destroy() => m_timerList.Clear();
}
