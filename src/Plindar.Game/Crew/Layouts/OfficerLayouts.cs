/*
 * Builds the node trees through which an officer is presented: the row in a list, the picture that
 * is dragged, and the pop-up with its pages. A template method first creates the component that
 * will run the tree, then composes the nodes, and Into stores the ones that change later in that
 * component's fields. The component itself is added to the same tree, so the fields are set by the
 * time the tree is returned. Row shows skills through the compact Skills, while Page combines the
 * larger Figure and SkillTable. Sizes and offsets are in the interface's pixels.
 */
namespace Plindar.Game;

/// <summary>The officer's row, the pop-ups that present one, and the parts that they share.</summary>
internal static class OfficerLayouts
{
    /// <summary>
    /// Shared by the pop-up's clipped window, its content strip and the page itself, so that one
    /// page exactly fills the window. The pop-up's frame is 80 wider, 410 in all, which leaves room
    /// beside the page for the arrows.
    /// </summary>
    private const float PageWidth = 330;
    /// <summary>
    /// Body and head are scaled alike: a body of 16 by 12 art pixels becomes 48 by 36, and a head
    /// of 16 by 16 becomes 48 by 48.
    /// </summary>
    private const int FigureZoom = 3;

    [Template("Prefabs/Common/OfficerNew")]
    public static Node Row()
    {
        // Both the closed row's preferred height and the top of the info panel, which therefore
        // hangs just below the row. The panel is 76 high, so an opened row reaches down to 150 and
        // lies over whatever follows unless its layout height grows too.
        const float Height = 74;
        // Created before the tree because the Into calls write to its fields and the info button's
        // handler captures it.
        var row = new OfficerStatsItem();
        // The assign button, the repair message and the fit message share the lower right corner.
        // Both messages start hidden, and showing one without hiding the button would draw them
        // over each other. Where Into is given "Fill", the field receives that child of the bar
        // and not the bar itself, so the child's name matters.
        return Kit.Card("OfficerNew")
            .With(
                new LayoutSize { PreferredHeight = Kit.Px(Height) },
                Kit.Ornament("Socket", "slot")
                    .At(Anchors.TopLeft, 6, 6, 38, 38)
                    .With(
                        Kit.Picture("OfficerImage", 32, 32).At(Anchors.Center).Into(out row.officerImage),
                        Kit.Icon("BusyMark", "icon_train")
                            .At(Anchors.BottomRight, -4, -4)
                            .Hidden()
                            .Into(out row.busyMark)
                    ),
                Kit.Text("Name", "", TextStyle.Body.Left).At(Anchors.TopLeft, 49, 6, 156, 11).Into(out row.nameText),
                Kit.Text("Job", "", TextStyle.Muted.Left)
                    .At(Anchors.TopLeft, 49, 17, 156, 11)
                    .Into(out row.assignedStatusText),
                Skills().At(Anchors.TopLeft, 49, 30, 176, 13).Into(out row.skills),
                Kit.Icon("Heart", "mini_health").At(Anchors.TopLeft, 7, 51),
                Kit.Bar("HealthBar", Tone.Green).At(Anchors.TopLeft, 21, 52, 70, 10).Into("Fill", out row.healthBar),
                Kit.Text("HealingStatus", "", TextStyle.Accent.Left)
                    .At(Anchors.TopLeft, 95, 51, 50, 11)
                    .Into(out row.healingStatusText),
                Kit.Button("AssignButton").At(Anchors.TopRight, 6, 46, 84, 22).Into(out row.assignButton),
                Kit.Caption("RepairShipMessage", "HEAL_IN_FLEET", TextStyle.Muted)
                    .At(Anchors.TopRight, 6, 46, 130, 22)
                    .Hidden()
                    .Into(out row.repairShipMessageText),
                Kit.Row("FitMessage", gap: 3, Alignment.Right)
                    .At(Anchors.TopRight, 8, 46, 130, 22)
                    .Hidden()
                    .With(
                        Kit.Icon("Tick", "mini_tick"),
                        Kit.Caption("Text", "OFFICER_FIT_FOR_DUTY", TextStyle.Body.In(Palette.GreenLight).Right)
                    )
                    .Into(out row.fitMessage),
                Kit.IconButton("InfoButton", "mini_info", () => RoomStore.Instance!.OfficerInfoButtonAction(row))
                    .At(Anchors.TopRight, 6, 6, 18, 18)
                    .Into(out row.infoButton),
                Kit.Spot("InfoPanel")
                    .AlongTop(Height, 76, 6)
                    .Hidden()
                    .Into(out row.infoPanel)
                    .With(
                        Kit.Glass("Screen").Fill(0, 0, 0, 6),
                        Kit.Text("Rarity", "", TextStyle.Body.Left)
                            .AlongTop(4, 12, 6)
                            .Into(out row.officerRarityTypeText),
                        // What the officer brings to a mission, each figure named.
                        Kit.Row("Figures", gap: 3, Alignment.Left)
                            .AlongTop(17, 12, 6)
                            .With(
                                Kit.Caption("SightCaption", "STAT_SIGHT", TextStyle.Muted.Left),
                                Kit.Amount("Range", "store_sight", style: TextStyle.Value).Into(out row.rangeText),
                                Kit.Spot("Gap").Sized(8, 0),
                                Kit.Caption("ActionsCaption", "STAT_ACTIONS", TextStyle.Muted.Left),
                                Kit.Amount("ActionPoints", "store_action_point", style: TextStyle.Value)
                                    .Into(out row.actionPointsText)
                            ),
                        Kit.Text("Ability", "", TextStyle.Accent.Left).Fill(6, 31, 6, 10).Into(out row.officerInfoText)
                    ),
                row
            );
    }

