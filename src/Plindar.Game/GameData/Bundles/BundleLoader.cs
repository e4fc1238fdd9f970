namespace Plindar.Game;

/// <summary>The steps that all loaders share. Each step is a running routine, to be waited for with yield return.</summary>
public abstract class BundleLoader : DownloadManager
{
    /// <summary>Seconds between bundles, which spread a scene's loading over frames.</summary>
    protected const float Pause = 0.2f;

    /// <summary>
    /// How much of a bundle that is handed over whole is decoded in a frame: a few milliseconds' work, such as two
    /// or three of a planet's mission maps.
    /// </summary>
    private const long DecodedBytesAFrame = 8 * 1024;

    private const string StreamedExtension = ".kelvash3d";

    /// <summary>The frame of the last bundle's work: a hand-over, a share of its decoding or the building of a map.</summary>
    private static readonly PerRun<int> HandedOverOn = new(() => -1);

    protected static ResourceDatabase Registry => ResourceDatabase.Instance;

    /// <summary>
    /// Gets a bundle into a hold: from another loader that has it, else through the cache. One that arrives is handed
    /// over; one that does not is skipped.
    /// </summary>
    /// <param name="name">The bundle's name in the list.</param>
    /// <param name="hold">Keeps it until the loader is unloaded.</param>
    /// <param name="handOver">Takes what the game needs from it.</param>
    /// <param name="pause">Seconds to wait afterwards.</param>
    /// <param name="streamedFrom">The folder of the game's own files in which to look first, if any.</param>
    /// <param name="decodeFirst">
    /// Whether to decode all of it, over as many frames as it takes, before the hand-over, which asks for all of it.
    /// </param>
    protected Routine Fetch(
        string name,
        HeldBundle hold,
        Action<Bundle>? handOver = null,
        float pause = 0,
        string? streamedFrom = null,
        bool decodeFirst = false
    )
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            StructBundle link = GetBundleLink(name);
            Bundle? bundle = FindOpen(link, hold) ?? OpenStreamed(streamedFrom, link);
            if (bundle is null)
            {
                using var request = hold.Request = BundleRequest.Send(link.filePath, link.ts);
                yield return request;
                bundle = Record(link, request, hold);
            }
            hold.Take(bundle);
            if (bundle is not null && handOver is not null)
            {
                while (decodeFirst && !bundle.IsDecoded)
                {
                    foreach (var wait in FrameOfItsOwn())
                        yield return wait;
                    bundle.DecodeSome(DecodedBytesAFrame);
                }
                foreach (var wait in FrameOfItsOwn())
                    yield return wait;
                handOver(bundle);
            }
            if (pause > 0)
                yield return Wait.Seconds(pause);
        }
    }

    protected Routine Fetch(BUNDLE_ID id, HeldBundle hold, Action<Bundle>? handOver = null, float pause = 0) =>
        Fetch(GetBundleName(id), hold, handOver, pause);

    /// <summary>
    /// Waits for a frame in which no other bundle's work has been done, and takes it: a hand-over or a share of a
    /// bundle's decoding is some milliseconds' work, so the loaders that run side by side take a frame each.
    /// </summary>
    protected static IEnumerable<Wait> FrameOfItsOwn()
    {
        while (HandedOverOn.Value == Clock.Frame)
            yield return Wait.NextFrame;
        HandedOverOn.Value = Clock.Frame;
    }

    /// <summary>
    /// Fetches a bundle that a scene cannot do without, and builds one of its templates. Until that works it offers
    /// the player to retry or quit.
    /// </summary>
    /// <param name="overFrames">
    /// Whether to decode the bundle over as many frames as it takes, and build the template on a frame of its own.
    /// </param>
    protected Routine FetchAndBuild(
        string name,
        HeldBundle hold,
        string templateName,
        Action<Node> handOver,
        string? streamedFrom = null,
        bool overFrames = false
    )
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                yield return Fetch(
                    name,
                    hold,
                    ExtractAllBundleFiles,
                    streamedFrom: streamedFrom,
                    decodeFirst: overFrames
                );
                if (hold.Bundle?.Find<Template>(templateName) is { } template)
                {
                    if (overFrames)
                        foreach (var wait in FrameOfItsOwn())
                            yield return wait;
                    handOver(template.Instantiate());
                    yield break;
                }
                if (hold.Bundle is not null)
                    Diagnostics.Report($"The bundle \"{name}\" has no template \"{templateName}\".");
                yield return StartRoutine(AskForRetry());
            }
        }
    }

    /// <summary>The templates that ship views, missions and battles all use; nothing to do while they are held.</summary>
    protected Routine FetchCommonGameplay(HeldBundle hold) =>
        hold.Bundle is null ? Fetch(BUNDLE_ID.AM_COMMON_GAME_PLAY, hold, RegisterTemplates, Pause) : StartRoutine([]);

    /// <summary>Loads officers through their own loader; see <see cref="OfficerAssetBundle.LoadAssetBundle"/>.</summary>
    protected static Wait LoadOfficers(params object?[] parameters)
    {
        OfficerAssetBundle officers = mainDriver.officerAssetDownloader;
        officers.bundleDownloaded = false;
        officers.LoadAssetBundle(parameters);
        return Wait.Until(() => officers.bundleDownloaded);
    }

    protected static void RegisterTemplates(Bundle bundle) => Registry.UpdatePrefabDatabase(bundle.All<Template>());

    protected static void DecodeAll(Bundle bundle) => bundle.All();

    protected static void Release(params HeldBundle[] holds) => Array.ForEach(holds, hold => hold.Release());

    private static Bundle? FindOpen(StructBundle link, HeldBundle hold) =>
        hold.Bundle is { } held && held.Name == link.bundleName ? held : Shared.GetBundle(link.bundleName);

    private static Bundle? OpenStreamed(string? folder, StructBundle link)
    {
        // The name is the server's, and must not lead out of the folder.
        if (
            folder is null
            || link.bundleName is not { } name
            || name.AsSpan().ContainsAny("/\\:")
            || name.Contains("..")
        )
            return null;
        return Bundle.Open(Path.Combine(Bundle.StreamingFolder, folder, name + StreamedExtension));
    }

    /// <summary>A failed request is not recorded, so that the bundle still counts as not downloaded.</summary>
    private static Bundle? Record(StructBundle link, BundleRequest request, HeldBundle hold)
    {
        if (request.Bundle is { } bundle)
            Shared.UpdateBundleDict(link, hold.IsShared ? bundle : null);
        else
            Diagnostics.Log($"The bundle \"{link.bundleName}\" cannot be fetched: {request.Error}");
        return request.Bundle;
    }

    private IEnumerable<Wait> AskForRetry()
    {
        bool retry = false;
        StartRoutine(RetryAlert(MainDriver.RETRY.None, () => retry = true));
        yield return Wait.Until(() => retry);
        mainDriver.CloseNoNetworkAlert();
    }
}
