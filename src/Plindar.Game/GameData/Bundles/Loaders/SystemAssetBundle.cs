/*
 * Fetches the planet animation bundle if none is held, registers its templates and animator
 * controllers, and then loads the System scene. While a bundle is still held from an earlier run,
 * the routine goes straight to the scene.
 */
namespace Plindar.Game;

/// <summary>Loads the planets' animations and then opens the sector map.</summary>
public sealed class SystemAssetBundle : BundleLoader
{
    private readonly HeldBundle planetAnimBundle = new();

    public override void LoadAssetBundle(IReadOnlyList<object?> parameters, Action? callback = null) =>
        StartRoutine(LoadSYSTEMAssetBundle());

    public override void UnloadAssetBundle() => Release(planetAnimBundle);

    public Routine DownloadBundle() => Fetch(BUNDLE_ID.PLANET_ANIM, planetAnimBundle);

    public void LoadData(Action? callback = null)
    {
        // With no bundle held nothing is registered, yet the callback still runs and the scene
        // load still follows.
        if (planetAnimBundle.Bundle is { } bundle)
        {
            RegisterTemplates(bundle);
            Registry.UpdateAnimatorControllerDatabase(bundle.All<AnimatorController>());
        }
        callback?.Invoke();
    }

    private IEnumerable<Wait> LoadSYSTEMAssetBundle()
    {
        if (planetAnimBundle.Bundle is null)
        {
            yield return DownloadBundle();
            LoadData();
            yield return Wait.Seconds(Pause);
        }
        mainDriver.LoadSceneByName(nameof(Const.SCENE.System));
    }
}
