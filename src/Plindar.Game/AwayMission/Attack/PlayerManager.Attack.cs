namespace Plindar.Game;

// The combat view: the two sides glide to their places, fire, and glide back.
public sealed partial class PlayerManager
{
    public const string VantrelBeamTemplate = "Prefabs/AwayMission/VantrelBeam";
    public const string TilePlatformTemplate = "Prefabs/AwayMission/tile_platform";

    private const string EnemyTag = "Enemy";
    private const string EnemyLayer = "Enemy";
    private const string CancelButton = "moveButton";
    private const string BarsLayer = "Layer 1";
    private const string PlayerKind = "Player";
    private const string EnemyKind = "Enemy";
    private const int TileOrder = 1000;
    private const int AlienOrder = 1001;
    private const int IdleAnimation = 0;
    private const float AlienAttackHalfGap = 1.5f;
    private const float DeathHideDelay = 4;
    private const float DeathHideDelayInTutorial = 1;
    private const float OfficerDeathHideDelay = 3;

    private static readonly Color PlayerPlatform = Color.FromBytes(151, 189, 252);
    private static readonly Color EnemyPlatform = Color.FromBytes(232, 140, 136);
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

    public void StartAttackAnim(bool isPlayer, bool isAlliedNPC)
    {
        if (!_attackAnimPlayerGO.IsAlive() || !_attackAnimEnemyGO.IsAlive())
            return;
        var (player, enemy) = (_attackAnimPlayerGO, _attackAnimEnemyGO);
        this.isAlliedNPC = isAlliedNPC;
        var camera = ViewCamera;
        if (camera is not null)
        {
            previousOrthoSize = camera.Size;
            camera.Size = Board?.DEFAULT_ORTHO_SIZE ?? camera.Size;
            Follow(camera, false);
        }
        bAttackAnimRunning = true;
        isAttackOver = false;
        bPAnimStart = bEAnimStart = true;
        var enemySprite = SpriteOf(enemy.TryGet<EnemyStateMachine>());
        eActualFlip = enemySprite?.FlipX ?? false;
        if (player.TryGet<EnemyStateMachine>() is { } playerAlien)
        {
            if (SpriteOf(playerAlien) is { } sprite)
                (pActualFlip, sprite.FlipX) = (sprite.FlipX, false);
        }
        else if (player.TryGet<PlayerStateMachine>() is { } officer)
        {
            pActualFlip = player.Find(VMGameManager.FigureBody)?.TryGet<SpriteRenderer>()?.FlipX ?? false;
            officer.playerFlip(false);
        }
        if (enemySprite is not null)
        {
            enemySprite.Enabled = true;
            enemySprite.FlipX = !IsLifeform(enemy);
        }
        pActualPos = player.Position;
        eActualPos = enemy.Position;
        (pDestPos, eDestPos) = isPlayer ? OfficerAttackPlaces(player) : AlienAttackPlaces(enemy, camera);
        SetCurrentTileSprite(player, L_MIDGROUND, true);
        SetCurrentTileSprite(enemy, L_MIDGROUND, true);
        pStartTime = eStartTime = Clock.Time;
        pJourneyLength = Vector3.Distance(pActualPos, pDestPos);
        eJourneyLength = Vector3.Distance(eActualPos, eDestPos);
        Board?.enableDirectionalArrowObj(false);
        Board?.enableButtons(false);
    }

    /// <summary>Shows the character's map tile, on a coloured platform, under it in the view; or hides it.</summary>
    public void SetCurrentTileSprite(Node character, string sortingLayer, bool enable)
    {
        if (character.Find("tile") is not { } tile)
            return;
        tile.SetActive(enable);
        if (tile.TryGet<SpriteRenderer>() is not { } renderer)
            return;
        renderer.Enabled = true;
        renderer.SortingLayerName = sortingLayer;
        renderer.SortingOrder = TileOrder;
        var alien = character.TryGet<EnemyStateMachine>();
        var standsOn = alien is null
            ? character.TryGet<PlayerStateMachine>()?.playerCurrentTile
            : alien.enemyCurrentTile;
        renderer.Sprite = standsOn.OrNull()?.TryGet<SpriteRenderer>()?.Sprite;
        var isTeam = alien is null || alien._subType == EnemyStateMachine.SubType.AlliedNPC;
        CreateTilePlatform(tile, isTeam ? PlayerKind : EnemyKind);
        if (!enable)
            renderer.Sprite = null;
    }

    public void CreateTilePlatform(Node parent, string kind)
    {
        if (!parent.IsAlive() || parent.ChildCount > 0 || Template.Find(TilePlatformTemplate) is not { } template)
            return;
        var platform = template.Instantiate(parent);
        if (platform.FindBelow<SpriteRenderer>() is { } renderer)
            renderer.Color = kind switch
            {
                PlayerKind => PlayerPlatform,
                EnemyKind => EnemyPlatform,
                _ => renderer.Color,
            };
    }

