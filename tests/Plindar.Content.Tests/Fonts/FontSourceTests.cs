/*
 * Parses a tiny font and compares its glyphs, drawn as rows of X and dot, with the expected
 * picture. Read turns the text into a FontSource, and a faulty line must raise a ContentException.
 */
using System.Text;
using Plindar.Content;

namespace Plindar.Tests;

public sealed class FontSourceTests
{
    private const string Face = """
        face tiny line=7 top=2 space=2
        glyphs U # " ´
        X.X X X X
        X.X . X .
        XXX X . .

        """;

    [Theory]
    [InlineData("", '#', ". . X . X . .")]
    [InlineData("same ЦU", 'Ц', "... ... X.X X.X XXX ... ...")]
    [InlineData("above ´ ÚU", 'Ú', ".X. ... X.X X.X XXX ... ...")]
    [InlineData("above \" ÜU", 'Ü', ".X. .X. ... X.X XXX ... ...")]
    [InlineData("below ´ ŲU", 'Ų', "... ... X.X X.X XXX .X. ...")]
    public void GlyphsAreDrawnOrComposedOnOneBaseline(string line, char letter, string expected)
    {
        var glyph = Read(Face + line).Glyphs[letter];

        // Pixels is one flat array in row order, so cutting it by Width gives back the rows.
        var rows = glyph
            .Pixels.Select(pixel => pixel == 0 ? '.' : 'X')
            .Chunk(glyph.Width)
            .Select(row => new string(row));

        Assert.Equal(expected, string.Join(' ', rows));
    }

    [Theory]
    [InlineData("X.X X", "does not line up")]
    [InlineData("above ´ ÁA", "'A' has not been drawn")]
    [InlineData("glyphs A", "1 to 5 rows")]
    public void FaultsAreNamed(string line, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Read(Face + line)).Message);

    private static FontSource Read(string text) => new(new Source("tiny.font", Encoding.UTF8.GetBytes(text)));
}
