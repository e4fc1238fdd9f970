/*
 * Plays the officer's numbered clips on two animators, body and head, and keeps the effects,
 * outlines and sounds in step with them. playAnimation is the way in: it starts both clips, then
 * CustomizePlayerEffectAnimation picks the effect for that number and sorts it over the head, with
 * the outlines behind their parts. The routines here wait first and then play, so they look up
 * what they need after the wait. Animators, sprites and effects may be missing or already gone,
 * and each is then passed over. The combat view also uses this code to mirror, hide or lift the
 * figure.
 */
using System.Globalization;

namespace Plindar.Game;

// The officer's clips, played by number on body and head, with their effects, outlines and sounds.
public sealed partial class PlayerStateMachine
{
    public const string CAMERA_SHAKE_STATE = "BattleCamShakeOnetime";

    /// <summary>The pace of the idle clip in the combat view, which runs the game at double speed.</summary>
    public const float COMBAT_IDLE_SPEED = 0.333f;

    /// <summary>
    /// Must equal the number of entries in Voices, since playerHitAndDeadSound checks the type
    /// against it before indexing.
    /// </summary>
    private const int VoiceCount = 5;
    /// <summary>
    /// With FallSeconds the fall is over 3 s after the fatal hit, before the revive that GoDown
    /// sets for REVIVE_DELAY, 5 s.
    /// </summary>
    private const float FallDelay = 2;
    private const float FallSeconds = 1;
    private const float ShakeDelay = 0.001f;

    /// <summary>The voice types' hurt and death cries, type 1 first.</summary>
    private static readonly (SoundManager.SOUND_ID Hurt, SoundManager.SOUND_ID Dead)[] Voices =
    [
        (SoundManager.SOUND_ID.PLAYER_HURT1, SoundManager.SOUND_ID.PLAYER_DEAD1),
        (SoundManager.SOUND_ID.PLAYER_HURT2, SoundManager.SOUND_ID.PLAYER_DEAD2),
        (SoundManager.SOUND_ID.PLAYER_HURT3, SoundManager.SOUND_ID.PLAYER_DEAD3),
        (SoundManager.SOUND_ID.PLAYER_HURT4, SoundManager.SOUND_ID.PLAYER_DEAD4),
        (SoundManager.SOUND_ID.PLAYER_HURT5, SoundManager.SOUND_ID.PLAYER_DEAD5),
    ];

    public Animator? anim_body;
    public Animator? anim_head;

    /// <summary>Shows the effects of a hit.</summary>
    public Node? hitEffect;

    public SpriteRenderer? beamOutEffect;
    public SpriteRenderer? speechBubbleEffect;
    public SpriteRenderer? bodyOutline;
    public SpriteRenderer? headOutline;

    /// <summary>
    /// Looked up from the animator at each use, so it turns null once the body is gone.
    /// </summary>
    private SpriteRenderer? BodySprite => anim_body.OrNull()?.Node.TryGet<SpriteRenderer>();

    private SpriteRenderer? HeadSprite => anim_head.OrNull()?.Node.TryGet<SpriteRenderer>();

    /// <summary>Plays entry <paramref name="animation"/> of the character animations, and the named effect.</summary>
    public void playAnimation(int animation, string effectName = "")
    {
        // The number must be a valid index of characterAnimations. An entry "X" plays "Body_X" and
        // "Head_X", so both animators need a state for it.
        var name = GlobalVariable.Instance.characterAnimations[animation];
        anim_body.OrNull()?.Play("Body_" + name);
        anim_head.OrNull()?.Play("Head_" + name);
        CustomizePlayerEffectAnimation(animation, effectName);
        // Beaming out also runs a routine over both sprites. Idle sets the clip speed for the
        // current game pace: at double speed, 0.333 comes out at about 0.67 of normal. Other clips
        // leave the speed as it is.
        if (animation == GlobalVariable.ANIMATION_BEAMOUT)
            StartRoutine(Driver.BeamOutBodyAnimation(BodySprite, HeadSprite));
        else if (animation == GlobalVariable.ANIMATION_IDLE)
            SetClipSpeed(Clock.Scale > 1 ? COMBAT_IDLE_SPEED : 1);
    }

