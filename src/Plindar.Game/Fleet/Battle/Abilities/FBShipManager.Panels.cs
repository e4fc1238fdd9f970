/*
 * Builds each ship's row of ability buttons, hidden at first, and later shows the row of the
 * selected ship. Both Create methods fill a panel and hand it to Shelve, which records its ship in
 * panelShips and adds it to the ship or officer list of panels. ShowOnly walks such a list, so a
 * panel must be shelved before selecting its ship can show it. MarkUsed disables a button after
 * use, and ShowOnly enables it again once its ship is selected with the cool-down at zero.
 */
namespace Plindar.Game;

// One panel of ship ability buttons and one of officer ability buttons for each ship, named by its code. A ship's
// button is named by its upgrade's code, an officer's by the officer's ability code.
public sealed partial class FBShipManager
{
    private const string ShipPanelName = "ShipAbilityPanel";
    private const string OfficerPanelName = "OfficerAbilityPanel";
    private const string ShipContentTemplate = "Prefabs/PvP/ShipAbilityContentElement";
    private const string ShipButtonTemplate = "Prefabs/PvP/ShipAbilityButtonElement";
    private const string OfficerContentTemplate = "Prefabs/PvP/OfficerAbilityContentElement";
    private const string OfficerButtonTemplate = "Prefabs/PvP/OfficerAbilityButtonElement";

    /// <summary>Whose each panel is: online the host has panels for both fleets, which may hold ships of one code.</summary>
    private readonly Dictionary<Node, FBShipStateMachine> panelShips = [];

    /// <summary>
    /// Upgrade records are keyed by "o" and the number, so ability 194 is looked up as "o194". An
    /// ability without a record is left out, and the panel may end up empty.
    /// </summary>
    public Node? CreateShipAbilityIconsBasedOnShip(FBShipStateMachine ship, List<ShipAbility> abilities)
    {
        var panel = Instantiate(ShipContentTemplate, ship._code);
        foreach (var ability in abilities)
        {
            if (!GameInfo.GetShipUpgradeDataDict().TryGetValue("o" + (int)ability, out var record))
                continue;
            // The name also serves as a key: EnableSelectedShipsAbility drops its first character
            // to find the cool-down, so a code "o194" leads to "194" in _shipAbilityDict.
            var button = Instantiate(ShipButtonTemplate, record.code, panel);
            button.Get<Label>("Text").Text = Texts.ShipUpgradeName(record.label);
            button.Get<Label>("AP").Text = "";
            // The icons come with the battle's bundle, which files no sprites of its own.
            button.Get<Image>("AbilityImage").Sprite = Assets.Sprite("sai_" + record.code);
            var control = button.Get<Button>();
            control.OnClick.Set(() => ShipAbilityUsePrompt(ship, ability, control, record));
        }
        return Shelve(panel, ship, UIManager?._shipAbilityIconsViewport, shipIconsiSUIContentRoots);
    }

    /// <summary>An officer without an ability brings no button.</summary>
    public Node? CreateOfficerAbilityIconsBasedOnShip(FBShipStateMachine ship)
    {
        var panel = Instantiate(OfficerContentTemplate, ship._code);
        foreach (var officer in ship._officersAssignedDict.Values)
        {
            if (
                officer.abilityCode.Length == 0
                || !GameInfo.GetofficerAbilityDataDict().TryGetValue(officer.abilityCode, out var record)
            )
                continue;
            var button = Instantiate(OfficerButtonTemplate, officer.abilityCode, panel);
            button.Get<Label>("Text").Text = ShownName(Texts.OfficerAbilityName(record.label));
            button.Get<Label>("AP").Text = "";
            button.Get<Image>("OfficerImage").Sprite = ResourceDatabase.Instance.GetSprite(officer.code);
            var control = button.Get<Button>();
            // Read now, so the click passes on the code the officer had when the button was built.
            var officerCode = officer.code;
            control.OnClick.Set(() => OfficerAbilityUsePrompt(record, ship, control, officerCode));
        }
        return Shelve(panel, ship, UIManager?._officerAbilityIconsViewport, officerIconsiSUIContentRoots);
    }

    public void EnableSelectedShipsAbilityPanel(bool on) => ShowPanel(ShipPanelName, on);

