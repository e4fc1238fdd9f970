namespace Plindar.Game;

// The spin wheel's free turn and the size of its prizes. Where it stops is the wheel's own affair.
public sealed partial class Hud
{
    /// <summary>The seconds between free spins.</summary>
    public int spinwheelResetTime;

    public float spinRewardValue1;
    public float spinRewardValue2;
    public int commandBaseValue;
    public int researchBaseValue;
    public int powerBaseValue;
    public int zembriteBaseValue;
    public int xpBasevalue;
    public int probeBaseValue;

    /// <summary>The wheel's labels, which the bar binds when it opens.</summary>
    public Label? commandBaseValueText1,
        commandBaseValueText2,
        researchBaseValueText1,
        researchBaseValueText2,
        powerbaseValuetext1,
        powerbaseValuetext2,
        zembriteBaseValueText,
        xpBaseValueText1,
        xpBaseValueText2,
        probeBaseValueText,
        officerBaseValueText,
        spinCosttext;

    public Node? spinCostObject;

    /// <summary>The wheel's object "Spin-Wheel", which carries its <see cref="SpinWheel"/>; its button closes it.</summary>
    public Node? go_closeButton;

    public Node? watchVideoToSpin;

    /// <summary>The bar's keeper has yet to introduce himself.</summary>
    public bool isGrellocVisitFirstTime;
    public Button? SpinWheelButton;

    public ref bool isBuySpin => ref Shown.isBuySpin;
    public ref bool isPaidSpin => ref Shown.isPaidSpin;
    public ref int SPINWHEEL_RESET_TIME => ref Shown.SPINWHEEL_RESET_TIME;

    /// <param name="isSpin">The free spin has just been used.</param>
    public void CheckSpinWheelCount(bool isSpin)
    {
        var now = Now;
        if (SPINWHEEL_RESET_TIME < 0)
            (SPINWHEEL_RESET_TIME, COUNTER_GRELLOC) = (now, COUNTER_GRELLOC + 1);
        else if (now > SPINWHEEL_RESET_TIME && isSpin)
            SPINWHEEL_RESET_TIME = now + spinwheelResetTime;
        else if (now > SPINWHEEL_RESET_TIME && COUNTER_GRELLOC == 0)
            COUNTER_GRELLOC = 1;
        spinCostObject.OrNull()?.SetActive(now <= SPINWHEEL_RESET_TIME);
        UpdateNotificationCounter();
    }

    /// <summary>Works out the prizes, which grow with the second and third spin of a visit and for a paid spin.</summary>
    public void SetSpinProbability()
    {
        spinCosttext.OrNull()?.Text = $"{Master.getMasterValueBasedOnKey(MVController.SPIN_WHEEL_PAID)}";
        spinwheelResetTime = Master.getMasterValueBasedOnKey(MVController.SPIN_WHEEL_TIMER);
        // A step that the game data lacks lets the prizes stand, rather than ending them.
        spinRewardValue1 = Master.GetFloatListEntry(MVController.SPIN_WHEEL_PAID_REWARD_INCREMENT, 0, 1);
        spinRewardValue2 = Master.GetFloatListEntry(MVController.SPIN_WHEEL_PAID_REWARD_INCREMENT, 1, 1);
        ReadPaidSpinBonus();
        var growth = COUNTER_SPIN switch
        {
            <= 1 => 1,
            2 => spinRewardValue1,
            _ => spinRewardValue1 * spinRewardValue2,
        };

        commandBaseValue = Prize(0, commandBaseValueText1, commandBaseValueText2);
        researchBaseValue = Prize(1, researchBaseValueText1, researchBaseValueText2);
        powerBaseValue = Prize(2, powerbaseValuetext1, powerbaseValuetext2);
        zembriteBaseValue = Prize(3, zembriteBaseValueText);
        xpBasevalue = Prize(4, xpBaseValueText1, xpBaseValueText2);
        probeBaseValue = Prize(5, probeBaseValueText);

        int Prize(int entry, params Label?[] labels)
        {
            var basic = Master.GetListEntry(MVController.SPIN_WHEEL_BASE_REWARD, entry);
            var amount = (int)MathF.Round(growth * paidSpinBonusPercentage * basic, MidpointRounding.ToEven);
            foreach (var label in labels)
                label.OrNull()?.Text = Texts.Amount(amount);
            return amount;
        }
    }

    /// <summary>Ends the bonus of a bought spin once it has paid out, so that a restart does not bring it back.</summary>
    public void EndPaidSpin()
    {
        isPaidSpin = false;
        SetSpinProbability();
        SessionCommon.Instance.UpdateAllCommonDataToHash();
    }

    private void ReadPaidSpinBonus() =>
        paidSpinBonusPercentage = isPaidSpin ? Master.getFloatValueBasedOnKey(MVController.SPIN_BONUS_PERCENTAGE) : 1;
}
