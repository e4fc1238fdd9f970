namespace Plindar.Game;

// What of the HUD is drawn, and over what. Other features call these around their own windows.
public sealed partial class Hud
{
    public const int CanvasOrder = 30001;

    /// <summary>The order of a scene's canvas that is to lie between the HUD and its pop-ups.</summary>
    public const int SceneWindowOrder = 1;

    /// <summary>The toast reads over every window, the HUD's, a scene's or the platform's, but not over a loading screen.</summary>
    public const int ToastOrder = CanvasOrder + 20;

    private const string BlackBackground = "BlackBG";

    private readonly List<(Component Window, Node[] Own)> windowsOverBars = [];

    /// <summary>The controls over a scene's window that lies over the bars; none while no window does.</summary>
    private Node[]? raisedOverWindow;

    public void enableCommonHudCanvas(bool enable) => Node.Get<Canvas>().Enabled = enable;

    /// <summary>Where the HUD's plates and buttons stand on the screen, in pixels, while they are in sight.</summary>
    public List<Rect> FurnitureInSight()
    {
        List<Rect> places = [];
        AddFurniture(places, null, [], []);
        return places;
    }

    /// <summary>Those of the HUD's plates and buttons that can be pressed now, in sight and under no window.</summary>
    public List<Rect> FurnitureInReach()
    {
        List<Rect> places = [];
        AddFurniture([], places, [], []);
        return places;
    }

    /// <summary>
    /// Adds the places of <see cref="FurnitureInSight"/> to one list and, if there is another, those of
    /// <see cref="FurnitureInReach"/> to that. A caller that asks every frame gives the lists that it fills as it looks.
    /// </summary>
    public void AddFurniture(List<Rect> inSight, List<Rect>? inReach, List<Node> parts, List<Node> hits)
    {
        parts.Clear();
        if (IsUnderTheFlyIn)
            return;
        parts.Add(go_HUDInfoBox);
        parts.Add(crewButtonObject);
        parts.Add(probeButtonObject);
        parts.Add(go_HUDBottomPanel);
        AddSelfAndBelow(go_ResourcePanel, parts);
        AddChildren(go_HUDInfoBoxMiddlePanel, parts);
        AddChildren(go_SideButtonPanel.Node, parts);
        foreach (var part in parts)
        {
            if (ScreenPlace.Of(part) is not { IsEmpty: false } place)
                continue;
            inSight.Add(place);
            if (inReach is not null && IsUncovered(part, place, hits))
                inReach.Add(place);
        }
    }

    /// <summary>
    /// Adds where the player's plate and the counters stand on the screen, in pixels, while they are in sight, under a
    /// window or not: what the player reads off the HUD.
    /// </summary>
    public void AddReadouts(List<Rect> places)
    {
        if (IsUnderTheFlyIn)
            return;
        AddPlace(go_HUDInfoBox, places);
        AddPlace(crewButtonObject, places);
        AddPlace(probeButtonObject, places);
        for (var i = 0; i < go_ResourcePanel.ChildCount; i++)
            AddPlace(go_ResourcePanel.Children[i], places);
    }

    /// <summary>A new ship's fly-in fills the screen with its sky, over every plate and counter of the HUD.</summary>
    private bool IsUnderTheFlyIn => flyingShipPanel.OrNull()?.ActiveInScene == true;

    private static void AddPlace(Node part, List<Rect> places)
    {
        if (ScreenPlace.Of(part) is { IsEmpty: false } place)
            places.Add(place);
    }

    /// <summary>The part itself, and nothing over it, answers a tap in its middle.</summary>
    private static bool IsUncovered(Node part, Rect place, List<Node> hits)
    {
        UiPointer.RayCast(place.Center, hits);
        return hits.Count > 0 && hits[0].IsWithin(part);
    }

    private static void AddSelfAndBelow(Node node, List<Node> parts)
    {
        parts.Add(node);
        for (var i = 0; i < node.ChildCount; i++)
            AddSelfAndBelow(node.Children[i], parts);
    }

    private static void AddChildren(Node node, List<Node> parts)
    {
        for (var i = 0; i < node.ChildCount; i++)
            parts.Add(node.Children[i]);
    }

    /// <summary>Shows or hides objects. A button that the player's level has not opened stays hidden.</summary>
    public void EnableOrDisableGameobjects(IEnumerable<Node>? objects, bool enable)
    {
        foreach (var node in objects ?? [])
            node.SetActive(enable);
        SocialButtonAsPerPlayerLevelRequired();
        AchievementButtonAsPerPlayerLevelRequired();
    }

