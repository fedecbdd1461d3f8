namespace Quillbake.Game.Assets.Queue;

/// <summary>An open bundle with a count of its holders, which starts at 1.</summary>
public sealed class AssetBundleEx : Base
{
    private int referenceCount;

    /// <summary>Null when the file did not open, and after the last release.</summary>
    public Bundle? NativeAssetBundle { get; private set; }

    public static AssetBundleEx Create(Bundle? bundle)
    {
        var wrapper = new AssetBundleEx();
        wrapper.Init(bundle);
        return wrapper;
    }

    public void Init(Bundle? bundle) => (NativeAssetBundle, referenceCount) = (bundle, 1);

    public void Retain() => referenceCount++;

    /// <summary>True when this was the last hold and the bundle is now closed.</summary>
    public bool Release()
    {
        if (--referenceCount > 0)
        {
            return false;
        }

        NativeAssetBundle?.Close();
        NativeAssetBundle = null;
        return true;
    }

    public object? LoadAsset(string name) => Open("LoadAsset").Load<object>(name);

    public T? LoadAsset<T>(string name)
        where T : class => Open("LoadAsset<T>").Load<T>(name);

    public T[] LoadAll<T>()
        where T : class => [.. Open("LoadAll<T>").LoadAll<T>()];

    public LoadRequest<object> LoadAssetAsync(string name) => Open("LoadAssetAsync").LoadAsync<object>(name);

    private Bundle Open(string operation) => GeneralUtils.Assert(NativeAssetBundle, $"#AssetBundleEx::{operation}, asset bundle is invalid!");
}
