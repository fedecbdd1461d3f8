namespace Quillbake.Game.Level;

/// <summary>
/// Runs the word level. One object serves every level: <see cref="Readly"/> builds the next one out of sight,
/// <see cref="SwitchIn"/> brings it on and <see cref="SwitchOut"/> puts it away. It talks to its HUD, <see cref="LevelWindow"/>,
/// in the "b2u" and "u2b" messages. This file is the lifecycle; each other job has a file of its own.
/// </summary>
public sealed partial class LevelController : Component, ISwitch
{
    private const float SlideSeconds = 0.6f;
    private const float PanEntryDrop = 500;
    private const float PanExitDrop = 800;

    private sLevelInfo levelInfo;
    private bool isStartReady;

    /// <summary>The HUD has slid in.</summary>
    private bool isInitDone;

    private bool hasFailed;
    private bool isHoldingInput;

    /// <summary>Rises whenever a level is started or left; see <see cref="InThisLevel"/>.</summary>
    private int visit;

    private Vector3 m_letterBgOrgPosition;

    /// <summary>The level being played, from the first <see cref="Readly"/> on.</summary>
    public LevelModel m_levelModel { get; private set; } = null!;

    /// <summary>The level was resumed from its saved cells.</summary>
    public bool isOldLevel { get; private set; }

    public Node LetterParent => view.trans_letters;

    public Node FrameParent => view.trans_frames;

    private static PlayerData Player => PlayerData.Get;

    private static LevelWindow? Hud => UIManager.Instance.GetWindow<LevelWindow>();

    private GameWindow_view view => field ??= new GameWindow_view(Node);

    private Node Pan => view.img_letterBG.Node;

    private bool IsDaily => levelInfo.levelType == eLevelType.DailyChallenge;

    /// <summary>How analytics events name this level.</summary>
    private string LevelKey => $"lv_{(IsDaily ? levelInfo.levelId : Player.Level)}";

    /// <summary>Whether the board, its theme and the HUD are complete.</summary>
    public bool IsReady() => isStartReady && themeLoads == 0;

    /// <param name="onComplete">Runs when the level is built.</param>
    /// <param name="data">The <see cref="sLevelInfo"/> of a level that exists.</param>
    public void Readly(Action? onComplete, object? data) => InitSceneLogic((sLevelInfo)data!, onComplete);

    public void StartLevel(sLevelInfo info) => StartInPlace(info, null);

    public void StartNextLevel(string msgId, object? data) => StartInPlace(sLevelInfo.Creat(eLevelType.Normal, (int)data!, eTimeType.Today), SwitchIn);

    public void StartNextDailyLevel(string msgId, object? data) => StartInPlace((sLevelInfo)data!, SwitchIn);

    public void SwitchIn()
    {
        Node.IsActive = true;
        if (hasFailed)
        {
            Run(ReturnHome());
            return;
        }

        ShowAppearAnimation(null);
        if (isShowAircraft)
        {
            Post(SharedEventMsg.B2U_SHOW_AIRCRAFT_PROP);
        }
    }

    public void SwitchOut()
    {
        Leave();
        UIManager.Instance.HideWindow<LevelWindow>();
        Node.IsActive = false;
    }

    protected override void OnWake()
    {
        m_letterBgOrgPosition = Pan.LocalPosition;
        UIHelp.Stretch(Node);
        UIManager.Instance.ResetUISortingOrder(Node, BoardOrder);

        var events = EventManager.Get;
        events.RegisterEventMsg(SharedEventMsg.START_NEXT_LEVEL, StartNextLevel);
        events.RegisterEventMsg(SharedEventMsg.START_NEXT_DAILY_LEVEL, StartNextDailyLevel);
        events.RegisterEventMsg(SharedEventMsg.U2B_USEPROP, UActionUseProp);
        events.RegisterEventMsg(SharedEventMsg.U2B_USEPROP_CANCELL, UActionUsePropCancel);
        events.RegisterEventMsg(SharedEventMsg.U2B_BACK_VIEW, UActionBackView);
        events.RegisterEventMsg(SharedEventMsg.U2B_ON_VIEW, UActionOnView);
        events.RegisterEventMsg(SharedEventMsg.U2B_USE_AIRCRAFT_HIDE_DONE, UActionOnAircraftHide);
        events.RegisterEventMsg(SharedEventMsg.U2B_HIDE_FRAME_PLATE, UHideFramePlate);
        events.RegisterEventMsg(SharedEventMsg.U2B_LEVEL_APPEAR_DONE, UOnLevelAppearDone);
        events.RegisterEventMsg(SharedEventMsg.U2B_CLOCK_FRAME_OPEN, OnClockFrameOpen);
        events.RegisterEventMsg(SharedEventMsg.ON_THEME_CHANGED, OnThemeChanged);
    }

    private static void Post(string message, object? data = null) => EventManager.Get.PostNotification(message, data);

    private static IEnumerator<Wait> ReturnHome()
    {
        yield return Wait.Until(() => !MainSceneManager.Get.IsSwitching);
        GameLevelSwitchWindow.ReturnToMainScene();
    }

    private void StartInPlace(sLevelInfo info, Action? onComplete)
    {
        if (MainSceneManager.CheckLevelExists(info))
        {
            InitSceneLogic(info, onComplete);
        }
    }

