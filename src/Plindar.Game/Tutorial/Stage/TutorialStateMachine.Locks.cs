namespace Plindar.Game;

// Locks on the HUD and the store.
public sealed partial class TutorialStateMachine
{
    private const string TutorialOfficer = "o22";
    private const float LockSeconds = 0.5f;
    private const float UnlockSeconds = 0.1f;
    private const float LockedTextAlpha = 0.4f;

    /// <summary>What a button that the lesson holds says when pressed.</summary>
    public const string HeldForLessonKey = "TUTORIAL_LESSON_FIRST";

    private static readonly string[] LockedTabs = ["InventoryTab", "ResearchTab", "PowerTab", "OtherTab"];

    private Node[] taskButtons = [];
    private Node[] sideButtons = [];
    private Routine? locking;

    private static RoomStore Store => RoomStore.Instance!;

    public static void MakeUsable(bool usable, params ReadOnlySpan<Node> buttons)
    {
        foreach (var button in buttons)
            button.Get<Button>().Interactable = usable;
    }

    /// <summary>Greys buttons that the lesson holds, each saying so when pressed, or frees them.</summary>
    public static void HoldForLesson(bool held, params ReadOnlySpan<Node> buttons)
    {
        foreach (var node in buttons)
        {
            var button = node.Get<Button>();
            button.Interactable = !held;
            button.Refused = held ? ExplainLesson : null;
        }
    }

    private static void ExplainLesson() => Refuse(HeldForLessonKey);

    public void getAllButton()
    {
        var side = Hud.go_SideButtonPanel;
        taskButtons = [Hud.go_SocialButton, Hud.go_AchievementsButton, Hud.go_QuestButton];
        sideButtons =
        [
            side.settingButtonObject,
            side.officerButtonObject,
            Hud.GetProperWrenchButton(),
            Hud._avatarButton.Node,
            side.supportButtonObject,
        ];
    }

    /// <summary>Locks or frees the HUD's buttons. Both take a moment, and the later call wins.</summary>
    /// <param name="showsBar">Whether freeing them brings the HUD's bottom bar into sight as well.</param>
    public void ShowAllButton(bool show, bool showsBar = true)
    {
        getAllButton();
        locking?.Stop();
        locking = StartRoutine(show ? UnlockHud(showsBar) : After(LockSeconds, LockHud));
    }

    /// <summary>Locks or frees all of the store but the card of one room.</summary>
    public void EnableDisableUIPanels(bool enable, string roomCode)
    {
        foreach (var list in new[] { Store._roomsScrollPanel, Store._shipScrollPanel, Store._officersScrollPanel })
            list.Get<ScrollView>().Enabled = enable;
        EnableRoomCards(enable, except: roomCode);
        MakeUsable(enable, [.. LockedTabs.Select(tab => Store._tabHolderObj.Child(tab))]);
        MakeUsable(enable, Store.jobSortButton.Node, Store.nameSortButton.Node, Store.skillSortButton.Node);
        foreach (var row in Store.officerStatsList.Where(row => row.Node.Name != TutorialOfficer))
            MakeUsable(enable, row.assignButton, row.infoButton.Node);
    }

    /// <summary>A card that is freed offers what the player's level allows.</summary>
    public void EnableRoomCards(bool enable, string except)
    {
        foreach (var card in Store.roomthumbnailDict.Values.Where(card => card.code != except))
        {
            card.buildButton.Interactable = card.infoButton.Interactable = enable;
            if (enable)
                card.unlockBasedOnLevel();
        }
    }

    public void EnableDisableAssinButton(bool enable) =>
        Store.officerStatsList.ForEach(row => MakeUsable(enable, row.assignButton, row.infoButton.Node));

    public void BlockAllOfficerPanelFromDraggin(bool block) =>
        Store.officerStatsList.ForEach(row => row.BlockOrUnblockOfficerDrag(block));

    private void LockHud()
    {
        HoldForLesson(true, [.. taskButtons, .. sideButtons]);
        FadeTaskTexts(LockedTextAlpha);
    }

    private IEnumerable<Wait> UnlockHud(bool showsBar)
    {
        if (showsBar)
        {
            Hud.go_HUDBottomPanel.SetActive(true);
            Hud.hudBottomPanel.ShowCommonBottomPanel(true);
        }
        HoldForLesson(false, taskButtons);
        MakeUsable(Hud._currentLevel >= Hud.MIN_LVL_FOR_SOCIAL_BUTTON, Hud.go_SocialButton);
        yield return Wait.Seconds(UnlockSeconds);
        HoldForLesson(false, sideButtons);
        yield return Wait.Seconds(LockSeconds - UnlockSeconds);
        FadeTaskTexts(1);
    }

    private void FadeTaskTexts(float alpha)
    {
        foreach (var button in taskButtons)
            button.Get<Label>("Text").Alpha = alpha;
    }
}
