/*
 * Turns trigger contacts of one officer's sight area into revealed map objects and into that
 * officer's lists of enemies, allies and injured aliens. At start it takes the officer from the
 * parent node and shapes the area to that officer's range; until then aliens are ignored. Entry
 * reveals and lists, staying in sight corrects the lists as sides and distances change, and exit
 * removes the alien and may end its encounter. Aliens pass one common filter on all three paths,
 * while pick-ups and objects skip it. The lists live on the officer, so other officers' lists can
 * tell whether an alien is still seen.
 */
namespace Plindar.Game;

/// <summary>On an officer's sight range: what comes into sight is revealed, and aliens join the turn list.</summary>
public sealed class PlayerSightRange : Component, ITriggerListener
{
    /// <summary>
    /// Tags of the colliders that the area meets. For the object tags the collider's parent is
    /// taken as the object itself.
    /// </summary>
    public const string ZEMBRI_OUTCROP_SR = "zembrioutSR";
    public const string ALIENDEVICE_SR = "alienDeviceSR";
    public const string ALIENTRANSPONDER_SR = "alienTransponderSR";
    public const string BLOCKAGE_SR = "blockageSR";
    public const string CLOAK_SR = "cloakSR";
    public const string COLLECTIBLE_TAG = "collectible";
    public const string FLOOR_HAZARD_TAG = "floorhazard";

    private const string EnemyTag = "Enemy";
    private const string CloakedPickUp = "cloaked";
    private const int AlienFogRange = 2;
    private const int OutcropFogRange = 2;
    private const int ObjectFogRange = 3;

    /// <summary>
    /// The tags that lead to RevealObject. The collectible tag is absent because a pick-up takes
    /// its own path, which needs no parent node.
    /// </summary>
    private static readonly string[] ObjectTags =
    [
        ZEMBRI_OUTCROP_SR,
        ALIENDEVICE_SR,
        ALIENTRANSPONDER_SR,
        BLOCKAGE_SR,
        CLOAK_SR,
        FLOOR_HAZARD_TAG,
    ];

    /// <summary>
    /// Null until OnStart, and after it when the parent is no officer; canTrigger is then false, so
    /// no alien is handled.
    /// </summary>
    public PlayerStateMachine? psm;
    /// <summary>
    /// May be null when there is no board; reveals, fog and turn list changes are then skipped,
    /// while the officer's lists are still kept.
    /// </summary>
    public AMManager? ammanagerInstance;
    public VMGameManager? vmgamemanagerInstance;

    /// <summary>
    /// Looked up at each use. Without a mission the button calls are skipped, and canTrigger does
    /// not count that as attack mode.
    /// </summary>
    private static AMStateMachine? Mission => AMStateMachine.Instance;

    public void OnTriggerEnter(Trigger other)
    {
        var seen = other.Node;
        if (seen.Tag == COLLECTIBLE_TAG)
            RevealPickUp(seen);
        if (Array.IndexOf(ObjectTags, seen.Tag) >= 0 && seen.Parent is { } owner)
            RevealObject(seen, owner);
        if (Alien(seen) is { } alien && psm is { } officer)
            Sight(officer, alien);
    }

    /// <summary>Keeps the lists right when an alien in sight changes sides.</summary>
    public void OnTriggerStay(Trigger other)
    {
        if (Alien(other.Node) is not { } alien || psm is not { } officer)
            return;
        var side = alien._subType;
        // An alien that is neutralized while in sight is still among the enemies: this moves it to
        // the allies once, and at the next step the Contains check finds it there.
        if (SightRules.IsFriend(side) && !officer.inRangeAlliedNPC.Contains(alien))
        {
            officer.inRangeAlliedNPC.Add(alien);
            officer.inRangeEnemies.Remove(alien);
        }
        if (SightRules.IsTarget(side) && !officer.inRangeEnemies.Contains(alien))
        {
            officer.inRangeEnemies.Add(alien);
            officer.inRangeAlliedNPC.Remove(alien);
        }
        if (side == EnemyStateMachine.SubType.AlliedNPC)
            JoinAlliesFight(alien);
        else if (side == EnemyStateMachine.SubType.InjuredNPC)
        {
            // An alien usually comes into sight from further off than one tile, so the distance is
            // tested again here until the officer stands next to it.
            if (!officer.inRangeInjuredNPC.Contains(alien.Node) && IsNextTo(officer, alien))
                officer.inRangeInjuredNPC.Add(alien.Node);
            if (officer.bIsActive)
                alien.EnableBaseTileAnimator(true);
        }
        // The attack button speaks for the officer whose turn it is, so the others stop here.
        if (!officer.bIsActive)
            return;
        if (SightRules.IsFriend(side) && !officer.inRangeAlliedNPC.Contains(alien))
            officer.inRangeAlliedNPC.Add(alien);
        Mission?.enableAttackButton(canEnableAttackButton(alien), false);
    }

