/*
 * Checks the loaded room data against the pictures, animations, tiles and texts that it refers to
 * by composed names. Each test walks through the rooms and builds those names from a room's code,
 * label, size or hotspots, so a room added to the data is covered without a new test. Distances
 * are in cells 1.2 wide and 1 high, with the top row of a room between y 0 and 1 and further rows
 * below it.
 */
namespace Plindar.Tests;

/// <summary>The game puts these names together at run time, where the content check cannot see them.</summary>
public sealed class RoomContentTests : IDisposable
{
    private static readonly Vector2 Cell = new(1.2f, 1);

    private readonly TestGame game = new TestGame().LoadGameInfo().LoadTextsAndSheets();

    private static IEnumerable<RoomDataStruct> Rooms => GameInfoController.Instance.GetRoomDataDict().Values;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryRoomCoversItsCellsAndMovesAtEveryLevel()
    {
        foreach (var room in Rooms)
        {
            var stage = Assets.Template(room.code).Instantiate();
            var picture = stage.Get<SpriteRenderer>();
            var shown = new HashSet<Sprite?>();
            foreach (var level in new[] { 1, 2, 3 })
            foreach (var progress in new[] { 0, 0.5f })
            {
                stage.Get<Animator>().Play($"{room.code}_lvl{level}", progress);
                // Add returns false for a sprite already seen, so the three levels at two moments
                // each must show six different pictures.
                Assert.True(shown.Add(picture.Sprite), room.code);
                // A room 2 wide and 2 high must span from (0, -1) to (2.4, 1).
                Assert.Equal(0, Vector2.Distance(new(0, 1 - room.height), picture.Bounds.Min), 0.001f);
                Assert.Equal(0, Vector2.Distance(Cell * new Vector2(room.width, 1), picture.Bounds.Max), 0.001f);
            }
            Assert.Equal(room.roomCategory == "Resource Storage", stage.Find(Const.ROOM_ANIM_BAR) is not null);
        }
    }

    [Fact]
    public void EveryRoomHasItsCellsAndTexts()
    {
        var resources = ResourceDatabase.Instance;
        var placed = resources.GetSpriteArray("Dynamic_Tileset_1")!.Select(sprite => sprite.Name).ToList();
        Assert.Equal("0000", placed[0]);
        foreach (var room in Rooms)
        {
            foreach (var cell in Enumerable.Range(0, room.noOfRooms).Select(index => $"{room.code}_{index}"))
            {
                Assert.Contains(cell, placed);
                Assert.NotNull(resources.FindSprite(cell));
            }
            Assert.NotNull(resources.FindSprite(room.roomSize));
            var summary = "ROOM_SHORTDESC_" + room.label.Replace(" ", "").ToUpperInvariant();
            // A missing text comes back as its own key, so a result equal to the key means that
            // there is none. Spaces are dropped from the label and the rest is put in capitals.
            Assert.NotEqual(summary, LocalizationManager.Instance.GetText(summary));
        }
    }

    [Fact]
    public void HotspotsRunFromLeftToRightAlongTheFloor()
    {
        foreach (var room in Rooms)
        {
            var left = 0f;
            foreach (var (index, fields) in room.hotspots.Select(text => text.Split(',')).Index())
            {
                // Turns the stored figures into room units: 84.18 gives 84.18 / 1.38 - 60 = 1, and
                // 65.104 gives 65.104 / 1.3 - 50 = 0.08.
                var (x, y) = (Value.Float(fields[0]) / 1.38f - 60, Value.Float(fields[1]) / 1.3f - 50);
                // Each hotspot lies at least 0.1 to the right of the last and 0.1 inside the
                // walls, so in a room 2 wide x ends at 2.3.
                Assert.InRange(x, left + 0.1f, room.width * Cell.X - 0.1f);
                // Adding the height less one measures y from the floor of the lowest row.
                Assert.InRange(y + room.height - 1, 0.06f, 0.1f);
                Assert.Equal(index + 1, Value.Int(fields[2]));
                Assert.Contains(fields[3], GlobalVariable.Instance.characterAnimations);
                left = x;
            }
        }
    }
}
