/*
 * Moves two fighters from the map into a close-up and returns them to where they stood.
 * StartAttackAnim saves positions, facings and camera size in fields and sets the targets,
 * RaiseIntoView lifts the figures over the map, and each call of Glide carries them a step
 * further. EndAttackAnim restarts the clock for the way back; when the player's side arrives,
 * Glide calls ResetCharactersDataForAttack, which undoes the rest and forgets both fighters.
 * _attackAnimPlayerGO and _attackAnimEnemyGO must be set before the start and stay set until that
 * reset.
 */
namespace Plindar.Game;

// The combat view: the two sides glide to their places, raised above the dimmed map, and back again.
public sealed partial class PlayerManager
{
    public const string TilePlatformTemplate = "Prefabs/AwayMission/tile_platform";

    private const string BarsLayer = "Layer 1";
    private const string PlayerKind = "Player";
    private const string EnemyKind = "Enemy";
    /// <summary>
    /// An alien is drawn one above its tile on the view's layer. Both orders must stay under
    /// InFrontOrder, 2000, the base for map objects drawn over the slabs.
    /// </summary>
    private const int TileOrder = 1000;
    private const int AlienOrder = 1001;
    private const int IdleAnimation = 0;
    private const float AlienAttackHalfGap = 1.5f;
    private const float DeathHideDelay = 4;
    private const float DeathHideDelayInTutorial = 1;
    private const float OfficerDeathHideDelay = 3;

    private static readonly Color PlayerPlatform = Color.FromBytes(151, 189, 252);
    private static readonly Color EnemyPlatform = Color.FromBytes(232, 140, 136);

    /// <summary>
    /// Must run once per view: a second run while it is open would save the close-up's places and
    /// camera size as the ones to return to. On an officer's further shots AttackFade returns
    /// before this call.
    /// </summary>
    public void StartAttackAnim(bool isPlayer, bool isAlliedNPC)
    {
        if (!_attackAnimPlayerGO.IsAlive() || !_attackAnimEnemyGO.IsAlive())
            return;
        var (player, enemy) = (_attackAnimPlayerGO, _attackAnimEnemyGO);
        this.isAlliedNPC = isAlliedNPC;
        var camera = ViewCamera;
        if (camera is not null)
        {
            // Saved before the size changes, for ResetCharactersDataForAttack to restore;
            // following is off while the fighters move.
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
            // The right side is read first, so the old facing is saved before the flip is cleared.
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
            // A Lifeform is left unflipped in the view, other races are flipped. EndAttackAnim
            // puts eActualFlip back only on a living alien.
            enemySprite.FlipX = !IsLifeform(enemy);
        }
        // The way back ends on these places, so they are taken before either side moves.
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
        ShowTeamRows(false);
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
        // The tile copies the picture of the map tile that the character stands on, or shows none
        // when there is no such tile.
        renderer.Sprite = standsOn.OrNull()?.TryGet<SpriteRenderer>()?.Sprite;
        var isTeam = alien is null || alien._subType == EnemyStateMachine.SubType.AlliedNPC;
        CreateTilePlatform(tile, isTeam ? PlayerKind : EnemyKind);
        if (!enable)
            renderer.Sprite = null;
    }

