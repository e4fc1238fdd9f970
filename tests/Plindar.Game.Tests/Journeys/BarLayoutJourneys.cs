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

    /// <summary>
    /// The keeper and the two regulars are the crew's own drawing, each in the look of the game's data, standing apart
    /// behind the counter, which is drawn over them and hides their legs.
    /// </summary>
    [Fact]
    public void The_keeper_and_the_regulars_stand_behind_the_counter_in_their_own_looks()
    {
        game.SignOn(prepare: () =>
        {
            Hud._currentLevel = 5;
            SessionCommon.Instance.UpdateHudCommonData();
        });
        game.LaunchAboard();
        Hud.ShowGrelloc();
        game.PlayUntil(Hud.IsGrellocOpen, seconds: 5);
        game.Play(1);

        var quads = game.Quads();
        var counter = Hud.go_GrellocObject.Find("Grelloc's/Counter")!.Get<Image>().Sprite;
        var counterAt = Array.FindIndex(quads, quad => quad.Sprite == counter);
        Assert.True(counterAt >= 0, "the counter is drawn");
        var people = new List<Rect>();
        foreach (var (code, isCrew) in new[] { ("o111", false), ("o990", true), ("o993", true) })
        {
            var (body, head) = CharacterLooks.StillOf(code, isCrew);
            foreach (var part in new[] { body, head })
            {
                var sprite = ResourceDatabase.Instance.FindSprite(part);
                Assert.NotNull(sprite);
                var at = Array.FindIndex(quads, quad => quad.Sprite == sprite);
                Assert.InRange(at, 0, counterAt - 1);
                if (part == body)
                    people.Add(quads[at].Bounds);
            }
        }
        // Pictures are placed upwards from the bottom of the screen; the counter's top is 104 of its 150 rows down.
        var counterTop = quads[counterAt].Bounds.Max.Y - quads[counterAt].Bounds.Height * 104 / 150;
        Assert.All(people, place => Assert.InRange(counterTop, place.Min.Y, place.Max.Y));
        Assert.Empty(people.SelectMany((one, i) => people.Skip(i + 1).Where(other => other.Overlaps(one))));
    }
}
