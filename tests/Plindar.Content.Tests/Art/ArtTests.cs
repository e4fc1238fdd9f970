/*
 * Bakes short drawings written in the .pix language and compares the result with letters of the
 * palette, or checks the line and cause of the error. Most tests go through Painted, which writes
 * the source to one fixed path, bakes, and turns the pictures that came from that path back into
 * letters. Later tests play the bake to see what the engine is given, and hold the guide against
 * the list of commands. The tests share one workspace field, which also holds the props and the
 * macro that the tables use.
 */
using Plindar.Content;

namespace Plindar.Tests;

/// <summary>In the tables a ';' ends a line of the source, a '/' a row of pixels and a blank a frame.</summary>
public sealed class ArtTests : IDisposable
{
    /// <summary>
    /// The name hides System.IO.File within the class, so file access below has to spell out the
    /// namespace.
    /// </summary>
    private const string File = "ship/art/test.pix";

    /// <summary>
    /// The tables rely on these: tick is "gh" over ".f", blink has the two frames g and h, and post
    /// draws a column of height h, in tone k unless told otherwise.
    /// </summary>
    private readonly TestWorkspace content = new TestWorkspace().With(
        "theme/art/shared.pix",
        "prop tick\ngh\n.f\nprop blink\ng h\nmacro post x h tone=k\n  rect x 0 1 h $tone"
    );

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Blanks after a ';' are the indentation of the new line, so they decide what belongs to what.
    /// Take the row with post: "post 0 h+1 tone=h" reads h as the number 1 in the height and as a
    /// letter in the tone, so column 0 gets two pixels of h. Under "at 1 0" the column x=1 lands at
    /// 2, one pixel high in the default k, which gives "h.k/h..".
    /// </summary>
    [Theory]
    [InlineData("sprite a;g. .g;hh ff", "g./hh .g/ff")]
    [InlineData("sprite a slice=1,2;gh;fe", "g/f h/e")]
    [InlineData("sprite a size=4,3;  frame 0 0 4 3 5 cut=1;  dot -1 0 9 9 1 1 g", ".55./5g.5/.55.")]
    [InlineData("sprite a size=3,3;  polygon 0 0 2 2 0 2 g;  line 0 0 2 0 h dash=1,1", "h.h/gg./ggg")]
    [InlineData("sprite a size=4,2;  diamond 0 0 4 2 g", ".gg./.gg.")]
    [InlineData("sprite a size=2,2;  fill 4~5", "54/45")]
    [InlineData("sprite a;h9e4W.;  fill +1", "h9f5W.")]
    [InlineData("sprite a;h9e0W.;  fill -1", "g820W.")]
    [InlineData("sprite a size=4,1;  gradient 0 0 4 1 amber to=right dither=0", "efgh")]
    [InlineData("sprite a size=3,3;  box 0 0 3 3 6", "777/765/555")]
    [InlineData("sprite a size=4,1;  fill 5;  layer 0 0 3 1;    dot 1 0 g;    outline", "ege5")]
    [InlineData("sprite a;g.5;  fill h on=solid;  clip 1 0 1 1;    fill k", "hkh")]
    [InlineData("sprite a size=2,2;  stamp tick flip=x swap=amber:teal", "dc/b.")]
    [InlineData("sprite a size=3,2;  stamp tick 3 2 anchor=bottomright turn=90", "..g/.fh")]
    // Shrunk, a pixel takes the commonest colour of those it covers, unless most of them are clear.
    [InlineData("prop big;ggh.;ghh.;h...;....;sprite a size=2,2;  stamp big scale=0.5", "gh/..")]
    [InlineData("sprite a size=1,1 frames=3;  stamp blink", "g h g")]
    [InlineData("sprite a from=tick;  mirror x", "gg/..")]
    [InlineData("prop tick;k;sprite a from=tick", "k")]
    [InlineData("sprite a size=3,2;  let h 1;  post 0 h+1 tone=h;  at 1 0;    post 1 h", "h.k/h..")]
    [InlineData(
        "let n 2*2;sprite a size=n,1;  repeat n;    if i%2==0;      dot i 0 red:i;    else;      dot i 0 W",
        "iWkW"
    )]
    [InlineData("sprite a size=3,1;  let x 0;  let x x+1;  each tone g h;    dot x 0 $tone", ".h.")]
    [InlineData("sprite a size=4,1;  field 0 0 4 1 _g px>=1+2*0.5", "..gg")]
    [InlineData("sprite a size=2,1 frames=2;  grid 0 0;    g h;  roll frame 0", "g. .h")]
    public void Paints(string source, string expected) => Assert.Equal(expected, string.Join(' ', Painted(source)));

