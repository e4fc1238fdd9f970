namespace Plindar.Game;

// A box for each ship of both sides in the profile panels.
public sealed partial class FBUIManager
{
    public Node? playerShipPanel;
    public Node? opponentShipPanel;
    public Node? shipInfoBoxPrefab;
    public Sprite? selectedShipSprite;
    public Sprite? unselectedShipSprite;
    public List<Node> playerShipPanelList = [];
    public List<Node> opponentShipPanelList = [];

    [Pending("Fleet")]
    public void InitializePlayerShipPanel() { }

    /// <summary>"Player" or "Opponent".</summary>
    [Pending("Fleet")]
    public void ShowShipPanel(string target, bool show) { }

    [Pending("Fleet")]
    public void UpdateShipPanel(string target) { }

    [Pending("Fleet")]
    public void HighlightShipInfoBox(Node box, bool highlight) { }

    [Pending("Fleet")]
    public void RemoveShipFromShipPanel(string target, FBShipStateMachine ship) { }

    [Pending("Fleet")]
    public void okayButtonAction() { }
}