    public void EndAttackAnim(bool isPlayer)
    {
        bAttackAnimEnded = true;
        Drop(ref EnemyManager.Instance._bulletAnim);
        var (player, enemy) = (_attackAnimPlayerGO.OrNull(), _attackAnimEnemyGO.OrNull());
        var enemyAlien = enemy?.TryGet<EnemyStateMachine>();
        if (player?.TryGet<PlayerStateMachine>() is { } officer && !isAlliedNPC)
        {
            officer.playAnimation(IdleAnimation);
            if (!IsLifeform(enemy))
                officer.playerFlip(pActualFlip);
        }
        else if (player?.TryGet<EnemyStateMachine>() is { } playerAlien)
        {
            playerAlien.anim.OrNull()?.Play(playerAlien.ANIM_IDLE);
            if (SpriteOf(playerAlien) is { } sprite)
                sprite.FlipX = pActualFlip;
        }
        if (enemyAlien is { _health: > 0 })
        {
            enemyAlien.anim.OrNull()?.Play(IsLifeform(enemy) ? "idle" : enemyAlien.ANIM_IDLE);
            if (SpriteOf(enemyAlien) is { } sprite)
                sprite.FlipX = eActualFlip;
        }
        if (player is not null)
            SetCurrentTileSprite(player, L_LAYER_0, false);
        if (enemy is not null)
            SetCurrentTileSprite(enemy, L_LAYER_0, false);
        pStartTime = eStartTime = Clock.Time;
        pJourneyLength = player is null ? 0 : Vector3.Distance(player.Position, pActualPos);
        eJourneyLength = enemy is null ? 0 : Vector3.Distance(enemy.Position, eActualPos);
        if (isPlayer)
            Board?.enableButtons(true);
    }

