using System.Globalization;

namespace Plindar.Game;

// What the end of a ship's turn does to its abilities.
public sealed partial class FBGameplayHandler
{
    private const string CoolDownImage = "CoolDownImage";

    /// <summary>The ship abilities that act at every end of their ship's turn, in the order they act.</summary>
    private static readonly ShipAbility[] TurnEndAbilities =
    [
        ShipAbility.ABILITY_191,
        ShipAbility.ABILITY_192,
        ShipAbility.ABILITY_193,
        ShipAbility.ABILITY_194,
        ShipAbility.ABILITY_195,
        ShipAbility.ABILITY_196,
        ShipAbility.ABILITY_197,
        ShipAbility.ABILITY_198,
    ];

    /// <summary>The timed ship and officer abilities of the ship, counted down.</summary>
    public void CheckForAbilities(FBShipStateMachine ship)
    {
        if (!IsOnline && ship._type != FBShipStateMachine.PlayerType.PLAYER)
            return;
        if (FBShipAbilityHandler.Instance.OrNull() is not { } handler)
            return;
        foreach (var ability in TurnEndAbilities)
            if (ship._shipAbilityList.Contains(ability))
                handler.ApplyAbilityBasedLogic(ability, ship, "", "", true);
        if (ship._officerAbilityList.Count == 0)
            return;
        foreach (var code in ship._officersAssignedDict.Keys.ToArray())
            if (OfficerAbilityOf(code) is { } ability && ship._officerAbilityList.Contains(ability))
                handler.ApplyOfficerAbilityBasedLogic(ability, ship, true);
    }

    public void UpdateCoolDownTurns(FBShipStateMachine ship)
    {
        var screens = World.Cached<FBUIManager>();
        foreach (var button in WaitingButtons(screens?._shipAbilityIconsViewport, ship._code))
            if (
                button.Node.Name.Length > 1
                && ship._shipAbilityDict.GetValueOrDefault(button.Node.Name[1..]) is { } data
            )
            {
                data._cooldownTurns = Math.Max(0, data._cooldownTurns - 1);
                ShowCoolDown(button, data._cooldownTurns, data._cooldownTurnsMax);
            }
        foreach (var button in WaitingButtons(screens?._officerAbilityIconsViewport, ship._code))
            if (
                button.Node.Name.Length > 0
                && ship._officersAssignedDict.GetValueOrDefault(button.Node.Name) is { } officer
            )
            {
                var data = officer.officerAbility;
                data._coolDownTurns = Math.Max(0, data._coolDownTurns - 1);
                ShowCoolDown(button, data._coolDownTurns, data._coolDownTurnsMax);
            }
    }

    /// <summary>One more ship ability for a hard bot.</summary>
    public void ApplyAbilityForBot(FBShipStateMachine ship)
    {
        var ability = ship.GetShipAbilityForBot();
        if (ability == ShipAbility.NONE)
            return;
        ship.UpdateShipAbilityList(ability);
        FBShipAbilityHandler
            .Instance.OrNull()
            ?.ApplyAbilityBasedLogic(ability, ship, AbilityCodePrefix + (int)ability, ship._code, false);
    }

    private const string AbilityCodePrefix = "o";

    /// <summary>The officer ability of a code "o" + number; none for an officer without one, or a code of no ability.</summary>
    public static OfficerAbility? OfficerAbilityOf(string code) =>
        code.Length > 1
        && int.TryParse(code.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && Enum.IsDefined((OfficerAbility)number)
        && number != 0
            ? (OfficerAbility)number
            : null;

    /// <summary>A cooling button's fill; with no cool-down at all it shows empty.</summary>
    public static float CoolDownFill(int turnsLeft, int turnsMax) => turnsMax > 0 ? (float)turnsLeft / turnsMax : 0;

    private static IEnumerable<Button> WaitingButtons(Node? viewport, string shipCode) =>
        viewport.OrNull()?.Find(shipCode)?.FindAllBelow<Button>(includeInactive: true).Where(b => !b.Interactable)
        ?? [];

    private static void ShowCoolDown(Button button, int turnsLeft, int turnsMax)
    {
        if (button.Node.Find(CoolDownImage)?.TryGet<Image>() is { } image)
            image.FillAmount = CoolDownFill(turnsLeft, turnsMax);
    }
}
