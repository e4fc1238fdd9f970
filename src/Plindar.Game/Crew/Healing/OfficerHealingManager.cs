namespace Plindar.Game;

/// <summary>
/// Keeps a timer for every officer who is healing, in all scenes. The hurt heal by themselves; an officer at no health
/// heals only in the sick bay.
/// </summary>
public sealed class OfficerHealingManager : Component
{
    private const int SecondsPerZembrite = 60;

    /// <summary>Every owned officer as of the last <see cref="Init"/>, with no timer when they are not healing.</summary>
    private readonly OrderedDictionary<string, Timer?> allOfficerDict = [];
    private bool shouldRunTimer;
    private bool isHealingTimerPaused;

    public static OfficerHealingManager? Instance => World.Cached<OfficerHealingManager>();

    private static SessionOfficerSavedData Store => SessionOfficerSavedData.Instance;

    /// <summary>Looks at everyone's saved health again, and lets healing run.</summary>
    public void Init()
    {
        foreach (var gone in allOfficerDict.Keys.Where(code => !Store.IsPurchased(code)).ToList())
        {
            SetTimer(gone, null);
            allOfficerDict.Remove(gone);
        }
        foreach (var code in Store.GetAllOfficersHashtable().Keys)
            if (!allOfficerDict.TryAdd(code, null))
                Review(Saved(code));
        CheckAllOfficerHealthAndStartHealing();
    }

    public void CheckAllOfficerHealthAndStartHealing()
    {
        if (isHealingTimerPaused)
            ResumeAllOfficerHealingTimer();
        foreach (var officer in allOfficerDict.Keys.Select(Saved).Where(NeedsTimer).ToList())
        {
            var timer = allOfficerDict[officer.code] ??= new Timer(SecondsToHeal(officer), 0, officer.finishHealTime);
            officer.finishHealTime = timer.getFinishTime();
            Store.UpdateOfficerData(officer);
        }
        CountPatients();
        shouldRunTimer = true;
    }

    /// <summary>Starts the healing of an officer whose record says that they have just been admitted.</summary>
    public void UpdateSickBayOfficerInDictionary(SessionOfficerData officer)
    {
        if (!allOfficerDict.ContainsKey(officer.code))
            return;
        SetTimer(officer.code, new Timer(SecondsToHeal(officer)));
        SessionShipSavedData.Instance.RemoveOfficerFromShip(officer.code);
        CheckAllOfficerHealthAndStartHealing();
    }

    public Timer? GetTimer(string code) => allOfficerDict.GetValueOrDefault(code);

    public bool IsThisOfficerAlreadyHealing(string code) => GetTimer(code) is not null;

    /// <summary>Seconds; -1 for an officer who is not healing.</summary>
    public int GetRemainingHealingTimer(string code) =>
        GetTimer(code) switch
        {
            null => -1,
            { isTimerCompleted: true } => 0,
            var timer => timer.getRemainingTime(),
        };

    public int GetCurrentHealthFromAutoHeal(string code) =>
        (int)(
            (1 - 1f / Math.Max(1, FullHealSeconds(code)) * Math.Max(GetRemainingHealingTimer(code), -1))
            * Saved(code).maxHealth
        );

    /// <summary>Zembrite: one for each whole minute, and at least one.</summary>
    public int GetPlayerHealingSpeedUpCost(string code) =>
        GetTimer(code) is { } timer ? Math.Max(1, (timer.getFinishTime() - Now) / SecondsPerZembrite) : 1;

    public void SpeedUpOfficerHealing(string code, bool isFromShipView) =>
        Hud.Instance.OfficerHealingSpeedUpPopup(code, isFromShipView);

    /// <summary>
    /// Ends the officer's heal now: a heal finished for Zembrite is saved with its payment, not at the next tick, so
    /// that a stop in between neither keeps the payment without the heal nor the heal without the payment.
    /// </summary>
    public void FinishOfficerTimer(string code)
    {
        if (GetTimer(code) is not { } timer)
            return;
        timer.setTimer(0);
        Complete(Saved(code), timer);
    }

