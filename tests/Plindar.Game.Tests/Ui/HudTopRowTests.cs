/*
 * Checks at three screen shapes that the plates along the top of the HUD lie wholly on the screen
 * and apart from one another, and that amounts in the thousands fit on one line.
 */
namespace Plindar.Tests;

/// <summary>Along the top, the player's plate, the crew, the probes and the four counters stand side by side.</summary>
public sealed class HudTopRowTests : LaunchTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void No_plate_of_the_top_row_stands_over_another_and_thousands_stand_on_one_line(int width, int height)
    {
        Board(Captaincy(level: 5, funds: 5000, zembrite: 2000));
        game.Resize(width, height);
        game.Tap("HUD BottomPanel/UI_SYSTEM");
        game.PlayUntil(() => Const.SCENE.System.IsActive() && Hud.probeButtonObject.IsShown(), 30);
        game.Play(2);

        // Hidden plates are dropped because they cover nothing; the check below makes sure that
        // the probe button wasn't among them.
        var plates = new[] { Hud.go_HUDInfoBox.Child("Plate"), Hud.crewButtonObject, Hud.probeButtonObject }
            .Where(plate => plate.IsShown())
            .Concat(Hud.go_ResourcePanel.Children)
            .ToList();
        Assert.Contains(Hud.probeButtonObject, plates);
        foreach (var (plate, index) in plates.Select((plate, index) => (plate, index)))
        {
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            // The part of a plate inside the screen equals the whole plate only when nothing
            // sticks out.
            Assert.True(screen.Intersect(plate.Box.ScreenRect) == plate.Box.ScreenRect, plate.Path);
            // Only later plates are compared, so each pair is checked once.
            foreach (var other in plates.Skip(index + 1))
                Assert.False(plate.Box.ScreenRect.Overlaps(other.Box.ScreenRect), $"{plate.Path} and {other.Path}");
        }
        Label[] amounts = [Hud.CommandCountText, Hud.ResearchCountText, Hud.PowerCountText, Hud.ZembriteCountText];
        // A bare 5000 has four characters, so a longer text shows that the thousands are set
        // apart.
        Assert.All(amounts, amount => Assert.Equal((amount.Text.Length > 4, 1), (true, amount.LineCount)));
        game.CheckTexts();
    }
}
