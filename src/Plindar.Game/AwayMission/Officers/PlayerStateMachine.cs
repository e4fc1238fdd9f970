namespace Plindar.Game;

/// <summary>One officer of the away team: its record, its health and points, its sight and its states.</summary>
public sealed partial class PlayerStateMachine : MachineBehaviour
{
    /// <summary>The points of every officer while the away mission's tutorial runs.</summary>
    public const int TUTORIAL_ACTION_POINTS = 5;

    /// <summary>Just over the officer's head, which is 27 art pixels tall, where the health bar stands.</summary>
    public static readonly Vector3 HealthBarPlace = new(0, 0.56f, 0);

    public string officerCode = "";
    public string label = "";
    public string labelShort = "";
    public int combatSkills = 100;
    public int engineeringSkills = 100;
    public int scienceSkills = 100;
    public int diplomacySkills = 100;
    public OfficerDataStruct officerDataStruct;

    /// <summary>The officer's place in the away team, 0 first.</summary>
    public int playerIndex = -1;

    /// <summary>The sight range in tiles.</summary>
    public int playerSightRange = 2;

    /// <summary>The damage of one shot before its spread.</summary>
    public int vantrelPoints = 5;

    public bool bIsActive;
    public bool bIsPlayerSelectable = true;
    public bool bIsPlayerAlive = true;

    /// <summary>Revived and not yet given the turn again: the aliens spare the officer till then.</summary>
    public bool isRevived;

    public bool bIsInEnemyRange;
    public bool bIsInCombat;

    /// <summary>A floor hazard left the officer without health.</summary>
    public bool isHitByFH;

    /// <summary>An officer without the turn may walk one path.</summary>
    public bool letMovenonSelectedPlayer;

    /// <summary>The <see cref="Const.CHARACTER_STATE"/> of the state entered last.</summary>
    public int _playerState;

    /// <summary>The voice, 1 to 5.</summary>
    public int randomTypeOfPlayer;

    /// <summary>Facing, -1 or 1.</summary>
    public int animDir;

    /// <summary>The path-node tile under the officer.</summary>
    public Node? playerCurrentTile;

    public PathFinder? playerPathFinder;
    public AMManager? _amManagerInstance;

    public int _playersightRange
    {
        get => playerSightRange;
        set => playerSightRange = value;
    }

    public int _vantrelPoints
    {
        get => vantrelPoints;
        set => vantrelPoints = value;
    }

    private AMManager Board => _amManagerInstance.OrNull() ?? AMManager.Instance;

    private static PlayerManager Team => PlayerManager.Instance;

    public override void AddStates()
    {
        AddState<PlayerStateIdle>();
        AddState<PlayerStateMove>();
        AddState<PlayerStateAttack>();
        AddState<PlayerStateDie>();
        AddState<PlayerStateInteracting>();
        AddState<PlayerStateBeamIn>();
        AddState<PlayerStateBeamOut>();
        AddState<PlayerStateAttackFadeIn>();
        AddState<PlayerStateAttackFadeOut>();
        AddState<PlayerStateRevive>();
        SetInitialState<PlayerStateBeamIn>();
    }

    /// <summary>Sets the officer up from its saved record, before it starts.</summary>
    public void InIt(int index, Node? currentTile, SessionOfficerData savedRecord)
    {
        if (GameInfoController.Instance.GetOfficerDataDict().TryGetValue(savedRecord.code, out var record))
            officerDataStruct = record;
        else
            Diagnostics.Report($"The away team's officer \"{savedRecord.code}\" has no record.", this);
        TakeSpeechTunables();
        SpeechBubbleInit();
        _playerMaxStepsCount = Driver.IsAwayMissionTutorialCompleted()
            ? officerDataStruct.actionPoints
            : TUTORIAL_ACTION_POINTS;
        playerSightRange = officerDataStruct.sightRange;
        (_healthPoints, _maxHealthPoints) = (savedRecord.health, savedRecord.maxHealth);
        vantrelPoints = ShotDamage(officerDataStruct.vantrelPoints, savedRecord.combatSkills);

        (playerIndex, bIsPlayerSelectable, playerCurrentTile) = (index, true, currentTile);
        ShowGroundOf(currentTile);
        Team._playerList.Add(Node);
        healthBarGO = Node.Find("healthbarbg");
        if (healthBarGO.OrNull() is { } bar)
            bar.LocalPosition = HealthBarPlace;
        EnableHealthBar(false);
        SetTileTag(currentTile, Const.NONWALKABLE);
        AddTileForAnim();
        _actionPtBarGO = CreateActionPointBar(_playerMaxStepsCount, Node);
        EnableActionPtBar(false);
        if (index == 0)
            TakeFirstTurn(currentTile);

        inRangeEnemies.Clear();
        addTileRange(Node, playerSightRange);
        Board.AddSpeechBubble(Node);
        Board.AddTargetIcon(Node);
    }