    /// <summary>Hides the shade, back at the bottom of the HUD where those who show it without a place expect it.</summary>
    public void BlackOutBackground() => ShowBlackBg(false);

    public void ShowBlackBg(bool enable, int index = 0)
    {
        var background = Node.Child(BlackBackground);
        background.SetActive(enable);
        background.SiblingIndex = enable ? index : 0;
    }

    /// <summary>
    /// Moves the HUD into a camera's view, behind the scene's own window, with all but the store dimmed. Pop-ups stay in
    /// front. Without a camera it comes back over everything.
    /// </summary>
    public void StandBehindScene(Camera? camera)
    {
        var isBehind = camera is not null;
        var canvas = Node.Get<Canvas>();
        canvas.Camera = camera;
        (canvas.Mode, canvas.SortingOrder) = isBehind ? (CanvasMode.Camera, 0) : (CanvasMode.Overlay, CanvasOrder);
        ShowBlackBg(isBehind, roomStorePanelRoot.SiblingIndex - 1);
        var popUps = PopUp.Instance.Node.GetOrAdd<Canvas>();
        (popUps.OverrideSorting, popUps.SortingOrder) = (isBehind, SceneWindowOrder + 1);
    }

    /// <summary>
    /// Lays a scene's window between the HUD's bars and the rest of the HUD, or takes it away again (without the
    /// controls). The HUD joins the window's camera in front of the scene's canvas, its bars go behind that canvas and
    /// the window's own controls between the two, so that the window's shade dims the bars while the HUD's windows, its
    /// pop-ups, its toasts and the guide stay in front. The newest of such windows counts.
    /// </summary>
    public void LayOverBars(Component window, Node[]? ownControls)
    {
        windowsOverBars.RemoveAll(entry => entry.Window == window);
        if (ownControls is not null)
            windowsOverBars.Add((window, ownControls));
        foreach (var control in raisedOverWindow ?? [])
            SortApart(control, false, 0);
        var newest = windowsOverBars.Count > 0 ? windowsOverBars[^1] : default;
        var camera = newest.Window is null ? null : Canvas.RootOf(newest.Window.Node)?.Camera;
        var areUnder = camera is not null;
        if (!areUnder && raisedOverWindow is null)
            return;
        var canvas = Node.Get<Canvas>();
        canvas.Camera = camera;
        canvas.Mode = areUnder ? CanvasMode.Camera : CanvasMode.Overlay;
        foreach (var bar in new[] { go_SideButtonPanel.Node.Parent!, go_HUDBottomPanel })
            SortApart(bar, areUnder, SceneWindowOrder - 1);
        raisedOverWindow = areUnder ? newest.Own : null;
        foreach (var control in raisedOverWindow ?? [])
            SortApart(control, true, SceneWindowOrder + 1);
    }

    /// <summary>Draws a part of the HUD on a turn of its own, or back in its place.</summary>
    private static void SortApart(Node part, bool isApart, int order)
    {
        var canvas = isApart ? part.GetOrAdd<Canvas>() : part.TryGet<Canvas>();
        canvas?.OverrideSorting = isApart;
        canvas?.SortingOrder = order;
    }

    public void BlockTouchBackground(bool shouldBlackout)
    {
        if (Driver.IsPvPTutorialCompleted())
            Node.Get<Canvas>().CatchesTaps = !shouldBlackout;
    }

    /// <summary>Lifts the resource counters above every other canvas, or lets them back.</summary>
    public void BringPanelAhead(bool ishighlighting)
    {
        var canvas = ishighlighting ? go_ResourcePanel.GetOrAdd<Canvas>() : go_ResourcePanel.TryGet<Canvas>();
        canvas?.OverrideSorting = ishighlighting;
        canvas?.SortingOrder = short.MaxValue;
    }

    public void EnableOrDisableHUDInfoBoxMiddlePanel(bool enable)
    {
        if (!IsLobbyOpen() && !(enable && IsGrellocOpen()))
            EnableOrDisableGameobjects([go_HUDInfoBoxMiddlePanel], enable);
    }

    public void DisableSideButtonPanel() => go_SideButtonPanel.EnableOrDisableSideButtonPanel(false);

    public void EnableSideButtonPanel() => go_SideButtonPanel.EnableOrDisableSideButtonPanel(true);

    public void CheckAndEnableSupportIcon(bool isEnable)
    {
        var fromLevel = Master.getMasterValueBasedOnKey("SupportIcon");
        go_HUD_SupportButton.SetActive(isEnable && fromLevel >= 0 && _currentLevel >= fromLevel);
    }

    public void CheckAndEnablePlayStoreIcon(bool enable) => go_HUD_GooglePlayButton.SetActive(enable);
}
