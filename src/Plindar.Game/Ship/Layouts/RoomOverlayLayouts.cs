namespace Plindar.Game;

/// <summary>
/// What is laid over rooms. Each stands on a parent cell, and is drawn with the rooms' own pixel size; only words keep
/// to the interface's letters when the view is close.
/// </summary>
internal static class RoomOverlayLayouts
{
    private const string Folder = "Prefabs/ShipView/";

    /// <summary>On the back wall, so that people and flames keep their colours.</summary>
    private const int GlowOrder = 25;
    private const int FireOrder = 40;
    private const int FrameOrder = 1998;
    private const int OverlayOrder = 1999;
    private const int IconOrder = 2000;
    private const int ShadeOrder = 2500;
    private const float Pixel = 1 / Sprite.DefaultPixelsPerUnit;

    /// <summary>Tall enough that the accent over a capital, as in "À", clears the plate's bevel.</summary>
    private const float TagHeight = 16;

    /// <summary>
    /// A bar under the ceiling, and a tag that hangs from it with the time left, now and then the task's name instead.
    /// The tag is the interface's size when the view is close, and the room's when it is farther.
    /// </summary>
    [Template(Folder + "SVRooms_Anim")]
    public static Node Progress()
    {
        var overlay = new RoomOverlay { harmedBar = Assets.Sprite(Tone.Red.Of("fill")) };
        var blink = new AnimationClip(RoomOverlay.BannerState) { Loops = true, Length = 9 }.Active(
            "Txt panel",
            (0, true),
            (1.5f, false)
        );
        return Framed(
                "SVRooms_Anim",
                OverlayOrder,
                Kit.Ornament("Frame", "move-outline")
                    .Tinted(Color.Clear)
                    .Into(out overlay.frame)
                    .With(
                        Wash("Overlay", Color.Clear).Fill().Into(out overlay.tint),
                        Wash("BG", Palette.Void)
                            .AlongTop(2, 5, 3)
                            .With(Kit.BarFill("FG", Tone.Green, 0).Fill(1).Into(out overlay.bar)),
                        Kit.Ornament("Tag", "plate")
                            .At(Anchors.Top, 0, 7, RoomOverlay.TagWidth, TagHeight)
                            .Into(out overlay.tag)
                            .With(
                                new InterfaceSized { mostSteps = 2 },
                                Kit.Text("Timer", "", TextStyle.Body).Fill(2, 1, 2, 1).Into(out overlay.countdown),
                                Kit.Spot("Process Bg")
                                    .Fill()
                                    .With(
                                        overlay.banner = new Animator(blink),
                                        Kit.Spot("Txt panel")
                                            .Fill()
                                            .With(
                                                // A pixel lower than the countdown, for the accents of capitals.
                                                Kit.Text("Text", "", TextStyle.Value)
                                                    .Fill(2, 2, 2, 1)
                                                    .Into(out overlay.task)
                                            )
                                    )
                            )
                    )
            )
            .With(overlay);
    }

    /// <summary>Over the rooms' own layer, so that a room carried over the ship does not hide where it would land.</summary>
    [Template(Folder + "RoomPlaceIndicator")]
    public static Node PlaceIndicator() =>
        Framed(
            "RoomPlaceIndicator",
            FrameOrder,
            Pulsing(Kit.Ornament("Frame", "move-outline"), 1),
            SortingLayer.Foreground
        );

    [Template(Folder + "ResourceCollectionFX_Anim")]
    public static Node ReadyFrame() =>
        Framed(
            "Ready",
            GlowOrder,
            Kit.Spot("Frame").With(Pulsing(Kit.Ornament("ResourceCollection", "room_ready").Fill(), 1.2f))
        );

    [Template(Folder + "RoomFireAlert")]
    public static Node FireAlert() =>
        Framed(
            "RoomFireAlert",
            GlowOrder,
            Kit.Spot("Frame")
                .With(
                    Pulsing(Wash("Glow", Palette.Red with { A = 0.3f }).Fill(), 0.5f),
                    Kit.Ornament("Border", "room_alert").Fill().Tinted(Palette.Red)
                )
        );

    [Template(Folder + "FireFX")]
    public static Node Flame() =>
        new("FireFX")
        {
            new SpriteRenderer { SortingOrder = FireOrder },
            new Animator(new AnimationClip("Burn") { Loops = true }.Frames("", 12, ShipBackdrop.Frames("room_fire", 6)))
            {
                Speed = Chance.Range(0.8f, 1.2f),
            },
        };

    [Template(Folder + "RoomTransparentImage")]
    public static Node Shade() =>
        new Node { Tag = ShipView.ShadeTag }.With(
            new SpriteRenderer
            {
                Sprite = Assets.Sprite("cell_shade"),
                Color = Color.Clear,
                SortingOrder = ShadeOrder,
            }
        );

