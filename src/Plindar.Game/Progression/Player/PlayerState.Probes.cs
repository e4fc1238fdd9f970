using static Plindar.Game.SessionCommon;

namespace Plindar.Game;

// Probes come back one in each period, up to five. Only rewards take the count beyond that.
public sealed partial class PlayerState
{
    private const int FullProbes = Const.MAX_PROBE_CAPACITY;
    private const int ProbeTimerId = 1212;

    public int _probeCount;
    public Timer? probeTimer;
    public int probeTimerFinishTime;
    public Timer? infiniteProbeTimer;

    /// <summary>The period when the game data has none that can be used.</summary>
    private const int DefaultProbeMinutes = 10;

    private static int ProbeSeconds =>
        (Master.getMasterValueBasedOnKey("Probetimer") is >= 1 and var minutes ? minutes : DefaultProbeMinutes) * 60;

    /// <summary>The probe part of the global timer's tick, every frame.</summary>
    public void TickProbes()
    {
        if (probeTimer is null)
            return;
        if (_probeCount >= FullProbes)
            ProbesChanged();
        else if (probeTimer.isTimerCompleted)
            IncreaseProbeCount(1);
        else
            View?.DrawProbeCountdown(probeTimer.getRemainingTime());
    }

    /// <summary>Credits the periods that have passed while the game was away, and takes up the running one.</summary>
    public void UpdateProbeGenerationData()
    {
        var finish = Record.Int(KEY_PROBE_END_TIME);
        var now = TimerManager.Instance.GetTimeStamp();
        var period = ProbeSeconds;
        if (finish > 0 && now > finish && _probeCount < FullProbes)
        {
            var (periods, rest) = Math.DivRem(now - finish, period);
            _probeCount = Math.Min(FullProbes, _probeCount + periods + 1);
            finish = now + period - rest;
        }

        var wasRunning = probeTimerFinishTime > 0 || finish > 0;
        if (_probeCount >= FullProbes)
            StopProbeTimer();
        else
            StartProbeTimer(finish);
        // The count and the finish time must reach the record together, or the same periods would be credited again.
        if (wasRunning)
            SaveProbes();
        View?.FormatProbeCountAndDisplay();
    }

    public void UpdateProbeCount(int probeCount, bool deduct)
    {
        _probeCount = deduct ? _probeCount + probeCount : Math.Min(_probeCount + probeCount, FullProbes);
        (VMGameManager.Instance.current_pve_energy, VMGameManager.Instance.max_pve_energy) = (_probeCount, FullProbes);
    }

    /// <summary>Adds probes up to the full count, and begins a fresh period.</summary>
    public void IncreaseProbeCount(int probeCount)
    {
        if (_probeCount < FullProbes)
        {
            StartProbeTimer();
            UpdateProbeCount(probeCount, deduct: false);
        }
        ProbesChanged();
        UpdateNotificationCounter();
    }

    public void IncreaseProbeCountFromReward(int rewardedProbe)
    {
        _probeCount += rewardedProbe;
        ProbesChanged();
    }

    public void IncreaseProbeCountToFull()
    {
        _probeCount = Math.Max(_probeCount, FullProbes);
        ProbesChanged();
    }

    public void DecreaseProbeCount()
    {
        UpdateProbeCount(-1, deduct: true);
        _probeCount = Math.Max(0, _probeCount);
        if (probeTimer is null)
            StartProbeTimer();
        if (_probeCount == FullProbes - 1)
            Utility.ScheduleNotification(Utility.NOTIFICATION_TYPE.PROBES_FULL, ProbeSeconds, "Probe Full", "o9999");
        ProbesChanged();
    }

    /// <summary>Ends the running period of a state that is no longer shown.</summary>
    public void StopTimers()
    {
        StopProbeTimer();
        Drop(ref infiniteProbeTimer);
    }

    private void ProbesChanged()
    {
        if (_probeCount >= FullProbes)
        {
            Utility.cancleNotification(Utility.NOTIFICATION_TYPE.PROBES_FULL);
            StopProbeTimer();
        }
        View?.UpdateProbeCountAndTimerText();
        SaveProbes();
    }

    private void StartProbeTimer(int finishTime = 0)
    {
        probeTimer?.Destroy();
        probeTimer = new Timer(ProbeSeconds, ProbeTimerId, finishTime);
        probeTimerFinishTime = probeTimer.getFinishTime();
        View?.ForgetProbeCountdown();
    }

    private void StopProbeTimer()
    {
        probeTimer?.Destroy();
        (probeTimer, probeTimerFinishTime) = (null, 0);
    }
}
