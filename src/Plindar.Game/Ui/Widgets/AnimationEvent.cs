/*
 * Registers its handlers with the node's animator on creation, so that a clip event reaches the
 * handler of the same name. Handlers act on the node itself or pass the moment on to the HUD, a
 * manager, a pack above the node or a state machine. The longest path is EnemyVantrelAttackAnim,
 * which takes shooter and target from PlayerManager, plays the hit and may return both sides to
 * idle a second later.
 */
namespace Plindar.Game;

/// <summary>Turns the named events of its node's clips into calls of the game. An event is named as its method.</summary>
public sealed class AnimationEvent : Component
{
    private const int IdleAnimation = 0;
    private const int HitAnimation = 27;

    /// <summary>
    /// Has to be set again before each beam attack, since OnVantrelBeamAttackComplete clears it.
    /// </summary>
    public PlayerStateMachine? psm;
    public CloakedStateMachine? csm;

    private static LevelUpUI LevelUp => Hud.Instance.Node.Get<LevelUpUI>();

    public void DeactivateSelf() => Node.SetActive(false);

    public void DestroyVantrel() => Node.Destroy();

    public void OnPurchasedShipCutSceneOver() => Hud.Instance.HidePurchasedShipCutScene();

    public void OnShipLandingAnimationOver() => FleetBattleSetup.Instance?.ShowShipOnLandingAnimationOver();

    public void OnPvPWinScreenAnimationComplete() => FBUIManager.Instance?.EnableExitButton();

    public void OnLevelUpAnimationOver() => LevelUp.LevelUpAnimationEnded();

    public void IncreaseLevelNumberDuringAnimationEvent() => LevelUp.UpdateLevelNumber();

    public void StartUnlockingLevelUpItems() => LevelUp.StartUnlockingItems();

    public void LevelUpItemUnlockEvent() => LevelUp.ItemUnlockAnimationStarted();

    public void LevelUpItemUnlockAnimCompleted() => LevelUp.OnItemUnlocked();

    public void OnOfficerAnimCompleted() => Node.FindAbove<PackOpen>()?.CapsuleAnimFinished();

    public void PlayCapsuleIdleAnimation() => Node.FindAbove<PackOpen>()?.ShowNextOfficer();

    public void PlayTextFlashAnimation() => Node.FindAbove<PackOpen>()?.CalltextFlashOndisplay();

    public void CloakedOfficerActiveAnimationEnded() => csm.OrNull()?.ShowClockedOfficerRevealedPopUp();

    public void OnPlanetZoomAnimationComplete()
    {
        // The flag goes to the story only while its away-mission panel is open; with no story
        // instance, or the panel shut, the sector manager gets it.
        if (SV_OfficerStorymanager.Instance is { isAwayMissionPanelOpened: true } story)
            story.isCutSceneCompleted = true;
        else
            PSectorManager.Instance.isCutSceneCompleted = true;
    }

    public void OnVantrelBeamAttackComplete()
    {
        psm.OrNull()?.VantrelReachedAtEnemy();
        // Cleared so that a repeated event does not report the same arrival twice.
        psm = null;
    }

    /// <summary>The moment at which an alien's beam hits.</summary>
    public void EnemyVantrelAttackAnim()
    {
        var team = PlayerManager.Instance;
        // With an allied NPC attacking, the player's side shoots and the enemy is hit; otherwise
        // the roles are swapped.
        var (shooter, target) = team.isAlliedNPC
            ? (team._attackAnimPlayerGO, team._attackAnimEnemyGO)
            : (team._attackAnimEnemyGO, team._attackAnimPlayerGO);
        shooter.OrNull()?.Get<EnemyStateMachine>().bBulletReachedDestination = true;
        // Only a hit on the team schedules the return to idle here, and only with health left. A
        // missing target counts as 0, so nothing is scheduled for it.
        if (team.isAlliedNPC)
            HitAlien(target.OrNull()?.TryGet<EnemyStateMachine>());
        else if (HitTeamMember(target.OrNull()) > 0)
            CallLater(GoBackToNormalAnimationAfterHit, 1);
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_REACTION);
    }

    public void GoBackToNormalAnimationAfterHit()
    {
        var team = PlayerManager.Instance;
        // The player's side may carry either kind of state machine, so both are tried. Nodes
        // destroyed during the second's wait are passed over.
        team._attackAnimPlayerGO.OrNull()?.TryGet<PlayerStateMachine>()?.playAnimation(IdleAnimation);
        team._attackAnimPlayerGO.OrNull()?.TryGet<EnemyStateMachine>()?.PlayIdle();
        team._attackAnimEnemyGO.OrNull()?.TryGet<EnemyStateMachine>()?.PlayIdle();
    }

    protected override void OnCreated()
    {
        // A handler missing from this list is not registered. Each entry must be a method group,
        // because its method name becomes the event name; renaming a method therefore breaks the
        // clips that use it.
        Action[] events =
        [
            DeactivateSelf,
            DestroyVantrel,
            OnPurchasedShipCutSceneOver,
            OnShipLandingAnimationOver,
            OnPvPWinScreenAnimationComplete,
            OnLevelUpAnimationOver,
            IncreaseLevelNumberDuringAnimationEvent,
            StartUnlockingLevelUpItems,
            LevelUpItemUnlockEvent,
            LevelUpItemUnlockAnimCompleted,
            OnOfficerAnimCompleted,
            PlayCapsuleIdleAnimation,
            PlayTextFlashAnimation,
            CloakedOfficerActiveAnimationEnded,
            OnPlanetZoomAnimationComplete,
            OnVantrelBeamAttackComplete,
            EnemyVantrelAttackAnim,
            GoBackToNormalAnimationAfterHit,
        ];
        foreach (var handler in events)
            Node.Get<Animator>().On(handler.Method.Name, handler);
    }

    private static void HitAlien(EnemyStateMachine? alien)
    {
        if (alien is null)
            return;
        if (!alien.IsDying())
            alien.PlayHit();
        // Runs for a dying alien too, which skips only the hit animation.
        alien.CallLater(alien.HitReactionWithDelay, 1);
    }

    /// <returns>The health that the officer or ally has left.</returns>
    private static int HitTeamMember(Node? target)
    {
        if (target?.TryGet<PlayerStateMachine>() is { } officer)
        {
            officer.StartRoutine(officer.ShakeCameraAnim());
            officer.playAnimation(HitAnimation);
            return officer.RemainingHealth();
        }
        var ally = target?.TryGet<EnemyStateMachine>();
        ally?.PlayHit();
        return ally?.RemainingHealth() ?? 0;
    }
}