    [Template(Folder + RoomStateMachine.IconName)]
    public static Node CollectibleIcons()
    {
        string[] outputs = ["Command", "Research", "Power", "Probe", "Zembrite"];
        var bob = new AnimationClip("Bob") { Loops = true }.Position(
            "",
            (0, Vector2.Zero),
            (0.5f, new(0, 3 * Pixel)),
            (1, Vector2.Zero)
        );
        var icon = new CollectResources();
        return new Node { new BoxTrigger(), icon }
            .With(
                outputs.Select(output =>
                    new Node(output)
                    {
                        new SpriteRenderer { Sprite = Assets.Sprite("collect_" + output), SortingOrder = IconOrder },
                        new Animator(bob),
                    }.Hidden()
                )
            )
            .With(FullTag().Into(out icon.fullTag));
    }

    /// <summary>Under the icon's point, while the stores cannot take what the room has made; never under the HUD.</summary>
    private static Node FullTag()
    {
        const float BelowIcon = 15;
        var canvas = new Node("FullTag") { LocalScale = new Vector3(Pixel / Canvas.UnitsPerPixel) }.With(
            new Canvas
            {
                Mode = CanvasMode.World,
                SortingOrder = IconOrder + 1,
                CatchesTaps = false,
            },
            new ClearOfHud(),
            Kit.Ornament("Tag", "badge_red")
                .At(Anchors.Top, 0, 0, 38, 14)
                .With(
                    new InterfaceSized { mostSteps = 2 },
                    Kit.Caption("Text", "UI_FULL", TextStyle.Body).Fill(2, 1, 2, 1)
                )
        );
        canvas.Box.Size = Vector2.Zero;
        return canvas.PlacedAt(0, -BelowIcon * Pixel).Hidden();
    }

    /// <summary>A word about the room on a ribbon as wide as it, to rise from the room and read over any deck.</summary>
    [Template(Folder + "RoomNotice")]
    public static Node Notice()
    {
        const float RibbonEnd = 10;
        var canvas = new Node("RoomNotice") { LocalScale = new Vector3(Pixel / Canvas.UnitsPerPixel) }.With(
            new Canvas
            {
                Mode = CanvasMode.World,
                SortingLayer = SortingLayer.Foreground,
                SortingOrder = ShadeOrder + 1,
                CatchesTaps = false,
            },
            Kit.Ornament("Ribbon", "ribbon")
                .At(Anchors.Center, 0, 0, 0, 18)
                .AsRow(gap: 0)
                .With(
                    new FitContent { Width = true },
                    new InterfaceSized { mostSteps = 2 },
                    Kit.Spot("Start").Sized(RibbonEnd, 0),
                    Kit.Text("Text", "", TextStyle.Body).Sized(0, 15),
                    Kit.Spot("End").Sized(RibbonEnd, 0)
                )
        );
        canvas.Box.Size = Vector2.Zero;
        return canvas;
    }

    [Template(Folder + "tileToMove")]
    public static Node TileToMove() =>
        new Node("tileToMove").With(
            Enumerable
                .Range(0, RoomTile.TilesToADeck * RoomTile.TilesToADeck)
                .Select(index =>
                    new Node($"tile_{index}")
                    {
                        new SpriteRenderer { SortingLayer = SortingLayer.Foreground },
                    }.PlacedAt(
                        index % RoomTile.TilesToADeck * Deck.CellSize.X,
                        -(index / RoomTile.TilesToADeck) * Deck.CellSize.Y
                    )
                )
        );

    /// <summary>Hangs a frame from the cell's top left corner; the room gives it its size.</summary>
    private static Node Framed(string name, int order, Node frame, SortingLayer layer = SortingLayer.Default)
    {
        var canvas = new Node("Canvas") { LocalScale = new Vector3(Pixel / Canvas.UnitsPerPixel) }.With(
            new Canvas
            {
                Mode = CanvasMode.World,
                SortingLayer = layer,
                SortingOrder = order,
                CatchesTaps = false,
            },
            frame.At(Anchors.TopLeft)
        );
        canvas.Box.Size = Vector2.Zero;
        return new Node(name).With(canvas.PlacedAt(0, Deck.CellSize.Y));
    }

    private static Node Wash(string name, Color color) =>
        Kit.Spot(name).With(new Image { Color = color, CatchesTaps = false });

    private static Node Pulsing(Node part, float seconds) =>
        part.With(
            new Fade(),
            new Animator(
                new AnimationClip("Pulse") { Loops = true }.Fade("", (0, 1), (seconds / 2, 0.45f), (seconds, 1))
            )
        );
}
