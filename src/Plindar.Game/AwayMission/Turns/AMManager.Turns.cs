/*
 * Keeps whose turn it is in an away mission and hands the turn on. SwitchChars walks the list from
 * the current index, dropping the dead and aliens on unrevealed tiles, until GiveTurnToOfficer or
 * GiveTurnToAlien can set up the map and HUD and call PlayerChance or EnemyChance. The position
 * lives twice, in the public index field and in the TurnList: reading Turns carries the field into
 * the list, and Counted carries the list's result back. Code that changes the list through Turns
 * must therefore end with Counted. When UpdateCharsIndex starts a new cycle, the characters are
 * reset before the next one acts.
 */
namespace Plindar.Game;

// The turn list: officers first, aliens put in as they are sighted, each acting until its points are spent.
public sealed partial class AMManager
{
    private const float ActionPointsRefillDelay = 1;
    private const float TurnSpeechDelay = 2.25f;

    public List<Node> _combatCharsList = [];
    /// <summary>
    /// May be written directly; the next read of Turns takes the new value over.
    /// </summary>
    public int _currentCharIndex;
    public int _charactersTotalCount;

    /// <summary>The character that last received the turn.</summary>
    public Node? previousSelectedObject;

    /// <summary>An officer has the turn.</summary>
    public bool isplayerChance;

    /// <summary>
    /// Null until Turns is first read, so go through the property rather than this field.
    /// </summary>
    private TurnList<Node>? turns;

    /// <summary>The turn list over <see cref="_combatCharsList"/>, taking up an index that was set from outside.</summary>
    private TurnList<Node> Turns
    {
        get
        {
            // The comparison is by reference: assigning another list object to _combatCharsList
            // builds a new TurnList at the current index, while changes inside the same list keep
            // the old one.
            if (turns is null || !ReferenceEquals(turns.Entries, _combatCharsList))
                turns = new TurnList<Node>(_combatCharsList) { Index = _currentCharIndex };
            else if (turns.Index != _currentCharIndex)
                turns.Index = _currentCharIndex;
            return turns;
        }
    }

    /// <summary>Puts a character right after the one acting, unless it is in the list already (<see cref="TurnList{T}"/>).</summary>
    public void AddCharacterToList(Node go)
    {
        Turns.Insert(go);
        Counted();
    }

    public void RemovePlayerFromList(Node? diedObject, Node? enemyObjToRemove = null)
    {
        var list = Turns;
        if (diedObject is not null)
            list.Remove(diedObject);
        if (enemyObjToRemove is not null)
            list.Remove(enemyObjToRemove);
        // Runs even if both arguments were null, which leaves the members as they were and only
        // refreshes index and count.
        Counted();
    }

    /// <summary>Moves to the next character; past the end a new cycle begins.</summary>
    public void UpdateCharsIndex()
    {
        var newCycle = Turns.Advance();
        // Comes before the reset, so that code run by the reset already sees the new index.
        Counted();
        if (newCycle)
            ResetAllPlayerData();
    }

    /// <summary>Gives the turn to the character at the index.</summary>
    public void SwitchChars()
    {
        // The one acting left the list without passing its turn: the one after it takes it.
        if (Turns.ActorLeft)
            UpdateCharsIndex();
        // The bound is worked out once, from the length before any removal: 3 characters give 8
        // tries, enough to go round more than twice. It ends the search when nobody can take the
        // turn.
        for (var tries = 2 * _combatCharsList.Count + 2; tries > 0; tries--)
        {
            // Leaves without touching previousSelectedObject or the state machine, so with no
            // living officer or an empty list no turn is given.
            if (PlayerManager.Instance.GetAlivePlayersCount() < 1 || _combatCharsList.Count == 0)
                return;
            // Pulls an index past the end back to the last entry, for example 3 in a list of 3
            // becomes 2. The read of Turns below passes it on to the turn list.
            if (_currentCharIndex >= _combatCharsList.Count)
                _currentCharIndex = _combatCharsList.Count - 1;
            var next = Turns.Current!;
            // An alien that had the last turn is passed over once. Clearing the field lets it act
            // if the search comes round to it again, as when it is the only one left. Officers are
            // not held back this way.
            if (next == previousSelectedObject && next.TryGet<EnemyStateMachine>() is not null)
            {
                previousSelectedObject = null;
                UpdateCharsIndex();
                continue;
            }
            if (!next.IsAlive())
            {
                // Removing the entry does not pass the turn on, so the index is advanced as a
                // separate step, as for an actor that left by itself.
                RemovePlayerFromList(next);
                UpdateCharsIndex();
                continue;
            }
            if (next.TryGet<PlayerStateMachine>() is { } officer)
            {
                GiveTurnToOfficer(officer);
                break;
            }
            if (next.TryGet<EnemyStateMachine>() is { } alien && IsTileRevealed(alien.enemyCurrentTile))
            {
                GiveTurnToAlien(alien);
                break;
            }
            // An alien under fog never acts; it comes back when it is sighted again.
            RemovePlayerFromList(next);
            UpdateCharsIndex();
        }
        // Remembers who got the turn for the repeat check of the next call. It is also reached
        // when the tries run out, and then takes whoever stands at the index.
        previousSelectedObject = Turns.Current;
        amsm.OrNull()?.resetAllCombat(false);
        if (amsm.OrNull() is { } machine && !machine.IsCurrentState<AMStateIdle>())
            machine.ChangeState<AMStateIdle>();
    }

