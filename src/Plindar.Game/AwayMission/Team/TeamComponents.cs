namespace Plindar.Game;

// Small components of the officers' templates.

/// <summary>Destroys an officer's effect when its lifetime is over.</summary>
public sealed class PlayerDestroyByTime : Component
{
    public float lifetime;
    public float timer;
}

public sealed class PlayerMove : Component
{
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
}

/// <summary>The end of the away-team panel's hide clip.</summary>
public sealed class PlayerHUDAnimationEvent : Component
{
    [Pending("AwayMission")]
    public void OnPlayerHUDHideAnimationComplete() { }
}

/// <summary>The events of an officer's throw at a blockage and of the hurt that a failed action brings.</summary>
public sealed class PlayerAnimationTemp : Component
{
    public PlayerStateMachine? playerSM;
    public BlockageStateMachine? blockageSM;

    [Pending("AwayMission")]
    public void playCombatBombThrowSuccess() { }

    [Pending("AwayMission")]
    public void playExplosionAnimationCombatSuccess() { }

    [Pending("AwayMission")]
    public void playDoorBlastAnimation() { }

    [Pending("AwayMission")]
    public void playCombatBombThrowSuccessEnd() { }

    [Pending("AwayMission")]
    public void playCombatBombThrowFailure() { }

    [Pending("AwayMission")]
    public void playCombatBombThrowFailureEnd() { }

    [Pending("AwayMission")]
    public void playerHurtAnimationEnd() { }

    [Pending("AwayMission")]
    public void playHurtEffectAnimationEngineeringEnd() { }

    [Pending("AwayMission")]
    public void playExplosionAnimationCombatFailure() { }

    [Pending("AwayMission")]
    public void playHurtEffectAnimationEngineering() { }

    [Pending("AwayMission")]
    public void playOfficerFallDownAnimation() { }

    [Pending("AwayMission")]
    public void playOfficerFallDownAnimationEnd() { }

    [Pending("AwayMission")]
    public void playOfficerGetUpAnimation() { }

    [Pending("AwayMission")]
    public void playOfficerGetUpAnimationEnd() { }
}
