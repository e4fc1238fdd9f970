namespace Plindar.Game;

/// <summary>The bar: the keeper's room, its buttons, the free-spin timer, and the prize wheel that opens over it.</summary>
internal static class BarLayout
{
    public const string Template = "Prefabs/ShipView/Grelloc's";

    private const int Segments = 11;
    private const float PrizeRadius = 54;
    private const float KnotRadius = 72;

    /// <summary>The scene and a piece of the wall beside it, doubled; four pieces a side fill twice the grid's width.</summary>
    private const float SceneWidth = 640;
    private const float SidePieceWidth = 80;
    private const int SidePieces = 4;

    /// <summary>The segments' weights in the draw, in the wheel's order: the officer and the Zembrite come seldom.</summary>
    private static readonly float[] Weights = [12, 12, 12, 12, 12, 3, 8, 12, 5, 12, 12];

    /// <summary>The icon of each segment's prize, in the wheel's order.</summary>
    private static readonly string[] Icons =
    [
        "mini_xp",
        "mini_power",
        "mini_command",
        "mini_xp",
        "mini_power",
        "mini_crew",
        "mini_probe",
        "mini_research",
        "mini_zembrite",
        "mini_research",
        "mini_command",
    ];

    private const float ButtonsUp = 46;

    /// <summary>
    /// Below this width the row of buttons would reach under the story's icon in the screen's bottom left corner: the
    /// row moves right by so much, clear of the icon.
    /// </summary>
    private const float NarrowestForCentredButtons = 548,
        NarrowButtonsShift = 18;

    /// <summary>Stands along the counter at so many art pixels from the middle, further right on a narrow screen.</summary>
    private static Node Along(this Node node, float x, float y, float width, float height) =>
        node.At(Anchors.Bottom, x, y, width, height)
            .WhenNarrowerThan(NarrowestForCentredButtons, x + NarrowButtonsShift, y);

    [Template(Template)]
    public static Node Build()
    {
        var bar = new GrellocManager();
        return Kit.Group("Grelloc's")
            .With(
                bar,
                Kit.Cover("Room"),
                Sides(),
                Kit.Icon("Scene", "bar_scene", zoom: 2).At(Anchors.Center, 0, -6),
                Patron("Keeper", KeeperLook, isCrew: false, 156),
                Patron("Regular 1", "o990", isCrew: true, -160),
                Patron("Regular 2", "o993", isCrew: true, -72),
                Kit.Icon("Counter", "bar_counter", zoom: 2).At(Anchors.Center, 0, -6),
                Kit.Button("Wheel", "UI_SPIN_WHEEL", bar.ShowSpinWheel, Tone.Amber, "icon_wheel")
                    .Along(-150, ButtonsUp, 96, 24),
                Kit.Button("Calendar", "UI_DAILY_REWARD", bar.ShowCalendar, icon: "icon_calendar")
                    .Along(-50, ButtonsUp, 96, 24),
                Kit.Button("VideoAd 1", null, bar.ShowVideoAds, Tone.Violet, "icon_play").Along(50, ButtonsUp, 96, 24),
                Kit.Button("VideoAd 2", null, bar.ShowOfferWall, Tone.Violet, "icon_gift")
                    .Along(150, ButtonsUp, 96, 24),
                // The wheel's countdown stands over its button, as a sign on the counter.
                Timer(bar).Along(-150, ButtonsUp + 24 + 4, 120, 40),
                Wheel(bar).Hidden().Into(out bar.go_spinWheel)
            );
    }

    /// <summary>Grelloc, who keeps the bar, wears the look of a Skarn from the game's officers.</summary>
    private const string KeeperLook = "o111";

    /// <summary>The people at the bar are drawn at twice the scene's pixel, as in a close-up.</summary>
    private const int PatronZoom = 4;

    /// <summary>Where their feet stand below the middle of the screen: the counter, whose top is 14 higher, hides them.</summary>
    private const float PatronFloor = 66;

    /// <summary>A figure of the crew's drawing, standing behind the counter at so many art pixels from the middle.</summary>
    private static Node Patron(string name, string code, bool isCrew, float x)
    {
        var patron = new BarPatron { code = code, isCrew = isCrew };
        var (width, height) = (16 * PatronZoom, 25 * PatronZoom);
        return Kit.Spot(name)
            .At(Anchors.Center, x, PatronFloor - height / 2, width, height)
            .With(
                Kit.Picture("Body", width, 12 * PatronZoom)
                    .At(Anchors.Bottom, 0, 0)
                    .Set(body => patron.body = body.Get<Image>()),
                Kit.Picture("Head", width, 16 * PatronZoom)
                    .At(Anchors.Bottom, 0, 9 * PatronZoom)
                    .Set(head => patron.head = head.Get<Image>()),
                patron
            );
    }

    /// <summary>The wall and the counter carry on to either side of the scene on a window wider than it.</summary>
    private static Node Sides()
    {
        var sides = Kit.Group("Sides");
        for (var i = 0; i < SidePieces; i++)
        {
            var x = SceneWidth / 2 + SidePieceWidth * (i + 0.5f);
            sides.Add(Kit.Icon($"Left{i}", "bar_wall", zoom: 2).At(Anchors.Center, -x, -6));
            sides.Add(Kit.Icon($"Right{i}", "bar_wall", zoom: 2).At(Anchors.Center, x, -6));
        }
        return sides;
    }

