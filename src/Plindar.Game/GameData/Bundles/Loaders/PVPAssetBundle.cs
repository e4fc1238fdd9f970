/*
 * Runs one routine that fetches the battle's bundles one after another and builds the map last.
 * Each fetch is waited for, so the templates and icons of the earlier bundles are dealt with
 * before the map is made from its own. The end is told to FBMapManager and not through the
 * callback.
 */
namespace Plindar.Game;

/// <summary>Loads a fleet battle's art and builds its map.</summary>
public sealed class PVPAssetBundle : BundleLoader
{
    private const string AbilityIconSheet = "ShipAbilityIcons";

    private readonly HeldBundle commonGameplayBundle = new();
    private readonly HeldBundle pvpGameElementBundle = new();
    private readonly HeldBundle missionElementBundle = new();
    private readonly HeldBundle gameCommonBundle = new();
    private readonly HeldBundle pvpMapBundle = new();

    /// <summary>Takes <c>[map name]</c>, and tells the battle's map manager when the map stands.</summary>
    public override void LoadAssetBundle(IReadOnlyList<object?> parameters, Action? callback = null) =>
        StartRoutine(LoadPVPAssetBundle(Value.Text(parameters[0])));

    /// <summary>
    /// Lets go of the common gameplay bundle too, which AwayMissionAssetBundle leaves out of its
    /// own release.
    /// </summary>
    public override void UnloadAssetBundle() =>
        Release(pvpGameElementBundle, missionElementBundle, gameCommonBundle, pvpMapBundle, commonGameplayBundle);

    private IEnumerable<Wait> LoadPVPAssetBundle(string mapName)
    {
        yield return FetchCommonGameplay(commonGameplayBundle);
        yield return Fetch(BUNDLE_ID.PVP_GAME_ASSET, pvpGameElementBundle, RegisterBattleElements, Pause);
        // The ring of a ship's reach and the action points are the away mission's.
        yield return Fetch(BUNDLE_ID.AM_GAME_ASSET, missionElementBundle, DecodeAll, Pause);
        yield return Fetch(BUNDLE_ID.AM_GAME_COMMON, gameCommonBundle, DecodeAll, Pause);
        // The map's name is put in lower case before the lookup, so "Map_A" is asked for as
        // "map_a"; an away mission passes its map name unchanged.
        yield return FetchAndBuild(
            GetBundleName(BUNDLE_ID.PVP_MAP),
            pvpMapBundle,
            mapName.ToLowerInvariant(),
            HandOver
        );
    }

    private static void RegisterBattleElements(Bundle bundle)
    {
        RegisterTemplates(bundle);
        Registry.AddSpriteToDatabaseIndividually(bundle.Sheet(AbilityIconSheet));
    }

    private static void HandOver(Node map)
    {
        // The map is stored before the manager is told, so that OnMapCreationComplete can find it
        // there.
        FBMapManager.Instance.fbMapObject = map;
        FBMapManager.Instance.OnMapCreationComplete();
    }
}
