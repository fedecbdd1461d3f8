namespace Quillbake.Game.Assets;

/// <summary>The facade over <see cref="AssetManagerEx"/>, the built-in resources and the <see cref="AssetBundleController"/>.</summary>
public sealed partial class AssetManager : GlobalComponentSingleton<AssetManager>
{
    /// <summary>Loads and pools an asset. Unlike everywhere else, the bundle's name comes first.</summary>
    public void LoadAssetAsync<T>(string assetbundleName, string assetName, Action<T?>? callback)
        where T : class => AssetManagerEx.Get.LoadAsset(assetName, assetbundleName, callback);

    /// <summary>Reads a preloaded asset from the pool. Development mode preloads nothing and gets null.</summary>
    public T? LoadAsset<T>(string assetName, string assetBundleName)
        where T : class => AppController.IsDevelopment ? null : AssetManagerEx.Get.LoadAsset<T>(assetName, assetBundleName);

    public object? LoadAsset(string assetName, string assetBundleName) => LoadAsset<object>(assetName, assetBundleName);

    /// <summary>Loads from the built-in resources, which are neither bundled nor pooled.</summary>
    public void LoadAssetAsyneResources<T>(string Path, string assetName, Action<T?>? callback)
        where T : class => When(BuiltInResources.LoadAsync<T>(Path + assetName), callback);

    /// <summary>Loads from one bundle file without its dependencies; <paramref name="callBundle"/> then owns the open bundle.</summary>
    public void LoadAssetAsyncUnDepdens<T>(string assetbundleName, string assetName, Action<T?>? callback, Action<Bundle?>? callBundle)
        where T : class =>
        When(Bundle.OpenAsync(Path.Join(SharedGlobalConstants.assetloadPath, assetbundleName)), bundle =>
            When(bundle?.LoadAsync<T>(assetName), asset =>
            {
                callback?.Invoke(asset);
                callBundle?.Invoke(bundle);
            }));

    public T? LoadAssetFromLocal<T>(string assetName)
        where T : class => BuiltInResources.Load<T>(assetName);

    public object? LoadAssetFromLocal(string assetName) => LoadAssetFromLocal<object>(assetName);

    public void AlertAssetLoadingFailed(string assetName, string assetBundleName) =>
        DLog.LogWarning($"#AssetManager::AlertAssetLoadingFailed, asset: {assetName} in assetbundle: {assetBundleName} is not found!");

    /// <summary>Answers the platform's request for an atlas that a template names but does not hold.</summary>
    public void OnAtlasLoad(string tag, Action<Atlas?> action)
    {
        if (UIAtlasHandler.Get.GetAtlas(tag) is { } cached)
        {
            action(cached);
        }
        else
        {
            AssetManagerEx.Get.LoadAssetDefectbundle(tag, "atlas", action);
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Atlas.Requested += OnAtlasLoad;
    }

    protected override void OnRelease()
    {
        Atlas.Requested -= OnAtlasLoad;
        base.OnRelease();
    }

    private void When<T>(LoadRequest<T>? request, Action<T?>? callback)
        where T : class => ConditionAction(() => request?.IsDone ?? true, () => callback?.Invoke(request?.Result));
}
