namespace Plindar.Game;

/// <summary>The events of a story mission's fade clip.</summary>
public sealed class AMStoryFadeBehaviour : Component
{
    public Animator? animFade;

    public void EnableParent() => Node.Parent?.SetActive(false);

    public void FadeIn()
    {
        if (animFade.OrNull() is { } fade)
            fade.Enabled = false;
    }

    public void startPlanetMovement() { }

    public void FadeOut() { }
}
