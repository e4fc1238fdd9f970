/*
 * Builds, highlights and removes the ship boxes, which are kept in one list per side. OnStart
 * fills in the holders, template and sprites, so InitializePlayerShipPanel has to run after it;
 * run earlier, it finds no template and leaves both lists empty. Box names each node after its
 * ship's _index, and that name is the only link back to the ship: UpdateShipPanel and
 * RemoveShipFromShipPanel both match on it.
 */
namespace Plindar.Game;

// A box for each ship of both sides in the profile panels; nothing in the battle shows them.
public sealed partial class FBUIManager
{
    public const string SHIP_INFO_BOX = "Prefabs/PvP/ShipInfoBox";
    private const string SelectedBoxSprite = "row_selected";
    private const string UnselectedBoxSprite = "row";
    private const float Dimmed = 0.5f;

    public Node? playerShipPanel;
    public Node? opponentShipPanel;
    public Template? shipInfoBoxPrefab;
    public Sprite? selectedShipSprite;
    public Sprite? unselectedShipSprite;
    public List<Node> playerShipPanelList = [];
    public List<Node> opponentShipPanelList = [];

    public void InitializePlayerShipPanel()
    {
        playerShipPanelList = [];
        opponentShipPanelList = [];
        SetUIElementColorForOnlineGame();
        if (shipInfoBoxPrefab is null)
            return;
        foreach (var ship in Battle._playersList)
            playerShipPanelList.Add(Box(ship, playerShipPanel, playerColor, 1));
        // Online the other side is a player's fleet, otherwise it is the bots; both kinds share
        // the one opponent list, so the later methods need not tell them apart.
        var opponents = PSectorManager.isOnlineBattleMode ? Battle._opponentsList : Battle._enemiesList;
        foreach (var ship in opponents)
            opponentShipPanelList.Add(Box(ship, opponentShipPanel, opponentColor, -1));
    }

    /// <summary>"Player" or "Opponent".</summary>
    public void ShowShipPanel(string target, bool show) => (
            target == "Player" ? playerShipPanel
            : target == "Opponent" ? opponentShipPanel
            : null
        )?.TryGet<Animator>()?.SetTrigger("MoveIn");

    /// <summary>Highlights the current ship's box on the side named, and none on the other.</summary>
    public void UpdateShipPanel(string target)
    {
        var (lit, dark) = target switch
        {
            "Player" => (playerShipPanelList, opponentShipPanelList),
            "Opponent" => (opponentShipPanelList, playerShipPanelList),
            _ => (null, null),
        };
        if (lit is null || dark is null)
            return;
        // Without a living current ship this is null, no box name matches, and both sides end up
        // dimmed.
        var current = Battle._currentPlayerGo.OrNull()?.TryGet<FBShipStateMachine>()?._index;
        foreach (var box in dark)
            HighlightShipInfoBox(box, false);
        foreach (var box in lit)
            HighlightShipInfoBox(box, box.Name == current);
    }

    /// <summary>
    /// Changes only the alpha of the frame and name, so the side's tint set in Box survives any
    /// number of switches. Parts that the box lacks are skipped.
    /// </summary>
    public void HighlightShipInfoBox(Node box, bool highlight)
    {
        if (!box.IsAlive())
            return;
        var alpha = highlight ? 1 : Dimmed;
        if (box.TryGet<Image>() is { } frame)
        {
            frame.Sprite = highlight ? selectedShipSprite : unselectedShipSprite;
            frame.Color = frame.Color with { A = alpha };
        }
        if (box.Find("ShipName")?.TryGet<Label>() is { } name)
            name.Color = name.Color with { A = alpha };
        if (box.Find("ShipImage")?.TryGet<Image>() is { } image)
            image.Color = Color.White with { A = alpha };
    }

    /// <summary>
    /// Any target other than "Player" means the opponent's list here, whereas UpdateShipPanel
    /// ignores a name it doesn't know. A ship without a living box changes nothing.
    /// </summary>
    public void RemoveShipFromShipPanel(string target, FBShipStateMachine ship)
    {
        var list = target == "Player" ? playerShipPanelList : opponentShipPanelList;
        if (list.Find(box => box.IsAlive() && box.Name == ship._index) is not { } box)
            return;
        // Leaves the list before it is destroyed, so later highlighting no longer visits it.
        list.Remove(box);
        box.Destroy();
    }

    public void okayButtonAction()
    {
        FBNetworkManager.Instance?.Disconnect();
        Hud.enableCommonHudCanvas(true);
        Driver.setLoadingHint(MainDriver.LOADING_SYS);
        Driver.systemAssetDownloader.LoadAssetBundle([]);
        ClosePopUp();
        Driver.enableLoading(true, true, false);
    }

    /// <summary>
    /// Relies on the caller having checked the template for null. A facing of -1 flips the box
    /// horizontally, so the opponent's mirrors the player's.
    /// </summary>
    private Node Box(FBShipStateMachine ship, Node? holder, Color tint, int facing)
    {
        var box = shipInfoBoxPrefab!.Instantiate(holder);
        box.LocalScale = new Vector3(facing, 1, 1);
        box.Name = ship._index;
        if (box.TryGet<Image>() is { } frame)
            frame.Color = tint with { A = Dimmed };
        if (box.Find("ShipName")?.TryGet<Label>() is { } name)
            name.Text = ship._name;
        if (box.Find("ShipImage")?.TryGet<Image>() is { } image)
        {
            image.Sprite = ship.Node.Find("Anim")?.TryGet<SpriteRenderer>()?.Sprite;
            image.Color = Color.White with { A = Dimmed };
            image.Node.LocalScale = new Vector3(2.5f, 2.5f, 1);
        }
        return box;
    }
}
