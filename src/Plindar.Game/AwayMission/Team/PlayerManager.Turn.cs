/*
 * Opens an officer's turn and sets the map up to match what that officer can reach. ActivatePlayer
 * makes the officer current, marks its tile as occupied and refreshes the arrows, then walks the
 * officer's in-range lists. Those lists are filled elsewhere and pruned here, so aliens that are
 * gone, beaten or out of range drop out as the turn starts. The attack button follows from the
 * same walk over the aliens, combined with the officer's remaining action points.
 */
namespace Plindar.Game;

// An officer's turn begins: the camera, the banner, the arrows, the aliens in sight and the bulbs of objects in reach.
public sealed partial class PlayerManager
{
    public void ActivatePlayer(PlayerStateMachine officer)
    {
        // A removed or downed officer gets no turn: the return comes before any change, so
        // currentPlayerGO still names the previous officer.
        if (!officer.IsAlive() || !officer.bIsPlayerAlive)
            return;
        officer.SetOfficerReviveStatus(false);
        officer.EnableHealthBar(true);
        officer.EnableActionPtBar(true);
        currentPlayerGO = officer.Node;
        CameraFollowPlayer.getInstance()?.SetTarget(officer.Node, "Player");
        // IsTutorialDone also answers true when there is no MainDriver, so the event fires only
        // while a tutorial is really running.
        if (!IsTutorialDone())
            MainDriver.Instance.OrNull()?._tutManager.OrNull()?.FireEvent("SWITCHTURN");
        officer.bIsActive = true;
        officer.SetIsplayerSelectable(true);

        var board = Board;
        board?.showBanner(
            TextOf("UI_TURN_OF", officer.labelShort),
            ResourceDatabase.Instance.GetSprite(officer.officerCode),
            Color.White
        );
        board?.updateDirectionalArrowPosition(officer);
        // The tile is tagged before the connections and arrows are refreshed, so both calls
        // already find it occupied.
        if (officer.playerCurrentTile.IsAlive())
            officer.playerCurrentTile.Tag = Const.NONWALKABLE;
        board?.SetNodeConnectionOnStateChange(officer.playerCurrentTile, null);
        board?.checkForDirectionalArrows(officer);

        MarkAliensInSight(officer);
        foreach (var injured in officer.inRangeInjuredNPC)
            if (injured.OrNull()?.TryGet<EnemyStateMachine>() is { bIsEnemyAlive: true } alien)
            {
                alien.EnableBaseTileAnimator(true);
                board?.AddCharacterToList(injured);
            }
        // The loop walks a copy because the else branch removes from the list, and changing a list
        // while enumerating it throws.
        foreach (var ally in officer.inRangeAlliedNPC.ToArray())
            if (ally.IsAlive() && ally.bIsEnemyAlive)
                ally.EnableBaseTileAnimator(true);
            else
                officer.inRangeAlliedNPC.Remove(ally);
        playerInteractibleInRange(officer);
    }

    /// <summary>Shows or hides the bulbs of the objects next to the officer.</summary>
    public void playerInteractibleInRange(PlayerStateMachine officer)
    {
        // With no board the left side is null, which also differs from true, so the method returns
        // here too.
        if (Board?.CanShowBulb() != true || officer.inRangeInteractables.Count == 0)
            return;
        foreach (var item in officer.inRangeInteractables)
            if (item.IsAlive())
                ShowBulb(item);
    }

