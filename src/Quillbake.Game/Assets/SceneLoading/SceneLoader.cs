namespace Quillbake.Game.Assets.SceneLoading;

/// <summary>
/// Describes a scene switch: the scene, and what to preload after it. Its hooks run in this order: <see cref="Init"/> at creation,
/// <see cref="Go"/>, <see cref="StartLoadScene"/>, <see cref="OnScrenLoaded"/>, <see cref="StartLoadBundle"/>, <see cref="OnAllLoaded"/>,
/// and <see cref="Release"/> when the next switch replaces it.
/// </summary>
public class SceneLoader
{
    private readonly List<string> bundles = [];
    private readonly Dictionary<string, string> bundleAssets = [];
    private float curProgress;

    public SceneLoader() => Init();

    public string sceneName { get; set; } = "";

    public string sceneBundleName { get; set; } = "";

    /// <summary>The bundles to preload, in order.</summary>
    public IReadOnlyList<string> Bundles => bundles;

    public bool isMulity { get; protected set; }

    /// <summary>The share of the bar that the current phase fills.</summary>
    protected float progressSplitValue { get; set; } = 0.5f;

    public void AddBundle(string bundleName)
    {
        if (!AppController.IsDevelopment && !bundles.Contains(bundleName))
        {
            bundles.Add(bundleName);
        }
    }

    public void AddBundleAsset(string assetName, string bundleName) => bundleAssets.TryAdd(assetName, bundleName);

    public virtual void Go() => StartLoadScene();

    public virtual void OnAllLoaded()
    {
        AssetManagerEx.Get.OnSceenLoaded();
        RefreshQualityEffect();
    }

    public virtual void Release()
    {
    }

    /// <summary>Fills the lists. It runs inside the base constructor, before a derived class's own.</summary>
    protected virtual void Init()
    {
    }

    protected virtual void StartLoadScene() => LoadScene(sceneName, sceneBundleName, isAdditive: false);

    /// <summary>Receives the progress of the current phase, from 0 to 1.</summary>
    protected virtual void OnLoadProgress(float progress)
    {
        var overall = curProgress + (progressSplitValue * progress);
        if (progress >= 1)
        {
            curProgress = overall;
        }

        GameSceneManager.Get.OnLoadBundleProgress(overall);
    }

    protected virtual void OnScrenLoaded()
    {
        progressSplitValue = 1 - curProgress;
        StartLoadBundle();
    }

    protected virtual void StartLoadBundle()
    {
        var assets = AssetManagerEx.Get;
        bundles.ForEach(assets.AddAssetBundleRequest);
        foreach (var (asset, bundle) in bundleAssets)
        {
            assets.AddAssetBundleRequest(asset, bundle);
        }

        assets.GO(OnLoadProgress);
    }

    protected virtual void RefreshQualityEffect()
    {
    }

    protected void LoadScene(string name, string bundleName, bool isAdditive)
    {
        GameSceneManager.Get.Run(Follow(UnionLoader.LoadLevelAsync(bundleName, name, isAdditive)));

        IEnumerator<Wait> Follow(FAsyncOperation? operation)
        {
            while (operation is { isDone: false })
            {
                // Only the report below may say 1, which closes the phase.
                OnLoadProgress(Math.Min(operation.progress, MathF.BitDecrement(1)));
                yield return Wait.Frame;
            }

            if (operation is { HasFailed: false })
            {
                OnLoadProgress(1);
                OnScrenLoaded();
            }
            else
            {
                GameSceneManager.Get.ReportFailedStart(bundleName);
            }
        }
    }
}
