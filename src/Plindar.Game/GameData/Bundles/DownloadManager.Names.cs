namespace Plindar.Game;

public partial class DownloadManager
{
    /// <summary>Positions in the list that <see cref="GetBundleName(bool)"/> gives for true.</summary>
    public enum BUNDLE_ID
    {
        NONE = -1,
        LOCALIZATION,
        GAME_SPRITESHEETS,
        ROOM_ANIMATIONS,
        SHIP_COMMON,
        PLANET_ANIM,
        AM_COMMON_GAME_PLAY,
        AM_GAME_ASSET,
        AM_GAME_COMMON,
        O74_COMMON,
        O74,
        PVP_GAME_ASSET,
        PVP_MAP,
        O116,
        O395,
        MAX_COUNT,
    }

    public enum TEST_BUNDLE_ID
    {
        NONE,
        O72,
        O73,
        O74,
        O75,
        O120,
    }

    private static readonly string[] _strArrayAssetBundleFileNamesInOrder =
    [
        "localization",
        "GameSpriteSheets",
        "roomasset",
        "ShipCommon",
        "PlanetAnimAsset",
        "CommonGameplayAsset",
        "AMGameAsset",
        "GameCommon",
        "o74 Common",
        "o74",
        "PVPGameAsset",
        "pvpMap",
        "o116",
        "o395",
    ];

    private static readonly string[] _strArrayOtherAssetBundleFileNames = ["o72", "o73", "o74", "o75", "o120"];
    private static readonly string[] TestBundleNames = ["None", .. _strArrayOtherAssetBundleFileNames];

    public static string GetBundleName(BUNDLE_ID id) => _strArrayAssetBundleFileNamesInOrder[(int)id];

    /// <summary>For true the bundles that start-up fetches, in order; for false the planets'.</summary>
    public static IReadOnlyList<string> GetBundleName(bool inOrder) =>
        inOrder ? _strArrayAssetBundleFileNamesInOrder : _strArrayOtherAssetBundleFileNames;

    /// <summary>True for the name of the test planet, whose bundles ship with the game.</summary>
    public static bool IsFromStreamingAssets(string name) => name == TestBundleNames[(int)TEST_BUNDLE_ID.NONE];
}
