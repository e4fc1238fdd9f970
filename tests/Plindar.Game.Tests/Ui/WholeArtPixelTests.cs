namespace Plindar.Tests;

/// <summary>Over the ship and in the crew's list, every portrait and icon keeps the pixel size of the interface.</summary>
public sealed class WholeArtPixelTests : LaunchTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_pictures_of_the_HUD_and_the_officer_list_stand_in_whole_art_pixels(int width, int height)
    {
        Board(() => Hire(6));
        game.Resize(width, height);
        game.Play(1);
        var hud = game.Find("HudCanvas");
        WholeArtPixels.Assert(game, "the HUD", WholeArtPixels.Pictures(hud), allDrawn: false);

        Press(Hud.go_SideButtonPanel.officerButtonObject);
        game.Play(1);
        var rows = Store._officersContentObj.Children.Select(row => row.Get<OfficerStatsItem>().officerImage!);
        WholeArtPixels.Assert(game, "the officers", rows, allDrawn: false);
        Look($"whole-pixels-officers-{width}");
    }
}
