/*
 * Builds the node of one station platform and the looping clips for its ship's work. PlatformShip
 * makes the component first, and each part's Into hands that part to one of its fields. The
 * animator sits on the same node as the component and starts disabled, until
 * PVPShipPlatform.EnableProgressAnimation turns it on and plays a clip by name. Clip names are
 * thus shared with that method, and part names with the clips' tracks.
 */
namespace Plindar.Game;

// What stands on a platform: the ship, its countdown and the pictures of the work it is doing.
internal static partial class FleetSetupScene
{
    private const int WorkFrames = 6;
    private const int LightFrames = 4;
    /// <summary>
    /// Pictures a second: six work frames take 0.75 s and four light frames 0.5 s. The damaged clip
    /// runs its lights at half this.
    /// </summary>
    private const float WorkFps = 8;

    /// <summary>The scanning line's travel over the ship, from its keel to its top, in art pixels from the pad.</summary>
    private const float ScanLow = 14,
        ScanHigh = -36;

    /// <summary>
    /// One sweep lasts as long as two rounds of the work frames or three of the lights, so all of
    /// them end together when the clip loops.
    /// </summary>
    private const float ScanSeconds = 1.5f;

    /// <summary>How far above its pad's middle a ship's picture stands, so that the hull rests on the pad's clamps.</summary>
    public const float ShipLift = 8;

    private const float StatusTop = -56;

    private static Node PlatformShip()
    {
        var platform = new PVPShipPlatform();
        // SpaceStation looks up this node and its "Bottom", "ShipImage" and "StatusHUD" by name to
        // measure the station, and the clips find their pictures the same way, so the spaces
        // ending "Construct " and "Repair " count.
        return Kit.Spot("FleetSetUpShip")
            .Fill()
            .With(
                Kit.Ornament("Bottom", "fs_platform_lights_0").Fill().Into(out platform.shipProgressAnimBottom),
                Kit.Icon("AddShip", "icon_plus").At(Anchors.Center, 0, -4).Into(out platform.emptyPlatformIndicator),
                Kit.Picture("ShipImage", 112, 80)
                    .At(Anchors.Center, 0, -ShipLift)
                    .Hidden()
                    .Set(ship => ship.Get<Image>().CatchesTaps = false)
                    .Into(out platform.shipImage),
                Kit.Ornament("Construct ", "fs_construct_0")
                    .At(Anchors.Center, 0, -ShipLift, 64, 48)
                    .Into(out platform.shipConstructAnimImage),
                Kit.Ornament("Repair ", "fs_repair_0")
                    .At(Anchors.Center, 0, -ShipLift, 64, 48)
                    .Into(out platform.shipRepairAnimImage),
                Kit.Ornament("Upgrade", "fs_upgrade_0")
                    .At(Anchors.Center, 0, -ShipLift, 64, 48)
                    .Into(out platform.shipUpgradeAnimImage),
                Kit.Ornament("Top", "fill_steel")
                    .At(Anchors.Center, 0, ScanLow, 96, 2)
                    .Into(out platform.shipProgressAnimTop),
                StatusHud(platform),
                new Animator(Clips()) { Enabled = false },
                platform
            );
    }

    /// <summary>
    /// Starts hidden, and EnableOrDisableTimer switches the whole node. The bar starts empty and
    /// fills as the work goes on.
    /// </summary>
    private static Node StatusHud(PVPShipPlatform platform) =>
        Kit.Plate("StatusHUD")
            .At(Anchors.Center, 0, StatusTop, 84, 24)
            .Hidden()
            .Into(out platform.statusHUD)
            .With(new StationPlateScale())
            .With(
                Kit.Text("TimerText", "", TextStyle.Value).AlongTop(2, 12, 4).Into(out platform.timerText),
                Kit.Spot("TimerProgressBar")
                    .AlongBottom(3, 6, 4)
                    .With(
                        Kit.Ornament("BG", "bar").Fill().Into(out platform.timerProgressBarBG),
                        Kit.BarFill("FG", Tone.Amber, 0).Fill(1).Into(out platform.timerProgressBar)
                    )
            );

    /// <summary>"Still" first, the default; then one loop for each work of the ship, which the platform tints.</summary>
    private static AnimatorController Clips() =>
        new(
            "FleetPlatform",
            new AnimationClip("Still"),
            Work("ShipConstruction", "Construct ", "fs_construct").Anchored("Top", Scan()),
            Work("ShipUpgrade", "Upgrade", "fs_upgrade").Anchored("Top", Scan()),
            Work("ShipRepair", "Repair ", "fs_repair"),
            new AnimationClip("ShipDamaged") { Loops = true }
                .Tint("ShipImage", (0, Color.White), (0.5f, Color.FromBytes(255, 170, 140)), (1, Color.White))
                .Frames("Bottom", WorkFps / 2, ShipBackdrop.Frames("fs_platform_lights", LightFrames))
        );

    /// <summary>
    /// The picture's name must equal its node's in PlatformShip; the frames' name is the stem of
    /// its sprites. The platform's lights run in the same clip.
    /// </summary>
    private static AnimationClip Work(string name, string picture, string frames) =>
        new AnimationClip(name) { Loops = true }
            .Active(picture, (0, true))
            .Frames(picture, WorkFps, ShipBackdrop.Frames(frames, WorkFrames))
            .Frames("Bottom", WorkFps, ShipBackdrop.Frames("fs_platform_lights", LightFrames));

    /// <summary>
    /// Layout places run down the screen and anchored ones up, hence the minus signs: 14 below the
    /// middle becomes -14 and -36 becomes 36, a rise of 50 art pixels, scaled to canvas units.
    /// </summary>
    private static (float, Vector2)[] Scan() =>
        [(0, new(0, -ScanLow * Canvas.UnitsPerPixel)), (ScanSeconds, new(0, -ScanHigh * Canvas.UnitsPerPixel))];
}
