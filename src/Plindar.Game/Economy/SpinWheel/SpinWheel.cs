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

    [Pending("Economy")]
    protected override void OnCreated() { }

    /// <summary>Destroys the wheel and puts the HUD's resource panel back.</summary>
    [Pending("Economy")]
    public void KillMe() { }

    [Pending("Economy")]
    public void SaveTempDataOfReward(RewardType tempRewardType, int quantity) { }

    [Pending("Economy")]
    public ShipView.RESOURCE GetRewardTypeconvertedValue(RewardType type) => ShipView.RESOURCE.NONE;

    [Pending("Economy")]
    public ShipView.RESOURCE GetTypeByCode(RewardType type) => ShipView.RESOURCE.NONE;
}
