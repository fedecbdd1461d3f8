/*
 * Settles a level once its last grid word is marked as found. CheckSettment saves progress and
 * tests for the end, and OnSettment locks input and takes either the daily or the normal path.
 * Both record the result first and leave only the windows to a coroutine that pauses. On the
 * normal path the settlement window also waits for an open menu pop-up, through m_isMenuTipsShow
 * and m_isWaittingShowSttmentWindow. Player.Level moves on in SaveNormalPassData, so whatever
 * concerns the level just passed must read it before that.
 */
namespace Quillbake.Game.Level;

// The end of a level. The pass is saved at once and exactly once; the windows follow after a pause.
public sealed partial class LevelController
{
    private const float EndPauseSeconds = 2;
    private const int KeenPlayerLevel = 70;
    private const int FirstWeekDays = 7;

    private bool m_isChefLevelUp;
    private bool hasDeposited;
    private bool hasCountedForActivity;
    /// <summary>
    /// Set by CheckMenuAnswer before its pop-up opens and cleared when that closes; meanwhile the
    /// settlement window is held back.
    /// </summary>
    private bool m_isMenuTipsShow;
    private bool m_isWaittingShowSttmentWindow;

    /// <summary>The level is solved, and takes no more words or props.</summary>
    public bool m_isAllAnswered { get; private set; }

    /// <summary>The level is solved, and the windows that lead on from it have yet to open.</summary>
    public bool IsEnding { get; private set; }

    /// <summary>The points from one chef level to the next. Beyond the top rank no number of them is enough.</summary>
    public static int GetNextChefNeedPoint(int fromLevel)
    {
        var ranks = Chef_levelCSVData.Get;
        // The table holds running totals, so a step is the difference of two rows: with 100 points
        // at rank 3 and 250 at rank 4, going from 3 to 4 takes 150. Level 0 starts from zero
        // without a lookup. A missing next row makes the subtraction null, which gives
        // int.MaxValue.
        var reached = fromLevel == 0 ? 0 : ranks.getInfoByID(fromLevel)?.points ?? 0;
        return ranks.getInfoByID(fromLevel + 1)?.points - reached ?? int.MaxValue;
    }

    /// <summary>Grants the rewards of the level just passed. Their gems are held back from the counters until they fly in.</summary>
    private static void SaveRewordProp(LevelCSVDataInfo passed)
    {
        if (GemsIn(Player.AddProp(passed.rewards, isLevel: true)) is { } gems)
        {
            AnalyticsEvents.Send(eAnyEventName.act_gems, eAnyEventKey.reward_level, gems);
            Player.SetPropTempAdd(ePropType.Gems, gems);
        }

        if (GemsIn(Player.AddProp(passed.chef_rewards)) is { } boxGems)
        {
            AnalyticsEvents.Send(eAnyEventName.act_gems, eAnyEventKey.reward_chefbox, boxGems);
            // Adds to the amount held above instead of replacing it: 5 gems from the level and 3
            // from the box hold back 8.
            Player.SetPropTempAdd(ePropType.Gems, Player.GetPropTempAdd(ePropType.Gems) + boxGems);
        }

        static int? GemsIn(Dictionary<ePropType, int>? granted) => granted?.TryGetValue(ePropType.Gems, out var count) == true ? count : null;
    }

    /// <summary>
    /// Must run before the pass raises Player.Level, so that 10 means the tenth level has just been
    /// finished. The done marks keep each event from being sent twice.
    /// </summary>
    private static void ReportMilestones()
    {
        eAnyEventName? firstDayMilestone = Player.Level switch
        {
            10 => eAnyEventName.grt_1d_finish_10level,
            18 => eAnyEventName.grt_1d_finish_18level,
            24 => eAnyEventName.grt_1d_finish_24level,
            _ => null,
        };
        if (AnalyticsData.LoginDays == 1 && firstDayMilestone is { } name && !AnalyticsData.IsDoneName(name))
        {
            AnalyticsData.SetDoneName(name);
            AnalyticsEvents.Send(name, "", "NULL");
        }

        if (AnalyticsData.LoginDays <= FirstWeekDays && Player.Level >= KeenPlayerLevel && !AnalyticsData.IsDoneKey(eAnyEventKey.user_levelpass_7d))
        {
            AnalyticsData.SetDoneKey(eAnyEventKey.user_levelpass_7d);
            AnalyticsEvents.Send(eAnyEventName.act_user_marketing, eAnyEventKey.user_levelpass_7d, "NULL");
        }
    }

    /// <summary>
    /// Looks at m_answers alone, so extra words are not needed to finish.
    /// </summary>
    private bool IsAllAnswered() => m_levelModel.m_answers.TrueForAll(answer => answer.isAnswer);

    private void CheckSettment()
    {
        SaveLevelData();
        // Once this is true, CheckAnswer returns at its first line, which keeps a late animation
        // from settling the level a second time.
        m_isAllAnswered = IsAllAnswered();
        if (m_isAllAnswered)
        {
            OnSettment();
        }
    }

    private void OnSettment()
    {
        IsEnding = true;
        Hud?.CancelWaitingProp();
        SetInputEnable(false);
        if (IsDaily)
        {
            AnalyticsEvents.Send(eAnyEventName.act_challenge_time_count, LevelKey, $"{GetRunningTime()}");
            // Reads the extra words from the level's record, and therefore comes before
            // ClearRecords.
            AnalyticsEvents.Send(eAnyEventName.act_challenge_extra_count, LevelKey, $"{Player.GetLevelRecordExwords(levelInfo)?.Length ?? 0}");
            AnalyticsEvents.Send(eAnyEventName.act_challengepass, eAnyEventKey.finish_level, levelInfo.levelId);
            ClearRecords();
            Player.SetDailyCLGClockPosition(0, levelInfo);
            Clock.IsActive = false;
            Run(IOnDailySettment());
        }
        else
        {
            // Reports under the current Player.Level, which SaveNormalPassData then raises.
            LevelAnalyticsEvent();
            SaveNormalPassData();
            Run(IOnSettmentNormal());
        }
    }

