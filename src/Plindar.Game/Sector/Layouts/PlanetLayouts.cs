namespace Plindar.Game;

/// <summary>A planet on the map: its turning picture, its name plate with the medal bars, and what is laid over it.</summary>
internal static class PlanetLayouts
{
    public const float PlateWidth = 108;

    private const float Diameter = 72;

    /// <summary>
    /// Where the planets stand on a screen narrower than the grid, in art pixels from the map's middle with y up: below
    /// the points plate and beside the tasks, and with the rift's column to the right of them all.
    /// </summary>
    private static readonly Dictionary<string, Vector2> NarrowPlaces = new()
    {
        ["o72"] = new(-106, 74),
        ["o75"] = new(18, 110),
    };
    private const float PlateTop = Diameter - 1;

    /// <summary>
    /// The name's line under the plate's top edge, as tall as a line of Hangul, kana or ideographs, and the status's
    /// under it: they clear the edges by a row or more, as those characters and the letters that stand as tall among
    /// them reach further up and down than capitals.
    /// </summary>
    private const float TitleTop = 3;

    private const float TitleHeight = 12;

    /// <summary>The plate holds both lines with their shadows, and a row clear of its edges where kanji reach lowest.</summary>
    private const float PlateHeight = 30;

    private const float LineStep = 12;
    private const int FramesToATurn = 80;
    private const float FrameSeconds = 0.16f;
    private const int Bars = 3;

    /// <summary>Where a planet stands from the map's middle, in canvas units with y up, on a screen of the given kind.</summary>
    public static Vector2 Place(PlanetDataStruct planet, bool isNarrow) =>
        isNarrow && NarrowPlaces.TryGetValue(planet.code, out var place)
            ? Kit.Px(place.X, place.Y)
            : new(planet.positionX, planet.positionY);

    /// <summary>Moves a planet's icon, or a dot of the route, to its place on a narrow screen.</summary>
    public static Node StandsNarrowAt(this Node node, Vector2 place) =>
        node.With(new NarrowPlace { narrowest = Kit.Px(Canvas.GridWidth), place = place });

    [Template("Planets/planetPrefab")]
    public static Node Icon()
    {
        var planet = new PSectorStateMachine
        {
            progressColorList = [Color.Hex(0xd98a4a), Palette.Text, Color.Hex(0xffd040)],
        };
        var icon = Kit.Spot("Planet")
            .At(Anchors.Center, 0, 0, Diameter, Diameter)
            .Tappable()
            .With(
                planet,
                Kit.Frame("Plate", "planet_plate").At(Anchors.Top, 0, PlateTop, PlateWidth, PlateHeight),
                Kit.Text("Title", "", TextStyle.Value)
                    .At(Anchors.Top, 0, PlateTop + TitleTop, PlateWidth - 6, TitleHeight),
                Kit.Text("StatusText")
                    .At(Anchors.Top, 0, PlateTop + TitleTop + LineStep, PlateWidth - 6, 11)
                    .Into(out planet.planetStateLabel),
                Progress(planet).At(Anchors.Top, -10, PlateTop + PlateHeight + 2, 87, 11),
                Kit.IconButton("ProgressRewardsButton", "mini_star", planet.OnClickProgressRewardsButton)
                    .At(Anchors.Top, 45, PlateTop + PlateHeight, 18, 18)
                    .Into(out planet.progressRewardButtonGO),
                Kit.Spot("fleets")
                    .At(Anchors.Bottom, 0, 4, 60, 16)
                    .With(
                        Kit.Group("Scroll View")
                            .With(
                                Kit.Group("Viewport")
                                    .With(Kit.Group("Content").AsRow(gap: 2).Into(out planet.fleetsCountContentObj))
                            )
                    ),
                Kit.Icon("Locked Panel", "planet_lock").At(Anchors.Center).Hidden().Into(out planet.lockedPanelObj),
                Kit.Icon("Occupied Panel", "planet_raiders")
                    .At(Anchors.Center, 0, -6)
                    .Hidden()
                    .Into(out planet.occupiedPanelObj)
            );
        icon.Tag = HudProbeDragManager.PlanetTag;
        return icon;
    }

