/*
 * Trigger callbacks from the physics drive everything here: each one resolves the owner and the
 * other ship, splits allies from enemies, then takes the online path or the one against bots. The
 * results live on the ships, not in the area: the lists belong to the owner and are shared by its
 * two areas, while the range type is written on the ship seen. Since a stay can repeat for the
 * same ship, its steps must bear repetition without filing a ship twice. Against bots an enemy is
 * filed in the long or the short list, not both.
 */
using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Game;

/// <summary>
/// A ship's short or long range area: while its ship has the turn it files the ships within it as enemies in long or
/// short range or as allies, and marks the enemies; it forgets them as they leave. Online both areas file enemies in
/// the long range list, and only the range type tells them apart.
/// </summary>
public sealed class FBShipSightRange : Component, ITriggerListener
{
    /// <summary>The ship that owns the area, its parent.</summary>
    public FBShipStateMachine? player;

    /// <summary>
    /// Set in the initializer by createRange, before the area is added to its node.
    /// </summary>
    public bool isLongRange;

    private InRangeType Kind => isLongRange ? InRangeType.LONG_RANGE : InRangeType.SHORT_RANGE;

    protected override void OnStart() => player = Node.Parent?.TryGet<FBShipStateMachine>();

    public void OnTriggerEnter(Trigger other) => OnTriggerStay(other);

    public void OnTriggerStay(Trigger other)
    {
        // Ships already inside when the owner gains the turn are picked up by the next stay,
        // without entering again.
        if (
            player.OrNull() is not { _isActiveShip: true, _healthPoints: >= 1 } owner
            || Ship(other, owner) is not { } ship
        )
            return;
        if (ship._healthPoints < 1)
        {
            // The dying are never targets.
            owner.inLR_Enemies.Remove(ship.Node);
            owner.inSR_Enemies.Remove(ship.Node);
            return;
        }
        // Allies from both areas share the long range list; only the range type separates them.
        if (!owner.IsEnemyOf(ship))
        {
            AddOnce(owner.inLR_Players, ship.Node);
            ship._rangeType = Kind;
        }
        else if (IsOnlineBattle)
            SeeOnline(owner, ship);
        else
            SeeAgainstBots(owner, ship);
    }

    public void OnTriggerExit(Trigger other)
    {
        // Unlike a stay, leaving does not need the owner to have the turn, so its lists drop ships
        // that move away in between.
        if (player.OrNull() is not { _healthPoints: >= 1 } owner || Ship(other, owner) is not { } ship)
            return;
        if (!owner.IsEnemyOf(ship))
        {
            if (isLongRange)
            {
                owner.inLR_Players.Remove(ship.Node);
                ship._rangeType = InRangeType.NONE;
            }
            else
                ship._rangeType = InRangeType.LONG_RANGE;
            return;
        }
        // Leaving the short area counts as still being in the long one, so the mark and the health
        // bar stay.
        if (!isLongRange)
        {
            // Only an enemy that was in the short list moves back to the long one.
            if (!IsOnlineBattle && owner.inSR_Enemies.Remove(ship.Node))
                AddOnce(owner.inLR_Enemies, ship.Node);
            ship._rangeType = InRangeType.LONG_RANGE;
            return;
        }
        // The removal's result is kept because the unmarking depends on it: a bot unmarks even an
        // unlisted enemy, another owner only a listed one.
        var wasListed = owner.inLR_Enemies.Remove(ship.Node);
        var unmarks = !IsOnlineBattle && owner._isActiveShip && (wasListed || owner._type == PlayerType.BOTS);
        if (unmarks)
            Unmark(ship);
        HideBarUnlessIdle(owner, ship);
        if (IsOnlineBattle || owner._type == PlayerType.BOTS)
            ship.EnableSelectionTile(false);
        ship._rangeType = InRangeType.NONE;
    }