    public void CustomizePlayerEffectAnimation(int animation, string effectName)
    {
        // Set before the switch, so an animation that has no effect of its own still hides the
        // bubble.
        speechBubbleEffect.OrNull()?.Node.SetActive(animation == GlobalVariable.ANIMATION_STAND_TALK);
        var outline = Color.White;
        SpriteRenderer? effect;
        switch (animation)
        {
            case GlobalVariable.ANIMATION_BEAMIN or GlobalVariable.ANIMATION_BEAMOUT:
                effect = beamOutEffect;
                break;
            case GlobalVariable.ANIMATION_HURT_ELECTRIC or GlobalVariable.ANIMATION_HURT_REACTION:
                // The effect of the current enemy's race replaces the name passed in and brings
                // its outline colour. Without such an enemy or effect, the caller's name and white
                // stay.
                if (HitEffects.Of(EnemyManager.Instance._currentEnemy.OrNull()?._enemyRaceType) is { } byRace)
                    (effectName, outline) = (byRace, GetHitEffectOutlineColor(byRace));
                // A hit during a running effect does not start it again, though the sorting and
                // outlines below are still renewed.
                if (!IsShowingHitEffect())
                    StartRoutine(PlayHitEffectAnimationAfterInterval(effectName));
                effect = hitEffect.OrNull()?.TryGet<SpriteRenderer>();
                break;
            case GlobalVariable.ANIMATION_STAND_TALK:
                effect = speechBubbleEffect;
                break;
            default:
                return;
        }
        // The head is the reference for the sorting, so without it neither effect nor outlines are
        // touched.
        if (effect.OrNull() is not { } shown || HeadSprite is not { } head)
            return;
        (shown.SortingLayer, shown.SortingOrder) = (head.SortingLayer, head.SortingOrder + 1);
        // Each outline goes one below its own part. With the head at 10 and the body at 9, the
        // effect gets 11, the head's outline 9 and the body's 8. A missing body borrows the head's
        // order.
        foreach (var (rim, part) in new[] { (bodyOutline, BodySprite), (headOutline, head) })
            if (rim.OrNull() is { } drawn)
                (drawn.SortingLayer, drawn.SortingOrder, drawn.Color) = (
                    head.SortingLayer,
                    (part?.SortingOrder ?? head.SortingOrder) - 1,
                    outline
                );
    }

