namespace Plindar.Game;

/// <summary>A place in a room where a figure stands and does something.</summary>
public sealed class HotSpot
{
    private const int DefaultSeconds = 3;

    private static readonly Vector2 DataScale = new(1.38f, 1.3f);
    private static readonly Vector2 DataOrigin = new(Const.TILE_WIDTH / 2, Const.TILE_HEIGHT / 2);

    public readonly Vector2 _prtV3Position;

    /// <summary>Rises from left to right, and so tells a figure which way to face.</summary>
    public readonly int _iOrderNumber;
    public readonly string _strAnimName;
    public readonly int _iTime;

    /// <param name="text">"x,y,order,animation".</param>
    public HotSpot(string text)
    {
        var fields = text.Split(',', StringSplitOptions.TrimEntries);
        _prtV3Position = new(Value.Float(fields[0]), Value.Float(fields[1]));
        (_iOrderNumber, _strAnimName) = (Value.Int(fields[2]), fields[3]);
        _iTime = Master.HasKey(MVController.HOTSPOT_TIME)
            ? Master.getMasterValueBasedOnKey(MVController.HOTSPOT_TIME)
            : DefaultSeconds;
        Pose = new FigurePose(_strAnimName);
    }

    public FigurePose Pose { get; }

    /// <summary>In world units, from the room's parent cell.</summary>
    public Vector2 Offset => _prtV3Position / DataScale - DataOrigin;

    /// <summary>During a rush nobody stands about.</summary>
    public int RushedSeconds =>
        _strAnimName.Equals("Idle", StringComparison.OrdinalIgnoreCase) ? 0
        : _strAnimName.Contains("ActivityFromBehind", StringComparison.OrdinalIgnoreCase) ? 1
        : _iTime;
}
