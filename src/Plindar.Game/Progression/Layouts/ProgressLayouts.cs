/*
 * Builds the node trees of the quest and achievement windows and of their rows. Window and Row
 * make the parts both kinds share, and the template methods add their own. Each method first
 * creates its controller, because the tree takes button actions from it and stores nodes in its
 * fields as they are built; the controller is then attached to that same tree. Shorten later
 * resizes the quest window through the node names given here.
 */
namespace Plindar.Game;

/// <summary>The windows of quests and achievements, and their rows. They leave the HUD's counters in view.</summary>
internal static class ProgressLayouts
{
    private const float Width = 496;
    private const float Height = 304;
    /// <summary>
    /// Lowers the window's centre by this much. Parts placed from the centre of the screen must add
    /// it too, or they drift off the panel.
    /// </summary>
    private const float BelowCounters = 26;
    /// <summary>
    /// Clears the quest row's socket, which ends at 5 + 46 = 51.
    /// </summary>
    private const float TextLeft = 58;
    private const float TextWidth = 300;
    private const float SocketWidth = 46;
    private const float BarWidth = 164;
    private const float ClaimWidth = 84;
    private const float EmptyWidth = 304;
    /// <summary>
    /// Sets both the height of the glass and that of the shortened window, so that the two keep
    /// fitting each other.
    /// </summary>
    private const float EmptyGlass = 72;
    private const float EmptyTextLeft = 84;

    /// <summary>A window grows in as a whole, so its cover reaches far enough to fill the screen from the start.</summary>
    private const float CoverOverhang = 600;

    [Template("Prefabs/Common/QuestPopUp")]
    public static Node QuestPopUp()
    {
        var window = new QuestUIManager();
        // Window hands back the node that rows are added to, and it goes straight into the
        // controller's field.
        var popUp = Window("QuestPopUp", window, Palette.Shade, out window.questContentPanel)
            .With(
                Area("TitleParent").With(Kit.Title("Title", "UI_TASK")),
                Kit.Glass("NoQuests")
                    .At(
                        Anchors.Center,
                        0,
                        BelowCounters + (Kit.WindowTop - Kit.Margin) / 2,
                        EmptyWidth - 2 * Kit.Margin,
                        EmptyGlass
                    )
                    .With(
                        Kit.Icon("Icon", "big_quest", zoom: 2).At(Anchors.Left, 10, -2),
                        Kit.Icon("Done", "icon_tick", zoom: 2).At(Anchors.BottomLeft, 38, 4),
                        Kit.Caption("Text", "UI_TASK_COMPLETED", TextStyle.Accent.Left).Fill(EmptyTextLeft, 8, 10, 8)
                    )
                    .Into(out window.noQuestText),
                window
            );
        // Set only now because the callback needs the finished tree. The controller can call it
        // with true or false to switch between the two sizes.
        window.showEmpty = empty => Shorten(popUp, empty);
        return popUp;
    }

    /// <summary>With nothing to list, the window closes up round the line that says so.</summary>
    private static void Shorten(Node popUp, bool empty)
    {
        // The empty height is just the title zone, the glass and the bottom margin. The glass
        // needs no move: its offset from the window's centre depends on the title zone and the
        // margin, not on the height.
        var (width, height) = empty ? (EmptyWidth, Kit.WindowTop + EmptyGlass + Kit.Margin) : (Width, Height);
        popUp.Child("PopUpBg").Sized(width, height);
        // Resized together with the panel, so that the title keeps its place at the top edge.
        popUp.Child("TitleParent").Sized(width, height);
        popUp.Child("Body").SetActive(!empty);
    }

    [Template("Prefabs/Common/AchievementsPopup")]
    public static Node AchievementsPopup()
    {
        var window = new AchievementUIManager();
        // The window's top edge lies at 26 - 152 = -126 from the screen's centre, and the title's
        // centre 15 below it, at -111. This window never shortens, so the title needs no resizable
        // parent.
        var titleY = BelowCounters - Height / 2 + 15;
        // The HUD's own shade, which the window raises to lie just under it, dims all below: its cover only takes taps.
        var popUp = Window("AchievementsPopup", window, Color.Clear, out window.achievemenetsPanel)
            .With(Kit.Title("Title", "UI_ACHIEVEMENT").At(Anchors.Center, 0, titleY, Width - 60, 16), window);
        // Added to the column that Window has already filled, so the line comes after the list and
        // takes 12 of the body's height.
        popUp.Child("Body").Add(Kit.Text("Since", "", TextStyle.Muted).Sized(0, 12).Into(out window.since));
        return popUp;
    }

