namespace Quillbake.Game.Assets.Loading;

/// <summary>Reads one asset as soon as its bundle is open and hands it to every request that joined, in their order.</summary>
internal sealed class NormalAssetLoadOperation<T> : FAsyncOperation
    where T : class
{
    private readonly CachedRequest m_Request;
    private readonly LoadRequest<Bundle>? m_BundleRequest;
    private readonly string m_BundleName;
    private readonly string m_AssetName;
    private bool isRead;

    public NormalAssetLoadOperation(CachedRequest request, string assetName)
    {
        m_Request = request;
        m_BundleRequest = request.m_Request;
        m_BundleName = request.m_BundleName;
        m_AssetName = assetName;
        request.AddRef();
    }

    /// <summary>The asset is read from the open bundle at once, so no request of its own is ever made.</summary>
    public LoadRequest<T>? m_AssetRequest { get; }

    public event Action<T?>? OnAssetLoaded;

    public override bool isDone => isRead;

    public override float progress => isRead ? 1 : 0;

    public override IEnumerator<Wait> AsyncRoution()
    {
        while (!m_Request.IsReady)
        {
            yield return Wait.Frame;
        }

        var bundle = m_BundleRequest?.Result;
        if (bundle is null)
        {
            DLog.LogError($"Fail to load asset bundle:[{m_BundleName}] asset:[{m_AssetName}]");
        }

        var asset = bundle?.Load<T>(m_AssetName);
        HasFailed = asset is null;
        isRead = true;
        foreach (var callback in Delegate.EnumerateInvocationList(OnAssetLoaded))
        {
            // One requester's failure must not cost the others their asset, nor keep the bundle open.
            Log.Guard(asset, callback);
        }

        OnAssetLoaded = null;
        AssetLoader.Release(m_Request);
    }
}
