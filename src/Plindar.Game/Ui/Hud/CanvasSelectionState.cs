namespace Plindar.Game;

/// <summary>Switches on the base canvases of a scene when it starts.</summary>
public sealed class CanvasSelectionState : Component
{
    public Node? commonCanvas;
    public Node? bottomPanelCanvas;
    public Node? shipViewCanvas;

    public void InitializeCanvas()
    {
        commonCanvas?.SetActive(true);
        bottomPanelCanvas?.SetActive(true);
        shipViewCanvas?.SetActive(true);
    }

    protected override void OnStart() => InitializeCanvas();
}
