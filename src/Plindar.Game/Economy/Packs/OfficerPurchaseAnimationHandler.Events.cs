namespace Plindar.Game;

// Called by the template's own animations.
public sealed partial class OfficerPurchaseAnimationHandler
{
    [Pending("Economy")]
    public void ResetAnimationState() { }

    [Pending("Economy")]
    public void DisableMaskImageIndelay() { }

    /// <summary>Tweens the image to opaque white.</summary>
    [Pending("Economy")]
    public void GlowOutImage(Image? image, float time) { }
}
