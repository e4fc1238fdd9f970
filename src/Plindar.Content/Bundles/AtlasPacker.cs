/*
 * Turns loose sprites into atlas images and sprite entries that say where each one lies. Pack
 * gives each distinct picture one Slot, Arrange fills in the page and position of the slots, Draw
 * paints each page, and Store writes an entry per sprite. The slots are shared, mutable state:
 * Arrange must run before they are grouped by page or read. Large sprites, and those whose look
 * asks for it, bypass the slots and get a texture of their own.
 */
namespace Plindar.Content;

/// <summary>Packs a bundle's sprites onto shelves of as few atlases as it takes. Equal pictures share their place.</summary>
internal static class AtlasPacker
{
    // The window decodes an atlas whole while it copies sprites from it, so an animation that brings a new frame every
    // second keeps its atlas decoded all along: a small one costs a megabyte, not sixteen.
    private const int MaxSize = 512;

    /// <summary>Each picture's edge is repeated this far, so that sampling at the rim never meets a neighbour.</summary>
    private const int Margin = 1;

    public static void Pack(string bundle, IReadOnlyList<Item> items, Output output)
    {
        var sprites = items.Select(item => LooseSprite.Read(item.Bytes)).ToList();
        var hashes = sprites.Select(sprite => sprite.Picture.Hash()).ToList();
        var slots = new Dictionary<string, Slot>();
        for (var i = 0; i < sprites.Count; i++)
        {
            // Slots are keyed by pixels alone, so sprites with equal pixels but different looks
            // share one and still get separate entries.
            if (!StandsAlone(sprites[i]))
                slots.TryAdd(hashes[i], new Slot(sprites[i].Picture));
        }

        Arrange([.. slots.Values.OrderByDescending(slot => slot.Height).ThenByDescending(slot => slot.Width)]);
        foreach (var page in slots.Values.GroupBy(slot => slot.Page).OrderBy(page => page.Key))
            output.Add(bundle, AssetKind.Atlas, $"{bundle}_{page.Key}.png", Draw([.. page]).ToPng(), items[0].Origin);

        for (var i = 0; i < sprites.Count; i++)
            Store(items[i], sprites[i], StandsAlone(sprites[i]) ? null : slots[hashes[i]], output);
    }

    /// <summary>
    /// The limit of 256 keeps the largest slot at 258 with its margins, so it fits an atlas and
    /// Clamp in Arrange gets a valid range.
    /// </summary>
    private static bool StandsAlone(LooseSprite sprite) =>
        sprite.Look.HasOwnTexture || Math.Max(sprite.Picture.Width, sprite.Picture.Height) > MaxSize / 2;

    private static void Store(Item item, LooseSprite sprite, Slot? slot, Output output)
    {
        var (picture, look) = sprite;
        if (slot == null)
            output.Add(item.Bundle, AssetKind.Texture, item.Path, picture.ToPng(), item.Origin);
        // Skips the repeated rim: a slot at 34, 0 gives an area that starts at 35, 1.
        var (x, y) = slot == null ? (0, 0) : (slot.X + Margin, slot.Y + Margin);
        var stored = look with
        {
            Image = slot == null ? item.Path : $"{item.Bundle}_{slot.Page}.png",
            HasOwnTexture = slot == null,
            Area = (x, y, picture.Width, picture.Height),
        };
        output.Add(item.Bundle, AssetKind.Sprite, item.Path, stored.ToBytes(), item.Origin);
    }

    private static void Arrange(List<Slot> tallestFirst)
    {
        if (tallestFirst.Count == 0)
            return;
        // Aims at a square with 30 percent spare room. Ten slots of 34 by 34 cover 11560, so the
        // width is 122 and three fit on a shelf.
        var side = (int)Math.Sqrt(tallestFirst.Sum(slot => (double)slot.Width * slot.Height) * 1.3);
        var width = Math.Clamp(side, tallestFirst.Max(slot => slot.Width), MaxSize);
        var (page, x, top, bottom) = (0, 0, 0, 0);
        foreach (var slot in tallestFirst)
        {
            if (x + slot.Width > width)
                (x, top) = (0, bottom);
            // Heights never grow along the list, so only the first slot of a shelf can overflow
            // the page.
            if (top + slot.Height > MaxSize)
                (page, x, top, bottom) = (page + 1, 0, 0, 0);
            (slot.Page, slot.X, slot.Y) = (page, x, top);
            x += slot.Width;
            bottom = Math.Max(bottom, top + slot.Height);
        }
    }

    private static Picture Draw(List<Slot> slots)
    {
        var atlas = new Picture(slots.Max(slot => slot.X + slot.Width), slots.Max(slot => slot.Y + slot.Height));
        foreach (var slot in slots)
        {
            var picture = slot.Picture;
            for (var y = 0; y < slot.Height; y++)
            for (var x = 0; x < slot.Width; x++)
            {
                // For a picture 32 wide, x runs from 0 to 33 and reads columns 0, 0, 1 and so on
                // to 31, 31.
                atlas[slot.X + x, slot.Y + y] = picture[
                    Math.Clamp(x - Margin, 0, picture.Width - 1),
                    Math.Clamp(y - Margin, 0, picture.Height - 1)
                ];
            }
        }
        return atlas;
    }

    private sealed class Slot(Picture picture)
    {
        public Picture Picture => picture;
        public int Width => picture.Width + 2 * Margin;
        public int Height => picture.Height + 2 * Margin;
        public int Page { get; set; }
        public int X { get; set; }
        public int Y { get; set; }
    }
}
