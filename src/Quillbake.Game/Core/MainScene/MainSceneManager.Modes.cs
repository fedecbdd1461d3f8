namespace Quillbake.Game.Core.MainScene;

// The ways into a level and back to the restaurant.
public sealed partial class MainSceneManager
{
    private const float ChefStoryAngle = 51;

    private static readonly Vector3 ChefStoryView = new(-618, -91, 0);
    private static readonly Vector3 ChefStoryPlace = new(673, 269, 0);
    private static readonly Vector3 MenuShelfStoryView = new(-884, 410, 0);

    private bool isAwaitingCurtain;

    /// <summary>The level is shown or is being entered.</summary>
    public bool isInGameScene { get; private set; }

    /// <summary>A switch between the modes is under way; level starts and the back key are ignored until its curtain has gone.</summary>
    public bool IsSwitching => isAwaitingCurtain || UIManager.Get.GetWindow<GameLevelSwitchWindow>() is not null;

    /// <summary>The curtain's ready test on the way back: the restaurant needs no time.</summary>
    public bool IsReadly() => true;

    /// <summary>The energy gate. A level costs one energy unless it is the last one entered.</summary>
    public void StartLevelMsg(string msgId, object? data)
    {
        if (IsSwitching)
        {
            return;
        }

        var player = PlayerData.Get;
        if (player.IsLevelUnpaid)
        {
            if (player.GetPropOwnCount(ePropType.Power) <= 0)
            {
                UIManager.Get.OpenWindow<PowerTipsWindow>(dialog => dialog.InitData(TryAgain, TryAgain, null));
                return;
            }

            player.PayForLevel();
        }

        ExecuteInLevel(data);

        void TryAgain() => StartLevelMsg(msgId, data);
    }

    /// <summary>Enters the level that an <see cref="sLevelInfo"/> names or, without one, the player's next.</summary>
    public void ExecuteInLevel(object? data)
    {
        var level = LevelOf(data);
        if (!CheckLevelExists(level))
        {
            return;
        }

        GameVideoPlayer.PlayMusic(isMainScene: false);
        if (m_levelController is not null)
        {
            SwitchToLevel(level);
            return;
        }

        isAwaitingCurtain = true;
        AssetManagerEx.Get.LoadAsset<Node>("GameWindow", "level/common", template =>
        {
            isAwaitingCurtain = false;
            if (template is not null)
            {
                m_levelController = SceneUtils.AddComponent<LevelController>(SceneUtils.CloneAsChild(template, UIManager.Get.UIRoot, normalise: true));
                SwitchToLevel(level);
            }
        });
    }

    public void SwitchToLevel(sLevelInfo levelInfo)
    {
        if (m_levelController is not { } controller || !CheckLevelExists(levelInfo))
        {
            return;
        }

        isInGameScene = true;
        isAwaitingCurtain = true;
        PlayerData.Get.RefreshEveryDailyTask();
        controller.Node.IsActive = false;
        UIManager.Get.OpenWindow<GameLevelSwitchWindow>(curtain =>
        {
            isAwaitingCurtain = false;
            curtain.InitData(controller.IsReady, BuildLevel, ShowLevel, isToMain: false);
        });

        void BuildLevel()
        {
            UIManager.Get.CloseAllExclude(typeof(MainWindow), typeof(GameLevelSwitchWindow));
            AIManager.Get.SetEnable(false);
            AIManager.Get.Break();
            controller.Node.IsActive = true;
            m_customController?.HideTableRole();
            m_gameSceneController.bandController.HideTableRole();
            EventManager.Get.PostNotification(SharedEventMsg.ON_SWITCH_2GAMESCENE_ALL_MASK);
            controller.Readly(null, levelInfo);
        }

        void ShowLevel()
        {
            controller.SwitchIn();
            m_gameSceneController.SwitchOut();
        }
    }

    public void StartMainSceneMsg(string msgId, object? data)
    {
        SwitchToMainScene(null);
        AnalyticsEvents.Send(eAnyEventName.scr_home, eAnyEventKey.show_from, eAnyEventValue.level);
    }

    /// <param name="onComplete">Runs when the restaurant shows; without one, a waiting story dialog starts instead.</param>
    public void SwitchToMainScene(Action? onComplete)
    {
        isInGameScene = false;
        EventManager.Get.PostNotification(SharedEventMsg.REFRESH_RESTERANT_CUSTOM);
        m_gameSceneController.bandController.RefreshRole(null);
        m_gameSceneController.Readly(ShowRestaurant, null);
        SpecailSet();

        void ShowRestaurant()
        {
            m_gameSceneController.SwitchIn();
            CheckSign();
            (onComplete ?? m_guideDialogTigger.CheckExecute)();
            m_levelController?.SwitchOut();
        }
    }

    /// <summary>Sets the stage for the two story dialogs that need a view of their own.</summary>
    public void SpecailSet()
    {
        switch (m_guideDialogTigger.HaveWaittingTask ? m_guideDialogTigger.WaittingTaskId : 0)
        {
            case StoryScene.FirstReview:
                AIManager.Get.SetEnable(false);
                Node.LocalPosition = ChefStoryView;
                m_gameSceneController.mainRoleHandler?.SetRoleAngle(ChefStoryAngle);
                m_gameSceneController.MainRole.Get<APathHandler>()?.SetRolePosition(ChefStoryPlace);
                break;
            case StoryScene.MenuShelf:
                Node.LocalPosition = MenuShelfStoryView;
                break;
        }
    }

    /// <summary>The level that a start names or, without one, the player's next.</summary>
    public static sLevelInfo LevelOf(object? data) => data as sLevelInfo? ?? sLevelInfo.Creat(eLevelType.Normal, PlayerData.Get.Level, eTimeType.Today);

    /// <summary>Whether a level has a row; if not, the player is told.</summary>
    public static bool CheckLevelExists(sLevelInfo level)
    {
        var exists = level.levelType == eLevelType.Normal
            ? LevelCSVData.Get.getInfoByID(level.levelId) is not null
            : Dailychallenge_levelCSVData.Get.getInfoByID(level.levelId) is not null;
        if (!exists)
        {
            UIManager.Get.ShowTipsWindow("Have Passed All Level, Please Waitting Next Chapter...");
        }

        return exists;
    }
}
