/*
 * Performs a scene load that AssetLoader registers under the scene's name and runs as a routine.
 * The constructor takes a hold on the bundle's entry, and AsyncRoution gives it back through
 * AssetLoader.Release as its last step, after success and failure alike.
 */
namespace Quillbake.Game.Assets.Loading;

/// <summary>Loads a scene from a bundle: the first half of its progress is the bundle opening, the second the scene.</summary>
internal sealed class NormalLevelLoadOperation : FAsyncOperation
{
    private readonly CachedRequest m_Request;
    /// <summary>
    /// Kept from the start because the entry drops its own reference to the request when the bundle
    /// closes.
    /// </summary>
    private readonly LoadRequest<Bundle>? m_BundleRequest;
    private readonly string m_BundleName;
    private readonly string m_SceneName;
    private readonly bool m_IsAdditive;
    private LoadRequest<Node[]>? m_SceneRequest;
    private bool isFinished;

    public NormalLevelLoadOperation(CachedRequest request, string sceneName, bool isAdditive)
    {
        m_Request = request;
        m_BundleRequest = request.m_Request;
        m_BundleName = request.m_BundleName;
        m_SceneName = sceneName;
        m_IsAdditive = isAdditive;
        request.AddRef();
    }

    public override bool isDone => isFinished;

    /// <summary>
    /// A bundle 60% open gives 0.3, and a scene half loaded gives (1 + 0.5) / 2 = 0.75. Progress of
    /// the dependencies is not counted, though the routine waits for them.
    /// </summary>
    public override float progress => (m_SceneRequest is null ? m_BundleRequest?.Progress ?? 0 : 1 + m_SceneRequest.Progress) / 2;

    public override IEnumerator<Wait> AsyncRoution()
    {
        while (!m_Request.IsReady)
        {
            yield return Wait.Frame;
        }

        if (m_BundleRequest?.Result is not null)
        {
            m_SceneRequest = Scenes.LoadAsync(m_SceneName, m_IsAdditive);
            while (!m_SceneRequest.IsDone)
            {
                yield return Wait.Frame;
            }
        }

        HasFailed = m_SceneRequest?.Result is null;
        if (HasFailed)
        {
            DLog.LogError($"Fail to load scene bundle:[{m_BundleName}] scene:[{m_SceneName}]");
        }

        isFinished = true;
        AssetLoader.Release(m_Request);
    }
}
