/*
 * Sends requests for assets, levels and shaders to local resources in development and to
 * AssetBundleController otherwise, checking AppController.IsDevelopment on each call and never
 * asking AssetManagerEx for a pooled copy.
 */
namespace Quillbake.Game.Assets;

// The routes into the bundle queue.
public sealed partial class AssetManager
{
    public void LoadAssetAsync(string assetName, string assetBundleName, Action<object?>? onCompleted)
    {
        DLog.Log($"#AssetManager::LoadAssetAsync, asset name: {assetName}, asset bundle name: {assetBundleName}");
        if (AppController.IsDevelopment)
        {
            // The bundle's name plays no part here: the asset is looked up by its name under this
            // prefix.
            LoadAssetAsyneResources("assetsbundles/", assetName, onCompleted);
            return;
        }

        var request = AssetBundleController.Get.LoadAssetAsync(assetBundleName, GeneralUtils.GetFileName(assetName));
        ConditionAction(request.IsDone, () => onCompleted?.Invoke(request.AssetObject));
    }

    public void LoadLevel(string sceneName, string sceneBundleName)
    {
        if (AppController.IsDevelopment)
        {
            Scenes.Load(sceneName);
        }
        else
        {
            AssetBundleController.Get.LoadLevel(sceneBundleName, GeneralUtils.GetFileName(sceneName));
        }
    }

    /// <summary>
    /// Built-in shaders win in both modes; a name missing there gives null in development and is
    /// looked for in the bundles otherwise.
    /// </summary>
    public Shader? FindShader(string shaderName) =>
        BuiltInResources.FindShader(shaderName) ?? (AppController.IsDevelopment ? null : AssetBundleController.Get.FindShader(shaderName));

    public void LoadAllStaticShaders()
    {
        if (!AppController.IsDevelopment)
        {
            AssetBundleController.Get.LoadAllStaticShaders();
        }
    }
}
