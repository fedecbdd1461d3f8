namespace Quillbake.Game.Progression.Buildings;

/// <summary>
/// The scene's side of decorating the restaurant: it rebuilds every building from the save and presents each upgrade.
/// Its node is the view root, which the camera pans and zooms. Whatever fails to load is logged and skipped, so every
/// completion runs exactly once.
/// </summary>
public sealed partial class BuildingLevelUpHandler : Component
{
    private const int FirstUpgradedLevel = 2;
    private const int MenuShelfDialog = 16;
    private const float ChefFadeSeconds = 1;

    private int m_doneCount;
    private int m_totleCount;
    private bool b_isNeedCheckMenuShelf = true;

    /// <summary>An upgrade, a preview's flight or the restaurant's level-up is running.</summary>
    public bool m_isPlayAnimation { get; private set; }

    private static PlayerData Player => PlayerData.Get;

    private static MainWindow? Hud => UIManager.Instance.GetWindow<MainWindow>();

    private GameSceneController Restaurant => Node.Get<GameSceneController>()!;

    /// <summary>Restores the saved look of every building. The door and the menu shelf may arrive after the callback.</summary>
    public void InitBuiling(Action? onComplete)
    {
        InitCakeAreaMask();
        if (InitBornMessScene(onComplete))
        {
            return;
        }

        var entries = UpgradedBuildings().ToList();
        m_totleCount = entries.Count;

        if (Player.RestaurantLevel >= FirstUpgradedLevel)
        {
            entries.Add((eBuildingType.Door, Player.RestaurantLevel));
        }

        if (Player.IsMenuSheiftUlock())
        {
            b_isNeedCheckMenuShelf = false;
            entries.Add((eBuildingType.Menu, Player.RestaurantLevel));
        }

        if (Player.IsCakeAreaMaskOpen)
        {
            HideGlassDoor();
        }

        foreach (var (type, level) in entries)
        {
            ShowLevel(type, level, CountDone, isAnimation: false);
        }

        if (m_totleCount == 0)
        {
            onComplete?.Invoke();
        }

        void CountDone()
        {
            if (++m_doneCount == m_totleCount)
            {
                onComplete?.Invoke();
            }
        }
    }

    private static IEnumerable<(eBuildingType Type, int Level)> UpgradedBuildings() => Enum.GetValues<eBuildingType>()
        .Where(type => type <= eBuildingType.C_CakeCabinet)
        .Select(type => (Type: type, Level: Player.GetBuidlingLevel(type)))
        .Where(entry => entry.Level >= FirstUpgradedLevel);

    /// <summary>Gives the restaurant the door and the menu shelf of its new level, and leaves the view on them.</summary>
    public void ShowResterantLevelUp(Action? onComplete)
    {
        m_isPlayAnimation = true;
        Restaurant.cameraController.SetInputEnable(false);
        ShowPreEffectLevel(eBuildingType.Door, Player.RestaurantLevel, Finish, OnCameraEnter: () =>
        {
            if (Player.RestaurantLevel >= FirstUpgradedLevel)
            {
                ShowMenuShelf();
            }
        });

        void Finish()
        {
            m_isPlayAnimation = false;
            Restaurant.cameraController.SetInputEnable(true);
            onComplete?.Invoke();
        }
    }

    protected override void OnWake()
    {
        var events = EventManager.Get;
        events.RegisterEventMsg(SharedEventMsg.BUILDING_LEVEL_UP, OnBuildingLevelUp);
        events.RegisterEventMsg(SharedEventMsg.CAKE_BUILDING_LEVEL_UP, OnCakeBuildingLevelUp);
        events.RegisterEventMsg(SharedEventMsg.VIEW_CAKE_BUILDING, OnViewCakeBuildingLevelUp);
        events.RegisterEventMsg(SharedEventMsg.VIEW_CAKE_BUILDING_CANCEL, OnViewCakeBuildingLevelUpCancel);
        if (!Player.DoneGuideDialog.Contains(MenuShelfDialog))
        {
            events.RegisterEventMsg(SharedEventMsg.SHOW_MENU_PATICAL_ANIMATION, ShowMenuParicalAnimation);
        }
    }

    protected override void OnActivate()
    {
        if (b_isNeedCheckMenuShelf && Player.IsMenuSheiftUlock())
        {
            b_isNeedCheckMenuShelf = false;
            ShowMenuShelf();
        }

        if (videoPlayer.IsAlive())
        {
            OnPrepare(videoPlayer);
        }
    }

    // Not on this node, which a level deactivates: a presentation that a level interrupts must still end and free the HUD.
    private static void Perform(IEnumerator<Wait> steps) => UIManager.Instance.Run(steps);

    private static void ReportFirstDayStage(eBuildingType type)
    {
        const eAnyEventName name = eAnyEventName.grt_1d_upgrade_stage1;
        if (type == eBuildingType.Stage && AnalyticsData.LoginDays == 1 && !AnalyticsData.IsDoneName(name))
        {
            AnalyticsEvents.Send(name, "", "NULL");
            AnalyticsData.SetDoneName(name);
        }
    }

    private void OnBuildingLevelUp(string msgId, object? data)
    {
        if (data is not BuildingCSVDataInfo row)
        {
            return;
        }

        m_isPlayAnimation = true;
        Restaurant.MainRole.IsActive = false;
        Restaurant.cameraController.SetInputEnable(false);
        ReportFirstDayStage((eBuildingType)row.type);
        Present((eBuildingType)row.type, () =>
        {
            EventManager.Get.PostNotification(SharedEventMsg.ON_LEVEL_UP_ANIMATION_DONE, row);
            Restaurant.cameraController.SetInputEnable(true);
            Restaurant.MainRole.IsActive = true;
            AnimationController.ShowAlphaAnimation(Restaurant.MainRole, 0, 1, ChefFadeSeconds);
        });
    }

    /// <summary>Reveals a building at its saved level and zooms back out.</summary>
    private void Present(eBuildingType type, Action onComplete) => ShowLevelUp(type, Player.GetBuidlingLevel(type), () =>
    {
        SetBuildingAlpha(type, true);
        ShowCameraAnimationExist(type, () =>
        {
            m_isPlayAnimation = false;
            onComplete();
        });
    });

    private void ShowLevelUp(eBuildingType type, int level, Action finish)
    {
        switch (type)
        {
            case eBuildingType.Carpet:
                ShowNormalMaskEffectLevel(type, level, finish);
                break;
            case eBuildingType.Wall:
                ShowMaskEffectLevel(type, level, finish);
                break;
            case eBuildingType.Floor:
                Perform(IShowMaskEffectLevel(type, level, finish));
                break;
            default:
                ShowPreEffectLevel(type, level, finish);
                break;
        }
    }

    private void ShowMenuShelf() => ShowLevelPreNAnimation(eBuildingType.Menu, Player.RestaurantLevel, null, isAnimation: true);

    private void ShowMenuParicalAnimation(string msgId, object? data)
    {
        if (GetBuidlingTags(eBuildingType.Menu).FirstOrDefault()?.Find(HealingName) is { } effect)
        {
            effect.IsActive = true;
            SceneUtils.PlayPartical(effect);
        }
    }
}