    [Template("Planets/o74_Anim")]
    public static Node TessalyReach() => Turning("o74");

    [Template("Planets/o72_Anim")]
    public static Node CinderMarl() => Turning("o72");

    [Template("Planets/o73_Anim")]
    public static Node HollinFloe() => Turning("o73");

    [Template("Planets/o75_Anim")]
    public static Node OldBrannock() => Turning("o75");

    [Template("Planets/o120_Anim")]
    public static Node SableChoir() => Turning("o120");

    [Template("Planets/uncharted_Anim")]
    public static Node Uncharted() => Pinging(Kit.Icon("Planet", "planet_uncharted"));

    [Template("Prefabs/System/fleetsBattleSectorUI")]
    public static Node FleetSlot() =>
        Kit.Ornament("fleetSlot", "slot")
            .Sized(16, 16)
            .With(Kit.Icon("Icon", "mini_combat").At(Anchors.Center), Kit.Icon("glow", "mini_tick").At(Anchors.Center));

    private static Node Turning(string code) =>
        Pinging(Kit.Icon("Planet", $"{code}_turn_0"))
            .With(new Flipbook { Frames = ShipBackdrop.Frames($"{code}_turn", FramesToATurn), Seconds = FrameSeconds });

    /// <summary>Adds the rings that spread from a planet when a probe is sent to it.</summary>
    private static Node Pinging(Node picture)
    {
        var rings = ShipBackdrop.Frames("probe_ping", 8);
        var controller = new AnimatorController(
            "Planet",
            new AnimationClip("Idle").Active("Ping", (0, false)),
            new AnimationClip("Probed") { Then = "Idle" }
                .Active("Ping", (0, true))
                .Frames("Ping", 14, [.. rings, .. rings])
        ).OnTrigger("probe", "Probed");
        return picture
            .At(Anchors.Center)
            .With(Kit.Icon("Ping", "probe_ping_0").At(Anchors.Center).Hidden(), new Animator(controller));
    }

    private static Node Progress(PSectorStateMachine planet)
    {
        var numbers = new int[Bars];
        for (var i = 0; i < Bars; i++)
            numbers[i] = i + 1;
        var levels = Array.ConvertAll(numbers, Level);
        planet.progressFiller = Array.ConvertAll(levels, level => level.Get<Image>("Fill"));
        planet.progressBadges = Array.ConvertAll(levels, level => level.Get<Image>("Badge"));
        planet.progressAnim = new Animator(
            new AnimationClip("Rest"),
            [.. Array.ConvertAll(numbers, number => Celebration(number, number)), Celebration(Bars + 1, numbers)]
        );
        return Kit.Row("Progress", gap: 0).With(levels).With(planet.progressAnim).Into(out planet.progressPanel);
    }

    private static Node Level(int number) =>
        Kit.Spot($"Level{number}")
            .Sized(29, 11)
            .With(
                Kit.Ornament("Trough", "planet_trough").Fill(8, 2, 1, 2),
                Kit.BarFill("Fill", Tone.Steel, 0).Fill(11, 3, 2, 3),
                Kit.Icon("Badge", $"planet_badge_{number - 1}").At(Anchors.Left)
            );

    /// <summary>Hops for long enough to be seen: a win is counted while the loading screen still covers the map.</summary>
    private static AnimationClip Celebration(int number, params int[] badges)
    {
        const int beats = 20;
        var hops = new (float, Vector2)[beats + 1];
        for (var beat = 0; beat <= beats; beat++)
            hops[beat] = (beat * 0.2f, Kit.Px(0, beat % 2 * 4));
        var clip = new AnimationClip($"Badge_{number}");
        foreach (var badge in badges)
            clip.Anchored($"Level{badge}/Badge", hops);
        return clip;
    }
}
