namespace Quillbake.Game.Assets.SceneLoading;

/// <summary>Loads several scenes: the first replaces what is loaded and the others are added to it.</summary>
public abstract class MulitySceneLoader : SceneLoader
{
    private List<sSceneInfo> m_scenes = [];
    private int index;

    protected abstract List<sSceneInfo> InitScenes();

    protected override void Init()
    {
        base.Init();
        isMulity = true;
        m_scenes = InitScenes();
        progressSplitValue = 1f / (m_scenes.Count + 1);
    }

    protected override void StartLoadScene() => LoadScene(0, isAdd: false);

    protected override void OnScrenLoaded()
    {
        if (++index >= m_scenes.Count)
        {
            base.OnScrenLoaded();
            return;
        }

        progressSplitValue = m_scenes[index].rate;
        LoadScene(index, isAdd: true);
    }

    private void LoadScene(int sceneIndex, bool isAdd) => LoadScene(m_scenes[sceneIndex].name, m_scenes[sceneIndex].bundleName, isAdd);

    /// <summary>A scene, its bundle, and its share of the bar.</summary>
    public readonly record struct sSceneInfo(string name, string bundleName, float rate)
    {
        public string bundleName { get; } = bundleName.ToLowerInvariant();
    }
}