    public void OnTriggerExit(Trigger other)
    {
        if (Alien(other.Node) is not { } alien || psm is not { } officer)
            return;
        if (officer.bIsActive)
            alien.changeSelectionCircle(true);
        alien.EnableBaseTileAnimator(false);
        // An injured alien is no target, so neither the range flag nor the turn list is touched
        // for it.
        if (alien._subType == EnemyStateMachine.SubType.InjuredNPC)
        {
            officer.inRangeInjuredNPC.Remove(alien.Node);
            return;
        }
        // Must come before IsStillSeen, which searches the team's lists: this officer's own entry
        // would otherwise count as someone still seeing the alien.
        officer.inRangeEnemies.Remove(alien);
        if (IsStillSeen(alien))
            alien.setPlayerIsInEnemyRange(true);
        else
        {
            // Full health is the test for leaving the turn list: an alien at 30 of 40 stays in it
            // when nobody sees it, one at 40 of 40 is taken out.
            alien.setPlayerIsInEnemyRange(false);
            // Walking away from an unhurt alien ends the encounter with it.
            if (
                alien._health == alien._maxHealth
                && ammanagerInstance is { } board
                && board._combatCharsList.Contains(alien.Node)
            )
                board.RemovePlayerFromList(alien.Node);
        }
        officer.inRangeAlliedNPC.Remove(alien);
        Mission?.enableAttackButton(false, false);
    }

    /// <summary>Aliens are ignored while a combat view runs, in attack mode, and by a fallen officer.</summary>
    public bool canTrigger() =>
        !PlayerManager.Instance.isAttackAnimRunning()
        && Mission?.IsCurrentState<AMStateAttack>() != true
        && psm is { bIsPlayerAlive: true };

    /// <summary>
    /// The list must hold some target, not necessarily this alien; the alien itself can only forbid
    /// the attack, by being neutralized or in a talk. A missing officer gives false, a missing
    /// board does not.
    /// </summary>
    public bool canEnableAttackButton(EnemyStateMachine alien) =>
        psm is { } officer
        && officer.inRangeEnemies.Count > 0
        && alien._subType != EnemyStateMachine.SubType.Nutralized
        && !alien.isDiplomacyOnGoing
        && ammanagerInstance?.isInteracting != true
        && officer.bIsPlayerAlive
        && PlayerManager.PointsLeft(officer) >= PlayerManager.COST_FOR_COMBAT;

    protected override void OnStart()
    {
        // The component has to sit on a direct child of the officer's node.
        psm = Node.Parent?.TryGet<PlayerStateMachine>();
        ammanagerInstance = AMManager.Instance.OrNull();
        vmgamemanagerInstance = VMGameManager.Instance;
        // The template cannot know the officer; its own range is known once it has been set up.
        if (psm is not null && Node.TryGet<PolygonTrigger>() is { } area)
            area.Points = PlayerSightRangeLayout.Outline(psm.playerSightRange);
    }

    /// <summary>The alien of a collider tagged "Enemy", when aliens count now and it is alive.</summary>
    private EnemyStateMachine? Alien(Node seen) =>
        seen.Tag == EnemyTag && canTrigger() && seen.FindAbove<EnemyStateMachine>() is { bIsEnemyAlive: true } alien
            ? alien
            : null;

