namespace Quillbake.Game.Assets.SceneLoading;

/// <summary>Loads the main scene with the bundles that the player's progress calls for, and hands over to the <see cref="MainSceneManager"/>.</summary>
public sealed class MainSceneLoader : SceneLoader
{
    private const float SceneShareOfBar = 0.8f;
    private const int LastGuidedLevel = 4;
    private const string HomeBundle = "ui/window/main";

    /// <summary>On level 1 the screen stays a moment longer, until the opening cut-scene has set its view.</summary>
    private const float FirstLevelLingerSeconds = 0.1f;

    private static readonly string[] AlwaysPreloaded =
    [
        "atlas/common", "csodata", "model/role/mainrole", "ui/window/settlement", "ui/window/switch", "ui/window/buildingup", "ui/window/level",
        HomeBundle, "ui/window/guidedialog", "effect/partical", "model/role/custom01", "level/common", "video/music", "video/sound",
    ];

    private double StartTimeReal;

    private float ElapsedSeconds => (float)(Time.Real - StartTimeReal);

    public override void Go()
    {
        StartTimeReal = Time.Real;
        base.Go();
    }

    public override void OnAllLoaded()
    {
        base.OnAllLoaded();
        CsvDataManager.Get.fillAllBytes();
        CsvDataManager.Get.loadAllData();
        MainSceneManager.Get.Init(OnMainSceneReady);

        // The loading screen stays until the home screen has opened, which a damaged one never does.
        AssetManagerEx.Get.LoadAsset<Node>(nameof(MainWindow), HomeBundle, home =>
        {
            if (home is null)
            {
                GameSceneManager.Get.ReportFailedStart(HomeBundle);
            }
        });
    }

    protected override void Init()
    {
        base.Init();
        progressSplitValue = SceneShareOfBar;
        (sceneName, sceneBundleName) = ("Game", "scene/game");

        var player = PlayerData.Get;
        AddBundle("configdata");
        AddBundle("atlas/scene_1");
        AddBundle($"atlas/scene_{player.RestaurantLevel}");
        if (player.RestaurantLevel < SharedGlobalConstants.TopRestaurantLevel)
        {
            AddBundle($"atlas/scene_{player.RestaurantLevel + 1}");
        }

        Array.ForEach(AlwaysPreloaded, AddBundle);
        if (player.Level <= LastGuidedLevel)
        {
            AddBundle("ui/window/guide");
        }

        if (!player.IsScene0LevelUpDone || !player.IsCakeAreaMaskOpen)
        {
            AddBundle("atlas/scene_0");
            AddBundle("ui/prefab/bornmess");
        }

        // The tables are not there yet to say whether the theme exists, but one that is owned does.
        if (UIHelp.StringToIntList(player.Theme, ',').Contains(player.ThemeUse))
        {
            AddBundleAsset($"theme_bg_{player.ThemeUse}", "ui/texture");
            AddBundleAsset($"theme_guo_{player.ThemeUse}", "ui/texture");
            AddBundleAsset($"font_letter_{player.ThemeUse}", "ui/font");
        }
    }

    private void OnMainSceneReady()
    {
        var level = PlayerData.Get.Level;
        if (level == 1)
        {
            GameSceneManager.Get.HideLoadingVisibleDelay(FirstLevelLingerSeconds);
        }
        else
        {
            GameSceneManager.Get.SetLoadingVisible(false);
        }

        AnalyticsEvents.Send(eAnyEventName.act_loading_finish, eAnyEventKey.show_loading_time, ElapsedSeconds);
        if (!AnalyticsData.IsFirstLoginToday)
        {
            return;
        }

        if (AnalyticsData.LoginDays == 1)
        {
            AnalyticsEvents.Send(eAnyEventName.act_loading_finish, eAnyEventKey.show_loading_first, ElapsedSeconds);
        }

        AnalyticsEvents.Send(eAnyEventName.show_level_progress, $"day_{AnalyticsData.LoginDays}", level.ToString());
    }
}
