using static Plindar.Game.SessionCommon;

namespace Plindar.Game;

// Command, research and power, each up to its capacity; Zembrite, which has none; and the crew count.
public sealed partial class PlayerState
{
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

    private bool isInstantAdded;
    private ShipView.RoomType tempRoomType;
    private int tempQuantity;

    /// <summary>
    /// Every grant and every payment. A soft resource takes a grant whole while it is below its capacity, and not at all
    /// otherwise. A payment stops at 0, and a negative payment is a grant that no capacity limits.
    /// </summary>
    /// <param name="check">Tells the player when a grant does not fit.</param>
    /// <param name="isUpdatinghud">False leaves the redraw and the save to an icon that is still flying.</param>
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

    /// <summary>
    /// Grants a level's or a story's reward whole, past the capacity where it must: it was earned once and comes no
    /// more, so it is not lost to a full store. The store then stands over full, and the rooms' output waits, until it
    /// is spent.
    /// </summary>
    /// <param name="isUpdatinghud">False leaves the redraw and the save to an icon that is still flying.</param>
    public void GrantWhole(Cost reward, bool isUpdatinghud = true)
    {
        var game = VMGameManager.Instance;
        (
            game.hard_currency_earned,
            game.soft_currency_earned,
            game.soft_currency_2_earned,
            game.soft_currency_3_earned
        ) = (reward.zembrite, reward.command, reward.research, reward.power);
        _CollectibleCommand += Math.Max(0, reward.command);
        _CollectibleResearch += Math.Max(0, reward.research);
        _CollectiblePower += Math.Max(0, reward.power);
        _CollectibleZembrite += Math.Max(0, reward.zembrite);
        if (isUpdatinghud)
            UpdateHUDData();
    }

    /// <summary>Grants and saves at once what an icon is about to carry to the HUD.</summary>
    public void InstantUpdateHUDData(int command, int research, int power, int zembrite, bool isUpdatinghud)
    {
        isInstantAdded = true;
        _probeCount = Math.Max(0, _probeCount);
        AddWhereThereIsRoom(command, research, power, zembrite);
        UpdateResources(command, research, power, zembrite, subtract: false, isUpdatinghud: isUpdatinghud);
        SaveAmounts();
    }

    /// <summary>A price in Zembrite decides alone.</summary>
    public bool HasEnoughResources(int command, int research, int power, int zembrite) =>
        zembrite > 0
            ? _CollectibleZembrite >= zembrite
            : _CollectibleCommand >= command && _CollectibleResearch >= research && _CollectiblePower >= power;

    /// <summary>When the player cannot pay, offers what is missing and runs the callback if it is bought.</summary>
    public bool CheckIfResourceAvailable(Cost requiredCost, Action? callback, string shortageKey = Hud.ShortageKey)
    {
        var (command, research, power, zembrite) = (
            requiredCost.command,
            requiredCost.research,
            requiredCost.power,
            requiredCost.zembrite
        );
        if (HasEnoughResources(command, research, power, zembrite))
            return true;
        View?.ShowInsufficientResourcePopup(command, research, power, zembrite, callback, shortageKey);
        return false;
    }

    /// <summary>Has the HUD, if it shows this state, redraw resources, probes and experience, and saves them.</summary>
    public void UpdateHUDData()
    {
        _probeCount = Math.Max(0, _probeCount);
        View?.DrawHudData();
        SaveAmounts();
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
        View?.DrawCrew();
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

    private void ReadResources(ValueMap from)
    {
        _CollectibleCommand = StoredOrStarting(KEY_COMMAND, "defaultCommandValue");
        _CollectibleResearch = StoredOrStarting(KEY_RESEARCH, "defaultResearchValue");
        _CollectiblePower = StoredOrStarting(KEY_POWER, "defaultPowerValue");
        _CollectibleZembrite = StoredOrStarting(KEY_ZEMBRITE, "defaultZembriteValue");
        BASE_COMMAND_VALUE = Master.getMasterValueBasedOnKey("baseCommandValue");
        BASE_RESEARCH_VALUE = Master.getMasterValueBasedOnKey("baseResearchValue");
        BASE_POWER_VALUE = Master.getMasterValueBasedOnKey("basePowerValue");
        UpdateResourceStorageBaseValues();
        productionMultiplierIndex = Math.Max(1, from.Int(KEY_PRODUCTION_MULTIPLIER_INDEX));
        doubleProductionResetTime = from.Int(KEY_PRODUCTION_MULTIPLIER_RESET_TIME);

        int StoredOrStarting(string key, string startingValue) =>
            from.Int(key) is var stored && (stored != 0 || Driver.IsShipViewTutorialCompleted())
                ? stored
                : Master.getMasterValueBasedOnKey(startingValue);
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
            View?.ShowResourceStorageDeficiencyPopup(command, research, power);
        else if (check)
            View?.ShowResourceStorageDeficiencyPopup(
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

    /// <summary>
    /// Adds each resource whose store is below its capacity. A capacity that is not known yet, before the ship has been
    /// measured, as when the store hands over a sale while the game starts, refuses nothing.
    /// </summary>
    private void AddWhereThereIsRoom(int command, int research, int power, int zembrite)
    {
        _CollectibleCommand += HasRoom(_CollectibleCommand, _commandTotal) ? command : 0;
        _CollectibleResearch += HasRoom(_CollectibleResearch, _researchTotal) ? research : 0;
        _CollectiblePower += HasRoom(_CollectiblePower, _powerTotal) ? power : 0;
        _CollectibleZembrite += zembrite;

        static bool HasRoom(int stored, int capacity) => capacity <= 0 || stored < capacity;
    }
}
