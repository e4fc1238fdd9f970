/*
 * Creates the details panel under the counter on the first tap that allows it and keeps it, so
 * later taps only toggle it. A tap that leaves it showing starts a routine that refreshes the
 * figures, waits and hides it.
 */
namespace Plindar.Game;

/// <summary>On a resource counter: a tap shows the amount against the capacity for a moment.</summary>
public sealed class HudScaleAnimEnd : Component
{
    private const float ShownSeconds = 2;

    public Node maxlimitAlert = null!;

    private ResourceDetails? resourceDetails;

    public void showResourceDetails()
    {
        TweenAnimationManager.Instance.ButtonFeedback(Node);
        // Ends an earlier tap's countdown, which would otherwise hide a panel reopened within its
        // two seconds.
        StopRoutines();
        // While the full tab shows, no first panel is made, so no countdown starts either.
        if (resourceDetails is not null)
        {
            resourceDetails.Node.SetActive(!resourceDetails.Node.ActiveSelf);
        }
        else if (!maxlimitAlert.ActiveSelf)
        {
            SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_POP_UP);
            resourceDetails = Assets
                .Template("Prefabs/Loader/resourceDetailsPrefab")
                .Instantiate(Node)
                .Get<ResourceDetails>();
        }
        if (resourceDetails is { Node.ActiveSelf: true })
            StartRoutine(HideAfterSomeTime(resourceDetails));
    }

    private static IEnumerable<Wait> HideAfterSomeTime(ResourceDetails details)
    {
        Hud.Instance.UpdateHUDData();
        details.UpdatePanel();
        yield return Wait.Seconds(ShownSeconds);
        details.Node.SetActive(false);
    }
}
