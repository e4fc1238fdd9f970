namespace Plindar.Game;

/// <summary>Loads an away mission's team, aliens and objects, builds its map and starts it, over frames.</summary>
public sealed class AwayMissionAssetBundle : BundleLoader
{
    private const string TestPlanetFolder = "Bundles";

    private readonly HeldBundle commonGameplayBundle = new();
    private readonly HeldBundle gameElementsBundle = new();
    private readonly HeldBundle gameCommonBundle = new();
    private readonly HeldBundle mapCommonBundle = new();
    private readonly HeldBundle mapBundle = new();

    /// <summary>Takes <c>[planet code, map name]</c>, and calls back just before the mission starts.</summary>
    public override void LoadAssetBundle(IReadOnlyList<object?> parameters, Action? callback = null) =>
        StartRoutine(LoadAMAssetBundle(Value.Text(parameters[0]), Value.Text(parameters[1]), callback));

    public override void UnloadAssetBundle() =>
        Release(gameElementsBundle, gameCommonBundle, mapCommonBundle, mapBundle);

    private IEnumerable<Wait> LoadAMAssetBundle(string planet, string mapName, Action? callback)
    {
        string? folder = IsFromStreamingAssets(planet) ? TestPlanetFolder : null;
        yield return FetchCommonGameplay(commonGameplayBundle);
        yield return LoadOfficers(SessionCommon.Instance.GetOfficersAssignedToAM(), true);
        yield return Fetch(BUNDLE_ID.AM_GAME_ASSET, gameElementsBundle, RegisterMissionObjects, Pause);
        yield return Fetch(BUNDLE_ID.AM_GAME_COMMON, gameCommonBundle, ExtractAllBundleFiles, Pause);
        yield return Fetch($"{planet} Common", mapCommonBundle, ExtractAllBundleFiles, Pause, folder);
        // A planet's bundle holds all of its maps, and the board is made of thousands of nodes.
        yield return FetchAndBuild(planet, mapBundle, mapName, StartMission, folder, overFrames: true);

        void StartMission(Node map)
        {
            AMManager.Instance.currentAMMapObject = map;
            callback?.Invoke();
            AMManager.Instance.BuildBoardOverFrames();
        }
    }

    private static void RegisterMissionObjects(Bundle bundle)
    {
        RegisterTemplates(bundle);
        Registry.AddAwayMissionObjectsToDatabase(bundle.All<Template>());
    }
}