    /// <summary>Saves the health that everyone has regained, and stops all healing until the next <see cref="Init"/>.</summary>
    public void PauseHealingTimer()
    {
        // A second pause would undo the wounds of the mission that the first was for.
        if (!shouldRunTimer)
            return;
        foreach (var officer in allOfficerDict.Keys.Where(IsThisOfficerAlreadyHealing).Select(Saved))
        {
            officer.health = Math.Min(
                Math.Max(officer.health, GetCurrentHealthFromAutoHeal(officer.code)),
                officer.maxHealth
            );
            Store.UpdateOfficerData(officer);
        }
        shouldRunTimer = false;
        PauseAllOfficerHealingTimer();
    }

    protected override void OnFrame()
    {
        if (!shouldRunTimer)
            return;
        foreach (var (code, timer) in allOfficerDict)
        {
            if (timer is null || (!timer.isTimerCompleted && timer.getRemainingTime() >= 1))
                continue;
            Complete(Saved(code), timer);
            return;
        }
    }

    private static SessionOfficerData Saved(string code) => Store.getOfficerData(code)!;

    private static int FullHealSeconds(string code) => GameInfo.GetOfficerDataDict()[code].healingCost.time * 60;

    private static int SecondsToHeal(SessionOfficerData officer) =>
        officer.maxHealth > 0
            ? FullHealSeconds(officer.code) / officer.maxHealth * (officer.maxHealth - officer.health)
            : 0;

    private static bool NeedsTimer(SessionOfficerData officer) =>
        (officer.health > 0 && officer.health < officer.maxHealth) || (officer.isHealing && officer.isInSickBay);

    private static void HealPlayerInShipAfterAutoHeal(string code)
    {
        if (!Driver.IsInShipView() || SVPlayerManager.Instance?.getPlayer(code) is not { } character)
            return;
        (character.isHealing, character.health, character.finishHealTime) = (false, character.maxHealth, 0);
        character.EnableOrDisableSickIcon();
    }

    /// <summary>A known officer may have been hurt while healing stood still.</summary>
    private void Review(SessionOfficerData officer)
    {
        var code = officer.code;
        if (officer.health == 0 && !officer.isInSickBay)
            SetTimer(code, null);
        else if (NeedsTimer(officer) && !IsOnCourse())
            SetTimer(code, new Timer(SecondsToHeal(officer)));

        bool IsOnCourse() =>
            IsThisOfficerAlreadyHealing(code)
            && (shouldRunTimer || GetCurrentHealthFromAutoHeal(code) == officer.health);
    }

    private void Complete(SessionOfficerData officer, Timer timer)
    {
        if (officer.isInSickBay)
            officer.shipAssigned = "";
        else
            HealPlayerInShipAfterAutoHeal(officer.code);
        if (officer.jobAssigned.Contains("sickbay", StringComparison.OrdinalIgnoreCase))
            officer.jobAssigned = "";
        (officer.health, officer.finishHealTime) = (officer.maxHealth, 0);
        officer.isHealing = officer.isInSickBay = false;
        Store.UpdateOfficerData(officer);

        timer.isTimerCompleted = true;
        SetTimer(officer.code, null);
        CountPatients();
        Hud.Instance.RefreshOfficerStore(true);
    }

    private void SetTimer(string code, Timer? timer)
    {
        GetTimer(code)?.Destroy();
        allOfficerDict[code] = timer;
    }

    private void CountPatients() =>
        Driver.sickBayOccupiedBedNumber = allOfficerDict.Keys.Count(code => Saved(code).isInSickBay);

    private void PauseAllOfficerHealingTimer()
    {
        foreach (var timer in allOfficerDict.Values)
            timer?.Pause();
        isHealingTimerPaused = true;
    }

    private void ResumeAllOfficerHealingTimer()
    {
        foreach (var timer in allOfficerDict.Values)
            timer?.Resume();
        isHealingTimerPaused = false;
    }
}
