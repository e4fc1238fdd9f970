namespace Plindar.Game;

/// <summary>The events of a story mission's fade clip.</summary>
public sealed class AMStoryFadeBehaviour : Component
{
    public Animator? animFade;

    [Pending("AwayMission")]
    public void EnableParent() { }

    [Pending("AwayMission")]
    public void FadeIn() { }

    public void startPlanetMovement() { }

    public void FadeOut() { }
}
