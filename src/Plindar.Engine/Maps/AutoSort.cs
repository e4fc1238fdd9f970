namespace Plindar.Engine;

/// <summary>
/// While enabled, keeps its node's renderer in front of whatever stands further up the screen, so that on an isometric
/// map an actor passes behind what lies beyond it and in front of what lies before it. Disable it to give the renderer
/// an order of its own for a while, as a close-up does; enabled again, it takes up the automatic order.
/// </summary>
/// <remarks>
/// What it compares is the foot, the point that touches the ground. An actor standing on the middle of a cell needs no
/// <see cref="Foot"/>; a tile of the map that sorts itself is given the middle of its cell. Equal orders draw the older
/// first, so an actor added after the map stands in front of a flat tile of its own cell.
/// </remarks>
public sealed class AutoSort : Component
{
    /// <summary>On diamonds 0.5 high, a cell further down the screen is 25 orders further in front.</summary>
    private const float OrdersPerUnit = 100;

    /// <summary>How far above the node its foot is, in world units.</summary>
    public float Foot { get; set; }

    /// <summary>Added to the order, to keep a head in front of its body. It should stay well below 25.</summary>
    public int Bias { get; set; }

    /// <summary>Sets the renderer's order from where the foot stands, after everything has moved this frame.</summary>
    protected internal override void OnLateFrame()
    {
        if (Node.TryGet<Renderer>() is { } renderer)
            renderer.SortingOrder = (int)MathF.Round(-(Node.Position.Y + Foot) * OrdersPerUnit) + Bias;
    }
}
