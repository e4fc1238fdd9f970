namespace Plindar.Game;

/// <summary>One officer of the away team: its record, its health and points, its sight and its states.</summary>
public sealed partial class PlayerStateMachine : MachineBehaviour
{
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

    [Pending("AwayMission")]
    public override void AddStates() { }

    /// <summary>Sets the officer up from its saved record, before it starts.</summary>
    [Pending("AwayMission")]
    public void InIt(int index, Node? currentTile, SessionOfficerData savedRecord) { }

    [Pending("AwayMission")]
    public bool IsPlayerActive() => false;

    [Pending("AwayMission")]
    public void SetPlayerActiveStatus(bool active) { }

    [Pending("AwayMission")]
    public bool IsPlayerAlive() => false;

    [Pending("AwayMission")]
    public void SetPlayerAliveStatus(bool alive) { }

    [Pending("AwayMission")]
    public bool IsPlayerSelectable() => false;

    [Pending("AwayMission")]
    public void SetIsplayerSelectable(bool selectable) { }

    [Pending("AwayMission")]
    public bool IsOfficerRevived() => false;

    [Pending("AwayMission")]
    public void SetOfficerReviveStatus(bool revived) { }

    [Pending("AwayMission")]
    public bool GetPlayerIsInEnemyRange() => false;

    [Pending("AwayMission")]
    public void SetPlayerEnteredInEnemyRange(bool inRange) { }
}
