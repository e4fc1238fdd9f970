namespace Plindar.Game;

/// <summary>The briefing, which stands beside the HUD's officer list, and the cut scene that follows it.</summary>
internal static class BriefingLayout
{
    private const float Width = 364;
    private const float ViewSize = 136;
    private const float TextLeft = Kit.Margin + ViewSize + 8;
    private const float TextWidth = 196;

    /// <summary>Four lines, which the longest report takes, and the mission's objectives under them.</summary>
    private const float ReportHeight = 62;
    private const float ObjectivesTop = 66 + ReportHeight + 3;

    /// <summary>A row of an objective, as tall as its icon.</summary>
    public const float ObjectiveHeight = 16;

    /// <summary>Between the well of the objectives and its rows.</summary>
    public const float ObjectivesPadding = 2;

    /// <summary>A mission has one objective or two; the well holds two above the team.</summary>
    private const int MostObjectives = 2;

    private const float TeamTop =
        ObjectivesTop + 13 + MostObjectives * ObjectiveHeight + 2 * ObjectivesPadding + Kit.Gap;
    private const int TeamSize = 4;
    private const float WarpSeconds = 3;

    /// <summary>How far the briefing stands from the officer list, whatever the width of the screen.</summary>
    private const float BesideTheList = 5;

    public static Node Build(PSectorManager map)
    {
        var briefing = new AwayMissionInfoManager();
        for (var number = 1; number <= TeamSize; number++)
            briefing.officerSlots.Add(CrewLayouts.Slot($"Slot{number}"));
        return Kit.Group("AwayMissionPanel")
            .Fill(0, HudLayout.StoreTop, HudLayout.StoreWidth + 2, 0)
            .With(
                briefing,
                // Level with the top of the store, below the probes' countdown, and clear of the bar at the bottom;
                // beside the list, so that a wide screen leaves no band between them.
                Kit.Window("AwayMission", Width, TeamTop + 42 + Kit.Gap + Kit.ButtonHeight + Kit.Margin)
                    .At(Anchors.TopRight, BesideTheList, 0)
                    .Into("Title", out map.planetTitleText)
                    .With(
                        // A narrow screen leaves the window room for the words alone, without the planet.
                        PlanetView(map)
                            .At(Anchors.TopLeft, Kit.Margin, Kit.WindowTop, ViewSize, ViewSize)
                            .HiddenWhenNarrowerThan(Width),
                        Kit.Text("MissionCount", "", TextStyle.Heading.Left)
                            .Beside(Kit.WindowTop, 16)
                            .Into(out map.missionCountText),
                        Kit.Text("BriefCaption", "", TextStyle.Muted.Left)
                            .Beside(53, 11)
                            .Into(out map.missionBrieftext),
                        Story(map).Beside(66, ReportHeight),
                        Kit.Caption("ObjectivesCaption", "BRIEFING_OBJECTIVES", TextStyle.Muted.Left)
                            .Beside(ObjectivesTop, 11),
                        Kit.Well("Objectives")
                            .Beside(ObjectivesTop + 13, ObjectiveHeight + 2 * ObjectivesPadding)
                            .AsColumn(gap: 0, padding: ObjectivesPadding)
                            .With(Objective().Hidden().Into(out map.go_PlanetObjective)),
                        Kit.Caption("TeamCaption", "BRIEFING_TEAM", TextStyle.Muted.Left)
                            .At(Anchors.TopLeft, Kit.Margin, TeamTop, 90, 42)
                            .HiddenWhenNarrowerThan(Width),
                        Kit.Row("OfficerSlots", gap: 6).AlongTop(TeamTop, 42, Kit.Margin).With(briefing.officerSlots),
                        // The briefing binds both when it is first shown: a binding here as well would run Begin twice.
                        Kit.Button("BackButton", "BRIEFING_BACK")
                            .At(Anchors.BottomLeft, Kit.Margin, Kit.Margin)
                            .Into(out briefing.closeButton),
                        Kit.MainButton("NextButton", "BRIEFING_BEGIN")
                            .At(Anchors.BottomRight, Kit.Margin, Kit.Margin, 132, Kit.ButtonHeight)
                            .KeepsInside(Kit.Margin + Kit.ButtonWidth / 2 + Kit.Gap)
                            .Into(out briefing.engageButton)
                    )
            );
    }

    [Template("Prefabs/AwayMission/AwayMissionCutScenePrefab")]
    public static Node WarpCutScene()
    {
        const string warp = "WarpCanvas/Panel/Warp";
        var speech = new CutScene();
        var approach = new AnimationClip("Approach")
            .Scale($"{warp}/Planet", (0, 0.02f), (WarpSeconds, 4))
            .Eased(Ease.InQuad)
            .Alpha($"{warp}/Flash", (0, 0), (WarpSeconds - 0.4f, 0), (WarpSeconds, 1))
            .Event(WarpSeconds, nameof(AnimationEvent.OnPlanetZoomAnimationComplete));
        return new Node("AwayMissionCutScene").With(
            speech,
            new Animator(approach),
            new AnimationEvent(),
            Kit.Screen("WarpCanvas", Hud.CanvasOrder + 1)
                .With(
                    Kit.Cover("Panel", Palette.Void)
                        .With(
                            Kit.Group("Warp")
                                .With(
                                    Kit.Stars(),
                                    Kit.Icon("Streaks", "warp_0", zoom: 2)
                                        .At(Anchors.Center)
                                        .With(
                                            new Flipbook { Frames = ShipBackdrop.Frames("warp", 6), Seconds = 0.05f }
                                        ),
                                    Kit.Picture("Planet", 128, 128).At(Anchors.Center),
                                    Kit.Cover("Flash", Palette.Text with { A = 0 })
                                ),
                            Kit.Plate("Instruction")
                                .At(Anchors.Bottom, 0, 16, 420, 52)
                                .Hidden()
                                .Into(out speech.instructionPanel)
                                .With(
                                    Kit.Text("Text", "", TextStyle.Body.Left)
                                        .Fill(10, 4, 112, 4)
                                        .Into(out speech.instruction),
                                    Kit.MainButton("Continue", "UI_CONTINUE")
                                        .At(Anchors.Right, 8)
                                        .Into(out speech.continueButton)
                                )
                        )
                )
        );
    }

    /// <summary>Beside the planet, or in its place on a narrow screen.</summary>
    private static Node Beside(this Node node, float top, float height) =>
        node.At(Anchors.TopLeft, TextLeft, top, TextWidth, height).WhenNarrowerThan(Width, Kit.Margin, top);

    private static Node PlanetView(PSectorManager map) =>
        Kit.Well("View")
            .With(
                Kit.Stars().Fill(2),
                Kit.Picture("planetImage", 128, 128).At(Anchors.Center).Into(out map.planetImage)
            );

    private static Node Story(PSectorManager map) =>
        Kit.Glass("Story")
            .With(
                Kit.ScrollList(
                        "Scroll View",
                        Kit.Text("Text", "", TextStyle.Body.TopLeft).Into(out map.planetStoryText)
                    )
                    .Fill(7)
            );

    private static Node Objective() =>
        Kit.Spot("Objective")
            .Sized(0, ObjectiveHeight)
            .With(
                Kit.Icon("Icon", "icon_objective").At(Anchors.Left, 2),
                Kit.Text("Text", "", TextStyle.Body.Left).Fill(24, 0, 0, 0)
            );
}
