namespace Plindar.Game;

/// <summary>Slides a tiled picture to the left for ever. The box is wider than its parent by one tile.</summary>
public sealed class Drift : Component
{
    private float travelled;

    /// <summary>Canvas units a second.</summary>
    public float Speed { get; set; }

    /// <summary>The width of a tile, in canvas units.</summary>
    public float Period { get; init; }

    protected override void OnFrame()
    {
        travelled = (travelled + Speed * Clock.UnscaledDelta) % Period;
        Node.Box.AnchoredPosition = new(Period / 2 - travelled, 0);
    }
}
