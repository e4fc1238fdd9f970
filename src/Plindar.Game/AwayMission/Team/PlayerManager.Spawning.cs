namespace Plindar.Game;

// The team beams down: officer k on the map's k-th start tile.
public sealed partial class PlayerManager
{
    /// <summary>Spawns the away team; once a mission, before the aliens and the objects.</summary>
    public void Start()
    {
        ResetForMission();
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
        screenFade ??= World.FindByTag(FadeTag);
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

    /// <summary>Nothing of an earlier mission is left: its officers, its combat view, its blocked directions.</summary>
    private void ResetForMission()
    {
        _playerList = [];
        currentPlayerGO = playerObjToCenter = null;
        screenFade = null;
        mainCamera = null;
        attackedEnemyGO = _attackAnimPlayerGO = _attackAnimEnemyGO = null;
        _vantrelObj = null;
        bPAnimStart = bEAnimStart = bAttackAnimEnded = bAttackAnimRunning = isAttackOver = isAlliedNPC = false;
        _totalAttackDone = 0;
        SetAllDirection(false);
    }
}