    /// <summary>
    /// The text before '#' in the object's name picks the case, and the matching component must be
    /// present as well; otherwise nothing happens. Each case passes true while work remains on the
    /// object and false once it is finished.
    /// </summary>
    private static void ShowBulb(Node item)
    {
        switch (CategoryOf(item))
        {
            case IOManager.ALIEN_DEVICE when item.TryGet<AlienDeviceStateMachine>() is { } device:
                device.EnableAlienDevicePopUp(!(device.isEngineeringDone && device.isScienceDone));
                break;
            case IOManager.ALIEN_TRANSPONDER when item.TryGet<AlienTransponderStateMachine>() is { } transponder:
                // A transponder already interacted with keeps its pop-up as it is, neither shown
                // nor hidden.
                if (!transponder.IsInteractedWithPlayer)
                    transponder.EnableAlienTransponderPopUp(
                        !(transponder.isEngineeringDone && transponder.isScienceDone)
                    );
                break;
            case IOManager.BLOCKAGES when item.TryGet<BlockageStateMachine>() is { } blockage:
                // An active blockage needs no bulb even with engineering undone; a successful
                // throw sets isCombatDone and isActive together, so its bulb goes off by the
                // second condition.
                blockage.EnableBlockagePopUp(
                    !(blockage.isEngineeringDone && blockage.isCombatDone || blockage.isActive)
                );
                break;
            case IOManager.ZEMBRITE_OUTCROP when item.TryGet<ZembriteOutcropStateMachine>() is { } outcrop:
                // Both skills done is not enough: the bulb stays until the outcrop has also
                // reached USED.
                outcrop.EnableZembriteOutcropPopUp(
                    !(
                        outcrop.isEngineeringDone
                        && outcrop.isScienceDone
                        && outcrop.zembriOutState == ZembriteOutcropStateMachine.ZembriOutState.USED
                    )
                );
                break;
            case IOManager.CLOAKED_OFFICER when item.TryGet<CloakedStateMachine>() is { } stranger:
                stranger.EnableCloakedPopUp(!stranger.isDiplomacyDone);
                break;
        }
    }

    /// <summary>The aliens in the officer's sight: markers, the turn list, and whether the officer may shoot.</summary>
    private void MarkAliensInSight(PlayerStateMachine officer)
    {
        var mission = AMStateMachine.Instance;
        if (officer.inRangeEnemies.Count == 0)
        {
            // An empty list would skip the loop below and leave the button as the last turn set
            // it, so it is switched off here.
            mission?.enableAttackButton(false, false);
            return;
        }
        // With a maximum of 5 steps, 3 taken leave 2 points and allow a shot at cost 2; 4 taken
        // leave 1 and do not.
        var canShoot = PointsLeft(officer) >= COST_FOR_COMBAT && Board?.isPlayerChance() == true;
        // Null means that no alien has decided, and the button then stays untouched. A later
        // alien's decision replaces an earlier one's.
        bool? attackButton = null;
        foreach (var alien in officer.inRangeEnemies.ToArray())
        {
            if (!alien.IsAlive())
            {
                officer.inRangeEnemies.Remove(alien);
                continue;
            }
            alien.EnableBaseTileAnimator(true);
            if (!alien.bIsEnemyAlive || alien._subType == EnemyStateMachine.SubType.Nutralized)
            {
                alien.EnableBaseTileAnimator(false);
                officer.inRangeEnemies.Remove(alien);
                attackButton = false;
            }
            else if (!alien.getPlayerIsInEnemyRange())
            {
                // An alien that merely went out of range leaves the list without deciding about
                // the button.
                alien.EnableBaseTileAnimator(false);
                officer.inRangeEnemies.Remove(alien);
            }
            else if (alien._subType == EnemyStateMachine.SubType.Hostile)
            {
                // A hostile alien joins the turn list only if it has officers in its own range,
                // but it becomes a combat target of this officer either way.
                if (alien.inRangePlayers.Count > 0)
                    Board?.AddCharacterToList(alien.Node);
                if (!officer.combatEnemies.Contains(alien))
                    officer.combatEnemies.Add(alien);
                attackButton = canShoot;
                alien.changeSelectionCircle(true);
            }
            else if (!canShoot)
                attackButton = false;
            else if (alien._subType != EnemyStateMachine.SubType.AlliedNPC)
                attackButton = true;
        }
        if (attackButton is { } enable)
            mission?.enableAttackButton(enable, false);
    }
}