    /// <summary>
    /// Runs at each entry of a living alien. The Contains checks keep an alien from being listed
    /// twice, so that a single Remove on exit is enough.
    /// </summary>
    private void Sight(PlayerStateMachine officer, EnemyStateMachine alien)
    {
        var side = alien._subType;
        // The sprite may sit on the alien's own node or on the node of its animator; the first one
        // found is used.
        var sprite = alien.Node.TryGet<SpriteRenderer>() ?? alien.anim.OrNull()?.Node.TryGet<SpriteRenderer>();
        if (sprite is not null)
            sprite.Enabled = true;
        // The flag belongs to the alien, not to the officer, so a second officer's sighting skips
        // this block. IsStillSeen also reads it, to count revealed allies.
        if (!alien.bIsRevealedFOW)
        {
            if (side == EnemyStateMachine.SubType.InjuredNPC)
                alien.Node.FindAllBelow<Image>().ForEach(image => image.Enabled = true);
            alien.bIsRevealedFOW = true;
            alien.Node.FindAllBelow<SpriteRenderer>().ForEach(renderer => renderer.Enabled = true);
        }
        // Outside the block above, so it repeats at later entries with the tile on which the alien
        // then stands.
        ammanagerInstance?.revealRangeInteractibles(alien.Node, alien.enemyCurrentTile, 0, true);
        ammanagerInstance?.updateFogOfWar(alien.enemyCurrentTile, AlienFogRange);
        if (officer.bIsActive)
            alien.changeSelectionCircle(true);
        alien.setPlayerIsInEnemyRange(true);
        alien.EnableBaseTileAnimator(true);
        if (SightRules.IsFriend(side) && !officer.inRangeAlliedNPC.Contains(alien))
            officer.inRangeAlliedNPC.Add(alien);
        if (SightRules.IsTarget(side) && !officer.inRangeEnemies.Contains(alien))
            officer.inRangeEnemies.Add(alien);
        // An alien seen from further away is not added here; OnTriggerStay does it once the
        // officer is next to it.
        if (
            side == EnemyStateMachine.SubType.InjuredNPC
            && !officer.inRangeInjuredNPC.Contains(alien.Node)
            && IsNextTo(officer, alien)
        )
            officer.inRangeInjuredNPC.Add(alien.Node);

        switch (side)
        {
            case EnemyStateMachine.SubType.Hostile:
                // Seeing each other starts the encounter.
                if (alien.inRangePlayers.Count > 0)
                    ammanagerInstance?.AddCharacterToList(alien.Node);
                if (officer.bIsActive)
                    Mission?.enableAttackButton(canEnableAttackButton(alien), false);
                break;
            case EnemyStateMachine.SubType.InjuredNPC:
                Mission?.enableAttackButton(false, false);
                break;
            case EnemyStateMachine.SubType.AlliedNPC:
                JoinAlliesFight(alien);
                break;
            // A neutralized alien lands here, and canEnableAttackButton then turns the button off.
            default:
                if (officer.bIsActive)
                    Mission?.enableAttackButton(canEnableAttackButton(alien), false);
                break;
        }
    }

    /// <summary>An ally takes turns once an alien that it sees sees one of the officers that it sees.</summary>
    private void JoinAlliesFight(EnemyStateMachine ally)
    {
        // Runs at every step while the ally stays in sight, so it walks the lists without making delegates.
        foreach (var enemy in ally.inRangeAlliedEnemies)
        {
            if (!enemy.IsAlive())
                continue;
            // With officers A and B in the ally's sight and an enemy that sees B alone, A fails
            // the test and B lets the ally join.
            foreach (var officer in ally.inRangePlayers)
                if (enemy.inRangePlayers.Contains(officer))
                {
                    // Membership is not checked here, so the same ally is handed over again at
                    // each step while the condition holds.
                    ammanagerInstance?.AddCharacterToList(ally.Node);
                    return;
                }
        }
    }

    /// <summary>
    /// False when either one has no current tile, or a tile without a path node.
    /// </summary>
    private bool IsNextTo(PlayerStateMachine officer, EnemyStateMachine alien) =>
        officer.playerCurrentTile.OrNull()?.TryGet<PathNode>() is { } here
        && alien.enemyCurrentTile.OrNull()?.TryGet<PathNode>() is { } there
        && (vmgamemanagerInstance ?? VMGameManager.Instance).IsOneTileRange(here, there);

