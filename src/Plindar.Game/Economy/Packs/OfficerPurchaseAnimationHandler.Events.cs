namespace Plindar.Game;

// Called by the template's own animations.
public sealed partial class OfficerPurchaseAnimationHandler
{
    public void ResetAnimationState() => stateAnim = OfficerAnimationState.NONE;

    public void DisableMaskImageIndelay()
    {
        foreach (var mask in imageFlashMask)
            mask.OrNull()?.SetActive(false);
    }

    /// <summary>Tweens the image to opaque white.</summary>
    public void GlowOutImage(Image? image, float time)
    {
        if (image.IsAlive())
            image!.TintTo(Color.White, time);
    }
}
