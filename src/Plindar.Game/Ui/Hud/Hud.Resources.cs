namespace Plindar.Game;

// Command, research and power, each up to its capacity; Zembrite, which has none; and the crew count.
public sealed partial class Hud
{
    private const string ShortageKey = "ALERT_RESOURCE_DEFICIENCY";

    public Label CommandCountText = null!;
    public Label ResearchCountText = null!;
    public Label PowerCountText = null!;
    public Label ZembriteCountText = null!;
    public Label crewTotalText = null!;
    public Image _commandBar = null!;
    public Image _researchBar = null!;
    public Image _powerBar = null!;
    public Button zembriteButton = null!;

    public int _CollectibleCommand;
    public int _CollectibleResearch;
    public int _CollectiblePower;
    public int _CollectibleZembrite;
    public int _commandTotal;
    public int _researchTotal;
    public int _powerTotal;
    public int BASE_COMMAND_VALUE;
    public int BASE_RESEARCH_VALUE;
    public int BASE_POWER_VALUE;
    public int _crewFreeCount;
    public int _crewTotal;
    public int productionMultiplierIndex = 1;
    public int doubleProductionResetTime;
    public bool isSpinWheelActive;

    /// <summary>Off while a ship loads and its capacities are unknown: amounts still change, but are neither drawn nor saved.</summary>
    public bool bUpdateStorageValues;

    private bool isInstantAdded;
    private ShipView.RoomType tempRoomType;
    private int tempQuantity;

    private Node PlusMark => zembriteButton.Node.Child("plusImage");

    /// <summary>
    /// Every grant and every payment. A soft resource takes a grant whole while it is below its capacity, and not at all
    /// otherwise. A payment stops at 0, and a negative payment is a grant that no capacity limits.
    /// </summary>
    /// <param name="check">Tells the player when a grant does not fit.</param>
    /// <param name="isUpdatinghud">False leaves the redraw, which also saves, to an icon that is still flying.</param>
    public void UpdateResources(
        int command,
        int research,
        int power,
        int zembrite,
        bool subtract,
        bool earned = false,
        bool bought = false,
        bool check = true,
        bool isUpdatinghud = true
    )
    {
        if (subtract)
            Subtract(command, research, power, zembrite);
        else
            Grant(command, research, power, zembrite, earned, bought, check);
        if (isUpdatinghud)
            UpdateHUDData();
    }

    public void Pay(Cost price) =>
        UpdateResources(price.command, price.research, price.power, price.zembrite, subtract: true);

    /// <summary>Grants and saves at once what an icon is about to carry to the HUD.</summary>
    public void InstantUpdateHUDData(int command, int research, int power, int zembrite, bool isUpdatinghud)
    {
        isInstantAdded = true;
        _probeCount = Math.Max(0, _probeCount);
        AddWhereThereIsRoom(command, research, power, zembrite);
        UpdateResources(command, research, power, zembrite, subtract: false, isUpdatinghud: isUpdatinghud);
        SessionCommon.Instance.UpdateHudCommonData();
    }

    /// <summary>A price in Zembrite decides alone.</summary>
    public bool HasEnoughResources(int command, int research, int power, int zembrite) =>
        zembrite > 0
            ? _CollectibleZembrite >= zembrite
            : _CollectibleCommand >= command && _CollectibleResearch >= research && _CollectiblePower >= power;

    /// <summary>When the player cannot pay, offers what is missing and runs the callback if it is bought.</summary>
    public bool CheckIfResourceAvailable(Cost requiredCost, Action? callback, string shortageKey = ShortageKey)
    {
        var (command, research, power, zembrite) = (
            requiredCost.command,
            requiredCost.research,
            requiredCost.power,
            requiredCost.zembrite
        );
        if (HasEnoughResources(command, research, power, zembrite))
            return true;
        ShowInsufficientResourcePopup(command, research, power, zembrite, callback, shortageKey);
        return false;
    }

