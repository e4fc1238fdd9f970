namespace Plindar.Game;

/// <summary>The panel around the selected room: its name, its crew and what can be done with it.</summary>
public sealed partial class RoomOptions_v3 : Component
{
    /// <summary>Tells why the output of a room cannot be collected, and what to do.</summary>
    private const string StoresFullKey = "ROOM_STORES_FULL";

    public Button btnDeconstructButton = null!;
    public Button btnInventoryButton = null!;
    public Button btnUpgrade = null!;
    public Button btnMove = null!;
    public Button btnRush = null!;
    public Button btnAssign = null!;
    public Button btnUnAssignButton = null!;
    public Button btnHealAllButton = null!;
    public Image hurryFill = null!;
    public Label hurryTimer = null!;
    public Label txtCrewCount = null!;
    public Label txtAssigned = null!;
    public Label txtRoomName = null!;
    public Label txtRoomFunction = null!;

    /// <summary>The plate under the crew's count and word, which goes with them.</summary>
    public Node crewPlate = null!;

    /// <summary>The price of an upgrade or a repair, under the multi-purpose button's word.</summary>
    public PriceTag upgradeCost = null!;

    public RoomStateMachine parentRSM = null!;

    /// <summary>The tap that is being handled leaves the panel open and refreshed, rather than closing it.</summary>
    public bool roomOptionsKeepEnable;

    /// <summary>The text key that names what the multi-purpose button does now.</summary>
    private string purpose = "UI_UPGRADE";

    public static RoomOptions_v3? Instance => Hud.Instance.OrNull()?.go_RoomOptionsPanel.Get<RoomOptions_v3>("Panel");

    private static Hud Hud => Hud.Instance;

    private (Button Button, RoomOption Option)[] Buttons =>
        [
            (btnDeconstructButton, RoomOption.Deconstruct),
            (btnInventoryButton, RoomOption.Inventory),
            (btnUpgrade, RoomOption.Upgrade),
            (btnMove, RoomOption.Move),
            (btnRush, RoomOption.Rush),
            (btnAssign, RoomOption.Assign),
            (btnUnAssignButton, RoomOption.UnAssign),
        ];

    public void ShowAssignedCrewCount()
    {
        var assigedCount = parentRSM.assignedCharacters.Count;
        txtCrewCount.Text = $"{assigedCount}/{parentRSM.Places}";
        Texts.SetText(txtAssigned, assigedCount < 1 ? "UI_UNASSIGNED" : "UI_ASSIGNED");
    }

    public void EnableRequiredOptions()
    {
        ShowOptionsForStaticRooms(parentRSM._isRoomStatic);
        if (parentRSM._isRoomStatic)
            return;

        var options = RoomOptionTable.For(parentRSM, Hud.IsStoreOpen);
        if (
            TutorialStateMachine.IsLeadingThroughShip
            && TutorialStateMachine.Instance!.stage == 0
            && parentRSM.roomState == RoomState.Idle
            && parentRSM.roomType.IsGenerator()
        )
            options = RoomOption.Assign;
        EnableOnly(options);
        ToggleButtonGraphic(
            parentRSM.roomState switch
            {
                RoomState.Repair or RoomState.Construction or RoomState.Upgrade or RoomState.Training => "UI_FINISH",
                RoomState.Damaged => "UI_REPAIR",
                _ => parentRSM.IsTrainingRoom() ? "UI_TRAIN_TITLE" : "UI_UPGRADE",
            }
        );

        if (parentRSM.IsTrainingRoom() && Hud.IsStoreOpen)
            EnableAllButtonObjects(false);
        if (!RoomOptionTable.ShowsCrew(parentRSM))
            DisableAssignedCrewDetails();
    }

    public void EnableOnly(RoomOption options)
    {
        foreach (var (button, option) in Buttons)
            button.Interactable = options.HasFlag(option);
    }

    public void EnableAllButtonObjects(bool active)
    {
        foreach (var (button, _) in Buttons)
            button.Node.SetActive(active);
    }

    public void DisableAssignedCrewDetails()
    {
        foreach (var part in new Component[] { txtAssigned, txtCrewCount, btnAssign, btnUnAssignButton })
            part.Node.SetActive(false);
        crewPlate.SetActive(false);
    }

    public void ShowOptionsForStaticRooms(bool isStatic)
    {
        EnableAllButtonObjects(!isStatic);
        txtCrewCount.Node.SetActive(!isStatic);
        txtAssigned.Node.SetActive(!isStatic);
        crewPlate.SetActive(!isStatic);
        ShowSickBayRoomOption();
    }

    public void ShowSickBayRoomOption() =>
        btnHealAllButton.Node.SetActive(parentRSM.admittedSickOfficersList.Count > 1);

    public void SetHeaderElements()
    {
        var type = parentRSM.roomType;
        var hasLevels = type.IsProducer() || type.IsStorage();
        var name = Texts.RoomName(parentRSM.label);
        txtRoomName.Text = hasLevels
            ? $"{name} [{Texts.Labelled(TextOf("LVL"), $"{parentRSM.upgradeLevelCount}")}]"
            : name;
        SetRoomDescription();
        btnRush.Node.SetActive(type.IsProducer() && btnRush.Interactable);
    }

