namespace Plindar.Game;

/// <summary>
/// Makes room in the row of the store's tabs. Up to four tabs are named; when more share the row, only the chosen one
/// is, and it takes the width of two, while the others show their icons alone.
/// </summary>
public sealed class StoreTabs : Component
{
    private const int MostNamed = 4;
    private const float IconTop = 2;
    private const float ChosenShare = 2;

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
            tab.Get<LayoutSize>().FlexibleWidth = isCrowded && tab == chosen ? ChosenShare : 1;
        }
    }
}