    public void ShowInsufficientResourcePopup(
        int commandCost,
        int researchCost,
        int powerCost,
        int zembriteCost,
        Action? callback,
        string shortageKey = ShortageKey
    ) =>
        PopUp.Instance.CreateResourcePopUp(
            shortageKey,
            Math.Max(0, commandCost - _CollectibleCommand),
            Math.Max(0, researchCost - _CollectibleResearch),
            Math.Max(0, powerCost - _CollectiblePower),
            Math.Max(0, zembriteCost - _CollectibleZembrite),
            isPoor: true,
            _callback: callback
        );

    public void ShowResourceStorageDeficiencyPopup(int command, int research, int power)
    {
        if (
            Overflows(command, _CollectibleCommand, _commandTotal)
            || Overflows(research, _CollectibleResearch, _researchTotal)
            || Overflows(power, _CollectiblePower, _powerTotal)
        )
            ShowPopUpMsg("ALERT_RESOURCE_STORAGE_DEFICIENCY", Const.DEFAULT_MESSAGE_POPUP_TIME, Color.Green);

        static bool Overflows(int grant, int held, int capacity) => grant > 0 && capacity < grant + held;
    }

    /// <summary>Redraws resources, probes and experience, and saves them.</summary>
    public void UpdateHUDData()
    {
        if (!bUpdateStorageValues)
            return;
        _probeCount = Math.Max(0, _probeCount);
        FormatProbeCountAndDisplay();
        DrawAmounts();
        SessionCommon.Instance.UpdateHudCommonData();
    }

    public void UpdateAllResourceCapacityOfShipInHUD()
    {
        if (!bUpdateStorageValues)
            return;
        if (Driver.IsInShipView() || Driver.IsInFleetSetUp() || Driver.IsInFriendShipView())
        {
            _commandTotal = BASE_COMMAND_VALUE + GetAllStorageRoomCapacitySumByType(ShipView.RoomType.BinCommandRoom);
            _researchTotal =
                BASE_RESEARCH_VALUE + GetAllStorageRoomCapacitySumByType(ShipView.RoomType.BinResearchRoom);
            _powerTotal = BASE_POWER_VALUE + GetAllStorageRoomCapacitySumByType(ShipView.RoomType.BinPowerRoom);
        }
        UpdateHUDData();
    }

    /// <summary>What the storage rooms of the ship on screen hold; a friend's count even while they are being built.</summary>
    public int GetAllStorageRoomCapacitySumByType(ShipView.RoomType type)
    {
        if (Driver.IsInFriendShipView())
            return FriendShip.Instance?.GetStorageCapacityByType(type) ?? 0;
        if (!Driver.IsInShipView() || Ship.Instance is not { } ship)
            return 0;
        return ship.GetAllStorageRoomsInShipByType(type)
            .Where(room => room.roomState is not (ShipView.RoomState.Empty or ShipView.RoomState.Construction))
            .Sum(room => room.totalStorageCapacity);
    }

    public void UpdateResourceStorageBaseValues()
    {
        var ships = GameInfoController.Instance.GetShipsDataDict();
        if (ships.TryGetValue(SessionShipSavedData.Instance.currentFlagShipCode, out var flagship))
            (BASE_COMMAND_VALUE, BASE_RESEARCH_VALUE, BASE_POWER_VALUE) = (
                flagship.baseStorageCommand,
                flagship.baseStorageResearch,
                flagship.baseStoragePower
            );
    }

    public bool ProductionMultiplierStatus() => doubleProductionResetTime > TimerManager.Instance.GetTimeStamp();

    public void UpdateCrewCountTotal(int crewCount)
    {
        _crewTotal += crewCount;
        UpdateFreeCrewCount(crewCount);
    }

    public void UpdateFreeCrewCount(int crewCount)
    {
        _crewFreeCount = Math.Clamp(_crewFreeCount + crewCount, 0, Math.Max(0, _crewTotal));
        crewTotalText.Text = $"{_crewFreeCount}/{_crewTotal}";
    }

    public void SaveTempDataOfResorces(ShipView.RoomType _tempRoomType, int quantity) =>
        (tempRoomType, tempQuantity) = (_tempRoomType, quantity);

