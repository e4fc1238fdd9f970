namespace Plindar.Game;

// The player's plate and tasks on the left, the resources on the right.
internal static partial class HudLayout
{
    private const float CounterWidth = 84;

    /// <summary>
    /// On a narrow screen the counters, the crew and the probes close up, so that all of them stand beside the player's
    /// plate: 512 art pixels hold the plate, the crew, the probes and four counters of this width.
    /// </summary>
    private const float NarrowCounterWidth = 59;

    /// <summary>How far in from the Zembrite counter's right edge its amount ends, beside the plus.</summary>
    private const float ZembritePlus = 16;

    private const float NarrowCrewWidth = 48;
    private const float NarrowProbeWidth = 52;
    private const float CounterHeight = 22;
    private const float TaskWidth = 58;
    private const float TaskHeight = 36;
    private const float TasksTop = 50;
    private const float TaskGap = 5;

    /// <summary>How far the task buttons reach in from the screen's left edge.</summary>
    public const float LeftColumnWidth = Edge + TaskWidth;

    /// <summary>How far down the counters reach, and the plate of rank points beside the tasks.</summary>
    public const float TopRowHeight = Edge + TasksTop + CounterHeight;

    /// <summary>How far down the ship's three task buttons reach: the tasks, the awards and the friends.</summary>
    public const float LeftColumnHeight = Edge + TasksTop + 3 * TaskHeight + 2 * TaskGap;
    private const float FullTabWidth = 38;
    private const float FullTabHeight = 16;

    /// <summary>How far the full tab reaches up over the counter's rim.</summary>
    private const float FullTabGrip = 3;

    private static Node InfoBox(Hud hud) =>
        Kit.Spot("HUD Info Box")
            .At(Anchors.TopLeft, Edge, Edge, 146, 44)
            .Into(out hud.go_HUDInfoBox)
            .With(
                Kit.Plate("Plate").Fill(),
                Kit.Slot("ProfilePanel")
                    .At(Anchors.Left, 4, 0, 36, 36)
                    .Tappable(() => OpenProfile(hud))
                    .Into(out hud._avatarButton)
                    .With(
                        Kit.Picture("AvtarImage", 32, 32, Hud.DefaultPortrait)
                            .At(Anchors.Center)
                            .Into(out hud._avatarImage)
                    ),
                Kit.Spot("PlayerName")
                    .At(Anchors.TopLeft, 44, 6, 98, 12)
                    .With(Kit.Text("Text", "", TextStyle.Body.Left).Fill().Into(out hud._playerNameText)),
                Experience(hud).At(Anchors.BottomLeft, 43, 5, 98, 18),
                CrewButton(hud).At(Anchors.TopLeft, 150, 0, 52, CounterHeight).NarrowedTo(NarrowCrewWidth),
                ProbeButton(hud)
                    .At(Anchors.TopLeft, 206, 0, 70, CounterHeight)
                    .NarrowedTo(NarrowProbeWidth, 150 + NarrowCrewWidth + Kit.Gap - 206),
                ProductionBoost(hud).At(Anchors.TopLeft, 152, 26),
                Tasks(hud).At(Anchors.TopLeft, 0, TasksTop, TaskWidth, 160).Into(out hud.go_HUDInfoBoxMiddlePanel)
            );

    /// <summary>The running multiplier's icon with its time left beside it; the countdown hides both at the end.</summary>
    private static Node ProductionBoost(Hud hud)
    {
        var countdown = new ResourceMultiplierTimerController();
        return Kit.Icon("ProductionBoost", "2x-boost-icon")
            .Hidden()
            .Into(out hud.productionMultiplierIcon)
            .With(
                countdown,
                Kit.Plate("TimerPlate")
                    .At(Anchors.Left, 26, 0, 84, 18)
                    .With(Kit.Text("TimerText", "", TextStyle.Value).Fill(4, 2, 4, 2).Into(out countdown.timerText))
            );
    }

