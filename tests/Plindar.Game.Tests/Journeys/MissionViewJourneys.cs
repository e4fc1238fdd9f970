namespace Plindar.Tests;

/// <summary>The away mission's view at different shapes of window.</summary>
public sealed class MissionViewJourneys : MissionJourney
{
    /// <summary>
    /// A window wider than the board shows it between the team's rows and the HUD's buttons, in the middle there where
    /// it fits, else with none of that part of the screen beyond the board; on a narrower window the camera travels to
    /// a corner tile.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_view_across_stays_over_the_board(int width, int height)
    {
        Land(Home, "o721", officers: 2);
        game.Resize(width, height);
        var tiles = Mission.mapTileObjs.OrderBy(tile => tile.Position.X).ToList();
        var (left, right) = (tiles[0].Position.X, tiles[^1].Position.X + 1);
        var camera = Camera.Main!;
        var follow = CameraFollowPlayer.getInstance()!;
        foreach (var corner in new[] { tiles[0], tiles[^1] })
        {
            follow.SetInteractableObj(corner);
            game.Play(4);
            var view = Screen.Size.X / camera.Zoom;
            var pixel = Canvas.Zoom / camera.Zoom;
            var (seenLeft, seenRight) = (
                camera.Node.Position.X - view / 2 + AwayMissionHudLayout.TeamColumnWidth * pixel,
                camera.Node.Position.X + view / 2 - HudLayout.RightColumnWidth * pixel
            );
            if (seenRight - seenLeft >= right - left)
                Assert.Equal(left - seenLeft, seenRight - right, 0.01f);
            else if (view >= right - left)
                Assert.True(seenLeft >= left - 0.01f && seenRight <= right + 0.01f, $"{seenLeft}..{seenRight}");
            else
                Assert.Equal(corner.Position.X, camera.Node.Position.X, 0.1f);
            follow.SetInteractableObj(null);
        }
        game.Photograph($"mission-view-{width}");
    }

    /// <summary>Missions whose team lands at the board's left, beside the rows on the left of the screen.</summary>
    [Theory]
    [InlineData("o73", "o740", 1280, 720)]
    [InlineData("o73", "o743", 1280, 720)]
    [InlineData("o72", "o731", 1280, 720)]
    [InlineData("o74", "o725", 2560, 1080)]
    [InlineData("o75", "o753", 2560, 1080)]
    public void At_the_start_the_teams_rows_hide_no_officer(string planet, string mission, int width, int height)
    {
        Land(planet, mission, officers: 4, aboard: () => game.Resize(width, height));
        game.Play(1);
        game.Photograph($"mission-start-{mission}-{width}");
        UiLayout.Refresh();
        var rows = AwayMissionPlayerInfoHud
            .Instance!.player.Where(row => row is not null && row.IsShown())
            .Select(row => row!.Box.ScreenRect)
            .ToList();
        Assert.Equal(4, rows.Count);
        var camera = Camera.Main!;
        var hidden = (
            from officer in Team._playerList
            let figure = officer
                .FindAllBelow<SpriteRenderer>()
                .Where(picture => picture.Sprite is not null && picture.Node.ActiveInScene)
                .Select(picture => picture.Bounds)
                .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)))
            let shown = Rect.Between(
                camera.WorldToScreen(new Vector3(figure.Min, 0)),
                camera.WorldToScreen(new Vector3(figure.Max, 0))
            )
            where rows.Any(row => row.Overlaps(shown))
            select $"{officer.Name} at {shown}"
        ).ToList();
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }
}