    public void PlayerChance()
    {
        // Takes the officer from the turn list, not from a parameter, so the index must already
        // point at them; otherwise nothing happens.
        if (Turns.Current?.TryGet<PlayerStateMachine>() is not { } officer)
            return;
        enableAbortAndSkipTurnButtons(true);
        ClearCameraTargets();
        PlayerManager.Instance.ActivatePlayer(officer);
        ShowMoveButtons();
        officer.CallLater(officer.ShowSpeechBubbleAfterDelay, TurnSpeechDelay);
        isplayerChance = true;
        AMObjective.Instance.UpdateExploreMapObjective();
    }

    public void EnemyChance()
    {
        if (Turns.Current?.TryGet<EnemyStateMachine>() is not { } alien)
            return;
        enableButtons(false);
        ShowMoveButtons();
        isplayerChance = false;
        ClearCameraTargets();
        // Only the allied subtype gets the white banner; the others, injured ones included, get
        // red.
        var allied = alien._subType == EnemyStateMachine.SubType.AlliedNPC;
        showBanner(
            TurnBannerText(alien.labelShort),
            ResourceDatabase.Instance.FindSprite(alien.code),
            allied ? colorWhite : colorRed
        );
        EnemyManager.Instance.ActivateEnemy(alien);
        // An injured character not yet marked as revealed is made visible when its turn comes,
        // with a reveal range of 0 around its tile.
        if (alien._subType == EnemyStateMachine.SubType.InjuredNPC && !alien.bIsRevealedFOW)
        {
            enableSpriteRenderers(alien.Node, true);
            revealRangeInteractibles(alien.Node, alien.enemyCurrentTile, 0, true);
        }
    }

    /// <summary>"Kesh's turn", with the name in the player's language.</summary>
    public static string TurnBannerText(string shortLabel) => TextOf("UI_TURN_OF", TextOf(shortLabel));

    public void ResetAllPlayerData()
    {
        // The reset calls must not add or remove characters, since changing a List during foreach
        // throws.
        foreach (var character in _combatCharsList)
        {
            if (character.TryGet<PlayerStateMachine>() is { } officer)
                ResetPlayerData(officer);
            else if (character.TryGet<EnemyStateMachine>() is { } alien)
                ResetEnemyData(alien);
        }
    }

    public void ResetPlayerData(PlayerStateMachine? officer)
    {
        if (!officer.IsAlive())
            return;
        officer.SetPlayerActiveStatus(false);
        // The points come back after a delay, so right after a new cycle begins an officer may
        // still hold the old amount.
        officer.CallLater(officer.enableActionPoints, ActionPointsRefillDelay);
        enableDirectionalArrowObj(false);
        if (officer.IsPlayerAlive())
            officer.SetIsplayerSelectable(true);
    }

    public void ResetEnemyData(EnemyStateMachine? alien)
    {
        if (!alien.IsAlive())
            return;
        alien._enemyActionList.Clear();
        alien.SetEnemyAction(EnemyStateMachine.AIAction.None);
        var alive = alien.IsEnemyAlive();
        alien.SetEnemySectableStatus(alive);
        // A living alien starts the cycle at step count 0; one that is no longer alive is put at
        // its maximum instead.
        alien.SetStepCountDefaultOrMax(alive ? 0 : alien.GetMaxStepCount());
    }

    public bool isPlayerChance() => Turns.Current?.TryGet<PlayerStateMachine>() is not null;

    /// <summary>An alien acts; before the first turn and between turns no alien does.</summary>
    private bool IsAliensTurn() => Turns.Current?.TryGet<EnemyStateMachine>() is not null;

    public int getCurrentCharIndex() => _currentCharIndex;

    /// <summary>
    /// Holds only until the next Counted, which overwrites it with the list's length.
    /// </summary>
    public void SetTotalCharsCount(int count) => _charactersTotalCount = count;

    public int getTotalCharsCount() => _charactersTotalCount;

    private void GiveTurnToOfficer(PlayerStateMachine officer)
    {
        var list = _combatCharsList;
        FloorHazardManager.Instance.SetAllFloorHazardTileTag(Const.WALKABLE);
        if (list.Count >= 2)
        {
            // The camera starts from the neighbour before the officer in the list, wrapping at the
            // front: index 0 of 4 uses entry 3. That need not be whoever acted last. A lone
            // character has no neighbour, hence the check for two.
            var previous = list[_currentCharIndex == 0 ? list.Count - 1 : _currentCharIndex - 1].Position;
            var to = officer.Node.Position;
            CameraFollowPlayer
                .getInstance()
                ?.SetValesToMoveCamera(previous.X, previous.Y, previous.Z, to.X, to.Y, to.Z);
        }
        officer.SetPlayerStepCount(0);
        // The row still shows the points of the officer's last turn.
        AwayMissionPlayerInfoHud.Instance?.SetPlayerPropertiesInHUD(officer);
        PlayerChance();
        AwayMissionPlayerInfoHud.Instance?.ActivateCurrentPlayerSelection(true, officer.playerIndex);
    }

    private void GiveTurnToAlien(EnemyStateMachine alien)
    {
        // Hazard tiles are closed for every turn of this kind, allied characters included, and
        // opened again when an officer's turn begins.
        FloorHazardManager.Instance.SetAllFloorHazardTileTag(Const.NONWALKABLE);
        AwayMissionPlayerInfoHud.Instance?.ActivateCurrentPlayerSelection(false, 0);
        EnemyChance();
    }

    private static void ClearCameraTargets()
    {
        PlayerManager.Instance.playerObjToCenter = null;
        EnemyManager.Instance.enemyObjToCenter = null;
    }

    private void Counted()
    {
        // Callers have read Turns beforehand, which is why the field cannot be null here.
        _currentCharIndex = turns!.Index;
        _charactersTotalCount = _combatCharsList.Count;
    }
}