    public void SetRoomDescription()
    {
        var isHeldBack = parentRSM.IsOutputWaiting && !CollectResources.CanCollectResources(parentRSM);
        txtRoomFunction.Color = isHeldBack ? Palette.RedLight : TextStyle.Accent.Color;
        txtRoomFunction.Text = TextOf(isHeldBack ? StoresFullKey : RoomKinds.ShortDescriptionKey(parentRSM.label));
        if (parentRSM.roomType.IsGenerator() && !isHeldBack)
            txtRoomFunction.Text +=
                $"{Texts.FieldMark}{parentRSM.BoostedOutput()} / {parentRSM.Data.roomRecurringIncome.time} {TextOf("TIME_MIN")}";
    }

    public void HurryInit()
    {
        if (parentRSM._hurryActive)
            (hurryTimer.Text, hurryFill.FillAmount) = (TextOf("HURRY_RECHARGED"), 1);
    }

    /// <summary>
    /// The pointer is on one of the panel's buttons that is greyed. A tap there does nothing but say why, so it leaves
    /// the panel open.
    /// </summary>
    public bool IsGreyedButtonUnderPointer() =>
        UiPointer.RayCast().FirstOrDefault() is { } hit
        && UiPointer.ClickReceiverOf(hit)?.TryGet<Button>() is { IsInteractable: false } button
        && button.Node.IsWithin(Node);

    /// <summary>Shows the room as it is now, after a tap that left the panel open.</summary>
    public void RefreshKeptOpen()
    {
        roomOptionsKeepEnable = false;
        ShowAssignedCrewCount();
        EnableRequiredOptions();
        SetHeaderElements();
    }

    public void Refresh()
    {
        if (UIManager.Instance?.filledRoomClicked.OrNull() is not { } selected)
            return;
        SVPlayerManager.Instance!.DestorySVSpeechBubble();
        parentRSM = selected.Get<RoomStateMachine>().Parent;
        if (parentRSM.IsEmptyRoom())
            return;
        ShowAssignedCrewCount();
        EnableRequiredOptions();
        HurryInit();
        SetHeaderElements();
    }

    protected override void OnEnabled()
    {
        roomOptionsKeepEnable = false;
        Refresh();
    }

    protected override void OnFrame()
    {
        ShowFinishPrice();
        if (parentRSM.OrNull() is not { roomState: RoomState.Assigned, _hurryTimer: { } recharge })
            return;
        hurryTimer.Text = new Time_HHMMSS(recharge.getRemainingTime(), true).formattedTime;
        hurryFill.FillAmount = 1 - (float)recharge.getRemainingTime() / recharge.getDuration();
        if (!recharge.isTimerCompleted)
            return;
        btnRush.Interactable &= Driver.IsShipViewTutorialCompleted();
        parentRSM.EndRecharge();
        HurryInit();
    }

    /// <summary>
    /// Finishing costs less as the task runs, and a task that begins under the open panel has a price only once its
    /// timer runs; the button shows what a tap would pay.
    /// </summary>
    private void ShowFinishPrice()
    {
        if (purpose != "UI_FINISH" || parentRSM.OrNull() is not { } room)
            return;
        if (FinishPrice(room) is var price && price != shownFinishPrice)
            WriteFinishPrice(price);
    }

    private void WriteFinishPrice(int price)
    {
        shownFinishPrice = price;
        btnUpgrade.Node.Get<Label>("FinishCost/CostText").Text = Texts.Amount(price);
    }

    // The price last written on the finish button, so that a frame writes it only when it changes.
    private int shownFinishPrice = -1;

    private static void Pressed(Button button, SoundManager.SOUND_ID sound)
    {
        VMGameManager.Instance._bROButtonTapped = true;
        Tweens.ButtonFeedback(button.Node);
        Play(sound);
    }

    private void ToggleButtonGraphic(string key)
    {
        var isSpeedUp = (purpose = key) == "UI_FINISH";
        // An upgrade that waits for the player's level still says so when it is pressed, but looks locked.
        var lockedUntil = key == "UI_UPGRADE" && btnUpgrade.Interactable ? LevelToUpgrade(parentRSM) : null;
        var caption = btnUpgrade.Node.Get<Label>("Caption/Text");
        Texts.SetText(caption, key);
        caption.Color = lockedUntil is null ? TextStyle.Title.Color : Palette.Muted;
        btnUpgrade.Node.Get<Image>().Sprite = Assets.Sprite(
            isSpeedUp ? "SpeedUpBtn"
            : lockedUntil is null ? "buttonActive"
            : "buttonLocked"
        );
        btnUpgrade.Node.Child("FinishCost").SetActive(isSpeedUp);
        WriteFinishPrice(FinishPrice(parentRSM));
        btnUpgrade.Node.Child("Caption/Lock").SetActive(lockedUntil is not null);
        btnUpgrade.Node.Get<Label>("Caption/Lock/Text").Text = $"{TextOf("LVL")} {lockedUntil}";
        // A locked upgrade shows the level it waits for in the place of its price.
        upgradeCost.Show(
            key switch
            {
                "UI_UPGRADE" when lockedUntil is null && NextUpgradeLevel(parentRSM) is not null => UpgradePrice(
                    parentRSM
                ),
                "UI_REPAIR" => parentRSM.RepairPrice(),
                _ => default,
            }
        );
    }
}
