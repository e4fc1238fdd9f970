using System.Text;

namespace Plindar.Engine;

public static class Glyphs
{
    /// <summary>Whether both faces can draw a character, from the bitmap font or an installed one.</summary>
    public static bool Exist(Rune rune) =>
        new[] { FontFace.Small, FontFace.Large }.All(face =>
            FontBook.Nearest(1, face).Font.GlyphOf(rune).Source != GlyphSource.Missing
        );
}
