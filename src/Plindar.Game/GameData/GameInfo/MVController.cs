namespace Plindar.Game;

/// <summary>
/// Reads the master values, the tunables of the game info. A missing key gives 0 or empty text; so does a malformed
/// value, which is also reported.
/// </summary>
public sealed partial class MVController
{
    private const string DefaultIntroChoices = "o116,o11:o142,o12";
    private const int DefaultPort = 23456;
    private const int LessonFleetSize = 2;

    /// <summary>The level lists begin with the entry of this room level.</summary>
    private const int FirstUpgradedLevel = 2;

    private ValueMap masterVlauesData = [];

    public static MVController Instance => PerRun.Single<MVController>();

    public void Init() => masterVlauesData = GameInfoController.Instance.GetMasterValuesHash();

    public bool HasKey(string key) => masterVlauesData.Holds(key);

    public int getMasterValueBasedOnKey(string key) => Read(key, text => EntityValues.ParseInt(text, key));

    public float getFloatValueBasedOnKey(string key) => Read(key, text => EntityValues.ParseFloat(text, key));

    public string getStringMasterValueBasedOnKey(string key) => masterVlauesData.Text(key);

    /// <summary>One whole number of a list such as "10,20,30".</summary>
    public int GetListEntry(string key, int index, char separator = ',') =>
        Read(key, text => EntityValues.ParseInt(EntityValues.Piece(text, separator, index, key), key));

    /// <summary>One number of a list such as "1.5,2"; the fallback when it is absent or malformed.</summary>
    public float GetFloatListEntry(string key, int index, float fallback, char separator = ',') =>
        Read(key, text => EntityValues.ParseFloat(EntityValues.Piece(text, separator, index, key), key), fallback);

    /// <summary>One group of a list of colours such as "r#g#b,r#g#b&amp;r#g#b,r#g#b"; none when it is malformed.</summary>
    public Color[] GetColorGroup(string key, int group, int count) =>
        Read(key, text => OfficerDataStruct.ReadColorGroup(text, group, count, key), []);

    /// <summary>The places of a fixed room's people, "x,y,order,animation#…"; none when one of them is malformed.</summary>
    public string[] GetHotspots(string key) => Read(key, text => HotSpot.Check(text.Split('#'), key), []);

    /// <summary>The intro's choices, each a ship and its captain: "o116,o11:o395,o12".</summary>
    public string getTutorialInfo()
    {
        if (HasKey(INTRO_SHIP_AND_CAPTAINS))
            return getStringMasterValueBasedOnKey(INTRO_SHIP_AND_CAPTAINS);

        Diagnostics.Log("IntroShipAndCaptains key missing");
        return DefaultIntroChoices;
    }

    /// <summary>
    /// <see cref="getTutorialInfo"/> taken apart. The intro gives the first choice's captain to its first ship and the
    /// second's to its second. A choice whose ship or captain the game does not have is left out, and a value left with
    /// fewer than two choices is reported and the default stands in. The default is the game's own and is taken as it
    /// is, game info or not.
    /// </summary>
    public IEnumerable<(string Ship, string Captain)> GetIntroChoices()
    {
        var text = getTutorialInfo();
        if (text == DefaultIntroChoices)
            return IntroChoicesIn(text);
        var choices = IntroChoicesIn(text);
        var (officers, ships) = (
            GameInfoController.Instance.GetOfficerDataDict(),
            GameInfoController.Instance.GetShipsDataDict()
        );
        var known = choices.FindAll(choice => ships.ContainsKey(choice.Ship) && officers.ContainsKey(choice.Captain));
        if (known.Count >= 2 && known.Count == choices.Count)
            return known;
        if (known.Count >= 2)
        {
            Diagnostics.Report(
                $"The master value \"{INTRO_SHIP_AND_CAPTAINS}\" names a ship or captain that the game does not have: \"{text}\"."
            );
            return known;
        }
        Diagnostics.Report(
            $"The master value \"{INTRO_SHIP_AND_CAPTAINS}\" needs two ships, each with a captain of the game's: \"{text}\"."
        );
        return IntroChoicesIn(DefaultIntroChoices);
    }

