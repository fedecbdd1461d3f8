/*
 * Keeps the table of open bundles and decides when each is closed. A finished bundle request
 * registers its bundle here, the load methods read from it, and the unload methods give up holds
 * until the last one closes it. CollectDependencies records what a bundle needs, and
 * UnloadDependencies later consumes that record, so the two must stay in step.
 */
namespace Quillbake.Game.Assets.Queue;

// The open bundles: reading from them and releasing them.
public sealed partial class AssetBundleController
{
    private const string ShaderBundle = "sharedbundles/shader";

    /// <summary>
    /// AddAssetBundleRequest takes no extra hold on these, and both UnloadAssetBundles and
    /// UnloadDependencies pass over them.
    /// </summary>
    private static readonly string[] StaticBundles =
        [ShaderBundle, "sharedbundles/font", "scene/loading", "uis/loading.assetbundle", "uis/common.assetbundle", "atlas/common", "uicommon"];

    private readonly Dictionary<string, string[]> dependenciesInfo = [];
    /// <summary>
    /// Counts the recorded dependents of each dependency. An entry exists only while its count is
    /// at least 1, because UnloadAssetBundles tests for the key and not the number.
    /// </summary>
    private readonly Dictionary<string, int> dependenciesRef = [];
    /// <summary>
    /// Keyed by the name the request carried, which is "ui.hd" once RemapVariantName has picked
    /// that variant for "ui".
    /// </summary>
    private readonly Dictionary<string, AssetBundleEx> loadedAssetBundles = [];
    private readonly Dictionary<string, Shader> staticShaders = [];

    /// <summary>Whether a bundle is one of those that are never counted or released.</summary>
    public bool IsStatic(string? assetBundleName) => Array.Exists(StaticBundles, name => GeneralUtils.IsStringEqual(name, assetBundleName));

    /// <summary>
    /// Null means not registered. A wrapper can still hold no native bundle, when its file did not
    /// open.
    /// </summary>
    public AssetBundleEx? GetLoadedAssetBundle(string assetBundleName) => loadedAssetBundles.GetValueOrDefault(assetBundleName);

    public List<Bundle> GetNativeLoadedAssetBundles() => [.. loadedAssetBundles.Values.Select(bundle => bundle.NativeAssetBundle).OfType<Bundle>()];

    public void AddDownloadedAssetBundle(string assetBundleName, AssetBundleEx assetBundle)
    {
        // The registration itself happens inside the assertion's argument, so dropping the
        // assertion would drop the bundle too.
        GeneralUtils.Assert(loadedAssetBundles.TryAdd(assetBundleName, assetBundle), "#AssetBundleController::AddDownloadedAssetBundle, duplicated!");
        DLog.Log($"#AssetBundleController::AddDownloadedAssetBundle, asset bundle: {assetBundleName} is loaded!");
    }

    /// <summary>Queues a bundle's dependencies and records them for <see cref="UnloadAssetBundle"/>.</summary>
    public void CollectDependencies(string assetBundleName)
    {
        // Without a manifest the bundle counts as having no dependencies.
        var dependencies = manifestRoot?.GetAllDependencies(assetBundleName) ?? [];
        foreach (var dependency in dependencies)
        {
            // The flag keeps the dependency from collecting dependencies of its own.
            AddAssetBundleRequest(dependency, isDependencies: true);
            // Two bundles that share a dependency bring it to 2; unloading one leaves 1, and
            // unloading the other removes the entry.
            dependenciesRef[dependency] = dependenciesRef.GetValueOrDefault(dependency) + 1;
        }

        if (dependencies.Length > 0 && !dependenciesInfo.TryAdd(assetBundleName, dependencies))
        {
            DLog.LogWarning("#AssetBundleController::CollectDependencies, dependency collect again!");
        }
    }

    public object? LoadAsset(string assetBundleName, string assetName) => Loaded(assetBundleName, "LoadAsset").LoadAsset(assetName);

    public T? LoadAsset<T>(string assetBundleName, string assetName)
        where T : class => Loaded(assetBundleName, "LoadAsset").LoadAsset<T>(assetName);

    public T[] LoadAll<T>(string assetBundleName)
        where T : class => Loaded(assetBundleName, "LoadAll").LoadAll<T>();

    /// <summary>
    /// Returns at once; OnUpdate fills the request over later frames, so poll IsDone before reading
    /// AssetObject. A bundle that is not open is opened without its dependencies.
    /// </summary>
    public AssetAsyncRequest LoadAssetAsync(string assetBundleName, string assetName)
    {
        var request = new AssetAsyncRequest(assetBundleName, assetName);
        AddAsyncAssetRequest(request);
        return request;
    }

    public void LoadLevel(string assetBundleName, string assetName)
    {
        Loaded(assetBundleName, "LoadLevel");
        Scenes.Load(assetName);
    }

    public LoadRequest<Node[]> LoadLevelAsync(string assetBundleName, string levelName, bool isAdditive) => Scenes.LoadAsync(levelName, isAdditive);

    /// <summary>
    /// The shader bundle must be open already. When two shaders share a name, the first one stays.
    /// </summary>
    public void LoadAllStaticShaders()
    {
        foreach (var shader in LoadAll<Shader>(ShaderBundle))
        {
            if (!staticShaders.TryAdd(shader.Name, shader))
            {
                DLog.LogError($"#AssetBundleController::LoadAllStaticShaders, shader {shader.Name} already exist!");
            }
        }
    }

    public Shader? FindShader(string shaderName) => staticShaders.GetValueOrDefault(shaderName);

    public void UnloadAssetBundle(string assetBundleName)
    {
        UnloadAssetBundleInternal(assetBundleName);
        UnloadDependencies(assetBundleName);
    }

    /// <summary>Releases every open bundle that is neither static nor a dependency of another.</summary>
    public void UnloadAssetBundles() =>
        loadedAssetBundles.Keys.Where(name => !IsStatic(name) && !dependenciesRef.ContainsKey(name)).ToList().ForEach(UnloadAssetBundle);

    private AssetBundleEx Loaded(string assetBundleName, string operation) =>
        GeneralUtils.Assert(GetLoadedAssetBundle(assetBundleName), $"AssetBundleController::{operation}, asset bundle {assetBundleName} is not loaded!");

    private void UnloadAssetBundleInternal(string name)
    {
        // A name that is not open yields null and is ignored; with two holds, the first call only
        // lowers the count.
        if (GetLoadedAssetBundle(name)?.Release() == true)
        {
            loadedAssetBundles.Remove(name);
            DLog.Log($"#AssetBundleController::UnloadAssetBundleInternal, asset bundle: {name} is unloaded!");
        }
    }

    private void UnloadDependencies(string name)
    {
        // Taking the record out means a repeated unload of the same bundle finds nothing more to
        // release.
        dependenciesInfo.Remove(name, out var dependencies);
        foreach (var dependency in (dependencies ?? []).Where(dependency => !IsStatic(dependency)))
        {
            UnloadAssetBundleInternal(dependency);
            if (dependenciesRef.Remove(dependency, out var dependents) && dependents > 1)
            {
                dependenciesRef[dependency] = dependents - 1;
            }
        }
    }
}