    /// <summary>Grants the last instant collection a second time.</summary>
    public void UpdateTempDataToHud()
    {
        UpdateResources(
            If(ShipView.RoomType.CommandGenRoom),
            If(ShipView.RoomType.ResearchGenRoom),
            If(ShipView.RoomType.PowerGenRoom),
            0,
            subtract: false
        );

        int If(ShipView.RoomType type) => tempRoomType == type ? tempQuantity : 0;
    }

    public bool isPlusZembriteActive() => PlusMark.ActiveInScene;

    public void ToggleZembriteButton(bool isenable) => PlusMark.SetActive(isenable);

    public void CheckAndEnablePlusImageInhudZembrite(float delay) => CallLater(CheckInDelay, delay);

    public void CheckInDelay() =>
        ToggleZembriteButton(
            (Driver.IsInShipView() || Driver.IsInSystem() || Driver.IsInFleetSetUp()) && !isSpinWheelActive
        );

    private static void DrawAmount(Label count, Image bar, int amount, int capacity)
    {
        count.Text = Utility.convertValuetoMillionOrBillion(amount);
        bar.FillAmount = capacity > 0 ? (float)amount / capacity : 0;
        bar.Node.Parent!.Child("MaxLimitText").SetActive(capacity > 0 && amount >= capacity);
    }

    private void DrawAmounts()
    {
        DrawAmount(CommandCountText, _commandBar, _CollectibleCommand, _commandTotal);
        DrawAmount(ResearchCountText, _researchBar, _CollectibleResearch, _researchTotal);
        DrawAmount(PowerCountText, _powerBar, _CollectiblePower, _powerTotal);
        ZembriteCountText.Text = Utility.convertValuetoMillionOrBillion(_CollectibleZembrite);
        DrawExperience();
    }

    private void Subtract(int command, int research, int power, int zembrite)
    {
        var game = VMGameManager.Instance;
        (game.hard_currency_spent, game.soft_currency_spent, game.soft_currency_2_spent, game.soft_currency_3_spent) = (
            zembrite,
            command,
            research,
            power
        );
        _CollectibleCommand = Math.Max(0, _CollectibleCommand - command);
        _CollectibleResearch = Math.Max(0, _CollectibleResearch - research);
        _CollectiblePower = Math.Max(0, _CollectiblePower - power);
        _CollectibleZembrite = Math.Max(0, _CollectibleZembrite - zembrite);
        if (zembrite > 0)
            AchievementManager.Instance.CheckSpendZembriteAchievement(zembrite);
    }

    private void Grant(int command, int research, int power, int zembrite, bool earned, bool bought, bool check)
    {
        if (zembrite < 0)
            AchievementManager.Instance.CheckSpendZembriteAchievement(-zembrite);
        if (check && !isInstantAdded)
            ShowResourceStorageDeficiencyPopup(command, research, power);
        else if (check)
            ShowResourceStorageDeficiencyPopup(
                command > 0 ? 1 : 0,
                command <= 0 && research > 0 ? 1 : 0,
                command <= 0 && research <= 0 && power > 0 ? 1 : 0
            );

        var game = VMGameManager.Instance;
        if (bought)
            (
                game.hard_currency_bought,
                game.soft_currency_bought,
                game.soft_currency_2_bought,
                game.soft_currency_3_bought
            ) = (zembrite, command, research, power);
        else if (earned)
            (
                game.hard_currency_earned,
                game.soft_currency_earned,
                game.soft_currency_2_earned,
                game.soft_currency_3_earned
            ) = (zembrite, command, research, power);

        if (!isInstantAdded)
            AddWhereThereIsRoom(command, research, power, zembrite);
        isInstantAdded = false;
    }

    private void AddWhereThereIsRoom(int command, int research, int power, int zembrite)
    {
        _CollectibleCommand += _CollectibleCommand < _commandTotal ? command : 0;
        _CollectibleResearch += _CollectibleResearch < _researchTotal ? research : 0;
        _CollectiblePower += _CollectiblePower < _powerTotal ? power : 0;
        _CollectibleZembrite += zembrite;
    }

    private void ShowProductionBoost(bool show) => productionMultiplierIcon.Node.SetActive(show);
}
