// STANDIN
namespace Quillbake.Game.Assets;

public sealed class AssetManager : TSingleton<AssetManager>
{
    public void LoadAssetAsync<T>(string assetbundleName, string assetName, Action<T?>? callback) where T : class => callback?.Invoke(null);

    public T? LoadAsset<T>(string assetName, string assetBundleName) where T : class => null;
}
