using System.Text;

namespace Plindar.Tests;

public sealed class TextTests : UiTest
{
    [Theory]
    [InlineData("ab cd efg", "4 3")]
    [InlineData("ab\r\n\ncd", "2 0 2")]
    [InlineData("a bcdefghijklm", "1 5 5 2")]
    [InlineData("abc-def", "4 3")]
    [InlineData("a 宇宙船の乗組員", "4 4")]
    [InlineData("宇宙船の旅。次", "4 3")]
    [InlineData("a bcd !", "1 4")]
    public void LinesBreakWhereTheScriptAllows(string text, string lettersPerLine)
    {
        Show(
            new Node
            {
                At(0, 100, 30, 100),
                new Label
                {
                    Text = text,
                    Shadow = false,
                    Alignment = Alignment.TopLeft,
                },
            }
        );

        var lines = Quads().Select(quad => (int)(400 - quad.Bounds.Max.Y) / 22).ToList();
        Assert.Equal(
            lettersPerLine,
            string.Join(' ', Enumerable.Range(0, lines.Max() + 1).Select(line => lines.Count(other => other == line)))
        );
    }

    [Theory]
    [InlineData(10, FontFace.Any, 300, 11)]
    [InlineData(50, FontFace.Any, 300, 16)]
    [InlineData(65, FontFace.Any, 300, 22)]
    [InlineData(110, FontFace.Any, 300, 32)]
    [InlineData(110, FontFace.Small, 300, 33)]
    [InlineData(110, FontFace.Any, 60, 22)]
    [InlineData(110, FontFace.Large, 60, 16)]
    [InlineData(110, FontFace.Large, 30, 11)]
    public void TheSizeIsTheNearestThatKeepsAWordWhole(int units, FontFace face, int width, int linePixels)
    {
        var label = new Label
        {
            Text = "Title",
            FontSize = units,
            Face = face,
        };
        Show(new Node { Sized(width, 100), label });

        Assert.Equal(linePixels * Px, label.ShownFontSize, 0.01f);
        Game.CheckTexts();
    }

    [Fact]
    public void ATextThatCannotFitIsDrawnWholeAndTestsFindIt()
    {
        Show(
            new Node("Tight")
            {
                Sized(30, 11),
                new Label { Text = "too many words", Shadow = false },
            }
        );

        Assert.Equal(12, Quads().Length);
        Assert.Contains("Canvas/Tight overflows", Assert.Throws<TestFailure>(Game.CheckTexts).Message);
    }

    [Fact]
    public void ColourTagsNestInAnyCaseAndFadeWithTheLabel()
    {
        const string Text = "a<COLOR=#FF0000>b<color=\"#0f0\">c</color>d</Color><color=White>e</color>f";
        Show(
            new Node
            {
                new Label
                {
                    Text = Text,
                    Color = Color.Blue with { A = 0.5f },
                    Shadow = false,
                },
            }
        );

        Color[] expected = [Color.Blue, Color.Red, Color.Green, Color.Red, Color.White, Color.Blue];
        Assert.Equal(expected.Select(color => (color with { A = 0.5f }).Packed), Quads().Select(quad => quad.Tint));
        Assert.Equal("1 < 2 <color=nope> <color=", Markup.Strip("1 < 2 <color=nope></color> <color="));
    }

    /// <summary>At the least zoom the small face's line is shorter than an installed glyph, which is then folded.</summary>
    [Theory]
    [InlineData(1280, 720, 16)]
    [InlineData(1024, 768, 12)]
    public void WhatTheBitmapFontLacksComesCrispFromAnInstalledOneOrIsReported(int width, int height, int dots)
    {
        Game.Resize(width, height);
        var letter = new Sprite("letter", new Texture("letter", 5, 11, new uint[55]));
        FontBook.Use(name => name == "font_small_0041" ? letter : null);
        var label = new Label { Text = "A設定한", Shadow = false };
        Show(new Node { Sized(100, 11), label });

        Game.CheckTexts();
        var glyph = Quads()[1];
        Assert.Equal(new Vector2(dots), glyph.Bounds.Size);
        Assert.Equal([0, uint.MaxValue], glyph.Sprite.Texture.Pixels.Distinct().Order().ToArray());

        label.Text = "A\U0010FFF0";
        Assert.True(label.LacksGlyphs);
    }

