/*
 * Checks how boxes are sized, anchored and drawn as the window, parent or canvas mode changes.
 * Tests show nodes under the root canvas, resize or reparent them, then compare layout values with
 * numbers worked out by hand. Three measures occur: window pixels, design pixels (window pixels
 * divided by the zoom) and canvas units, which are design pixels times Px. At 1280 by 720 the zoom
 * is 2, so 640 by 360 design pixels fill the window.
 */
namespace Plindar.Tests;

public sealed class BoxTests : UiTest
{
    /// <summary>
    /// The zoom stays whole and does not drop below 1, even at 500 by 300. A width of 2560 at zoom
    /// 3 gives 853.33, expected as 854, yet the drawn quad must still end exactly at the window's
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2, 640, 360)]
    [InlineData(1920, 1080, 3, 640, 360)]
    [InlineData(2560, 1080, 3, 854, 360)]
    [InlineData(1024, 768, 2, 512, 384)]
    [InlineData(1600, 900, 2, 800, 450)]
    [InlineData(1000, 768, 1, 1000, 768)]
    [InlineData(500, 300, 1, 500, 300)]
    public void TheCanvasZoomsByWholeNumbersAndFillsTheWindow(int width, int height, int zoom, int across, int up)
    {
        var backdrop = Show(new Node { Box.Fill(), new Image() });
        Game.Resize(width, height);

        Assert.Equal(zoom, Canvas.Zoom);
        AssertNear(new Vector2(across, up) * Px, backdrop.Box.ActualSize);
        Assert.Equal(new Rect(0, 0, width, height), Assert.Single(Quads()).Bounds);
    }

    /// <summary>
    /// At 1280 the canvas is 640 across and 600 plus two margins of 4 fits. At 1024 it is 512
    /// across, so the box shrinks to 512 - 8 = 504. The child is inset by 10 on each side and loses
    /// 20 both ways.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 600)]
    [InlineData(1024, 768, 504)]
    public void ABoxWithASideMarginNarrowsOnANarrowScreenAndItsContentFollows(int width, int height, float across)
    {
        var window = Show(
            new Node
            {
                new Box { Size = new Vector2(600, 200) * Px, SideMargin = 4 * Px },
                new Node { Box.Fill(10 * Px) },
            }
        );
        Game.Resize(width, height);
        UiLayout.Refresh();

        AssertNear(new Vector2(across, 200) * Px, window.Box.ActualSize);
        AssertNear(new Vector2(across - 20, 180) * Px, window.Child(0).Box.ActualSize);
        AssertNear(new Vector2(width, height) / 2, window.Box.ScreenRect.Center);
    }

    [Fact]
    public void PositionAndAnchoredPositionFollowEachOther()
    {
        var node = Show(
            new Node
            {
                new Box { Anchors = Anchors.TopRight, AnchoredPosition = new(-32, -64) },
            }
        );
        // Position is in window pixels and AnchoredPosition in canvas units, 1.6 to a pixel here:
        // -32 and -64 become 20 and 40 pixels in from the top right corner of 1280 by 720.
        AssertNear(new(1260, 680), node.Position.XY());

        node.Position = new Vector3(1180, 620, 0);
        AssertNear(new(-160, -160), node.Box.AnchoredPosition);

        // The box stays 100 pixels from the right edge, so its x moves from 1180 to 1380 as the
        // window widens.
        Game.Resize(1480, 720);
        AssertNear(new(1380, 620), node.Position.XY());

        // Local zero is the middle of the parent, here half of 1480 by 720.
        node.LocalPosition = Vector3.Zero;
        AssertNear(new(740, 360), node.Position.XY());
    }

    [Fact]
    public void ReparentingAndCloningKeepTheAnchorsOrThePlaceOnScreen()
    {
        var panel = Show(new Node { At(100, 100, 200, 100) });
        var badge = Show(new Node { At(10, 10, 20, 20) });
        // The insets run left, top, right, bottom. Inside the 200 by 100 panel that leaves 200 - 1
        // - 3 = 196 by 100 - 2 - 4 = 94, starting at 101, 104.
        var inset = Show(new Node { Box.Fill(Px, 2 * Px, 3 * Px, 4 * Px) });

        inset.SetParent(panel);
        Assert.Equal((101, 104, 196, 94), Seen(inset));
        // The clone keeps its anchored offset and so lands at 110, 110 inside the panel. It must
        // be made before the badge itself is moved with keepWorld, which rewrites that offset to
        // hold the badge still on screen.
        Assert.Equal((110, 110, 20, 20), Seen(badge.Clone(panel)));
        badge.SetParent(panel, keepWorld: true);
        Assert.Equal((10, 10, 20, 20), Seen(badge));
    }

    [Fact]
    public void ACanvasThatIsPutInsideAnotherGivesUpItsScaling()
    {
        var panel = Show(new Node { At(100, 100, 200, 100) });
        var popUp = panel.Add(new Node { new Canvas() });

        Assert.Equal(Vector3.One, popUp.LocalScale);
        Assert.Equal((100, 100, 200, 100), Seen(popUp));
    }

    [Fact]
    public void ACameraCanvasStaysOnScreenAndAWorldCanvasDoesNot()
    {
        // Size is half the visible height, so 7.2 world units span 360 design pixels, which makes
        // 50 to a unit.
        var camera = new Node { Tag = Camera.MainTag }.Add(new Camera { Size = 3.6f });
        var clicks = 0;
        var button = Show(
            new Node("Go")
            {
                At(10, 10, 20, 20),
                new Image(),
                new Button { Bound = () => clicks++ },
            }
        );
        (Root.Get<Canvas>().Mode, Root.Get<Canvas>().Camera) = (CanvasMode.Camera, camera);
        var sign = new Node("Sign")
        {
            new Canvas { Mode = CanvasMode.World },
            Sized(40, 20),
            new Image(),
            new Button { Bound = () => clicks++ },
        };
        // Cancels both Px and those 50 pixels per unit, so the sign's 40 by 20 box shows at that
        // same size in design pixels.
        sign.LocalScale = new Vector3(1 / (50 * Px));

        camera.Node.PlacedAt(1, 0);
        Assert.Equal((10, 10, 20, 20), Seen(button));
        // Moving the camera 1 unit right shifts the sign 50 pixels left: its centre goes from 320
        // to 270, and its left edge is at 270 - 20 = 250.
        Assert.Equal((250, 170, 40, 20), Seen(sign));
        Assert.Equal(2, Quads().Length);
        Game.Tap("Go");
        Game.Tap("Sign");
        Assert.Equal(2, clicks);
    }
}