    private void SeeAgainstBots(FBShipStateMachine owner, FBShipStateMachine enemy)
    {
        // An enemy in the short list is absent from the long one, so this branch also runs for it
        // and marks it again, on whatever tile it now stands.
        if (!owner.inLR_Enemies.Contains(enemy.Node))
        {
            if (!owner.inSR_Enemies.Contains(enemy.Node))
                owner.inLR_Enemies.Add(enemy.Node);
            if (!enemy.isInvisible)
                Mark(owner, enemy);
            if (!owner.IsCurrentState<FBShipStateIdle>())
                enemy.EnableHealthBar(true);
        }
        if (isLongRange)
        {
            enemy._rangeType = InRangeType.LONG_RANGE;
            return;
        }
        if (!owner.inSR_Enemies.Contains(enemy.Node))
        {
            owner.inSR_Enemies.Add(enemy.Node);
            owner.inLR_Enemies.Remove(enemy.Node);
            if (!enemy.isInvisible)
                Mark(owner, enemy);
        }
        enemy._rangeType = InRangeType.SHORT_RANGE;
    }

    private void SeeOnline(FBShipStateMachine owner, FBShipStateMachine enemy)
    {
        if (!owner.inLR_Enemies.Contains(enemy.Node))
        {
            owner.inLR_Enemies.Add(enemy.Node);
            if (!owner.IsCurrentState<FBShipStateIdle>())
                enemy.EnableHealthBar(true);
        }
        enemy.EnableSelectionTile(true);
        enemy._rangeType = Kind;
    }

    /// <summary>The enemy's border in the owner's colour, over its tile in place of the owner's overlay.</summary>
    private static void Mark(FBShipStateMachine owner, FBShipStateMachine enemy)
    {
        if (enemy._currentTile.OrNull() is { } tile)
        {
            // Overlays carry the name of the tile they cover, which is how the one under the enemy
            // is found.
            foreach (var overlay in owner.generatedTileObj)
                if (overlay.IsAlive() && overlay.Name == tile.Name)
                    overlay.SetActive(false);
            tile.TryGet<SpriteRenderer>()?.Enabled = false;
        }
        if (enemy.borderAnim.OrNull() is not { } border)
            return;
        border.Node.SetActive(true);
        var turns = World.Cached<FBGameplayHandler>();
        // Without a cached handler, or for any other owner type, the edge keeps its present
        // colour.
        if (
            border.Node.ChildCount > 0
            && border.Node.Child(0).TryGet<SpriteRenderer>() is { } edge
            && turns is not null
        )
        {
            if (owner._type == PlayerType.PLAYER)
                edge.Color = turns.rangeColorRed;
            else if (owner._type == PlayerType.BOTS)
                edge.Color = turns.rangeColorBlue;
        }
    }

    private static void Unmark(FBShipStateMachine enemy)
    {
        enemy.borderAnim.OrNull()?.Node.SetActive(false);
        enemy._currentTile.OrNull()?.TryGet<SpriteRenderer>()?.Enabled = true;
    }

    private static void HideBarUnlessIdle(FBShipStateMachine owner, FBShipStateMachine ship)
    {
        if (!owner.IsCurrentState<FBShipStateIdle>())
            ship.EnableHealthBar(false);
    }

    /// <summary>
    /// With no handler cached the comparison is false, so the battle counts as offline.
    /// </summary>
    private static bool IsOnlineBattle =>
        World.Cached<FBGameplayHandler>()?._battleMode == FBGameplayHandler.BattleMode.ONLINE_MODE;

    /// <summary>Another ship's body; the owner's own and anything else do not count.</summary>
    private static FBShipStateMachine? Ship(Trigger other, FBShipStateMachine owner) =>
        other.Node.Tag is "Player" or "Enemy" && other.Node.TryGet<FBShipStateMachine>() is { } ship && ship != owner
            ? ship
            : null;

    private static void AddOnce(List<Node> list, Node ship)
    {
        if (!list.Contains(ship))
            list.Add(ship);
    }
}
