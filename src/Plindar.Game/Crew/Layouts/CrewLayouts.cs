namespace Plindar.Game;

/// <summary>What appears around the people aboard: the speech bubble, the drag ghost, the sick bed and a team's slot.</summary>
public static class CrewLayouts
{
    public const string BubbleTemplate = "Prefabs/ShipView/SpeechBubble";
    public const string GhostTemplate = "Prefabs/ShipView/DragAnimation";

    private const int GhostOrder = 500;
    private const int ChartOrder = 1990;
    private const int BubbleOrder = 2100;

    /// <summary>The width of a bed's chart, and the share of a pixel of the world that a pixel of it takes.</summary>
    private const int ChartWidth = 52;
    private const float ChartPixel = 0.4f;

    /// <summary>An art pixel of the world.</summary>
    private const float Pixel = 1f / Sprite.DefaultPixelsPerUnit;

    /// <summary>The ghost's root is scaled by the camera's size; this draws what is below it at twice the interface's pixels.</summary>
    private const float GhostScale = 4f * Sprite.DefaultPixelsPerUnit / Canvas.GridHeight;

    /// <summary>The scale of a figure's part in the world.</summary>
    private const float FigureScale = 0.6f;

    [Template(BubbleTemplate)]
    public static Node SpeechBubble() =>
        WorldCanvas("SpeechBubble", BubbleOrder, catchesTaps: false)
            .PlacedAt(0, 0.4f)
            .With(new InterfaceSized(), Kit.Bubble("Bubble").At(Anchors.BottomLeft, -10, 4, 132, 32));

    [Template(GhostTemplate)]
    public static Node DragAnimation()
    {
        const float Feet = -20 * Pixel;
        var ghost = new GhostPlayer();
        var pulse = new AnimationClip(GhostPlayer.MarkerState) { Loops = true }.Frames(
            "",
            6,
            Assets.Sheet("CarryMarker")
        );
        var look = new Node("Look") { LocalScale = new Vector3(GhostScale) }.With(
            GhostPart("Marker", 0, 1).PlacedAt(0, -10 * Pixel).With(new Animator(pulse)).Into(out ghost.anim_Ghost),
            GhostPart("Body", 1, FigureScale).PlacedAt(0, Feet).With(new Animator()).Into(out ghost.body),
            GhostPart("Head", 2, FigureScale).PlacedAt(0, Feet).With(new Animator()).Into(out ghost.head),
            GhostPart("Portrait", 3, 0.5f).PlacedAt(-26 * Pixel, 0).Into(out ghost.officerImage)
        );
        return new Node("DragAnimation").With(ghost, look);
    }

    [Template(Const.SICK_BED_PREFAB)]
    public static Node SickBed()
    {
        var bed = new SickBed();
        // The time left stands on the bar that it fills, so that the chart stays within the room over the bed.
        var chart = Kit.Plate("Chart")
            .At(Anchors.Bottom, 0, 0, ChartWidth, 43)
            .With(
                Kit.Bar("Health", Tone.Green, 0).AlongTop(3, 11, 3).Into("Fill", out bed._ptrHealthBar),
                Kit.Text("Timer", style: TextStyle.Body.Outlined).AlongTop(3, 11, 4).Into(out bed._ptrTimerText),
                Kit.BlankButton("Finish", tone: Tone.Violet)
                    .AlongBottom(2, 27, 2)
                    .Into(out bed._ptrSpeedUpButton)
                    .With(
                        Kit.Text("Text").AlongTop(2, 11, 1).Into(out bed._ptrSpeedUpButtonName),
                        Kit.Amount("Price", "mini_zembrite").AlongTop(12, 12).Into("Text", out bed._ptrSpeedUpCostText)
                    )
            );
        // A pixel of the chart is some of a pixel of the world, so that four charts fit side by side over their beds, and
        // about the interface's own when the view is zoomed on the sick bay.
        var legible = new ShownWhenLegible
        {
            part = chart,
            naturalScale = ChartPixel * Pixel / Canvas.UnitsPerPixel,
            mostGrowth = RoomStateMachine.BedSpacing / (ChartWidth * ChartPixel * Pixel),
        };
        var canvas = WorldCanvas("Canvas", ChartOrder, catchesTaps: true)
            .PlacedAt(0, 22 * Pixel)
            .With(chart, legible)
            .Hidden();
        return new Node("SickBed").With(
            new SpriteRenderer { Sprite = Assets.Sprite("sick_bed"), SortingOrder = FigureLayouts.BodyOrder - 1 },
            canvas.Into(out bed._ptrCanvas),
            bed
        );
    }

    /// <summary>A place in a team. Tapping it takes the officer out, or on a fleet's ship tells of their ability.</summary>
    public static Node Slot(string name, bool showsDetails = false)
    {
        var slot = new OfficerSlot();
        return Kit.Slot(name)
            .Sized(40, 40)
            .Set(node => node.Tag = OfficerStatsItem.SlotTag)
            .With(
                Kit.Picture("Image", 32, 32).At(Anchors.Center).Into(out slot.officerFace),
                Kit.Ornament("SlotGlowImage", "highlight").Fill().Hidden().Into(out slot.slotGlowImage),
                slot
            )
            .Tappable(showsDetails ? slot.ShowOfficerDetails : slot.UnAssignOfficer);
    }

    private static Node WorldCanvas(string name, int order, bool catchesTaps) =>
        new Node(name).With(
            new Box { Anchors = Anchors.Center, Size = Vector2.Zero },
            new Canvas
            {
                Mode = CanvasMode.World,
                SortingOrder = order,
                CatchesTaps = catchesTaps,
            }
        );

    private static Node GhostPart(string name, int order, float scale) =>
        new Node(name) { LocalScale = new Vector3(scale) }.With(
            new SpriteRenderer { SortingLayer = SortingLayer.Foreground, SortingOrder = GhostOrder + order }
        );
}
