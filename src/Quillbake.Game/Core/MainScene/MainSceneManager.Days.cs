namespace Quillbake.Game.Core.MainScene;

// What happens once a day.
public sealed partial class MainSceneManager
{
    // A player counts as active after more than this many login days within the first week.
    private const int ActiveLoginDays = 3;
    private const int FirstWeekDays = 7;

    /// <summary>Whether no login has been recorded today, and records one. A clock set back before the last login records nothing.</summary>
    public static bool IsFirstLoginToday()
    {
        var player = PlayerData.Get;
        var (last, now) = (player.LastLoginTime, Time.Now.Ticks);
        if (last > now)
        {
            return false;
        }

        player.LastLoginTime = now;
        return !UIHelp.IsTodayByTicks(last);
    }

    public static bool TodayIsSign() => PlayerData.Get.LastSignTime is var last && last <= Time.Now.Ticks && UIHelp.IsTodayByTicks(last);

    /// <summary>The bookkeeping of a day's first start.</summary>
    public void RefreshGameDateData()
    {
        if (!IsFirstLoginToday())
        {
            return;
        }

        AnalyticsData.TotleLoginDays++;
        if (AnalyticsData.LoginDays <= FirstWeekDays && AnalyticsData.TotleLoginDays > ActiveLoginDays && !AnalyticsData.IsDoneKey(eAnyEventKey.user_active_7d))
        {
            AnalyticsData.SetDoneKey(eAnyEventKey.user_active_7d);
            AnalyticsEvents.Send(eAnyEventName.act_user_marketing, eAnyEventKey.user_active_7d, "NULL");
        }

        PlayerData.Get.OnCompleteAchieveRecode(eAchieveType.LoginCount);
        PlayerData.Get.ClearAllDailyChallengeLevelRecordData();
    }

    /// <summary>Records the remaining free-plane time anew, so that the time spent away is counted once.</summary>
    public void SyncDevicesTime()
    {
        if (PlayerData.Get.aircraftFreeTimes is > 0 and var remaining)
        {
            PlayerData.Get.SetPropOwnCount(ePropType.AircraftTime, remaining);
        }
    }

    /// <summary>Opens the daily sign-in if it is due, after any story dialog that is waiting.</summary>
    public void CheckSign()
    {
        if (PlayerData.Get.Level < SharedGlobalConstants.DailyRewordUnlockLevel || TodayIsSign())
        {
            return;
        }

        if (m_guideDialogTigger.HaveWaittingTask)
        {
            m_guideDialogTigger.RegisterDone(OpenSignInAfterStory);
        }
        else
        {
            OpenSignIn();
        }
    }

    private static void OpenSignIn() => UIManager.Get.OpenWindow<DailyRewordWindow>();

    private void OpenSignInAfterStory()
    {
        if (PlayerData.Get.DoneGuideDialog is [.., StoryScene.CakeArea or StoryScene.ThirdCabinet or StoryScene.FourthCabinet])
        {
            Run(OpenSignInAfterReveal());
        }
        else
        {
            OpenSignIn();
        }
    }

    private IEnumerator<Wait> OpenSignInAfterReveal()
    {
        // The dialog reports its end just before it starts the reveal.
        yield return Wait.Frame;
        yield return Wait.Until(() => m_gameSceneController.buildingLevelUpHandler is { m_isPlayAnimation: false, m_isCakeAreaLevelUping: false });

        // The tutorial holds the input for the fireworks, and the window's button would be dead meanwhile.
        yield return Wait.Frame;
        yield return Wait.Until(() => GameGuideController.m_currentGuide is not Guide_Delay);
        OpenSignIn();
    }
}
