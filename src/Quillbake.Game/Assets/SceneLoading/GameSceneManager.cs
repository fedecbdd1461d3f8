namespace Quillbake.Game.Assets.SceneLoading;

/// <summary>Switches scenes behind the loading screen, as a <see cref="SceneLoader"/> describes.</summary>
public sealed class GameSceneManager : GlobalComponentSingleton<GameSceneManager>
{
    private const string TableBundle = "configdata";

    private Texture? nextSprite;
    private int loadingImageId;
    private bool isOnManifestLoad;
    private bool isFirstDone;
    private bool isWaittingSceneLoad;
    private bool isUpdateDiscarded;

    /// <summary>The loader of the current or last switch; null before the first.</summary>
    public SceneLoader? loader { get; private set; }

    /// <summary>True from <see cref="Load"/> until the scene and its preloads are in.</summary>
    public bool isLoading { get; private set; }

    /// <summary>How many "Loading_page_N" pictures there are to take turns. With none, the poster always shows.</summary>
    public int loadingImageCount { get; set; }

    public LoadingScreen LoadingUI { get; private set; } = null!;

    private static bool HasTables => ResourcesCSVData.Get.mDataInfoList.Count > 0;

    /// <param name="loader">What to load.</param>
    /// <param name="callback">Runs at once, before the switch has begun.</param>
    public void Load(SceneLoader loader, Action? callback = null)
    {
        isLoading = true;
        Run(WaitForTables());
        this.loader?.Release();
        this.loader = loader;
        GameAudioManager.Get.StopAll();
        callback?.Invoke();
        ConditionAction(() => isOnManifestLoad, () => BeginSwitch(loader));
    }

    /// <summary>Runs an action once the configuration tables are there.</summary>
    public void ConfigLoad(Action onLoaded)
    {
        Run(WaitForTables());
        ConditionAction(() => isOnManifestLoad, onLoaded);
    }

    public void OnManifestLoad(float obj) => isOnManifestLoad = true;

    public void SetLoadingVisible(bool isVisible) => LoadingUI.IsVisible = isVisible;

    public void HideLoadingVisibleDelay(float delay) => RunAfter(delay, () => SetLoadingVisible(false));

    /// <summary>Receives the loader's overall progress, from 0 to 1.</summary>
    public void OnLoadBundleProgress(float progress)
    {
        LoadingUI.ShowProgress(progress);
        if (progress < 1 || !isWaittingSceneLoad || loader is not { } current)
        {
            return;
        }

        isWaittingSceneLoad = false;
        if (current.isMulity)
        {
            Run(FinishSeveralScenes(current));
        }
        else
        {
            Finish(current);
        }
    }

    /// <summary>Loads the next of the loading pictures, which take turns.</summary>
    public void LoadLogoImage(Action<Texture?>? callback)
    {
        loadingImageId = loadingImageId < loadingImageCount ? loadingImageId + 1 : 1;
        AssetManagerEx.Get.LoadAsset($"Loading_page_{loadingImageId}", "loadingimage", callback);
    }

    /// <summary>Tells the player that the game cannot start, and which file is to blame. An installed update is discarded.</summary>
    public void ReportFailedStart(string bundleName)
    {
        isUpdateDiscarded |= Installation.DiscardUpdate(bundleName);
        var advice = isUpdateDiscarded ? "The update was removed. Please start again." : "Please install the game again.";
        var message = $"Quillbake cannot start: its file \"{bundleName}\" is missing or damaged. {advice}";
        DLog.LogError(message);
        LoadingUI.ShowFailure(message);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (!IsGone)
        {
            var template = GeneralUtils.Assert(AssetManager.Get.LoadAssetFromLocal<Node>("LoadingUI"), "The loading screen is missing.");
            LoadingUI = new LoadingScreen(SceneUtils.CloneAsChild(template, Node)) { IsVisible = false };
        }
    }

    private IEnumerator<Wait> WaitForTables()
    {
        isOnManifestLoad = false;
        if (!HasTables)
        {
            // Loads answer in the order they were asked for, so every table has had its answer when this last one comes.
            var isAnswered = false;
            CsvDataManager.Get.fillAllBytes();
            AssetManagerEx.Get.LoadAsset<TextFile>(ResourcesCSVData.Get.Name, TableBundle, _ => isAnswered = true);
            yield return Wait.Until(() => isAnswered);
            CsvDataManager.Get.loadAllData();
        }

        isOnManifestLoad = HasTables;
        if (!isOnManifestLoad)
        {
            ReportFailedStart(TableBundle);
        }
    }

    private void BeginSwitch(SceneLoader next)
    {
        LoadingUI.Begin(nextSprite);
        if (loadingImageCount > 0)
        {
            LoadLogoImage(picture => nextSprite = picture);
        }

        isWaittingSceneLoad = true;
        if (isFirstDone)
        {
            AssetManagerEx.Get.ReleaseAssetSwitchScene();
            EventManager.Get.OnSceneSwitch();
        }

        AssetManagerEx.Get.BeforeSeceneLoad();
        next.Go();
        isFirstDone = true;
    }

    private IEnumerator<Wait> FinishSeveralScenes(SceneLoader current)
    {
        // A scene is listed only once it is whole, so one look and one more frame settle them all.
        foreach (var scene in Scenes.Loaded)
        {
            DLog.Log($"{true} {scene}");
        }

        yield return Wait.Frame;
        if (!HasTables)
        {
            CsvDataManager.Get.loadAllData();
        }

        Finish(current);
    }

    private void Finish(SceneLoader current)
    {
        current.OnAllLoaded();
        isLoading = false;
    }
}
