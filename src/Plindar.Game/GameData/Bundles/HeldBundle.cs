namespace Plindar.Game;

/// <summary>A loader's hold on one of its bundles, and on the request that is fetching it.</summary>
/// <param name="isShared">False keeps the bundle from the other loaders, so that none of them can unload it.</param>
public sealed class HeldBundle(bool isShared = true)
{
    /// <summary>A hold that is used for one planet or officer after another lets go of them all at once.</summary>
    private readonly HashSet<Bundle> taken = [];
    private Bundle? latest;

    public bool IsShared => isShared;

    /// <summary>None once it has been unloaded, by whichever loader.</summary>
    public Bundle? Bundle => latest is { IsLoaded: true } ? latest : null;

    public BundleRequest? Request { get; set; }

    public void Take(Bundle? bundle)
    {
        latest = bundle;
        // Another loader may have unloaded what this one took, and an unloaded bundle only weighs here.
        taken.RemoveWhere(held => !held.IsLoaded);
        if (bundle is not null)
            taken.Add(bundle);
    }

    public void Release()
    {
        foreach (Bundle bundle in taken)
            bundle.Unload();
        taken.Clear();
        Request?.Dispose();
    }
}
