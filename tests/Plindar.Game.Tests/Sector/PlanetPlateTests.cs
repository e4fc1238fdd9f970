namespace Plindar.Tests;

public sealed class PlanetPlateTests : SectorTest
{
    /// <summary>The outline and the bevel at the plate's top and at its bottom, in art pixels.</summary>
    private const int Border = 2;

    /// <summary>
    /// A planet's name and status stand in the middle of its plate, clear of both edges, also where Hangul, kana or
    /// ideographs reach further up and down than capitals.
    /// </summary>
    [Theory]
    [InlineData(LocalizationConstants.FRENCH)]
    [InlineData(LocalizationConstants.KOREAN)]
    [InlineData(LocalizationConstants.JAPANESE)]
    [InlineData(LocalizationConstants.CHINESE_SIMPLIFIED)]
    public void A_planets_lines_stand_clear_of_its_plates_edges(string language)
    {
        Start(aboard: () => LocalizationManager.Instance.LoadLanguage(language));
        game.Photograph($"sector-plates-{language}");
        var quads = game.Quads();
        var faults = new List<string>();
        foreach (var planet in Map.planetsPanel.FindAllBelow<PSectorStateMachine>())
        {
            var plate = planet.Node.Child("Plate").Box.ScreenRect;
            var lines = new[] { "Title", "StatusText" }.Select(name => planet.Node.Child(name).Box.ScreenRect);
            var ink = TestGame.Ink(
                quads.Where(quad => TestGame.IsGlyph(quad) && lines.Any(line => line.Overlaps(quad.Bounds)))
            );
            var above = (plate.Max.Y - ink.Max.Y) / Canvas.Zoom - Border;
            var below = (ink.Min.Y - plate.Min.Y) / Canvas.Zoom - Border;
            if (above < 1 || below < 1 || Math.Abs(above - below) > 1)
                faults.Add($"{planet.planetCode}: {above} clear above its lines, {below} below");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
