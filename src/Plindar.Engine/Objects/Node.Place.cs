namespace Plindar.Engine;

// X runs right, Y up, and Z away from the viewer. Turns are degrees counter-clockwise.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;
    private Matrix3x2 toWorld;
    private float depth;
    private bool placeIsStale = true;

    /// <summary>
    /// The place in the parent's plane, or the world's for a root. Z is the depth away from the viewer.
    /// </summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
            box?.FollowNode();
            NoteInterfaceMove();
        }
    }

    /// <summary>A negative X mirrors the node and its children.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
            NoteInterfaceMove();
        }
    }

    /// <summary>The turn against the parent, in degrees counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Moved();
            NoteInterfaceMove();
        }
    }

    /// <summary>The place in the world.</summary>
    public Vector3 Position
    {
        get => new(ToWorld.Translation, depth);
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    /// <summary>The turn in the world.</summary>
    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the root down to this node.</summary>
    public Vector3 Scale => localScale * (Parent?.Scale ?? Vector3.One);

    /// <summary>Maps the node's own plane into the world.</summary>
    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (placeIsStale)
                ComputePlace();
            return ref toWorld;
        }
    }

    /// <summary>Sets the local position and returns this node, for builders.</summary>
    public Node PlacedAt(float x, float y, float z = 0)
    {
        LocalPosition = new Vector3(x, y, z);
        return this;
    }

    /// <summary>A point of the node's own plane in the world, such as a marker's place for an effect.</summary>
    public Vector3 ToWorldPoint(Vector3 local) => new(Vector2.Transform(local.XY(), ToWorld), depth + local.Z);

    /// <summary>A world point in the node's own plane; the origin when the node is scaled to nothing.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix3x2.Invert(ToWorld, out var toLocal)
            ? new Vector3(Vector2.Transform(world.XY(), toLocal), world.Z - depth)
            : Vector3.Zero;

    private void SetWorldPlace(Vector3 position, float rotation, Vector3 scale)
    {
        var above = Parent?.Scale ?? Vector3.One;
        if (above.X != 0 && above.Y != 0)
            LocalScale = new Vector3(scale.X / above.X, scale.Y / above.Y, localScale.Z);
        Rotation = rotation;
        Position = position;
    }

    private void Moved()
    {
        if (placeIsStale)
            return;
        placeIsStale = true;
        foreach (var child in children)
            child.Moved();
    }

    private void ComputePlace()
    {
        var (sin, cos) = localRotation == 0 ? (0, 1) : float.SinCosPi(localRotation / 180);
        toWorld = new Matrix3x2(
            cos * localScale.X,
            sin * localScale.X,
            -sin * localScale.Y,
            cos * localScale.Y,
            localPosition.X,
            localPosition.Y
        );
        depth = localPosition.Z;
        if (Parent is not null)
        {
            toWorld *= Parent.ToWorld;
            depth += Parent.depth;
        }
        placeIsStale = false;
    }
}
