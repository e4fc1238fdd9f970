namespace Plindar.Game;

/// <param name="Note">Stands at the right of the heading: a date, a score.</param>
public sealed record ListEntry(string Heading, string Note, string Text = "");

/// <summary>A list, or in its place a line that says why there is none.</summary>
public sealed class ListWindow : StandInWindow
{
    public Node rows = null!;
    public Node statusPanel = null!;
    public Label status = null!;
    public Button retryButton = null!;

    /// <summary>Marks the subject's icon when the list could not be had.</summary>
    public Node failedMark = null!;
    public Func<ListEntry, Node> buildRow = null!;

    /// <summary>Sizes the window to the rows that it holds, or, with none, to the line that stands in their place.</summary>
    public Action<bool> fitToRows = _ => { };

    public void Show(IEnumerable<ListEntry> entries, string emptyKey)
    {
        ShowStatus(emptyKey);
        foreach (var entry in entries)
        {
            World.Build(() => buildRow(entry), rows);
            statusPanel.SetActive(false);
        }
        fitToRows(!statusPanel.ActiveSelf);
    }

    /// <param name="retry">Offers a button that runs this.</param>
    public void ShowStatus(string key, Action? retry = null)
    {
        // At once, so that the window is sized without them.
        foreach (var row in rows.Children.ToList())
            row.DestroyNow();
        fitToRows(false);
        statusPanel.SetActive(true);
        status.Text = Translate(key);
        retryButton.Node.SetActive(retry is not null);
        failedMark.SetActive(retry is not null);
        retryButton.OnClick.Set(() => retry?.Invoke());
    }
}
