namespace Plindar.Game;

// A round: the checks when the spin button is pressed, and the prize where the wheel stops. The spin button, the close
// button and the back key come back after every round, and after a refused one.
public sealed partial class SpinWheel
{
    private const float CloseButtonDelay = 2;
    private const float FlightDelay = 0.8f;
    private const float RewardPopUpDelay = 0.5f;
    private const string DefaultOfficerOdds = "50,50";

    /// <summary>The segments' prizes, in the wheel's order, by the names of the reward pop-up's slots.</summary>
    private static readonly string[] Segments =
    [
        "XP",
        "Power",
        "Command",
        "XP",
        "Power",
        "officer",
        "Probe",
        "research",
        "Zembrite",
        "research",
        "Command",
    ];

    /// <summary>A round holds the back key, from the press until its prize or its refusal.</summary>
    private bool isTurning;

    /// <summary>The wheel's spin button was pressed, before its round is admitted.</summary>
    public void OnSpinPressed()
    {
        Play(SFX_ZINNIK_WHEEEL_SPIN);
        ExitTheGame.Instance.isBackButtonEnable = false;
        isTurning = true;
        EnableSpinButton(false);
        if (Now < Hud.SPINWHEEL_RESET_TIME)
        {
            Hud.COUNTER_SPIN++;
            Hud.UpdateNotificationCounter();
        }
        else
            Hud.COUNTER_SPIN = 1;
        CloseButton.OrNull()?.Interactable = false;
    }

    /// <summary>The wheel refused the round.</summary>
    public void OnRoundRefused()
    {
        isTurning = false;
        EnableSpinButton(true);
        CloseButton.OrNull()?.Interactable = true;
        ExitTheGame.Instance.isBackButtonEnable = true;
    }

    /// <summary>
    /// The round's prize, its spin spent and its quest counted reach the player's record, the officers' and the quests'
    /// saves, and are granted as one; a round that a stop cuts off before the wheel stops gives and counts nothing.
    /// </summary>
    /// <param name="number">The segment where the wheel stopped.</param>
    public void OnFinishSpinning(int number) => SpreadGrants.Grant(() => FinishSpinning(number));

    private void FinishSpinning(int number)
    {
        QuestManager.Instance.CheckSpinWheelQuest();
        isTurning = false;
        Play(SFX_MISSION_SUCCESS);
        Hud.COUNTER_GRELLOC--;
        Hud.UpdateNotificationCounter();

        var prize = number >= 0 && number < Segments.Length ? Segments[number] : "";
        var paid = Hud.isPaidSpin;
        // The bonus ends with this prize, before its pop-up shows how the prize is made up.
        var bonus = Hud.paidSpinBonusPercentage;
        var amount = Grant(prize);
        Play(SFX_ZINNIK_ITEM);
        if (prize is not ("officer" or ""))
        {
            StartRoutine(ShowRewardPopUp(prize, amount, paid, bonus));
            LogToAll(
                Hud.isBuySpin ? EVENT_NAME.ZINNIKWHEEL_PURCHASE_SPIN : EVENT_NAME.ZINNIKWHEEL_FREE_SPIN,
                ("Reward_Type", prize)
            );
        }
        else
            ExitTheGame.Instance.isBackButtonEnable = true;

        if (Hud.COUNTER_SPIN == 1)
            Hud.CheckSpinWheelCount(true);
        CallLater(EnableCloseButton, CloseButtonDelay);
        ShowBuyAndVideo(true);
        Hud.isBuySpin = false;
        AnimatorOnSpinButton.OrNull()?.Enabled = false;
        // The bought spin's bonus is paid out with this prize; the spins after it are plain again.
        if (paid)
            Hud.EndPaidSpin();
        SessionCommon.Instance.UpdateAllCommonDataToHash();
        // An officer is kept in a save of its own: each of the two notes the round, should a stop come between them.
        if (prize == "officer" && officerWon is { } officer)
            OfficerRewardGrants.Note(
                officer,
                SessionCommon.KEY_BOUGHT_SPIN_WHEEL,
                SessionCommon.KEY_IS_PAID_SPIN,
                SessionCommon.KEY_SPIN_WHEEL_RESET_TIME,
                SessionCommon.KEY_GRELLOC_COUNTER_TO_VISIT,
                SessionCommon.KEY_SPIN_COUNTER_TO_VISIT
            );
    }

