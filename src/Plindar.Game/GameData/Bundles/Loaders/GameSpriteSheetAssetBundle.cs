/*
 * Fetches the sprite sheet bundle and files its sheets in the registry under the names that Sheets
 * pairs them with. The loading flag is false while the fetch runs and true before the callback, so
 * code called back already sees the load as ended.
 */
namespace Plindar.Game;

/// <summary>Loads the sheets that every scene uses, and keeps them for the whole run.</summary>
public sealed class GameSpriteSheetAssetBundle : BundleLoader
{
    /// <summary>
    /// Each pair gives the sheet's name in the bundle, then its key in the registry: "Components"
    /// is read from the bundle and found later as "ShipUpgradeSpriteArray".
    /// </summary>
    private static readonly (string Asset, string Sheet)[] Sheets =
    [
        ("Heads_Idle", "OfficerIdleHeadSpriteArray"),
        ("OfficerPortraits", "OfficerPortraitsSpriteArray"),
        ("OfficerSkin_Colored", "OfficerSkinColoredSpriteArray"),
        ("Components", "ShipUpgradeSpriteArray"),
        ("PvPShips", "PvPShipSpriteArray"),
        ("PvPBoardShips", "PvPBoardShipSpriteArray"),
        ("ShipCards", "ShipCardSpriteArray"),
        ("ResourcePacks", "ResourcePackSpriteArray"),
    ];

    public bool _bBundleLoaded;

    private readonly HeldBundle gameSpriteSheetBundle = new(isShared: false);

    public override void LoadAssetBundle(IReadOnlyList<object?> parameters, Action? callback = null) =>
        StartRoutine(LoadGameSpriteSheetAssets(callback));

    public static void RegisterSheets(Bundle bundle)
    {
        foreach (var (asset, sheet) in Sheets)
            Registry.UpdateSpriteArrayDatabase(sheet, bundle.Sheet(asset));
    }

    private IEnumerable<Wait> LoadGameSpriteSheetAssets(Action? callback)
    {
        _bBundleLoaded = false;
        yield return Fetch(BUNDLE_ID.GAME_SPRITESHEETS, gameSpriteSheetBundle, RegisterSheets);
        _bBundleLoaded = true;
        callback?.Invoke();
    }
}
