/*
 * Loads the room bundle in one of two ways that share a single hold. The store's way registers one
 * tileset and calls back. The full way registers both tilesets, waits a little, registers the
 * templates and then raises allRoomAssetLoaded, which ShipViewLoader polls before it goes on to
 * the ship.
 */
namespace Plindar.Game;

/// <summary>Loads the pictures and the templates of the rooms.</summary>
public sealed class RoomAssetBundle : BundleLoader
{
    private const float TemplateDelay = 0.5f;

    public bool allRoomAssetLoaded;

    private readonly HeldBundle roomBundle = new();

    /// <summary>With <c>[true]</c> it loads only the store's pictures and calls back; with <c>[]</c> everything.</summary>
    public override void LoadAssetBundle(IReadOnlyList<object?> parameters, Action? callback = null) =>
        StartRoutine(Value.Flag(parameters.ElementAtOrDefault(0)) ? LoadRoomStoreAssets(callback) : LoadRoomAssets());

    public override void UnloadAssetBundle()
    {
        UnloadRoomStoreAssetBundle();
        // The ship view may be absent when this runs, and then there is no dictionary to clear.
        ShipView.Instance.OrNull()?.ClearRoomImageDictionary();
    }

    public void UnloadRoomStoreAssetBundle() => Release(roomBundle);

    public static void RegisterSheets(Bundle bundle)
    {
        RegisterStorePictures(bundle);
        Registry.UpdateSpriteArrayDatabase("dynamicTileSetForShipPlacedRoom", bundle.Sheet("dynamic_tileset_1"));
    }

    private static void RegisterStorePictures(Bundle bundle) =>
        Registry.UpdateSpriteArrayDatabase("dynamicTileSetForShip", bundle.Sheet("dynamic_tileset_0"));

    private IEnumerable<Wait> LoadRoomStoreAssets(Action? callback)
    {
        // A bundle that is still loaded is not fetched again; the hold gives null once any loader
        // has unloaded it.
        if (roomBundle.Bundle is null)
            yield return Fetch(BUNDLE_ID.ROOM_ANIMATIONS, roomBundle, RegisterStorePictures);
        callback?.Invoke();
    }

    private IEnumerable<Wait> LoadRoomAssets()
    {
        // Lowered first, because a true from an earlier load would let a waiting ship view go on
        // before the rooms are ready.
        allRoomAssetLoaded = false;
        yield return Fetch(BUNDLE_ID.ROOM_ANIMATIONS, roomBundle, RegisterSheets);
        yield return StartRoutine(LoadRoomAnimationAssets());
    }

    private IEnumerable<Wait> LoadRoomAnimationAssets()
    {
        yield return Wait.Seconds(TemplateDelay);
        // The bundle can be missing after the delay, for instance if it was unloaded meanwhile.
        // The flag below is raised even so, or ShipViewLoader would wait for ever.
        if (roomBundle.Bundle is { } bundle)
            RegisterTemplates(bundle);
        allRoomAssetLoaded = true;
    }
}
