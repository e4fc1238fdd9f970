namespace Plindar.Game;

// An officer's attack: the tap on an alien, the re-attack window and the beam.
public sealed partial class PlayerManager
{
    public const string VantrelBeamTemplate = "Prefabs/AwayMission/VantrelBeam";

    private const string EnemyTag = "Enemy";
    private const string EnemyLayer = "Enemy";
    private const string CancelButton = "moveButton";

    private static readonly SoundManager.SOUND_ID[] BeamSounds =
    [
        AM_ENEMY_VANTREL1,
        AM_ENEMY_VANTREL2,
        AM_ENEMY_VANTREL3,
    ];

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

    public bool CanStartAttack(PlayerStateMachine officer, EnemyStateMachine alien) =>
        PointsLeft(officer) >= COST_FOR_COMBAT
        && officer.inRangeEnemies.Contains(alien)
        && alien._subType != EnemyStateMachine.SubType.AlliedNPC;

    public bool CanAttackEnemy() =>
        CurrentOfficer is { } officer
        && attackedEnemyGO.OrNull()?.TryGet<EnemyStateMachine>() is { } alien
        && CanStartAttack(officer, alien);

    /// <param name="isPlayer">An officer attacks; otherwise an alien, the player side's when an ally attacks.</param>
    public void AttackFade(Node playerSide, Node alienSide, bool isPlayer, bool isAlliedNPC)
    {
        var target = alienSide.TryGet<EnemyStateMachine>();
        if (isPlayer)
        {
            if (
                target is not null
                && AMObjective.Instance.IsObjectiveFailed(AMObjective.OBJECTIVES.MAKEALIENFRIEND, target._enemyRaceType)
            )
                Board?.ShowPopUpMsg("POPUP_PLAYER_ATTACK_FAILED", true);
            var officer = playerSide.TryGet<PlayerStateMachine>();
            if (bAttackAnimRunning)
            {
                officer?.ChangeState<PlayerStateAttack>();
                target?.enableTargetIcon(false, false);
                target?.EnableHealthBar(true);
                return;
            }
            StartAttackAnim(true, isAlliedNPC);
            officer?.ChangeState<PlayerStateAttackFadeIn>();
        }
        else
        {
            StartAttackAnim(false, isAlliedNPC);
            if ((isAlliedNPC ? playerSide : alienSide).TryGet<EnemyStateMachine>() is { } attacker)
            {
                attacker.ChangeState<EnemyStateAttackFadeIn>();
                attacker.delayForAttack = false;
            }
        }
        RaiseIntoView(playerSide);
        RaiseIntoView(alienSide);
        if (playerSide.TryGet<EnemyStateMachine>() is { } ally)
            ally.inRangeAlliedEnemies.ForEach(candidate => candidate.OrNull()?.enableTargetIcon(false, false));
        else if (playerSide.TryGet<PlayerStateMachine>() is { } officer)
            officer.inRangeEnemies.ForEach(candidate => candidate.OrNull()?.enableTargetIcon(false, false));
    }

    /// <summary>The re-attack window has closed: the officer fades out and both sides glide back.</summary>
    public void FadeOutAttackScreenIfTappedOutSide()
    {
        CurrentOfficer?.ChangeState<PlayerStateAttackFadeOut>();
        EndAttackAnim(true);
    }

    /// <summary>A tap away from the alien, or on the move button, closes an open re-attack window.</summary>
    public void StopAttackTimer()
    {
        if (!isAttackOver || _totalAttackDone < 1)
            return;
        var interfaces = VMGameManager.Instance;
        var onHud = Hud.Instance.OrNull()?.Node is { } hud && interfaces.Utility_IsUI(hud);
        var onCombatCanvas = Board?._combatCanvasGO.OrNull() is { } canvas && interfaces.Utility_IsUI(canvas);
        if (!onHud && !onCombatCanvas || IsAttackCancelButtonClicked())
            StopReattack();
    }

    public void StopReattack()
    {
        if (!IsTutorialDone())
            return;
        isAttackOver = false;
        Board?.StopReattackTimer(false);
    }

    public bool IsAttackCancelButtonClicked() =>
        Board?._combatCanvasGO.OrNull() is { } canvas
        && VMGameManager.Instance.Utility_IsUIObject(canvas, CancelButton);

    /// <summary>
    /// The alien in the officer's range that is drawn where the player tapped. The alien's trigger is a narrow column
    /// in attack mode and its feet otherwise, so that an arm or a shoulder of the figure would miss it.
    /// </summary>
    private static EnemyStateMachine? DrawnAlienAt(PlayerStateMachine? officer, Vector2 place) =>
        officer?.inRangeEnemies.Find(alien =>
            alien.IsAlive()
            && alien.Node.ActiveInScene
            && alien.Node.TryGet<SpriteRenderer>() is { Enabled: true } body
            && body.Bounds.Contains(place)
        );