    /// <summary>
    /// The damage of one shot: the record's vantrel points and the combat skill's share, then the master value's
    /// percentage of that, in single precision and cut toward zero.
    /// </summary>
    public static int ShotDamage(int tableVantrelPoints, int combatSkill)
    {
        var master = MVController.Instance;
        var perSkill = master.getMasterValueBasedOnKey(MVController.COMBAT_SKILLS_PORPORTION_FOR_DAMAGE);
        var percentage = master.GetListEntry(MVController.AM_PERCENTAGEOF_HEALTHDAMAGE, 1);
        return (int)(percentage / 100f * (tableVantrelPoints + perSkill * combatSkill));
    }

    public bool IsPlayerActive() => bIsActive;

    public void SetPlayerActiveStatus(bool active) => bIsActive = active;

    public bool IsPlayerAlive() => bIsPlayerAlive;

    public void SetPlayerAliveStatus(bool alive) => bIsPlayerAlive = alive;

    public bool IsPlayerSelectable() => bIsPlayerSelectable;

    public void SetIsplayerSelectable(bool selectable) => bIsPlayerSelectable = selectable;

    public bool IsOfficerRevived() => isRevived;

    public void SetOfficerReviveStatus(bool revived) => isRevived = revived;

    public bool GetPlayerIsInEnemyRange() => bIsInEnemyRange;

    public void SetPlayerEnteredInEnemyRange(bool inRange) => bIsInEnemyRange = inRange;

    protected override void OnStart()
    {
        base.OnStart();
        _healthBar = Node.Find("healthbarbg/healthbarfg")?.TryGet<SpriteRenderer>();
        playerPathFinder = Node.GetOrAdd<PathFinder>();
        playerPathFinder.Init();
        _amManagerInstance = AMManager.Instance;
        randomTypeOfPlayer = Chance.Range(1, VoiceCount + 1);
    }

    private static void TakeSpeechTunables()
    {
        var master = MVController.Instance;
        Const.SPEECH_BUBBLE_VISIBILTY_TIME = master.getFloatValueBasedOnKey(MVController.SPEECH_BUBBLE_VISIBILTY_TIME);
        Const.SB_PERCENTAGE_OFFICER_BEGINS_THEIR_TURN = master.getMasterValueBasedOnKey(
            MVController.SB_PERCENTAGE_OFFICER_BEGINS_THEIR_TURN
        );
        Const.SB_PERCENTAGE_OFFICER_SUCCESSFUL_INTERACTING = master.getMasterValueBasedOnKey(
            MVController.SB_PERCENTAGE_OFFICER_SUCCESSFUL_INTERACTING
        );
        Const.SB_PERCENTAGE_OFFICER_FAILS_INTERACTING = master.getMasterValueBasedOnKey(
            MVController.SB_PERCENTAGE_OFFICER_FAILS_INTERACTING
        );
    }

    /// <summary>The first officer has the first turn, with the camera, the arrows and its bars.</summary>
    private void TakeFirstTurn(Node? tile)
    {
        bIsActive = true;
        Team.currentPlayerGO = Team.playerObjToCenter = Node;
        CameraFollowPlayer.getInstance()?.SetTarget(Node, "Player");
        SetTileTag(tile, Const.WALKABLE);
        Board.updateDirectionalArrowPosition(this);
        EnableHealthBar(true);
        EnableActionPtBar(true);
    }
}
