namespace Quillbake.Game.Windows.Home;

/// <summary>
/// The HUD over the restaurant: the counters, the level button and the ways into the feature windows. Its controls sit in
/// six groups at the screen's edges, which slide away while another window is on top.
/// </summary>
public sealed partial class MainWindow : WindowBase<MainWindow_view>
{
    private const float ShopReadAheadSeconds = 3;

    private DiamondsHandler m_diamondsHandler = null!;
    private PowerHandler m_powerHandler = null!;
    private PropAddHandler m_cakeCoinHandler = null!;
    private GiftHander m_giftHander = null!;
    private bool showsSaleTag;
    private (DateTime Day, int RecordedMonth) shownDate;

    static MainWindow() => Engine.Stopped += () => isDailyCLGShowAni = m_isShowActivityAnimation = false;

    /// <summary>The daily challenge has just been unlocked: its button pulses until it is tapped.</summary>
    public static bool isDailyCLGShowAni { get; private set; }

    /// <summary>The activity has just been unlocked: its entry pulses when the edges next slide in.</summary>
    public static bool m_isShowActivityAnimation { get; set; }

    public override void OnCreat()
    {
        isCanEscapeClose = false;
        WireButtons();
        CreateCounters();
        RememberEdges();
        m_giftHander = new GiftHander(view.uAuto_trans_giftItem);
        view.trans_activity.IsActive = false;

        // Its counters open the shop, the heaviest of the windows to read; in a calm moment after the start it is read ahead.
        RunAfter(ShopReadAheadSeconds, ShopWindow.ReadAhead);

        var events = EventManager.Get;
        events.RegisterEventMsg(SharedEventMsg.ON_LEVEL_UP_ANIMATION_DONE, OnLevelUpDone);
        events.RegisterEventMsg(SharedEventMsg.ON_LEVEL_UP_ANIMATION_DONE_CAKEAREA, OnCakeAreaAnimationDone);
        events.RegisterEventMsg(SharedEventMsg.SHOW_ADD_PROP_ANIM, ShowAddPropAnimation);
        events.RegisterEventMsg(SharedEventMsg.ON_DAILY_CLG_ULOCK, OnDailyCLGUlock);
    }

    public override void OnView()
    {
        if (MainSceneManager.Get.Node.Get<BuildingLevelUpHandler>() is { m_isPlayAnimation: true })
        {
            return;
        }

        MainSceneManager.Get.m_customController?.Refresh();
        RefreshWidgets();
        if (UIManager.Instance.GetTopWindow() == this && GameStartGuide.isAnimationDone)
        {
            ShowEdge();
        }
    }

    public override void OnBlack(Type window)
    {
        // The tutorial's overlays point at these controls, and go without uncovering the window, so nothing would bring them back.
        if (!window.IsAssignableTo(typeof(GuideWindowBase)) && !window.IsAssignableTo(typeof(GuideMaskBase)))
        {
            HideEdge(EdgeSeconds);
        }
    }

    public override void OnEverySecondRefresh()
    {
        m_giftHander.OnEverySecondRefresh();
        m_powerHandler.OnEverySecondRefresh();
        if (showsSaleTag != PlayerData.Get.IsHaveGift)
        {
            RefreshCoins();
        }

        if (shownDate != ChallengeDate)
        {
            RefreshDailyChallengeRedPoint();
        }
    }

    /// <summary>Opens the gift offers that were unlocked while the player was away in levels.</summary>
    public void RefreshGift() => m_giftHander.CheckLockGift();

    /// <summary>Hears of a gift bought in the shop. The offers tick on while covered, and must not be saved over the purchase.</summary>
    public void OnGiftBought(int id) => m_giftHander.MarkBought(id);

    /// <summary>Where icons of a currency land, in world units.</summary>
    public Vector3 GetOrgWPosition(ePropType type) => type switch
    {
        ePropType.Coin => view.trans_coinsP.Position,
        ePropType.Gems => view.trans_gemsP.Position,
        ePropType.Power => view.trans_powerP.Position,
        _ => Vector3.Zero,
    };

    private void CreateCounters()
    {
        m_diamondsHandler = DiamondsHandler.Creat(view.uAuto_trans_gold);
        m_powerHandler = new PowerHandler(view.uAuto_trans_power);
        m_cakeCoinHandler = new PropAddHandler(view.uAuto_trans_cakeCoin, ePropType.Gems);
        foreach (var counter in (DiamondsHandler[])[m_diamondsHandler, m_powerHandler, m_cakeCoinHandler])
        {
            counter.SetOrgPosition(GetOrgWPosition(counter.tagPropType));
        }

        m_diamondsHandler.RegisterClickAdd(() =>
        {
            ReportTap(eAnyEventKey.click_btn_shop);
            ReportOpening(eAnyEventName.scr_shop);
        });
        m_cakeCoinHandler.RegisterClickAdd(() => ReportTap(eAnyEventKey.click_btn_gems, LevelTag));
        m_powerHandler.RegisterClickAdd(() =>
        {
            AnalyticsEvents.Send(eAnyEventName.dlg_morelife, eAnyEventKey.showfrom, eAnyEventValue.home);
            ReportTap(eAnyEventKey.click_btn_life, LevelTag);
        });
    }

    private void OnLevelUpDone(string msgId, object? data) => OnView();

    // The scene slides the edges back by itself, but the gems spent there have changed the counter and the red points.
    private void OnCakeAreaAnimationDone(string msgId, object? data) => RefreshWidgets();

    private void OnDailyCLGUlock(string msgId, object? data) => isDailyCLGShowAni = true;
}
