// STANDIN
namespace Quillbake.Game.Assets;

public sealed class AssetManagerEx : TSingleton<AssetManagerEx>
{
    public void LoadAsset<T>(string assetName, string assetBundleName, Action<T?>? action, bool saveInPool = true) where T : class => action?.Invoke(null);

    public void LoadAssetDefectbundle<T>(string assetName, string assetBundleHead, Action<T?>? action) where T : class => action?.Invoke(null);
}
