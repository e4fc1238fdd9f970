/*
 * Shows the player's resources and works out how much the ship can store. The amounts live in the
 * state on show: the ref properties reach straight into it, and the methods that change amounts
 * pass the call on to it. Drawing comes back through DrawHudData, which does nothing until
 * bUpdateStorageValues is set. UpdateAllResourceCapacityOfShipInHUD adds the storage rooms to the
 * base values, taking the rooms from the ship on screen, the friend's ship or the saved records as
 * the scene demands, and then asks for a redraw.
 */
namespace Plindar.Game;

// Command, research and power, each up to its capacity; Zembrite, which has none; and the crew count. The amounts are
// those of the state on show.
public sealed partial class Hud
{
    /// <summary>
    /// The default message key for both the check and the pop-up that lists what is missing.
    /// </summary>
    internal const string ShortageKey = "ALERT_RESOURCE_DEFICIENCY";

    public Label CommandCountText = null!;
    public Label ResearchCountText = null!;
    public Label PowerCountText = null!;
    public Label ZembriteCountText = null!;
    public Label crewTotalText = null!;
    public Image _commandBar = null!;
    public Image _researchBar = null!;
    public Image _powerBar = null!;
    public Button zembriteButton = null!;
    /// <summary>
    /// While set, CheckInDelay keeps the plus mark on the Zembrite button hidden.
    /// </summary>
    public bool isSpinWheelActive;

    /// <summary>Off while a ship loads and its capacities are unknown: amounts still change, but are not drawn.</summary>
    public bool bUpdateStorageValues;

    /// <summary>
    /// These return references, so an assignment here changes the state on show itself. Once
    /// another state is on show, the same property reads and writes that one.
    /// </summary>
    public ref int _CollectibleCommand => ref Shown._CollectibleCommand;
    public ref int _CollectibleResearch => ref Shown._CollectibleResearch;
    public ref int _CollectiblePower => ref Shown._CollectiblePower;
    public ref int _CollectibleZembrite => ref Shown._CollectibleZembrite;
    public ref int _commandTotal => ref Shown._commandTotal;
    public ref int _researchTotal => ref Shown._researchTotal;
    public ref int _powerTotal => ref Shown._powerTotal;
    /// <summary>
    /// What the ship holds without storage rooms; a change here reaches the totals when
    /// UpdateAllResourceCapacityOfShipInHUD adds them up again.
    /// </summary>
    public ref int BASE_COMMAND_VALUE => ref Shown.BASE_COMMAND_VALUE;
    public ref int BASE_RESEARCH_VALUE => ref Shown.BASE_RESEARCH_VALUE;
    public ref int BASE_POWER_VALUE => ref Shown.BASE_POWER_VALUE;
    public ref int _crewFreeCount => ref Shown._crewFreeCount;
    public ref int _crewTotal => ref Shown._crewTotal;
    public ref int productionMultiplierIndex => ref Shown.productionMultiplierIndex;
    public ref int doubleProductionResetTime => ref Shown.doubleProductionResetTime;

    private Node PlusMark => zembriteButton.Node.Child("plusImage");

