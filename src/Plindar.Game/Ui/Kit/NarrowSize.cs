namespace Plindar.Game;

/// <summary>
/// Takes a narrower width while the screen shows fewer art pixels across than the grid, as the counters along the top
/// do, which would stand over one another on a narrow canvas.
/// </summary>
public sealed class NarrowSize : Component
{
    /// <summary>Its width on a narrow screen, in canvas units.</summary>
    public float width;

    /// <summary>How far it moves along its row on a narrow screen, in canvas units, to close up on its neighbour.</summary>
    public float shift;

    private float wideWidth;
    private bool isNarrow;

    public static bool IsScreenNarrow => Screen.Width / Canvas.Zoom < Canvas.GridWidth;

    protected override void OnCreated() => wideWidth = Node.Box.Size.X;

    protected override void OnLateFrame()
    {
        if (IsScreenNarrow == isNarrow)
            return;
        isNarrow = !isNarrow;
        var box = Node.Box;
        box.Size = box.Size with { X = isNarrow ? width : wideWidth };
        box.AnchoredPosition += new Vector2(isNarrow ? shift : -shift, 0);
    }
}
