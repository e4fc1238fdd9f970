using System.Globalization;

namespace Plindar.Game;

/// <summary>
/// Parses ability texts and applies ship abilities, in battle and, for finished passive upgrades, at the station. It
/// keeps no state of its own: every operation works on its arguments. An ability whose text is broken is reported
/// and skipped, and costs nothing.
/// </summary>
public sealed partial class FBShipAbilityHandler : Component
{
    public static FBShipAbilityHandler? Instance => World.Cached<FBShipAbilityHandler>();

    /// <exception cref="FormatException">A known key without a whole number.</exception>
    public FBShipAbilityData GetAbilityData(string abilityText) => AbilityText.ReadShip(abilityText);

    public Dictionary<string, string> GetAbilityCode(string abilityText) => AbilityText.Pairs(abilityText);

    /// <summary>One ship ability: on a battle ship, or without one on the saved record of <paramref name="shipCode"/>.</summary>
    public void ApplyAbilityBasedLogic(
        ShipAbility ability,
        FBShipStateMachine? ship,
        string abilityText,
        string shipCode,
        bool isFromTurnShift
    )
    {
        try
        {
            if (ship is null)
                ApplyPassive(ability, abilityText, shipCode);
            else
                ApplyInBattle(ability, ship, isFromTurnShift);
        }
        catch (FormatException error)
        {
            ReportBroken((int)ability, error);
            return;
        }
        if (ship is not null)
            Charge(ship, UpgradeRecord(ability)?.actionPoints ?? 0);
    }

    /// <summary>Takes a passive upgrade's effect off the saved record and saves it.</summary>
    public void RemovePassiveAbility(ShipAbility ability, string abilityText, ShipSessionData ship)
    {
        FBShipAbilityData data;
        try
        {
            data = GetAbilityData(abilityText);
        }
        catch (FormatException error)
        {
            ReportBroken((int)ability, error);
            return;
        }
        TakeOff(ability, data, ship);
        SessionShipSavedData.Instance.UpdateShipData(ship.code, ship, true);
    }

    /// <summary>Counts a timed ability down at the end of the ship's turn, or ends it.</summary>
    public void CheckForShipAbilityTurnCount(ShipAbility ability, FBShipStateMachine ship)
    {
        if (DataOf(ship, ability) is not { } data || !AbilityRules.CountDown(ref data._noOfTurnsAbilityStays))
            return;
        if (ability == ShipAbility.ABILITY_194)
        {
            // Those in range now, and those it cloaked that have sailed out of range since.
            var gone = ship.cloakedByWeb.Where(node =>
                node.OrNull()?.TryGet<FBShipStateMachine>() is { _healthPoints: > 0 }
            );
            CloakOrDecloakShips([.. ship.inLR_Players.Union(gone)], false);
            ship.cloakedByWeb.Clear();
        }
        if (ability == ShipAbility.ABILITY_191)
            ship.MakeShipInvisible(false);
        ship.RemoveAbility(ability);
    }

    /// <summary>Cloaks the player's ships of the list in a battle against bots, or uncloaks every cloaked ship of it.</summary>
    public void CloakOrDecloakShips(List<Node> ships, bool cloak)
    {
        foreach (var node in ships.ToArray())
        {
            if (node.OrNull()?.TryGet<FBShipStateMachine>() is not { } ship)
                continue;
            if (!cloak)
            {
                if (!ship.isInvisible)
                    continue;
                ship.MakeShipInvisible(false);
                ship.RemoveAbility(ShipAbility.ABILITY_191);
            }
            else if (!IsOnline && ship._type == FBShipStateMachine.PlayerType.PLAYER)
                MarkCloaked(ship);
        }
    }

    /// <summary>The web cloaks the ships of the list, and its caster keeps them to see them again when it ends.</summary>
    public void CloakWeb(FBShipStateMachine caster, List<Node> ships)
    {
        // A ship that was cloaked already is the web's only while it stays in range, as before.
        var seen = ships.Where(node => node.OrNull()?.TryGet<FBShipStateMachine>() is { isInvisible: false }).ToList();
        CloakOrDecloakShips(ships, true);
        foreach (var node in seen)
            if (node.Get<FBShipStateMachine>().isInvisible && !caster.cloakedByWeb.Contains(node))
                caster.cloakedByWeb.Add(node);
    }

    /// <summary>Of the first two ships only, the one with the shorter path; the second on a tie.</summary>
    public FBShipStateMachine? GetNearestEnemy(List<FBShipStateMachine> ships) =>
        ships.Count switch
        {
            0 => null,
            1 => ships[0],
            _ => AbilityRules.FirstIsNearer(PathLength(ships[0]), PathLength(ships[1])) ? ships[0] : ships[1],
        };

    public void AttackNearestEnemy(FBShipStateMachine attacker, FBShipStateMachine target)
    {
        if (attacker.getTargetToAttack(target.Node) is not { } lineOfFire)
            return;
        target.MakeShipInvisible(false);
        target.RemoveAbility(ShipAbility.ABILITY_191);
        attacker.StartAttack(target.Node, lineOfFire);
    }

    internal static bool IsOnline =>
        World.Cached<FBGameplayHandler>()?._battleMode == FBGameplayHandler.BattleMode.ONLINE_MODE;

    /// <summary>Whether the ship is of this device's own side: it stays in sight when cloaked.</summary>
    internal static bool IsOwnSide(FBShipStateMachine ship) =>
        BattleSides.IsOwnSide(
            ship._type,
            ship._onlinetype,
            IsOnline,
            FBNetworkManager.Instance?.m_NetPlayer?.IsHostSide ?? false
        );

    /// <summary>Cloaked, yet drawn in grey for its own side, with its bars and marks.</summary>
    private static void MarkCloaked(FBShipStateMachine ship)
    {
        ship.isInvisible = true;
        if (ship._sprite.OrNull() is { } sprite)
            sprite.Color = AbilityRules.CloakedGrey;
    }

    private static FBShipAbilityData? DataOf(FBShipStateMachine ship, ShipAbility ability) =>
        ship._shipAbilityDict.GetValueOrDefault(((int)ability).ToString(CultureInfo.InvariantCulture));

    private static ShipUpgradeData? UpgradeRecord(ShipAbility ability) =>
        GameInfo.GetShipUpgradeDataDict().TryGetValue("o" + (int)ability, out var record) ? record : null;

    private static void Charge(FBShipStateMachine ship, int points)
    {
        ship._playerStepsCount += points;
        ship.UpdateActionPointsBar();
    }

    private static int? PathLength(FBShipStateMachine ship) => ship._playerPathFinder.OrNull()?.solvedPath?.Count;

    private void ReportBroken(int number, FormatException error) =>
        Diagnostics.Report($"Ability {number} is left out: {error.Message}", this);
}
