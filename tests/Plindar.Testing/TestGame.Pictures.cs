namespace Plindar.Tests;

public sealed partial class TestGame
{
    /// <summary>Names the folder into which <see cref="Photograph"/> saves.</summary>
    public const string ShotsVariable = "PLINDAR_SHOTS";

    /// <summary>
    /// Draws the screen, so that a fault in drawing fails the test, and saves it as a PNG file when
    /// <see cref="ShotsVariable"/> is set.
    /// </summary>
    public void Photograph(string name)
    {
        var list = new DrawList();
        Run.Draw(list);
        if (Environment.GetEnvironmentVariable(ShotsVariable) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), Rasterizer.Render(list).ToPng());
        }
        CheckFaults();
    }

    public void Resize(int width, int height)
    {
        Run.Enter();
        Screen.Resize(width, height);
        Step(2);
    }
}
