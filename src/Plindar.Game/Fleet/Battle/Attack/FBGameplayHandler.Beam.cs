namespace Plindar.Game;

// The beam of a long-range shot.
public sealed partial class FBGameplayHandler
{
    public Node[] beamLineRendererPrefab = [];
    public Node[] beamStartPrefab = [];
    public Node[] beamEndPrefab = [];
    public Node[] shortRangePrefab = [];

    /// <summary>The variant of the running shot: the attacker's place in the order, modulo the variants.</summary>
    public int currentBeam;

    public Node? beamStart;
    public Node? beamStart2;
    public Node? beamEnd;
    public Node? beam;
    public LineRenderer? line;
    public float textureScrollSpeed = 8;
    public float textureLengthScale = 3;
    public float startPosOffset1 = 0.1f;
    public float startPosOffset2 = 0.2f;
    public float beamEndOffset = 1;
    public Label? textBeamName;
    public ScrollBar? scrollSpeedSlider;
    public ScrollBar? endOffSetSlider;

    [Pending("Fleet")]
    public void ShootBeamBetweenPoints(Vector3 start, Vector3 end) { }

    [Pending("Fleet")]
    public void DestroyVfx() { }

    [Pending("Fleet")]
    public void nextBeam() { }

    [Pending("Fleet")]
    public void previousBeam() { }

    [Pending("Fleet")]
    public void UpdateEndOffset() { }

    [Pending("Fleet")]
    public void UpdateScrollSpeed() { }
}
