/*
 * Loads the saved activity cycle and turns it into what a dialog shows: the passes, the time left
 * and, through the subclass, the bar with its boxes. OnCreat wires the buttons; OnView then reads
 * the cycle, refreshes the countdown and calls Build on the first showing only. A subclass
 * supplies Build and OnClickPlay, and may set offPass before OnView, which adds it into passLevel.
 */
namespace Quillbake.Game.Windows.Activity;

/// <summary>What both forms of the activity's dialog share. They only show the saved cycle; the level's end moves it on.</summary>
public abstract class ActivityDialog<TView> : WindowDialogBase<TView> where TView : ActivityDialog_view
{
    /// <summary>
    /// Build attaches click handlers to the boxes, so a second run would attach them again.
    /// </summary>
    private bool isBuilt;

    /// <summary>The passes that the dialog shows.</summary>
    public int passLevel { get; private set; }

    protected int LimitTimeSeconds { get; } = SceneUtils.Day2Seconds(SharedGlobalConstants.ActivityLimitDay);

    protected long startTime { get; private set; }

    /// <summary>Added to the saved passes.</summary>
    protected int offPass { get; set; }

    protected List<Activity_cakeCSVDataInfo> Boxes { get; } = Activity_cakeCSVData.Get.mDataInfoList;

    /// <summary>
    /// Made on first use, because it needs a node of the view.
    /// </summary>
    protected RewardCells m_boxTipItems => field ??= new RewardCells(view.uAuto_trans_item);

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask, view.btn_close);
        view.btn_next.Clicked += OnClickPlay;
    }

    public override void OnView()
    {
        // Without a readable cycle the default gives a start of 0 and no passes. With 5 saved
        // passes and an offPass of -1, passLevel is 4.
        var cycle = ActivityCycle.Load() ?? default;
        (startTime, passLevel) = (cycle.Start, cycle.Passes + offPass);
        OnEverySecondRefresh();
        if (!isBuilt)
        {
            isBuilt = true;
            Build();
        }

        AnalyticsEvents.Send(eAnyEventName.dlg_cake, eAnyEventKey.show, $"progress_{passLevel}");
    }

    public override void OnEverySecondRefresh() =>
        view.txt_time.Text = UIHelp.ShowCountdownTime(Math.Max(0, PlayerData.Get.GetLeftTime(LocalClock.NotAfterNow(startTime), LimitTimeSeconds)));

    /// <summary>Lays out the bar and its boxes for <see cref="passLevel"/>, once.</summary>
    protected abstract void Build();

    protected abstract void OnClickPlay();

    protected void StartLevelFromHome()
    {
        if (!MainSceneManager.Get.isInGameScene)
        {
            EventManager.Get.PostNotification(SharedEventMsg.START_LEVEL);
        }
    }

    protected void Preview(Activity_cakeCSVDataInfo box)
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_cake, $"click_btn_box{box.ID}", "NULL");
        m_boxTipItems.Show(box.rewards);
    }

    protected override void OnClose()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_cake, eAnyEventKey.close, "NULL");
        base.OnClose();
    }
}
