using Plindar.Engine;

namespace Plindar.Content;

/// <summary>The cells of a hull on which rooms are built, as the runs of neighbouring cells along each deck.</summary>
internal sealed class Decks(IReadOnlyList<int> runs)
{
    private const string RoomsLayer = "Rooms";

    /// <summary>The lengths of the runs, deck by deck from the top.</summary>
    public IReadOnlyList<int> Runs => runs;

    /// <summary>The decks of a ship's map, or null where it has none.</summary>
    public static Decks? Of(string ship)
    {
        if (Assets.Find<TileMapData>(ship)?.Layers.FirstOrDefault(layer => layer.Name == RoomsLayer) is not { } rooms)
            return null;
        List<int> runs = [];
        foreach (var deck in rooms.Cells.GroupBy(cell => cell.Y))
        {
            var (length, last) = (0, int.MinValue);
            foreach (var x in deck.Select(cell => cell.X).Order())
            {
                if (x != last + 1 && length > 0)
                {
                    runs.Add(length);
                    length = 0;
                }
                (length, last) = (length + 1, x);
            }
            if (length > 0)
                runs.Add(length);
        }
        return new Decks(runs);
    }

    /// <summary>
    /// Whether rooms of these footprints (height, width) can all stand on the decks at once, each within one run. A room
    /// taller than a deck is not judged, and is taken to fit.
    /// </summary>
    public bool Hold(IEnumerable<(int Height, int Width)> rooms)
    {
        var footprints = rooms.ToList();
        if (footprints.Exists(room => room.Height > 1))
            return true;
        var widths = footprints.Select(room => room.Width).OrderDescending().ToArray();
        return Place(0, [.. runs]);

        bool Place(int index, int[] left)
        {
            if (index == widths.Length)
                return true;
            var tried = new HashSet<int>();
            for (var run = 0; run < left.Length; run++)
            {
                if (left[run] < widths[index] || !tried.Add(left[run]))
                    continue;
                left[run] -= widths[index];
                var placed = Place(index + 1, left);
                left[run] += widths[index];
                if (placed)
                    return true;
            }
            return false;
        }
    }
}