    private static Node Timer(GrellocManager bar)
    {
        bar.greenBG = Assets.Sprite(Tone.Green.Of("card"));
        bar.blueBG = Assets.Sprite(Tone.Blue.Of("card"));
        return Kit.Card("SpinNowTimer", Tone.Green)
            .Into(out bar.timerParentImage)
            .With(
                Kit.Text("NextSpin", "", TextStyle.Muted).AlongTop(5, 11, 6).Into(out bar.nextSpinObj),
                Kit.Text("SpinNow", "", TextStyle.Accent).AlongTop(12, 11, 6).Hidden().Into(out bar.tapSpinObj),
                Kit.Text("Timer", "", TextStyle.Value).AlongTop(20, 11, 6).Into(out bar.timer)
            );
    }

    private static Node Wheel(GrellocManager bar)
    {
        var spin = new SpinWheel();
        var wheel = new PrizeWheel
        {
            _Rotation_MinCycles = 4,
            _Rotation_MaxCycles = 6,
            _Rotation_MinTime = 4,
            _Rotation_MaxTime = 5.5f,
            _SpeedUpTime = 0.35f,
            _Friction = 3,
            // The disc is painted in equal slices, so the stop falls in the slice drawn; the weights only draw.
            _Elements_EqualDistribution = true,
            _SelectorElasticDuration = 0.4f,
            _SelectorElasticAmplitud = 24,
            _SelectorElasticPeriod = 0.16f,
            _TimeCollectReward = 0.3f,
            _TimeNewRound = 0.5f,
            _OnSpinPressed = spin.OnSpinPressed,
            _OnRoundRefused = spin.OnRoundRefused,
            _OnFinishSpinning = spin.OnFinishSpinning,
        };
        var rounds = new PrizeWheelRounds { _StartOnEnable = true, _OnConsumeCurrency = static _ => true };
        var disc = Kit.Icon("Disc", "bar_wheel").At(Anchors.Center);
        for (var i = 0; i < Segments; i++)
        {
            var (x, y) = Around(i + 0.5f, PrizeRadius);
            var element = new PrizeWheelElement { Probability = Weights[i] };
            wheel._Elements.Add(element);
            disc.Add(
                Kit.Column($"Segment{i}", gap: 0)
                    .At(Anchors.Center, x, y, 30, 24)
                    .With(element, Kit.Icon("Icon", Icons[i]), Kit.Text("Amount", "", TextStyle.Value).Sized(30, 11))
            );
            var (kx, ky) = Around(i, KnotRadius);
            disc.Add(Kit.Icon($"Knot{i}", "bar_knot").At(Anchors.Center, kx, ky).Into(out Node knot));
            wheel._Knots.Add(knot);
        }
        wheel._Wheel = disc;
        Label Prize(int segment) => disc.Get<Label>($"Segment{segment}/Amount");
        (bar.xpBaseValueText1, bar.powerbaseValuetext1, bar.commandBaseValueText1, bar.xpBaseValueText2) = (
            Prize(0),
            Prize(1),
            Prize(2),
            Prize(3)
        );
        (bar.powerbaseValuetext2, bar.officerBaseValueText, bar.probeBaseValueText) = (Prize(4), Prize(5), Prize(6));
        (bar.researchBaseValueText1, bar.zembriteBaseValueText, bar.researchBaseValueText2) = (
            Prize(7),
            Prize(8),
            Prize(9)
        );
        bar.commandBaseValueText2 = Prize(10);
        bar.officerBaseValueText.Text = "1";

        return Kit.Window("Spin-Wheel", 340, 246, "UI_SPIN_WHEEL")
            .With(
                spin,
                Kit.CloseButton("CloseButton", bar.CloseSpinWheel),
                Kit.Glass("Wheel")
                    .At(Anchors.Left, Kit.Margin, 14, 180, 180)
                    .With(
                        wheel,
                        rounds,
                        disc,
                        Kit.Icon("Needle", "bar_needle").At(Anchors.Top, 0, -2).Into(out wheel._Selector),
                        Kit.Spot("Controller")
                            .At(Anchors.Center, 0, 0, 56, 26)
                            .With(
                                Kit.MainButton("Spin", null, wheel.Spin)
                                    .Fill()
                                    .With(
                                        new Animator(
                                            new AnimationClip("SpinButton Animation").Scale(
                                                "",
                                                (0, 1),
                                                (0.4f, 1.12f),
                                                (0.8f, 1)
                                            )
                                        )
                                    )
                                    .Into(out bar.spinWheelButton)
                            )
                    ),
                Kit.Card("TapToSpin", Tone.Green)
                    .At(Anchors.Right, Kit.Margin, 0, 120, 40)
                    .With(Kit.Caption("Text", "UI_TAP_TO_SPIN", TextStyle.Accent).Fill(4))
                    .Into(out Node note),
                Kit.Button("CostIcon", null, spin.BuySpinWheel, Tone.Violet)
                    .At(Anchors.Right, Kit.Margin, -8, 120, 40)
                    .Into(out Node buy)
                    .With(
                        Kit.Text("BuySpinText").AlongTop(4, 11, 4),
                        Kit.Amount("Zembrite", "mini_zembrite", "", TextStyle.Value, "Zembrite#")
                            .At(Anchors.Bottom, 0, 9)
                    ),
                Kit.Button("WatchVideo", null, spin.WatchVideoForfreeSpin, Tone.Green, "icon_play")
                    .At(Anchors.Right, Kit.Margin, 38, 120, 30)
                    .With(Kit.Spot("Zembrite").Fill(22, 0, 4, 4).With(Kit.Text("Zembrite#").Fill()))
                    .Into(out spin.watchVideoButton)
            )
            .With(new SpinWheelNote { note = note, ways = [buy, spin.watchVideoButton!.Node] });
    }

    /// <summary>A place on the disc, clockwise from the top by a number of segments.</summary>
    private static (float X, float Y) Around(float segments, float radius)
    {
        var angle = segments * MathF.Tau / Segments;
        return (MathF.Round(radius * MathF.Sin(angle)), MathF.Round(-radius * MathF.Cos(angle)));
    }
}
