namespace Plindar.Game;

/// <summary>Slides a repeating background along x, and jumps back after every tile.</summary>
public sealed class Done_BGScroller : Component
{
    public float scrollSpeed;
    public float tileSizeZ = 1;

    private Vector3 startPosition;

    protected override void OnStart() => startPosition = Node.Position;

    protected override void OnFrame()
    {
        var travelled = Clock.Time * scrollSpeed;
        Node.Position = startPosition + Vector3.UnitX * (travelled - MathF.Floor(travelled / tileSizeZ) * tileSizeZ);
    }
}
