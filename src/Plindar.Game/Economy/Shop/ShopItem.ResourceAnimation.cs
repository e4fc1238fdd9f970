namespace Plindar.Game;

// The box that bursts bought resources toward their HUD counter.
public sealed partial class ShopItem
{
    public float timeScaleIncrementValue = 4;
    public float timeScaleResetvalue = 1;

    /// <summary>Seconds.</summary>
    public float waitTime = 6;
    public Animator? resourceAnimator;
    public Button? resourceAnimSkipButton;

    /// <param name="resourceType">Command, research or power.</param>
    [Pending("Economy")]
    public void PlayResourceAnimation(int resourceType) { }

    [Pending("Economy")]
    public void ResourceAnimationSkipButtonAction() { }

    [Pending("Economy")]
    public IEnumerable<Wait> MovingEffectResources() => [];

    [Pending("Economy")]
    public IEnumerable<Wait> closeAnimationPanel() => [];

    /// <summary>Where the i-th particle bursts to, from 1; a random point past the eighth.</summary>
    [Pending("Economy")]
    public Vector2 GetOffsetWRTObj(int i) => default;
}