    /// <summary>
    /// The two ships of a side in the first battle's lesson, which is written for two against two. A value that names
    /// fewer ships of the game's is reported, and the two starting ships stand in: the fighter first for the player, the
    /// other first for the bots.
    /// </summary>
    public IReadOnlyList<string> GetLessonFleet(bool isPlayer)
    {
        var key = isPlayer ? TUTORIAL_PVP_PLAYERSHIP_CODES : TUTORIAL_PVP_ENEMYSHIP_CODES;
        var ships = GameInfoController.Instance.GetShipsDataDict();
        var listed = getStringMasterValueBasedOnKey(key);
        List<string> known =
        [
            .. listed
                .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Where(ships.ContainsKey)
                .Take(LessonFleetSize),
        ];
        if (known.Count == LessonFleetSize)
            return known;
        Diagnostics.Report($"The master value \"{key}\" needs two ships of the game's: \"{listed}\".");
        return isPlayer ? [Const.SHIP_CODE_o116, Const.SHIP_CODE_o395] : [Const.SHIP_CODE_o395, Const.SHIP_CODE_o116];
    }

    private static List<(string Ship, string Captain)> IntroChoicesIn(string text) =>
        [
            .. text.Split(':')
                .Select(choice => choice.Split(','))
                .Select(codes => (codes[0], codes.ElementAtOrDefault(1) ?? "")),
        ];

    /// <summary>The share of the rooms that a share of lost hull damages, from bands such as "0-10:5,11-50:20".</summary>
    public int getRoomDamagePercent(int shipDamagePercent) =>
        Read(
            ROOM_DAMAGE_PERCENT,
            text =>
                text.Split(',')
                    .Select(ReadDamageBand)
                    .FirstOrDefault(band => band.Low <= shipDamagePercent && shipDamagePercent <= band.High)
                    .Percent
        );

    // The five curves give a percentage to add to a room's base amount.

    public int getRoomUpgradePriceIncrementBasedOnLevel(int level) =>
        LevelEntry(ROOM_UPGRADE_PRICE_INCREMENT, level, lastLevel: int.MaxValue);

    public int getUpgradedRoomRepairCostsBasedOnLevel(int level) =>
        DivideBy(ROOMS_REPAIR_COST, getRoomUpgradePriceIncrementBasedOnLevel(level));

    public int getRoomResourceUpgradeIncrementBasedOnLevel(int level) =>
        LevelEntry(ROOM_RESOURCE_UPGRADE_INCREMENT, level, lastLevel: 4);

    public int getRoomUpgradeTimerBasedOnLevel(int level) => LevelEntry(ROOM_UPGRADE_TIMER, level, lastLevel: 3);

    public int getRoomRepairTimerBasedOnLevel(int level) =>
        DivideBy(ROOM_REPAIR_TIMER, getRoomUpgradeTimerBasedOnLevel(level));

    public string getMasterServerIP() => getStringMasterValueBasedOnKey("masterServerIP");

    public int getMasterServerPortNumber() => Port("masterServerPort");

    public int getNatFacilitatorPort() => Port("natFacilitatorPort");

    public int getNetworkConnectionPortLow() => Port("networkConnectionPortLow");

    public int getNetworkConnectionPortHigh() => Port("networkConnectionPortHigh");

    private int Port(string key) => HasKey(key) ? getMasterValueBasedOnKey(key) : DefaultPort;

    private int LevelEntry(string key, int level, int lastLevel) =>
        level < FirstUpgradedLevel || level > lastLevel ? 0 : GetListEntry(key, level - FirstUpgradedLevel);

    private int DivideBy(string key, int amount) =>
        getMasterValueBasedOnKey(key) is not 0 and var divisor ? amount / divisor : 0;

    private static (int Low, int High, int Percent) ReadDamageBand(string band)
    {
        int[] numbers = [.. band.Split('-', ':').Select(piece => EntityValues.ParseInt(piece, ROOM_DAMAGE_PERCENT))];
        return numbers is [var low, var high, var percent]
            ? (low, high, percent)
            : throw new InvalidDataException($"\"{ROOM_DAMAGE_PERCENT}\" has the band \"{band}\"");
    }

    private T Read<T>(string key, Func<string, T> parse)
        where T : struct => Read(key, parse, default);

    private T Read<T>(string key, Func<string, T> parse, T fallback)
    {
        try
        {
            return HasKey(key) ? parse(masterVlauesData.Text(key)) : fallback;
        }
        catch (InvalidDataException error)
        {
            Diagnostics.Report($"The master value {error.Message}.");
            return fallback;
        }
    }
}
