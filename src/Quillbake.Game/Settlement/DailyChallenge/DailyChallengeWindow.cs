/*
 * Runs the daily challenge calendar, from drawing the month to starting a level. OnView draws
 * everything in a fixed order: month data, cells, old stars, selected day, reward bar, star
 * flight. OnClickItem is the one place that sets currentSelectItem, and it fills both cards from
 * that cell. A card's button leads through OnClickPlay to StartChallenge, which checks coins and
 * energy before it posts the start message. OnEverySecondRefresh redraws at midnight and keeps the
 * dinner countdown moving.
 */
namespace Quillbake.Game.Settlement.DailyChallenge;

/// <summary>
/// The month's calendar of daily challenges: two a day, each worth up to three stars, with reward boxes for the month's total.
/// It opens from the restaurant, or over a daily level that was left or finished.
/// </summary>
public sealed partial class DailyChallengeWindow : WindowBase<DailyChallengeWindow_view>
{
    private const int DaysPerWeek = 7;
    private const int ShortGridWeeks = 5;
    private const int LongGridWeeks = 6;

    private static readonly string[] monthName = ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sept", "Oct", "Nov", "Dec"];

    /// <summary>
    /// Grows when a month needs more cells and never shrinks; cells beyond the current grid are
    /// hidden.
    /// </summary>
    private readonly List<DayItem> dayItems = [];
    private DiamondsHandler diamondsHandler = null!;
    private FoodItem foodItem_morning = null!;
    private FoodItem foodItem_afternoon = null!;
    private DayItem currentSelectItem = null!;

    /// <summary>The daily level just left or finished.</summary>
    private sLevelInfo levelInfo;
    private bool isLevelFinished;

    /// <summary>The day that the calendar was drawn for.</summary>
    private DateTime today;

    /// <summary>
    /// Null when there is no UIManager, so the cells and cards call it with a null check.
    /// </summary>
    public static DailyChallengeWindow? instanc => UIManager.Existing?.GetWindow<DailyChallengeWindow>();

    private static PlayerData Player => PlayerData.Get;

    private static bool IsOverLevel => MainSceneManager.Get.isInGameScene;

    /// <summary>The month's standing, as analytics report it.</summary>
    private static string Standing => $"{Player.dailyCLGRewordType}_{Player.dailyChallengeTotleStar}";

    public override void OnCreat()
    {
        view.btn_guide.Clicked += OnClickGuide;
        view.btn_close.Clicked += OnClickClose;
        diamondsHandler = new DiamondsHandler(view.uAuto_trans_gold);
        diamondsHandler.RegisterClickAdd(OnClickAdd);
        foodItem_morning = new FoodItem(view.uAuto_trans_mornning, eTimeType.Morning, OnClickPlay);
        foodItem_afternoon = new FoodItem(view.uAuto_trans_afternoon, eTimeType.Afternoon, OnClickPlay);
        CreateBoxes();
        EventManager.Get.RegisterEventMsg(SharedEventMsg.ON_SWITCH_2GAMESCENE_ALL_MASK, OnSwitchAllMask);
    }

    /// <summary>Takes the daily level that the player left unfinished.</summary>
    public void InitLevelDoneData(sLevelInfo levelInfo) => (this.levelInfo, isLevelFinished) = (levelInfo, false);

    public override void OnView()
    {
        // Kept in a field so that the cells, the title and the level numbers agree on one date
        // until the next redraw.
        today = Time.Now.Date;
        // Comes before any cell or card reads the month's saved data.
        if (Player.DailyChallengeMonth != today.Month)
        {
            Player.InitDailyChallenge();
        }

        // A level finished past the month's last midnight has no day in this calendar.
        var isLevelShown = IsOverLevel && levelInfo.Month == today.Month;
        if (!isLevelShown)
        {
            DropStars();
        }

        diamondsHandler.Refresh();
        HideBoxTip();
        InitDays();
        // Needs the cells from InitDays, and must come before OnClickItem, which copies the star
        // counts from the cell to the card.
        SetHistoryData();
        OnClickItem(ItemOf(isLevelShown ? levelInfo.Day : today.Day));
        InitRewordBar(isAnimation: false);
        ShowAddStarAnimation();
    }

    public override void OnEverySecondRefresh()
    {
        // A redraw now would fill the cards from the old counts and wipe out stars that have just
        // landed.
        if (newStarCount > 0)
        {
            return;
        }

        if (Time.Now.Date != today)
        {
            OnView();
        }
        else if (foodItem_afternoon.IsWaiting)
        {
            // Selecting the same day again redraws the countdown, and opens the card once 18:00
            // has come.
            OnClickItem(currentSelectItem);
        }
    }

    // There is no going back to a finished board.
    public override void OnBackKey()
    {
        if (IsOverLevel && isLevelFinished)
        {
            OnClickClose();
        }
        else
        {
            base.OnBackKey();
        }
    }

    public override void OnDestory()
    {
        diamondsHandler.OnDestory();
        // Pairs with the registration in OnCreat and must name the same handler.
        EventManager.Get.RemoveEventMsg(SharedEventMsg.ON_SWITCH_2GAMESCENE_ALL_MASK, OnSwitchAllMask);
    }

    private static void ShowComingSoon() => UIManager.Instance.ShowTipsWindow("It is coming soon.");

    private static void OnClickGuide()
    {
        AnalyticsEvents.Send(eAnyEventName.scr_challenge, eAnyEventKey.click_btn_help, Standing);
        UIManager.Instance.OpenWindow<DailyChallengeGuideWindow>();
    }

