namespace Plindar.Game;

/// <summary>
/// Makes room in the row of the store's tabs. Up to four tabs are named; when more share the row, only the chosen one
/// is, and it takes the width of two, while the others show their icons alone. A tab alone in the row keeps the width
/// of one of two, so that it reads as the first of the shelf rather than as a second title.
/// </summary>
public sealed class StoreTabs : Component
{
    private const int MostNamed = 4;
    private const float IconTop = 2;
    private const float ChosenShare = 2;
    private const float LoneWidth = 112;

    private Node? chosen;
    private (int Shown, Node? Chosen) arranged;

    public void Choose(Node tab) => chosen = tab;

    protected override void OnLateFrame()
    {
        var shown = Node.Children.Count(tab => tab.ActiveSelf);
        if (arranged == (shown, chosen))
            return;
        arranged = (shown, chosen);
        var isCrowded = shown > MostNamed;
        foreach (var tab in Node.Children)
        {
            var isNamed = !isCrowded || tab == chosen;
            tab.Child("Text").SetActive(isNamed);
            tab.Child("Icon").At(isNamed ? Anchors.Top : Anchors.Center, 0, isNamed ? IconTop : 0);
            var size = tab.Get<LayoutSize>();
            size.FlexibleWidth =
                shown == 1 ? 0
                : isCrowded && tab == chosen ? ChosenShare
                : 1;
            size.PreferredWidth = shown == 1 ? Kit.Px(LoneWidth) : 0;
        }
    }
}
