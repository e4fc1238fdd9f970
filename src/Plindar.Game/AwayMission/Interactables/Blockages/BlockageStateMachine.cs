namespace Plindar.Game;

/// <summary>A blockage across a path: destroyed by combat or hacked by engineering, after which its tile is free.</summary>
public sealed partial class BlockageStateMachine : IOBase
{
    public const string Tag = "blockage";
    public const string SightTag = "blockageSR";

    /// <summary>The force fence's pylons stand taller than a rockfall.</summary>
    private const string FenceCode = "o152";
    private const float FenceBulbHeight = 1;
    private const float RockfallBulbHeight = 0.6f;

    public int index;

    /// <summary>Cleared: its tile is walkable.</summary>
    public bool isActive;

    public bool isCombatDone;
    public bool isEngineeringDone;

    /// <summary>Copied from the record; nothing reads it.</summary>
    public int vantrelPoints;

    public bool isCombatFailed;
    public bool isEngineeringFailed;
    public PlayerStateMachine? playerInterected;

    public override void AddStates()
    {
        AddState<BlockageStateIdle>();
        AddState<BlockageStateInteractComplete>();
        AddState<BlockageStateInteracting>();
        AddState<BlockageStateInit>();
        SetInitialState<BlockageStateInit>();
        bIsRevealedFOW = isEngineeringFailed = isCombatFailed = isCombatDone = isEngineeringDone = false;
    }

    public Node? addPopupActionButton(Node parent) =>
        CreateBulb(Tag, code == FenceCode ? FenceBulbHeight : RockfallBulbHeight);

    public void EnableBlockagePopUp(bool show) => ShowBulb(show);

    /// <summary>
    /// Gone for good: the tile is walkable and linked into the paths, and the working ring no longer hears anyone, so
    /// the bulb never shows again.
    /// </summary>
    public void Clear()
    {
        isActive = true;
        tileRangeObj.OrNull()?.SetActive(false);
        ShowBulb(false);
        if (currentTile.OrNull() is not { } tile)
            return;
        tile.Tag = Const.WALKABLE;
        Board.SetNodeConnectionOnStateChange(tile, null);
    }
}
