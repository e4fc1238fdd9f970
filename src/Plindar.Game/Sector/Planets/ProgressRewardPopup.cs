/*
 * Offers a planet's medal reward and pays it when the player claims it. The caller fills in the
 * amounts with UpdateRewards and, for an earned reward, calls EnableClaim, which keeps the planet
 * and the medal level on offer. A claim checks that offer against the planet's current state, pays
 * from the stored amounts and closes. Both buttons end in DestroyProgressPopUp, which plays the
 * closing animation before the node goes.
 */
using static Plindar.Game.PSectorStateMachine;

namespace Plindar.Game;

/// <summary>Shows the reward of a planet's current medal, and pays it once it has been earned.</summary>
public sealed class ProgressRewardPopup : Component
{
    public Node panel = null!;
    public Vector2 sizeWithoutRewards;
    public Image medal = null!;
    public Label descriptionText = null!;
    public Label subtitleText = null!;
    public Button closeButton = null!;
    public Button claimButton = null!;
    public Node commandRewardGO = null!;
    public Node researchRewardGO = null!;
    public Node powerRewardGO = null!;
    public Node zembriteRewardGO = null!;

    private int commandCost;
    private int reseachCost;
    private int powerCost;
    private int zembriteCost;
    private PSectorStateMachine? _instance;
    /// <summary>
    /// The planet's medal level when the claim was enabled. A claim pays only while the planet is
    /// still at this level.
    /// </summary>
    private int offeredLevel;
    private bool isClosing;

    public void ShowMedal(ProgressLevel level) => medal.Sprite = Assets.Sprite($"medal_{(int)level}");

    /// <summary>
    /// Must run before a claim, since Pay reads the amounts kept here and not the labels.
    /// </summary>
    public void UpdateRewards(int command, int research, int power, int zembrite)
    {
        commandCost = Show(commandRewardGO, command);
        reseachCost = Show(researchRewardGO, research);
        powerCost = Show(powerRewardGO, power);
        zembriteCost = Show(zembriteRewardGO, zembrite);
    }

    /// <summary>
    /// Has to come after OnEnabled, which switches the claim button off again and puts back the
    /// in-progress text.
    /// </summary>
    public void EnableClaim(PSectorStateMachine planet)
    {
        (_instance, offeredLevel) = (planet, planet.currentProgressLevel);
        claimButton.Interactable = true;
        descriptionText.Text = TextOf("PROGRESS_PANEL_DESCRIPTION_COMPLETE");
    }

    public void ShowAllClaimed()
    {
        descriptionText.Text = TextOf("PROGRESS_REWARD_ALLCLAIMED");
        subtitleText.Node.SetActive(false);
        claimButton.Node.SetActive(false);
        panel.Box.Size = sizeWithoutRewards;
    }

    public void CloseButtonAction()
    {
        Tweens.ButtonFeedback(closeButton.Node);
        DestroyProgressPopUp();
    }

    public void ClaimButtonAction()
    {
        // The planet is null until EnableClaim has run, and its machine may be gone by the time of
        // the tap. In both cases nothing is paid and the pop-up stays open.
        if (!_instance.IsAlive())
            return;
        Tweens.ButtonFeedback(claimButton.Node);
        claimButton.Interactable = false;
        // Another pop-up for the same planet may have paid meanwhile.
        // The medal is kept in the planets' save, its reward in the player's record.
        if (_instance.IsRewardPending && _instance.currentProgressLevel == offeredLevel)
            SpreadGrants.Grant(() => Pay(_instance));
        // Closes whether or not the reward was paid, so an offer that has gone stale disappears
        // too.
        DestroyProgressPopUp();
    }

    public void DestroyProgressPopUp()
    {
        // The node lives on until the closing animation ends, so a second tap can still arrive.
        // The flag keeps it from starting the sound and the animation again.
        if (isClosing)
            return;
        isClosing = true;
        Play(SFX_POPUP_CLOSE);
        Tweens.PopUpOutgoing(panel, callback: () => Node.Destroy());
    }

    protected override void OnEnabled()
    {
        Tweens.PopUpIncoming(panel);
        descriptionText.Text = TextOf("PROGRESS_PANEL_DESCRIPTION_INPROGRESS");
        claimButton.Interactable = false;
        PopUp.Instance.negativeActionButton = closeButton;
    }

    /// <summary>
    /// Hides the row of a resource that is not part of the reward and returns the amount to pay,
    /// never below zero: 50 shows the row and returns 50, while -5 hides it and returns 0.
    /// </summary>
    private static int Show(Node row, int amount)
    {
        row.SetActive(amount > 0);
        row.Get<Label>("Text").Text = Texts.Amount(amount);
        return Math.Max(0, amount);
    }

    private void Pay(PSectorStateMachine planet)
    {
        // Goes first, so that the level read further down is the one after the claim.
        planet.AdvanceMedal();
        Hud.Instance.UpdateResources(commandCost, reseachCost, powerCost, zembriteCost, subtract: false);
        FlyToHud(ShipView.RESOURCE.COMMAND, commandCost);
        FlyToHud(ShipView.RESOURCE.RESEARCH, reseachCost);
        FlyToHud(ShipView.RESOURCE.POWER, powerCost);
        FlyToHud(ShipView.RESOURCE.ZEMBRITE, zembriteCost);

        var next = (ProgressLevel)planet.currentProgressLevel;
        if (next == ProgressLevel.Count)
            descriptionText.Text = TextOf("PROGRESS_REWARD_ALLCLAIMED");
        // Count is the end mark and not a medal, so after the last claim the log names Gold
        // instead.
        var rewardType = next == ProgressLevel.Count ? ProgressLevel.Gold : next;
        LogToMobile(EVENT_NAME.Planet_Progress, ("Planet_Name", planet.label), ("Reward_Type", $"{rewardType}"));
    }

    private void FlyToHud(ShipView.RESOURCE kind, int amount)
    {
        if (amount > 0)
            Hud.Instance.MoveResourceIconToHUD(kind, claimButton.Node.Position);
    }
}