    [Theory]
    [InlineData("sprite a;gg;g", 3, "1 wide")]
    [InlineData("sprite a;g?", 2, "'?' is not on the palette")]
    [InlineData("gg", 1, "Expected bundle")]
    [InlineData("sprite a", 1, "needs a grid")]
    [InlineData("sprite a bordr=1", 1, "no option bordr=")]
    [InlineData("sprite a border=2;ggg", 1, "border is larger")]
    [InlineData("sprite a slice=2,2;ggg", 1, "cannot be cut")]
    [InlineData("sprite a size=0,4", 1, "from 1 to")]
    [InlineData("sprite a size=2;  rect 0 0 2 g", 2, "rect X Y W H INK")]
    [InlineData("sprite a size=2;  fill g;    fill h", 2, "no indented lines")]
    [InlineData("sprite a size=2;  blot g", 2, "no painter or macro \"blot\"")]
    [InlineData("sprite a size=2;  dot 1+ 0 g", 2, "\"1+\" is not a number")]
    [InlineData("sprite a size=2;  dot 1/0 0 g", 2, "no finite value")]
    [InlineData("sprite a size=2;  stamp nothing", 2, "no sprite or prop \"nothing\"")]
    [InlineData("sprite a size=2;  stamp a", 2, "made of itself")]
    [InlineData("macro m;  m;sprite a size=2;  m", 2, "made of itself")]
    [InlineData("let n n+1;sprite a size=n", 2, "made of itself")]
    [InlineData("sprite a size=2;  for x 0 2 0;    fill g", 2, "does not end")]
    [InlineData("macro m;  dot x 0 g;sprite a size=2;  m", 2, "\"x\" here. Used at ship/art/test.pix(4)")]
    public void NamesTheLineAndCauseOfAnError(string source, int line, string cause)
    {
        var problem = Assert.Single(content.With(File, source.Replace(';', '\n')).TryBake().Output.Problems);
        Assert.Equal(new Place(File, line), problem.Place);
        Assert.Contains(cause, problem.Message);
    }

    [Fact]
    public void LightAndNoiseStayOnThePaletteAndChanceHoldsStillAcrossFrames()
    {
        var frames = Painted(
            "prop map size=32,16;  noise 0 0 32 16 rsCD wrap=x;sprite a size=40,40 frames=2;  plating 0 0 40 40 5;"
                + "  pipe 0 2 40 5 f;  beam 20 0 4 30 40 2 tint=amber;  light 0 0 40 40 -2;  speckle 0 0 40 40 -1 9;"
                + "  sphere 4 4 24 map=map air=blue;  stars 0 0 40 40 steel 9 bright=2;  volume 2;  dot rand(0,39) 1 W"
        );
        // The picture draws on noise, speckles, stars and rand, so equal frames show that chance
        // does not depend on the frame. That the colours are on the palette is checked by Painted
        // itself, which throws for one that is not.
        Assert.Equal(frames[0], frames[1]);
        // The '/' between rows is among the characters counted, so this asks for at least twelve
        // others.
        Assert.True(frames[0].Distinct().Count() > 12);
    }

    [Fact]
    public void ThePictureOfAnArtistReplacesTheDrawing()
    {
        Assert.Equal(["g", "g"], Painted("sprite a size=1,1 frames=2;  fill g"));
        // The strip of 4 by 1 is shared out between the two frames, so each becomes 2 wide in
        // spite of size=1,1. White in column 0 alone makes the first "W." and the second "..".
        var strip = Picture.From(4, 1, (x, _) => x == 0 ? uint.MaxValue : 0);
        System.IO.File.WriteAllBytes(content.FileAt("ship/art/a.png"), strip.ToPng());
        Assert.Equal(["W.", ".."], Painted("sprite a size=1,1 frames=2;  fill g"));
    }

    [Fact]
    public void TheEngineGetsNamesSheetsAndMeasuresButNoProps()
    {
        // The blank in "gg hh" makes two frames, which names= and first= number in four digits:
        // 0009 and 0010. The second source reuses 0009 in another sheet, so the sprites are told
        // apart by the sheet before the slash.
        content
            .With(File, "sheet Set\ndefaults pivot=0.5,0\nsprite a names=%%%% first=9 ppu=32 border=1,0,0,1\ngg hh")
            .With("ship/art/hull.pix", "sheet Other\nsprite 0009 texture=own\nkkk")
            .Bake();
        using var run = content.Play();

        Assert.Equal(["0009", "0010"], Assets.Sheet("set").Select(sprite => sprite.Name));
        var sprite = Assets.Sprite("Set/0009");
        Assert.Equal(
            (new Vector2(0.5f, 0), 32, new Border(1, 0, 0, 1)),
            (sprite.Pivot, sprite.PixelsPerUnit, sprite.Border)
        );
        // With texture=own the sprite has a texture of its own, which can be found by the sprite's
        // name.
        Assert.Same(Assets.Find<Texture>("0009"), Assets.Sprite("Other/0009").Texture);
        Assert.Null(Assets.Find<Sprite>("tick"));
    }

    [Fact]
    public void TheGuideShowsEveryCommand()
    {
        var guide = System.IO.File.ReadAllText(Path.Combine(Workspace.Find().Root, "docs", "content.md"));
        // A command counts as shown when its name follows a backtick and ends at a backtick or a
        // blank, so a new command needs such an entry in docs/content.md before this passes.
        Assert.All(PaintCommand.ByName.Keys, name => Assert.Matches($"`{name}[` ]", guide));
    }

    /// <summary>The frames in letters. A colour that is off the palette fails.</summary>
    private List<string> Painted(string source)
    {
        var bake = content.With(File, source.Replace(';', '\n')).Bake();
        // Turned round from letter to colour into colour to letter. Two letters of the same colour
        // would make this throw, as would looking up a colour that has no letter.
        var letters = bake.Palette.Letters.ToDictionary(tone => tone.Value, tone => tone.Key);
        return
        [
            .. bake
                .Output.Items.Where(item => item.Kind == Item.Picture && item.Origin.Path == File)
                .Select(item => LooseSprite.Read(item.Bytes).Picture)
                .Select(picture => picture.Pixels.Select(pixel => letters[pixel]).Chunk(picture.Width))
                .Select(rows => string.Join('/', rows.Select(row => new string(row)))),
        ];
    }
}