    public void EnableSelectedShipOfficerAbilityPanel(bool on) => ShowPanel(OfficerPanelName, on);

    /// <summary>Shows the ship's panel, hides the others and enables the buttons that are ready.</summary>
    public void EnableSelectedShipsAbility(FBShipStateMachine ship) =>
        ShowOnly(
            shipIconsiSUIContentRoots,
            ship,
            name => ship._shipAbilityDict.GetValueOrDefault(name[1..]) is { _cooldownTurns: 0 },
            ShipPanelName
        );

    /// <summary>
    /// The button's name is used whole as the key of _officersAssignedDict. An officer missing
    /// there, or without officerAbility data, counts as not ready.
    /// </summary>
    public void EnableSelectedShipOfficerAbility(FBShipStateMachine ship) =>
        ShowOnly(
            officerIconsiSUIContentRoots,
            ship,
            name => ship._officersAssignedDict.GetValueOrDefault(name)?.officerAbility is { _coolDownTurns: 0 },
            OfficerPanelName
        );

    public void DisableAllShipAbilityIcons() => HideAll(shipIconsiSUIContentRoots, ShipPanelName);

    public void DisableAllShipOfficerAbilityIcons() => HideAll(officerIconsiSUIContentRoots, OfficerPanelName);

    /// <summary>Shows the used look of a button: not to be pressed, marked, its cool-down whole.</summary>
    internal static void MarkUsed(Button button) => SetReady(button, false);

    /// <summary>
    /// The cool-down picture knows two states, empty or full, and does not show how many turns are
    /// left. A button that lacks either child is still switched.
    /// </summary>
    private static void SetReady(Button button, bool ready)
    {
        button.Interactable = ready;
        button.Node.Find("SelectedState")?.SetActive(!ready);
        if (button.Node.Find("CoolDownImage")?.TryGet<Image>() is { } fill)
            fill.FillAmount = ready ? 0 : 1;
    }

    private static FBUIManager? UIManager => World.Cached<FBUIManager>();

    private static Node Instantiate(string template, string name, Node? parent = null)
    {
        var node = Assets.Template(template).Instantiate(parent);
        node.Name = name;
        return node;
    }

    private Node Shelve(Node panel, FBShipStateMachine ship, Node? viewport, List<Node> panels)
    {
        // Destroyed panels would otherwise stay as keys. They are collected into an array first,
        // so that nothing is removed while the keys are being walked.
        foreach (var gone in panelShips.Keys.Where(node => !node.IsAlive()).ToArray())
            panelShips.Remove(gone);
        panelShips[panel] = ship;
        // Without a viewport the panel is still registered and hidden, but it has no parent.
        if (viewport.OrNull() is { } shelf)
        {
            panel.SetParent(shelf);
            shelf.Fill();
        }
        panels.Add(panel);
        panel.SetActive(false);
        return panel;
    }

    private static void ShowPanel(string name, bool on) =>
        UIManager.OrNull()?._canvasObj.OrNull()?.Find(name)?.SetActive(on);

    /// <remarks>A ship without buttons on the row leaves the row hidden, not an empty plate.</remarks>
    private void ShowOnly(List<Node> panels, FBShipStateMachine ship, Func<string, bool> isReady, string holder)
    {
        var hasButtons = false;
        foreach (var panel in panels)
        {
            if (!panel.IsAlive())
                continue;
            // A panel with no entry in panelShips yields null here and so is hidden for a live
            // ship.
            var isShips = panelShips.GetValueOrDefault(panel) == ship;
            panel.SetActive(isShips);
            if (!isShips)
                continue;
            hasButtons |= panel.ChildCount > 0;
            // This pass can enable a button but not disable one: with two turns of cool-down left,
            // a used button keeps its used look.
            foreach (var button in panel.Children.Select(child => child.TryGet<Button>()).OfType<Button>())
                if (!button.Interactable && isReady(button.Node.Name))
                    SetReady(button, true);
        }
        // The holder is only hidden here. Showing it is left to the two panel switches above, so
        // calling one of those afterwards would bring an empty row back.
        if (!hasButtons)
            ShowPanel(holder, false);
    }

    private static void HideAll(List<Node> panels, string holder)
    {
        foreach (var panel in panels)
            panel.OrNull()?.SetActive(false);
        ShowPanel(holder, false);
    }
}
