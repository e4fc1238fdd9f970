/*
 * Checks where stacks, grids and fitted boxes put their children, in art pixels. A test builds a
 * tree, Show adds it and steps once, and later changes are read through Seen, which refreshes the
 * layout first, so a change can be checked without another step. The last test works the other way
 * round: it runs whole frames over an unchanged list and compares layout passes and allocated
 * bytes before and after.
 */
namespace Plindar.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void AColumnFollowsItsChildrenAsTheyGrowHideMoveAndGo()
    {
        var (first, second) = (new Node { new LayoutSize { PreferredHeight = 20 * Px } }, new Node { Sized(0, 30) });
        var column = Show(
            new Node
            {
                At(0, 0, 100, 0),
                new StackLayout
                {
                    Stretch = true,
                    Spacing = 2 * Px,
                    Padding = new(4 * Px),
                },
                new FitContent { Height = true },
                first,
                second,
            }
        );
        // The column is 4 + 20 + 2 + 30 + 4 = 60 high. Children stack from the top, so the first
        // one starts at 60 - 4 - 20 = 36.
        Assert.Equal((4, 36, 92, 20), Seen(first));

        first.Get<LayoutSize>().PreferredHeight = 50 * Px;
        Assert.Equal(90, Seen(column).Height);
        second.MoveToFirst();
        Assert.Equal((4, 4, 92, 50), Seen(first));
        // A hidden child gives up its spacing along with its height: 4 + 50 + 4 = 58.
        second.SetActive(false);
        Assert.Equal(58, Seen(column).Height);
        // FitContent governs the height, so a value written from outside is replaced at the next
        // refresh.
        column.Box.Size = column.Box.Size with { Y = 0 };
        Assert.Equal(58, Seen(column).Height);
        first.DestroyNow();
        Assert.Equal(8, Seen(column).Height);
    }

    [Fact]
    public void ARowSharesSpareRoomAndTakesAShortageFromItsTexts()
    {
        var text = new Node { new Label { Text = "abc" } };
        var (gap, end) = (new Node { new LayoutSize { FlexibleWidth = 1 } }, new Node { Sized(10, 10) });
        Show(
            new Node
            {
                At(0, 0, 100, 20),
                new StackLayout { Axis = Axis.Horizontal, Alignment = Alignment.Left },
                text,
                gap,
                end,
            }
        );
        // Three letters of 5 with two gaps of 1 make 17; the flexible node takes the 73 left
        // beside the end's 10.
        Assert.Equal((17, 11), (Seen(text).Width, Seen(text).Height));
        Assert.Equal((90, 5, 10, 10), Seen(end));

        // The text now wants more than the row has. The flexible node falls to 0 and the end keeps
        // its 10, which leaves 90.
        text.Get<Label>().Text = "abcdefghij klmnopqrst";
        Assert.Equal(90, Seen(text).Width);
        Assert.Equal((90, 5, 10, 10), Seen(end));
    }

    [Fact]
    public void NestedLayoutsGrowWithAWrappedTextEvenOneChangedWhileHidden()
    {
        var label = new Label { Text = "one" };
        var badge = new Node
        {
            At(0, 0, 5, 5),
            new LayoutSize { Ignore = true },
        };
        var bubble = Show(
            new Node
            {
                At(0, 0, 40, 0),
                new StackLayout(),
                new FitContent { Height = true },
                badge,
                new Node
                {
                    new StackLayout { Padding = new(Px) },
                    new Node { label },
                },
            }
        );
        // One line of 11 plus a padding of 1 above and below; the ignored badge adds nothing.
        Assert.Equal(13, Seen(bubble).Height);

        bubble.SetActive(false);
        label.Text = "one two three";
        // A frame passes while the bubble is hidden, so the new text still has to be laid out on
        // its return: three lines of 11 plus 2 make 35.
        Game.Step();
        bubble.SetActive(true);
        Assert.Equal(35, Seen(bubble).Height);
        Assert.Equal((0, 0, 5, 5), Seen(badge));
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData(0, 0, 22, 76)]
    [InlineData(2, 0, 0, 64)]
    [InlineData(0, 1, 88, 88)]
    public void AGridFillsRowByRow(int columns, int rows, int lastX, int lastY)
    {
        // With both counts at 0 the width decides: three cells of 20 with gaps of 2 fit into 64,
        // so the fifth is second in the second row, at 22 and 98 - 10 - 12 = 76. A single row puts
        // it at 4 * 22 = 88, past the grid's width.
        var cells = new GridLayout
        {
            CellSize = new Vector2(20, 10) * Px,
            Spacing = new(2 * Px),
            Columns = columns,
            Rows = rows,
        };
        var grid = Show(new Node { At(0, 0, 64, 98), cells, Enumerable.Range(0, 5).Select(_ => new Node()) });

        Assert.Equal((lastX, lastY, 20, 10), Seen(grid.Child(4)));
    }

    [Fact]
    public void AnIdleInterfaceNeitherLaysOutNorAllocates()
    {
        // The query is lazy: enumerating it a second time would build forty more nodes.
        var rows = Enumerable
            .Range(0, 40)
            .Select(row => new Node
            {
                Sized(0, 20),
                new Image(),
                new Button(),
                new Node
                {
                    Box.Fill(),
                    new Label { Text = $"<color=red>Row</color> {row}" },
                },
            });
        var bar = new Node { At(200, 0, 5, 200), new Node("Handle").Out(out var handle) }.Add(
            new ScrollBar { Handle = handle }
        );
        var content = ListContent(rows);
        Show(
            new Node
            {
                At(0, 0, 200, 200),
                new ScrollView { Bar = bar },
                new Node("Viewport") { Box.Fill(), new Clip(), content },
                bar.Node,
            }
        );
        Game.MovePointer(new(100, 100));
        var list = new DrawList();
        void PlayFrames()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                Game.Run.Step();
                Game.Run.Draw(list);
            }
        }
        // One-time work and growing buffers belong to this first run, before the counters are
        // read.
        PlayFrames();

        var (passes, allocated) = (UiLayout.Passes, GC.GetAllocatedBytesForCurrentThread());
        PlayFrames();

        // The bytes are compared first, because the assertions may allocate too.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(passes, UiLayout.Passes);
    }
}
