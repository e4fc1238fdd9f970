namespace Plindar.Game;

// An officer's own side of the sick bay: admission, and the paid finish.
public sealed partial class SVPlayerStateMachine
{
    private const float HealingToastSeconds = 3;

    /// <summary>The healing manager's timer, while the officer lies in a bed.</summary>
    public Timer? _timer;
    public SickBed? allotedSickBed;

    /// <summary>Where to go once the patrol has stopped.</summary>
    private RoomStateMachine? sickbayRoom;

    /// <summary>The price of healing from nothing.</summary>
    public Cost GetPlayerHealingCost() => officerDataStruct.healingCost;

    public void StartHealingOfficer(RoomStateMachine sickBay)
    {
        if (IsCurrentState<SVPlayerStatePatrol>())
        {
            (officerPatrolTime, sickbayRoom) = (null, sickBay);
            return;
        }
        if (!IsHurt)
            Toast("SV_SICKBAY_OFFICER_HEALED", HealingToastSeconds);
        else if (isInSickBay)
            Toast("SV_SICKBAY_HEALING", HealingToastSeconds);
        else
            Admit(sickBay);
        TakeOffDuty();
    }

    public void ResumeRequestedHealing()
    {
        if (sickbayRoom is not { } sickBay)
            return;
        sickbayRoom = null;
        // The heal is paid for now that the patrol is over, and kept with its payment.
        SpreadGrants.Grant(() => StartHealingOfficer(sickBay));
    }

    public void TakeToBed(RoomStateMachine sickBay)
    {
        People.updateCharacter(this, sickBay, changeStateToWork: true);
        (jobAssigned, shipAssigned, _freePool) = (sickBay.label, "", false);
    }

    public int GetPlayerHealingSpeedUpCost() => OfficerHealingManager.Instance!.GetPlayerHealingSpeedUpCost(code);

    public void SpeedUpHealing()
    {
        var price = new Cost { zembrite = GetPlayerHealingSpeedUpCost() };
        if (!isInSickBay || !IsHurt || !Hud.Instance.CheckIfResourceAvailable(price, SpeedUpHealing))
            return;
        Play(SFX_TAP_GENERIC);
        // The payment, the healed officer and what the heal gives are kept as one.
        SpreadGrants.Grant(() =>
        {
            Hud.Instance.Pay(price);
            SpeedUpHealingOfficer();
        });
    }

    /// <summary>Finishes the healing without charging, and gets the officer out of bed at once.</summary>
    public void SpeedUpHealingOfficer()
    {
        OfficerHealingManager.Instance!.FinishOfficerTimer(code);
        if (nextState is null && currentState is SVPlayerStateHealing bed)
            bed.Execute();
        PopUp.Instance.Destroy(0, null);
    }

    private void AskForBed(RoomStateMachine sickBay)
    {
        if (sickBay.admittedSickOfficersList.Count >= RoomStateMachine.maxSickBedCapacity)
            Refuse("SV_SICKBAY_ALERT");
        else if (!IsHurt)
            Toast("SV_OFFICER_HEALTH_FULL_ALERT");
        else if (OfficerHealingManager.Instance!.IsThisOfficerAlreadyHealing(code))
            Refuse("SV_SICKBAY_HEALING");
        else
            Hud.Instance.OfficerHealPopup(this, sickBay);
    }

    private void Admit(RoomStateMachine sickBay)
    {
        var price = Hud.HealPrice(GetPlayerHealingCost(), health, maxHealth);
        Hud.Instance.Pay(price);
        PopUp.Instance.Destroy(0, null);
        isInSickBay = isHealing = true;
        TakeToBed(sickBay);
        LogToAll(
            EVENT_NAME.OFFICER_HEAL,
            ("Officer_name", label),
            ("Command", price.command),
            ("Research", price.research),
            ("Power", price.power)
        );
        LogPayment("Officer_Heal", "Heal sick officer", price, label);
    }

    private IEnumerable<Wait> WaitForTreatment()
    {
        // A healing that ended while the officer was settling in has no timer left, and must not be waited for.
        while (
            !OfficerHealingManager.Instance!.IsThisOfficerAlreadyHealing(code)
            && SessionOfficerSavedData.Instance.getOfficerData(code)!.isInSickBay
        )
            yield return Wait.NextFrame;
        Become<SVPlayerStateHealing>();
    }
}
