namespace Quillbake.Game.Assets.Loading;

/// <summary>An open or opening bundle, counted by the loads that run on it and the bundles that depend on it.</summary>
public sealed class CachedRequest
{
    private int m_RefCount;

    internal CachedRequest(string bundleName, bool isStatic, LoadRequest<Bundle> request, List<CachedRequest> depends)
    {
        m_BundleName = bundleName;
        m_IsStatic = isStatic;
        m_Request = request;
        m_Depends = depends;
        depends.ForEach(dependency => dependency.AddRef());
    }

    public string m_BundleName { get; }

    /// <summary>The bundle is never closed.</summary>
    public bool m_IsStatic { get; }

    /// <summary>The opening of the bundle's file; null once the bundle is closed.</summary>
    public LoadRequest<Bundle>? m_Request { get; private set; }

    /// <summary>Every dependency, in the manifest's order; emptied when the bundle first gives up its holds.</summary>
    public List<CachedRequest> m_Depends { get; }

    public List<CachedRequest> Depends => m_Depends;

    /// <summary>The latest load of each asset or scene of this bundle.</summary>
    internal Dictionary<string, FAsyncOperation> m_AssetLoadOperations { get; } = [];

    /// <summary>The files of the bundle and of all its dependencies have opened, or failed to.</summary>
    internal bool IsReady => m_Request is not { IsDone: false } && m_Depends.TrueForAll(dependency => dependency.IsReady);

    public void AddRef() => m_RefCount++;

    /// <summary>Gives up one hold. The first call also gives up the holds on the dependencies; the last closes the bundle.</summary>
    public void Free()
    {
        if (m_IsStatic || m_Request is null)
        {
            return;
        }

        m_Depends.ForEach(dependency => dependency.Free());
        m_Depends.Clear();
        if (--m_RefCount <= 0)
        {
            m_Request.Result?.Close();
            m_Request = null;
            AssetLoader.Forget(this);
        }
    }
}