    [Template("Prefabs/AwayMission/AM_OfficerDragAnim")]
    public static Node DraggedOfficer()
    {
        var ghost = new DraggedOfficerForSelection();
        // Rises by 3 pixels at 0.3 and is back at 0.6; the first and last keys are equal, so the
        // loop has no jump. The clip finds its target by name, which must stay that of the child
        // below. Only the child sways, so the root's position is left free for following the drag.
        var sway = new AnimationClip("Drag Animation") { Loops = true }.Anchored(
            "DragAnimation_001",
            (0, Vector2.Zero),
            (0.3f, Kit.Px(0, 3)),
            (0.6f, Vector2.Zero)
        );
        // The canvas catches no taps, so the picture under the finger does not intercept touches
        // meant for what lies beneath it.
        return Kit.Spot("Ghost")
            .At(Anchors.Center, 0, 0, 40, 40)
            .With(
                Kit.Ornament("DragAnimation_001", "card_selected")
                    .At(Anchors.Center, 0, 0, 40, 40)
                    .With(Kit.Picture("Image", 32, 32).At(Anchors.Center).Into(out ghost.officerImage)),
                // The HUD that it belongs to stands behind a mission's briefing.
                new Canvas
                {
                    OverrideSorting = true,
                    SortingOrder = Hud.CanvasOrder + 1,
                    CatchesTaps = false,
                },
                new Animator(sway),
                ghost
            );
    }

    /// <summary>
    /// Three template paths share this one tree, so a change to it shows in all of them.
    /// </summary>
    [Template("Prefabs/AwayMission/CloakedOfficerPopUp")]
    [Template("Prefabs/AwayMission/OfficerFound")]
    [Template("Prefabs/AwayMission/OfficerFound_DailyReward")]
    public static Node PopUp()
    {
        var view = new OfficerPopUp();
        // The content strip starts at the window's left edge and has no gaps, so page n begins at
        // n times 330, the third at 660, and scrolling by one page width lands exactly on a page.
        // The title is made by Frame, which is why it is looked up by path afterwards; renaming
        // either node on that path would break the lookup.
        return AlertLayouts
            .Frame(
                PageWidth + 80,
                222,
                Kit.Spot("Pages")
                    .At(Anchors.Top, 0, Kit.WindowTop, PageWidth, 144)
                    .Floating()
                    .With(
                        new Clip(),
                        Kit.Row("Content", gap: 0, Alignment.Left)
                            .AlongLeft(0, PageWidth)
                            .Into(out view.trainedOfficerContent)
                    ),
                Arrow("LEFT", "icon_left", Anchors.Left).Into(out view.leftArrowKey),
                Arrow("RIGHT", "icon_right", Anchors.Right).Into(out view.rightArrowKey),
                Kit.MainButton("OkButton", "COMMON_OK").Into(out view.okButton),
                AlertLayouts.CornerClose("CloseButton").Into(out view.closeButton)
            )
            .Into("Panel/titleText", out view.titleText)
            .With(view);

        // The direction is both the node's name and the argument of the view's handler, so the two
        // strings must stay ones that ArrowButtonAction understands.
        Node Arrow(string direction, string icon, Anchors side) =>
            Kit.IconButton(direction, icon, () => view.ArrowButtonAction(direction))
                .At(side, Kit.Margin)
                .Floating()
                .Hidden();
    }

