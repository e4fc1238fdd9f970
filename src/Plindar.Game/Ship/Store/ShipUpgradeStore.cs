/*
 * Lists the upgrades of the selected ship and passes a purchase on to FleetBattleSetup.
 * InitializeShipUpgradeInfo builds the cards only when the ship differs from the last one, then
 * gives each card the ship's current data. Prices are set while the cards are built, from an
 * upgrade's place in the list and the first upgrade's cost.
 */
namespace Plindar.Game;

/// <summary>The upgrades of the ship that is selected on the station. They are bought in the order of the list.</summary>
public sealed class ShipUpgradeStore
{
    private const string CardTemplate = "Prefabs/FleetSetup/ShipUpgradeNew";

    public List<ShipUpgradeThumbnail> allShipUpgradeThumbnails = [];

    private string? prevShipCode;

    public static ShipUpgradeStore Instance => PerRun.Single<ShipUpgradeStore>();

    private static Node Content => RoomStore.Instance!._shipUpgradeContentObj;

    public void InitializeShipUpgradeInfo()
    {
        // With no ship selected, the cards stay as they are.
        if (Hud.Instance.shipOption.ship is not { } ship)
            return;
        if (ship.code != prevShipCode)
            BuildCards(ship.code);
        UpdateAllUpgradeThumbnail(ship);
    }

    /// <summary>
    /// Nodes and list are emptied together, so the list keeps no destroyed cards.
    /// </summary>
    public void ClearShipUpgradeStore()
    {
        RoomStore.DestroyChildObjects(Content);
        allShipUpgradeThumbnails.Clear();
    }

    public void UpdateAllUpgradeThumbnail(ShipSessionData ship) =>
        allShipUpgradeThumbnails.ForEach(card => card.InitPart(ship));

    /// <summary>
    /// Needs a selected ship. Its name is read before the upgrade starts, so the log does not
    /// depend on what is selected when onPaid runs.
    /// </summary>
    public void ShipUpgradeButtonAction(Cost price, ShipUpgradeData upgrade)
    {
        var shipName = Hud.Instance.shipOption.ship!.label;
        FleetBattleSetup.Instance?.UpgradeShip(price, upgrade.code, onPaid: LogPurchase);
        SpaceStation.Instance?.ResetFleetStation();

        void LogPurchase()
        {
            LogToAll(
                EVENT_NAME.SHIP_UPGRADE,
                ("Ship_name", shipName),
                ("Upgrade_name", upgrade.label),
                ("Command", price.command),
                ("Research", price.research),
                ("Power", price.power)
            );
            LogPayment("Ship_Upgrade", "Upgrade ship ability", price, $"{shipName}_{upgrade.label}");
        }
    }

    /// <summary>Every price derives from that of the ship's first upgrade, whatever the upgrade's own record says.</summary>
    private static Cost PriceAt(int index, Cost first)
    {
        // The rise is linear, not compound. With a multiplier of 1.5 and a first price of 100, the
        // upgrades cost 100, 150, 300 and 450. Fractions are cut off, and time is not scaled.
        var factor = index == 0 ? 1 : index * Master.getFloatValueBasedOnKey(MVController.SHIP_UPGRADE_COST_MULTIPLIER);
        return new()
        {
            command = (int)(factor * first.command),
            research = (int)(factor * first.research),
            power = (int)(factor * first.power),
            time = first.time,
        };
    }

    private void BuildCards(string shipCode)
    {
        prevShipCode = shipCode;
        ClearShipUpgradeStore();
        // An upgrade that the game data has switched off, or does not hold, is not for sale; the rest keep their order.
        var known = GameInfo.GetShipUpgradeDataDict();
        // The filter must come before the lookup, which would throw on an unknown code.
        List<ShipUpgradeData> upgrades =
        [
            .. GameInfo
                .GetShipsDataDict()[shipCode]
                .associatedUpgrades.Where(known.ContainsKey)
                .Select(code => known[code]),
        ];
        foreach (var (index, upgrade) in upgrades.Index())
        {
            var card = Assets
                .Template(CardTemplate)
                .Instantiate(Content)
                .Named(upgrade.code)
                .Get<ShipUpgradeThumbnail>();
            // The index counts only the upgrades kept, so if the first is left out, the second
            // takes index 0 and sets the base price. An empty list never gets here, which keeps
            // upgrades[0] valid.
            card.InitShipThumbnail(upgrade, index, PriceAt(index, upgrades[0].upgradeCost));
            allShipUpgradeThumbnails.Add(card);
        }
    }
}
