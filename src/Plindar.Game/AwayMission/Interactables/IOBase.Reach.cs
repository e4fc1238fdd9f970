namespace Plindar.Game;

// The bulb and the cross-hair over an object, its working ring, and who stands within reach of it.
public abstract partial class IOBase
{
    public const string PlayerTag = "Player";
    public const string EnemyTag = "Enemy";
    public const string BulbName = "popupAction";

    private const string BulbTemplate = "popupAction";
    private const float BulbScale = 0.8f;
    private const string TilesLayer = "MissionBG";
    private const int TilesLayerNumber = 17;
    private const string TargetIconPath = "targetIcon";

    internal static AMManager Board => AMManager.Instance;

    /// <summary>True when the officer stands on the object's tile or one of the eight around it.</summary>
    public bool IsWithinOneTile(PlayerStateMachine officer) =>
        officer.playerCurrentTile.OrNull()?.TryGet<PathNode>() is { } standing
        && currentTile.OrNull()?.TryGet<PathNode>() is { } own
        && VMGameManager.Instance.IsOneTileRange(standing, own);

    /// <summary>Shows or hides the cross-hair over the object, grey; nothing without one.</summary>
    public void enableTargetIcon(bool show)
    {
        if (Node.Find(TargetIconPath) is not { } icon)
            return;
        icon.SetActive(show);
        icon.TryGet<Animator>()?.Play("Crosshair_Grey");
    }

    /// <summary>Shows or hides the bulb; nothing without one.</summary>
    public void ShowBulb(bool show) => popupAction.OrNull()?.SetActive(show);

    /// <summary>
    /// The bulb of an object with two actions, as the officer whose turn it is sees it: gone while bulbs may not show
    /// or once both are done, and lit while the object stands idle.
    /// </summary>
    internal void ShowBulbFor(PlayerStateMachine officer, bool bothDone, bool idle)
    {
        if (!Board.CanShowBulb())
        {
            if (isPopupEnabled())
                ShowBulb(false);
            return;
        }
        if (!officer.IsPlayerActive())
            return;
        if (bothDone)
            ShowBulb(false);
        else if (idle)
            ShowBulb(true);
    }

    /// <summary>The bulb, hidden, at its height over the object.</summary>
    internal Node? CreateBulb(string tag, float height)
    {
        if (ResourceDatabase.Instance.GetPrefab(BulbTemplate) is not { } template)
            return null;
        var bulb = template.Instantiate(Node);
        (bulb.Name, bulb.Tag) = (BulbName, tag);
        bulb.LocalPosition = new Vector3(0, height, 1);
        bulb.LocalScale = new Vector3(BulbScale, BulbScale, 1);
        bulb.SetActive(false);
        return popupAction = bulb;
    }

    /// <summary>
    /// The working ring of the range given, tagged, with the kind's trigger on it. It hears what stands on the map,
    /// and not the tiles themselves.
    /// </summary>
    internal Node? CreateRing<TTrigger>(int range, string tag, float offsetY = 0)
        where TTrigger : Component, new()
    {
        if (Board.addTileRange(Node, range, "", 0, offsetY) is not { } ring)
            return null;
        ring.Tag = tag;
        if (ring.TryGet<Trigger>() is { } area)
        {
            LayerMask.Fix(TilesLayer, TilesLayerNumber);
            area.ListensTo = LayerMask.All.Except(TilesLayer);
        }
        ring.Add(new TTrigger());
        return tileRangeObj = ring;
    }

    /// <summary>The area by which an officer's sight finds the object.</summary>
    internal void CreateSightArea(string tag, float offsetY = 0) => Board.addTileRange(Node, 0, tag, 0, offsetY);

    /// <summary>
    /// True in the frame in which this object's own bulb, shown, is tapped. Of bulbs that lie one over another, the
    /// nearest takes the tap, so that a neighbour's bulb opens the neighbour's pop-up and not this one; an officer
    /// standing in front of a bulb does not keep it from the tap.
    /// </summary>
    internal bool IsBulbTapped()
    {
        if (!Input.Pressed || !isPopupEnabled() || Camera.Main is not { } camera)
            return false;
        var place = camera.ScreenToWorld(Input.Pointer).XY();
        var tapped = Physics.PointCastAll(place, LayerMask.Of(PlayerTag)).Select(trigger => BulbAbove(trigger.Node));
        return tapped.FirstOrDefault(bulb => bulb is not null) == popupAction;
    }

    private static Node? BulbAbove(Node node)
    {
        for (Node? part = node; part is not null; part = part.Parent)
            if (part.Name == BulbName)
                return part;
        return null;
    }

    /// <summary>The officer of a trigger, when it is an officer's own body.</summary>
    public static PlayerStateMachine? OfficerOf(Trigger other) =>
        other.Node.Tag == PlayerTag ? other.Node.TryGet<PlayerStateMachine>() : null;

    /// <summary>The alien of a trigger, when it is an alien's own body.</summary>
    public static EnemyStateMachine? AlienOf(Trigger other) =>
        other.Node.Tag == EnemyTag ? other.Node.TryGet<EnemyStateMachine>() : null;

    /// <summary>The object is among those next to the officer, whose bulbs the team then refreshes.</summary>
    public static void AddWithinReach(IOBase obj, PlayerStateMachine officer)
    {
        if (!officer.inRangeInteractables.Contains(obj.Node))
            officer.inRangeInteractables.Add(obj.Node);
        PlayerManager.Instance.playerInteractibleInRange(officer);
    }
}
