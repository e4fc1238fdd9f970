/*
 * Runs the driver's per-frame work, carries a 24-hour timer across launches, and saves and uploads
 * the session when the game is paused or quits. OnFrame hands globalTimer to TickGlobalTimer,
 * which renews it once it has completed and stores its finish time in the preferences, from where
 * StartGlobalTimer picks it up. OnPause and OnQuit both end in SaveAndUpload, which does nothing
 * until gameFlowStarted is set. Once isResetingData is set, the ticking, the saves and the uploads
 * here all stop.
 */
using System.Globalization;

namespace Plindar.Game;

// The frame tick, the day-long global timer, and the save on pause and quit.
public sealed partial class MainDriver
{
    private const string GlobalTimerKey = "GLOBALTIMER";
    private const string GlobalTimerStartedKey = "GLOBALTIMERSTARTED";
    private const int GlobalTimerSeconds = 86400;
    private const int FirstGlobalTimerId = 999;
    private const int RenewedGlobalTimerId = 99;
    private const float FlyingTextSpeed = 1.25f;

    public Timer? globalTimer;

    /// <summary>The account has been deleted: nothing may be saved or uploaded any more.</summary>
    public bool isResetingData;

    /// <summary>
    /// Holds two things in turn: the timestamp of the last resume while the game is in front, and
    /// the length of that stay once it is paused. backgroundTime works the other way round.
    /// </summary>
    public int forgroundTime;
    public int backgroundTime;

    public static string GetDateTimeString() =>
        Clock.Now.ToString("yyyy-MM-dd hh:mm:ss.fff", CultureInfo.InvariantCulture);

    /// <summary>Writes the seven stores that change in play. One that fails does not hold up the others.</summary>
    public void SaveData()
    {
        if (isResetingData)
            return;
        Action[] saves =
        [
            SessionCommon.Instance.UpdateAllCommonDataToHash,
            SessionOfficerSavedData.Instance.saveData,
            SessionShipSavedData.Instance.saveData,
            SessionRoomSavedData.Instance.saveData,
            PlanetSessionSavedData.Instance.saveData,
            QuestSessionSavedData.Instance.saveData,
            TutorialSessionSavedData.Instance.saveData,
        ];
        foreach (var save in saves)
        {
            try
            {
                save();
            }
            catch (Exception error)
            {
                Diagnostics.Report($"Ex:  {error}", this);
            }
        }
    }

    protected override void OnFrame()
    {
        TimerManager.Instance.Update();
        if (globalTimer is not null && !isResetingData)
            TickGlobalTimer(globalTimer);
        Utility.UpdateFlyingText(FlyingTextSpeed);
    }

    protected override void OnPause(bool paused)
    {
        // With a resume at 1000 and a pause at 1300, forgroundTime becomes 300 and backgroundTime
        // 1300; a resume at 1500 then makes them 1500 and 200. The tuple reads the old
        // forgroundTime before either field is written.
        var now = TimerManager.Instance.GetTimeStamp();
        if (paused)
        {
            (forgroundTime, backgroundTime) = (now - forgroundTime, now);
            VMGameManager.Instance.TriggerBackgroundVisitsEvent(forgroundTime, GetDateTimeString());
            SaveAndUpload(SessionManager.UPLOAD_SESSION.AppPause);
            return;
        }

        // The stamp is renewed on every resume, but a backgroundTime of 0 means that no pause came
        // before, so there is no absence to report.
        forgroundTime = now;
        if (backgroundTime <= 0)
            return;
        backgroundTime = now - backgroundTime;
        VMGameManager.Instance.TriggerForegroundVisitsEvent(backgroundTime, GetDateTimeString());
    }

    protected override void OnQuit()
    {
        if (isResetingData)
            return;
        if (IsInLoader() && Hud.Instance.IsAlive())
        {
            // A quit while the download canvas is up sends both reports, the splash one first.
            ReportQuit(VMAnalytics.EVENT_NAME.QUIT_SPLASH, "Splash Screen", "Quit_Splash");
            if (downloadingObjCanvas.IsAlive() && downloadingObjCanvas.Enabled)
                ReportQuit(VMAnalytics.EVENT_NAME.QUIT_LOADING, "Loading Screen", "Quit_Loading");
        }
        SaveAndUpload(SessionManager.UPLOAD_SESSION.AppQuit);
    }

    private static void ReportQuit(VMAnalytics.EVENT_NAME quit, string screen, string result)
    {
        VMGameManager.Instance.TriggerCurrentLevelOnlyEvent(quit);
        VMGameManager.Instance.TriggerNavActionsEvent(screen, null, null, screen, result);
    }

    private void SaveAndUpload(SessionManager.UPLOAD_SESSION reason)
    {
        // Until the game flow starts the HUD holds zeros and no name, which would pass for a new player.
        if (!gameFlowStarted || isResetingData)
            return;
        SaveData();
        SessionManager.Instance.zipAndUploadFiles(reason);
    }

    private void StartGlobalTimer()
    {
        // A retry from the start comes through here again, so the timer before is destroyed first.
        // The finish time stored last goes into the new one.
        globalTimer?.Destroy();
        globalTimer = new Timer(GlobalTimerSeconds, FirstGlobalTimerId, Preferences.GetInt(GlobalTimerKey));
        StoreGlobalTimer(globalTimer);
    }

    private void TickGlobalTimer(Timer timer)
    {
        // The HUD hears of the tick while globalTimer is still the completed timer; the renewal
        // comes after.
        if (Hud.Instance.OrNull() is { initSuccess: true } hud)
            hud.OnGlobalTimerTickEvent();
        if (timer.isTimerCompleted)
        {
            timer.Destroy();
            // The local is reassigned along with the field, so that the store below writes the new
            // timer's finish time and not the old one's.
            timer = globalTimer = new Timer(GlobalTimerSeconds, RenewedGlobalTimerId);
        }
        StoreGlobalTimer(timer);
    }

    private static void StoreGlobalTimer(Timer timer)
    {
        Preferences.SetInt(GlobalTimerKey, timer.getFinishTime());
        // Written only while it is still 0, so it keeps the time of the first start through later
        // renewals and launches.
        if (Preferences.GetInt(GlobalTimerStartedKey) == 0)
            Preferences.SetInt(GlobalTimerStartedKey, timer.getCurrentTime());
    }
}
