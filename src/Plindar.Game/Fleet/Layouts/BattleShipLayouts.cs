namespace Plindar.Game;

/// <summary>
/// A ship of the battle, and what plays on it and on its tiles. The spawner gives the ship its side, its tag and layer
/// ("Player" or "Enemy") and its picture's code; the marks under it are white, and the battle tints them by side.
/// </summary>
internal static class BattleShipLayouts
{
    /// <summary>An art pixel of the battle, which is drawn at 64 to a unit.</summary>
    private const float Pixel = 1 / 64f;

    private const int MarkOrder = 5000;
    private const int BarOrder = 1000;

    /// <summary>
    /// The bars' middle over the ship's. Their plate rests on the top of its hull, in the room above it that no ship,
    /// mine or rock on a neighbouring tile reaches: as wide as that room, and as low as the rocks' feet need.
    /// </summary>
    private const float BarsHeight = 15.5f * Pixel;

    private const float PlateWidth = 28;
    private const float PlateHeight = 9;

    /// <summary>The ship's place in the turns, at the plate's left end, left of its rule.</summary>
    private const float OrderWidth = 9;

    private const float FillLeft = OrderWidth + 2;
    private const float FillWidth = 16;

    /// <summary>The ship's own step buttons stand round the ship, below the bars' middle.</summary>
    private const float StepsDown = 33.5f;

    /// <summary>
    /// The body's area round the middle of its tile: small enough that no range reaches it from one tile beyond, large
    /// enough to be tapped.
    /// </summary>
    private static readonly Vector2 BodySize = new(0.5f, 0.25f);

    [Template("FBPlayerShip")]
    public static Node Ship()
    {
        var ship = new FBShipStateMachine();
        return new Node("FBPlayerShip")
            .With(
                ship,
                new PVPShipInBattle(),
                new BoxTrigger { Size = BodySize },
                new Node("Anim").With(new SpriteRenderer { SortingLayer = SortingLayer.Layer0 }, new AutoSort()),
                Ring("SelectionSprite1", "fb_ship_ring_active"),
                Ring("SelectionSprite2", "fb_ship_ring"),
                Mark("SelectionTile", "fb_range_tile")
                    .Set(tile => tile.Get<SpriteRenderer>().Enabled = false)
                    .Out(out var selectionTile),
                new Node("Border")
                    .With(
                        new Animator(Assets.Get<AnimatorController>("TargetBorder")).Out(out var border),
                        Mark("Edge", "fb_target_border_0")
                    )
                    .Hidden(),
                Mark("CrossHair", "fb_crosshair", SortingLayer.Foreground).Hidden().Out(out var crossHair),
                RepairMarks(),
                Burst("Explosion New", "fb_hit", 6, 1),
                Burst("Explosion Multiple", "fb_hit", 5, 0.8f),
                DyingBlast(),
                Bars(ship)
            )
            .Set(_ =>
            {
                ship.selectionTileRenderer = selectionTile.Get<SpriteRenderer>();
                ship.borderAnim = border;
                ship.crossHairObj = crossHair;
            });
    }

    /// <summary>The haze of a nanite swarm over a tile; the tile places it on its middle.</summary>
    [Template("NaniteSwarm")]
    public static Node NaniteSwarm() =>
        new Node("NaniteSwarm").With(
            new SpriteRenderer { SortingLayer = SortingLayer.BG, SortingOrder = MarkOrder - 1 },
            new Animator(Assets.Get<AnimatorController>("NaniteSwarm"))
        );

    [Template("ShipRepair")]
    public static Node Repair() => Effect("ShipRepair", "ShipRepair");

    [Template("ShipShield")]
    public static Node Shield() => Effect("ShipShield", "ShipShield");

    /// <summary>The ship scales it to a tenth, so the blast is drawn ten times its size.</summary>
    [Template("NuclearExplosion")]
    public static Node Nuclear() =>
        new Node("NuclearExplosion").With(Effect("Blast", "NuclearExplosion").Set(blast => blast.LocalScale = new(10)));

    /// <summary>It goes when the boarding is over.</summary>
    [Template("BoardingPlanC")]
    public static Node Boarding()
    {
        var node = Effect("BoardingPlanC", "BoardingPlanC");
        node.Get<Animator>().On("BoardingDone", () => node.Destroy());
        return node;
    }

    /// <summary>An officer's portrait over the ship, which rises and fades as the officer is hurt.</summary>
    [Template("OfficerHealthFly")]
    public static Node OfficerHit()
    {
        var fly = new AnimationClip("Fly")
            .Position("OfficerPortrait", (0, Vector2.Zero), (1.2f, new Vector2(0, 0.3f)))
            .Alpha("OfficerPortrait", (0, 1), (0.8f, 1), (1.2f, 0))
            .Event(1.2f, "Flown");
        var node = new Node("OfficerHealthFly").With(
            Mark("Ring", "fb_officer_hit", SortingLayer.Foreground),
            new Node("OfficerPortrait") { LocalScale = new Vector3(0.5f) }.With(
                new SpriteRenderer { SortingLayer = SortingLayer.Foreground, SortingOrder = BarOrder + 1 }
            )
        );
        node.Add(new Animator(fly).On("Flown", () => node.Destroy()));
        return node;
    }

