namespace Quillbake.Game.Settlement.LevelEnd;

/// <summary>
/// Celebrates a passed normal level and leads on from it. The pass and its rewards are saved before this opens; only the
/// activity's count and what an advert earns are granted here. One window serves every level end.
/// </summary>
public sealed partial class SettlementWindow : LevelEndWindow<SettlementWindow_view>
{
    private const float EdgeSeconds = 0.3f;
    private const float EdgeTravel = 260;
    private const float EffectSeconds = 3;
    private const float HomeIconWidth = 108;

    private static readonly Vector3 OutOfSight = new(-10000, 0, 0);

    private DiamondsHandler diamondsHandler = null!;
    private PowerHandler m_powerHandler = null!;
    private DiamondsHandler m_cakeCoinHandler = null!;
    private PlaneCounter planeCounter = null!;
    private Vector3 m_upRigtOrgPosition;
    private int m_currentLevel;
    private LevelCSVDataInfo m_curentConfig = null!;
    private ChefProgress progress = null!;
    private bool isChefLevelUp;
    private bool isButtonHomeShow;

    /// <summary>Tells being uncovered from being opened for a new level end.</summary>
    private bool isOnView;

    private static int PassedLevel => Player.Level - 1;

    public override void OnCreat()
    {
        isCanEscapeClose = false;
        isCoveredByMasks = false;
        view.btn_buyProp.Clicked += OnClickBuy;
        view.btn_home.Clicked += OnClickHome;
        view.btn_activity.Clicked += OnClickActivity;
        view.btn_redPacket.Clicked += OnClickRedPacket;
        view.btn_Continue.Clicked += OnClickContinue;
        view.btn_ads.Clicked += OnClickAds;
        UIHelp.AddTriggerEvent(view.img_mask.Node, PointerEventType.Click, OnClickMask);
        view.trans_activity.IsActive = false;
        view.trans_rootSettlement.IsActive = false;

        diamondsHandler = new DiamondsHandler(view.uAuto_trans_gold);
        m_powerHandler = new PowerHandler(view.uAuto_trans_power);
        m_cakeCoinHandler = new PropAddHandler(view.uAuto_trans_cakeCoin, ePropType.Gems);
        planeCounter = new PlaneCounter(view.trans_aircraft);
        m_upRigtOrgPosition = view.trans_upRight.LocalPosition;
    }

    /// <summary>Takes the level that was passed. Its opener calls this once, before the window shows.</summary>
    public void ExecuteSettment(int level, bool isChefLevelUp, bool isCountedForActivity)
    {
        m_currentLevel = level;
        m_curentConfig = LevelCSVData.Get.getInfoByID(level)!;
        this.isChefLevelUp = isChefLevelUp;
        progress = new ChefProgress(m_curentConfig, isChefLevelUp);
        view.txt_barInfo.Text = $"{progress.PointsBefore}";
        CheckActivity(isCountedForActivity);

        // The ribbon and the activity's panel share one place.
        view.txt_served.Text = $"Level {level} served!";
        view.trans_served.IsActive = !view.trans_activity.IsActive;
    }

    public override void OnView()
    {
        Node.LocalPosition = Vector3.Zero;
        UIManager.Instance.SetFakeVisible(Node, true);
        m_powerHandler.Refresh();
        m_cakeCoinHandler.Refresh();
        diamondsHandler.Refresh();
        InitArecraftView();
        if (isOnView)
        {
            effectSettment?.IsActive = true;
            return;
        }

        isOnView = true;
        isReady = isClickHome = m_isInExecuteOver = false;
        SetConfettiEnabled(true);
        SetPanelEnabled(true);
        AnimationController.ShowEdgeShowAnimationUD(view.trans_upRight, false, m_upRigtOrgPosition, EdgeSeconds, EdgeTravel, null, Easing.BackOut);
        InitButton();
        ShowChefTitle(true, false);
        ShowGetLevelReword();
        LayTray();
        m_powerHandler.OnEverySecondRefresh();
        view.trans_rootSettlement.IsActive = false;
        view.trans_root.IsActive = true;
        view.trans_rootPass.IsActive = false;
        view.btn_redPacket.Node.IsActive = false;
        BeginPassPhase();
    }

