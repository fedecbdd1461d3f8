namespace Quillbake.Game.Assets.Loading;

/// <summary>
/// Opens bundles with their dependencies, loads assets and scenes from them, and closes each bundle when its last load
/// is done. The component itself only hosts the loads' routines.
/// </summary>
public class AssetLoader : Component
{
    /// <summary>False during a scene load, whose many preloads would otherwise open and close the same bundles over and over.</summary>
    public static bool IsFreeImmediately { get => Shared.IsFreeImmediately; set => Shared.IsFreeImmediately = value; }

    /// <summary>The names of the bundles that are open or opening.</summary>
    public static IReadOnlyCollection<string> OpenBundles => Shared.m_CachedRequests.Keys;

    private static State Shared => Engine.Current.Local<State>();

    public static void _Init_(string platform)
    {
        if (Shared._Inited_ == platform)
        {
            return;
        }

        Shared._Inited_ = platform;
        if (platform == "Editor")
        {
            return;
        }

        var host = Node.Create("__Loader__");
        World.Keep(host);
        Shared.m_LoaderHost = host.Add<AssetLoader>();
        if (SharedGlobalConstants.assetloadPath.Length == 0)
        {
            SharedGlobalConstants.assetloadPath = GeneralUtils.PackagedPath;
        }

        var manifestBundle = Bundle.Open(GetAssetPath(platform.EndsWith("Windows") ? "StandaloneWindows" : platform));
        Shared.m_AssetBundleManifest = manifestBundle?.Load<BundleManifest>(BundleManifest.AssetName);
        manifestBundle?.Close();
    }

    /// <summary>The file of a bundle: the installed one if there is one, else the packaged one.</summary>
    public static string GetAssetPath(string name)
    {
        var installed = Path.Join(SharedGlobalConstants.assetloadPath, name);
        return File.Exists(installed) ? installed : GeneralUtils.PackagedPath + name;
    }

    /// <summary>Finds a bundle's entry, or starts opening the bundle after its dependencies.</summary>
    public static CachedRequest _LoadAssetBundle(string bundleName, bool isStatic) => Open(bundleName, isStatic, []);

    /// <summary>Loads an asset, joining a load of the same asset that is still under way.</summary>
    public static FAsyncOperation _LoadAssetAsync<T>(string assetBundleName, string assetName, Action<T?>? onAssetLoaded, bool isStatic)
        where T : class
    {
        var entry = _LoadAssetBundle(assetBundleName, isStatic);
        switch (entry.m_AssetLoadOperations.GetValueOrDefault(assetName))
        {
            case NormalAssetLoadOperation<T> { isDone: false } running:
                running.OnAssetLoaded += onAssetLoaded;
                return running;
            case not (null or NormalAssetLoadOperation<T>):
                DLog.Log($"_LoadAssetAsync error reload------{assetBundleName} {assetName}");
                break;
        }

        var operation = new NormalAssetLoadOperation<T>(entry, assetName);
        operation.OnAssetLoaded += onAssetLoaded;
        return Start(entry, assetName, operation);
    }

    /// <summary>Loads a scene; null when the name is already being loaded as an asset.</summary>
    public static FAsyncOperation? _LoadLevelAsync(string assetBundleName, string levelName, bool isAdditive)
    {
        var entry = _LoadAssetBundle(assetBundleName, isStatic: false);
        return entry.m_AssetLoadOperations.TryGetValue(levelName, out var existing)
            ? existing as NormalLevelLoadOperation
            : Start(entry, levelName, new NormalLevelLoadOperation(entry, levelName, isAdditive));
    }

    /// <summary>Releases the loads that finished during a scene load, and forgets every bundle that is not static.</summary>
    public static void FreeBundles(List<string>? exceptList = null)
    {
        var waiting = Shared.m_waittingFreeList;
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            if (exceptList?.Contains(waiting[i].m_BundleName) != true)
            {
                waiting[i].Free();
                waiting.RemoveAt(i);
            }
        }

        Shared.m_CachedRequests = Shared.m_CachedRequests.Where(pair => pair.Value.m_IsStatic).ToDictionary();
    }

    /// <summary>Ends a finished load's hold on its bundle, now or after the scene load.</summary>
    internal static void Release(CachedRequest entry)
    {
        if (IsFreeImmediately)
        {
            entry.Free();
        }
        else
        {
            Shared.m_waittingFreeList.Add(entry);
        }
    }

    internal static void Forget(CachedRequest entry)
    {
        // An entry that FreeBundles forgot may have a successor under the same name.
        if (Shared.m_CachedRequests.GetValueOrDefault(entry.m_BundleName) == entry)
        {
            Shared.m_CachedRequests.Remove(entry.m_BundleName);
        }
    }

    private static CachedRequest Open(string bundleName, bool isStatic, HashSet<string> dependents)
    {
        if (Shared.m_CachedRequests.TryGetValue(bundleName, out var entry))
        {
            return entry;
        }

        // Leaving out the bundles that led here breaks any cycle in the manifest.
        dependents.Add(bundleName);
        var depends = (Shared.m_AssetBundleManifest?.AllDependencies(bundleName) ?? [])
            .Where(name => !dependents.Contains(name))
            .Select(name => Open(name, isStatic: false, dependents))
            .ToList();
        dependents.Remove(bundleName);
        return Shared.m_CachedRequests[bundleName] = new CachedRequest(bundleName, isStatic, Bundle.OpenAsync(GetAssetPath(bundleName)), depends);
    }

    private static FAsyncOperation Start(CachedRequest entry, string name, FAsyncOperation operation)
    {
        entry.m_AssetLoadOperations[name] = operation;
        GeneralUtils.Assert(Shared.m_LoaderHost, "The bundle loader is not initialised.").Run(operation.AsyncRoution());
        return operation;
    }

    private sealed class State
    {
        public readonly List<CachedRequest> m_waittingFreeList = [];
        public Dictionary<string, CachedRequest> m_CachedRequests = [];
        public BundleManifest? m_AssetBundleManifest;
        public bool IsFreeImmediately = true;
        public AssetLoader? m_LoaderHost;
        public string _Inited_ = "";
    }
}
