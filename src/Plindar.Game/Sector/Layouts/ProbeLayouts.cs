/*
 * Builds the node trees for probing a planet: the flight animation, the icon shown while a probe
 * is dragged, the window that offers an instant probe and the one that sells probes. Each public
 * method is registered under its template path and returns a new tree. The two windows create
 * their script first, bind its methods to the buttons and store the nodes it needs in its fields
 * as the tree is built. The animated pictures bind to nodes by name or path instead, so a renamed
 * node has to be renamed in its clip or `Into` path too.
 */
namespace Plindar.Game;

/// <summary>The probe in flight and in the hand, and the windows that spend or sell it.</summary>
internal static class ProbeLayouts
{
    /// <summary>
    /// The moment the flight turns into the scan: at 1.2 s the flame goes out while the beam and
    /// the sights come on. The probe has covered most of its way by then, from -360 to -96 across,
    /// and only drifts on to -90.
    /// </summary>
    private const float ArrivalTime = 1.2f;
    /// <summary>
    /// Time of the probe's last position key. The bar is full 0.1 s earlier, at 2.4 s, so it is
    /// seen complete before the clip ends.
    /// </summary>
    private const float EndTime = 2.5f;

    /// <summary>
    /// Plays the probe's approach to a planet and its scan in one clip that doesn't loop. The
    /// planet's picture, its name and the probing text are left blank here, so whatever opens the
    /// screen has to fill them by node name.
    /// </summary>
    [Template("Prefabs/System/ProbingPlanetAnimation")]
    public static Node Flight()
    {
        // Paths start at the node that carries the Animator: "Probe/Flame" is the child Flame of
        // Probe, and the empty path is the root itself, which therefore needs a Fade of its own.
        var flight = new AnimationClip("Flight")
            .Anchored("Probe", (0, Kit.Px(-360, -50)), (ArrivalTime, Kit.Px(-96, 8)), (EndTime, Kit.Px(-90, 12)))
            .Eased(Ease.OutQuad)
            .Active("Probe/Flame", (0, true), (ArrivalTime, false))
            .Active("Probe/Beam", (0, false), (ArrivalTime, true))
            .Active("PlanetImage/Sights", (0, false), (ArrivalTime, true))
            .Number<Image>("Bar/Fill", (fill, amount) => fill.FillAmount = amount, (0, 0), (EndTime - 0.1f, 1))
            .Fade("", (0, 0), (0.15f, 1));
        // The starting state repeats the clip's keys at time 0: the root's alpha is 0, the sights
        // and the beam are hidden, and the bar is empty. Without that, the finished picture could
        // show for a moment before the clip takes hold.
        return Kit.Cover("ProbingPlanetAnimation", Palette.Void)
            .With(
                new Fade { Alpha = 0 },
                new Animator(flight),
                Kit.Stars(nebula: "nebula_teal", speed: 14),
                Kit.Picture("PlanetImage", 128, 128)
                    .At(Anchors.Center, 70, -12)
                    .With(Animated("Sights", "probe_sights", 4, 0.12f).At(Anchors.Center).Hidden()),
                Kit.Icon("Probe", "probe_craft")
                    .At(Anchors.Center, -360, 50)
                    .With(
                        Animated("Flame", "probe_flame", 3, 0.06f).At(Anchors.Left, -37),
                        Animated("Beam", "probe_beam", 6, 0.07f).At(Anchors.Right, -150).Hidden()
                    ),
                Letterbox("Above").AlongTop(-4, 52, -8),
                Letterbox("Below").AlongBottom(-4, 60, -8),
                Kit.Text("PlanetName", "", TextStyle.Huge).AlongTop(7, 32),
                Kit.Text("ProbingText", "", TextStyle.Title.In(Palette.TealLight).Left)
                    .At(Anchors.Bottom, 0, 28, 220, 16),
                Kit.Bar("Bar", Tone.Teal, 0).At(Anchors.Bottom, 0, 14, 220, 10)
            );
    }

