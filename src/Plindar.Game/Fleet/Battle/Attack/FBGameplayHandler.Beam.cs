/*
 * Lays the beam of a long-range shot between two points, scrolls its texture, picks its variant
 * and takes it away again. The attack state first fills beamStart, beamEnd, beam and line with
 * fresh copies and then calls ShootBeamBetweenPoints, which positions them and makes beamStart2
 * itself. DestroyVfx ends that life by destroying the pieces and clearing the shared fields, so a
 * later shot starts from nulls.
 */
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

    public void ShootBeamBetweenPoints(Vector3 start, Vector3 end)
    {
        if (line.IsAlive())
            line!.Points = [start, end];
        PlaceFacing(beamStart, start, end);
        PlaceFacing(beamEnd, end, start);
        var dir = end - start;
        var distance = dir.Length();
        // Two equal points have no direction; the zero vector keeps the division from spreading
        // NaN into the positions below.
        dir = distance > 0 ? dir / distance : Vector3.Zero;
        // PlaceFacing has already turned this piece, so only its position is moved, a little way
        // along the beam.
        beamStart.OrNull()?.Position = start + dir * startPosOffset1;
        if (Variant(beamStartPrefab) is { } template)
        {
            // The previous second piece goes first, because the field is the handle DestroyVfx
            // uses to remove it.
            beamStart2.OrNull()?.Destroy();
            beamStart2 = template.Clone();
            beamStart2.Position = start + dir * startPosOffset2;
        }
        ScrollBeam(distance);
    }

    /// <summary>Stretches the beam's texture over its length and scrolls it along, a frame's worth.</summary>
    public void ScrollBeam(float distance)
    {
        if (!line.IsAlive())
            return;
        // A longer beam repeats the texture more often instead of stretching it: a distance of 6
        // over a length scale of 3 gives 2.
        line!.TextureScale = distance / textureLengthScale;
        line.TextureOffset -= Clock.Delta * textureScrollSpeed;
    }

    public void DestroyVfx()
    {
        // The line may sit on a child of the beam, so its node is listed by itself; OrNull passes
        // over pieces that were never made or are already gone.
        foreach (var vfx in new[] { beamStart2, beamStart, beamEnd, beam, line.OrNull()?.Node })
            vfx.OrNull()?.Destroy();
        (beamStart2, beamStart, beamEnd, beam, line) = (null, null, null, null, null);
    }

    public void nextBeam() => ChooseBeam(currentBeam + 1);

    public void previousBeam() => ChooseBeam(currentBeam - 1);

    public void UpdateEndOffset()
    {
        if (endOffSetSlider.IsAlive())
            beamEndOffset = endOffSetSlider!.Value;
    }

    public void UpdateScrollSpeed()
    {
        if (scrollSpeedSlider.IsAlive())
            textureScrollSpeed = scrollSpeedSlider!.Value;
    }

    private void ChooseBeam(int variant)
    {
        var count = beamLineRendererPrefab.Length;
        if (count == 0)
            return;
        // The remainder of a negative number is negative in C#, hence the second step: with 4
        // variants, -1 becomes -1 + 4 = 3, and 4 becomes 0.
        currentBeam = ((variant % count) + count) % count;
        textBeamName.OrNull()?.Text = beamLineRendererPrefab[currentBeam].Name;
    }

    /// <summary>
    /// Wraps currentBeam to this array's own length, which may differ from that of the line
    /// prefabs: 5 among 3 templates gives 2.
    /// </summary>
    private Node? Variant(Node[] templates) =>
        templates.Length > 0
            ? templates[((currentBeam % templates.Length) + templates.Length) % templates.Length]
            : null;

    private static void PlaceFacing(Node? node, Vector3 at, Vector3 towards)
    {
        if (node.OrNull() is not { } placed)
            return;
        placed.Position = at;
        // The angle is in degrees from the positive X axis and ignores Z; a point straight above
        // gives 90.
        placed.Rotation = MathF.Atan2(towards.Y - at.Y, towards.X - at.X) * 180 / MathF.PI;
    }
}
