/*
 * Sells probes for Zembrite through a pop-up, and starts the timed unlimited supply. A press on
 * the probe button opens the pop-up, whose purchase buttons go through Buy to check the price and
 * then through PayForProbes, which takes the Zembrite and gives the probes in one grant. A
 * purchase is logged only after PayForProbes has accepted it. DrawProbeCountdown rewrites the two
 * labels kept here as the time to the next probe runs down, so the price on show follows it.
 */
namespace Plindar.Game;

public sealed partial class Hud
{
    private const int InfiniteProbeTimerId = 1;

    /// <summary>
    /// Not set back to null when the pop-up is destroyed, so test it with IsAlive or OrNull before
    /// use.
    /// </summary>
    public Node? probePopUp;
    public ProbePurchaseScript? probePurchaseUIScript;
    public Label? probePurchaseTimer;
    public Label? updatedProbePurchaseAmount;
    public int probeFullPackCost;
    public string _planetNameEvent = "";

    public int probeIAPTotalTime;
    public string probeIAPCost = "0";
    public int probeTimerCurrentTime;
    public int totalTimeInterval;

    public ref Timer? infiniteProbeTimer => ref Shown.infiniteProbeTimer;

    /// <summary>The price of one probe now: that of the rest of the running period.</summary>
    public int speedUpCost =>
        VMGameManager.Instance.GetRequiredZembrite(Math.Max(1, probeTimer?.getRemainingTime() ?? 0));

    public void ProbeButtonAction()
    {
        // In the System scene the button does nothing until that scene's tutorial is completed; on
        // an away mission it does nothing at all.
        var isLocked = Driver.IsInAwayMission() || (Driver.IsInSystem() && !Driver.IsSystemTutorialCompleted());
        if (!isLocked && _probeCount < FullProbes)
            SpeedUpProbeGenerationPopUp();
    }

    public void SpeedUpProbeGenerationPopUp()
    {
        if (probePopUp.IsAlive())
            return;
        probePopUp = PopUp.Instance.CreateResourceProbePurchasePopUp();
        var panel = probePurchaseUIScript = probePopUp.Get<ProbePurchaseScript>();
        probePurchaseTimer = panel.UpdateUIPanelData();
        // The price is read at the press, not when the pop-up opens, as it depends on the time
        // left.
        panel.panel1PurchaseButton.OnClick.Add(() =>
            Buy(speedUpCost, SoundManager.SOUND_ID.SFX_BUY_1_PROBE, SingleProbePurchaseSuccess)
        );
        panel.panel2PurchaseButton.OnClick.Add(() =>
            Buy(probeFullPackCost, SoundManager.SOUND_ID.SFX_BUY_FULL_PROBE, FullProbePurchaseSuccess)
        );
        panel.UpdateZembriteValues(speedUpCost, probeFullPackCost);
        panel.UpdateProbeCountValue(1, FullProbes);
        updatedProbePurchaseAmount = panel.panel1PurchaseAmountText;
        // DrawProbeCountdown skips a second it has already drawn, which would leave the new labels
        // without its time and price until the next one.
        ForgetProbeCountdown();
        UpdateProbeCountAndTimerText();
    }

    public void SingleProbePurchaseSuccess() => SpeedUpProbe(speedUpCost);

    public void FullProbePurchaseSuccess() => FullAllProbe(probeFullPackCost);

    public void SpeedUpProbe(int zembrite)
    {
        if (!PayForProbes(zembrite, () => IncreaseProbeCount(1)))
            return;
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.FLURRY,
            VMAnalytics.EVENT_NAME.PLANET_PROBE_SPEEDUP,
            new()
            {
                ["Planet_name"] = _planetNameEvent,
                ["Current_level"] = _currentLevel,
                ["Zembrite"] = zembrite,
            }
        );
    }

    public void FullAllProbe(int zembrite)
    {
        if (!PayForProbes(zembrite, IncreaseProbeCountToFull))
            return;
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.ALL,
            VMAnalytics.EVENT_NAME.PROBE_FUFILL,
            new() { ["Current_level"] = _currentLevel, ["Zembrite"] = zembrite }
        );
    }

    /// <summary>
    /// Whole minutes left, at least 1: with 150 of 600 seconds gone, 450 / 60 gives 7; with 570
    /// gone, 30 / 60 gives 0, raised to 1.
    /// </summary>
    public int GetSpeedUpCostForProbe() => Math.Max(1, (totalTimeInterval - probeTimerCurrentTime) / 60);

    public void OnInfiniteProbePurchaseSuccessful()
    {
        Play(SoundManager.SOUND_ID.SFX_BUY_UNLIMITED_PROBE);
        IncreaseProbeCountToFull();
        // The total time is in hours: 2 becomes 7200 seconds.
        var unlimited = infiniteProbeTimer = new Timer(probeIAPTotalTime * 3600, InfiniteProbeTimerId);
        SessionCommon.Instance.UpdateInfiniteProbeFinishTime(unlimited.getFinishTime());
        SessionManager.Instance.zipAndUploadFiles(SessionManager.UPLOAD_SESSION.ProbePurchase);
        probePurchaseUIScript.OrNull()?.closeButton.OnClick.Invoke();
        PopUp.Instance.CreateAlertWithOneButton(
            "ALERT_TITLE",
            "You have successfully purchased the unlimited probe",
            "OK"
        );
    }

    public bool IsInfiniteProbeTimerRunning() => infiniteProbeTimer?.getFinishTime() > 0;

    private void Buy(int price, SoundManager.SOUND_ID sound, Action purchase)
    {
        Play(SoundManager.SOUND_ID.SFX_TAP_CONFIRM);
        // The purchase runs here only if the check passes; otherwise the probe pop-up is taken
        // away.
        if (CheckIfResourceAvailable(new Cost { zembrite = price }, purchase))
        {
            Play(sound);
            purchase();
        }
        else
        {
            probePopUp.OrNull()?.Destroy();
        }
    }

    /// <summary>Pays and gives the probes, kept as one with the count of the Zembrite spent.</summary>
    private bool PayForProbes(int zembrite, Action give)
    {
        // The count may have filled while the pop-up stood open; then nothing is charged and the
        // callers log nothing.
        if (_probeCount >= FullProbes)
            return false;
        SpreadGrants.Grant(() =>
        {
            Pay(new Cost { zembrite = zembrite });
            PopUp.Instance.Destroy(0, null);
            // No time is left by this reckoning, so GetSpeedUpCostForProbe falls to its minimum of
            // 1.
            probeTimerCurrentTime = totalTimeInterval;
            give();
        });
        return true;
    }
}
