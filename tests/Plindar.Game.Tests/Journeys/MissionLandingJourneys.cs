/*
 * Plays one landing from the ship into the away mission and checks what the first seconds show.
 * The single test starts aboard, hands over the mission, loads the scene, then waits first for the
 * map and next for the loading screen to go. Only after three more seconds does it compare the
 * fog, the cliffs, the direction arrows and the camera with the board's own state.
 */
namespace Plindar.Tests;

public sealed class MissionLandingJourneys : IDisposable
{
    private const string Home = "o74";

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_team_lands_in_the_fog_and_the_arrows_mark_the_ways_open_to_it()
    {
        game.StartAboard();
        TestGame.HandOverLastMission(Home);
        Driver.LoadSceneByName(nameof(Const.SCENE.AwayMission));
        game.PlayUntil(() => World.Cached<AMManager>()?.currentAMMapObject is not null);
        // The clock is read as soon as the map exists, so the range below measures how long the
        // loading screen outlasts it: 3 seconds, with 0.05 of slack for the step that notices.
        var built = Clock.Time;
        game.PlayUntil(() => !Driver.IsLoadingShown);
        Assert.InRange(Clock.Time - built, 3, 3.05f);

        game.Play(3);
        var board = AMManager.Instance;
        foreach (var officer in PlayerManager.Instance._playerList.Select(node => node.Get<PlayerStateMachine>()))
        {
            var sight = board.GetLayer1GameObject(officer.playerCurrentTile, officer.playerSightRange)!;
            Assert.All(sight, tile => Assert.Equal(0, tile.Get<SpriteRenderer>().Color.A));
        }

        // A cliff on the rim darkens as a whole where it is fogged, its face with its top.
        var fog = board.fowLayerRootObject!.Get<FogLayer>();
        var cliffs = board
            .currentAMMapObject!.Child(0)
            .Child("BG")
            .Children.Where(tile => tile.Get<SpriteRenderer>().Sprite!.Height > 32)
            .Select(tile => (Tile: tile, Cell: FogLayer.CellOf(tile.Name)!.Value))
            .ToList();
        Assert.NotEmpty(cliffs);
        foreach (var (tile, (row, col)) in cliffs)
        {
            Assert.False(fog.TileAt(row, col)!.Get<SpriteRenderer>().Enabled);
            var shade = tile.Get<SpriteRenderer>().Color;
            Assert.Equal(fog.IsRevealed(row, col) ? 1 : 0.25f, shade.R, 0.01f);
        }

        var current = PlayerManager.Instance.currentPlayerGO!.Get<PlayerStateMachine>();
        var standing = current.playerCurrentTile!.Get<PathNode>();
        Const.DIRECTIONS[] steps =
        [
            Const.DIRECTIONS.NORTH,
            Const.DIRECTIONS.SOUTH,
            Const.DIRECTIONS.EAST,
            Const.DIRECTIONS.WEST,
        ];
        Assert.True(board.directionArrowObj!.ActiveSelf);
        // Both sequences must run north, south, east, west. A missing neighbour has no tag and
        // gives false, just as a tile tagged non-walkable does, so its arrow must be hidden.
        Assert.Equal(
            steps.Select(step =>
                board.getAdjacentNode(standing, step)?.Node.Tag is { } tag && tag != Const.NONWALKABLE
            ),
            board.playerDirectionalArrows.Select(arrow => arrow!.Get<SpriteRenderer>().Enabled)
        );
        Assert.InRange(Vector2.Distance(Camera.Main!.Node.Position.XY(), current.Node.Position.XY()), 0, 0.5f);
        game.Photograph("mission-landing");
    }

    private static MainDriver Driver => MainDriver.Instance;
}
