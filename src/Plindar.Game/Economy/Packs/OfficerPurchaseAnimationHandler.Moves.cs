/*
 * Plays the moves of one revealed officer and tells PackOpen when it may go on. OnLateFrame picks
 * a move from stateAnim and clears the two slide states before it starts them, so each slide runs
 * once per request. A slide starts two independent chains: a timer that calls StartNextStepCommon,
 * and MoveObjectToTargetInDelay, whose callback shows the panels and then schedules ResetWaiting.
 * PackOpen polls the flag that ResetWaiting clears, and only then takes the officer into the final
 * row.
 */
namespace Plindar.Game;

// The moves of a reveal.
public sealed partial class OfficerPurchaseAnimationHandler
{
    private static readonly Color Ghost = Color.FromBytes(255, 255, 255, 100);

    /// <summary>
    /// The rest pose: both figures go back to their anchors, which undoes a slide. The final row
    /// calls it once per officer, and the IDEAL state repeats it on each late frame, so it must
    /// stay repeatable.
    /// </summary>
    public void OfficerIdealAnimation()
    {
        if (mainCharacter is not null)
            mainCharacter.Box.AnchoredPosition = Vector2.Zero;
        if (duplicateCharacter is not null)
            duplicateCharacter.Box.AnchoredPosition = Vector2.Zero;
        foreach (
            var part in new[] { skillPanelDup, duplicateCharacter, skillPanelMain, infoPanel, dupOfficerFoundTextTrans }
        )
            part?.SetActive(false);
        officerNameObj?.SetActive(true);
        if (raysObj is not null)
        {
            // The glow starts the rays at scale zero and grows them, so the scale has to be reset
            // along with the size.
            raysObj.LocalScale = Vector3.One;
            raysObj.Box.Size = RaysRest;
        }
    }

    /// <summary>The name under the capsule goes as the officer steps aside; the info panel names them.</summary>
    private void LeaveNameBehind() => officerNameObj?.SetActive(false);

    public void OfficerMoveRightAnimation()
    {
        var target = RightOf(mainOfficerDefaultPos);
        skillPanelMain?.SetActive(false);
        LeaveNameBehind();
        // Timed from the start of the move, not from the landing, so the capsule's next step does
        // not wait for the slide.
        CallLater(StartNextStepCommon, 1.5f);
        StartRoutine(
            MoveObjectToTargetInDelay(
                delayTime,
                mainCharacter,
                target,
                false,
                () =>
                {
                    skillPanelMain?.SetActive(true);
                    infoPanel?.SetActive(true);
                    CallLater(ResetWaiting, 1);
                }
            )
        );
    }

    /// <summary>
    /// The known officer stands at the target from the start, and a ghost of them slides from its
    /// own place onto that same target, turning opaque on the way.
    /// </summary>
    public void OfficerDuplicateMoveRightAnimation()
    {
        var target = RightOf(mainOfficerDefaultPos);
        LeaveNameBehind();
        if (mainCharacter is not null)
        {
            mainCharacter.LocalPosition = target;
            if (mainCharacter.Find("Platform")?.TryGet<Image>() is { } platform)
                platform.Color = Color.White;
        }
        foreach (var part in new[] { dupOfficerFoundTextTrans, skillPanelMain, infoPanel, duplicateCharacter })
            part?.SetActive(true);
        if (duplicateCharacter is not null)
        {
            duplicateCharacter.LocalPosition = dupOfficerDefaultPos;
            foreach (var image in Images(duplicateCharacter))
                image.Color = Ghost;
        }
        // The main panel stays up during the slide and is swapped for the duplicate's on landing.
        // SetUI wrote the same figures into both, so the swap changes no number before the gains
        // are added.
        skillPanelDup?.SetActive(false);
        DupOfficerTitleTextanimation();
        CallLater(StartNextStepCommon, 1.55f);
        StartRoutine(
            MoveObjectToTargetInDelay(
                delayTime,
                duplicateCharacter,
                target,
                true,
                () =>
                {
                    skillPanelDup?.SetActive(true);
                    skillPanelMain?.SetActive(false);
                    Node.FindAbove<PackOpen>()?.CalltextFlashOndisplay();
                    // The officer is hidden once the flag falls, so this delay has to outlast the
                    // half second that AddTextAndFlashtext waits before it adds the gains.
                    CallLater(ResetWaiting, 1.5f);
                }
            )
        );
    }

