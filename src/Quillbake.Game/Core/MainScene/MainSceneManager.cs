namespace Quillbake.Game.Core.MainScene;

/// <summary>
/// Brings the main scene to life and moves the player between its two modes, the restaurant and the word level.
/// Its node is the restaurant's root, which other code moves and scales to frame the view.
/// </summary>
public sealed partial class MainSceneManager : ComponentSingleton<MainSceneManager>
{
    private const float RestaurantSettleSeconds = 0.2f;
    private const float CutSceneDelaySeconds = 0.1f;

    private Action? onMainSceneComplete;
    private int damageSeenAtStart;

    /// <summary>Made at the first level start and kept.</summary>
    public LevelController? m_levelController { get; private set; }

    /// <summary>Set by <see cref="Init"/>.</summary>
    public GameSceneController m_gameSceneController { get; private set; } = null!;

    /// <summary>Made when the restaurant is first ready.</summary>
    public CustomController? m_customController { get; private set; }

    /// <summary>Set by <see cref="Init"/>.</summary>
    public GuideDialogTigger m_guideDialogTigger { get; private set; } = null!;

    public bool isInit { get; private set; }

    /// <summary>Starts the services in their fixed order and builds the restaurant. Only the first call does anything.</summary>
    /// <param name="onComplete">Runs when the restaurant is ready to be seen.</param>
    public void Init(Action? onComplete = null)
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        onMainSceneComplete = onComplete;
        _ = GameMainController.Get;
        damageSeenAtStart = Saved.DamageSeen;
        PlayerData.Get.RepairSave();
        PlayerData.Get.InitPlayerData();
        LocalNotificationManager.Get.Init();
        GameAdsMgr.Init();
        _ = UIManager.Get;
        EventManager.Get.RegisterEventMsg(SharedEventMsg.SHOW_RESTURANT_LEVEL_UP, ShowRestaurantLevelUp);
        EventManager.Get.RegisterEventMsg(SharedEventMsg.START_LEVEL, StartLevelMsg);
        EventManager.Get.RegisterEventMsg(SharedEventMsg.START_MainScene, StartMainSceneMsg);
        m_gameSceneController = SceneUtils.AddComponent<GameSceneController>(Node);
        m_guideDialogTigger = new GuideDialogTigger();
        GameData.Get.Start();
        SyncDevicesTime();
        m_gameSceneController.Init(OnGameSceneComplete);
        AdManager.Get.InitData();
        AnalyticsEvents.Send(eAnyEventName.scr_home, eAnyEventKey.show_from, eAnyEventValue.splash);
        RefreshGameDateData();
    }

    /// <summary>Switches all touches on windows, and the back key, on or off.</summary>
    public void SetInputEnable(bool isEnable)
    {
        DLog.Log("click InputEnable    " + isEnable);
        UIEvents.IsEnabled = isEnable;
    }

    /// <summary>Also switches panning and zooming of the restaurant.</summary>
    public void SetInputEnable(bool isUIEnable, bool isScencEnable)
    {
        SetInputEnable(isUIEnable);
        m_gameSceneController.cameraController.SetInputEnable(isScencEnable);
    }

    public bool GetInpuEnable() => UIEvents.IsEnabled;

    public void ShowRestaurantLevelUp(string msgId, object? data) =>
        m_gameSceneController.ShowResturantLevelUp(() => UIManager.Get.OpenWindow<ResturantLevelUpWindow>());

    protected override void OnStart()
    {
        // Started directly, without the launch scene, it has no loader to fetch the tables and call Init.
        if (GameSceneManager.Get.loader is null)
        {
            GameSceneManager.Get.ConfigLoad(() => Init());
        }
    }

    private void OnGameSceneComplete() => RunAfter(RestaurantSettleSeconds, () =>
    {
        m_customController = new CustomController();
        SwitchToMainScene(OpenRestaurant);
    });

    private void OpenRestaurant()
    {
        // The whole save has now been read. If none of it was damaged, it is worth keeping.
        if (Saved.DamageSeen == damageSeenAtStart)
        {
            SettingsStore.Current.KeepGoodCopy();
        }

        AIManager.Get.Run();
        if (PlayerData.Get.IsStartGuideDone)
        {
            m_guideDialogTigger.CheckExecute();
            onMainSceneComplete?.Invoke();
            GameGuideController.Get.Run();
            return;
        }

        RunAfter(CutSceneDelaySeconds, () =>
        {
            onMainSceneComplete?.Invoke();
            GameStartGuide.Run(() =>
            {
                m_guideDialogTigger.CheckExecute();
                GameGuideController.Get.Run();
            });
        });
    }
}
