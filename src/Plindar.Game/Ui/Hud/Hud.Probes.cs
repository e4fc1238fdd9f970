namespace Plindar.Game;

// The probe button: the count and the time to the next probe of the state on show.
public sealed partial class Hud
{
    private const int FullProbes = Const.MAX_PROBE_CAPACITY;

    public Label probeCountText = null!;
    public Label probeTimerText = null!;

    /// <summary>Minutes to a probe.</summary>
    public int ProbrGenerationTime;

    private int shownProbeSeconds = -1;

    public ref int _probeCount => ref Shown._probeCount;
    public ref Timer? probeTimer => ref Shown.probeTimer;
    public ref int probeTimerFinishTime => ref Shown.probeTimerFinishTime;

    public int probeGenerationTimeInSeconds => ProbrGenerationTime * 60;

    /// <summary>The driver calls this every frame.</summary>
    public void OnGlobalTimerTickEvent() => Shown.TickProbes();

    /// <inheritdoc cref="PlayerState.UpdateProbeGenerationData"/>
    public void UpdateProbeGenerationData() => Shown.UpdateProbeGenerationData();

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

    public void UpdateProbeCount(int probeCount, bool deduct) => Shown.UpdateProbeCount(probeCount, deduct);

    /// <inheritdoc cref="PlayerState.IncreaseProbeCount"/>
    public void IncreaseProbeCount(int probeCount) => Shown.IncreaseProbeCount(probeCount);

    public void IncreaseProbeCountFromReward(int rewardedProbe) => Shown.IncreaseProbeCountFromReward(rewardedProbe);

    public void IncreaseProbeCountToFull() => Shown.IncreaseProbeCountToFull();

    public void DecreaseProbeCount() => Shown.DecreaseProbeCount();

    /// <summary>Shows the time to the next probe, when it is another second than the one shown.</summary>
    public void DrawProbeCountdown(int seconds)
    {
        if (seconds == shownProbeSeconds)
            return;
        shownProbeSeconds = seconds;
        probeTimerText.Text = new Time_HHMMSS(seconds, true).formattedTime;
        probePurchaseTimer.OrNull()?.Text = probeTimerText.Text;
        updatedProbePurchaseAmount.OrNull()?.Text = $"{speedUpCost}";
    }

    /// <summary>A new period has begun: the next tick draws its time whatever second it is.</summary>
    public void ForgetProbeCountdown() => shownProbeSeconds = -1;
}