    /// <summary>
    /// Bobs the probe between -2 and 2 in a loop of 0.8 s. The first and last keys are equal, so it
    /// repeats without a jump. The clip moves the child Probe and not the root, which leaves the
    /// root's own position free to be set from outside and the rings steady.
    /// </summary>
    [Template("Prefabs/Common/ProbeDragAnim")]
    public static Node Dragged() =>
        Kit.Spot("ProbeDragAnim")
            .With(
                Kit.Icon("Probe", "big_probe").At(Anchors.Center).Tinted(Palette.GreenLight),
                Animated("Rings", "probe_ping", 8, 0.1f).At(Anchors.Center),
                new Animator(
                    new AnimationClip("Drag Animation") { Loops = true }.Anchored(
                        "Probe",
                        (0, Kit.Px(0, -2)),
                        (0.4f, Kit.Px(0, 2)),
                        (0.8f, Kit.Px(0, -2))
                    )
                )
            );

    /// <summary>
    /// Shows the planet on the left and the price on the right, each above its own button; the
    /// buttons repeat the widths of the panes over them, 136 and 152, so a change to one needs the
    /// other. The planet's 128 pixels leave 4 on each side of the 136 well, where the stars show
    /// through.
    /// </summary>
    [Template("Prefabs/System/InstantProbePopUp")]
    public static Node InstantProbe()
    {
        // Has to exist before the tree, since the buttons take its methods as handlers and each
        // `Into` writes to one of its fields while the expression runs.
        var popUp = new ProbingPopUp();
        // On the map's canvas, it dims the HUD's bars as well.
        return Kit.Cover("InstantProbePopUp")
            .With(
                popUp,
                new OverTheHudsBars(),
                Kit.Window("Panel", 320, 214, onClose: popUp.OnClickCloseButton)
                    .Into("Title", out popUp.titleText)
                    .With(
                        Kit.Well("View")
                            .At(Anchors.TopLeft, Kit.Margin, Kit.WindowTop, 136, 136)
                            .With(
                                Kit.Stars().Fill(2),
                                Kit.Picture("Planet", 128, 128).At(Anchors.Center).Into(out popUp.planetImage)
                            ),
                        Kit.Glass("Screen")
                            .At(Anchors.TopRight, Kit.Margin, Kit.WindowTop, 152, 136)
                            .With(
                                Kit.Caption("Description", "PROBE_UNDER_WAY").Fill(8, 8, 8, 30),
                                Kit.CostRow("Price")
                                    .AlongBottom(10, 14)
                                    .Into("Command/Text", out popUp.requiredCommandValueText)
                                    .Into("Power/Text", out popUp.requiredPowerValueText)
                                    .Into("Research/Text", out popUp.requiredResearchValueText)
                                    .Into("Zembrite/Text", out popUp.requiredZembriteValueText)
                            ),
                        Kit.MainButton("ProbeButton", "UI_PROBE", popUp.OnClickProbeButton, "probe")
                            .At(Anchors.BottomLeft, Kit.Margin, Kit.Margin, 136, Kit.ButtonHeight),
                        Kit.Button(
                                "InstantButton",
                                "PROBE_NOW",
                                popUp.OnClickInstantProbeButton,
                                Tone.Violet,
                                "zembriteIcon"
                            )
                            .At(Anchors.BottomRight, Kit.Margin, Kit.Margin, 152, Kit.ButtonHeight)
                    )
            );
    }