    /// <summary>One frame of floating.</summary>
    public void FloatInAir()
    {
        // With speed 1 and height 40, frame 10 gives a rise of 10 and a place 10 below yCenter;
        // frame 50 is on the way down, with a rise of 30 and a place 10 above.
        count++;
        var rise = PingPong(count * speed, height);
        var place = Node.LocalPosition;
        Node.LocalPosition = place with { Y = yCenter + rise - height * 0.5f };
    }

    public IEnumerable<Wait> MoveObjectToTargetInDelay(
        float delay,
        Node? target,
        Vector3 targetPosition,
        bool fadeIn,
        Action? callback
    )
    {
        // The glow lasts as long as the delay, so the rays are gone when the slide begins.
        // typePack must be set before this runs.
        if (typePack is OfficerPacktype.RARE or OfficerPacktype.SUPER_RARE)
            OfficerIdealWithGlowAnimation(new Vector2(500, 500), delay, target);
        yield return Wait.Seconds(delay);
        // A target destroyed during the wait ends the move here, and the callback does not run.
        if (!target.IsAlive())
            yield break;
        target!.MoveLocalTo(targetPosition, speedFactor * 1.2f).OnComplete(callback);
        if (target.Find("Platform")?.TryGet<Image>() is { } platform)
            platform.TintTo(Color.White, 1.5f);
        if (fadeIn)
        {
            foreach (var image in Images(target))
                image.TintTo(Color.White, 1.2f);
        }
    }

    /// <summary>The rays of a rare or super-rare officer.</summary>
    public void OfficerIdealWithGlowAnimation(Vector2 size, float duration, Node? target)
    {
        if (raysObj is null || !target.IsAlive())
            return;
        stateAnim = OfficerAnimationState.IDEAL_WITH_GLOW;
        raysObj.LocalPosition = target!.LocalPosition;
        raysObj.SetActive(true);
        raysObj.LocalScale = Vector3.Zero;
        raysObj.LocalRotation = 0;
        // The scale is relative to the glow's full size: 500 / 125 = 4.
        raysObj.ScaleTo(size.X / RaysGlow.X, duration);
        raysObj.RotateTo(-360, duration).OnComplete(() => raysObj.OrNull()?.SetActive(false));
    }

    public void DupOfficerTitleTextanimation()
    {
        if (dupOfficerFoundTextTrans is null || TweenAnimationManager.Instance.OrNull() is not { } tweens)
            return;
        tweens.ScaleAnimation(dupOfficerFoundTextTrans, Vector3.One, new Vector3(0.5f), 0.5f);
        StartRoutine(tweens.FadeTextOutAnimation(2, dupOfficerFoundTextTrans, 0.5f));
    }

    /// <summary>Tells the pack to go on.</summary>
    public void StartNextStepCommon() => Node.FindAbove<PackOpen>()?.ShowNextOfficer();

    public void ResetWaiting() => isWaitingToaddToscroll = false;

    private Vector3 RightOf(Vector3 start) => start + new Vector3(distanceBetweenRightAndleftMainCharacter, 0, 0);

    private static IEnumerable<Image> Images(Node node) =>
        node.SelfAndDescendants().Select(part => part.TryGet<Image>()).OfType<Image>();

    /// <summary>
    /// Runs t up to length and back down: with length 40, t = 50 gives 80 - 50 = 30. A length of
    /// zero is caught first, because a remainder by zero would make the position NaN.
    /// </summary>
    private static float PingPong(float t, float length)
    {
        if (length <= 0)
            return 0;
        var cycle = t % (2 * length);
        return cycle <= length ? cycle : 2 * length - cycle;
    }
}
