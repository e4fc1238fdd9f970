namespace Plindar.Game;

/// <summary>The bar's prize wheel: buying and video spins, and the prize of the segment where it stops.</summary>
public sealed partial class SpinWheel : Component
{
    /// <summary>The kind of a prize that waits to be flown to the HUD.</summary>
    public enum RewardType
    {
        XP,
        RESEARCH,
        COMMAND,
        POWER,
        PROBE,
        ZEMBRITE,
        NONE,
    }

    public const string OFFICER_POPUP_TEMPLATE = "Prefabs/AwayMission/OfficerFound_DailyReward";

    public Node? elementTransform;
    public Button? watchVideoButton;
    public Label? SpinText;
    public Label? buySpinText;

    /// <summary>"Wheel/Controller/Spin/Text".</summary>
    public Label? spinButtonText;

    /// <summary>The last officer pop-up.</summary>
    public Node? officerRewardPopUp;
    public Animator? AnimatorOnSpinButton;

    /// <summary>The prize that waits.</summary>
    public RewardType tempRewardType = RewardType.NONE;
    public int tempQuantity;

    private static Hud Hud => Hud.Instance;

    private Button? CloseButton => Node.Find("CloseButton")?.TryGet<Button>();

    protected override void OnCreated()
    {
        Translate(Node.Find("CostIcon/BuySpinText")?.TryGet<Label>(), "BUY_SPIN");
        spinButtonText ??= Node.Find("Wheel/Controller/Spin/Text")?.TryGet<Label>();
        Translate(spinButtonText, "UI_SPIN");
        AnimatorOnSpinButton = Hud.SpinWheelButton?.Node.TryGet<Animator>();
    }

    /// <summary>Destroys the wheel and puts the HUD's resource panel back.</summary>
    public void KillMe()
    {
        Hud.BringPanelAhead(false);
        Node.Destroy();
    }

    public void SaveTempDataOfReward(RewardType tempRewardType, int quantity) =>
        (this.tempRewardType, tempQuantity) = (tempRewardType, quantity);

    public ShipView.RESOURCE GetRewardTypeconvertedValue(RewardType type) => GetTypeByCode(type);

    public ShipView.RESOURCE GetTypeByCode(RewardType type) =>
        type switch
        {
            RewardType.RESEARCH => ShipView.RESOURCE.RESEARCH,
            RewardType.COMMAND => ShipView.RESOURCE.COMMAND,
            RewardType.POWER => ShipView.RESOURCE.POWER,
            RewardType.PROBE => ShipView.RESOURCE.PROBE,
            RewardType.ZEMBRITE => ShipView.RESOURCE.ZEMBRITE,
            _ => ShipView.RESOURCE.NONE,
        };

    /// <summary>The spin button turns on or off, and its animator runs exactly while it is on.</summary>
    private void EnableSpinButton(bool enable)
    {
        Hud.SpinWheelButton.OrNull()?.Interactable = enable;
        AnimatorOnSpinButton.OrNull()?.Enabled = enable;
    }

    /// <summary>The buy button always; the video button while today's video spins allow one.</summary>
    private void ShowBuyAndVideo(bool show)
    {
        Hud.spinCostObject.OrNull()?.SetActive(show);
        Hud.watchVideoToSpin.OrNull()?.SetActive(show && GrellocManager.CheckIfVideoRewardsToShowSpinWheel());
    }

    /// <summary>Shows a text and keeps it in the player's language.</summary>
    private static void Translate(Label? label, string key)
    {
        if (!label.IsAlive())
            return;
        Texts.SetText(label, key);
        Texts.AddText(label, key);
    }
}
