/*
 * Flies an icon in two stages: Init aims it, and OnFrame moves it and destroys it on arrival;
 * until Init has run, the icon stays put. Init also switches on the HUD's fly camera and clears
 * the destination animator's "scale" flag, and landing reverses both.
 */
namespace Plindar.Game;

/// <summary>An icon of the world that finds its own way to an object of the HUD, slowing as it nears.</summary>
public sealed class FlyResourceIconToHUD : Component
{
    private const float Speed = 0.4f;
    private const float CloseEnough = 0.01f;

    private static readonly Vector2 LandingOffset = new(-50, 25);

    private Animator? anim;
    private Vector3? destPos;
    private float journeyLength;
    private float startTime;

    public void Init(Node destObj)
    {
        // The fly camera must match the main camera before ScreenToWorld is called on it, or the
        // destination would be worked out for another view.
        var (camera, main) = (Hud.Instance.FlyResourceCamera, Camera.Main!);
        (camera.Enabled, camera.Size, camera.Node.Position) = (true, main.Size, main.Node.Position);
        destPos = camera.ScreenToWorld(destObj.Position.XY() + LandingOffset);
        journeyLength = Vector3.Distance(Node.Position, destPos.Value);
        startTime = Clock.Time;
        anim = destObj.TryGet<Animator>();
        anim?.SetBool("scale", false);
    }

    protected override void OnFrame()
    {
        if (destPos is not { } destination)
            return;
        // An icon that starts at its destination lands at once and does not divide by a zero
        // length.
        if (Vector3.Distance(Node.Position, destination) > CloseEnough)
        {
            Node.Position = Maths.Lerp(Node.Position, destination, (Clock.Time - startTime) * Speed / journeyLength);
            return;
        }
        anim?.Enabled = true;
        anim?.SetBool("scale", true);
        Hud.Instance.FlyResourceCamera.Enabled = false;
        Node.Destroy();
    }
}
