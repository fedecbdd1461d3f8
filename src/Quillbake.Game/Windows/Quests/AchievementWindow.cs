/*
 * Lists the day's quests and the achievements as rows cloned from hidden templates, and pays a row
 * when its button is clicked. OnTableChanged shows one tab and refills it from the player's
 * records, with ShowRows first making sure there is a row for each record. A click reaches
 * OnClickClaim, which checks the live record, pays, marks the record as claimed, then refills the
 * tab and the badges. The check that runs every second compares the stored draw time with the
 * player's and refills the daily rows when they differ.
 */
namespace Quillbake.Game.Windows.Quests;

/// <summary>The day's quests on one tab and the achievements on the other, each with a button once it can be claimed.</summary>
public sealed partial class AchievementWindow : WindowDialogBase<AchievementWindow_view>
{
    private const float RowPitch = 157;
    private const float ListPadding = 5;

    /// <summary>Lifts a counter of the level's HUD over this window while rewards fly into it.</summary>
    private const int RaisedCounter = 3;
    private const int LoweredCounter = -100;

    private readonly List<Item> dailyItems = [];
    private readonly List<Item> achieveItems = [];
    /// <summary>
    /// Set by FillAchieveRows and read by OnTableChanged straight after; -1 when no row shows its
    /// claim button.
    /// </summary>
    private int needScrollIndex = -1;
    private long shownDrawTime;

    private static PlayerData Player => PlayerData.Get;

    private static LevelWindow? Hud => UIManager.Instance.GetWindow<LevelWindow>();

    public override void OnCreat()
    {
        view.btn_Daily.Clicked += () => OnClickTab(isDaily: true);
        view.btn_achive.Clicked += () => OnClickTab(isDaily: false);
        view.uAuto_trans_DailyItem.IsActive = false;
        view.uAuto_trans_AchieveItem.IsActive = false;
        SetCloseInfo(view.img_mask, view.btn_close);
    }

    public override void OnView()
    {
        // Achievements open first only when they alone have something to claim: 0 daily and 2
        // achievements open that tab, while 0 and 0 open the daily one.
        OnTableChanged(Player.GetDailyCanRewordNum() > 0 || Player.GetAchieveCanRewordNum() == 0);
        RefreshBadges();
    }

    // Midnight draws new quests under the open window.
    public override void OnEverySecondRefresh()
    {
        if (shownDrawTime != Player.LastDailyTaskStartTime)
        {
            FillDailyRows();
            RefreshBadges();
        }
    }

    public void OnTableChanged(bool isDaily)
    {
        view.img_DailySelect.IsActive = view.trans_Daily.IsActive = isDaily;
        view.img_AchieveSelect.IsActive = view.trans_Achieve.IsActive = !isDaily;
        if (isDaily)
        {
            FillDailyRows();
            return;
        }

        FillAchieveRows();
        // Must follow the fill, which finds the row to scroll to. A claim refills the rows without
        // passing here, so the list stays where the player left it.
        Run(UIHelp.ScrollToClaimItem(needScrollIndex, view.AchieveScroll, view.trans_achieveItems, RowPitch, 0, ListPadding));
    }

    protected override void OnClose()
    {
        Hud?.SetTransGoldSortLayer(LoweredCounter);
        AnalyticsEvents.Send(eAnyEventName.dlg_quest, eAnyEventKey.close, "NULL");
        base.OnClose();
    }

    private static void ShowBadge(Node badge, Label number, int count)
    {
        badge.IsActive = count > 0;
        number.Text = $"{count}";
    }

    private void OnClickTab(bool isDaily)
    {
        GameVideoPlayer.PlayCommonUIClick();
        OnTableChanged(isDaily);
    }

    private void RefreshBadges()
    {
        ShowBadge(view.img_dailyTips, view.txt_dailyRedPointNum, Player.GetDailyCanRewordNum());
        ShowBadge(view.img_achieveTips, view.txt_achieveRedPointNum, Player.GetAchieveCanRewordNum());
    }

    private void FillDailyRows()
    {
        // Records which draw the rows show; without it the check in OnEverySecondRefresh would
        // refill them every second.
        shownDrawTime = Player.LastDailyTaskStartTime;
        // Comes before the loop, which indexes dailyItems by the record's position and needs a row
        // for each.
        ShowRows(dailyItems, view.uAuto_trans_DailyItem, Player.DailyTaskDataMap.Count);
        foreach (var (index, task) in Player.DailyTaskDataMap.Values.Index())
        {
            dailyItems[index].root.Name = $"{view.uAuto_trans_DailyItem.Name}_{index}";
            dailyItems[index].Init(task.questCSVDataInfo, task.completeNum, task.isReword);
        }
    }

    private void FillAchieveRows()
    {
        ShowRows(achieveItems, view.uAuto_trans_AchieveItem, Player.achieveData.Count);
        foreach (var (row, record) in achieveItems.Zip(Player.achieveData.Values))
        {
            row.Init(record.achievementCSVDataInfo, record.completeNum, record.rewordLevel);
        }

        needScrollIndex = achieveItems.FindIndex(row => row.view.btn_claim.Node.IsActive);
    }

    /// <summary>
    /// The list only grows: with 3 rows and a count of 5, two are cloned; at a later count of 2,
    /// the last three are hidden and kept for reuse.
    /// </summary>
    private void ShowRows(List<Item> rows, Node template, int count)
    {
        while (rows.Count < count)
        {
            rows.Add(new Item(SceneUtils.CloneAsBrother(template), OnClickClaim));
        }

        foreach (var (index, row) in rows.Index())
        {
            row.SetVisible(index < count);
        }
    }

    // A row may be a moment older than the records, so it pays only what its record still owes.
    private void OnClickClaim(Item row)
    {
        if (row.isDaily)
        {
            // The id is compared as well as the type, since a new draw can put another quest under
            // the same type.
            if (Player.DailyTaskDataMap.GetValueOrDefault(row.type) is { } task && task.id == row.id && task.CanReword())
            {
                row.Pay();
                Player.RewordDailyTaskByType(row.type);
            }

            // Refills even when nothing was paid, so an outdated row catches up with its record.
            FillDailyRows();
        }
        else
        {
            if (Player.achieveData.GetValueOrDefault(row.type) is { } record && record.achievementCSVDataInfo.ID == row.id && record.CanReword())
            {
                row.Pay();
                Player.RewordAchieveByType(row.type);
            }

            FillAchieveRows();
        }

        RefreshBadges();
    }

    /// <summary>The progress of one achievement as plain numbers.</summary>
    public readonly record struct sAchieveInfo(int id, int completeNum, int rewordLevel);
}
