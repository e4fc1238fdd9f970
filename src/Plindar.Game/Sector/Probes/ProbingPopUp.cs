/*
 * Lets the player pay to finish a planet's probe. SetData must run before either probe button is
 * used, since it supplies the planet and the price. Both buttons pass their check, refusal text
 * and payment to Finish, which completes the probe or shows an alert, and closes the pop-up either
 * way.
 */
namespace Plindar.Game;

/// <summary>Finishes a probe that is under way, for another probe or for Zembrite.</summary>
public sealed class ProbingPopUp : Component
{
    /// <summary>
    /// Set by SetData and cleared on destruction, so a pop-up that has no data yet does not count
    /// as open.
    /// </summary>
    private static readonly PerRun<bool> IsOpen = new();

    public Label titleText = null!;
    public Image planetImage = null!;
    public Label requiredCommandValueText = null!;
    public Label requiredPowerValueText = null!;
    public Label requiredResearchValueText = null!;
    public Label requiredZembriteValueText = null!;

    private int _reuiredZembrite;
    private PSectorStateMachine sectorMapStateMachine = null!;

    public static bool isProbingPopUpActive => IsOpen.Value;

    public void SetData(int requiredZembrite, PSectorStateMachine stateMachineObj) =>
        SetData(0, 0, 0, requiredZembrite, stateMachineObj);

    /// <summary>
    /// Amounts of zero or less hide their rows. The Zembrite price is also held at zero or above,
    /// because subtracting a negative price would add to the player's balance.
    /// </summary>
    public void SetData(int command, int power, int research, int zembrite, PSectorStateMachine stateMachineObj)
    {
        ShowPrice(requiredCommandValueText, command);
        ShowPrice(requiredPowerValueText, power);
        ShowPrice(requiredResearchValueText, research);
        ShowPrice(requiredZembriteValueText, zembrite);
        (_reuiredZembrite, sectorMapStateMachine) = (Math.Max(0, zembrite), stateMachineObj);
        titleText.Text = ShownName(stateMachineObj.label);
        planetImage.Sprite = PSectorManager.PortraitOf(stateMachineObj.planetCode);
        IsOpen.Value = true;
    }

    public void OnClickProbeButton() =>
        Finish(Hud.Instance._probeCount >= 1, PSectorManager.NoProbesAlert, Hud.Instance.DecreaseProbeCount);

    /// <summary>
    /// The exact price is enough: a balance of 5 covers a price of 5 and leaves 0.
    /// </summary>
    public void OnClickInstantProbeButton() =>
        Finish(
            Hud.Instance._CollectibleZembrite >= _reuiredZembrite,
            "You don't have enough Zembrite.",
            () => Hud.Instance._CollectibleZembrite -= _reuiredZembrite
        );

    public void OnClickCloseButton() => Node.DestroyNow();

    protected override void OnDestroyed() => IsOpen.Value = false;

    private static void ShowPrice(Label text, int amount)
    {
        text.Text = Texts.Amount(amount);
        text.Node.Parent!.SetActive(amount > 0);
    }

    /// <summary>
    /// The caller works out canPay before anything changes, and pay is passed as an action so that
    /// a refusal takes nothing from the player.
    /// </summary>
    private void Finish(bool canPay, string refusal, Action pay)
    {
        Play(SFX_TAP_PROBE);
        if (canPay)
        {
            sectorMapStateMachine.ChangeState<PSectorProbingCompleteState>();
            pay();
            Hud.Instance.UpdateHUDData();
        }
        else
        {
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", refusal, "OK");
        }
        OnClickCloseButton();
    }
}
