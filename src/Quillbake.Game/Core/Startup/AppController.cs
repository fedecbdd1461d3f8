namespace Quillbake.Game.Core.Startup;

/// <summary>Starts the process and carries its switches. It never goes away, so routines that must outlive a scene run on it.</summary>
public sealed class AppController : GlobalComponentSingleton<AppController>
{
    private const string ServerIdKey = "serverId";
    private const string NoServerId = "0";

    // Set when a launch setting is overridden while the game runs.
    private eAppMode? mode;
    private bool? isGuideOpen;
    private bool? usesHotUpdate;

    /// <summary>Development mode has been put back after start-up.</summary>
    public static bool IsDevelopment => Get.appModel == eAppMode.DEVELOPMENT;

    /// <summary>Loads the main scene without waiting for the start button.</summary>
    public bool IsAutoLogin => LaunchSettings.Current.IsAutoLogin;

    /// <summary>Shows the developer command panel on the start window.</summary>
    public bool OpenGMCommand => LaunchSettings.Current.OpenGMCommand;

    public eAppMode appModel { get => mode ?? LaunchSettings.Current.appModel; set => mode = value; }

    public bool IsShowFPS => LaunchSettings.Current.IsShowFPS;

    /// <summary>The step tutorial may run.</summary>
    public bool IsOpenGuide { get => isGuideOpen ?? LaunchSettings.Current.IsOpenGuide; set => isGuideOpen = value; }

    public int FrameRate => LaunchSettings.Current.FrameRate;

    /// <summary>Runs the launch's update steps and reads bundles from the installed folder.</summary>
    public bool useHotUpdate { get => usesHotUpdate ?? LaunchSettings.Current.useHotUpdate; set => usesHotUpdate = value; }

    /// <summary>The player's identifier, made on the first start.</summary>
    public static string GetPlayerServerId()
    {
        var save = SettingsStore.Current;
        if (save.GetString(ServerIdKey, NoServerId) == NoServerId)
        {
            save.SetString(ServerIdKey, Chance.NewGuid().ToString("N"));
        }

        return save.GetString(ServerIdKey);
    }

    public void SetFrame()
    {
        Device.RefreshesPerFrame = FrameRate switch { 30 => 2, 60 => 1, _ => 0 };
        Device.FrameRateLimit = FrameRate;
        DLog.Log($"set FrameRate = {Device.FrameRateLimit}: vSyncCount={Device.RefreshesPerFrame}");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (IsGone)
        {
            return;
        }

        Device.StaysAwake = true;
        World.Keep(Node);
        SetFrame();
        if (appModel == eAppMode.DEVELOPMENT)
        {
            appModel = eAppMode.SIMULATION;
        }

        if (IsShowFPS)
        {
            Node.Add<ShowFPS>();
        }

        SharedGlobalConstants.GameRealRate = Screen.Size / SharedGlobalConstants.GameDevelopScale;
        AnalyticsEvents.Initacne.Init();
        AdManager.Get.InitSDK();
    }

    protected override void OnUpdate() => AnalyticsEvents.Initacne.Update();
}
