/*
 * Turns a layer's tile data into placed tiles. ReadCells decodes the numbers, through Unpack for
 * base64, checks their count and passes each to TileOf, which splits off the flips and finds the
 * tileset. It relies on width and height from the constructor and on tilesets, which Read fills
 * before the layers.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Plindar.Engine;

public sealed partial class TmxReader
{
    /// <summary>
    /// Moves the top three bits onto TileFlips: 0x80000005 is tile number 5 with flips 4,
    /// Horizontal.
    /// </summary>
    private const int FlipShift = 29;

    /// <summary>Leaves out the three flip bits, and a fourth that only hexagonal maps use.</summary>
    private const uint IdMask = 0x0FFF_FFFF;

    private List<(int X, int Y, PlacedTile Tile)> ReadCells(TmxElement layer)
    {
        var data = layer.Child("data") ?? throw layer.Error("The layer has no data.");
        var ids = data.Text("encoding") switch
        {
            "csv" => [.. data.Content.Split(',', StringSplitOptions.TrimEntries).Select(data.Parse<uint>)],
            "base64" => Unpack(data),
            "" => [.. data.Children("tile").Select(tile => tile.Id("gid"))],
            var other => throw data.Error($"The encoding \"{other}\" is not supported."),
        };
        // The product cannot overflow, as the constructor limits it to MostCells.
        if (ids.Length != width * height)
            throw data.Error($"The layer \"{layer.Text("name")}\" does not hold {width} by {height} tiles.");

        var cells = new List<(int, int, PlacedTile)>();
        // Row by row: in a map 5 wide, index 7 is cell (2, 1).
        foreach (var (index, id) in ids.Index())
            if (TileOf(id, data) is { } tile)
                cells.Add((index % width, index / width, tile));
        return cells;
    }

    private uint[] Unpack(TmxElement data)
    {
        try
        {
            var packed = new MemoryStream(Convert.FromBase64String(data.Content));
            using Stream plain = data.Text("compression") switch
            {
                "" => packed,
                "zlib" => new ZLibStream(packed, CompressionMode.Decompress),
                "gzip" => new GZipStream(packed, CompressionMode.Decompress),
                var other => throw data.Error($"The compression \"{other}\" is not supported."),
            };
            // Room for one tile too many, to notice a layer that is too long without unpacking all of it.
            var bytes = new byte[(width * height + 1) * sizeof(uint)];
            // ReadAtLeast gathers short reads, and the division drops an incomplete number. For 2
            // by 2 tiles the buffer holds 5 numbers, so a count of 3 or 5 fails the check in
            // ReadCells.
            var count = plain.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) / sizeof(uint);
            return [.. bytes.Chunk(sizeof(uint)).Take(count).Select(id => BinaryPrimitives.ReadUInt32LittleEndian(id))];
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            throw data.Error("The layer's data is damaged.");
        }
    }

    private PlacedTile? TileOf(uint idAndFlips, TmxElement where)
    {
        // Masked before the test, so a number with only flip bits is still empty.
        var id = (int)(idAndFlips & IdMask);
        if (id == 0)
            return null;
        // The set with the highest first number not above id owns it: with sets from 1 and 101,
        // 150 is tile 49 of the second.
        var set = tilesets.Where(each => each.FirstId <= id).MaxBy(each => each.FirstId);
        return set is not null && set.Has(id - set.FirstId)
            ? new PlacedTile(set, id - set.FirstId, (TileFlips)(idAndFlips >> FlipShift))
            : throw where.Error($"The tile {id} is in no tileset.");
    }
}