    private void InitSceneLogic(sLevelInfo info, Action? onComplete)
    {
        Leave();
        levelInfo = info;
        m_levelModel = LevelModel.Creat(info);
        isStartReady = m_isAllAnswered = m_DCLIsPlay = false;
        InitUI();
        LoadTemplates(InThisLevel(() =>
        {
            if (!hasFailed)
            {
                UIManager.Instance.OpenWindow<LevelWindow>(hud => hud.InitData(levelInfo));
                CreatLetters(() => CreatFrames(FinishSetUp));
            }

            isStartReady = true;
            onComplete?.Invoke();
        }));
        if (IsDaily)
        {
            AnalyticsEvents.Send(eAnyEventName.act_challengepass, eAnyEventKey.start_level, levelInfo.levelId);
        }
    }

    /// <summary>Fetches all that the board is built from, so that building it and opening the HUD take one call.</summary>
    private void LoadTemplates(Action onComplete)
    {
        var assets = AssetManagerEx.Get;
        assets.LoadAssetDefectbundle<Node>(nameof(LevelWindow), "ui/window", hud =>
            assets.LoadAsset<Node>("LetterItem", LevelAssets.Templates, letter =>
                assets.LoadAsset<Node>("FrameItem", LevelAssets.Templates, frame =>
                {
                    (letterTemplate, frameTemplate) = (letter, frame);
                    hasFailed = hud is null || letter is null || frame is null;
                    if (hasFailed)
                    {
                        DLog.LogError("The level's templates could not be loaded.");
                    }

                    onComplete();
                })));
    }

    private void InitUI()
    {
        Pan.KillTweens();
        Pan.IsActive = view.trans_magicBox.IsActive = view.img_title.Node.IsActive = false;
        view.uAuto_trans_dailyTimeBar.IsActive = view.img_dailyCLGClock.Node.IsActive = false;
        UIHelp.SetAlphaTo(view.trans_letters, 0, 0);
        FadeGrid(0, 0);
        view.txt_levelNum.Text = IsDaily ? LevelWindow.DailyLabel : $"{Player.Level}";
        if (IsDaily)
        {
            dailyCLGTimeBarHandler.Init(m_levelModel.m_dailyCLGLeftTime);
        }

        OnThemeChanged();
    }

    private void FinishSetUp()
    {
        InitController();
        m_startTime = Time.Real;
        isOldLevel = RevertLevelRecord();
        InitRewordAnswer();
        if (!isOldLevel)
        {
            BeginAfresh();
        }

        InitMenuAnswer();
        InitRewordLetter();
        InitFrameClock();
        Run(SavePlayTime());
    }

    private void BeginAfresh()
    {
        CheckAircraftPropUse();
        if (!IsDaily)
        {
            AnalyticsEvents.Send(eAnyEventName.act_levelpass, eAnyEventKey.start_level, Player.Level);
            AnalyticsEvents.Send(eAnyEventName.act_level_coins, LevelKey, $"{Player.CoinNumber}");
        }

        Player.SetLevelRecordTime(Time.Now.Ticks, levelInfo);
    }

    /// <summary>Drops all that the level still has under way, the level-end windows included, and gives back the input.</summary>
    private void Leave()
    {
        visit++;
        StopRoutines();
        Hud?.CancelWaitingProp();
        EndGuidedWord();
        DropSelection();
        m_selectLetterController.Clear();
        isInitDone = isShowAircraft = IsEnding = m_isMenuTipsShow = m_isWaittingShowSttmentWindow = false;
        if (isHoldingInput)
        {
            SetInputEnable(true);
        }
    }

    /// <summary>Wraps the end of a tween or a load, which outlive the level, so that it does nothing once the level is over.</summary>
    private Action InThisLevel(Action action)
    {
        var started = visit;
        return () =>
        {
            if (started == visit)
            {
                action();
            }
        };
    }

    private void SetInputEnable(bool isEnable)
    {
        isHoldingInput = !isEnable;
        MainSceneManager.Get.SetInputEnable(isEnable);
    }

    private void ShowAppearAnimation(Action? onComplete)
    {
        if (Pan.IsActive)
        {
            return;
        }

        FadeGrid(1, 0);
        DealCells();
        if (!isShowAircraft)
        {
            Post(SharedEventMsg.B2U_SHOW_LEVEL_APPEAR);
        }

        SetInputEnable(false);
        Pan.IsActive = true;
        Pan.LocalPosition = m_letterBgOrgPosition - (Vector3.UnitY * PanEntryDrop);
        Pan.MoveLocalTo(m_letterBgOrgPosition, SlideSeconds).Then(onComplete);
        UIHelp.SetAlpha(view.trans_letters, 0, 1, 0.5f, InThisLevel(() =>
        {
            // The plane's flight gives the input back itself.
            if (!isShowAircraft)
            {
                SetInputEnable(true);
            }
        }))?.Delay(SlideSeconds);
    }

    private IEnumerator<Wait> IHideLevelEdge()
    {
        SetInputEnable(false);
        yield return Wait.Seconds(1);
        Post(SharedEventMsg.U2B_USE_AIRCRAFT_HIDE_DONE);
        UIHelp.SetAlpha(view.trans_letters, 1, 0, SlideSeconds, InThisLevel(() => SetInputEnable(true)));
    }

    private void FadeGrid(float alpha, float seconds)
    {
        UIHelp.SetAlphaTo(view.trans_frames, alpha, seconds);
        UIHelp.SetAlphaTo(view.img_frames.Node, alpha, seconds);
    }

    private void UOnLevelAppearDone(string msgId, object? data) => isInitDone = true;

    private void UActionOnAircraftHide(string msgId, object? data) => Post(SharedEventMsg.B2U_SHOW_LEVEL_APPEAR);

    private void UHideFramePlate(string msgId, object? data)
    {
        Pan.MoveLocalTo(m_letterBgOrgPosition - (Vector3.UnitY * PanExitDrop), SlideSeconds);
        FadeGrid(0, SlideSeconds);
    }
}
