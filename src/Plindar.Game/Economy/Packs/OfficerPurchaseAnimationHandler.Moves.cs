namespace Plindar.Game;

// The moves of a reveal.
public sealed partial class OfficerPurchaseAnimationHandler
{
    [Pending("Economy")]
    public void OfficerIdealAnimation() { }

    [Pending("Economy")]
    public void OfficerMoveRightAnimation() { }

    [Pending("Economy")]
    public void OfficerDuplicateMoveRightAnimation() { }

    /// <summary>One frame of floating.</summary>
    [Pending("Economy")]
    public void FloatInAir() { }

    [Pending("Economy")]
    public IEnumerable<Wait> MoveObjectToTargetInDelay(
        float delay,
        Node? target,
        Vector3 targetPosition,
        bool fadeIn,
        Action? callback
    ) => [];

    /// <summary>The rays of a rare or super-rare officer.</summary>
    [Pending("Economy")]
    public void OfficerIdealWithGlowAnimation(Vector2 size, float duration, Node? target) { }

    [Pending("Economy")]
    public void DupOfficerTitleTextanimation() { }

    /// <summary>Tells the pack to go on.</summary>
    [Pending("Economy")]
    public void StartNextStepCommon() { }

    [Pending("Economy")]
    public void ResetWaiting() { }
}
