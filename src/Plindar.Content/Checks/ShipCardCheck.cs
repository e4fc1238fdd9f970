using Plindar.Game;

namespace Plindar.Content;

/// <summary>
/// The card of a ship shows the hull that the ship view then shows from outside: the same outline, and the same
/// colours in the same places.
/// </summary>
internal sealed class ShipCardCheck : Check
{
    /// <summary>
    /// The least share of pixels, clear or not, in which the silhouettes agree. The card's own outline and the hull's
    /// thinnest masts cost a few; a card drawn apart, with a nose or engines of its own, falls below.
    /// </summary>
    private const double LeastOverlap = 0.96;

    /// <summary>How far apart the colours of a patch may lie on average, as a share of the way from black to white.</summary>
    private const double MostColourDistance = 0.07;

    /// <summary>The side, in pixels of the card, of the patches whose colours are compared.</summary>
    private const int Patch = 6;

    public override void Run(Inspection inspection)
    {
        if (inspection.GameInfo is not { } info)
            return;
        GameInfoController.Instance.Load(info);
        foreach (var code in GameInfoController.Instance.GetShipsDataDict().Keys)
        {
            if (Assets.Find<Sprite>($"{code}_card") is not { } card || Assets.Find<Sprite>($"{code}FG") is not { } hull)
                continue;
            var (overlap, distance) = Compare(card, hull);
            if (overlap < LeastOverlap || distance > MostColourDistance)
                inspection.Report(
                    null,
                    $"The card {card.Name} does not show the hull {hull.Name}: their silhouettes agree in {overlap:P0} "
                        + $"of the pixels, and their colours are {distance:P0} apart."
                );
        }
    }

    /// <summary>How well the silhouettes agree, and how far apart the colours lie, once both outlines are laid over each other.</summary>
    private static (double Overlap, double Distance) Compare(Sprite card, Sprite hull)
    {
        var (cardBox, hullBox) = (OpaqueBox(card), OpaqueBox(hull));
        var (across, down) = ((double)hullBox.Width / cardBox.Width, (double)hullBox.Height / cardBox.Height);
        var (agreeing, distance, patches) = (0, 0.0, 0);
        for (var top = cardBox.Y; top <= cardBox.Bottom; top += Patch)
        for (var left = cardBox.X; left <= cardBox.Right; left += Patch)
        {
            var (onCard, onHull) = (new Mean(), new Mean());
            var (right, bottom) = (
                Math.Min(left + Patch, cardBox.Right + 1),
                Math.Min(top + Patch, cardBox.Bottom + 1)
            );
            for (var row = top; row < bottom; row++)
            for (var column = left; column < right; column++)
            {
                var mine = card.PixelAt(column, row);
                if (IsClear(mine) == IsClear(hull.PixelAt(HullX(column + 0.5), HullY(row + 0.5))))
                    agreeing++;
                onCard.Add(mine);
            }
            for (var y = HullY(top); y < HullY(bottom); y++)
            for (var x = HullX(left); x < HullX(right); x++)
                onHull.Add(hull.PixelAt(x, y));
            if (onCard.Count == 0 || onHull.Count == 0)
                continue;
            distance += onCard.DistanceTo(onHull);
            patches++;
        }
        return ((double)agreeing / (cardBox.Width * cardBox.Height), patches == 0 ? 1 : distance / patches);

        int HullX(double column) => hullBox.X + (int)((column - cardBox.X) * across);
        int HullY(double row) => hullBox.Y + (int)((row - cardBox.Y) * down);
    }

    private static Area OpaqueBox(Sprite sprite)
    {
        var (left, top, right, bottom) = (sprite.Width, sprite.Height, -1, -1);
        for (var row = 0; row < sprite.Height; row++)
        for (var column = 0; column < sprite.Width; column++)
        {
            if (IsClear(sprite.PixelAt(column, row)))
                continue;
            (left, top) = (Math.Min(left, column), Math.Min(top, row));
            (right, bottom) = (Math.Max(right, column), Math.Max(bottom, row));
        }
        return right < 0 ? new Area(0, 0, 1, 1) : new Area(left, top, right - left + 1, bottom - top + 1);
    }

    private static bool IsClear(uint pixel) => pixel >> 24 == 0;

    /// <summary>The mean colour of the opaque pixels of a patch.</summary>
    private sealed class Mean
    {
        private double red,
            green,
            blue;

        public int Count { get; private set; }

        public void Add(uint pixel)
        {
            if (IsClear(pixel))
                return;
            var color = Color.FromPacked(pixel);
            (red, green, blue, Count) = (red + color.R, green + color.G, blue + color.B, Count + 1);
        }

        public double DistanceTo(Mean other) =>
            (
                Math.Abs(red / Count - other.red / other.Count)
                + Math.Abs(green / Count - other.green / other.Count)
                + Math.Abs(blue / Count - other.blue / other.Count)
            ) / 3;
    }
}
