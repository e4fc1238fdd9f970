namespace Plindar.Game;

[Pending("Ship")]
public sealed partial class AsteroidMovmentScript : Component
{
    private static readonly PerRun<bool> ZoomedIn = new();

    public static ref bool inZoomInState => ref ZoomedIn.Value;
}
