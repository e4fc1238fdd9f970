namespace Plindar.Game;

/// <summary>The away team: its officers, whose turn it is, and how they move.</summary>
public sealed partial class PlayerManager
{
    /// <summary>Action points that an officer's shot costs.</summary>
    public const int COST_FOR_COMBAT = 2;

    /// <summary>The sorting layer of the combat view.</summary>
    public const string L_MIDGROUND = "Midground";

    /// <summary>The sorting layer of the characters on the map.</summary>
    public const string L_LAYER_0 = "Layer 0";

    private const string FadeTag = "Fade";
    private const float MusicDelay = 6;

    private static readonly PerRun<PlayerManager?> Single = new();

    /// <summary>The officers in spawn order; an officer's place here is its player index.</summary>
    public List<Node> _playerList = [];

    /// <summary>The officer whose turn it is.</summary>
    public Node? currentPlayerGO;

    /// <summary>Officers still in the mission.</summary>
    public int _alivePlayersCount;

    /// <summary>The away team of a mission of the sector map, by officer code.</summary>
    public List<string> assignedPlayers = [];

    public List<string> assignedPlayersForOfficerStory = [];

    /// <summary>The object tagged "Fade" that darkens the screen for the combat view.</summary>
    public Node? screenFade;

    public Camera? mainCamera;

    /// <summary>What the camera is to centre on; the turn's hand-over clears it.</summary>
    public Node? playerObjToCenter;

    /// <summary>A <see cref="Const.DIRECTIONS"/>: where the last move request goes.</summary>
    public int inputDirection;

    /// <summary>The speed of the combat view's glides.</summary>
    public float speed = 1;

    /// <summary>Made on first use; <see cref="Destroy"/> drops it, so the next mission starts afresh.</summary>
    public static PlayerManager Instance => Single.Value ??= new PlayerManager();

    public List<Node> playerList => _playerList;

    private static AMManager? Board => AMManager.Instance.OrNull();

    private PlayerStateMachine? CurrentOfficer => currentPlayerGO.OrNull()?.TryGet<PlayerStateMachine>();

    /// <summary>Spawns the away team; once a mission, before the aliens and the objects.</summary>
    public void Start()
    {
        ResetCombatView();
        if (SV_OfficerStorymanager.Instance is { isAwayMissionPanelOpened: true })
            SpwanPlayersForOfficerStory();
        else
            SpwanPlayers();
        mainCamera = Camera.Main;
        // The spawning plays no sting of its own, so that a mission begins with one sting and one music.
        SoundManager.Instance.playSound(Chance.Value < 0.5f ? STING_BEGIN_AWAY_MISSION_1 : STING_BEGIN_AWAY_MISSION_2);
        if (AwayMissionPlayerInfoHud.Instance is { } panel)
            panel.StartRoutine(panel.PlayAMBackGroundMusicAfterDelay(MusicDelay));
    }

    public void SpwanPlayers()
    {
        assignedPlayers = [.. SessionCommon.Instance.GetOfficersAssignedToAM()];
        Spawn(assignedPlayers);
    }

    public void SpwanPlayersForOfficerStory()
    {
        assignedPlayersForOfficerStory = [.. SV_OfficerStorymanager.Instance?.assignedOfficerForAMofOfficerStory ?? []];
        Spawn(assignedPlayersForOfficerStory);
    }

    public void ActivatePlayer(PlayerStateMachine officer)
    {
        if (!officer.IsAlive() || !officer.bIsPlayerAlive)
            return;
        officer.SetOfficerReviveStatus(false);
        officer.EnableHealthBar(true);
        officer.EnableActionPtBar(true);
        currentPlayerGO = officer.Node;
        CameraFollowPlayer.getInstance()?.SetTarget(officer.Node, "Player");
        if (!IsTutorialDone())
            MainDriver.Instance.OrNull()?._tutManager.OrNull()?.FireEvent("SWITCHTURN");
        officer.bIsActive = true;
        officer.SetIsplayerSelectable(true);

        var board = Board;
        board?.showBanner(
            TextOf(officer.labelShort) + "'s " + TextOf("UI_TURN"),
            ResourceDatabase.Instance.GetSprite(officer.officerCode),
            Color.White
        );
        board?.updateDirectionalArrowPosition(officer);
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
        foreach (var ally in officer.inRangeAlliedNPC.ToArray())
            if (ally.IsAlive() && ally.bIsEnemyAlive)
                ally.EnableBaseTileAnimator(true);
            else
                officer.inRangeAlliedNPC.Remove(ally);
        playerInteractibleInRange(officer);
    }

    public void UpdateAlivePlayersCount()
    {
        _alivePlayersCount--;
        AwayMissionPlayerInfoHud.Instance?.UpdatePlayerInHUD();
        if (_alivePlayersCount != 0 || AMStateMachine.Instance is not { } mission)
            return;
        if (AMObjective.Instance.isAllObjectivesComplete())
            mission.ChangeState<AMStateMissionSuccess>();
        else
            mission.ChangeState<AMStateMissionFailed>();
    }

    public int GetAlivePlayersCount() => _alivePlayersCount;

    /// <summary>An officer waits to be revived.</summary>
    public bool IsAnyPlayerDying() =>
        _playerList.Exists(avatar =>
            avatar.OrNull()?.TryGet<PlayerStateMachine>() is { } officer && officer.IsCallPending(officer.revive)
        );

