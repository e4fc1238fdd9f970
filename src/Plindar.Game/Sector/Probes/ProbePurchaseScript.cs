namespace Plindar.Game;

/// <summary>The panel that sells one probe, or a full rack. The HUD sets its prices and binds its offers.</summary>
public sealed class ProbePurchaseScript : Component
{
    private const float GreyedAlpha = 100 / 255f;

    public Node[] probePanels = [];
    public Label panel1ProbeQuantityText = null!;
    public Label panel2ProbeQuantityText = null!;
    public Label panel1PurchaseAmountText = null!;
    public Label panel2PurchaeAmountText = null!;
    public Button panel1PurchaseButton = null!;
    public Button panel2PurchaseButton = null!;
    public Label timerText = null!;
    public Label countDownTimerText = null!;
    public Button closeButton = null!;

    /// <returns>The countdown to the next probe, for the HUD to keep up to date.</returns>
    public Label UpdateUIPanelData()
    {
        ExitTheGame.Instance.AddActionToList(ProbeCloseButtonAction);
        PopUp.Instance.negativeActionButton = closeButton;
        return countDownTimerText;
    }

    public void UpdateZembriteValues(int panel1Amount, int panel2Amount) =>
        (panel1PurchaseAmountText.Text, panel2PurchaeAmountText.Text) = ($"{panel1Amount}", $"{panel2Amount}");

    public void UpdateProbeCountValue(int panel1Count, int panel2Count) =>
        (panel1ProbeQuantityText.Text, panel2ProbeQuantityText.Text) = ($"x{panel1Count}", $"x{panel2Count}");

    public void UpdateUIIfProbeAreFull()
    {
        countDownTimerText.Enabled = timerText.Enabled = false;
        foreach (var panel in probePanels)
            DisableUIForNonactivepanel(panel);
    }

    public void ProbeCloseButtonAction()
    {
        Play(SFX_POPUP_CLOSE);
        Node.Destroy();
    }

    // The HUD also destroys the panel, when the player cannot pay.
    protected override void OnDestroyed() =>
        ExitTheGame.Instance.OrNull()?.RemoveActionFromList(ProbeCloseButtonAction);

    private static void DisableUIForNonactivepanel(Node panel)
    {
        panel.Get<Fade>().Alpha = GreyedAlpha;
        panel.FindBelow<Button>()!.Interactable = false;
    }
}
