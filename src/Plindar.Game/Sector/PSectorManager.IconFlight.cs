/*
 * Flies a copy of the briefing's picture across the map while the real pictures are hidden.
 * createPlanetIconForAnimation sets up a flight, and moveIcon, called from OnFrame, advances and
 * ends it. The map's buttons go off as a flight starts and come back on here only when the return
 * flight, begun by movePlanetToOriginalPos, has landed.
 */
namespace Plindar.Game;

// A copy of the briefing's picture that flies between the briefing and the map.
public sealed partial class PSectorManager
{
    private const float ArrivalDistance = 0.01f;

    public Node? planetIcon;

    /// <summary>The icon that the return flight goes to.</summary>
    public Node? planetClicked;

    /// <summary>The running flight is the return flight.</summary>
    public bool animationEnded;

    public float speed = 50;

    private float startTime;
    private float journeyLength;
    private Vector3 destPos;

    public void createPlanetIconForAnimation(Node planetObj, Vector3 destination)
    {
        Drop(ref planetIcon);
        enableAllButtons(false);
        planetImage.Enabled = false;
        planetOriginalImage?.Enabled = false;
        planetIcon = Node.Add(new Node("planetIcon"));
        planetIcon.Add(new Image { Sprite = planetImage.Sprite, CatchesTaps = false }).SetNativeSize();
        planetIcon.Position = planetObj.Position;
        (startTime, destPos) = (Clock.Time, destination with { Z = 0 });
        journeyLength = Vector3.Distance(planetIcon.Position, destPos);
    }

    public void movePlanetToOriginalPos()
    {
        if (!planetClicked.IsAlive())
            return;
        // Set for the return flight, so that moveIcon restores the map on landing.
        animationEnded = true;
        createPlanetIconForAnimation(planetImage.Node, planetClicked.Position);
    }

    private void moveIcon()
    {
        if (!planetIcon.IsAlive())
            return;
        if (Vector3.Distance(planetIcon.Position, destPos) >= ArrivalDistance)
        {
            // The share is taken of the gap still left, not of the whole way. At speed 50 over 100
            // units it is 0.5 after one second and 1 after two, which puts the icon on its target.
            var share = Math.Clamp((Clock.Time - startTime) * speed / journeyLength, 0, 1);
            planetIcon.Position = Vector3.Lerp(planetIcon.Position, destPos, share);
            return;
        }
        Drop(ref planetIcon);
        planetImage.Enabled = true;
        if (!animationEnded)
            return;
        planetOriginalImage?.Enabled = true;
        (animationEnded, planetClicked) = (false, null);
        enableAllButtons(true);
    }
}