    private static Node Ring(string name, string sprite) =>
        new Node(name).With(new Node("Selection").With(Mark("Ring", sprite))).Hidden();

    private static Node Mark(string name, string sprite, SortingLayer layer = SortingLayer.BG) =>
        new Node(name).With(
            new SpriteRenderer
            {
                Sprite = Assets.Sprite(sprite),
                SortingLayer = layer,
                SortingOrder = layer == SortingLayer.BG ? MarkOrder : BarOrder,
            }
        );

    private static Node Effect(string name, string clips) =>
        new Node(name).With(
            new SpriteRenderer { SortingLayer = SortingLayer.Foreground, SortingOrder = BarOrder },
            new Animator(Assets.Get<AnimatorController>(clips))
        );

    /// <summary>
    /// The ship's repair marks: the hull's and the shield's, each looping while it shows. The marks' animator follows
    /// "repairState" and draws nothing of its own.
    /// </summary>
    private static Node RepairMarks() =>
        new Node("Repair")
            .With(
                new SpriteRenderer { SortingLayer = SortingLayer.Foreground, SortingOrder = BarOrder },
                new Animator(Assets.Get<AnimatorController>("ShipRepairMarks")),
                Effect(FBShipStateMachine.HullRepairChild, "HullRepairMark").Hidden(),
                Effect(FBShipStateMachine.ShieldRepairChild, "ShieldRepairMark").Hidden()
            )
            .Hidden();

    private static Node Burst(string name, string sprite, int count, float seconds) =>
        new Node(name).With(
            new Particles
            {
                Frames = Frames(sprite, 6),
                Additive = true,
                PlaysWhenShown = false,
                Burst = count,
                Life = (seconds * 0.6f, seconds),
                Velocity = (0.1f, 0.5f),
                Area = new Vector2(0.4f, 0.2f),
                SortingLayer = SortingLayer.Foreground,
                SortingOrder = BarOrder,
            }
        );

    /// <summary>The ship blowing apart, over the four seconds before it goes.</summary>
    private static Node DyingBlast() =>
        new Node("Explosion Die").With(
            new Particles
            {
                Frames = Frames("fb_explosion", 16),
                Additive = true,
                PlaysWhenShown = false,
                Burst = 1,
                Life = (Const.ShipDeathDelay, Const.ShipDeathDelay),
                Velocity = (0, 0),
                StartScale = 2,
                EndScale = 2.5f,
                EndColor = Color.White,
                SortingLayer = SortingLayer.Foreground,
                SortingOrder = BarOrder,
            },
            new DestroyByTime { lifetime = Const.ShipDeathDelay }
        );

    /// <summary>
    /// The bars in the interface's pixels: the plate that the spawner tints by side with hull and shield on it, the
    /// frame that shows while the ship is in the active one's range, the ship's own step buttons and its place in the
    /// turns.
    /// </summary>
    private static Node Bars(FBShipStateMachine ship)
    {
        var canvas = new Node("Canvas") { LocalScale = new Vector3(Pixel / Canvas.UnitsPerPixel) }.With(
            new Canvas
            {
                Mode = CanvasMode.World,
                SortingLayer = SortingLayer.Layer1,
                SortingOrder = BarOrder,
            },
            Kit.Spot("StatsBg")
                .At(Anchors.Center, 0, 0, PlateWidth, PlateHeight)
                .With(
                    Kit.Ornament("Panel", "fb_bar_plate").At(Anchors.Center, 0, 0, PlateWidth, PlateHeight),
                    Fill("HP", "fb_bar_hull", 1),
                    Fill("SP", "fb_bar_shield", 5)
                ),
            Kit.Text("TurnOrder", "", TextStyle.Body)
                .At(Anchors.Center, (OrderWidth - PlateWidth) / 2 + 1, 0, OrderWidth, PlateHeight - 2)
                .Into(out ship.turnOrderText),
            Kit.Ornament("ShipStats", "fb_bar_frame").At(Anchors.Center, 0, 0, PlateWidth, PlateHeight).Hidden(),
            StepButtons()
        );
        canvas.Box.Size = Vector2.Zero;
        return canvas.PlacedAt(0, BarsHeight);
    }

    private static Node Fill(string name, string sprite, float top) =>
        Kit.Spot(name)
            .At(Anchors.TopLeft, FillLeft, top, FillWidth, 3)
            .With(
                new Image
                {
                    Sprite = Assets.Sprite(sprite),
                    Mode = ImageMode.Filled,
                    Fill = FillMethod.Horizontal,
                    FillAmount = 1,
                    CatchesTaps = false,
                }
            );

    /// <summary>Four steps round the ship, shown on its turn where the player steers by the ship.</summary>
    private static Node StepButtons() =>
        BoardHud
            .StepButtons(
                () => Turns()?.NorthWest(),
                () => Turns()?.NorthEast(),
                () => Turns()?.SouthWest(),
                () => Turns()?.SouthEast()
            )
            .At(Anchors.Center, 0, StepsDown, 96, 56)
            .Hidden();

    private static FBGameplayHandler? Turns() => World.Cached<FBGameplayHandler>();

    private static Sprite[] Frames(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(frame => Assets.Sprite($"{name}_{frame}"))];
}