    /// <summary>The player's side is back: both stand on their tiles again, and the dead lie down.</summary>
    public void ResetCharactersDataForAttack()
    {
        bPAnimStart = bEAnimStart = bAttackAnimEnded = bAttackAnimRunning = false;
        var (player, enemy) = (_attackAnimPlayerGO.OrNull(), _attackAnimEnemyGO.OrNull());
        if (player is not null)
            player.Position = pActualPos;
        if (enemy is not null)
            enemy.Position = eActualPos;

        if (player?.TryGet<EnemyStateMachine>() is { } playerAlien)
            LowerAlien(playerAlien);
        else if (player?.TryGet<PlayerStateMachine>() is { } officer)
        {
            officer.setSpriteLayer(L_LAYER_0, true);
            officer.setHealthAndActionPtsBarLayer(BarsLayer);
            if (!officer.bIsActive)
            {
                officer.EnableHealthBar(false);
                officer.EnableActionPtBar(false);
            }
        }
        if (enemy?.TryGet<EnemyStateMachine>() is { } enemyAlien)
        {
            LowerAlien(enemyAlien);
            if (enemyAlien._health <= 0)
            {
                if (IsLifeform(enemy))
                    enemyAlien.anim.OrNull()?.Play("die");
                enemyAlien.CallLater(enemyAlien.DisableEnemyAfterDeath, AlienDeathDelay);
            }
        }
        LayDownPlayerSide(player);

        if (ViewCamera is { } camera)
        {
            camera.Size = previousOrthoSize;
            Follow(camera, true);
        }
        _attackAnimPlayerGO = _attackAnimEnemyGO = null;
        if (CurrentOfficer is { bIsActive: true } current)
        {
            Board?.enableDirectionalArrowObj(true);
            Board?.updateDirectionalArrowPosition(current);
        }
        isAlliedNPC = false;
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

    private static float AlienDeathDelay => IsTutorialDone() ? DeathHideDelay : DeathHideDelayInTutorial;

    private Camera? ViewCamera => mainCamera.OrNull() ?? Camera.Main;

    private static bool IsLifeform(Node? character) =>
        character?.TryGet<EnemyStateMachine>() is { _enemyRaceType: EnemyStateMachine.RaceType.Lifeform };

    /// <summary>The picture of an alien's body.</summary>
    private static SpriteRenderer? SpriteOf(EnemyStateMachine? alien) =>
        alien is null
            ? null
            : alien.Node.TryGet<SpriteRenderer>() ?? alien.anim.OrNull()?.Node.TryGet<SpriteRenderer>();

    private static void Follow(Camera camera, bool on)
    {
        if (camera.Node.TryGet<CameraFollowPlayer>() is { } player)
            player.Enabled = on;
        if (camera.Node.TryGet<CameraFollow>() is { } follow)
            follow.Enabled = on;
    }

    /// <summary>The officer's two markers: where it fires from and where its target stands.</summary>
    private static (Vector3, Vector3) OfficerAttackPlaces(Node player)
    {
        var officer = player.TryGet<PlayerStateMachine>();
        return (
            officer?.playerAttackPosition.OrNull()?.Position ?? player.Position,
            officer?.enemyAttackPosition.OrNull()?.Position ?? player.Position
        );
    }

    /// <summary>Either side of the middle of the screen.</summary>
    private static (Vector3, Vector3) AlienAttackPlaces(Node enemy, Camera? camera)
    {
        var middle = camera?.ScreenToWorld(new Vector2(Screen.Width / 2, Screen.Height / 2)) ?? enemy.Position;
        var z = enemy.TryGet<EnemyStateMachine>()?.playerAttackPosition.OrNull()?.Position.Z ?? enemy.Position.Z;
        return (
            new Vector3(middle.X - AlienAttackHalfGap, middle.Y, z),
            new Vector3(middle.X + AlienAttackHalfGap, middle.Y, z)
        );
    }

    /// <summary>Puts a character of the view above the dimmed map.</summary>
    private static void RaiseIntoView(Node character)
    {
        if (character.TryGet<EnemyStateMachine>() is { } alien)
        {
            foreach (var sort in character.FindAllBelow<AutoSort>(includeInactive: true))
                sort.Enabled = false;
            if (SpriteOf(alien) is { } sprite)
            {
                sprite.SortingLayerName = L_MIDGROUND;
                sprite.SortingOrder = AlienOrder;
            }
            alien.setHealthAndActionPtsBarLayer(L_MIDGROUND);
            alien.EnableHealthBar(true);
        }
        else if (character.TryGet<PlayerStateMachine>() is { } officer)
        {
            if (officer.bIsActive)
                officer.EnableActionPtBar(true);
            officer.EnableHealthBar(true);
            officer.setSpriteLayer(L_MIDGROUND, false);
            officer.setHealthAndActionPtsBarLayer(L_MIDGROUND);
        }
    }

    /// <summary>Puts an alien of the view back among the characters of the map.</summary>
    private static void LowerAlien(EnemyStateMachine alien)
    {
        foreach (var sort in alien.Node.FindAllBelow<AutoSort>(includeInactive: true))
            sort.Enabled = true;
        if (SpriteOf(alien) is { } sprite)
            sprite.SortingLayerName = L_LAYER_0;
        alien.setHealthAndActionPtsBarLayer(BarsLayer);
        if (!alien.IsEnemyActive())
            alien.EnableHealthBar(false);
    }

    private void LayDownPlayerSide(Node? player)
    {
        if (player?.TryGet<PlayerStateMachine>() is { bIsPlayerAlive: false } officer)
        {
            officer.playAnimation(IdleAnimation);
            officer.CallLater(officer.DisablePlayerAfterDeath, OfficerDeathHideDelay);
        }
        else if (player?.TryGet<EnemyStateMachine>() is { _health: <= 0 } alien)
        {
            alien.anim.OrNull()?.Play(alien.ANIM_DIE);
            alien.CallLater(alien.DisableEnemyAfterDeath, isAlliedNPC ? DeathHideDelay : AlienDeathDelay);
        }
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
        if (hit is not { Tag: EnemyTag } || hit.FindAbove<EnemyStateMachine>() is not { } alien)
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

    /// <summary>The sides slide to their places in the view, and back again after it.</summary>
    private void Glide()
    {
        var (player, enemy) = (_attackAnimPlayerGO.OrNull(), _attackAnimEnemyGO.OrNull());
        var now = Clock.Time;
        if (bPAnimStart && player is not null && GlideTo(player, pDestPos, now, pStartTime, pJourneyLength))
            bPAnimStart = false;
        if (bEAnimStart && enemy is not null && GlideTo(enemy, eDestPos, now, eStartTime, eJourneyLength))
            bEAnimStart = false;
        if (!bAttackAnimEnded || player is null || enemy is null)
            return;
        if (GlideTo(player, pActualPos, now, pStartTime, pJourneyLength))
            ResetCharactersDataForAttack();
        if (_attackAnimEnemyGO.IsAlive() && Vector3.Distance(enemy.Position, eActualPos) >= CombatGlide.Arrival)
            GlideTo(enemy, eActualPos, now, eStartTime, eJourneyLength);
    }

    private bool GlideTo(Node character, Vector3 to, float now, float start, float length)
    {
        var (place, arrived) = CombatGlide.Step(character.Position, to, CombatGlide.Share(now, start, speed, length));
        character.Position = place;
        return arrived;
    }

    /// <summary>The view of an earlier mission leaves nothing behind.</summary>
    private void ResetCombatView()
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