    private void LevelAnalyticsEvent()
    {
        AnalyticsEvents.Send(eAnyEventName.act_level_time_count, LevelKey, $"{GetRunningTime()}");
        AnalyticsEvents.Send(eAnyEventName.act_level_extra_count, LevelKey, $"{AnalyticsData.LevelExwordCount}");
        AnalyticsEvents.Send(eAnyEventName.act_levelpass, eAnyEventKey.finish_level, Player.Level);
        ReportMilestones();
        // An empty word makes ReportFirstAttempt treat the next selection as the first try at a
        // new level.
        AnalyticsData.LastLevelConnectWord = "";
        AnalyticsData.LevelExwordCount = 0;
    }

    private void SaveNormalPassData()
    {
        ClearRecords();
        // The row is fetched before the level goes up, so the rewards are those of the level just
        // passed. When the table has no row for the player's level, the row of the board actually
        // played is used.
        var passed = LevelCSVData.Get.getInfoByID(Player.Level) ?? LevelCSVData.Get.getInfoByID(m_levelModel.ID)!;
        if (SharedGlobalConstants.IsOpenRedPacket && decimal.TryParse(passed.cash, out var cash))
        {
            Player.RedPacketNumberData = (float)((decimal)Player.RedPacketNumberData + cash);
        }

        // The comparison sees the raised level, so the message goes out on passing the unlock
        // level itself: with an unlock level of 20, on the step from 20 to 21.
        if (++Player.Level == SharedGlobalConstants.DailyChallengeUlockLevel + 1)
        {
            Post(SharedEventMsg.ON_DAILY_CLG_ULOCK);
        }

        Player.ChiefPoint += passed.expPoint;
        SaveRewordProp(passed);
        // Depends on the points added above; SaveRewordProp does not touch them.
        RaiseChefLevel();
        hasDeposited = SafeBoxWindow.TryDeposit();
        hasCountedForActivity = ActivityCycle.TryCountPass();
        if (m_errorCount == 0)
        {
            Player.OnCompleteAchieveRecode(eAchieveType.NErrorPassLevel);
        }

        Player.OnCompleteAchieveRecode(eAchieveType.PassLevel);
        DLog.Log($"ChiefPoint = {Player.ChiefPoint} coin = {Player.CoinNumber}");
        // Posted last, so listeners find the new level, points and rewards in place.
        Post(SharedEventMsg.ON_PASS_LEVEL);
    }

    /// <summary>One rank a pass at most; the surplus counts towards the next.</summary>
    private void RaiseChefLevel()
    {
        var need = GetNextChefNeedPoint(Player.ChefLevel);
        m_isChefLevelUp = Player.ChiefPoint >= need;
        if (m_isChefLevelUp)
        {
            // With 170 points and a need of 150, the rank rises by one and 20 points carry over.
            Player.ChiefPoint -= need;
            Player.ChefLevel++;
            Post(SharedEventMsg.CHEF_LEVEL_UP);
            DLog.Log($"chef level up  level = {Player.ChefLevel}");
            Player.OnCompleteAchieveRecode(eAchieveType.ChefLevel);
        }
    }

    private IEnumerator<Wait> IOnSettmentNormal()
    {
        yield return Wait.Seconds(EndPauseSeconds);
        SetInputEnable(true);
        // The later of two events opens the window. If the pop-up closes during the pause, this
        // coroutine opens it; if the pop-up is still up now, OnMenuTipClosed sees this flag and
        // does so.
        m_isWaittingShowSttmentWindow = true;
        if (!m_isMenuTipsShow)
        {
            ShowSettmentWindow();
        }
    }

    private void OnMenuTipClosed()
    {
        m_isMenuTipsShow = false;
        if (m_isWaittingShowSttmentWindow)
        {
            ShowSettmentWindow();
        }
    }

    private void ShowSettmentWindow()
    {
        m_isWaittingShowSttmentWindow = false;
        Post(SharedEventMsg.B2U_SHOW_LEVEL_EdgeHide);
        // After a deposit the safe box window comes first and is given the opening of the
        // settlement window as its next step.
        if (hasDeposited)
        {
            UIManager.Instance.OpenWindow<SettlementSafeBoxWindow>(deposit => deposit.InitData(OpenSettlementWindow));
        }
        else
        {
            OpenSettlementWindow();
        }
    }

    private void OpenSettlementWindow() => UIManager.Instance.OpenWindow<SettlementWindow>(settlement =>
    {
        IsEnding = false;
        // Passes the board's own ID, as Player.Level already points to the next level.
        settlement.ExecuteSettment(m_levelModel.ID, m_isChefLevelUp, hasCountedForActivity);
    });

    private IEnumerator<Wait> IOnDailySettment()
    {
        var stars = GetStarCount();
        AnalyticsEvents.Send(eAnyEventName.act_challenge_star_count, LevelKey, $"{stars}");
        // The stars are stored ahead of the first yield, so the pause delays only the window.
        Player.ChangeDailyChallengeStar(levelInfo.Day, levelInfo.timeType == eTimeType.Morning, stars, levelInfo.Month);
        yield return Wait.Seconds(EndPauseSeconds);
        SetInputEnable(true);
        Post(SharedEventMsg.B2U_SHOW_LEVEL_EdgeHide);
        UIManager.Instance.OpenWindow<DailyCLGSettlementWindow>(window =>
        {
            IsEnding = false;
            window.InitData(levelInfo, stars);
        });
    }
}
