namespace Quillbake.Game.Windows.SignIn;

/// <summary>
/// The daily sign-in: a week of covered days above a bar of boxes. The first opening of a day grants and saves everything
/// at once; the reveal, the bar and the claim only show it, so leaving early loses nothing.
/// </summary>
public sealed partial class DailyRewordWindow : WindowDialogBase<DailyRewordWindow_view>
{
    private const int DaysPerWeek = 7;
    private const int FlyingIcons = 5;

    private readonly Dictionary<int, Item> items = [];
    private List<Item.ItemGoods> rewordItems = [];
    private Item? today;
    private bool isCovered;

    /// <summary>Whether the day was signed before this opening.</summary>
    public bool isReword { get; private set; }

    private static PlayerData Player => PlayerData.Get;

    private static string WeekLabel => $"day_{Player.LastSignRewordId}";

    public override void OnCreat()
    {
        isCloseDestory = true;
        isCanEscapeClose = false;
        view.btn_sure.Clicked += OnClickSure;
        view.btn_close.Clicked += OnClickSure;
        UIHelp.AddTriggerEvent(view.img_bg, PointerEventType.Click, m_boxTipItems.Hide);
    }

    public override void OnView()
    {
        Node.IsActive = true;
        if (items.Count > 0)
        {
            return;
        }

        InitContinueReword();
        for (var day = 1; day <= DaysPerWeek; day++)
        {
            items[day] = new Item(view.Days[day - 1], day);
        }

        isReword = MainSceneManager.TodayIsSign();
        if (isReword)
        {
            OpenDaysUpTo(Player.LastSignDay);
            UIHelp.SetButtonName(view.btn_sure.Node, "sign_in_signed", "OK");
            return;
        }

        Sign();
        OpenDaysUpTo(Player.LastSignDay - 1);
        GrantBox();
        Reword();
    }

    public override void OnBlack(Type window) => isCovered = true;

    public override void OnDestory()
    {
        today?.StopReveal();
        if (isContinueReword)
        {
            MainSceneManager.Get.SetInputEnable(true);
        }
    }

    // Only a window that took the top of the stack hands it back. Hidden behind a mere overlay, this one would never return.
    protected override void OnLateUpdate()
    {
        if (isCovered && !IsClosing && UIManager.Instance.GetTopWindow() != this)
        {
            Node.IsActive = false;
        }

        isCovered = false;
    }

    protected override void OnClose()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_dailyreward, eAnyEventKey.close, "NULL");
        base.OnClose();
    }

    /// <summary>Counts today. The week goes on only from yesterday; the boxes count every day that was signed.</summary>
    private static void Sign()
    {
        var followsYesterday = new DateTime(Player.LastSignTime).Date == Time.Now.Date.AddDays(-1);
        Player.ContinueSignDays++;
        Player.LastSignTime = Time.Now.Ticks;
        if (followsYesterday && Player.LastSignDay is >= 0 and < DaysPerWeek)
        {
            Player.LastSignDay++;
        }
        else
        {
            ResetSign();
        }
    }

    private static void ResetSign()
    {
        var weeks = Daily_rewardsCSVData.Get.mDataInfoList[^1].week;
        Player.LastSignDay = 1;
        Player.LastSignRewordId = Player.LastSignRewordId >= weeks ? 1 : Player.LastSignRewordId + 1;
    }

    private void OpenDaysUpTo(int lastDay)
    {
        foreach (var item in items.Values.Where(item => item.day <= lastDay))
        {
            item.Open(Player.LastSignRewordId, isAnimated: false);
        }
    }

    private void Reword()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_dailyreward, eAnyEventKey.show_auto, WeekLabel);
        today = items[Player.LastSignDay];
        today.OpenAnimation(Player.LastSignRewordId, AddContinueRewordProgress);
        rewordItems = today.itemGoods;
        foreach (var goods in rewordItems)
        {
            Player.AddProp(goods.type, goods.count);
            AnalyticsEvents.SendGetProp(goods.type, goods.count, "reward_dailyreward_");
        }
    }

    private void OnClickSure()
    {
        if (rewordItems.Count > 0)
        {
            AnalyticsEvents.Send(eAnyEventName.dlg_dailyreward, eAnyEventKey.click_btn_claim, WeekLabel);
            today?.StopReveal();
            EventManager.Get.PostNotification(SharedEventMsg.ON_CLOSE_DAILY_REWORD);
        }

        if (isContinueReword)
        {
            ShowChest();
            Close();
        }
        else
        {
            Destory();
        }

        // Only now, because the home screen takes no coins while it is covered.
        rewordItems.ForEach(goods => goods.Fly(goods.type is ePropType.Coin or ePropType.Gems ? FlyingIcons : 1));
        rewordItems = [];
    }
}