    private static void OpenProfile(Hud hud)
    {
        if (Const.SCENE.FriendShipView.IsActive())
            return;
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_POP_UP);
        hud.GetPlayerName();
    }

    private static Node Experience(Hud hud) =>
        Kit.Spot("XP&Level")
            .With(
                Kit.Ornament("Trough", "bar").Fill(18, 1, 0, 2),
                Kit.BarFill("Level Fill", Tone.Green, 0).Fill(20, 3, 2, 4).Into(out hud._xpBar),
                // Outlined, not plated: a plate would hide where the fill ends under the count.
                Kit.Text("XPText", "", TextStyle.Body.Outlined).Fill(20, 2, 2, 3).Into(out hud.XPText),
                Kit.Ornament("LevelBadge", Tone.Teal.Of("badge"))
                    .At(Anchors.Left, 0, 0, 21, 17)
                    .With(Kit.Text("XPLevel").Fill(0, 1, 0, 1).Into(out hud.XPLevel))
            );

    private static Node CrewButton(Hud hud) =>
        Kit.Plate("Crew Button")
            .Into(out hud.crewButtonObject)
            .With(
                new HUDCrewDragManager(),
                Kit.Icon("Icon", "icon_crew").At(Anchors.Left, 3),
                Kit.Text("CrewCount", "0/0").Fill(18, 2, 2, 2).Into(out hud.crewTotalText)
            );

    /// <summary>
    /// The plate's rim and two pixels clear of it, beside the icon and after the last digit, whose shadow takes one of
    /// them.
    /// </summary>
    private const float RankPointsPadding = 6;

    /// <summary>As wide as its words, which some languages make long.</summary>
    private static Node RankPoints(Hud hud) =>
        Kit.Plate("RankPoints")
            .Into(out hud.go_RankPoints)
            .With(
                new StackLayout
                {
                    Axis = Axis.Horizontal,
                    Spacing = Kit.Px(Kit.Gap),
                    Alignment = Alignment.Center,
                    Padding = new Edges(Kit.Px(RankPointsPadding), Kit.Px(3)),
                },
                new FitContent { Width = true },
                Kit.Icon("Icon", "icon_rank"),
                Kit.Text("Text", "").Into(out hud.publicRankPointsText)
            );

    private static Node ProbeButton(Hud hud) =>
        Kit.Plate("Probe Button")
            .Tappable()
            .Pressing(hud.ProbeButtonAction)
            .Into(out hud.probeButtonObject)
            .With(
                new HudProbeDragManager(),
                Kit.Icon("Icon", "probe").At(Anchors.Left, 3),
                Kit.Text("ProbeCount###", "5/5")
                    .Fill(20, 2, 4, 2)
                    .Into(out hud.probeCountText)
                    .With(
                        new Animator(
                            new AnimationClip("idle").Scale("", (0, 1)),
                            new AnimationClip("scale").Scale("", (0, 1), (0.15f, 1.4f), (0.3f, 1))
                        )
                    ),
                Kit.Text("ProbeTimer", "", TextStyle.Accent.Outlined)
                    .AlongBottom(-13, 11)
                    .Hidden()
                    .Into(out hud.probeTimerText),
                Kit.Spot(Hud.LandingMark).At(Anchors.Left, 11)
            );

    private static Node Tasks(Hud hud) =>
        Kit.Column("HUD Info Box Middle", gap: TaskGap)
            .With(
                // Beside the tasks, and hidden with them under a window that reaches up to the player's plate.
                RankPoints(hud)
                    .At(Anchors.TopLeft, TaskWidth + Kit.Gap, 0, 0, CounterHeight)
                    .With(new LayoutSize { Ignore = true }),
                Task("UI_QUEST", "icon_quest", "UI_TASK", "QuestCounter", hud.ShowQuests, out hud.QuestCounter)
                    .Into(out hud.go_QuestButton),
                Task(
                        "UI_ACHIEVEMENT",
                        "icon_trophy",
                        "UI_ACHIEVEMENT",
                        "AchievementCounter",
                        hud.ShowAchievements,
                        out hud.AchievementCounter
                    )
                    .Into(out hud.go_AchievementsButton),
                Task(
                        "UI_SOCIAL",
                        "icon_social",
                        "UI_SOCIAL",
                        "SocialCounter",
                        hud.SocialButtonAction,
                        out hud.SocialCounter
                    )
                    .Into(out hud.go_SocialButton),
                Task(
                        "UI_OBJECTIVES",
                        "icon_objective",
                        "UI_OBJECTIVES",
                        "ObjectiveCounter",
                        () => hud.ShowObjectivePanel(true),
                        out hud.objectiveCounter
                    )
                    .Hidden()
                    .Into(out hud.go_ObjectiveButton)
            );

    private static Node Task(string name, string icon, string key, string counterText, Action open, out Node counter) =>
        Kit.TileButton(name, icon, key)
            .Sized(TaskWidth, TaskHeight)
            .Pressing(open)
            .With(Counter(counterText).Out(out counter));

    private static Node Resources(Hud hud) =>
        Kit.Row("ResourcePanel", align: Alignment.Right)
            .At(Anchors.TopRight, Edge, Edge, 4 * CounterWidth + 3 * Kit.Gap, CounterHeight)
            .NarrowedTo(4 * NarrowCounterWidth + 3 * Kit.Gap)
            .Into(out hud.go_ResourcePanel)
            .With(
                Stock(
                    "CommandBtn",
                    "Fill",
                    "commandIcon",
                    "cmd",
                    ShipView.RESOURCE.COMMAND,
                    out hud.CommandCountText,
                    out hud._commandBar
                ),
                Stock(
                    "ResearchBtn",
                    "Fill",
                    "researchIcon",
                    "rsh",
                    ShipView.RESOURCE.RESEARCH,
                    out hud.ResearchCountText,
                    out hud._researchBar
                ),
                Stock(
                    "PowerBtn",
                    "Fill ",
                    "powerIcon",
                    "pwr",
                    ShipView.RESOURCE.POWER,
                    out hud.PowerCountText,
                    out hud._powerBar
                ),
                ResourcePlate("ZembriteBtn", "zembriteIcon", "zembri")
                    .Pressing(hud.ShowShop)
                    .Into(out hud.zembriteButton)
                    .With(
                        // A narrow counter has no room for the plus beside a thousand: the amount takes its place.
                        Kit.Text("Count", "", TextStyle.Body.In(Palette.VioletLight).Right)
                            .At(Anchors.Right, ZembritePlus, 0, CounterWidth - 22 - ZembritePlus, CounterHeight - 4)
                            .WhenNarrowerThan(CounterWidth, 5, 0)
                            .Into(out hud.ZembriteCountText),
                        Kit.Icon("plusImage", "mini_plus").At(Anchors.Right, 4).HiddenWhenNarrowerThan(CounterWidth)
                    )
            );

    private static Node Stock(
        string name,
        string fillName,
        string icon,
        string spark,
        ShipView.RESOURCE kind,
        out Label count,
        out Image fill
    )
    {
        var details = new HudScaleAnimEnd();
        var plate = ResourcePlate(name, icon, spark)
            .With(
                details,
                Kit.Text("Count", "", TextStyle.Body.Right).Fill(22, 2, 5, 8).Into(out count),
                Kit.Spot("Trough").Fill(21, 14, 4, 3).With(new Image { Color = Palette.Void, CatchesTaps = false }),
                Kit.BarFill(fillName, Tone.Steel, 0)
                    .Fill(22, 15, 5, 4)
                    .Tinted(TweenAnimationManager.GetColorBuyResource(kind))
                    .Into(out fill),
                FullTab().Into(out details.maxlimitAlert)
            );
        plate.Get<Button>().OnClick.Bind(details.showResourceDetails);
        return plate;
    }

    /// <summary>A red tab fastened under the counter's amount while the stores are full, as the rooms' own mark looks.</summary>
    /// <remarks>Its word sits below the rim, so that a word of installed glyphs, as tall as the tab, does not cross it.</remarks>
    private static Node FullTab() =>
        Kit.Ornament("MaxLimitText", "badge_red")
            .At(Anchors.BottomRight, 4, -FullTabHeight + FullTabGrip, FullTabWidth, FullTabHeight)
            .With(new KeepClear(), Kit.Caption("Text", "UI_FULL", TextStyle.Body).Fill(2, FullTabGrip - 1, 2, 0))
            .Hidden();

    private static Node ResourcePlate(string name, string icon, string spark) =>
        Kit.Plate(name)
            .Sized(CounterWidth, CounterHeight)
            .NarrowedTo(NarrowCounterWidth)
            .Tappable()
            .With(
                Kit.Icon("Icon", icon).At(Anchors.Left, 3),
                Kit.Icon(spark, "hud_spark").At(Anchors.Left, -2).Hidden(),
                Kit.Spot(Hud.LandingMark).At(Anchors.Left, 11)
            );
}