    /// <summary>The master value of that name, "r,g,b"; white when it is missing or not three numbers.</summary>
    public Color GetHitEffectOutlineColor(string effectName)
    {
        // "1,0.5,0" gives red 1, green 0.5 and blue 0. The point is the decimal sign whatever the
        // device's language, and the numbers go into the colour as they are, without a range
        // check.
        var parts = MVController.Instance.getStringMasterValueBasedOnKey(effectName).Split(',');
        var channels = new float[3];
        for (var i = 0; i < channels.Length; i++)
            if (
                parts.Length != channels.Length
                || !float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out channels[i])
            )
                return Color.White;
        return new Color(channels[0], channels[1], channels[2]);
    }

    /// <summary>The effect waits for the hurt pose to begin, then plays over it.</summary>
    public IEnumerable<Wait> PlayHitEffectAnimationAfterInterval(string effectName)
    {
        yield return Wait.NextFrame;
        // Checked after the wait, as the effect may have gone during that frame.
        if (hitEffect.OrNull() is not { } effect)
            yield break;
        // The node is made active before the clip is asked for; IsShowingHitEffect also counts the
        // effect as showing only while it is active.
        effect.SetActive(true);
        effect.TryGet<Animator>()?.Play(effectName);
    }

    public void playerHitAndDeadSound(bool hurt)
    {
        // Type 3 takes Voices[2]. A type outside 1 to 5 takes the first voice.
        var voice = randomTypeOfPlayer is >= 1 and <= VoiceCount ? Voices[randomTypeOfPlayer - 1] : Voices[0];
        // An officer with a type outside 1 to 5 gives the hurt cry even when dying.
        var cry = hurt || randomTypeOfPlayer is < 1 or > VoiceCount ? voice.Hurt : voice.Dead;
        SoundManager.Instance.playSound(cry);
    }

    public IEnumerable<Wait> PlayDieAnimation()
    {
        // Leaves the last pose standing for a while before the fall; the second wait keeps the
        // routine running until the fall is over.
        yield return Wait.Seconds(FallDelay);
        playAnimation(GlobalVariable.ANIMATION_FALL_DOWN);
        yield return Wait.Seconds(FallSeconds);
    }

    public IEnumerable<Wait> ShakeCameraAnim()
    {
        yield return Wait.Seconds(ShakeDelay);
        // The shake plays on the camera's parent. Without an animator there, the device does not
        // vibrate either.
        if (Camera.Main?.Node.Parent?.TryGet<Animator>() is not { } rig)
            yield break;
        if (Driver.isVibrationEnable)
            Device.Vibrate();
        // The animator may be switched off between shakes, so it is enabled before the state is
        // played.
        rig.Enabled = true;
        rig.Play(CAMERA_SHAKE_STATE);
    }

    public void GoBackToNormalAnimationAfterHit() => playAnimation(GlobalVariable.ANIMATION_IDLE);

    public void PlayerKneelUseToolAnimationEnded() => playAnimation(GlobalVariable.ANIMATION_IDLE);

    public IEnumerable<Wait> playIdleAnimationAfterInterval(float seconds)
    {
        yield return Wait.Seconds(seconds);
        playAnimation(GlobalVariable.ANIMATION_IDLE);
        SoundManager.Instance.HandleVolume(1);
    }

    /// <summary>The figure is drawn facing down to the right; mirrored, it faces down to the left.</summary>
    public void playerFlip(bool flip)
    {
        // The outlines turn with their parts, or they would no longer match the figure's shape.
        foreach (var part in new[] { BodySprite, HeadSprite, bodyOutline, headOutline })
            if (part.OrNull() is { } sprite)
                sprite.FlipX = flip;
    }

    public void enableSpriteRenderers(bool show)
    {
        // Only the drawing is switched: the nodes stay active, and the outlines are not touched
        // here.
        foreach (var part in new[] { BodySprite, HeadSprite })
            if (part.OrNull() is { } sprite)
                sprite.Enabled = show;
    }

    /// <summary>The combat view lifts the figure out of the map's order and puts it back.</summary>
    public void setSpriteLayer(string layer, bool autoSort)
    {
        // Switched before the orders are set, so that with autoSort false the sorters are already
        // off when the fixed orders go in. Inactive children are included, so hidden parts follow
        // too.
        foreach (var sorter in Node.FindAllBelow<AutoSort>(includeInactive: true))
            sorter.Enabled = autoSort;
        // The head stays one above the body, so it is drawn over it.
        foreach (var (part, order) in new[] { (BodySprite, 1001), (HeadSprite, 1002) })
            if (part.OrNull() is { } sprite)
                (sprite.SortingLayerName, sprite.SortingOrder) = (layer, order);
    }

    /// <summary>An empty child "tile", on which the combat view shows the ground under the officer.</summary>
    public void AddTileForAnim()
    {
        // The old tile goes at once, so a repeated call leaves a single "tile" for Find to return.
        Node.Find("tile")?.DestroyNow();
        Node.Add(new Node("tile") { LocalPosition = new Vector3(-0.5f, -0.25f, 0) }.With(new SpriteRenderer()));
    }

    /// <summary>Whether the hit effect still shows the last one.</summary>
    private bool IsShowingHitEffect() =>
        hitEffect.OrNull() is { ActiveInScene: true } effect
        && effect.TryGet<Animator>() is { HasEnded: false } clip
        && clip.CurrentState is not ("" or HitEffects.None);

    /// <summary>
    /// Body and head get the same speed, or their clips would drift apart.
    /// </summary>
    private void SetClipSpeed(float speed)
    {
        if (anim_body.OrNull() is { } body)
            body.Speed = speed;
        if (anim_head.OrNull() is { } head)
            head.Speed = speed;
    }
}
