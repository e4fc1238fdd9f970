/*
 * Builds two separate templates, the window with an empty list and a single row, which share one
 * set of measures so that a row's texts and bar fit the list they go into. No objective is read
 * here: the brief, the description and the progress texts start empty and the tick hidden, for the
 * mission to fill by node name.
 */
namespace Plindar.Game;

/// <summary>
/// The mission's objectives: the window that the HUD's objectives button opens, the probe's report on the left and
/// a row for each objective on the right.
/// </summary>
internal static class ObjectiveLayouts
{
    private const float Width = 500;
    private const float Height = 280;
    private const float StoryWidth = 160;
    private const float ListLeft = Kit.Margin + StoryWidth + 8;
    /// <summary>
    /// What the report leaves over: 500 less 160, the gap of 8 and both margins, so 332 - 2 *
    /// Kit.Margin. A wider report narrows the rows too.
    /// </summary>
    private const float ListWidth = Width - ListLeft - Kit.Margin;
    private const float BodyHeight = Height - Kit.WindowTop - Kit.Margin;
    private const float RowHeight = 46;
    private const float ThumbSize = 36;
    /// <summary>
    /// The thumb starts 4 in and ends at 40, so the text at 46 keeps 6 clear of it.
    /// </summary>
    private const float TextLeft = ThumbSize + 10;
    /// <summary>
    /// Holds the 16 wide tick and its 4 from the right edge, with 4 to spare.
    /// </summary>
    private const float TickRoom = 24;
    private const float BarWidth = 96;

    /// <summary>A window grows in as a whole, so its shade reaches far enough to fill the screen from the start.</summary>
    private const float ShadeOverhang = 600;

    /// <summary>
    /// The well is placed from the panel's corner but the list from the centre, hence the half
    /// sizes taken off: across, the margins cancel out and leave 84. The list is 6 smaller than the
    /// well, which shows 3 of its rim on each side.
    /// </summary>
    [Template("Prefabs/AwayMission/ObjectivesPanel")]
    public static Node ObjectivesPanel() =>
        Kit.Group("ObjectivesPanel")
            .With(
                Kit.Cover("Shade").Fill(-ShadeOverhang),
                Kit.Panel("PopupBG")
                    .At(Anchors.Center, 0, 0, Width, Height)
                    .With(
                        Kit.TitleStrip(),
                        Kit.Title("Title", "UI_OBJECTIVES"),
                        Kit.CloseButton("Close"),
                        Story().At(Anchors.TopLeft, Kit.Margin, Kit.WindowTop, StoryWidth, BodyHeight),
                        Kit.Well("List").At(Anchors.TopLeft, ListLeft, Kit.WindowTop, ListWidth, BodyHeight)
                    ),
                // The rows' list lies over the well; the mission finds it beside the window, as "Scroll View".
                Kit.ScrollList("Scroll View")
                    .At(
                        Anchors.Center,
                        ListLeft + ListWidth / 2 - Width / 2,
                        Kit.WindowTop + BodyHeight / 2 - Height / 2,
                        ListWidth - 6,
                        BodyHeight - 6
                    )
            );

    /// <summary>
    /// The progress text's width is worked out from ListWidth so that it ends short of the bar
    /// beside it; a wider bar shortens it.
    /// </summary>
    [Template("Prefabs/AwayMission/ObjectivesContent")]
    public static Node ObjectivesContent() =>
        Kit.ListRow("ObjectivesContent", RowHeight)
            .With(
                Kit.Slot("ThumbFrame")
                    .At(Anchors.Left, 4, 0, ThumbSize, ThumbSize)
                    .With(Kit.Picture("ThumbImage", 32, 32, "icon_objective").At(Anchors.Center)),
                Kit.Spot("DescFrame")
                    .Fill(TextLeft, 3, TickRoom, 4)
                    .With(
                        Kit.Text("Desctxt", "", TextStyle.Body.TopLeft).AlongTop(0, 22, 0),
                        Kit.Text("ProgressInfotxt", "", TextStyle.Muted.Left)
                            .At(Anchors.BottomLeft, 0, 0, ListWidth - TextLeft - TickRoom - BarWidth - 12, 11),
                        Kit.Bar("ProgressFame", Tone.Green, 0)
                            .At(Anchors.BottomRight, 0, 0, BarWidth, 11)
                            .With(Kit.Text("Progresstxt", "", TextStyle.Body.Plated).Fill())
                    ),
                Kit.Spot("select")
                    .At(Anchors.Right, 4, 0, 16, 16)
                    .With(Kit.Icon("done", "icon_tick").At(Anchors.Center).Hidden())
            );

    /// <summary>
    /// Its inner list is also named "Scroll View", so only the parent tells it from the rows' list.
    /// </summary>
    private static Node Story() =>
        Kit.Glass("Story")
            .With(
                Kit.Text("Mission Brief", "", TextStyle.Accent.Left).AlongTop(6, 11, 8),
                Kit.ScrollList("Scroll View", Kit.Text("Text", "", TextStyle.Body.TopLeft)).Fill(4, 20, 4, 4)
            );
}
