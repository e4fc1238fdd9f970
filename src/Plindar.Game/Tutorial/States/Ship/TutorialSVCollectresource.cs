namespace Plindar.Game;

/// <summary>Shows the way to the quests, and waits until their window has been opened and closed.</summary>
public sealed class TutorialSVCollectresource : ShipTutorialState
{
    private const float LineSeconds = 5;

    // The claimed rewards fly off and the list closes up before the hand moves on.
    private const float ClaimSeconds = Rewards.FlightSeconds + 0.2f;

    private static Button QuestButton => Hud.go_QuestButton.Get<Button>();

    public override void Enter()
    {
        Report(nameof(TutorialSVCollectresource), 8);
        Log(EVENT_NAME.SHIP_TUT_26);
        instance.instructionEventDict = new() { [1] = _ => PointAtQuests() };
        instance.Say("TUTORIAL_SV_COLLECT_RES1", PointAtQuests);
        instance.InstructLater(1, LineSeconds);
        QuestButton.OnClick.Set(OnQuestsOpened);
        TutorialManager.questQuit.Subscribe(OnQuestsClosed);
    }

    public override void Execute()
    {
        // While the officer speaks of the tasks, the list makes room for her at its foot.
        if (QuestManager.Instance.questPanel.OrNull()?.Find("Body/SpeechRoom") is { } room)
            room.SetActive(instance.tutorialpanel.IsShown());

        // The quarters bring a new level, whose pop-up covers the line.
        if (Hud.IsLevelUpOpen() && instance.IsCallPending(instance.NextIntroInstruction))
            instance.InstructLater(1, LineSeconds);

        // The HUD's lock comes late, and may come after a quick Continue.
        if (instance.PointedAt != QuestButton.Node)
            return;
        QuestButton.Interactable = true;
        QuestButton.Node.Get<Label>("Text").Alpha = 1;
    }

    public override void Exit()
    {
        instance.CancelCall(PointAtClose);
        TutorialManager.questQuit.Unsubscribe(OnQuestsClosed);
        Ship.Instance?.Node.Get<Zoom>().canZoomOnMap = true;
        ShipView.Instance.OrNull()?._tileToZoom = null;
        instance.tutorialFinishState[nameof(Const.SCENE.ShipView)] = true;
        Hud.UpdateNotificationCounter();
        Report("Shipview Tutorial Completed", 9, isFinal: true);
    }

    private void PointAtQuests()
    {
        instance.CancelCall(instance.NextIntroInstruction);
        Play(SFX_TAP_CONFIRM);
        instance.HideInstruction();
        Hud.BlackOutBackground();
        instance.PointAndFocus(QuestButton.Node, FocusSeconds);
    }

    private void OnQuestsOpened()
    {
        QuestButton.OnClick.Clear();
        instance.ShowAllButton(true);
        Play(SFX_TAP_GENERIC);
        instance.StopPointing();
        instance.Say("TUTORIAL_SV_COLLECT_RES2", PointAtClaim);
    }

    // The line asks for a claim and then the close, and the hand shows them in that order.
    private void PointAtClaim()
    {
        instance.HideInstruction();
        var row = QuestManager
            .Instance.questPanel.OrNull()
            ?.FindAllBelow<QuestItem>()
            .Find(row => row.IsClaimable && row.Node.IsShown());
        if (row is null)
        {
            PointAtClose();
            return;
        }
        // A claim turned down (the stores are full) leads to the close as well.
        row.ClaimButton.OnClick.Add(() => instance.CallLater(PointAtClose, ClaimSeconds));
        instance.PointAt(row.ClaimButton.Node);
    }

    private void PointAtClose()
    {
        instance.HideInstruction();
        if (QuestManager.Instance.questPanel.OrNull() is { } window)
            instance.PointAt(window.Child("PopUpBg/Close"));
    }

    private void OnQuestsClosed(int unused)
    {
        MarkDone("TASKINS");
        instance.StopPointing();
        instance.ChangeState<TutorialRedirectToSystem>();
    }
}
