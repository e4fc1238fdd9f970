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

    /// <summary>The hot spots of a list, each "x,y,order,animation", without the empty ones.</summary>
    /// <exception cref="InvalidDataException">One of them is malformed.</exception>
    public static string[] Check(IEnumerable<string> spots, string key)
    {
        string[] found = [.. spots.Where(spot => spot.Trim().Length > 0)];
        foreach (var spot in found)
        {
            var fields = spot.Split(',', StringSplitOptions.TrimEntries);
            if (fields.Length < 4 || fields[3].Length == 0)
                throw new InvalidDataException($"\"{key}\" has the hot spot \"{spot}\"");
            EntityValues.ParseFloat(fields[0], key);
            EntityValues.ParseFloat(fields[1], key);
            EntityValues.ParseInt(fields[2], key);
        }
        return found;
    }

    /// <summary>In world units, from the room's parent cell.</summary>
    public Vector2 Offset => _prtV3Position / DataScale - DataOrigin;

    /// <summary>During a rush nobody stands about.</summary>
    public int RushedSeconds =>
        _strAnimName.Equals("Idle", StringComparison.OrdinalIgnoreCase) ? 0
        : _strAnimName.Contains("ActivityFromBehind", StringComparison.OrdinalIgnoreCase) ? 1
        : _iTime;
}
