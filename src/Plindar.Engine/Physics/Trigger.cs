using System.Runtime.InteropServices;

namespace Plindar.Engine;

/// <summary>
/// A component that hears of other triggers overlapping a trigger on its own node, once a fixed step, after the fixed
/// step handlers. A trigger on a child tells the child's components, not its parent's.
/// </summary>
public interface ITriggerListener
{
    /// <summary>Runs on the first step of an overlap.</summary>
    void OnTriggerEnter(Trigger other) { }

    /// <summary>Runs on every later step of the overlap, also when nothing moves.</summary>
    void OnTriggerStay(Trigger other) { }

    /// <summary>Runs also when the other trigger is switched off, but not when it is destroyed.</summary>
    void OnTriggerExit(Trigger other) { }
}

/// <summary>
/// An area that moves, turns and scales with its node, wherever the node is put. Casts hit it, and the listeners on its
/// node hear of its overlaps. Its outline, size and offset may change at any time; the next step measures them anew.
/// </summary>
public abstract class Trigger : Component
{
    private Vector2[] corners = [];
    private Vector2[] cornersMeasured = [];
    private (long Step, long SteadySince, float Radius, ulong LayerBit) measured = (-1, 0, 0, 0);

    /// <summary>The area's centre in the node's own plane.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// The layers of the triggers that this one meets when a listener on its node hears it; a trigger on another layer
    /// is neither compared with it nor measured for it. A sight range that listens for figures alone thus costs nothing
    /// for the tiles of the map under it. A change takes effect at the next step, with exits for what it leaves out.
    /// </summary>
    public LayerMask ListensTo { get; set; } = LayerMask.All;

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect Bounds => Measure().Bounds;

    /// <summary>The triggers that overlapped it at the last step. Kept only on nodes with a listener.</summary>
    internal List<Trigger> Touching { get; } = [];

    /// <summary>The last step at which its listeners' overlaps were found, and the layers that they listened to.</summary>
    internal long SensedAt { get; set; } = -1;

    internal ulong SensedBits { get; set; }

    private protected abstract int CornerCount { get; }

    private protected virtual float WorldRadius => 0;

    /// <summary>True when a point of the world lies within the area, for a test that needs no cast.</summary>
    public bool Contains(Vector2 worldPoint) => Measure().Contains(worldPoint);

    internal Shape Measure()
    {
        if (corners.Length != CornerCount)
            corners = new Vector2[CornerCount];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector2.Transform(Offset + Corner(i), Node.ToWorld);
        return new Shape(corners, WorldRadius);
    }

    /// <summary>
    /// Measures it for a step of the overlaps, and says whether its outline and layer are exactly as they were at the
    /// step before.
    /// </summary>
    internal Shape MeasureAt(long step, out bool isSteady)
    {
        var shape = Measure();
        if (measured.Step != step)
        {
            var radius = WorldRadius;
            var isSame =
                measured.Step == step - 1
                && measured.LayerBit == Node.LayerBit
                && BitConverter.SingleToInt32Bits(measured.Radius) == BitConverter.SingleToInt32Bits(radius)
                && MemoryMarshal
                    .AsBytes(corners.AsSpan())
                    .SequenceEqual(MemoryMarshal.AsBytes(cornersMeasured.AsSpan()));
            if (!isSame)
            {
                if (cornersMeasured.Length != corners.Length)
                    cornersMeasured = new Vector2[corners.Length];
                corners.CopyTo(cornersMeasured);
                measured.SteadySince = step;
            }
            (measured.Step, measured.Radius, measured.LayerBit) = (step, radius, Node.LayerBit);
        }
        isSteady = measured.SteadySince < step;
        return shape;
    }

    /// <summary>Takes part in the next fixed step's overlaps and in casts.</summary>
    protected internal override void OnEnabled() => Physics.Triggers.Add(this);

    /// <summary>
    /// Leaves the overlaps and casts; the listeners of what it touched hear it exit at the next step.
    /// </summary>
    protected internal override void OnDisabled()
    {
        Physics.Triggers.Remove(this);
        Touching.Clear();
        SensedAt = -1;
    }

    /// <summary>A copy starts out touching nothing, and so hears its overlaps enter.</summary>
    protected internal override void OnCloned()
    {
        Touching.Clear();
        (SensedAt, measured, cornersMeasured) = (-1, (-1, 0, 0, 0), []);
    }

    private protected abstract Vector2 Corner(int index);
}

/// <summary>A rectangle, upright in the node's own plane.</summary>
public sealed class BoxTrigger : Trigger
{
    /// <summary>The width and height in the node's own units, before its scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override int CornerCount => 4;

    private protected override Vector2 Corner(int index) =>
        Size / 2 * new Vector2(index is 0 or 3 ? -1 : 1, index < 2 ? -1 : 1);
}

/// <summary>It stays a circle on a stretched node, as large as the larger axis makes it.</summary>
public sealed class CircleTrigger : Trigger
{
    /// <summary>The radius in the node's own units, before its scale.</summary>
    public float Radius { get; set; } = 0.5f;

    private protected override int CornerCount => 1;

    private protected override float WorldRadius => Radius * Math.Max(Math.Abs(Node.Scale.X), Math.Abs(Node.Scale.Y));

    private protected override Vector2 Corner(int index) => Vector2.Zero;
}

/// <summary>An outline of corners, such as a tile's diamond.</summary>
public sealed class PolygonTrigger : Trigger
{
    private Vector2[] points = [];

    /// <summary>
    /// The outline in either direction, in the node's own units before its scale; it may be concave. The trigger keeps
    /// a copy of the array that it is given, so that many can share one outline and each be edited alone.
    /// </summary>
    public Vector2[] Points
    {
        get => points;
        set => points = [.. value];
    }

    private protected override int CornerCount => Points.Length;

    private protected override Vector2 Corner(int index) => Points[index];
}
