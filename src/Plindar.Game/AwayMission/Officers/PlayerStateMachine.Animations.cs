namespace Plindar.Game;

// The officer's clips, played by number on body and head, with their effects, outlines and sounds.
public sealed partial class PlayerStateMachine
{
    public Animator? anim_body;
    public Animator? anim_head;

    /// <summary>Shows the effects of a hit.</summary>
    public Node? hitEffect;

    public SpriteRenderer? beamOutEffect;
    public SpriteRenderer? speechBubbleEffect;
    public SpriteRenderer? bodyOutline;
    public SpriteRenderer? headOutline;

    /// <summary>Plays entry <paramref name="animation"/> of the character animations, and the named effect.</summary>
    [Pending("AwayMission")]
    public void playAnimation(int animation, string effectName = "") { }

    [Pending("AwayMission")]
    public void CustomizePlayerEffectAnimation(int animation, string effectName) { }

    [Pending("AwayMission")]
    public Color GetHitEffectOutlineColor(string effectName) => Color.White;

    [Pending("AwayMission")]
    public IEnumerable<Wait> PlayHitEffectAnimationAfterInterval(string effectName) => [];

    [Pending("AwayMission")]
    public void playerHitAndDeadSound(bool hurt) { }

    [Pending("AwayMission")]
    public IEnumerable<Wait> PlayDieAnimation() => [];

    [Pending("AwayMission")]
    public IEnumerable<Wait> ShakeCameraAnim() => [];

    [Pending("AwayMission")]
    public void GoBackToNormalAnimationAfterHit() { }

    [Pending("AwayMission")]
    public void PlayerKneelUseToolAnimationEnded() { }

    [Pending("AwayMission")]
    public IEnumerable<Wait> playIdleAnimationAfterInterval(float seconds) => [];

    [Pending("AwayMission")]
    public void playerFlip(bool flip) { }

    [Pending("AwayMission")]
    public void enableSpriteRenderers(bool show) { }

    [Pending("AwayMission")]
    public void setSpriteLayer(string layer, bool autoSort) { }

    [Pending("AwayMission")]
    public void AddTileForAnim() { }
}