    /// <summary>The combat view is on; false outside a mission.</summary>
    public bool isAttackAnimRunning() => bAttackAnimRunning;

    /// <summary>Fires the officer's beam; its clip's end deals the damage.</summary>
    public void CreateVantrel(Vector3 start, Vector3 end, PlayerStateMachine officer)
    {
        Drop(ref _vantrelObj);
        if (Template.Find(VantrelBeamTemplate) is not { } template)
            return;
        var beam = _vantrelObj = template.Instantiate();
        if (beam.TryGet<AnimationEvent>() is { } events)
            events.psm = officer;
        beam.SetActive(false);
        if (beam.Find("LaserBeam")?.TryGet<LineRenderer>() is { } line)
            Board?.amVantrelAnimHandler.OrNull()?.FireVantrel(line, true);
        Play(Chance.Pick(BeamSounds));
    }

    /// <summary>
    /// A tap on an alien in attack mode: the first shot of a view, or the next one while the re-attack window is open.
    /// </summary>
    /// <returns>False when the tap ends this frame's step.</returns>
    private bool ReadAttackTap()
    {
        if (AMStateMachine.Instance?.IsCurrentState<AMStateAttack>() != true)
            return true;
        var officer = CurrentOfficer;
        if (officer is not null && !isAlliedNPC && officer.IsCurrentState<PlayerStateAttackFadeOut>())
            return false;
        var place = ViewCamera?.ScreenToWorld(Input.Pointer).XY() ?? Input.Pointer;
        var hit = Physics.PointCast(place, LayerMask.Of(EnemyLayer))?.Node;
        var tapped = hit is { Tag: EnemyTag } ? hit.FindAbove<EnemyStateMachine>() : DrawnAlienAt(officer, place);
        if (tapped is not { } alien)
        {
            StopAttackTimer();
            return true;
        }
        if (_attackAnimEnemyGO.IsAlive() && _attackAnimEnemyGO != alien.Node)
        {
            StopAttackTimer();
            return false;
        }
        // While a shot is on its way, or the two still glide into place, a tap fires nothing.
        if (bAttackAnimRunning && !isAttackOver)
            return false;
        if (officer is null || bAttackAnimRunning && !CanStartAttack(officer, alien))
            return false;
        Board?.StopReattackTimer(true);
        isAttackOver = false;
        MainDriver.Instance.OrNull()?._tutManager.OrNull()?.FireEvent("ENEMYSHOOT");
        if (!CanStartAttack(officer, alien))
            return false;
        officer.bIsActive = true;
        // A first shot's view hides the arrows as it opens; a second shot stays in the view, where they don't belong.
        if (!bAttackAnimRunning)
            Board?.enableDirectionalArrowObj(true);
        attackedEnemyGO = alien.Node;
        if (
            alien._actualSubType == EnemyStateMachine.ActualSubType.InjuredNPC
            && AMObjective.Instance.IsObjectiveAvailableInCurrentMission(
                AMObjective.OBJECTIVES.HEALINJUREDNPC,
                alien._enemyRaceType,
                AMObjective.RESOURCE_TYPE.NONE
            )
        )
            AskBeforeShooting();
        else
            StartOfficerAttack();
        return false;
    }

    /// <summary>The mission asks to heal this alien: shooting it fails the mission, so the player confirms first.</summary>
    private void AskBeforeShooting()
    {
        var popUps = PopUp.Instance.OrNull();
        if (popUps?.CreatePopUp(2, "ALERT_TITLE", "NeutralNPC_Failed", "ENGAGE", "CANCEL") is null)
            return;
        popUps.BindChoice(StartOfficerAttack, CancelAttack);
    }

    private void CancelAttack()
    {
        Board?.enableButtons(true);
        // On a second shot the window's timer is gone already; the view would stay open with no way out.
        if (bAttackAnimRunning)
            FadeOutAttackScreenIfTappedOutSide();
    }

    private void StartOfficerAttack()
    {
        if (CurrentOfficer is not { } officer || attackedEnemyGO.OrNull()?.TryGet<EnemyStateMachine>() is not { } alien)
            return;
        _attackAnimPlayerGO = officer.Node;
        _attackAnimEnemyGO = alien.Node;
        alien._subType = EnemyStateMachine.SubType.Hostile;
        EnemyManager.Instance.UpdateEnemyRaceSubType(alien);
        alien.UpdateBaseColor();
        AttackFade(officer.Node, alien.Node, true, false);
    }
}
