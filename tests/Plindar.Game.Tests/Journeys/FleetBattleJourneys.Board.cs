using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

// The board as it is drawn: each ship on its own tile, clear of its neighbours, the rocks and the captains' plates,
// with its bars on its own hull.
public sealed partial class FleetBattleJourneys
{
    /// <summary>
    /// No ship shares a pixel with another or with a rock, at the start and as the first ship steps up beside its
    /// fleet: along a row, across a corner and along a column, turning as it goes.
    /// </summary>
    [Fact]
    public void Ships_stand_clear_of_each_other_and_of_the_rocks_at_the_start_and_side_by_side()
    {
        ToTheSectorMap(rank: 10);
        game.EngageBot(
            (own, bot) =>
            {
                FillToFive(own.shipsList);
                FillToFive(bot.shipsList);
                foreach (var ship in own.shipsList.Concat(bot.shipsList))
                    ship.diplomacySkillValue = 1;
                Arm(own.shipsList[0], diplomacy: 9);
            }
        );
        game.Play(1.5f);
        AssertNothingTouches();

        var first = Current;
        Assert.Equal(PlayerType.PLAYER, first._type);
        foreach (var way in new[] { "NW", "SW", "SE" })
        {
            var from = first._currentTile;
            game.Tap($"{Canvas}/{FleetBattleHudUI.DirectionButtonPanel}/{way}");
            AwaitReady(first);
            Assert.NotSame(from, first._currentTile);
            Assert.True(
                Ships.Any(other => other != first && AreNeighbours(first, other)),
                $"after {way} no ship stands beside {first._currentTile!.Name}"
            );
            AssertNothingTouches();
        }
        game.Photograph("fleet-battle-side-by-side");
    }

