namespace Plindar.Game;

public sealed partial class HUDBottomPanel : Component
{
    public Node systemButton = null!;
    public Node fleetButton = null!;
    public Node shipButton = null!;

    [Pending("Ui")]
    public void HighlightSelectedButton(Node button) { }

    [Pending("Ui")]
    public void ShowCommonBottomPanel(bool show) { }
}
