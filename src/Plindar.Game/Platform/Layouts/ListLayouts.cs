/*
 * Builds the list windows for support requests, leaderboards and achievements, which differ only
 * in name, title and icon. List lays out a scrolling well and a status panel over the same area,
 * and hands the window the nodes and two callbacks: one builds a row from an entry, the other
 * resizes the panel once the rows are in.
 */
namespace Plindar.Game;

public static class ListLayouts
{
    private const float Width = 400,
        Height = 200,
        SubjectWidth = 76;

    /// <summary>
    /// Bottom inset shared by the subject, the well and the height worked out in FitToRows; they
    /// line up only while all of them use it.
    /// </summary>
    private const float AboveButtons = Kit.Margin + Kit.ButtonHeight + 2 * Kit.Gap;
    /// <summary>
    /// The well starts to the right of the subject's panel, two gaps away from it.
    /// </summary>
    private const float ListLeft = Kit.Margin + SubjectWidth + 2 * Kit.Gap;
    private const float ListInset = 4;

    /// <summary>The well of a window with a row or two: enough for the subject's icon on its glass.</summary>
    private const float ShortestWell = 56;

    /// <summary>
    /// What the full Height leaves for the well, so fitting to this value gives the window its
    /// original height again.
    /// </summary>
    private const float TallestWell = Height - Kit.WindowTop - AboveButtons;

    [Template("Platform/SupportRequests")]
    public static Node SupportRequests() => List("SupportRequests", "DESK_REQUESTS_TITLE", "icon_mail");

    [Template("Platform/GamesLeaderboards")]
    public static Node Leaderboards() => List("GamesLeaderboards", "GAMES_LEADERBOARDS", "icon_rank");

    [Template("Platform/GamesAchievements")]
    public static Node Achievements() => List("GamesAchievements", "GAMES_ACHIEVEMENTS", "icon_trophy");

    private static Node List(string name, string titleKey, string icon)
    {
        // The icon is captured here, so rows added later carry the same one as the subject panel.
        var window = new ListWindow { buildRow = entry => Row(entry, icon) };
        var list = Kit.ScrollList("List").Fill(ListInset);
        // Rows belong in the scrolling content, not in the list node itself. The path has to match
        // the children that Kit.ScrollList creates.
        var rows = window.rows = list.Child("Viewport/Content");
        // The Retry button gets no action here; the window receives the node and has to supply
        // one.
        var screen = StandInFrame.Build(
            name,
            window,
            titleKey,
            new(Width, Height),
            Kit.Glass("Subject")
                .Fill(Kit.Margin, Kit.WindowTop, Width - Kit.Margin - SubjectWidth, AboveButtons)
                .With(Kit.Icon("Icon", icon, zoom: 3).At(Anchors.Center)),
            Kit.Well("Well").Fill(ListLeft, Kit.WindowTop, Kit.Margin, AboveButtons).With(list),
            Kit.Glass("Status")
                .FillWindow(aboveButtons: true)
                .Into(out window.statusPanel)
                .AsColumn(gap: 8, Alignment.Center)
                .With(
                    Kit.Icon("Icon", icon, zoom: 3)
                        .With(
                            Kit.Icon("Failed", "icon_warning", zoom: 2)
                                .At(Anchors.BottomRight, -14, -6)
                                .Into(out window.failedMark)
                        ),
                    Kit.Text("Text", style: TextStyle.Accent).Sized(280, 24).Into(out window.status),
                    Kit.Button("Retry", "SERVICE_RETRY", icon: "icon_refresh")
                        .Sized(116, Kit.ButtonHeight)
                        .Into(out window.retryButton)
                ),
            Kit.MainButton("Done", "SERVICE_DONE", window.Close).InFooter()
        );
        // The callback needs the panel, which exists only once the frame is built. "Panel" is the
        // name StandInFrame gives it.
        var panel = screen.Child("Panel");
        window.fitToRows = hasRows => FitToRows(panel, rows, hasRows);
        return screen;
    }

    /// <summary>A short list makes a short window, so that its well is not left half empty.</summary>
    private static void FitToRows(Node panel, Node rows, bool hasRows)
    {
        // Brings the layout up to date first, since the height read next must include rows that
        // were just added.
        UiLayout.Refresh();
        // Dividing by Kit.Px(1) turns the measured height into layout units. Rows of 30 units give
        // 30 + 2 * 4 = 38, which is raised to 56; long lists stop at the tallest well and scroll.
        // Without rows the window keeps its full height, leaving room for the status panel.
        var well = hasRows
            ? Math.Clamp(rows.Box.Height / Kit.Px(1) + 2 * ListInset, ShortestWell, TallestWell)
            : TallestWell;
        panel.Sized(Width, Kit.WindowTop + well + AboveButtons);
    }

    /// <summary>
    /// Shows markup in an entry's text as plain characters instead of applying it.
    /// </summary>
    private static void AsWritten(Node text) => text.Get<Label>().RichText = false;

    private static Node Row(ListEntry entry, string icon)
    {
        var row = Kit.ListRow("Row", height: 0)
            .AsColumn(gap: 2, padding: 6)
            .With(
                Kit.Row("Head")
                    .With(
                        Kit.Icon("Icon", icon),
                        Kit.Text(
                                "Heading",
                                LocalizationManager.Instance.Capitalized(entry.Heading),
                                TextStyle.Accent.Left
                            )
                            .Wide(),
                        Kit.Text("Note", entry.Note, TextStyle.Value.Right)
                    )
            );
        // An entry without text stays a single line, with no empty label adding to the height that
        // FitToRows measures.
        return entry.Text == "" ? row : row.With(Kit.Text("Text", entry.Text, TextStyle.Body.TopLeft).Set(AsWritten));
    }
}
