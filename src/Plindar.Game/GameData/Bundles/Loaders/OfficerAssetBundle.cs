using System.Collections;

namespace Plindar.Game;

/// <summary>Loads the heads and uniforms of a set of officers, and those of the crew.</summary>
public sealed class OfficerAssetBundle : BundleLoader
{
    private const float ShortPause = 0.1f;

    /// <summary>Set when the loads end, every one of them. A caller clears it before starting one.</summary>
    public bool bundleDownloaded;

    /// <summary>A pack bought while another opens starts a load beside it; the shorter must not end the longer's wait.</summary>
    private int loadsUnderway;

    private readonly HeldBundle officerBundleList = new();

    /// <summary>
    /// With <c>[]</c> it loads the owned officers, the intro's captains and the crew. With <c>[codes, flag]</c> it
    /// loads those officers, and for true registers their heads bundle by bundle, as away missions want them.
    /// </summary>
    public override void LoadAssetBundle(IReadOnlyList<object?> parameters, Action? callback = null)
    {
        var codes = parameters is [IEnumerable given, ..] ? given.Cast<object?>().Select(Value.Text) : OwnedOfficers();
        var allOfficers = GameInfo.GetOfficerDataDict();
        List<OfficerDataStruct> officers =
        [
            .. codes.Distinct().Where(allOfficers.ContainsKey).Select(code => allOfficers[code]),
        ];

        loadsUnderway++;
        bool forMission = Value.Flag(parameters.ElementAtOrDefault(1));
        var heads = forMission ? LoadOfficerHeadAssetsForAM(officers) : LoadOfficerHeadAssets(officers);
        var crewHeads = parameters.Count == 0 ? LoadCrewHeadAssets() : [];
        StartRoutine(heads.Concat(crewHeads).Concat(LoadOfficerSkinAsset(officers)).Concat(LoadCrewSkinAsset()));
    }

    public override void UnloadAssetBundle() => Release(officerBundleList);

    private static IEnumerable<string> OwnedOfficers()
    {
        var store = SessionOfficerSavedData.Instance;
        var captains = MVController.Instance.GetIntroChoices().Select(choice => choice.Captain);
        return store.GetAllOfficersHashtable().Keys.Where(store.IsPurchased).Concat(captains);
    }

    private IEnumerable<Wait> LoadOfficerHeadAssets(List<OfficerDataStruct> officers)
    {
        foreach (var officer in officers)
            yield return FetchHead(officer.assetbundlename, officer.code, ShortPause);
    }

    private IEnumerable<Wait> LoadOfficerHeadAssetsForAM(List<OfficerDataStruct> officers)
    {
        foreach (string name in officers.Select(officer => officer.assetbundlename))
            yield return Fetch(name, officerBundleList, bundle => Register(bundle, name, bundle.All<Sprite>()));
    }

    private IEnumerable<Wait> LoadCrewHeadAssets()
    {
        while (!GameInfo.IsLoaded)
            yield return Wait.NextFrame;
        foreach (string code in GameInfo.GetCrewDataDict().Keys.ToList())
        {
            string name = VMGameManager.Instance.GetOfficerHeadAssetBundleName(code);
            if (GetBundleLink(name).bundleName is null)
                GameInfo.RemoveCrew(code);
            else
                yield return FetchHead(name, code);
        }
    }

    private IEnumerable<Wait> LoadOfficerSkinAsset(List<OfficerDataStruct> officers)
    {
        yield return Wait.Seconds(ShortPause);
        foreach (
            var (generation, gender) in officers.Select(officer => (officer.generation, officer.gender)).Distinct()
        )
            yield return FetchSkin(generation.ToLowerInvariant(), gender.ToLowerInvariant());
    }

    private IEnumerable<Wait> LoadCrewSkinAsset()
    {
        yield return Wait.Seconds(ShortPause);
        yield return FetchSkin(Const.OFFICER_SKIN_ZALT, "male");
        yield return FetchSkin(Const.OFFICER_SKIN_ZALT, "female");
        bundleDownloaded = --loadsUnderway == 0;
    }

    private Routine FetchHead(string bundleName, string code, float pause = 0) =>
        Fetch(
            bundleName,
            officerBundleList,
            bundle => Register(bundle, "officerhead" + code, bundle.Sheet(code)),
            pause
        );

    private Routine FetchSkin(string generation, string gender) =>
        Fetch(
            generation,
            officerBundleList,
            bundle =>
                Register(bundle, $"{generation}_skin_{gender}", bundle.Sheet($"{generation}_{gender}officer_skin_blue"))
        );

    private static void Register(Bundle bundle, string sheetName, Sprite[] sprites)
    {
        Registry.UpdateSpriteArrayDatabase(sheetName, sprites);
        Registry.UpdateAnimatorControllerDatabase(bundle.All<AnimatorController>());
    }
}