    /// <summary>
    /// What stands on a tile, each ship in each of its four headings and a mine in each of its frames, keeps clear of
    /// whatever stands on any of the eight tiles round it, and of every rock there.
    /// </summary>
    [Fact]
    public void Ships_and_mines_keep_clear_of_any_ship_mine_or_rock_round_their_tile()
    {
        ToTheSectorMap(rank: 10);
        game.EngageBot();
        var map = FBMapManager.Instance;
        var middle = map.getNode(5, 5)!.Node.Position;
        var around = new List<(int X, int Y)>();
        for (var row = 4; row <= 6; row++)
        for (var col = 4; col <= 6; col++)
            if ((row, col) != (5, 5))
                around.Add(ArtPixels(map.getNode(row, col)!.Node.Position - middle));

        var standing = Battle
            ._fbShipImagesDict.Where(picture => picture.Key.EndsWith("_0") || picture.Key.EndsWith("_1"))
            .SelectMany(picture =>
                new[] { false, true }.Select(flip =>
                    (Name: $"{picture.Key}{(flip ? " mirrored" : "")}", Cells: OnItsPivot(picture.Value, flip))
                )
            )
            .ToList();
        Assert.True(standing.Count >= 36, $"only {standing.Count} headings of ships");
        var mine = Assets.Template(FBShipStateMachine.MineTemplate).Instantiate(middle + Const.FB_SHIP_OFFSET);
        game.Step();
        var body = mine.Get<MovingMines>().body!.Get<SpriteRenderer>();
        var onTile = ArtPixels(mine.Position);
        foreach (var name in new[] { "fb_mine", "fb_mine_alert" })
            for (var frame = 0; frame < 4; frame++)
            {
                body.Sprite = Assets.Sprite($"{name}_{frame}");
                standing.Add(($"{name}_{frame}", Shifted(Cells(body), (-onTile.X, -onTile.Y))));
            }
        mine.Destroy();
        var rocks = Rocks()
            .Select(rock =>
            {
                var cell = AMManager.RowColOf(rock.Node.Name)!.Value;
                var centre = ArtPixels(map.getNode(cell.Row, cell.Col)!.Node.Position + Const.FB_SHIP_OFFSET);
                return (
                    Name: $"{rock.Node.Name} ({rock.Sprite!.Name})",
                    Cells: Shifted(Cells(rock), (-centre.X, -centre.Y))
                );
            })
            .ToList();
        Assert.NotEmpty(rocks);

        foreach (var (name, cells) in standing)
        foreach (var step in around)
        {
            foreach (var (other, otherCells) in standing)
                Assert.False(
                    Shifted(otherCells, step).Overlaps(cells),
                    $"{name} touches {other} on the tile at {step}"
                );
            foreach (var (rock, rockCells) in rocks)
                Assert.False(
                    Shifted(cells, step).Overlaps(rockCells),
                    $"{name} on the tile at {step} from {rock} touches it"
                );
        }

        // A ship's bars lie over nothing that stands beside it, nor over a rock beside any tile that a ship can take.
        var ship = Ships[0];
        var pivot = ArtPixels(ship._sprite!.Node.Position);
        var bar = Shifted(BarCells(ship), (-pivot.X, -pivot.Y));
        foreach (var step in around)
        foreach (var (other, otherCells) in standing)
            Assert.False(
                Shifted(otherCells, step).Overlaps(bar),
                $"a ship's bar lies over {other} on the tile at {step}"
            );
        foreach (var rock in Rocks())
        {
            var (row, col) = AMManager.RowColOf(rock.Node.Name)!.Value;
            for (var r = row - 1; r <= row + 1; r++)
            for (var c = col - 1; c <= col + 1; c++)
                if (map.getNode(r, c) is { } beside && beside.Node.Tag != Const.NONWALKABLE)
                {
                    var pivotThere = ArtPixels(beside.Node.Position + Const.FB_SHIP_OFFSET);
                    Assert.False(
                        Shifted(bar, pivotThere).Overlaps(Cells(rock)),
                        $"the bar of a ship on {beside.Node.Name} lies over {rock.Node.Name}"
                    );
                }
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Two_fleets_of_five_start_clear_of_the_captains_plates_whichever_own_ship_the_view_follows(
        int width,
        int height
    )
    {
        ToTheSectorMap(rank: 10);
        game.Resize(width, height);
        game.EngageBot(
            (own, bot) =>
            {
                FillToFive(own.shipsList);
                FillToFive(bot.shipsList);
            }
        );
        var camera = Camera.Main!;
        var plates = new[] { "PlayerProfilePanel", "OpponentProfilePanel" }
            .Select(name => game.Find($"{Canvas}/{name}").Box.ScreenRect)
            .ToList();
        Assert.Equal(10, Ships.Count);

        // The first turn's banner covers no ship, no bar and no plate.
        Assert.True(game.IsShown($"{Canvas}/Banner"));
        var banner = game.Find($"{Canvas}/Banner").Box.ScreenRect;
        Assert.All(plates, plate => Assert.False(banner.Overlaps(plate), $"the banner at {banner} over {plate}"));
        foreach (var ship in Ships)
        {
            var bar = ship.Node.Find("Canvas/StatsBg")!.Box.ScreenRect;
            var hull = Painted(ship._sprite!);
            var place = Rect.Between(
                camera.WorldToScreen(new Vector3(hull.Min, 0)),
                camera.WorldToScreen(new Vector3(hull.Max, 0))
            );
            Assert.False(banner.Overlaps(bar) || banner.Overlaps(place), $"the banner at {banner} over {ship._code}");
        }
        game.Photograph($"fleet-battle-first-turn-{width}");

        foreach (var followed in Ships.Where(ship => ship._type == PlayerType.PLAYER))
        {
            Battle.cameraToFollow!.activeShip = followed.Node;
            game.Play(1.5f);
            foreach (var ship in Ships)
            {
                var hull = Painted(ship._sprite!);
                var place = Rect.Between(
                    camera.WorldToScreen(new Vector3(hull.Min, 0)),
                    camera.WorldToScreen(new Vector3(hull.Max, 0))
                );
                Assert.All(
                    plates,
                    plate =>
                        Assert.False(
                            place.Overlaps(plate),
                            $"{ship._code} on {ship._currentTile!.Name} at {place} under a plate at {plate}"
                        )
                );
            }
            game.Photograph($"fleet-battle-start-{width}-{followed._currentTile!.Name}");
        }
    }

    /// <summary>
    /// Each ship's bar stands on its own hull, just over its deck, and over no other ship.
    /// </summary>
    [Fact]
    public void Each_ships_bar_sits_on_its_own_hull_and_over_no_other()
    {
        ToTheSectorMap(rank: 10);
        game.EngageBot(
            (own, bot) =>
            {
                FillToFive(own.shipsList);
                FillToFive(bot.shipsList);
            }
        );
        game.Play(1.5f);
        var camera = Camera.Main!;
        var hulls = Ships.ToDictionary(
            ship => ship,
            ship =>
            {
                var hull = Painted(ship._sprite!);
                return Rect.Between(
                    camera.WorldToScreen(new Vector3(hull.Min, 0)),
                    camera.WorldToScreen(new Vector3(hull.Max, 0))
                );
            }
        );
        var unit = Screen.Height / 360f;
        foreach (var (ship, hull) in hulls)
        {
            var bar = ship.Node.Find("Canvas/StatsBg")!.Box.ScreenRect;
            var name = $"{ship._code} on {ship._currentTile!.Name}";
            Assert.True(
                Math.Abs(bar.Center.X - hull.Center.X) <= hull.Size.X / 4,
                $"{name}: the bar at {bar} is off its hull at {hull}"
            );
            // The screen's y runs up. The bar may overlap the hull's top, but no gap opens between them.
            Assert.True(
                bar.Min.Y - hull.Max.Y is var gap && gap >= -bar.Size.Y && gap <= 2 * unit,
                $"{name}: the bar at {bar} stands {gap} pixels over its hull at {hull}"
            );
            foreach (var (other, otherHull) in hulls.Where(pair => pair.Key != ship))
                Assert.False(bar.Overlaps(otherHull), $"{name}: its bar at {bar} lies over {other._code}'s hull");
        }
    }

    /// <summary>The part of the world that a sprite's painted pixels cover, without its clear margins.</summary>
    private static Rect Painted(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        var (left, top, right, bottom) = TestGame.PaintedPixels(sprite);
        var whole = renderer.Bounds;
        var (width, height) = (whole.Size.X / sprite.Width, whole.Size.Y / sprite.Height);
        var (from, to) = renderer.FlipX ? (sprite.Width - right, sprite.Width - left) : (left, right);
        return Rect.Between(
            new Vector2(whole.Min.X + from * width, whole.Max.Y - bottom * height),
            new Vector2(whole.Min.X + to * width, whole.Max.Y - top * height)
        );
    }

    /// <summary>No ship touches another or a rock, and no ship's bar, place in the turns or range frame lies over either.</summary>
    private void AssertNothingTouches()
    {
        var ships = Ships
            .Where(ship => ship.Node.ActiveInScene)
            .Select(ship =>
                (Name: $"{ship._code} on {ship._currentTile!.Name}", Cells: Cells(ship._sprite!), Bar: BarCells(ship))
            )
            .ToList();
        var rocks = Rocks().Select(rock => (Name: rock.Node.Name, Cells: Cells(rock))).ToList();
        for (var i = 0; i < ships.Count; i++)
        {
            for (var j = 0; j < ships.Count; j++)
                if (i != j)
                {
                    Assert.False(
                        j > i && ships[i].Cells.Overlaps(ships[j].Cells),
                        $"{ships[i].Name} touches {ships[j].Name}"
                    );
                    Assert.False(
                        ships[i].Bar.Overlaps(ships[j].Cells),
                        $"the bar of {ships[i].Name} lies over {ships[j].Name}"
                    );
                }
            foreach (var rock in rocks)
            {
                Assert.False(ships[i].Cells.Overlaps(rock.Cells), $"{ships[i].Name} touches {rock.Name}");
                Assert.False(ships[i].Bar.Overlaps(rock.Cells), $"the bar of {ships[i].Name} lies over {rock.Name}");
            }
        }
    }

    /// <summary>
    /// The board's art pixels under a ship's bars: their plate, its place in the turns and the frame of a ship in
    /// range, whether that shows now or not.
    /// </summary>
    private static HashSet<(int X, int Y)> BarCells(FBShipStateMachine ship)
    {
        var camera = Camera.Main!;
        var cells = new HashSet<(int X, int Y)>();
        foreach (var part in new[] { "Canvas/StatsBg", "Canvas/TurnOrder", "Canvas/ShipStats" })
        {
            var box = ship.Node.Find(part)!.Box.ScreenRect;
            Assert.False(box.IsEmpty, $"{ship._code} has no {part} laid out");
            var (low, high) = (ArtPixels(camera.ScreenToWorld(box.Min)), ArtPixels(camera.ScreenToWorld(box.Max)));
            for (var x = low.X; x < high.X; x++)
            for (var y = low.Y + 1; y <= high.Y; y++)
                cells.Add((x, y));
        }
        return cells;
    }

    private static bool AreNeighbours(FBShipStateMachine one, FBShipStateMachine other)
    {
        var (a, b) = (one._currentTile!.Get<PathNode>(), other._currentTile!.Get<PathNode>());
        return Math.Abs(a._row - b._row) <= 1 && Math.Abs(a._col - b._col) <= 1;
    }

    /// <summary>The rocks and the wreck that stand on the map's blocked tiles.</summary>
    private static IEnumerable<SpriteRenderer> Rocks() =>
        FBMapManager
            .Instance.fbMapObject!.FindAllBelow<SpriteRenderer>()
            .Where(rock => rock.Node.Parent?.Name == RocksLayer && rock.Enabled && rock.Sprite is not null);

    private const string RocksLayer = "Rocks";

    /// <summary>The board's art pixels that a renderer paints, counted from the world's origin, y up.</summary>
    private static HashSet<(int X, int Y)> Cells(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        var corner = ArtPixels(new Vector3(renderer.Bounds.Min.X, renderer.Bounds.Max.Y, 0));
        return Painted(sprite, renderer.FlipX, (column, row) => (corner.X + column, corner.Y - row));
    }

    /// <summary>The art pixels that a picture paints round its pivot, mirrored as a ship turns.</summary>
    private static HashSet<(int X, int Y)> OnItsPivot(Sprite sprite, bool flip)
    {
        var (pivotX, pivotY) = (
            (int)MathF.Round(sprite.Pivot.X * sprite.Width),
            (int)MathF.Round(sprite.Pivot.Y * sprite.Height)
        );
        return Painted(sprite, flip, (column, row) => (column - pivotX, sprite.Height - row - pivotY));
    }

    private static HashSet<(int X, int Y)> Painted(Sprite sprite, bool flip, Func<int, int, (int X, int Y)> place)
    {
        var cells = new HashSet<(int X, int Y)>();
        for (var row = 0; row < sprite.Height; row++)
        for (var column = 0; column < sprite.Width; column++)
            if (sprite.PixelAt(flip ? sprite.Width - 1 - column : column, row) >> 24 != 0)
                cells.Add(place(column, row));
        return cells;
    }

    private static HashSet<(int X, int Y)> Shifted(HashSet<(int X, int Y)> cells, (int X, int Y) by) =>
        [.. cells.Select(cell => (cell.X + by.X, cell.Y + by.Y))];

    /// <summary>The board is drawn at 64 art pixels to a unit.</summary>
    private static (int X, int Y) ArtPixels(Vector3 world) =>
        ((int)MathF.Round(world.X * BoardPixels), (int)MathF.Round(world.Y * BoardPixels));

    private const float BoardPixels = 64;
}