    /// <inheritdoc cref="PlayerState.UpdateResources"/>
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
    ) => Shown.UpdateResources(command, research, power, zembrite, subtract, earned, bought, check, isUpdatinghud);

    public void Pay(Cost price) => Shown.Pay(price);

    /// <inheritdoc cref="PlayerState.GrantWhole"/>
    public void GrantWhole(Cost reward, bool isUpdatinghud = true) => Shown.GrantWhole(reward, isUpdatinghud);

    /// <inheritdoc cref="PlayerState.InstantUpdateHUDData"/>
    public void InstantUpdateHUDData(int command, int research, int power, int zembrite, bool isUpdatinghud) =>
        Shown.InstantUpdateHUDData(command, research, power, zembrite, isUpdatinghud);

    /// <inheritdoc cref="PlayerState.HasEnoughResources"/>
    public bool HasEnoughResources(int command, int research, int power, int zembrite) =>
        Shown.HasEnoughResources(command, research, power, zembrite);

    /// <inheritdoc cref="PlayerState.CheckIfResourceAvailable"/>
    public bool CheckIfResourceAvailable(Cost requiredCost, Action? callback, string shortageKey = ShortageKey) =>
        Shown.CheckIfResourceAvailable(requiredCost, callback, shortageKey);

    /// <summary>
    /// Lists only what is missing: a cost of 500 with 320 held shows 180, while a cost of 100 with
    /// 320 held shows 0 instead of -220.
    /// </summary>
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
        // One message covers however many resources overflow, and the grant itself is not touched.
        // With a capacity of 1000 and 900 held, a grant of 100 just fits and gives no message; 101
        // does.
        if (
            Overflows(command, _CollectibleCommand, _commandTotal)
            || Overflows(research, _CollectibleResearch, _researchTotal)
            || Overflows(power, _CollectiblePower, _powerTotal)
        )
            ShowPopUpMsg("ALERT_RESOURCE_STORAGE_DEFICIENCY", Const.DEFAULT_MESSAGE_POPUP_TIME, Const.COLOR_ALERT);

        // A capacity not known yet, before the ship has been measured, takes everything, as the grant does.
        static bool Overflows(int grant, int held, int capacity) =>
            grant > 0 && capacity > 0 && capacity < grant + held;
    }

    /// <inheritdoc cref="PlayerState.UpdateHUDData"/>
    public void UpdateHUDData() => Shown.UpdateHUDData();

    /// <summary>Redraws resources, probes and experience, once the ship's capacities are known.</summary>
    public void DrawHudData()
    {
        if (!bUpdateStorageValues)
            return;
        // The probes are left alone on an away mission, while the amounts are drawn in every
        // scene.
        FormatProbeCountAndDisplay();
        DrawAmounts();
    }

    public void UpdateAllResourceCapacityOfShipInHUD()
    {
        if (!bUpdateStorageValues)
            return;
        // Elsewhere the totals stay as they were. GetAllStorageRoomCapacitySumByType returns 0
        // outside these scenes, so adding up there would cut every total to its base value.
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
        if (Driver.IsInFleetSetUp())
            return SavedStorageCapacity(type);
        if (!Driver.IsInShipView() || Ship.Instance is not { } ship)
            return 0;
        // A room that is empty or still under construction stores nothing yet; one in any other
        // state counts in full.
        return ship.GetAllStorageRoomsInShipByType(type)
            .Where(room => room.roomState is not (ShipView.RoomState.Empty or ShipView.RoomState.Construction))
            .Sum(room => room.totalStorageCapacity);
    }

    /// <summary>
    /// What the storage rooms hold by their saved records, where the ship is not on screen: at the station a change of
    /// flagship recounts the stores without the rooms standing there.
    /// </summary>
    private static int SavedStorageCapacity(ShipView.RoomType type)
    {
        var (rooms, data) = (SessionRoomSavedData.Instance, GameInfoController.Instance.GetRoomDataDict());
        // A record that is missing, or whose code is not in the room data, is passed over, so the
        // lookup in the sum cannot fail. The saved type and state are cast to their enums to be
        // compared. With no matching room the sum is 0.
        return rooms
            .roomHashSavedDataCurrentShip.Keys.Select(rooms.getRoomSavedData)
            .Where(room =>
                room is { isInShip: true }
                && (ShipView.RoomType)room.roomType == type
                && (ShipView.RoomState)room.roomState
                    is not (ShipView.RoomState.Empty or ShipView.RoomState.Construction)
                && data.ContainsKey(room.code)
            )
            .Sum(room => FriendRoomRules.StorageCapacity(type, data[room!.code].GetIncome(), room.upgradeLevelCount));
    }

    public void UpdateResourceStorageBaseValues() => Shown.UpdateResourceStorageBaseValues();

    public bool ProductionMultiplierStatus() => Shown.ProductionMultiplierStatus();

    public void UpdateCrewCountTotal(int crewCount) => Shown.UpdateCrewCountTotal(crewCount);

    public void UpdateFreeCrewCount(int crewCount) => Shown.UpdateFreeCrewCount(crewCount);

    /// <summary>
    /// Free crew comes first: 3 free out of 12 reads 3/12.
    /// </summary>
    public void DrawCrew() => crewTotalText.Text = $"{_crewFreeCount}/{_crewTotal}";

    public void SaveTempDataOfResorces(ShipView.RoomType _tempRoomType, int quantity) =>
        Shown.SaveTempDataOfResorces(_tempRoomType, quantity);

    /// <inheritdoc cref="PlayerState.UpdateTempDataToHud"/>
    public void UpdateTempDataToHud() => Shown.UpdateTempDataToHud();

    public bool isPlusZembriteActive() => PlusMark.ActiveInScene;

    public void ToggleZembriteButton(bool isenable) => PlusMark.SetActive(isenable);

    /// <summary>
    /// The scene and the spin wheel are looked at when the delay is over, not when this is called.
    /// </summary>
    public void CheckAndEnablePlusImageInhudZembrite(float delay) => CallLater(CheckInDelay, delay);

    /// <summary>
    /// The mark shows only aboard, in the System scene and in the fleet set-up, and hides itself
    /// elsewhere.
    /// </summary>
    public void CheckInDelay() =>
        ToggleZembriteButton(
            (Driver.IsInShipView() || Driver.IsInSystem() || Driver.IsInFleetSetUp()) && !isSpinWheelActive
        );

    /// <summary>
    /// An unknown capacity of 0 gives an empty bar and no limit mark, and avoids dividing by zero.
    /// The cast keeps the fraction: 250 of 1000 fills 0.25, where whole numbers would give 0. The
    /// limit mark is looked up by name under the bar's parent, so the two must stay siblings; it
    /// shows from exactly full upwards.
    /// </summary>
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
        // Zembrite has no capacity, so it gets its text alone, without a bar or limit mark.
        ZembriteCountText.Text = Utility.convertValuetoMillionOrBillion(_CollectibleZembrite);
        DrawExperience();
    }

    /// <summary>
    /// Switches only the icon. Aboard it follows ProductionMultiplierStatus; the set-up for the
    /// other hub scenes, missions and battles hides it, whatever the multiplier is.
    /// </summary>
    private void ShowProductionBoost(bool show) => productionMultiplierIcon.Node.SetActive(show);
}
