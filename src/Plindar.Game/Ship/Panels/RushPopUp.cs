/*
 * Shows the reward and chance of a rush, and runs the caller's callback if the player confirms.
 * Open fills the labels, marks a pop-up as present and registers the close action with
 * ExitTheGame; RushCloseButtonAction undoes both and destroys the node. The room field doubles as
 * the open flag: it is set by Open and null again once closing starts.
 */
namespace Plindar.Game;

/// <summary>Shows what a rush would bring and how likely that is.</summary>
public sealed class RushPopUp : Component
{
    public Image rewardIcon = null!;
    public Label reward = null!;
    public Label chance = null!;
    public Image chanceBar = null!;
    public Button rushButton = null!;
    public Button cancelButton = null!;

    private RoomStateMachine? room;

    public void Open(RoomStateMachine subject, Action rush)
    {
        room = subject;
        PopUp.SetPopupExistsStatus(true);
        Tweens.PopUpIncoming(Node.Child(1));
        ExitTheGame.Instance.AddActionToList(RushCloseButtonAction);

        var trade = Trade.Of(room.roomType);
        // A room without a trade counts its level as probes, so level 2 shows 2.
        var amount = trade is null ? room.upgradeLevelCount : room.BoostedOutput();
        // Only the extra part is shown: an amount of 40 with a multiplier of 2 gives 40 * 2 - 40,
        // so +40.
        var bonus = Hud.Instance.ProductionMultiplierStatus()
            ? $"+{amount * Hud.Instance.productionMultiplierIndex - amount}{PopUp.BonusTag}"
            : "";
        reward.Text =
            $"{Trade.CountedAs($"{amount}{bonus}", trade?.TextKey ?? "PROBE")} {TextOf("UI_INSTANTLY").ToUpperInvariant()}";
        rewardIcon.Sprite = Assets.Sprite(trade?.Pick("big_command", "big_research", "big_power") ?? "big_probe");
        chance.Text = Texts.Percent(room._successChancePercentage);
        // The chance is in percent and the bar takes a fraction, so 75 fills 0.75 of it.
        chanceBar.FillAmount = room._successChancePercentage / 100f;
        rushButton.OnClick.Set(() =>
        {
            if (room is null)
                return;
            Play(SFX_TAP_CONFIRM);
            // Closing first clears room, so another tap during the outgoing tween stops at the
            // null check, and the pop-up status is reset before rush can open anything.
            RushCloseButtonAction();
            rush();
        });

        if (TutorialStateMachine.IsLeadingThroughShip)
        {
            cancelButton.Interactable = false;
            TutorialStateMachine.Instance!.PointAt(rushButton.Node);
            TutorialStateMachine.Instance.CreateRoomOption(subject, false);
        }
    }

    public void CloseIfAbout(RoomStateMachine subject)
    {
        if (room == subject)
            RushCloseButtonAction();
    }

    public void RushCloseButtonAction()
    {
        // A repeated close returns here, so the sound, the tween and the status reset happen once
        // per opening.
        if (room is null)
            return;
        room = null;
        ExitTheGame.Instance.RemoveActionFromList(RushCloseButtonAction);
        Play(SFX_POPUP_CLOSE);
        Tweens.PopUpOutgoing(Node.Child(1), callback: () => Node.Destroy());
        PopUp.SetPopupExistsStatus(false);
    }
}