    /// <summary>The officer that the last officer prize gave; null when there was none to give.</summary>
    private string? officerWon;

    private int Grant(string prize)
    {
        switch (prize)
        {
            case "XP":
                Hud.UpdateRewardsXP(Hud.xpBasevalue, Node);
                return Hud.xpBasevalue;
            case "Power":
                return GrantAndFly(RewardType.POWER, Hud.powerBaseValue);
            case "Command":
                return GrantAndFly(RewardType.COMMAND, Hud.commandBaseValue);
            case "research":
                return GrantAndFly(RewardType.RESEARCH, Hud.researchBaseValue);
            case "Zembrite":
                return GrantAndFly(RewardType.ZEMBRITE, Hud.zembriteBaseValue);
            case "Probe":
                Hud.IncreaseProbeCountFromReward(Hud.probeBaseValue);
                return Hud.probeBaseValue;
            case "officer":
                GrantOfficer();
                return 1;
            default:
                return 0;
        }
    }

    private int GrantAndFly(RewardType type, int amount)
    {
        SaveTempDataOfReward(type, amount);
        Hud.UpdateResources(
            type == RewardType.COMMAND ? amount : 0,
            type == RewardType.RESEARCH ? amount : 0,
            type == RewardType.POWER ? amount : 0,
            type == RewardType.ZEMBRITE ? amount : 0,
            subtract: false,
            isUpdatinghud: false
        );
        StartRoutine(FlyToHud(GetTypeByCode(type), Node.Position));
        return amount;
    }

    private IEnumerable<Wait> FlyToHud(ShipView.RESOURCE kind, Vector3 from)
    {
        yield return Wait.Seconds(FlightDelay);
        while (PopUp.Instance._popupObject.IsAlive())
            yield return Wait.NextFrame;
        Hud.MoveResourceIconToHUD(kind, from);
    }

    /// <summary>A medium officer beyond the first field's chance in a hundred, else a basic one.</summary>
    private void GrantOfficer()
    {
        var odds = Master.getStringMasterValueBasedOnKey(MVController.SPIN_OFFICER_PROBABILITY);
        var basicShare = Value.Int((odds == "" ? DefaultOfficerOdds : odds).Split(',')[0]);
        var rarity = Chance.Range(0, 100) > basicShare ? Const.OFFICER_RARITY.Medium : Const.OFFICER_RARITY.Basic;
        var code = DailyRewardManager.Instance?.GetRandomOfficerBasedonRarety((int)rarity) ?? "";
        officerRewardPopUp = code == "" ? null : DailyRewardCalender.ShowOfficerReward(code);
        officerWon = code == "" ? null : code;
    }

    private IEnumerable<Wait> ShowRewardPopUp(string prize, int amount, bool paid, float bonus)
    {
        yield return Wait.Seconds(RewardPopUpDelay);
        ExitTheGame.Instance.isBackButtonEnable = true;
        var popUps = PopUp.Instance;
        var shown = popUps.CreateResourcePopUpForSpinWheel(
            prize == "Command" ? amount : 0,
            prize == "research" ? amount : 0,
            prize == "Power" ? amount : 0,
            prize == "Zembrite" ? amount : 0,
            prize == "XP" ? amount : 0,
            prize == "Probe" ? amount : 0,
            paid,
            bonus
        );
        if (shown is null)
            yield break;
        popUps.BindChoice(() => Play(SFX_TAP_GENERIC), () => Play(SFX_TAP_GENERIC));
    }

    /// <summary>
    /// A wheel that goes while it turns, with the bar left by the bottom bar, pays nothing and takes nothing: the free
    /// or bought spin still waits. It gives the back key back, which its prize would have done.
    /// </summary>
    protected override void OnDisabled()
    {
        if (!isTurning)
            return;
        isTurning = false;
        ExitTheGame.Instance.OrNull()?.isBackButtonEnable = true;
    }

    private void EnableCloseButton() => CloseButton.OrNull()?.Interactable = true;
}