    /// <summary>
    /// Makes at most one platform per tile: it stays as the tile's child, hidden and shown with it,
    /// so later views find it by ChildCount and keep its first colour.
    /// </summary>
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
        EnemyManager.Instance.ClearShots();
        var (player, enemy) = (_attackAnimPlayerGO.OrNull(), _attackAnimEnemyGO.OrNull());
        var enemyAlien = enemy?.TryGet<EnemyStateMachine>();
        if (player?.TryGet<PlayerStateMachine>() is { } officer && !isAlliedNPC)
        {
            officer.playAnimation(IdleAnimation);
            // Against a Lifeform the officer keeps the facing of the view.
            if (!IsLifeform(enemy))
                officer.playerFlip(pActualFlip);
        }
        else if (player?.TryGet<EnemyStateMachine>() is { } playerAlien)
        {
            playerAlien.anim.OrNull()?.Play(playerAlien.ANIM_IDLE);
            if (SpriteOf(playerAlien) is { } sprite)
                sprite.FlipX = pActualFlip;
        }
        // The flinch was slowed for the double-speed view; out of it the alien moves at its own pace again.
        if (enemyAlien?.anim.OrNull() is { } flinch)
            flinch.Speed = 1;
        // A killed alien gets neither its idle animation nor its old facing;
        // ResetCharactersDataForAttack deals with it once the glide is over.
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
        // Measured from where each side is now, not from its place in the view, since the end may
        // come before a side has arrived there; a side that is gone counts as 0.
        pJourneyLength = player is null ? 0 : Vector3.Distance(player.Position, pActualPos);
        eJourneyLength = enemy is null ? 0 : Vector3.Distance(enemy.Position, eActualPos);
        // StartAttackAnim turns the buttons off for both kinds of attack; here only the end of an
        // officer's attack turns them on.
        if (isPlayer)
            Board?.enableButtons(true);
    }

    /// <summary>The player's side is back: both stand on their tiles again, and the dead lie down.</summary>
    public void ResetCharactersDataForAttack()
    {
        bPAnimStart = bEAnimStart = bAttackAnimEnded = bAttackAnimRunning = false;
        var (player, enemy) = (_attackAnimPlayerGO.OrNull(), _attackAnimEnemyGO.OrNull());
        // Glide calls this when the player's side arrives, perhaps before the alien does, so both
        // are set to their exact places.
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
            // RaiseIntoView showed the bars for the view, so they are hidden again unless the
            // officer is active.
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
                // The body stays for a delay of 4, or of 1 until the tutorial is done.
                enemyAlien.CallLater(enemyAlien.DisableEnemyAfterDeath, AlienDeathDelay);
            }
        }
        // Reads isAlliedNPC to pick a delay, so it must run before that flag is cleared below.
        LayDownPlayerSide(player);

        if (ViewCamera is { } camera)
        {
            camera.Size = previousOrthoSize;
            Follow(camera, true);
        }
        // With no fighters set, Glide moves nothing until the next view.
        _attackAnimPlayerGO = _attackAnimEnemyGO = null;
        PutBackWhatStoodInFront();
        // StartAttackAnim hid the arrows; they come back only for an active officer, and at its
        // place.
        if (CurrentOfficer is { bIsActive: true } current)
        {
            Board?.enableDirectionalArrowObj(true);
            Board?.updateDirectionalArrowPosition(current);
        }
        isAlliedNPC = false;
        ShowTeamRows(true);
    }

    /// <summary>
    /// The close-up's officer stands where the team's rows are, so they step aside for it: they fade out and back,
    /// and stay hidden after it where the guide has hidden them.
    /// </summary>
    private static void ShowTeamRows(bool show)
    {
        // Both values change together, so the faded rows take no taps either.
        if (AwayMissionPlayerInfoHud.Instance.OrNull()?.Node.GetOrAdd<Fade>() is not { } fade)
            return;
        (fade.Alpha, fade.CatchesTaps) = (show ? 1 : 0, show);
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
        // A missing marker falls back on the officer's own position; without a marker for itself
        // the officer has a journey of length 0.
        var officer = player.TryGet<PlayerStateMachine>();
        return (
            officer?.playerAttackPosition.OrNull()?.Position ?? player.Position,
            officer?.enemyAttackPosition.OrNull()?.Position ?? player.Position
        );
    }

    /// <summary>Either side of the middle of the screen.</summary>
    private static (Vector3, Vector3) AlienAttackPlaces(Node enemy, Camera? camera)
    {
        // With the middle at X 10, the player's side goes to 8.5 and the alien to 11.5. Without a
        // camera the alien's own position serves as the middle.
        var middle = camera?.ScreenToWorld(new Vector2(Screen.Width / 2, Screen.Height / 2)) ?? enemy.Position;
        // Depth comes from the alien's marker, or from the alien, rather than from the converted
        // screen point.
        var z = enemy.TryGet<EnemyStateMachine>()?.playerAttackPosition.OrNull()?.Position.Z ?? enemy.Position.Z;
        return (
            new Vector3(middle.X - AlienAttackHalfGap, middle.Y, z),
            new Vector3(middle.X + AlienAttackHalfGap, middle.Y, z)
        );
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
            // An ally waits the full 4 even in the tutorial; another alien on this side waits as
            // long as one on the enemy side.
            alien.CallLater(alien.DisableEnemyAfterDeath, isAlliedNPC ? DeathHideDelay : AlienDeathDelay);
        }
    }

    /// <summary>The sides slide to their places in the view, and back again after it.</summary>
    private void Glide()
    {
        var (player, enemy) = (_attackAnimPlayerGO.OrNull(), _attackAnimEnemyGO.OrNull());
        var now = Clock.Time;
        // The flag is tested first, so a side that has arrived is not moved again until the way
        // back.
        if (bPAnimStart && player is not null && GlideTo(player, pDestPos, now, pStartTime, pJourneyLength))
            bPAnimStart = false;
        if (bEAnimStart && enemy is not null && GlideTo(enemy, eDestPos, now, eStartTime, eJourneyLength))
            bEAnimStart = false;
        if (!bAttackAnimEnded || player is null || enemy is null)
            return;
        if (GlideTo(player, pActualPos, now, pStartTime, pJourneyLength))
            ResetCharactersDataForAttack();
        // The reset above clears this field, while the local still holds the alien. Testing the
        // field keeps an alien that was just put back from being moved again.
        if (_attackAnimEnemyGO.IsAlive() && Vector3.Distance(enemy.Position, eActualPos) >= CombatGlide.Arrival)
            GlideTo(enemy, eActualPos, now, eStartTime, eJourneyLength);
    }

    private bool GlideTo(Node character, Vector3 to, float now, float start, float length)
    {
        // Each step starts from where the character is now, not from where the glide began; start
        // and length go only into the share.
        var (place, arrived) = CombatGlide.Step(character.Position, to, CombatGlide.Share(now, start, speed, length));
        character.Position = place;
        return arrived;
    }

    /// <summary>Puts a character of the view above the dimmed map.</summary>
    private static void RaiseIntoView(Node character)
    {
        if (character.TryGet<EnemyStateMachine>() is { } alien)
        {
            // Map sorting goes off before the fixed order is set, so that the two do not compete;
            // LowerAlien turns it on again.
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
            // The action bar shows only for an active officer, the health bar for either.
            if (officer.bIsActive)
                officer.EnableActionPtBar(true);
            officer.EnableHealthBar(true);
            officer.setSpriteLayer(L_MIDGROUND, false);
            officer.setHealthAndActionPtsBarLayer(L_MIDGROUND);
        }
    }
}