    [Template("Prefabs/Common/TrainedOfficer")]
    public static Node Page()
    {
        var page = new TrainedOfficerPanel();
        // The minimum width equals the preferred one, so that several pages in the strip overflow
        // the window instead of being squeezed into it. The figure and the skill table both end at
        // 108, and the description starts at 114.
        return Kit.Spot("TrainedOfficer")
            .With(
                new LayoutSize
                {
                    PreferredWidth = Kit.Px(PageWidth),
                    MinWidth = Kit.Px(PageWidth),
                    PreferredHeight = Kit.Px(144),
                },
                Figure().At(Anchors.TopLeft, 4, 0).Into(out page.figure),
                Kit.Text("OfficerName", "", TextStyle.Title.Left)
                    .At(Anchors.TopLeft, 114, 0, 212, 20)
                    .Into(out page.officerName),
                SkillTable().At(Anchors.TopLeft, 112, 24, 214, 84).Into(out page.skills),
                Kit.Text("descText").AlongBottom(2, 28, 4).Into(out page.descText),
                page
            );
    }

    /// <summary>The officer at full length, before the stars.</summary>
    public static Node Figure()
    {
        // The height of the feet above the well's bottom edge. The floor plate spans 6 to 16, so
        // the figure stands 2 pixels below the plate's upper edge.
        const float Floor = 14;
        var figure = new OfficerCharacter();
        // The head's lower edge is 9 art pixels above the feet, at 14 + 27 = 41, while the body
        // reaches 14 + 36 = 50. They overlap by 9 pixels, which hides the joint.
        return Kit.Well("Character")
            .Sized(100, 108)
            .With(
                Kit.Stars(nebula: "nebula_teal").Fill(2),
                Kit.Ornament("Floor", "plate_light").AlongBottom(6, Floor - 4, 16),
                Kit.Picture("Body", 16 * FigureZoom, 12 * FigureZoom)
                    .At(Anchors.Bottom, 0, Floor)
                    .Into(out figure.officerBody),
                Kit.Picture("Head", 16 * FigureZoom, 16 * FigureZoom)
                    .At(Anchors.Bottom, 0, Floor + 9 * FigureZoom)
                    .Into(out figure.officerHead),
                figure
            );
    }

    /// <summary>
    /// A new skill needs an icon and a caption text under the names composed here. In the page the
    /// table is 84 high: four rows of 16 with gaps of 2 take 70 of the 72 left inside the padding,
    /// and a fifth would not fit.
    /// </summary>
    public static Node SkillTable()
    {
        // Its current and extra arrays must already hold a place for every entry of Skill.All,
        // since the rows write into them by index.
        var stats = new OfficerStats();
        return Kit.Glass("SkillsPanel")
            .AsColumn(gap: 2, padding: 6)
            .With(
                Skill.All.Select(
                    (skill, index) =>
                        Kit.Row(skill.Name)
                            .Sized(0, 16)
                            .With(
                                Kit.Icon("Icon", "icon_" + skill.Name),
                                Kit.Caption("Name", "UI_" + skill.Code, TextStyle.Accent.Left).Wide(),
                                Kit.Text("Text", "", TextStyle.Title.Right)
                                    .Sized(30, 16)
                                    .Into(out stats.current[index]),
                                Kit.Text("Add", "", TextStyle.Title.Left.In(Palette.GreenLight))
                                    .Sized(30, 16)
                                    .Into(out stats.extra[index])
                            )
                )
            )
            .With(stats);
    }

    /// <summary>
    /// Fills only the current values, in the order of Skill.All, and leaves the extra ones as
    /// OfficerStats creates them, so code that shows a gain must allow for their absence here.
    /// </summary>
    private static Node Skills()
    {
        var stats = new OfficerStats();
        return Kit.Row("Skills", gap: 12, Alignment.Left)
            .With(
                Skill.All.Select(
                    (skill, index) =>
                        Kit.Amount(skill.Name, "mini_" + skill.Name, style: TextStyle.Value)
                            .Into(out stats.current[index])
                )
            )
            .With(stats);
    }
}
