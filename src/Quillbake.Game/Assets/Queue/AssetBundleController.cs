namespace Quillbake.Game.Assets.Queue;

/// <summary>
/// A bundle manager for callers that open and close bundles themselves, with variants and shared shaders. It serves a
/// queue of requests one at a time and a parallel list every frame. The game's own loads go through <see cref="AssetLoader"/>.
/// </summary>
public sealed partial class AssetBundleController : GlobalComponentSingleton<AssetBundleController>
{
    private const float SimulatedRequestSeconds = 0.01f;

    private readonly List<AssetRequest> assetRequests = [];
    private readonly List<AssetRequest> assetAsyncRequest = [];
    private AssetBundleManifestEx? manifestRoot;

    public int TotalCount { get; private set; }

    public int FinishedCount { get; private set; }

    /// <summary>Variant names, the most preferred first; one list for the whole program.</summary>
    public static List<string> activeVariants { get; set; } = [];

    public void AddAssetRequest(AssetRequest? request)
    {
        if (request is not null)
        {
            assetRequests.Add(request);
        }
    }

    public void AddAsyncAssetRequest(AssetRequest request) => assetAsyncRequest.Add(request);

    public void AddAssetBundleManifestRequest(string manifestName)
    {
        AssertNoManifest();
        AddAssetRequest(new AssetBundleManifestRequest(manifestName));
    }

    public void AddDownloadedAssetBundleManifest(string manifestName, AssetBundleManifestEx manifest)
    {
        AssertNoManifest();
        manifestRoot = manifest;
    }

    /// <summary>Queues a bundle and, unless it is itself a dependency, its dependencies.</summary>
    public void AddAssetBundleRequest(string assetBundleName, bool isDependencies = false)
    {
        if (GetLoadedAssetBundle(assetBundleName) is { } open)
        {
            if (!IsStatic(assetBundleName))
            {
                open.Retain();
            }

            DLog.LogWarning($"#AssetBundleController::AddAssetBundleRequest, asset bundle {assetBundleName} is already downloaded!");
            return;
        }

        if (assetRequests.Exists(request => GeneralUtils.IsStringEqual(request.Name, assetBundleName)))
        {
            return;
        }

        DLog.Log($"#AssetBundleController::AddAssetBundleRequest, asset bundle {assetBundleName} is added to download queue!");
        var name = RemapVariantName(assetBundleName);
        AddAssetRequest(new AssetBundleRequest_(name));
        if (!isDependencies)
        {
            CollectDependencies(name);
        }
    }

    /// <summary>The best variant ("ui.hd") of a bundle ("ui"), or the name itself when it has none.</summary>
    public string RemapVariantName(string assetBundleName)
    {
        if (AppController.IsDevelopment)
        {
            return assetBundleName;
        }

        var manifest = GeneralUtils.Assert(manifestRoot, "#AssetBundleController::RemapVariantName, manifest is invalid!");
        var baseName = GeneralUtils.RemoveFileNameExtension(assetBundleName);
        var best = manifest.GetAllAssetBundlesWithVariant().Where(name => GeneralUtils.RemoveFileNameExtension(name) == baseName).MinBy(Rank);
        if (best is not null && Rank(best) == int.MaxValue)
        {
            DLog.LogWarning("Ambigious asset bundle variant chosen because there was no matching active variant: " + best);
        }

        return best ?? assetBundleName;

        int Rank(string name) => activeVariants.IndexOf(name[(name.IndexOf('.') + 1)..]) is >= 0 and var rank ? rank : int.MaxValue;
    }

    /// <summary>Serves the queue and then reports the share of its requests that finished.</summary>
    public void Go(Action<float>? completedAction)
    {
        TotalCount = assetRequests.Count;
        FinishedCount = 0;
        Run(ServeQueue(completedAction));
    }

    /// <summary>Adds a bundle to the parallel list unless it is open or already there.</summary>
    internal void OpenInParallel(string assetBundleName)
    {
        if (GetLoadedAssetBundle(assetBundleName) is null
            && !assetAsyncRequest.Exists(request => request is AssetBundleRequest_ && request.Name == assetBundleName))
        {
            AddAsyncAssetRequest(new AssetBundleRequest_(assetBundleName));
        }
    }

    protected override void OnUpdate()
    {
        // Requests that join during the pass wait for the next frame.
        for (int i = 0, left = assetAsyncRequest.Count; left > 0; left--)
        {
            var request = assetAsyncRequest[i];
            StartOnce(request);
            request.Update();
            if (request.IsDone())
            {
                assetAsyncRequest.RemoveAt(i);
                request.VisitAsset(this);
            }
            else
            {
                i++;
            }
        }
    }

    private static void StartOnce(AssetRequest request)
    {
        if (!request.IsStarted)
        {
            request.Start();
        }
    }

    private void AssertNoManifest() =>
        GeneralUtils.Assert(manifestRoot is null, "#AssetBundleController::AddDownloadedAssetBundleManifest, duplicated!");

    private IEnumerator<Wait> ServeQueue(Action<float>? completedListener)
    {
        while (assetRequests is [var request, ..])
        {
            if (AppController.IsDevelopment && request.CanDoSimulation())
            {
                FinishHead();
                yield return Wait.Seconds(SimulatedRequestSeconds);
                continue;
            }

            StartOnce(request);
            if (request.IsDone())
            {
                FinishHead();
                request.VisitAsset(this);
            }

            yield return Wait.EndOfFrame;
        }

        completedListener?.Invoke(TotalCount == 0 ? 1 : FinishedCount / (float)TotalCount);
    }

    private void FinishHead()
    {
        FinishedCount++;
        assetRequests.RemoveAt(0);
    }
}
