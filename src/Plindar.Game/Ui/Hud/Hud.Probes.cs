namespace Plindar.Game;

// Probes come back one in each period, up to five. Only rewards take the count beyond that.
public sealed partial class Hud
{
    private const int FullProbes = Const.MAX_PROBE_CAPACITY;
    private const int ProbeTimerId = 1212;

    public Label probeCountText = null!;
    public Label probeTimerText = null!;

    public int _probeCount;

    /// <summary>Minutes to a probe.</summary>
    public int ProbrGenerationTime;

    public Timer? probeTimer;
    public int probeTimerFinishTime;

    private int shownProbeSeconds = -1;

    public int probeGenerationTimeInSeconds => ProbrGenerationTime * 60;

    /// <summary>The driver calls this every frame.</summary>
    public void OnGlobalTimerTickEvent()
    {
        if (probeTimer is null)
            return;
        if (_probeCount >= FullProbes)
            ProbesChanged();
        else if (probeTimer.isTimerCompleted)
            IncreaseProbeCount(1);
        else if (probeTimer.getRemainingTime() != shownProbeSeconds)
            DrawProbeCountdown(probeTimer.getRemainingTime());
    }

    /// <summary>Credits the periods that have passed while the game was away, and takes up the running one.</summary>
    public void UpdateProbeGenerationData()
    {
        var finish = SessionCommon.Instance.GetCommonHashData().Int(SessionCommon.KEY_PROBE_END_TIME);
        var now = TimerManager.Instance.GetTimeStamp();
        if (finish > 0 && now > finish && _probeCount < FullProbes)
        {
            var (periods, rest) = Math.DivRem(now - finish, probeGenerationTimeInSeconds);
            _probeCount = Math.Min(FullProbes, _probeCount + periods + 1);
            finish = now + probeGenerationTimeInSeconds - rest;
        }

        var wasRunning = probeTimerFinishTime > 0 || finish > 0;
        if (_probeCount >= FullProbes)
            StopProbeTimer();
        else
            StartProbeTimer(finish);
        // The count and the finish time must reach the record together, or the same periods would be credited again.
        if (wasRunning)
            SessionCommon.Instance.UpdateProbeCount();
        FormatProbeCountAndDisplay();
    }

    public void FormatProbeCountAndDisplay()
    {
        if (!Const.SCENE.AwayMission.IsActive())
            UpdateProbeCountAndTimerText();
    }

    public void UpdateProbeCountAndTimerText()
    {
        probeCountText.Text = $"{_probeCount}/{FullProbes}";
        probeTimerText.Node.SetActive(_probeCount < FullProbes);
        if (_probeCount >= FullProbes)
            probePurchaseUIScript.OrNull()?.UpdateUIIfProbeAreFull();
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
            Utility.ScheduleNotification(
                Utility.NOTIFICATION_TYPE.PROBES_FULL,
                probeGenerationTimeInSeconds,
                "Probe Full",
                "o9999"
            );
        ProbesChanged();
    }

    private void ProbesChanged()
    {
        if (_probeCount >= FullProbes)
        {
            Utility.cancleNotification(Utility.NOTIFICATION_TYPE.PROBES_FULL);
            StopProbeTimer();
        }
        UpdateProbeCountAndTimerText();
        SessionCommon.Instance.UpdateProbeCount();
    }

    private void StartProbeTimer(int finishTime = 0)
    {
        probeTimer?.Destroy();
        probeTimer = new Timer(probeGenerationTimeInSeconds, ProbeTimerId, finishTime);
        probeTimerFinishTime = probeTimer.getFinishTime();
        shownProbeSeconds = -1;
    }

    private void StopProbeTimer()
    {
        probeTimer?.Destroy();
        (probeTimer, probeTimerFinishTime) = (null, 0);
    }

    private void DrawProbeCountdown(int seconds)
    {
        shownProbeSeconds = seconds;
        probeTimerText.Text = new Time_HHMMSS(seconds, true).formattedTime;
        probePurchaseTimer.OrNull()?.Text = probeTimerText.Text;
        updatedProbePurchaseAmount.OrNull()?.Text = $"{speedUpCost}";
    }
}
