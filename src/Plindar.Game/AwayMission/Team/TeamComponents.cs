/*
 * Times an effect's removal, drives the walk and idle clips, and turns animation events into game
 * results. The longest path is a throw at a blockage: success marks the blockage as cleared, while
 * failure hurts the officer, then runs through falling down and getting up before the message
 * appears. PlayerAnimationTemp's handlers are registered by method name when the component is
 * created, and each one either starts the next animation or settles the outcome. They share the
 * officer and the blockage, which must be set before the events arrive.
 */
namespace Plindar.Game;

// Small components of the officers' templates.

/// <summary>Hides an officer's effect when its lifetime is over, and destroys it a second later.</summary>
public sealed class PlayerDestroyByTime : Component
{
    private const float IdleAfter = 0.8f;
    private const float DestroyAfter = 1;

    /// <summary>
    /// Read once in OnStart, so it must be set before then. A lifetime of 2 hides the effect at 2
    /// s, idles the officer at 2.8 s and destroys the effect at 3 s.
    /// </summary>
    public float lifetime;
    public float timer;

    // Delayed calls, because they go on counting while the hidden object's handlers rest.
    protected override void OnStart()
    {
        timer = 0;
        CallLater(Hide, lifetime);
        CallLater(IdleCurrentOfficer, lifetime + IdleAfter);
        CallLater(DestroyObject, lifetime + DestroyAfter);
    }

    private void Hide() => Node.SetActive(false);

    /// <summary>
    /// Idles whoever has the turn when the call fires, which need not be the officer who had it
    /// when the effect began.
    /// </summary>
    private void IdleCurrentOfficer() =>
        PlayerManager.Instance.currentPlayerGO.OrNull()?.TryGet<PlayerStateMachine>()?.playAnimation(0);

    private void DestroyObject() => Node.Destroy();
}

/// <summary>
/// Asks the animator for the clip of currentAnim on each frame, so changing that field is enough to
/// switch clips.
/// </summary>
public sealed class PlayerMove : Component
{
    private const float FixedTime = 2;

    /// <summary>
    /// Only Idle and Left start a clip; None and Right leave the animator as it is.
    /// </summary>
    public enum Animtype
    {
        None = 0,
        Idle = 1,
        Left = 2,
        Right = 3,
    }

    public Animator? anim;
    public Animtype currentAnim;
    public Animtype lastAnim;

    protected override void OnStart()
    {
        anim = Node.TryGet<Animator>();
        currentAnim = lastAnim = Animtype.Idle;
    }

    protected override void OnFrame()
    {
        if (currentAnim == Animtype.Left)
            anim.OrNull()?.Play("walk", FixedTime);
        else if (currentAnim == Animtype.Idle)
            anim.OrNull()?.Play("idle", FixedTime);
    }
}

/// <summary>The end of the away-team panel's hide clip.</summary>
public sealed class PlayerHUDAnimationEvent : Component
{
    public void OnPlayerHUDHideAnimationComplete()
    {
        if (AwayMissionPlayerInfoHud.Instance is not { } panel)
            return;
        // Must be cleared before the call: collapsing does not reset it, and while it is true each
        // row keeps its details and no row's button can be tapped.
        panel.isExpanded = false;
        panel.ExpandPlayerInfoHUD(false, panel.currentPlayerName);
    }

    protected override void OnCreated() =>
        Node.TryGet<Animator>()?.On(nameof(OnPlayerHUDHideAnimationComplete), OnPlayerHUDHideAnimationComplete);
}

/// <summary>The events of an officer's throw at a blockage and of the hurt that a failed action brings.</summary>
public sealed class PlayerAnimationTemp : Component
{
    /// <summary>
    /// These numbers are the arguments to playAnimation, so they must agree with the officer's
    /// animator.
    /// </summary>
    private const int LaunchGrenadeRebound = 26;
    private const int HurtElectric = 27;
    private const int FallDown = 28;
    private const int GetUp = 29;
    private const int LaunchGrenade = 30;

    /// <summary>A downed officer's points are spent, so that its turn passes.</summary>
    private const int DownedSteps = 5;

    public PlayerStateMachine? playerSM;
    public BlockageStateMachine? blockageSM;

    private static AMManager? Board => AMManager.Instance.OrNull();

    public void playCombatBombThrowSuccess() => playerSM.OrNull()?.playAnimation(LaunchGrenade);

    public void playExplosionAnimationCombatSuccess()
    {
        // The explosion is played even if the blockage is gone; only its placing depends on the
        // blockage.
        if (Board?.playExplosion() is { } explosion && blockageSM.IsAlive())
            explosion.Position = blockageSM.Node.Position;
        playDoorBlastAnimation();
        playCombatBombThrowSuccessEnd();
    }