    [Template("Prefabs/Common/Quests")]
    public static Node QuestRow()
    {
        // The socket of 46 by 38, inset by 3 on each side, leaves an opening of 40 by 32. The
        // picture of 60 by 50 is larger on purpose, and Clip cuts off what lies outside.
        var item = new QuestItem();
        // Tall enough that a title of two lines keeps clear of the bar.
        return Row("Quests", item, height: 48)
            .With(
                Kit.Slot("Socket")
                    .At(Anchors.Left, 5, 0, SocketWidth, 38)
                    .With(
                        Kit.Group("Window")
                            .Fill(3)
                            .With(new Clip(), Kit.Picture("Picture", 60, 50).At(Anchors.Center).Into(out item.picture)),
                        Kit.Icon("Emblem", "big_quest").At(Anchors.Center).Into(out item.emblem),
                        Kit.Icon("Badge", "icon_build").At(Anchors.BottomRight, -4, -4).Into(out item.badge)
                    ),
                Kit.Text("QuestTitle", "", TextStyle.Body.Left)
                    .At(Anchors.TopLeft, TextLeft, 2, TextWidth, 22)
                    .Into(out item.title),
                item
            );
    }

    [Template("Prefabs/Common/Achievement")]
    public static Node AchievementRow()
    {
        var item = new AchievementItem();
        // The height of 54 leaves room for three lines: the text ends 32 from the top and the bar
        // begins at 34, being 15 high and 5 above the bottom.
        return Row("Achievement", item, height: 54)
            .With(
                Kit.Icon("Medal", "medal_bronze")
                    .At(Anchors.Left, 8)
                    .Into(out item.medal)
                    .With(Kit.Icon("Emblem", "icon_trophy").At(Anchors.Bottom, 0, 8).Into(out item.emblem)),
                Kit.Text("AchievementTitle", "", TextStyle.Heading.Left)
                    .At(Anchors.TopLeft, TextLeft, 4, TextWidth, 16)
                    .Into(out item.title),
                Kit.Text("AchievementText", "", TextStyle.Body.Left)
                    .At(Anchors.TopLeft, TextLeft, 21, TextWidth, 11)
                    .Into(out item.achievementLevel),
                item
            );
    }

    /// <summary>
    /// Covers the same rectangle as PopUpBg, so that what is placed in it lines up with the panel.
    /// </summary>
    private static Node Area(string name) => Kit.Spot(name).At(Anchors.Center, 0, BelowCounters, Width, Height);

    private static Node Window(string name, ProgressWindow window, Color shade, out Node rows)
    {
        // The rows' parent is the scroll list's inner content node, not the list itself; rows
        // added elsewhere would not scroll.
        var list = Kit.ScrollList("Scroll View").Fill(3);
        rows = list.Child("Viewport/Content");
        // Shorten and AchievementsPopup find PopUpBg and Body by name, so a rename must be made
        // there as well. The body fills what the title zone and the margins leave, and its centre
        // is therefore shifted by half the difference between the title zone and the bottom
        // margin.
        return Kit.Group(name)
            .With(
                Kit.Cover("Shade", shade).Fill(-CoverOverhang),
                Kit.Panel("PopUpBg")
                    .At(Anchors.Center, 0, BelowCounters, Width, Height)
                    .With(
                        Kit.TitleStrip(),
                        Kit.CloseButton("Close", window.closeButtonAction).Into(out window.closeButton)
                    ),
                Kit.Column("Body")
                    .At(
                        Anchors.Center,
                        0,
                        BelowCounters + (Kit.WindowTop - Kit.Margin) / 2,
                        Width - 2 * Kit.Margin,
                        Height - Kit.WindowTop - Kit.Margin
                    )
                    .With(
                        new KeepClear(),
                        Kit.Well("Panel").Tall().With(list),
                        // Where the officer stands while she speaks of the window, so that she covers no row.
                        Kit.Spot("SpeechRoom").Sized(0, SpeechLayout.Height).Hidden().With(new SpeechRoom())
                    )
            );
    }

    private static Node Row(string name, ProgressRow row, float height)
    {
        // One amount node for each reward kind, in the order of Rewards.Kinds. The array is set
        // before the tree is built because the same nodes are added to the Rewards row below.
        row.rewards = [.. Rewards.Kinds.Select(kind => Kit.Amount(kind.Name, kind.Icon, "", TextStyle.Value, "Value"))];
        // The bar and its text share their left edge and width, so the text stays over the bar.
        // The rewards end 98 from the right edge, which leaves 8 between them and the claim
        // button, whose 84 begin 6 from that edge.
        return Kit.ListRow(name, height)
            .With(
                Kit.Ornament("Ready", "row_selected").Fill().Into(out row.readyMark),
                Kit.Bar("ProgressBg", Tone.Green, 0, "ProgressBar")
                    .At(Anchors.BottomLeft, TextLeft, 5, BarWidth, 15)
                    .Into("ProgressBar", out row.progressBar),
                // Outlined, not plated: a plate would cover the middle of the bar, where its fill most often ends.
                Kit.Text("ProgressText", "", TextStyle.Body.Outlined)
                    .At(Anchors.BottomLeft, TextLeft, 7, BarWidth, 11)
                    .Into(out row.progressText),
                Kit.Row("Rewards", gap: 6, Alignment.Right)
                    .At(Anchors.BottomRight, ClaimWidth + 14, 4, 150, 16)
                    .With(row.rewards),
                Kit.Button("ClaimButton", "UI_CLAIM", row.claimButtonAction, Tone.Green)
                    .At(Anchors.Right, 6, 0, ClaimWidth, 28)
                    .Into(out row.ClaimButton)
            );
    }
}
