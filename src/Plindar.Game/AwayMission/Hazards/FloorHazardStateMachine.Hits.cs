namespace Plindar.Game;

// What a live hazard does to the officer on it: a hit, a throw back the way it came, or a wait for its revive.
public sealed partial class FloorHazardStateMachine
{
    public const string ELECTRIC_EFFECT = "electriceffect";

    private const float HurtSeconds = 0.3f;
    private const float FallSeconds = 1;
    private const float GetUpSeconds = 0.3f;

    /// <summary>One second on the live hazard: damage, then a throw back, or the wait of a downed officer.</summary>
    public void Hit()
    {
        if (CanOfficerMove() && currentPsm.OrNull() is { } officer)
        {
            officer.isDeductingStep = false;
            if (officer.bIsActive && data is { } hazard)
                officer.reduceHealth(HazardTiming.Damage(hazard));
        }
        if (!CanOfficerMove())
        {
            StartRoutine(WaitForRevive());
            currentPsm!.isHitByFH = true;
        }
        else if (currentPsm.OrNull() is { } standing)
        {
            Hazards.MovePlayer(standing, lastdirection);
            if (Hazards.damageAnimFlow <= 0)
                StartRoutine(KnockBack(standing));
        }
    }

    private IEnumerable<Wait> KnockBack(PlayerStateMachine officer)
    {
        Hazards.damageAnimFlow = 1;
        var isElectric = data?.type == HazardType.ELECTRIC_ARC;
        officer.playAnimation(GlobalVariable.ANIMATION_HURT_ELECTRIC, isElectric ? ELECTRIC_EFFECT : "");
        if (!isElectric)
            foreach (var outline in new[] { officer.bodyOutline, officer.headOutline })
                outline.OrNull()?.Color = Color.Red;
        yield return Wait.Seconds(HurtSeconds);
        officer.playAnimation(GlobalVariable.ANIMATION_FALLDOWN_BOUNCE);
        yield return Wait.Seconds(FallSeconds);
        if (CanOfficerMove())
            officer.playAnimation(GlobalVariable.ANIMATION_GETUP);
        yield return Wait.Seconds(GetUpSeconds);
        Hazards.damageAnimFlow = 0;
    }

    /// <summary>Keeps the team's moves off while a downed officer lies here, and starts over once it can walk.</summary>
    private IEnumerable<Wait> WaitForRevive()
    {
        if (isCheckingForRevive)
            yield break;
        isCheckingForRevive = true;
        var board = AMManager.Instance;
        board.enableDirectionalArrowObj(false);
        board.SetDirectionalButtonInteractivity(false);
        while (!CanOfficerMove())
            yield return Wait.EndOfFrame;
        StartCouroutineToResetTime(0);
        board.enableDirectionalArrowObj(true);
        board.SetDirectionalButtonInteractivity(true);
        isCheckingForRevive = false;
        currentPsm = null;
    }
}
