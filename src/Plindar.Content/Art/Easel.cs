namespace Plindar.Content;

/// <summary>What a pixel becomes, given its place in the picture and what it is now.</summary>
internal delegate uint Ink(int x, int y, uint under);

/// <summary>A rectangle of pixels.</summary>
internal readonly record struct Area(int X, int Y, int Width, int Height)
{
    public int Right => X + Width - 1;

    public int Bottom => Y + Height - 1;

    public bool Contains(int x, int y) => x >= X && x <= Right && y >= Y && y <= Bottom;

    public Area Shrunk(int by) => new(X + by, Y + by, Width - 2 * by, Height - 2 * by);
}

/// <summary>A picture as the commands of one block see it: shifted, and with only some pixels open to paint.</summary>
internal sealed record Easel(Picture Picture)
{
    public (int X, int Y) Origin { get; init; }

    /// <summary>Whether a pixel may be painted, by its place in the picture and its colour.</summary>
    public Func<int, int, uint, bool>? Mask { get; init; }

    /// <summary>The whole picture, counted from the origin.</summary>
    public Area Whole => new(-Origin.X, -Origin.Y, Picture.Width, Picture.Height);

    public uint this[int x, int y] => Picture[x + Origin.X, y + Origin.Y];

    public Easel Masked(Func<int, int, uint, bool> mask) =>
        this with
        {
            Mask = Mask is { } outer ? (x, y, color) => outer(x, y, color) && mask(x, y, color) : mask,
        };

    /// <summary>A copy to read from while this one is painted on.</summary>
    public Easel Snapshot() => this with { Picture = Picture.Copy() };

    public void Plot(int x, int y, Ink? ink)
    {
        (x, y) = (x + Origin.X, y + Origin.Y);
        if (ink is not null && Picture.Contains(x, y) && Mask?.Invoke(x, y, Picture[x, y]) != false)
            Picture[x, y] = ink(x, y, Picture[x, y]);
    }

    /// <summary>Paints each pixel of an area with the ink that is chosen for it, if any.</summary>
    public void Cover(Area area, Func<int, int, Ink?> inkAt)
    {
        var whole = Whole;
        for (var y = Math.Max(area.Y, whole.Y); y <= Math.Min(area.Bottom, whole.Bottom); y++)
        for (var x = Math.Max(area.X, whole.X); x <= Math.Min(area.Right, whole.Right); x++)
            Plot(x, y, inkAt(x, y));
    }

    public void Fill(Area area, Ink ink) => Cover(area, (_, _) => ink);

    /// <summary>Lays a picture on top, or with an ink only its silhouette.</summary>
    public void Stamp(Picture picture, int left, int top, Ink? silhouette = null)
    {
        Ink copy = (x, y, under) => Picture.Blend(picture[x - Origin.X - left, y - Origin.Y - top], under);
        var area = new Area(left, top, picture.Width, picture.Height);
        Cover(area, (x, y) => picture[x - left, y - top] == 0 ? null : silhouette ?? copy);
    }
}
