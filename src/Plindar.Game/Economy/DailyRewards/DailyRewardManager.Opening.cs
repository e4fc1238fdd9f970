namespace Plindar.Game;

// The calendar's opening by itself, with the days that missed claims set back.
public sealed partial class DailyRewardManager
{
    private const float ShowDelay = 0.5f;

    public void OnClickDailyReward()
    {
        var hud = Hud;
        if (!hud.canShowDailyRewardPopUp)
            return;
        var now = GetServerTime();
        if (hud.lastSeenDailyReward == 0 && hud.currentDailyRewardDay == 0)
        {
            // The first contact only starts the clock: the calendar opens a day later.
            hud.lastSeenDailyReward = now;
            SessionCommon.Instance.UpdateDailyRewardData();
            return;
        }
        var gap = now - hud.lastRewardClaimTime;
        if (hud.currentDailyRewardDay != 0 && gap > twentyFourHour)
        {
            is24HoursCompleted = true;
            if (DailyRewardDays.MissedBand(gap) is var band and not 0)
                UpdateDailyRewardDateAsPerMissedDay(band);
        }
        ShowDailyRewardPopUp();
    }

    /// <summary>
    /// The opening by itself at the end of the ship's tutorial. Its first contact starts the calendar's clock; a
    /// calendar that is due when another tutorial's stage follows waits for the next time aboard, as nothing may cover
    /// a stage.
    /// </summary>
    public void OpenAfterShipTutorial(bool stageFollows)
    {
        if (!CanPopUp() || !CheckLastSeenOfDailyReward())
            return;
        var hud = Hud;
        bool firstContact = hud.lastSeenDailyReward == 0 && hud.currentDailyRewardDay == 0;
        if (firstContact || !stageFollows)
            OnClickDailyReward();
    }

    public void ShowDailyRewardPopUp()
    {
        if (dailyRewardPopup.IsAlive() || Assets.Find<Template>(DAILY_REWARD_TEMPLATE) is not { } template)
            return;
        dailyRewardPrefab = template;
        dailyRewardPopup = template.Instantiate(Hud.Node);
        SessionCommon.Instance.UpdateDailyRewardData();
        TweenAnimationManager.Instance.PopUpIncoming(dailyRewardPopup, 0.4f);
        StartRoutine(MarkSeenOnceInView());
    }

    public void CheckandUpdateis24HourBool() =>
        is24HoursCompleted = DailyRewardDays.IsClaimWindowOpen(GetServerTime(), Hud.lastRewardClaimTime);

    /// <param name="numberOfMissedDayToClaimReward">The band of the gap, 1 to 4.</param>
    public void UpdateDailyRewardDateAsPerMissedDay(int numberOfMissedDayToClaimReward) =>
        Hud.currentDailyRewardDay = DailyRewardDays.RollBack(Hud.currentDailyRewardDay, numberOfMissedDayToClaimReward);

    public int GetNumberOfDaysToBack(int W) => DailyRewardDays.DaysToGoBack(W, Hud.currentDailyRewardDay);

    /// <param name="raretyType">A <see cref="Const.OFFICER_RARITY"/>.</param>
    public string GetRandomOfficerBasedonRarety(int raretyType)
    {
        List<string> codes =
        [
            .. GameInfoController
                .Instance.GetOfficerDataDict()
                .Values.Where(officer => officer.rarity == raretyType)
                .Select(officer => officer.code)
                .Distinct(),
        ];
        return codes.Count == 0 ? "" : Chance.Pick(codes);
    }

    private IEnumerable<Wait> MarkSeenOnceInView()
    {
        yield return Wait.Seconds(ShowDelay);
        var driver = MainDriver.Instance.OrNull();
        while (driver is not null && (driver.downloadingObjCanvas.OrNull()?.Enabled == true || driver.IsLoadingShown))
            yield return Wait.NextFrame;
        // Saved at once: kept only in memory, every restart without a claim would roll the day back again.
        Hud.lastSeenDailyReward = GetServerTime();
        SessionCommon.Instance.UpdateDailyRewardData();
    }
}
