namespace Plindar.Game;

public static class DrawHelper
{
    private const int Corners = 8;

    /// <summary>Shows a box as wires between all its corners for one frame, for debugging.</summary>
    public static void DrawCube(Vector3 position, Vector3 size, Color color)
    {
        var cube = new Node("DebugCube");
        for (var from = 0; from < Corners; from++)
        for (var to = 0; to < from; to++)
            cube.Add(new LineRenderer { Points = [Corner(from), Corner(to)], Color = color });
        cube.Destroy(Clock.Delta / 2);

        Vector3 Corner(int bits) =>
            position + size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f));
    }
}
