namespace Quillbake.Game.Assets;

/// <summary>
/// Answers requests for assets by name and bundle, and pools what it has loaded. A callback runs inside the call for a
/// pooled asset and otherwise when the load ends; it gets null when there is no such asset.
/// </summary>
public sealed partial class AssetManagerEx : TSingleton<AssetManagerEx>
{
    private const char KeySeparator = '#';

    private readonly Dictionary<string, object> assetPool = [];

    // In both maps the value says whether a preload has already taken the bundle up.

    /// <summary>Bundles whose assets are never pooled.</summary>
    private readonly Dictionary<string, bool> m_staticDataBundle = new() { ["configdata"] = false };

    /// <summary>Bundles that are never closed.</summary>
    private readonly Dictionary<string, bool> m_staticNFreeBundle = new() { ["font"] = false, ["fontnumbers"] = false, ["video/music"] = false };

    private AssetManagerEx()
    {
    }

    public static string Key(string assetName, string assetBundleName) => assetBundleName + KeySeparator + assetName;

    public void LoadAsset<T>(string assetName, string assetBundleName, Action<T?>? action, bool saveInPool = true)
        where T : class
    {
        if (string.IsNullOrEmpty(assetName) || string.IsNullOrEmpty(assetBundleName))
        {
            DLog.LogError($"load assetName or assetBundleName is null{assetName} {assetBundleName}");
            action?.Invoke(null);
            return;
        }

        var key = Key(assetName, assetBundleName);
        if (assetPool.TryGetValue(key, out var pooled))
        {
            action?.Invoke(As<T>(pooled));
            return;
        }

        UnionLoader.Init();
        UnionLoader.LoadAssetAsync<T>(assetBundleName, assetName, OnLoaded, m_staticNFreeBundle.ContainsKey(assetBundleName));

        void OnLoaded(T? asset)
        {
            if (asset is null)
            {
                DLog.LogError($"load [{assetName}] in bundle [{assetBundleName}] is not exist!");
            }
            else if (saveInPool && !m_staticDataBundle.ContainsKey(assetBundleName))
            {
                assetPool.TryAdd(key, asset);
            }

            action?.Invoke(asset);
        }
    }

    /// <summary>Reads a preloaded asset from the pool, and throws for any other.</summary>
    public T? LoadAsset<T>(string assetName, string assetBundleName)
        where T : class =>
        assetPool.TryGetValue(Key(assetName, assetBundleName), out var pooled)
            ? As<T>(pooled)
            : throw new KeyNotFoundException($"load asset [{assetName}] in bundle [{assetBundleName}] is not int preloaded list");

    public bool IsPooled(string assetName, string assetBundleName) => assetPool.ContainsKey(Key(assetName, assetBundleName));

    /// <summary>Pools an asset that no bundle holds, as tests do with their own templates.</summary>
    internal void AddToPool(string assetName, string assetBundleName, object asset) => assetPool.Add(Key(assetName, assetBundleName), asset);

    /// <summary>Drops an asset from the pool; whoever still holds it can go on using it.</summary>
    public void ReleaseAsset(string assetName, string assetBundleName) => assetPool.Remove(Key(assetName, assetBundleName));

    /// <summary>Keeps bundles open until <see cref="OnSceenLoaded"/>.</summary>
    public void BeforeSeceneLoad() => AssetLoader.IsFreeImmediately = false;

    public void OnSceenLoaded()
    {
        AssetLoader.IsFreeImmediately = true;
        AssetLoader.FreeBundles();
    }

    /// <summary>A picture is pooled once, and answers both as a texture and as a sprite.</summary>
    private static T? As<T>(object pooled)
        where T : class => pooled switch
        {
            T asset => asset,
            Texture texture => new Sprite(texture) as T,
            Sprite sprite => sprite.Texture as T,
            _ => null,
        };
}
