/*
 * Runs the level's HUD: labels, coin and gem counters, the groups at the screen's edges and the
 * way out. OnCreat records the home of the edge groups, makes the counter handlers and subscribes
 * to messages, so it must come before everything else. InitData then takes a level and hides the
 * edges, and a later message slides them in, which ends with U2B_LEVEL_APPEAR_DONE. InitData and
 * OnView both go through InitUI, so whatever it calls must bear being repeated. Back key, Exist
 * and the back action meet in OnClickBack.
 */
namespace Quillbake.Game.Level.Hud;

/// <summary>
/// The HUD over the word level. It shows the player's state and charges props, and leaves the rules to
/// <see cref="LevelController"/>. It is made once and stays registered for its messages while hidden.
/// </summary>
public sealed partial class LevelWindow : WindowBase<LevelWindow_view>
{
    public const string DailyLabel = "Daily";

    /// <summary>Given in place of a sorting order, it takes a counter's own order away again.</summary>
    public const int NoSortLayer = -100;

    private const float EdgeSeconds = 0.6f;
    private const float EdgeTravel = 260;

    /// <summary>
    /// Home is the place in the layout and Outwards the way from there to the hidden place. Slides
    /// are worked out from these, so interrupted ones do not add up to a drift.
    /// </summary>
    private (Node Group, Vector3 Home, Vector3 Outwards)[] edges = [];
    /// <summary>
    /// True because the layout starts with the groups at home; otherwise the first InitData would
    /// return early and leave them in view.
    /// </summary>
    private bool m_isAppear = true;
    private DiamondsHandler m_diamondsHandler = null!;
    private PropAddHandler m_cakeCoinHandler = null!;

    public sLevelInfo levelInfo { get; private set; }

    public LevelWindow_view View => view;

    private static PlayerData Player => PlayerData.Get;

    /// <summary>
    /// Can be null, so OnClickBack tests it with a pattern that a missing controller fails.
    /// </summary>
    private static LevelController? Level => MainSceneManager.Get.m_levelController;

    /// <summary>
    /// A type other than Normal counts as daily, which affects both the level label and the way
    /// back.
    /// </summary>
    private bool IsDaily => levelInfo.levelType != eLevelType.Normal;

    public override void OnCreat()
    {
        isCanEscapeClose = false;
        m_diamondsHandler = DiamondsHandler.Creat(view.uAuto_trans_gold);
        m_diamondsHandler.RegisterClickAdd(OnClickAdd);
        m_cakeCoinHandler = new PropAddHandler(view.uAuto_trans_cakeCoin, ePropType.Gems);
        // Must be filled while the groups still stand at home, before the first SetEdgeAnimation.
        edges =
        [
            Edge(view.trans_leftBottom, -Vector3.UnitX), Edge(view.trans_middleLeft, -Vector3.UnitX),
            Edge(view.trans_rightBottom, Vector3.UnitX), Edge(view.trans_middleRight, Vector3.UnitX),
            Edge(view.trans_upRigt, Vector3.UnitY), Edge(view.trans_upLeft, Vector3.UnitY),
        ];
        Listen(SharedEventMsg.B2U_SHOW_LEVEL_APPEAR, EventShowAppear);
        Listen(SharedEventMsg.B2U_SHOW_LEVEL_EdgeHide, EventHideAppear);
        CreateProps();
        CreateSettings();
        CreateWordPanels();
        CreateOffers();

        // A group at x 100 that leaves to the right gets an outward step of 260, so its hidden
        // place is x 360.
        static (Node, Vector3, Vector3) Edge(Node group, Vector3 side) => (group, group.LocalPosition, side * EdgeTravel);
    }

    /// <summary>Takes on a level, with the edges out of sight until the level has appeared.</summary>
    public void InitData(sLevelInfo levelInfo)
    {
        // Stored first, because InitUI reads it for the label.
        this.levelInfo = levelInfo;
        // A duration of zero puts the groups at their hidden places directly. If they are hidden
        // already, the call returns at once.
        SetEdgeAnimation(false, 0);

        // A level that starts in place brings no OnView.
        InitUI();
    }

    public override void OnView()
    {
        InitUI();
        m_diamondsHandler.Refresh();
        m_diamondsHandler.SetAddCoinFlyEnable(true);
        m_cakeCoinHandler.SetVisible(SharedGlobalConstants.IsOpenGems);
        m_cakeCoinHandler.Refresh();
        Post(SharedEventMsg.U2B_ON_VIEW);
        RefreshRedCanRewrod();
    }

    public override void OnBlack(Type window)
    {
        // The drag guide is the exception: covering the level with it does not count as leaving
        // the view.
        if (window != typeof(GuideLevelDragWindow))
        {
            Post(SharedEventMsg.U2B_BACK_VIEW);
        }

        SetAchieveRedEffVisible(false);
        if (window == typeof(ShopWindow))
        {
            // Coins stop flying to this counter while the shop is on top; OnView allows them
            // again.
            m_diamondsHandler.SetAddCoinFlyEnable(false);
        }
    }