    /// <summary>
    /// Beside the face, an installed glyph casts a shadow an art pixel deep; at the least zoom, where its folded glyph
    /// fills the line, the face's letters hang a dot lower to meet it, and its lines keep a dot apart.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2, 22, -3)]
    [InlineData(1024, 768, 1, 13, 1)]
    public void InstalledGlyphsKeepToTheFacesShadowMiddleAndLines(
        int width,
        int height,
        int shadows,
        int pitch,
        int aboveTheLetter
    )
    {
        Game.Resize(width, height);
        var letter = new Sprite("letter", new Texture("letter", 5, 11, new uint[55]));
        FontBook.Use(name => name == "font_small_0041" ? letter : null);
        Show(
            new Node
            {
                Sized(100, 40),
                new Label { Text = "A設\nA設", Alignment = Alignment.TopLeft },
            }
        );

        var quads = Quads();
        var glyphs = quads.Where(quad => quad.Tint == Color.White.Packed).ToArray();
        var installed = glyphs.First(quad => quad.Sprite != letter);
        var shade = quads.Where(quad => quad.Sprite == installed.Sprite && quad.Tint != installed.Tint).ToArray();
        Assert.Equal(
            Enumerable.Range(1, shadows).Select(dot => installed.Bounds.Min + new Vector2(dot, -dot)),
            shade.Take(shadows).Select(quad => quad.Bounds.Min)
        );
        var (first, second) = (glyphs[0].Bounds, glyphs[2].Bounds);
        Assert.Equal(pitch, first.Max.Y - second.Max.Y);
        Assert.Equal(aboveTheLetter, installed.Bounds.Max.Y - first.Max.Y);
    }

    /// <summary>Folding takes blank rows and columns from both sides alike, so that a stroke keeps its place.</summary>
    [Theory]
    [InlineData('ー')]
    [InlineData('一')]
    [InlineData('|')]
    public void AFoldedGlyphKeepsItsStrokesWhereTheyStood(char letter)
    {
        var rune = new Rune(letter);
        var (whole, folded) = (InstalledFonts.Find(rune)!.Value.Sprite!, SmallGlyphs.Find(rune)!.Value.Sprite!);
        foreach (var axis in new[] { Axis.Horizontal, Axis.Vertical })
        {
            var scaled = (Middle(whole, axis) + 0.5f) * Length(folded, axis) / Length(whole, axis) - 0.5f;
            Assert.InRange(Middle(folded, axis), scaled - 0.75f, scaled + 0.75f);
        }

        static int Length(Sprite glyph, Axis axis) =>
            axis == Axis.Horizontal ? glyph.Texture.Width : glyph.Texture.Height;

        static float Middle(Sprite glyph, Axis axis)
        {
            var texture = glyph.Texture;
            var inked = Enumerable
                .Range(0, texture.Pixels.Length)
                .Where(index => texture.Pixels[index] != 0)
                .Select(index => axis == Axis.Horizontal ? index % texture.Width : index / texture.Width)
                .ToList();
            return (inked.Min() + inked.Max()) / 2f;
        }
    }

    /// <summary>A pixel of the sign is 6, 2 or 1 screen pixels; the interface's is 2.</summary>
    [Theory]
    [InlineData(3, false, 6)]
    [InlineData(3, true, 2)]
    [InlineData(1, true, 2)]
    [InlineData(0.5f, true, 1)]
    public void WordsInTheWorldMayKeepToTheInterfacesLetters(float signScale, bool capped, int dots)
    {
        new Node().Add(new Camera { Size = 3.6f });
        var label = new Label
        {
            Text = "WORKING",
            Shadow = false,
            AtMostInterfaceSize = capped,
        };
        var sign = new Node("Sign")
        {
            new Canvas { Mode = CanvasMode.World },
            Sized(60, 11),
        }.With(new Node { Box.Fill(), label });
        sign.LocalScale = new Vector3(signScale / (50 * Px));

        var glyphs = Quads();
        Assert.Equal(7, glyphs.Length);
        Assert.All(glyphs, glyph => Assert.Equal(new Vector2(5, 11) * dots, glyph.Bounds.Size));
        var middle = (glyphs.Min(glyph => glyph.Bounds.Min.X) + glyphs.Max(glyph => glyph.Bounds.Max.X)) / 2;
        Assert.InRange(middle, 640 - dots, 640 + dots);
    }

    [Fact]
    public void WorldTextStandsOnItsNodeAtTheSizeOfWorldArt()
    {
        new Node().Add(new Camera { Size = 3.6f });
        new Node("Sign")
        {
            new WorldText
            {
                Text = "ab",
                Shadow = false,
                Alignment = Alignment.BottomLeft,
            },
        }.PlacedAt(1, 0);

        Assert.Equal([new Rect(740, 360, 10, 22), new Rect(752, 360, 10, 22)], Quads().Select(quad => quad.Bounds));
        Assert.Equal("ab", Game.TextOf("Sign"));
    }
}