    /// <summary>Shows or hides the bulbs of the objects next to the officer.</summary>
    public void playerInteractibleInRange(PlayerStateMachine officer)
    {
        if (Board?.CanShowBulb() != true || officer.inRangeInteractables.Count == 0)
            return;
        foreach (var item in officer.inRangeInteractables)
            if (item.IsAlive())
                ShowBulb(item);
    }

    /// <summary>The per-frame step: attack taps and the combat view's glides.</summary>
    public void Update()
    {
        if (PopUp.IsPopupExists())
            return;
        if (Input.Pressed && currentPlayerGO.IsAlive() && !ReadAttackTap())
            return;
        Glide();
    }

    public void Destroy()
    {
        _playerList.Clear();
        _playerList = [];
        if (Single.Value == this)
            Single.Value = null;
    }

    /// <summary>The part of an object's name before its '#': the category of the map entity.</summary>
    internal static string CategoryOf(Node item) => item.Name.Split('#')[0];

    internal static int PointsLeft(PlayerStateMachine officer) =>
        officer._playerMaxStepsCount - officer._playerStepsCount;

    internal static bool IsTutorialDone() => MainDriver.Instance.OrNull()?.IsAwayMissionTutorialCompleted() ?? true;

    private static void ShowBulb(Node item)
    {
        switch (CategoryOf(item))
        {
            case IOManager.ALIEN_DEVICE when item.TryGet<AlienDeviceStateMachine>() is { } device:
                device.EnableAlienDevicePopUp(!(device.isEngineeringDone && device.isScienceDone));
                break;
            case IOManager.ALIEN_TRANSPONDER when item.TryGet<AlienTransponderStateMachine>() is { } transponder:
                if (!transponder.IsInteractedWithPlayer)
                    transponder.EnableAlienTransponderPopUp(
                        !(transponder.isEngineeringDone && transponder.isScienceDone)
                    );
                break;
            case IOManager.BLOCKAGES when item.TryGet<BlockageStateMachine>() is { } blockage:
                blockage.EnableBlockagePopUp(
                    !(blockage.isEngineeringDone && blockage.isCombatDone || blockage.isActive)
                );
                break;
            case IOManager.ZEMBRITE_OUTCROP when item.TryGet<ZembriteOutcropStateMachine>() is { } outcrop:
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

    /// <summary>
    /// Officer k stands on the k-th start tile of the map, in the order of its entities. Only the officers placed
    /// count as in the mission: with fewer start tiles than officers, a lost team must still end the mission.
    /// </summary>
    private void Spawn(List<string> codes)
    {
        _playerList = [];
        _alivePlayersCount = 0;
        var entities = Board?.currentAMMapObject.OrNull() is { ChildCount: > 0 } map
            ? map.Child(0).Find("Entities")
            : null;
        var startTiles = entities?.Children.Select(child => child.TryGet<EntityInfo>()).OfType<EntityInfo>() ?? [];
        var next = 0;
        foreach (var start in startTiles.Where(info => info._entityCategoryCode == IOManager.PLAYER).ToArray())
        {
            if (next == codes.Count)
                break;
            if (Place(codes[next++], start) is not { } officer)
                continue;
            if (_alivePlayersCount == 0)
                currentPlayerGO = officer.Node;
            _alivePlayersCount++;
        }
        screenFade = screenFade.OrNull() ?? World.FindByTag(FadeTag);
        if (AwayMissionPlayerInfoHud.Instance is not { } panel)
            return;
        foreach (var avatar in _playerList)
            if (avatar.OrNull()?.TryGet<PlayerStateMachine>() is { } officer)
                panel.InitPlayerInHUD(officer);
        panel.UpdatePlayerInHUD();
    }

    private PlayerStateMachine? Place(string code, EntityInfo start)
    {
        var tile = Board?.getNode(start._row, start._col)?.Node;
        if (!tile.IsAlive() || SessionOfficerSavedData.Instance.getOfficerData(code) is not { } record)
            return null;
        if (VMGameManager.Instance.createCharacter(code, false, true) is not { } avatar)
            return null;
        avatar.Position = tile.Position + Const.AM_PLAYER_OFFSET;
        avatar.Name = record.label;
        var officer = avatar.Get<PlayerStateMachine>();
        officer.officerCode = record.code;
        officer.combatSkills = record.combatSkills;
        officer.engineeringSkills = record.engineeringSkills;
        officer.scienceSkills = record.scienceSkills;
        officer.diplomacySkills = record.diplomacySkills;
        officer.label = record.label;
        officer.labelShort = record.labelShort;
        // The place in the list is the player index, so an officer that could not be placed leaves no gap.
        officer.InIt(_alivePlayersCount, tile, record);
        return officer;
    }

    /// <summary>The aliens in the officer's sight: markers, the turn list, and whether the officer may shoot.</summary>
    private void MarkAliensInSight(PlayerStateMachine officer)
    {
        var mission = AMStateMachine.Instance;
        if (officer.inRangeEnemies.Count == 0)
        {
            mission?.enableAttackButton(false, false);
            return;
        }
        var canShoot = PointsLeft(officer) >= COST_FOR_COMBAT && Board?.isPlayerChance() == true;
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
                alien.EnableBaseTileAnimator(false);
                officer.inRangeEnemies.Remove(alien);
            }
            else if (alien._subType == EnemyStateMachine.SubType.Hostile)
            {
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
