namespace Plindar.Game;

// The combat view: the two sides glide to their places, fire, and glide back.
public sealed partial class PlayerManager
{
    /// <summary>The alien that the current officer attacks.</summary>
    public Node? attackedEnemyGO;

    /// <summary>The character on the player's side of the view.</summary>
    public Node? _attackAnimPlayerGO;

    /// <summary>The character on the aliens' side of the view.</summary>
    public Node? _attackAnimEnemyGO;

    public Vector3 pActualPos;
    public Vector3 eActualPos;
    public Vector3 pDestPos;
    public Vector3 eDestPos;
    public float pStartTime;
    public float eStartTime;
    public float pJourneyLength;
    public float eJourneyLength;
    public bool pActualFlip;
    public bool eActualFlip;

    /// <summary>The player's side still glides into the view.</summary>
    public bool bPAnimStart;

    /// <summary>The aliens' side still glides into the view.</summary>
    public bool bEAnimStart;

    /// <summary>Both glide back.</summary>
    public bool bAttackAnimEnded;

    public bool bAttackAnimRunning;

    /// <summary>The re-attack window is open.</summary>
    public bool isAttackOver;

    /// <summary>The officer's shots in the current view.</summary>
    public int _totalAttackDone;

    /// <summary>An ally's attack opened the view.</summary>
    public bool isAlliedNPC;

    public float previousOrthoSize;
    public Node? _vantrelObj;

    [Pending("AwayMission")]
    public bool CanStartAttack(PlayerStateMachine officer, EnemyStateMachine alien) => false;

    [Pending("AwayMission")]
    public bool CanAttackEnemy() => false;

    [Pending("AwayMission")]
    public void AttackFade(Node playerSide, Node alienSide, bool isPlayer, bool isAlliedNPC) { }

    [Pending("AwayMission")]
    public void StartAttackAnim(bool isPlayer, bool isAlliedNPC) { }

    [Pending("AwayMission")]
    public void SetCurrentTileSprite(Node character, string sortingLayer, bool enable) { }

    [Pending("AwayMission")]
    public void CreateTilePlatform(Node parent, string kind) { }

    [Pending("AwayMission")]
    public void EndAttackAnim(bool isPlayer) { }

    [Pending("AwayMission")]
    public void ResetCharactersDataForAttack() { }

    [Pending("AwayMission")]
    public void FadeOutAttackScreenIfTappedOutSide() { }

    [Pending("AwayMission")]
    public void StopAttackTimer() { }

    [Pending("AwayMission")]
    public void StopReattack() { }

    [Pending("AwayMission")]
    public bool IsAttackCancelButtonClicked() => false;

    /// <summary>The combat view is on; false outside a mission.</summary>
    [Pending("AwayMission")]
    public bool isAttackAnimRunning() => false;

    /// <summary>Fires the officer's beam; its clip's end deals the damage.</summary>
    [Pending("AwayMission")]
    public void CreateVantrel(Vector3 start, Vector3 end, PlayerStateMachine officer) { }
}
