namespace Plindar.Game;

/// <summary>
/// Sets the titles of a shelf's tiles, each tile's first part, in one face: the large one while every title fits in
/// it, else the small one for all, so that no title stands smaller than its neighbours.
/// </summary>
public sealed class ShelfTitles : Component
{
    private static readonly TextStyle Large = TextStyle.Title;
    private static readonly TextStyle Small = TextStyle.Body;

    /// <summary>What the titles were last set for: the texts shown, their number and the zoom.</summary>
    private int setFor;

    protected override void OnLateFrame()
    {
        var shown = HashCode.Combine(Canvas.Zoom, Node.ChildCount);
        for (var i = 0; i < Node.ChildCount; i++)
            if (TitleOf(Node.Child(i)) is { } title)
                shown = HashCode.Combine(shown, title.Text);
        if (shown == setFor)
            return;
        setFor = shown;
        SetAll(Large);
        for (var i = 0; i < Node.ChildCount; i++)
            if (TitleOf(Node.Child(i)) is { } title && title.ShownFontSize < Kit.Px(Large.Height) - 0.01f)
            {
                SetAll(Small);
                return;
            }
    }

    private void SetAll(TextStyle style)
    {
        for (var i = 0; i < Node.ChildCount; i++)
            if (TitleOf(Node.Child(i)) is { } title)
                (title.Face, title.FontSize) = (style.Face, Kit.Px(style.Height));
    }

    private static Label? TitleOf(Node tile) =>
        tile.ActiveSelf && tile.ChildCount > 0 && tile.Child(0).TryGet<Label>() is { Text.Length: > 0 } title
            ? title
            : null;
}