    public void playDoorBlastAnimation() => blockageSM.OrNull()?.anim.OrNull()?.Play("CombatSuccess");

    public void playCombatBombThrowSuccessEnd()
    {
        if (blockageSM.OrNull() is not { } blockage)
            return;
        // Clearing the action keeps playOfficerGetUpAnimationEnd from reporting a failure for this
        // throw.
        blockage.actionType = ActionType.None;
        blockage.isCombatDone = blockage.isActive = true;
        blockage.getTileRangeGO().OrNull()?.SetActive(false);
        blockage.getPopupActionObject().OrNull()?.SetActive(false);
        Board?.ShowPopUpMsg("POPUP_OBSTACLE_DESTROY_SUCCESS", false);
        // Comes last, so the idle state begins with the flags already set and the pop-up objects
        // hidden.
        blockage.ChangeState<BlockageStateIdle>();
    }

    public void playCombatBombThrowFailure() => playerSM.OrNull()?.playAnimation(LaunchGrenadeRebound);

    public void playCombatBombThrowFailureEnd() => playOfficerFallDownAnimation();

    public void playerHurtAnimationEnd() => playOfficerFallDownAnimation();

    public void playHurtEffectAnimationEngineeringEnd() => playOfficerFallDownAnimation();

    public void playExplosionAnimationCombatFailure() => playHurtEffectAnimationEngineering();

    public void playHurtEffectAnimationEngineering()
    {
        if (playerSM.OrNull() is not { } officer)
            return;
        officer.playAnimation(HurtElectric);
        // Without a blockage the base damage is 0. Otherwise the percentage part is added on top:
        // 20 points with an extra of 4 cost the officer 24 health.
        var damage = blockageSM.OrNull()?.vantrelPoints ?? 0;
        officer.reduceHealth(damage + (Board?.calculatePercentOnDamage(damage) ?? 0));
        if (officer._healthPoints >= 1)
            return;
        // The steps are set before the two calls below, so the bar and the action-point check both
        // see the spent count.
        officer.SetPlayerStepCount(DownedSteps);
        officer.UpdateActionPointsBar();
        officer.HasActionPoints();
    }

    public void playOfficerFallDownAnimation() => playerSM.OrNull()?.playAnimation(FallDown);

    public void playOfficerFallDownAnimationEnd() => playOfficerGetUpAnimation();

    public void playOfficerGetUpAnimation() => playerSM.OrNull()?.playAnimation(GetUp);

    public void playOfficerGetUpAnimationEnd()
    {
        var blockage = blockageSM.OrNull();
        // The action type decides the message; None shows nothing. It is read before the blockage
        // changes state at the end.
        if (blockage?.actionType == ActionType.Combat)
            Board?.ShowPopUpMsg("POPUP_OBSTACLE_DESTROY_FAILURE", true);
        else if (blockage?.actionType == ActionType.Engineering)
            Board?.ShowPopUpMsg("POPUP_OBSTACLE_OVERRIDE_ATEMPT", false);
        Board?.enableAbortAndSkipTurnButtons(false);
        Board?.enableDirectionalArrowObj(false);
        if (playerSM.OrNull() is { } officer)
        {
            // The bulb returns only if the officer still has the turn; the health bar is refreshed
            // in either case.
            if (officer.bIsActive)
                blockage?.EnableBlockagePopUp(true);
            officer.UpdateHealthBar();
        }
        blockage?.ChangeState<BlockageStateIdle>();
    }

    protected override void OnCreated()
    {
        if (Node.TryGet<Animator>() is not { } animator)
            return;
        // Method groups rather than lambdas, because each handler is registered under its own
        // method name. Renaming a method here also changes the event name it answers to.
        Action[] events =
        [
            playCombatBombThrowSuccess,
            playExplosionAnimationCombatSuccess,
            playDoorBlastAnimation,
            playCombatBombThrowSuccessEnd,
            playCombatBombThrowFailure,
            playCombatBombThrowFailureEnd,
            playerHurtAnimationEnd,
            playHurtEffectAnimationEngineeringEnd,
            playExplosionAnimationCombatFailure,
            playHurtEffectAnimationEngineering,
            playOfficerFallDownAnimation,
            playOfficerFallDownAnimationEnd,
            playOfficerGetUpAnimation,
            playOfficerGetUpAnimationEnd,
        ];
        foreach (var handler in events)
            animator.On(handler.Method.Name, handler);
    }
}
