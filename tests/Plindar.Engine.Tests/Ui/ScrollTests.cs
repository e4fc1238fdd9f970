/*
 * Drives a scroll list by drag, wheel, bar and tap, and checks the offset together with the events
 * its rows hear. The constructor builds the list once per test case, and the rows share one log,
 * so the log shows the order of events but not which row heard them. Pointer positions are in
 * screen pixels, twice the art pixels in which offsets and rectangles are checked.
 */
namespace Plindar.Tests;

/// <summary>Twenty rows of 20 pixels behind a window of 100.</summary>
public sealed class ScrollTests : UiTest
{
    /// <summary>
    /// Art pixel (50, 170): the list's top is at 200, so the second row spans 160 to 180.
    /// </summary>
    private static readonly Vector2 OnSecondRow = new(100, 340);

    private readonly List<string> heard = [];
    private readonly ScrollView view;

    public ScrollTests()
    {
        view = new ScrollView { Bar = new ScrollBar { Handle = new Node("Handle") } };
        var rows = Enumerable
            .Range(0, 20)
            .Select(row => new Node($"Row {row}") { Sized(0, 20), new Image(), new Listener(heard) });
        var content = ListContent(rows);
        Show(
            new Node("List")
            {
                At(0, 100, 100, 100),
                view,
                new Node("Viewport") { Box.Fill(), new Clip(), content },
                new Node("Bar") { At(100, 0, 6, 100), new Image(), view.Bar!, view.Bar!.Handle! },
            }
        );
    }

    /// <summary>
    /// Offset is in canvas units; rounding after the division takes out float error so that whole
    /// pixels can be compared.
    /// </summary>
    private int Scrolled => (int)MathF.Round(view.Offset.Y / Px);

    [Fact]
    public void ADragScrollsEndsThePressAndIsNoClick()
    {
        Game.PressAt(OnSecondRow);
        Game.MovePointer(OnSecondRow + new Vector2(0, 60));
        // 60 screen pixels are 30 art pixels, and dragging up moves further down the list.
        Assert.Equal(30, Scrolled);
        Game.Release();
        Assert.Equal(["down", "up"], heard);

        // The list coasts on from 30 after the release. Three seconds bring it to rest, and a
        // fourth must not move it.
        Game.Play(3);
        var rest = Scrolled;
        Game.Play(1);
        Assert.InRange(rest, 40, 100);
        Assert.Equal(rest, Scrolled);
    }

    [Theory]
    [InlineData(true, 60, 0)]
    [InlineData(false, 0, 60)]
    public void AnItemKeepsAPressThatGoesSidewaysOrOutlastsTheScrolling(bool scrolls, int x, int y)
    {
        Game.PressAt(OnSecondRow);
        // Scrolling is switched off between press and move, so the row, already pressed, has to
        // keep its press.
        view.Enabled = scrolls;
        Game.MovePointer(OnSecondRow + new Vector2(x, y));

        Assert.Equal(["down"], heard);
        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void TheWheelStopsAtTheEndsAndAShrinkingListStaysInView()
    {
        Game.MovePointer(OnSecondRow);
        Game.Scroll(1);
        Assert.Equal(0, Scrolled);
        Game.Scroll(-20);
        // The rows are 400 high and the window 100, so the offset ends at 300.
        Assert.Equal(300, Scrolled);

        // Three rows of 20 fit into the window, which leaves nothing to scroll and hides the bar.
        foreach (var row in view.Content!.Children.Skip(3))
            row.SetActive(false);
        Game.Step();
        Assert.Equal(0, Scrolled);
        Assert.False(Game.IsShown("Bar"));
    }

    [Fact]
    public void TheBarShowsThePlaceAndMovesIt()
    {
        // The handle takes the window's share of the content, 100 / 400 of the track, and starts
        // at its top: 200 - 25 = 175.
        Assert.Equal((100, 175, 6, 25), Seen(Game.Find("Handle")));

        Game.Drag(new(206, 390), new(206, 340));

        // The handle went down 25 of the 75 pixels it can travel, a third of the 300 to scroll.
        Assert.Equal(100, Scrolled);
        Assert.Equal((100, 150, 6, 25), Seen(Game.Find("Handle")));
    }

    [Fact]
    public void ARowBeyondTheClipCannotBeTappedUntilItIsScrolledTo()
    {
        // The row's own rectangle ignores the clip, so this tap lands below the list, and the log
        // at the end shows that no row heard it.
        Game.TapAt(Game.Find("Row 7").Box.ScreenRect.Center);
        Assert.Contains("scrolled out of view", Assert.Throws<TestFailure>(() => Game.Tap("Row 7")).Message);

        Game.Tap(Game.ScrollTo("Row 7"));

        // Row 7 ends 160 below the content's top, so 60 brings it just into view.
        Assert.Equal(60, Scrolled);
        Assert.Equal(["down", "up", "click"], heard);
    }

    [Fact]
    public void TheVisibleRectsOfAListAreThoseOfItsShownPartsEachAlone()
    {
        Game.PressAt(OnSecondRow);
        Game.MovePointer(OnSecondRow + new Vector2(0, 50));
        Game.Release();
        Game.Find("Row 3").SetActive(false);
        // Restacks the rows around the hidden one before rectangles are taken.
        UiLayout.Refresh();
        var list = Game.Find("List");
        List<Rect> rects = [];

        UiPointer.AddVisibleRects(list, rects);

        Rect[] oneByOne =
        [
            .. list.SelfAndDescendants()
                .Where(part => part.ActiveInScene)
                .Select(UiPointer.VisibleRect)
                .Where(place => !place.IsEmpty),
        ];
        Assert.Equal(oneByOne, rects);
        // Two empty lists would be equal too; the range also shows that the clip drops some of the
        // 24 active nodes.
        Assert.InRange(rects.Count, 8, 12);
    }

    private sealed class Listener(List<string> heard) : Component, IPointerDown, IPointerUp, IPointerClick
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
    }
}
