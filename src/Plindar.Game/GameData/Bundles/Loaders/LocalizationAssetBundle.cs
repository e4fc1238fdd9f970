namespace Plindar.Game;

/// <summary>Loads the language packs, which it never unloads, and applies the player's language.</summary>
public sealed class LocalizationAssetBundle : BundleLoader
{
    public bool _bBundleLoaded;

    private readonly HeldBundle localizationBundle = new(isShared: false);

    public override void LoadAssetBundle(IReadOnlyList<object?> parameters, Action? callback = null) =>
        StartRoutine(LoadLocalizationAsset(callback));

    public Routine DownloadBundle() => Fetch(BUNDLE_ID.LOCALIZATION, localizationBundle);

    /// <summary>Without the bundle, the built-in English texts serve.</summary>
    public void LoadBundle()
    {
        Registry.UpdateTextAssetDatabase(localizationBundle.Bundle?.All<TextAsset>() ?? []);
        LocalizationManager.Instance.LoadUsingSystemLanguage();
        _bBundleLoaded = true;
    }

    private IEnumerable<Wait> LoadLocalizationAsset(Action? callback)
    {
        _bBundleLoaded = false;
        yield return DownloadBundle();
        LoadBundle();
        callback?.Invoke();
    }
}
