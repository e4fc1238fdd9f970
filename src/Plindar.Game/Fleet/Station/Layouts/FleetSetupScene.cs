namespace Plindar.Game;

/// <summary>
/// The station in orbit: deep space behind it on a camera of its own, and in front a world-placed canvas with the
/// truss and its five platforms, which the main camera glides over.
/// </summary>
internal static partial class FleetSetupScene
{
    /// <summary>World units to a canvas unit: the whole station, 640 art pixels wide, fills the view at its widest.</summary>
    private const float CanvasScale = SpaceStation.WholeStationSize * 2 / (Canvas.GridHeight * Canvas.UnitsPerPixel);

    private const float CameraDepth = -10;

    /// <summary>
    /// Where each platform stands from the truss's middle, in art pixels; platform 0 is the flagship's. Their pads,
    /// up and down in turn, leave room between them for the ships' bows and sterns.
    /// </summary>
    private static readonly Vector2[] PlatformPlaces =
    [
        new(-2 * PlatformPitch, 8),
        new(-PlatformPitch, -16),
        new(0, 16),
        new(PlatformPitch, -16),
        new(2 * PlatformPitch, 16),
    ];

    private const float PlatformPitch = (SpaceStation.StationWidth - 2 * SpaceStation.PadHalfWidth) / 4;

    /// <summary>A selected platform, one not selected, and the flagship's.</summary>
    private static readonly Color[] Tints =
    [
        Color.FromBytes(150, 240, 255),
        Color.White,
        Color.FromBytes(255, 226, 160),
    ];

    [Scene(nameof(Const.SCENE.FleetSetup), (int)Const.SCENE.FleetSetup)]
    public static void Build()
    {
        var setup = new FleetBattleSetup { cameraUniverse = ShipBackdrop.Build().Get<Camera>("BackgroundCamera") };
        var camera = new Camera
        {
            Size = SpaceStation.WholeStationSize,
            CullingMask = LayerMask.All.Except(ShipBackdrop.Layers),
            PixelGrid = 1 / (Canvas.UnitsPerPixel * CanvasScale),
        };
        _ = new Node("MainCamera") { Tag = Camera.MainTag }
            .With(
                camera,
                new PingPongObjectPosition
                {
                    speed = 2,
                    height = 6,
                    yCenter = 0,
                }
            )
            .PlacedAt(0, 0, CameraDepth);
        var station = new SpaceStation { _camera = camera, platformSelectionColorArray = Tints };
        _ = new Node("Canvas") { LocalScale = new Vector3(CanvasScale) }.With(
            new Box { Anchors = Anchors.Center, Size = Vector2.Zero },
            new Canvas { Mode = CanvasMode.World, Camera = camera },
            new Node("SpaceStation").With(
                new Box { Anchors = Anchors.Center, Size = Vector2.Zero },
                station,
                Kit.Ornament("Truss", "fs_truss").At(Anchors.Center, 0, 4, 640, 96),
                Platforms(station)
            )
        );
        new Node("FleetSetUp").Add(setup);
        new Node("ShipAbilityHandler").Add(new FBShipAbilityHandler());
    }

    private static Node Platforms(SpaceStation station)
    {
        var holder = Kit.Spot(SpaceStation.PlatformHolder).At(Anchors.Center, 0, 0, 0, 0);
        station.allPlatformButtonArray = new Button[PlatformPlaces.Length];
        foreach (var (index, place) in PlatformPlaces.Index())
        {
            var platform = Platform(index, station).At(Anchors.Center, place.X, place.Y, 128, 72);
            holder.Add(platform);
            station.allPlatformButtonArray[index] = platform.Get<Button>();
        }
        return holder;
    }

    private static Node Platform(int index, SpaceStation station) =>
        Kit.Picture($"Platform{index}", 128, 72, "fs_platform")
            .Tappable(() => station.OnClickPlatform(index))
            .With(PlatformShip());
}
