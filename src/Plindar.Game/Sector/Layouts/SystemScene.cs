namespace Plindar.Game;

/// <summary>The sector map: deep space, the planets along their route, the rift, and the windows that open over them.</summary>
internal static class SystemScene
{
    /// <summary>The rift's name plate: two lines, and a third while it is locked.</summary>
    public const float RiftPlateHeight = 29;

    public const float LockedRiftPlateHeight = 41;

    private const float RouteStep = 7;

    /// <summary>How far from a planet's centre the route ends.</summary>
    private const float RouteGap = 42;

    /// <summary>Where the rift stands from the map's middle: its plate keeps clear of the side buttons, the support button too.</summary>
    private static readonly Vector2 RiftPlace = new(192, -74);

    /// <summary>
    /// Where it stands on a screen narrower than the grid, where the side buttons come nearer: its plate a gap from the
    /// support button, its glow clear of the planets on its left and its plate above the one below it.
    /// </summary>
    private static readonly Vector2 NarrowRiftPlace = new(128, -76);

    [Scene(nameof(Const.SCENE.System), (int)Const.SCENE.System)]
    public static void Build()
    {
        var camera = SectorBackdrop.Build();
        var map = new PSectorManager();
        var matchmaking = new FleetBattleUIManager();
        LobbyLayouts.NetworkManager();
        var canvas = new Node("Canvas") { Layer = "UI" }.With(
            new Canvas
            {
                Mode = CanvasMode.Camera,
                Camera = camera,
                SortingOrder = Hud.SceneWindowOrder,
            },
            map,
            matchmaking,
            Kit.Group("SectorMap")
                .Into(out map.SectorMap)
                .With(
                    Route(),
                    Kit.Group("Planets").Into(out map.planetsPanel),
                    Rift(map)
                        .At(Anchors.Center, RiftPlace.X, RiftPlace.Y)
                        .WhenNarrowerThan(Canvas.GridWidth, NarrowRiftPlace.X, NarrowRiftPlace.Y),
                    Kit.Text("SelectionTitle", "", TextStyle.Heading).AlongTop(30, 16).Into(out map.planetSelectionText)
                ),
            BriefingLayout.Build(map).Hidden().Into(out map.AwayMissionSelectionPanel),
            CheatPanel(map).Hidden().Into(out map.awaymissionMapCheat)
        );
        canvas.With(LobbyLayouts.Build(matchmaking));
    }

    [Template("Prefabs/AwayMission/MapCheatButton")]
    public static Node CheatButton() =>
        Kit.ListRow("MapCheatButton", 30)
            .Tappable()
            .With(
                Kit.Icon("Icon", "icon_objective").At(Anchors.Left, 6),
                Kit.Text("Text", "", TextStyle.Muted.Left).AlongLeft(26, 84),
                Kit.Text("ObjectiveText", "", TextStyle.Body.Left).Fill(114, 2, 6, 2)
            );

    /// <summary>A dotted line from each planet to the next.</summary>
    private static Node Route()
    {
        var planets = GameInfo.GetPlanetDataDict().Values.ToList();
        var route = Kit.Group("Route");
        foreach (var (from, to) in planets.Zip(planets.Skip(1)))
        {
            // Where one layout has more dots, the other lays its spare ones over its last.
            var (wide, narrow) = (Leg(from, to, isNarrow: false), Leg(from, to, isNarrow: true));
            if (wide.Count == 0 || narrow.Count == 0)
                continue;
            for (var dot = 0; dot < Math.Max(wide.Count, narrow.Count); dot++)
            {
                var node = Kit.Icon("Dot", "route_dot").At(Anchors.Center);
                node.Box.AnchoredPosition = wide[Math.Min(dot, wide.Count - 1)];
                route.Add(node.StandsNarrowAt(narrow[Math.Min(dot, narrow.Count - 1)]));
            }
        }
        return route;
    }

    /// <summary>The dots from one planet to the next, in canvas units from the map's middle.</summary>
    private static List<Vector2> Leg(PlanetDataStruct from, PlanetDataStruct to, bool isNarrow)
    {
        var start = PlanetLayouts.Place(from, isNarrow) / Canvas.UnitsPerPixel;
        var end = PlanetLayouts.Place(to, isNarrow) / Canvas.UnitsPerPixel;
        var length = Vector2.Distance(start, end);
        var dots = new List<Vector2>();
        for (var along = RouteGap; along <= length - RouteGap; along += RouteStep)
            dots.Add(Vector2.Round(Vector2.Lerp(start, end, along / length)) * Canvas.UnitsPerPixel);
        return dots;
    }

    private static Node Rift(PSectorManager map) =>
        Kit.Picture("RiftButton", 88, 88)
            .Tappable(map.OnRiftButtonClickVOSK)
            .With(
                Kit.Ornament("Plate", "planet_plate")
                    .At(Anchors.Top, 0, 84, PlanetLayouts.PlateWidth, LockedRiftPlateHeight)
                    .Into(out map.riftPlate),
                Kit.Text("StatusText", "", TextStyle.Body.In(Palette.VioletLight)).AlongTop(87, 11, -6),
                Kit.Text("ModeText", "", TextStyle.Muted).AlongTop(99, 11, -6).Into(out map.pvpModeText),
                Kit.Text("LockedText", "", TextStyle.Body.In(Color.Red))
                    .AlongTop(111, 11, -6)
                    .Into(out map.riftLockedText),
                Kit.Badge("Badge", "!").At(Anchors.TopRight, 14, 10).Hidden().Into(out map.riftBadge)
            );

    private static Node CheatPanel(PSectorManager map) =>
        Kit.Cover("MapCheatPanel")
            .With(
                Kit.Window("Panel", 340, 250, "CHEAT_ALL_MISSIONS", map.OnCheatPanelBackButton)
                    .With(
                        Kit.Well("Missions")
                            .FillWindow(aboveButtons: true)
                            .With(Kit.ScrollList("Scroll View").Fill(3).Out(out var list)),
                        Kit.Button("Complete", "CHEAT_SKIP_MISSION", map.MapCompleteCheat)
                            .At(Anchors.Bottom, 0, Kit.Margin, 140, Kit.ButtonHeight)
                    )
            )
            .Set(_ => map.awaymissionMapContentCheat = list.Child("Viewport/Content"));
}
