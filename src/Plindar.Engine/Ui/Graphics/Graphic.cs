namespace Plindar.Engine;

/// <summary>What a canvas draws in a node's box. A node has one at most.</summary>
public abstract class Graphic : LayoutComponent, ITinted
{
    private protected Graphic(bool catchesTaps) => CatchesTaps = catchesTaps;

    /// <summary>
    /// The tint that multiplies what it draws, alpha included; a <see cref="Fade"/> above multiplies the alpha again.
    /// </summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops on its box, however transparent it is drawn.</summary>
    public bool CatchesTaps
    {
        get;
        set
        {
            field = value;
            Node?.InterfaceChanged();
        }
    }

    /// <summary>The width or height that it would like, in canvas units.</summary>
    internal abstract float Measure(Axis axis);

    internal abstract void Draw(DrawList list, in UiFrame frame);
}
