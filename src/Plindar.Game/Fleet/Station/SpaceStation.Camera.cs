namespace Plindar.Game;

// The camera glides onto a platform and back to the whole station.
public sealed partial class SpaceStation
{
    public Camera? _camera;
    public Node? _cameraTransform;
    public Vector3 cameraInitialPosition;
    public Vector3 cameraTargetPosition;
    public float cameraTargetOrthoSize;

    /// <summary>True while the camera moves.</summary>
    public bool isFocusingOnPlatform;

    /// <summary>The camera's float, on while no platform is focused.</summary>
    public PingPongObjectPosition? mainCameraPPOP;

    [Pending("Fleet")]
    public void FocusOnSelectedShip(int index, bool reset) { }

    [Pending("Fleet")]
    public void EnableRequiredPlatformClick(bool shouldEnable, int index) { }

    [Pending("Fleet")]
    public void DisableAllPlatformClick() { }

    [Pending("Fleet")]
    public void ResetShipOptionAfterSeconds(int Platformindex) { }
}
