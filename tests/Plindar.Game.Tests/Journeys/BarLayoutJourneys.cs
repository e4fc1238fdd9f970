namespace Plindar.Tests;

/// <summary>The bar's buttons on the counter, at the window's usual shapes.</summary>
public sealed class BarLayoutJourneys : LaunchTest
{
    private static readonly string[] Buttons = ["Wheel", "Calendar", "VideoAd 1", "VideoAd 2"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_bars_buttons_stand_on_the_screen_clear_of_the_story_icon_and_the_bottom_bar(int width, int height)
    {
        game.SignOn(prepare: () =>
        {
            Hud._currentLevel = 5;
            SessionCommon.Instance.UpdateHudCommonData();
        });
        game.Resize(width, height);
        game.LaunchAboard();
        Hud.ShowGrelloc();
        game.PlayUntil(Hud.IsGrellocOpen, seconds: 5);
        game.Play(1);

        var screen = new Rect(0, 0, width, height);
        Rect[] covers =
        [
            SV_OfficerStorymanager.Instance!.storyIcon.Box.ScreenRect,
            Hud.go_HUDBottomPanel.Box.ScreenRect,
        ];
        foreach (var name in Buttons)
        {
            var button = Hud.go_GrellocObject.Find($"Grelloc's/{name}")!.Box.ScreenRect;
            Assert.Equal(button, screen.Intersect(button));
            Assert.All(covers, cover => Assert.False(cover.Overlaps(button), $"{name} at {button} under {cover}"));
        }
    }
}