    /// <summary>
    /// Offers a single probe or a full rack, above a countdown to the next free one. The cards take
    /// 300 of the panel's 332 across, which leaves 32 for both margins and the gap between them.
    /// </summary>
    [Template("Prefabs/Common/ProbePopup")]
    public static Node Purchase()
    {
        var shop = new ProbePurchaseScript();
        // Filled before the window is built, because the window takes these same nodes as its
        // children. The single probe comes first and the rack second, matching the panel1 and
        // panel2 fields, and each path is looked up inside its own card.
        shop.probePanels =
        [
            Offer("Single", "GET_SINGLE_PROBE", probes: 1)
                .At(Anchors.TopLeft, Kit.Margin, Kit.WindowTop)
                .Into("Quantity", out shop.panel1ProbeQuantityText)
                .Into("Buy/Price/Text", out shop.panel1PurchaseAmountText)
                .Into("Buy", out shop.panel1PurchaseButton),
            Offer("Rack", "GET_ALL_PROBES", Const.MAX_PROBE_CAPACITY)
                .At(Anchors.TopRight, Kit.Margin, Kit.WindowTop)
                .Into("Quantity", out shop.panel2ProbeQuantityText)
                .Into("Buy/Price/Text", out shop.panel2PurchaeAmountText)
                .Into("Buy", out shop.panel2PurchaseButton),
        ];
        // The shade is a sibling of the panel here, not its parent. The countdown's time starts
        // empty, and its label goes to the script along with the caption, so both can be changed
        // later.
        return Kit.Group("ProbePopup")
            .With(
                shop,
                Kit.Cover("Shade"),
                Kit.Window("Panel", 332, 206, "GET_PROBE_HEADER", shop.ProbeCloseButtonAction)
                    .Into("CloseButton", out shop.closeButton)
                    .With(shop.probePanels)
                    .With(
                        Kit.Well("Countdown")
                            .AlongBottom(Kit.Margin, 20, Kit.Margin)
                            .AsRow()
                            .With(
                                Kit.Caption("Caption", "NEXT_PROBE_IN", TextStyle.Muted).Into(out shop.timerText),
                                Kit.Text("Time", "", TextStyle.Accent).Into(out shop.countDownTimerText)
                            )
                    )
            );
    }

    /// <summary>
    /// Makes one card, with as many probe icons as it sells: one icon drawn with 2 for a single
    /// probe, or a row of icons with 1 each for a rack. Quantity and price stay blank for the
    /// script. Purchase finds "Quantity", "Buy" and "Buy/Price/Text" by these names, so they must
    /// change together.
    /// </summary>
    private static Node Offer(string name, string key, int probes) =>
        Kit.Card(name)
            .Sized(150, 134)
            .With(
                new Fade(),
                Kit.Glass("Probes")
                    .AlongTop(7, 62, 7)
                    .AsRow(gap: 1)
                    .With(Enumerable.Range(0, probes).Select(_ => Kit.Icon("Probe", "big_probe", probes == 1 ? 2 : 1))),
                Kit.Text("Quantity", "", TextStyle.Heading.Outlined.Right).AlongTop(50, 16, 13),
                Kit.Caption("Description", key).AlongTop(73, 24, 7),
                Kit.BlankButton("Buy", tone: Tone.Violet)
                    .AlongBottom(8, Kit.ButtonHeight, 22)
                    .With(Kit.Amount("Price", "mini_zembrite").Fill(0, 0, 0, 2))
            );

    /// <summary>
    /// Flight places both plates at negative offsets, which pushes their outer edges past the
    /// cover's. The upper one is 52 high and starts at -4, so 48 of it stays in view.
    /// </summary>
    private static Node Letterbox(string name) => Kit.Ornament(name, "planet_plate");

    /// <summary>
    /// Starts on frame 0 and lets a Flipbook run through the rest. For "probe_flame" with 3 frames
    /// the icon first shows "probe_flame_0", so the sprite name is passed without its number and a
    /// picture with that ending has to exist.
    /// </summary>
    private static Node Animated(string name, string sprite, int frames, float seconds) =>
        Kit.Icon(name, $"{sprite}_0")
            .With(new Flipbook { Frames = ShipBackdrop.Frames(sprite, frames), Seconds = seconds });
}
