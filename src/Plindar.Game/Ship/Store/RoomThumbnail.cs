namespace Plindar.Game;

/// <summary>The card of a kind of room in the store, or of rooms of one kind and level in the inventory.</summary>
public sealed partial class RoomThumbnail : Component, IPointerDown, IPointerUp
{
    private const float HoldSeconds = 0.6f;
    private const float LiftedScale = 1.2f;

    public Label text_RoomName = null!;
    public Label text_RoomDesc = null!;
    public Label text_RoomCount = null!;
    public Label text_RoomSize = null!;
    public Label text_RoomFunction = null!;
    public Label text_Build = null!;
    public Image roomImage = null!;
    public Button infoButton = null!;
    public Button buildButton = null!;
    public PriceTag priceTag = null!;
    public Node go_LockPanel = null!;
    public Node go_DropDownPanel = null!;

    /// <summary>The parent of one badge for each size, named as the size is.</summary>
    public Node sizeBadges = null!;

    public RoomDataStruct _roomData;
    public bool isFromInventory;
    public int roomUpgradeLevel = 1;

    /// <summary>What the next room of this kind costs, as of the last <see cref="Refresh"/>.</summary>
    public Cost price;

    public string code => _roomData.code;

    private static Hud Hud => Hud.Instance;

    private static SessionRoomSavedData Saved => SessionRoomSavedData.Instance;

    public void Init(RoomDataStruct room, bool fromInventory)
    {
        (_roomData, isFromInventory, Node.Name) = (room, fromInventory, room.code);
        (sizeBadges.Find(room.roomSize) ?? sizeBadges.Child("1x1")).SetActive(true);
        isUnlocked = Saved.getRoomUnlockedStatus(code);
        updateUnlockLevels(Saved.getRoomUnlockLevelIndex(code));
        Refresh();
    }

    /// <summary>The picture keeps its own size, so the card shows the middle of a large room.</summary>
    public void RefreshRoomImage()
    {
        roomImage.Sprite =
            ResourceDatabase.Instance.FindSprite($"{code}_0") ?? ResourceDatabase.Instance.GetSprite("0000");
        roomImage.SetNativeSize();
    }

    /// <summary>Runs whenever the rooms are opened, which also brings the texts into the current language.</summary>
    public void Refresh()
    {
        if (!isFromInventory)
            text_RoomName.Text = Texts.RoomName(_roomData.label);
        text_RoomDesc.Text = TextOf(_roomData.description);
        text_RoomSize.Text = Texts.Labelled(TextOf("ROOM_SIZE"), _roomData.roomSize);
        price = PriceOfCopy(purchasedCount + 1);
        unlockBasedOnLevel();
        ShowSpace();
    }

    /// <summary>Makes an inventory card say how many rooms it stands for, of which level, and what one of them makes.</summary>
    public void ShowStock(int count, int upgradeLevel)
    {
        roomUpgradeLevel = upgradeLevel;
        text_RoomName.Text =
            $"({count}) {Texts.RoomName(_roomData.label)} {Texts.Labelled(TextOf("LVL"), $"{upgradeLevel}")}";
        ShowSpace();
    }

    public void InfoButtonAction()
    {
        Play(SFX_TAP_GENERIC);
        RoomStore.Instance!.InfoButtonAction(this);
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        if (!TutorialStateMachine.IsLeadingThroughShip && (isFromInventory || (!isLocked && HasEnoughResources())))
            CallLater(Lift, HoldSeconds);
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer) => LetGo();

    protected override void OnDisabled() => LetGo();

    private void Lift()
    {
        Node.LocalScale = new(LiftedScale, LiftedScale, 1);
        VMGameManager.Instance.DisableRoomPlaceIndicator();
        RoomStore.Instance!.CreateRoomObject(this);
    }

    private void LetGo()
    {
        CancelCall(Lift);
        Node.LocalScale = Vector3.One;
    }

    /// <summary>A room that the player could build or place, but that fits nowhere aboard, says so instead of its job.</summary>
    private void ShowSpace()
    {
        var isCramped =
            (isFromInventory || !isLocked)
            && Driver.IsInShipView()
            && Ship.Instance.IsAlive()
            && ShipView.Instance.checkForRoomPlacement(_roomData.height, _roomData.width) is null;
        text_RoomFunction.Text = isCramped
            ? TextOf("CARD_NO_SPACE", $"{_roomData.height}X{_roomData.width}")
            : FunctionLine();
        text_RoomFunction.Color = isCramped ? Palette.RedLight : TextStyle.Accent.Color;
        foreach (var badge in sizeBadges.Children)
            badge.Get<Image>().Color = isCramped ? Palette.RedLight : Color.White;
    }

    private string FunctionLine()
    {
        if (_roomData.roomCategory != "Resource Farm" || Trade.Named(_roomData.resourceType) is not { } trade)
            return TextOf(RoomKinds.ShortDescriptionKey(_roomData.label));
        // A stored room keeps its level, and makes what a room of that level makes; a card in the store offers a new one.
        var income = VMGameManager.Instance.getCostWithPercentage(
            _roomData.roomRecurringIncome,
            Master.getRoomResourceUpgradeIncrementBasedOnLevel(roomUpgradeLevel),
            increase: true
        );
        return $"{trade.Counted(trade.In(income))} / {income.time} {TextOf("TIME_MIN")}";
    }

    /// <summary>Every copy, the first included, multiplies the record's price. A price in Zembrite stands alone.</summary>
    private Cost PriceOfCopy(int copy)
    {
        var listed = _roomData.roomCost;
        if (listed.zembrite > 0)
        {
            var rise = MathF.Pow(Hud.roomCostZembriteMultiplier, copy);
            return new() { zembrite = (int)((rise == 0 ? 1 : rise) * listed.zembrite) };
        }
        var factor = MathF.Pow(Hud.roomCostMultiplier, copy);
        return new()
        {
            command = (int)(factor * listed.command),
            research = (int)(factor * listed.research),
            power = (int)(factor * listed.power),
        };
    }
}