    private static void OnClickAdd()
    {
        AnalyticsEvents.Send(eAnyEventName.scr_shop, eAnyEventKey.show_from, eAnyEventValue.challenge);
        AnalyticsEvents.Send(eAnyEventName.scr_challenge, eAnyEventKey.click_btn_shop, Standing);
    }

    /// <summary>
    /// Finds the first match. Blank cells share day 0 and a day outside the month gives null, so
    /// callers pass a real day of the drawn month.
    /// </summary>
    private DayItem ItemOf(int day) => dayItems.Find(item => item.day == day)!;

    private void InitDays()
    {
        // Sunday is 0, so this is the number of blank cells before the 1st.
        var startIndex = (int)today.AddDays(1 - today.Day).DayOfWeek;
        var days = DateTime.DaysInMonth(today.Year, today.Month);
        // A 31-day month starting on Friday needs 5 + 31 = 36 cells, over 35, and gets six weeks;
        // with 30 days it needs exactly 35 and gets five. Shorter needs still get five.
        var weeks = startIndex + days > ShortGridWeeks * DaysPerWeek ? LongGridWeeks : ShortGridWeeks;
        while (dayItems.Count < weeks * DaysPerWeek)
        {
            // The view's own cell serves as the first day and as the pattern for the others.
            var card = dayItems.Count == 0 ? view.uAuto_trans_Item : SceneUtils.CloneAsBrother(view.uAuto_trans_Item, normalise: true);
            dayItems.Add(new DayItem(card, OnClickItem));
        }

        foreach (var (index, item) in dayItems.Index())
        {
            // With a start index of 5, index 5 gives day 1 and index 4 gives 0. Results below 1 or
            // past the month's end become 0, a blank.
            var day = index - startIndex + 1;
            item.SetVisible(index < weeks * DaysPerWeek);
            item.Init(day >= 1 && day <= days ? day : 0, today.Day);
        }

        // Five weeks fill the sheet as six do.
        var grid = view.Dailys;
        grid.CellSize = grid.CellSize with { Y = grid.Node.Height / weeks };
        // Lays out the cells before OnClickItem copies a cell's position to the selection frame.
        Layout.Rebuild(grid.Node);
        view.img_dailySelect.Node.Size = grid.CellSize;
    }

    private void OnClickItem(DayItem item)
    {
        currentSelectItem = item;
        view.img_dailySelect.Node.Position = item.view.img_bg.Node.Position;
        view.txt_daily.Text = $"{monthName[today.Month - 1].ToUpperInvariant()} {item.day}";
        // A day with no record shows food 1.
        foodItem_morning.InitData(item.isToday, item.morningStar, item.info?.foodId_mornning ?? 1);
        foodItem_afternoon.InitData(item.isToday, item.afternoonStar, item.info?.foodId_afternoon ?? 1);
    }

    private void OnClickPlay(FoodItem card, bool isPlay)
    {
        // Fixed at the click, so a retry after the energy dialog keeps the same day and price.
        var (day, cost) = (currentSelectItem.day, isPlay ? 0 : card.RetryCost);
        if (Player.CoinNumber >= cost)
        {
            AnalyticsEvents.Send(eAnyEventName.scr_challenge, isPlay ? eAnyEventKey.click_btn_play : eAnyEventKey.click_btn_retry, $"month_{today.Month}_{day}");
        }

        // The 14th of March gives 3 * 1000 + 14 * 10 = 3140, plus the number of the time of day. A
        // day adds at most 310, so months do not run into each other.
        var level = sLevelInfo.Creat(eLevelType.DailyChallenge, today.Month * 1000 + day * 10 + (int)card.timeType, card.timeType);
        StartChallenge(level, cost);
    }

    /// <summary>The coins are taken only when nothing can stop the challenge any more, so energy is asked for first.</summary>
    private void StartChallenge(sLevelInfo level, int cost)
    {
        var scene = MainSceneManager.Get;
        // Leaves without a charge or a message while a scene is switching or when the level does
        // not exist.
        if (scene.IsSwitching || !MainSceneManager.CheckLevelExists(level))
        {
            return;
        }

        if (Player.CoinNumber < cost)
        {
            UIManager.Instance.OpenWindow<ShopWindow>();
        }
        else if (IsOverLevel)
        {
            // Over a level the energy check is not reached; only the coins count.
            Player.CoinNumber -= cost;
            EventManager.Get.PostNotification(SharedEventMsg.START_NEXT_DAILY_LEVEL, level);
            Close();
        }
        else if (Player.IsLevelUnpaid && Player.Power <= 0)
        {
            // Buying and watching both come back to TryAgain, while closing the dialog does
            // nothing more.
            UIManager.Instance.OpenWindow<PowerTipsWindow>(dialog => dialog.InitData(TryAgain, TryAgain, null));
        }
        else
        {
            // This path does not close the window itself; OnSwitchAllMask does that when its
            // message comes.
            EventManager.Get.PostNotification(SharedEventMsg.START_LEVEL, level);
            Player.CoinNumber -= cost;
        }

        // Goes through all the checks again, since coins and scene may have changed while the
        // dialog was open.
        void TryAgain() => StartChallenge(level, cost);
    }

    private void OnClickClose()
    {
        AnalyticsEvents.Send(eAnyEventName.scr_challenge, eAnyEventKey.close, "NULL");
        if (IsOverLevel)
        {
            GameLevelSwitchWindow.ReturnToMainScene(leaving: this);
        }
        else
        {
            Close();
        }
    }

    private void OnSwitchAllMask(string msgId, object? data)
    {
        if (isAlive)
        {
            Close();
        }
    }
}
