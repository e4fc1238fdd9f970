namespace Plindar.Engine;

/// <summary>While enabled, keeps its node's renderer in front of whatever stands further up the map.</summary>
public sealed class AutoSort : Component
{
    private const float OrdersPerUnit = 100;

    /// <summary>How far above the node its foot is, in world units.</summary>
    public float Foot { get; set; }

    /// <summary>Added to the order, to keep a head in front of its body.</summary>
    public int Bias { get; set; }

    protected internal override void OnLateFrame()
    {
        if (Node.TryGet<Renderer>() is { } renderer)
            renderer.SortingOrder = (int)MathF.Round(-(Node.Position.Y + Foot) * OrdersPerUnit) + Bias;
    }
}
