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
    [InlineData("宇宙船旅“裂隙”", "4 4")]
    [InlineData("宇宙船“旅”。", "3 4")]
    [InlineData("宇宙船ゼンブ", "3 3")]
    [InlineData("宇宙ゼンブライト", "2 5 1")]
    [InlineData("ゼン・ブライト", "3 4")]
    [InlineData("宇宙船3\u00A0士官", "3 3")]
    [InlineData("ここが店です", "3 3")]
    [InlineData("こ店ですよね", "5 1")]
    [InlineData("上が答えをも", "2 4")]
    [InlineData("上が答えをもたら", "5 3")]
    [InlineData("決まりは一つ", "4 2")]
    [InlineData("船なら、2隻", "4 2")]
    [InlineData("船なら、2ポイ", "4 3")]
    [InlineData("ここが行動ポイ", "3 4")]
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

    /// <summary>
    /// Shrunk below an art pixel to each of its pixels, as by a scaled parent, the face breaks apart; so does an
    /// installed font's glyph, of either size, below a screen pixel to each of its own.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "A", 1, null)]
    [InlineData(1280, 720, "A", 0.5f, "font_small_0041 is drawn at 1 screen pixels")]
    [InlineData(1280, 720, "設", 1, null)]
    [InlineData(1280, 720, "設", 0.5f, "installed glyph 8A2D is drawn at 0.5 screen pixels")]
    [InlineData(800, 600, "設", 1, null)]
    [InlineData(800, 600, "設", 0.5f, "installed glyph 8A2D small is drawn at 0.5 screen pixels")]
    public void TestsFindLettersDrawnSmallerThanTheirFace(
        int width,
        int height,
        string text,
        float scale,
        string? fault
    )
    {
        Game.Resize(width, height);
        var letter = new Sprite("font_small_0041", new Texture("letter", 5, 11, new uint[55]));
        FontBook.Use(name => name == letter.Name ? letter : null);
        Show(
            new Node("Shrunk")
            {
                Sized(20, 11),
                new Label { Text = text },
            }
        ).LocalScale = new Vector3(scale);

        var found = Record.Exception(Game.CheckTexts)?.Message;
        Assert.True(fault is null ? found is null : found?.Contains(fault) == true, found);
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

    /// <summary>
    /// An installed font's glyphs stand as tall beside the small face at every zoom as on its doubled line: at the
    /// least zoom, whose line is shorter than the usual glyph, the small ones, and at the third the small ones doubled.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 16)]
    [InlineData(800, 600, 12)]
    [InlineData(2560, 1080, 24)]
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
    [InlineData(1280, 720, "1 2", 22, -3)]
    [InlineData(800, 600, "1", 13, 1)]
    [InlineData(1920, 1080, "2 3", 33, -4)]
    public void InstalledGlyphsKeepToTheFacesShadowMiddleAndLines(
        int width,
        int height,
        string shadowDots,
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
        var dots = shadowDots.Split(' ').Select(int.Parse).ToArray();
        Assert.Equal(
            dots.Select(dot => installed.Bounds.Min + new Vector2(dot, -dot)),
            shade.Take(dots.Length).Select(quad => quad.Bounds.Min)
        );
        var (first, second) = (glyphs[0].Bounds, glyphs[2].Bounds);
        Assert.Equal(pitch, first.Max.Y - second.Max.Y);
        Assert.Equal(aboveTheLetter, installed.Bounds.Max.Y - first.Max.Y);
    }

    /// <summary>
    /// Beside a heading's capitals, ten pixels here, an installed glyph stands about as tall as they do, and is bold:
    /// it has more ink than the same glyph in the text face, and keeps every gap between its strokes open.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 16)]
    [InlineData(1280, 720, 24)]
    [InlineData(2560, 1080, 32)]
    public void AHeadingsInstalledGlyphsAreBoldAndAsTallAsItsCapitals(int width, int height, int dots)
    {
        ShowHeading(width, height, "A目");

        var heading = Quads()[1].Sprite;
        Assert.Equal(dots, Quads()[1].Bounds.Height);
        var regular = InstalledFonts.Find(new Rune('目'), Ideographs.Chinese)!.Value.Sprite!;
        Assert.True(Ink(heading) * regular.Height > Ink(regular) * heading.Height * heading.Height / regular.Height);
        var blankRows = Enumerable
            .Range(0, regular.Height)
            .Count(y => Enumerable.Range(0, regular.Width).All(x => regular.PixelAt(x, y) == 0));
        var blankInHeading = Enumerable
            .Range(0, heading.Height)
            .Count(y => Enumerable.Range(0, heading.Width).All(x => heading.PixelAt(x, y) == 0));
        Assert.True(blankInHeading >= blankRows, "the gaps between the strokes of 目 stay open");

        static int Ink(Sprite glyph) =>
            Enumerable
                .Range(0, glyph.Width * glyph.Height)
                .Count(i => glyph.PixelAt(i % glyph.Width, i / glyph.Width) != 0);
    }

    /// <summary>
    /// A heading of 24 dots, between the installed font's multiples, doubles the glyphs drawn at 12 rather than fold
    /// down the usual ones, which joined the strokes of 文: its rows come in equal pairs.
    /// </summary>
    [Fact]
    public void AHeadingBetweenTheFontsMultiplesDoublesTheSmallGlyphs()
    {
        ShowHeading(1280, 720, "A文");

        var glyph = Quads()[1].Sprite;
        Assert.Equal(24, glyph.Height);
        Assert.All(
            Enumerable.Range(0, glyph.Height / 2),
            pair =>
                Assert.Equal(
                    Enumerable.Range(0, glyph.Width).Select(x => glyph.PixelAt(x, 2 * pair)),
                    Enumerable.Range(0, glyph.Width).Select(x => glyph.PixelAt(x, 2 * pair + 1))
                )
        );
    }

    /// <summary>
    /// Japanese writes 今 and 直 otherwise than Chinese. At every zoom, in the text face and the heading's, a label shows
    /// the other forms once the run takes the Japanese ones, and the Chinese again when it goes back, with no new text.
    /// </summary>
    [Theory]
    [InlineData(800, 600, false)]
    [InlineData(1280, 720, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(1280, 720, true)]
    [InlineData(2560, 1080, true)]
    public void IdeographsTakeTheFormsOfTheRunsLanguage(int width, int height, bool isHeading)
    {
        if (isHeading)
            ShowHeading(width, height, "A今直");
        else
        {
            Game.Resize(width, height);
            var letter = new Sprite("letter", new Texture("letter", 5, 11, new uint[55]));
            FontBook.Use(name => name == "font_small_0041" ? letter : null);
            Show(
                new Node
                {
                    Sized(100, 11),
                    new Label { Text = "A今直", Shadow = false },
                }
            );
        }

        var chinese = Ink();
        Glyphs.Ideographs = Ideographs.Japanese;
        var japanese = Ink();
        Glyphs.Ideographs = Ideographs.Chinese;

        Assert.All(chinese.Zip(japanese), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(chinese, Ink());

        List<uint[]> Ink() => [.. Quads().TakeLast(2).Select(quad => quad.Sprite.Texture.Pixels)];
    }

    /// <summary>
    /// Japanese, Korean and Chinese set their kana, Hangul and ideographs in the text face at the face's own pixel, the
    /// small glyphs enlarged by the zoom, so that their strokes weigh as much as the letters'. A heading's are never
    /// shorter than the text's.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 24, 24, "A解か", Ideographs.Japanese)]
    [InlineData(1280, 720, 24, 24, "A解か", Ideographs.Japanese)]
    [InlineData(2560, 1080, 36, 36, "A解か", Ideographs.Japanese)]
    [InlineData(1280, 720, 24, 24, "A한글", Ideographs.Chinese)]
    [InlineData(2560, 1080, 36, 36, "A한글", Ideographs.Chinese)]
    [InlineData(1024, 768, 24, 24, "A解说", Ideographs.SimplifiedChinese)]
    [InlineData(2560, 1080, 36, 36, "A軍艦", Ideographs.Chinese)]
    public void KanaHangulAndIdeographsStandInTheFacesOwnPixels(
        int width,
        int height,
        int text,
        int heading,
        string sample,
        Ideographs forms
    )
    {
        (Glyphs.Ideographs, Glyphs.InFacePixels) = (forms, true);
        Game.Resize(width, height);
        var letter = new Sprite("letter", new Texture("letter", 5, 11, new uint[55]));
        FontBook.Use(name => name == "font_small_0041" ? letter : null);
        var line = Show(
            new Node
            {
                Sized(100, 11),
                new Label { Text = sample, Shadow = false },
            }
        );
        Assert.All(
            Quads().Skip(1),
            glyph =>
            {
                Assert.Equal(text, glyph.Bounds.Height);
                Assert.Equal(SmallGlyphs.Height, glyph.Sprite.Height);
            }
        );

        line.SetActive(false);
        ShowHeading(width, height, sample[..2]);
        Assert.Equal(heading, Quads()[1].Bounds.Height);
    }

    /// <summary>
    /// In a Japanese run a capital stands from the top of the kana's cell to the baseline that they stand on, three
    /// pixels taller, as wide as before and with its crossbar still one pixel thick; a word of letters alone too, so
    /// that it matches the text beside it. A box too low for that keeps the face's own letters, as a number's slot does.
    /// </summary>
    [Fact]
    public void LettersInAJapaneseRunStandAsTallAsKana()
    {
        (Glyphs.Ideographs, Glyphs.InFacePixels) = (Ideographs.Japanese, true);
        string[] rows =
        [
            ".....",
            ".....",
            ".XXX.",
            "X...X",
            "X...X",
            "XXXXX",
            "X...X",
            "X...X",
            "X...X",
            ".....",
            ".....",
        ];
        uint[] pixels = [.. rows.SelectMany(row => row.Select(dot => dot == 'X' ? uint.MaxValue : 0))];
        var letter = new Sprite("letter", new Texture("letter", 5, 11, pixels));
        FontBook.Use(name => name == "font_small_0041" ? letter : null);
        var label = new Label
        {
            Text = "Aか",
            Shadow = false,
            Alignment = Alignment.TopLeft,
        };
        var box = Show(new Node { Sized(100, 12), label });

        var (capital, kana) = (Quads()[0], Quads()[1]);
        var tall = capital.Sprite;
        var inked = Enumerable
            .Range(0, tall.Height)
            .Where(y => Enumerable.Range(0, tall.Width).Any(x => tall.PixelAt(x, y) != 0))
            .ToList();
        Assert.Equal((5, 0, SmallGlyphs.Baseline), (tall.Width, inked[0], inked[^1] + 1));
        Assert.Equal(inked.Count, inked[^1] - inked[0] + 1);
        Assert.Equal(kana.Bounds.Max.Y, capital.Bounds.Max.Y);
        Assert.Equal(kana.Bounds.Height / kana.Sprite.Height, capital.Bounds.Height / tall.Height);
        Assert.Single(inked, y => Enumerable.Range(0, tall.Width).All(x => tall.PixelAt(x, y) != 0));

        label.Text = "AA";
        Assert.All(Quads(), quad => Assert.Equal(tall, quad.Sprite));

        box.Box.Size = new Vector2(100, 7) * Canvas.UnitsPerPixel;
        Assert.All(Quads(), quad => Assert.Equal(letter, quad.Sprite));
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// A heading's capital among Hangul stands taller too, as in the text face: no shorter than the Hangul's ink, nor
    /// more than a pixel taller, and on the same middle.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void AHeadingsLettersAmongHangulStandAsTallAsThey(int width, int height)
    {
        Glyphs.InFacePixels = true;
        ShowHeading(width, height, "A한");

        var (capital, hangul) = (Quads()[0], Quads()[1]);
        var pixel = capital.Bounds.Height / capital.Sprite.Height;
        var inked = Enumerable
            .Range(0, capital.Sprite.Height)
            .Count(y => Enumerable.Range(0, capital.Sprite.Width).Any(x => capital.Sprite.PixelAt(x, y) != 0));
        var hangulInk = Enumerable
            .Range(0, hangul.Sprite.Height)
            .Count(y => Enumerable.Range(0, hangul.Sprite.Width).Any(x => hangul.Sprite.PixelAt(x, y) != 0));
        var scale = hangul.Bounds.Height / hangul.Sprite.Height;
        Assert.InRange(inked * pixel, hangulInk * scale, hangulInk * scale + pixel);
        Assert.Equal(hangul.Bounds.Center.Y, capital.Bounds.Center.Y, pixel);
    }

    /// <summary>
    /// Taiwan sets a comma in the middle of its cell and the mainland low on the left, and the mainland's quotation
    /// marks are as wide as an ideograph, the opening one on the right of its cell: the letters' own are half as wide.
    /// </summary>
    [Fact]
    public void SimplifiedChineseSetsItsMarksAsTheMainlandPrintsThem()
    {
        var letter = new Sprite("letter", new Texture("letter", 5, 11, new uint[55]));
        var quote = new Sprite("quote", new Texture("quote", 3, 11, new uint[33]));
        FontBook.Use(name =>
            name switch
            {
                "font_small_0041" => letter,
                "font_small_201C" => quote,
                _ => null,
            }
        );
        Show(
            new Node
            {
                Sized(100, 11),
                new Label { Text = "A，“", Shadow = false },
            }
        );

        var (comma, opening) = Marks();
        Assert.Equal(quote, opening.Sprite);
        Assert.Contains(comma.Sprite.Width / 2, InkedColumns(comma.Sprite));

        Glyphs.Ideographs = Ideographs.SimplifiedChinese;
        (comma, opening) = Marks();
        Assert.Equal(16, opening.Bounds.Width);
        Assert.All(InkedColumns(comma.Sprite), column => Assert.InRange(column, 0, comma.Sprite.Width / 4));
        Assert.All(InkedColumns(opening.Sprite), column => Assert.InRange(column, opening.Sprite.Width / 2, 15));

        // In the face's own pixels the small glyphs keep each place, at the width of an ideograph.
        Glyphs.InFacePixels = true;
        (comma, opening) = Marks();
        Assert.Equal((12, 12), (opening.Sprite.Width, comma.Sprite.Width));
        Assert.All(InkedColumns(comma.Sprite), column => Assert.InRange(column, 0, comma.Sprite.Width / 3));
        Assert.All(InkedColumns(opening.Sprite), column => Assert.InRange(column, opening.Sprite.Width / 2, 11));
        Glyphs.Ideographs = Ideographs.Chinese;
        comma = Marks().Comma;
        Assert.Contains(comma.Sprite.Width / 2, InkedColumns(comma.Sprite));
        Glyphs.InFacePixels = false;

        (Quad Comma, Quad Opening) Marks() => (Quads()[1], Quads()[2]);
        static int[] InkedColumns(Sprite glyph) =>
            [
                .. Enumerable
                    .Range(0, glyph.Width)
                    .Where(x => Enumerable.Range(0, glyph.Height).Any(y => glyph.PixelAt(x, y) != 0)),
            ];
    }

    /// <summary>Shows a line in the heading face, beside a capital ten pixels tall in a cell of sixteen.</summary>
    private void ShowHeading(int width, int height, string text)
    {
        Game.Resize(width, height);
        var pixels = new uint[7 * 16];
        pixels.AsSpan(3 * 7, 10 * 7).Fill(uint.MaxValue);
        var capital = new Sprite("capital", new Texture("capital", 7, 16, pixels));
        FontBook.Use(name => name == "font_large_0041" ? capital : null);
        var label = new Label
        {
            Text = text,
            Face = FontFace.Large,
            FontSize = 16 * Px,
            Shadow = false,
        };
        Show(new Node { Sized(200, 16), label });
    }

    /// <summary>
    /// A heading's ideographs and kana stand as close as its letters, but a mark keeps its whole cell, as a full stop
    /// takes the room of an ideograph.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 16)]
    [InlineData(2560, 1080, 32)]
    public void AHeadingsMarksKeepTheirCells(int width, int height, int cell)
    {
        ShowHeading(width, height, "目。目、目");

        var lefts = Quads().Select(quad => quad.Bounds.Min.X).ToArray();
        Assert.All(new[] { 1, 3 }, mark => Assert.Equal(cell, lefts[mark + 1] - lefts[mark]));
        Assert.InRange(lefts[1] - lefts[0], cell / 2, cell - 1);
    }

    /// <summary>A plate lies under the letters, an art pixel wider on either side, and takes the label's fade.</summary>
    [Fact]
    public void APlateLiesUnderEachLine()
    {
        var letter = new Sprite("letter", new Texture("letter", 5, 11, new uint[55]));
        FontBook.Use(name => name is "font_small_0041" or "font_small_0042" ? letter : null);
        var plate = Color.Red with { A = 0.5f };
        Show(
            new Node
            {
                Sized(20, 30),
                new Label
                {
                    Text = "AB A",
                    Plate = plate,
                    Shadow = false,
                    Color = Color.White with { A = 0.5f },
                },
            }
        );

        var quads = Quads();
        var (plates, letters) = (
            quads.Where(quad => quad.Sprite == Sprite.White).ToArray(),
            quads.Where(quad => quad.Sprite == letter).ToArray()
        );
        Assert.Equal(2, plates.Length);
        Assert.All(plates, quad => Assert.Equal((plate with { A = 0.25f }).Packed, quad.Tint));
        Assert.Equal(letters[0].Bounds.Min.X - 2, plates[0].Bounds.Min.X);
        Assert.Equal(letters[1].Bounds.Max.X + 2, plates[0].Bounds.Max.X);
        Assert.Equal(letters[0].Bounds.Height + 4, plates[0].Bounds.Height);
        Assert.True(Array.IndexOf(quads, plates[1]) < Array.IndexOf(quads, letters[2]), "a plate is drawn first");
    }

    /// <summary>
    /// A struck price has a line of its own colour through the middle of each line's letters, an art pixel beyond them
    /// at either end; its rim lies under the letters, so that their strokes stay whole.
    /// </summary>
    [Fact]
    public void AStrikeRunsThroughEachLine()
    {
        var letter = new Sprite("letter", new Texture("letter", 5, 11, new uint[55]));
        FontBook.Use(name => name is "font_small_0041" or "font_small_0042" ? letter : null);
        Show(
            new Node
            {
                Sized(20, 30),
                new Label
                {
                    Text = "AB A",
                    Strike = Color.Blue,
                    Outline = Color.Black,
                    Color = Color.Red,
                },
            }
        );

        var quads = Quads();
        var (strikes, letters) = (
            quads.Where(quad => quad.Sprite == Sprite.White).ToArray(),
            quads.Where(quad => quad.Sprite == letter && quad.Tint == Color.Red.Packed).ToArray()
        );
        Assert.Equal(4, strikes.Length);
        var (rim, strike) = (strikes[0], strikes[2]);
        Assert.Equal((Color.Black.Packed, Color.Blue.Packed), (rim.Tint, strike.Tint));
        Assert.Equal(
            (letters[0].Bounds.Min.X - 2, letters[1].Bounds.Max.X + 2),
            (strike.Bounds.Min.X, strike.Bounds.Max.X)
        );
        Assert.Equal(2, strike.Bounds.Height);
        Assert.InRange(strike.Bounds.Center.Y, letters[0].Bounds.Min.Y + 4, letters[0].Bounds.Max.Y - 4);
        Assert.Equal(strike.Bounds.Width + 4, rim.Bounds.Width);
        Assert.True(
            Array.IndexOf(quads, strike) > Array.IndexOf(quads, letters[1]),
            "the strike lies over the letters"
        );
        Assert.True(Array.IndexOf(quads, rim) < Array.IndexOf(quads, letters[0]), "its rim lies under them");
        Assert.InRange(strikes[3].Bounds.Center.Y, letters[2].Bounds.Min.Y, letters[2].Bounds.Max.Y);
    }

    /// <summary>
    /// The small glyphs come from pixel fonts drawn by hand at their size, where the machine has them, standing on the
    /// same row: a dense ideograph keeps every stroke apart there, as no folding of the usual glyph can. Ideographs
    /// come from the Chinese font first, kana and Hangul from the other.
    /// </summary>
    [Theory]
    [InlineData('績', "wenquanyi_9pt.pcf")]
    [InlineData('戏', "wenquanyi_9pt.pcf")]
    [InlineData('ぎ', "f12.pcf.gz")]
    [InlineData('한', "f12.pcf.gz")]
    public void ASmallGlyphIsDrawnAsItsPixelFontHasIt(char letter, string file)
    {
        var font = PixelFontFile.Open("/usr/share/fonts/X11/misc/" + file);
        Assert.NotNull(font);
        var (ink, left, ascent, advance) = font.Find(new Rune(letter))!.Value;
        var small = SmallGlyphs.Find(new Rune(letter), Ideographs.Chinese)!.Value;

        Assert.Equal((advance, SmallGlyphs.Height), (small.Width, small.Height));
        var top = 10 - ascent;
        for (var y = 0; y < small.Height; y++)
        for (var x = 0; x < small.Width; x++)
        {
            var (row, column) = (y - top, x - left);
            var inked =
                row >= 0 && row < ink.GetLength(0) && column >= 0 && column < ink.GetLength(1) && ink[row, column];
            Assert.Equal(inked, small.Sprite!.PixelAt(x, y) != 0);
        }
    }

    /// <summary>
    /// For a character that no such font has, folding takes blank rows and columns from both sides alike, so that a
    /// stroke keeps its place.
    /// </summary>
    [Theory]
    [InlineData('ー')]
    [InlineData('一')]
    [InlineData('|')]
    public void AFoldedGlyphKeepsItsStrokesWhereTheyStood(char letter)
    {
        var rune = new Rune(letter);
        var (whole, folded) = (
            InstalledFonts.Find(rune, Ideographs.Chinese)!.Value.Sprite!,
            SmallGlyphs.Folded(rune, Ideographs.Chinese)!.Value.Sprite!
        );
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