    public override void OnHide()
    {
        Post(SharedEventMsg.U2B_BACK_VIEW);
        SetAchieveRedEffVisible(false);
    }

    public override void OnDestory()
    {
        // The two handlers were made in OnCreat and belong to this window, so it has to release
        // them.
        m_diamondsHandler.OnDestory();
        m_cakeCoinHandler.OnDestory();
    }

    public override void OnBackKey() => Exist();

    public void Exist() => OnClickBack();

    /// <summary>Slides the groups at the screen's edges in or out.</summary>
    public void SetEdgeAnimation(bool isAppear, float duration)
    {
        // Asking again for the present state neither restarts a slide nor posts the done message a
        // second time.
        if (m_isAppear == isAppear)
        {
            return;
        }

        m_isAppear = isAppear;
        m_diamondsHandler.SetAddCoinFlyEnable(isAppear);
        foreach (var (group, home, outwards) in edges)
        {
            // Sliding in runs from the hidden place to home, and sliding out runs the same way
            // back.
            var (from, to) = isAppear ? (home + outwards, home) : (home, home + outwards);
            // An older slide would pull the group against the new one.
            group.KillTweens();
            // A timed slide begins at its full distance even if the previous one was cut short
            // halfway.
            group.LocalPosition = duration > 0 ? from : to;
            var slide = group.MoveLocalTo(to, duration).Ease(isAppear ? Easing.BackOut : Easing.Linear);
            // One group speaks for all six, so U2B_LEVEL_APPEAR_DONE is posted once for an
            // appearance, and not at all when hiding.
            if (isAppear && group == view.trans_upLeft)
            {
                slide.Then(() => Post(SharedEventMsg.U2B_LEVEL_APPEAR_DONE));
            }
        }
    }

    /// <summary>Raises the coin counter above a dialog whose reward flies to it; see <see cref="NoSortLayer"/>.</summary>
    public void SetTransGoldSortLayer(int layer) => SetSortLayer(view.uAuto_trans_gold, layer);

    /// <summary>As <see cref="SetTransGoldSortLayer"/>, for the gems.</summary>
    public void SetTransGemsSortLayer(int layer) => SetSortLayer(view.uAuto_trans_cakeCoin, layer);

    private static void SetSortLayer(Node counter, int layer)
    {
        // The marker is compared before use and never reaches the canvas as an order.
        if (layer == NoSortLayer)
        {
            UIManager.Instance.ClearUICanvas(counter);
        }
        else
        {
            UIManager.Instance.ResetUISortingOrder(counter, layer);
        }
    }

    private static void Listen(string message, EventManager.CallBackHandler handler) => EventManager.Get.RegisterEventMsg(message, handler);

    private static void Post(string message, object? data = null) => EventManager.Get.PostNotification(message, data);

    /// <summary>
    /// Events carry the player's current level, and count for the level screen unless another is
    /// named.
    /// </summary>
    private static void Report(eAnyEventKey key, eAnyEventName screen = eAnyEventName.scr_level) => AnalyticsEvents.Send(screen, key, Player.Level);

    private static void OnClickAdd()
    {
        Report(eAnyEventKey.click_btn_shop);
        AnalyticsEvents.Send(eAnyEventName.scr_shop, eAnyEventKey.show_from, eAnyEventValue.level);
    }

    private void InitUI()
    {
        view.txt_level.Text = IsDaily ? DailyLabel : $"{levelInfo.levelId}";
        // Hidden at each refresh, whatever its state was before.
        view.btn_Spin.Node.IsActive = false;
        RefreshProp();
        // Passing through here also stops the jar's loop if the jar was emptied while the window
        // was covered.
        RefreshExwordState(IsExwordFull);
        SetSetingVisible(false);
        RefreshSoundIcons();
        SetThemeTip();
        InitAircraftActivity();
    }

    private void EventShowAppear(string msgId, object? data) => SetEdgeAnimation(true, EdgeSeconds);

    private void EventHideAppear(string msgId, object? data) => SetEdgeAnimation(false, EdgeSeconds);

    private void OnClickBack()
    {
        // Leaving is refused during a scene switch and while the level is ending, so a second
        // press of back cannot start another exit.
        if (MainSceneManager.Get.IsSwitching || Level is { IsEnding: true })
        {
            return;
        }

        GameVideoPlayer.PlayLevelBack();
        // Both calls come before the split, so they hold for either way out.
        StopSettingClose();
        CancelWaitingProp();
        if (IsDaily)
        {
            // A daily level opens the calendar over itself with its own level info, and this
            // window is not closed here.
            UIManager.Instance.OpenWindow<DailyChallengeWindow>(calendar => calendar.InitLevelDoneData(levelInfo));
        }
        else
        {
            Report(eAnyEventKey.click_btn_back, eAnyEventName.dlg_setting);
            // Close is handed over as a callback, so the switch window decides when this one goes.
            GameLevelSwitchWindow.ReturnToMainScene(Close);
        }
    }
}
