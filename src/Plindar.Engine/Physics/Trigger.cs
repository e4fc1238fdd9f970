namespace Plindar.Engine;

/// <summary>A component that hears of other triggers overlapping a trigger on its own node, once a fixed step.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Trigger other) { }

    /// <summary>Runs on every later step of the overlap, also when nothing moves.</summary>
    void OnTriggerStay(Trigger other) { }

    /// <summary>Runs also when the other trigger is switched off, but not when it is destroyed.</summary>
    void OnTriggerExit(Trigger other) { }
}

/// <summary>An area that moves, turns and scales with its node. Casts hit it, and listeners hear of its overlaps.</summary>
public abstract class Trigger : Component
{
    private Vector2[] corners = [];

    /// <summary>The area's centre in the node's own plane.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect Bounds => Measure().Bounds;

    /// <summary>The triggers that overlapped it at the last step. Kept only on nodes with a listener.</summary>
    internal List<Trigger> Touching { get; } = [];

    private protected abstract int CornerCount { get; }

    private protected virtual float WorldRadius => 0;

    public bool Contains(Vector2 worldPoint) => Measure().Contains(worldPoint);

    internal Shape Measure()
    {
        if (corners.Length != CornerCount)
            corners = new Vector2[CornerCount];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector2.Transform(Offset + Corner(i), Node.ToWorld);
        return new Shape(corners, WorldRadius);
    }

    protected internal override void OnEnabled() => Physics.Triggers.Add(this);

    protected internal override void OnDisabled()
    {
        Physics.Triggers.Remove(this);
        Touching.Clear();
    }

    protected internal override void OnCloned() => Touching.Clear();

    private protected abstract Vector2 Corner(int index);
}

public sealed class BoxTrigger : Trigger
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override int CornerCount => 4;

    private protected override Vector2 Corner(int index) =>
        Size / 2 * new Vector2(index is 0 or 3 ? -1 : 1, index < 2 ? -1 : 1);
}

/// <summary>It stays a circle on a stretched node, as large as the larger axis makes it.</summary>
public sealed class CircleTrigger : Trigger
{
    public float Radius { get; set; } = 0.5f;

    private protected override int CornerCount => 1;

    private protected override float WorldRadius => Radius * Math.Max(Math.Abs(Node.Scale.X), Math.Abs(Node.Scale.Y));

    private protected override Vector2 Corner(int index) => Vector2.Zero;
}

public sealed class PolygonTrigger : Trigger
{
    /// <summary>The outline in either direction; it may be concave.</summary>
    public Vector2[] Points { get; set; } = [];

    private protected override int CornerCount => Points.Length;

    private protected override Vector2 Corner(int index) => Points[index];
}
