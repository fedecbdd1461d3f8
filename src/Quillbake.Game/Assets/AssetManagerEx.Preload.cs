namespace Quillbake.Game.Assets;

// Filling the pool behind the loading screen.
public sealed partial class AssetManagerEx
{
    private readonly List<string> preLoadAssets = [];

    /// <summary>Single assets to preload, each with its bundle.</summary>
    private readonly Dictionary<string, string> preLoadBundleAssets = [];

    /// <summary>Asks the next <see cref="GO"/> for every asset of a bundle that the Resources table marks for preloading.</summary>
    public void AddAssetBundleRequest(string assetbundleName)
    {
        if (!preLoadAssets.Contains(assetbundleName) && !m_staticDataBundle.GetValueOrDefault(assetbundleName))
        {
            preLoadAssets.Add(assetbundleName);
        }
    }

    /// <summary>Asks for one more asset. It waits for a preload that also has a whole bundle to load.</summary>
    public void AddAssetBundleRequest(string assetName, string assetbundleName)
    {
        if (!m_staticDataBundle.GetValueOrDefault(assetbundleName))
        {
            preLoadBundleAssets.TryAdd(assetName, assetbundleName);
        }
    }

    /// <summary>Runs the requested preloads, reporting their progress each frame and 1 exactly once.</summary>
    public void GO(Action<float>? actionProgress) => AppController.Get.Run(Preload(actionProgress));

    /// <summary>Marks a bundle as taken up; false if it is preloaded only once and that has happened.</summary>
    private static bool TakeUp(Dictionary<string, bool> onceOnly, string bundle) =>
        !onceOnly.TryGetValue(bundle, out var isTaken) || (!isTaken && (onceOnly[bundle] = true));

    private IEnumerator<Wait> Preload(Action<float>? actionProgress)
    {
        var rows = preLoadAssets.Count > 0 ? TakeRequestedRows() : [];
        var pending = 0;
        foreach (var row in rows.Where(row => row.isPreLoad == 1))
        {
            pending++;
            LoadAsset<object>(row.asset_name, row.assetbundle_name, _ => pending--);
        }

        while (pending > 0)
        {
            actionProgress?.Invoke((rows.Count - pending) / (float)rows.Count);
            yield return Wait.Frame;
        }

        actionProgress?.Invoke(1);
    }

    private List<ResourcesCSVDataInfo> TakeRequestedRows()
    {
        foreach (var (asset, bundle) in preLoadBundleAssets)
        {
            AddAssetBundleRequest(bundle);
            CsvDataManager.Get.GetResourcesInfos(bundle)?.Find(row => row.asset_name == asset)?.isPreLoad = 1;
        }

        var rows = new List<ResourcesCSVDataInfo>();
        foreach (var bundle in preLoadAssets.Where(bundle => TakeUp(m_staticDataBundle, bundle) && TakeUp(m_staticNFreeBundle, bundle)))
        {
            if (CsvDataManager.Get.GetResourcesInfos(bundle) is { } bundleRows)
            {
                rows.AddRange(bundleRows);
            }
            else
            {
                DLog.Log($"not found bundle {bundle} in Resources config");
            }
        }

        preLoadBundleAssets.Clear();
        preLoadAssets.Clear();
        return rows;
    }
}
