namespace Plindar.Game;

/// <summary>Folds the details of one card out at a time. The card grows by their height.</summary>
internal sealed class InfoFold
{
    private Node? card;
    private Node? details;
    private float closedHeight;

    /// <summary>Opens or closes a card, and scrolls it to the top of its list.</summary>
    public void Toggle(Node toggled, Node itsDetails)
    {
        var wasOpen = card == toggled;
        Close();
        if (!wasOpen)
            Open(toggled, itsDetails);
        SnapToParticularElement(toggled);
    }

    public void Close()
    {
        if (card.IsAlive())
        {
            details!.SetActive(false);
            card.GetOrAdd<LayoutSize>().PreferredHeight = closedHeight;
        }
        card = null;
    }

    private static void SnapToParticularElement(Node target)
    {
        var content = target.Parent!;
        var list = content.Parent!.Parent!.Get<ScrollView>();
        UiLayout.Refresh();
        list.Stop();
        list.Offset = new(0, content.Box.Rect.Max.Y - target.Box.RectIn(content).Max.Y);
    }

    private void Open(Node opened, Node itsDetails)
    {
        UiLayout.Refresh();
        (card, details, closedHeight) = (opened, itsDetails, opened.Box.Height);
        details.SetActive(true);
        card.GetOrAdd<LayoutSize>().PreferredHeight = closedHeight + details.Box.Height;
    }
}