    public override void OnBlack(Type window)
    {
        SetConfettiEnabled(false);
        UIManager.Instance.SetFakeVisible(Node, false);
        effectSettment?.IsActive = false;

        // It is drawn above the windows, so its confetti would fall over the one that opens.
        SceneUtils.Destroy(boxEffect);
        boxEffect = null;
    }

    public override void OnHide()
    {
        isOnView = false;
        effect_chefPoint?.IsActive = false;
        RemoveHat();
        Chef?.SetShowData(false, false);
        o_coinImg = null;
    }

    public override void OnDestory()
    {
        diamondsHandler.OnDestory();
        m_powerHandler.OnDestory();
        m_cakeCoinHandler.OnDestory();
    }

    public override void OnEverySecondRefresh()
    {
        if (planeCounter.OnEverySecondRefresh())
        {
            InitArecraftView();
        }

        if (view.trans_activity.IsActive)
        {
            ShowActivityTime();
        }

        m_powerHandler.OnEverySecondRefresh();
    }

    /// <summary>Slides the counters out. They always take the same time, whatever the argument says.</summary>
    public void HideEdge(float duration) =>
        AnimationController.HideEdgeShowAnimationUD(view.trans_upRight, false, m_upRigtOrgPosition, EdgeSeconds, EdgeTravel);

    protected override void OnClose()
    {
        effectSettment?.IsActive = false;
        base.OnClose();
    }

    private static void AddPassingEffect(string name, Node parent) => UIHelp.AddEffect(name, parent, effect => effect.Destroy(EffectSeconds));

    private static void ReportPanel(eAnyEventKey key) => AnalyticsEvents.Send(eAnyEventName.scr_levelpass2, key, PassedLevel);

    private void InitArecraftView()
    {
        view.trans_aircraft.IsActive = view.btn_buyProp.Node.IsActive = Player.IsArecraftUnlock;

        // An activity box is granted before it is shown, and the counter must not give its contents away.
        planeCounter.Refresh(unshownRewards: isContainActivityReword ? m_activityRewords : "");
    }

    private void InitButton()
    {
        InitRedPointNum();
        var mustGoHome = isChefLevelUp && IsStoryWaiting;
        view.btn_home.Node.IsActive = isButtonHomeShow || mustGoHome;
        view.btn_Continue.Node.IsActive = !mustGoHome;

        // As the only way on, Home takes the size of Continue and says what it is.
        view.btn_home.Node.Width = mustGoHome ? view.btn_Continue.Node.Width : HomeIconWidth;
        view.txt_home.Node.IsActive = mustGoHome;
        InitAdvertButton();
    }

    private void InitRedPointNum()
    {
        var upgrades = isChefLevelUp ? Player.GetCanUpBuildingCount() : 0;
        isButtonHomeShow = upgrades > 0;
        view.trans_redPointNum.IsActive = isButtonHomeShow;
        view.txt_redPointNum.Text = $"{upgrades}";
    }

    private void OnClickBuy()
    {
        ReportPanel(eAnyEventKey.click_btn_plane);
        UIManager.Instance.OpenWindow<AircraftBuyWindow>(_ => Node.LocalPosition = OutOfSight);
        effect_chefPoint?.IsActive = false;
    }

    private void OnClickRedPacket()
    {
        AnalyticsEvents.Send(eAnyEventName.scr_levelpass2, eAnyEventKey.click_btn_cash, $"lv_{PassedLevel}");
        AnalyticsEvents.Send(eAnyEventName.dlg_cash, eAnyEventKey.show_from, nameof(eAnyEventKey.levelpass2));
        UIManager.Instance.OpenWindow<RedPacketWindow>();
    }
}
