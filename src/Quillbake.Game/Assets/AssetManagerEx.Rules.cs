namespace Quillbake.Game.Assets;

// What the Resources table decides: an asset's bundle, whether it is pooled, and when it leaves the pool.
public sealed partial class AssetManagerEx
{
    public const string NoBundle = "noBundle";

    /// <summary>Loads an asset from the first bundle that holds it and whose name contains <paramref name="assetBundleHead"/>.</summary>
    public void LoadAssetDefectbundle<T>(string assetName, string assetBundleHead, Action<T?>? action)
        where T : class => LoadAsset(assetName, GetDefectBundleName(assetName, assetBundleHead), action);

    public string GetDefectBundleName(string assetName, string bundleHead)
    {
        var rows = ResourcesCSVData.Get.mDataInfoList;
        if (rows.Find(row => row.asset_name == assetName && row.assetbundle_name.Contains(bundleHead)) is { } found)
        {
            return found.assetbundle_name;
        }

        if (rows.Count == 0)
        {
            DLog.LogError("GetDefectBundleName ResourcesCSVData.Get.mDataInfoList.Count == 0");
        }

        DLog.LogError($"GetDefectBundleName not find assetName = {assetName}: bundleHead = {bundleHead}");
        return NoBundle;
    }

    /// <summary>Loads an asset, pooling it unless its row says that it is used only once.</summary>
    public void LoadAssetConfigRule<T>(string assetName, string assetBundleName, Action<T?>? action)
        where T : class
    {
        if (FindRow(assetName, assetBundleName) is { } row)
        {
            LoadAsset(assetName, assetBundleName, action, saveInPool: row.isDestoryUseEnd != 1);
            return;
        }

        DLog.Log($"LoadAssetConfigRule ResourcesCSVData not find = {assetName} {assetBundleName}");
        action?.Invoke(null);
    }

    /// <summary>Drops the pooled assets that belong to one scene only, and reclaims their memory.</summary>
    public void ReleaseAssetSwitchScene()
    {
        foreach (var key in assetPool.Keys.ToList())
        {
            var names = key.Split(KeySeparator, 2);
            if (FindRow(names[1], names[0]) is not { } row)
            {
                DLog.Log("ReleaseAssetSwitchScene ResourcesCSVData not find = " + key);
            }
            else if (row.isSwitchSceneDestory == 1)
            {
                ReleaseAsset(row.asset_name, row.assetbundle_name);
            }
        }

        Bundle.UnloadUnused();
        GC.Collect();
    }

    private static ResourcesCSVDataInfo? FindRow(string assetName, string assetBundleName) =>
        ResourcesCSVData.Get.Find(row => row.asset_name == assetName && row.assetbundle_name == assetBundleName);
}