    /// <summary>Another officer, or a revealed ally, still has the alien in sight.</summary>
    private static bool IsStillSeen(EnemyStateMachine alien)
    {
        // With two officers alive, one other officer or one revealed ally that lists the alien
        // keeps it seen; with one alive the answer is false even if an ally sees it.
        var team = PlayerManager.Instance;
        var byOfficer = team._playerList.Exists(avatar =>
            avatar.OrNull()?.TryGet<PlayerStateMachine>() is { bIsPlayerAlive: true } other
            && other.inRangeEnemies.Contains(alien)
        );
        var byAlly = EnemyManager.Instance._alliedEnemyList.Exists(node =>
            node.OrNull()?.TryGet<EnemyStateMachine>() is { bIsRevealedFOW: true } ally
            && ally.inRangeAlliedEnemies.Contains(alien)
        );
        return SightRules.IsStillSeen(team._alivePlayersCount, byOfficer, byAlly);
    }

    private static void RevealPickUp(Node seen)
    {
        // Without a collectible above the collider, the sprite is sought on the collider's own
        // node.
        var pickUp = seen.FindAbove<CollectibleStateMachine>();
        if ((pickUp?.Node ?? seen).TryGet<SpriteRenderer>() is { } sprite)
            sprite.Enabled = true;
        if (pickUp is { type: CloakedPickUp, collectiblePopUp: { ActiveSelf: false } popUp })
            popUp.SetActive(true);
    }

    private void RevealObject(Node seen, Node owner)
    {
        // The owner's category picks the case, not the collider's tag. The revealed flag in each
        // pattern makes the reveal happen once per object, whichever officer comes first.
        switch (PlayerManager.CategoryOf(owner))
        {
            case IOManager.CLOAKED_OFFICER:
                if (owner.TryGet<CloakedStateMachine>() is { bIsRevealedFOW: false } stranger)
                {
                    stranger.bIsRevealedFOW = true;
                    // A stranger gets its sprites shown but, unlike the other kinds, clears no
                    // fog.
                    ammanagerInstance?.enableSpriteRenderers(owner, true);
                }
                break;
            case IOManager.ALIEN_TRANSPONDER:
                if (owner.TryGet<AlienTransponderStateMachine>() is { bIsRevealedFOW: false } transponder)
                {
                    transponder.bIsRevealedFOW = true;
                    Uncover(owner, transponder.currentTile, ObjectFogRange);
                }
                break;
            case IOManager.ALIEN_DEVICE:
                if (owner.TryGet<AlienDeviceStateMachine>() is { bIsRevealedFOW: false } device)
                {
                    device.bIsRevealedFOW = true;
                    Uncover(owner, device.currentTile, ObjectFogRange);
                }
                break;
            case IOManager.BLOCKAGES:
                if (owner.TryGet<BlockageStateMachine>() is { bIsRevealedFOW: false } blockage)
                {
                    blockage.bIsRevealedFOW = true;
                    Uncover(owner, blockage.currentTile, ObjectFogRange);
                }
                break;
            case IOManager.ZEMBRITE_OUTCROP:
                if (owner.TryGet<ZembriteOutcropStateMachine>() is { bIsRevealedFOW: false } outcrop)
                {
                    outcrop.bIsRevealedFOW = true;
                    Uncover(owner, outcrop.currentTile, OutcropFogRange);
                }
                break;
            default:
                // A hazard is known by its tag and keeps no revealed flag here, so its renderer is
                // simply enabled again at each entry.
                if (seen.Tag == FLOOR_HAZARD_TAG && seen.FindAbove<SpriteRenderer>() is { } hazard)
                    hazard.Enabled = true;
                break;
        }
    }

    /// <summary>
    /// Shared by the kinds that also clear fog. The caller sets its revealed flag first, and the
    /// tile may be null, which is passed on as it is.
    /// </summary>
    private void Uncover(Node owner, Node? tile, int fogRange)
    {
        ammanagerInstance?.enableSpriteRenderers(owner, true);
        ammanagerInstance?.revealRangeInteractibles(owner, tile, 0, true);
        ammanagerInstance?.updateFogOfWar(tile, fogRange);
    }
}
