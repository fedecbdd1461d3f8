/*
 * Sets the state of the home screen's entries from PlayerData, SharedGlobalConstants and the
 * loaded activity cycle. RefreshWidgets runs the whole pass, for OnView and for the end of a cake
 * area animation. Between passes, OnEverySecondRefresh compares showsSaleTag and shownDate with
 * the live values and reruns only the coin or the daily challenge part when they differ. Both
 * fields are therefore written by the refresh that draws what they record. The other entries wait
 * for the next full pass.
 */
namespace Quillbake.Game.Windows.Home;

// What each button shows, and whether it shows at all.
public sealed partial class MainWindow
{
    private static readonly string[] monthName = ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sept", "Oct", "Nov", "Dec"];

    private readonly EffectSlot eff_btnCakeBuilding = new("Effect_ui_smoke");
    private readonly EffectSlot m_eff_activity = new("Effect_ui_activity");

    /// <summary>
    /// The comparison is strict: a player exactly at the constant's level is still locked.
    /// </summary>
    private static bool IsDailyChallengeUnlocked => PlayerData.Get.Level > SharedGlobalConstants.DailyChallengeUlockLevel;

    /// <summary>What the calendar button depends on. At midnight the two change up to a second apart.</summary>
    private static (DateTime, int) ChallengeDate => (Time.Now.Date, PlayerData.Get.DailyChallengeMonth);

    /// <summary>
    /// Takes in each enum value numerically between C_Table and C_Floor, so a value added inside
    /// that range must also be above level 1 before the area counts as furnished.
    /// </summary>
    private static bool IsCakeAreaFurnished => Enum.GetValues<eBuildingType>()
        .Where(type => type is >= eBuildingType.C_Table and <= eBuildingType.C_Floor)
        .All(type => PlayerData.Get.GetBuidlingLevel(type) > 1);

    private void RefreshWidgets()
    {
        m_cakeCoinHandler.SetVisible(SharedGlobalConstants.IsOpenGems);
        m_cakeCoinHandler.Refresh();
        m_powerHandler.SetVisible(SharedGlobalConstants.IsOpenPowerLimit);
        m_powerHandler.Refresh();
        m_powerHandler.OnEverySecondRefresh();
        m_giftHander.OnView();
        RefreshCoins();

        UIHelp.SetButtonName(view.btn_level.Node, $"{PlayerData.Get.Level}");
        RefreshUpgradeButton();
        RefreshDailyChallengeRedPoint();
        RefreshCakeAreaButton();
        CheckActivity();
        RefreshSafeBox();
        view.btn_carsh.Node.IsActive = SharedGlobalConstants.IsOpenRedPacket && PlayerData.Get.Level > 1;
    }

    private void RefreshCoins()
    {
        // Stored with the refresh so that the per-second check stays quiet until IsHaveGift flips
        // again.
        showsSaleTag = PlayerData.Get.IsHaveGift;
        m_diamondsHandler.Refresh();
    }

    private void RefreshUpgradeButton()
    {
        var player = PlayerData.Get;
        var count = player.GetCanUpBuildingCount();
        // The dot can light with a count of zero, when a restaurant reward is set and the
        // restaurant can level up. The number stays hidden then.
        view.trans_upRedPoint.IsActive = count > 0 || (player.BuildingLevelUpReword != 0 && player.CheckResterantCanLevelUp());
        view.txt_buidlingTipCount.Node.IsActive = count > 0;
        view.txt_buidlingTipCount.Text = $"{count}";

        if (Restaurant_rewardsCSVData.Get.getInfoByID(player.RestaurantLevel) is { } medal)
        {
            UIHelp.SetImageSprite(view.img_resterantIcon, medal.icon);
            // Other IDs set the scale back to 1, because the same icon node is reused from medal
            // to medal.
            view.img_resterantIcon.Node.SetScale(medal.ID switch { 3 => 1.1f, 4 => 1.15f, 5 => 1.25f, _ => 1 });
        }
    }

    private void RefreshDailyChallengeRedPoint()
    {
        // Recorded before drawing; without it the per-second comparison would differ each time and
        // redraw every second.
        shownDate = ChallengeDate;
        view.img_dailyCLGRedP.IsActive = PlayerData.Get.IsDailyChallengeHavReword();
        view.img_dailyGray.IsActive = !IsDailyChallengeUnlocked;
        // Month counts from 1 and the array from 0: September is 9, reads index 8 and shows
        // "SEPT".
        view.txt_month.Text = monthName[Time.Now.Month - 1].ToUpperInvariant();
        view.txt_day.Text = $"{Time.Now.Day}";
    }

    private void RefreshCakeAreaButton()
    {
        var player = PlayerData.Get;
        var button = view.btn_cakeBuilding.Node;
        // A furnished area keeps its button while a reward is still waiting, or there would be no
        // way to it from here.
        button.IsActive = player.IsCakeAreaMaskOpen && (!IsCakeAreaFurnished || player.HaveCakeBuidlingReword());
        if (button.IsActive)
        {
            view.img_cakeBuildingRedP.IsActive = player.HaveCakeBuidlingReword() || player.HaveGemsBuyCakeBuilding();
            eff_btnCakeBuilding.Show(button);
        }
    }

    private void RefreshSafeBox()
    {
        var state = SafeBoxWindow.CheckSafeBoxState(0);
        view.trans_SafeBox.IsActive = state != SafeBoxStateType.Lock;
        if (view.trans_SafeBox.IsActive)
        {
            UIHelp.SetImageSprite(view.img_safeBoxIcon, "safeBoxIcon_empty", isNativeSize: true);
            view.img_safeBoxTip.IsActive = state != SafeBoxStateType.Empty;
            view.txt_safeBoxTipInfo.Text = state == SafeBoxStateType.full ? "Full" : $"{PlayerData.Get.SafeBoxCoin}";
        }
    }

    // When the days that count are over, the entry is left as it is: shown if it was shown earlier in this run.
    private void CheckActivity()
    {
        var cycle = ActivityCycle.Load();
        // Being due is tested first, so a due cycle restarts even if it is complete. A null cycle
        // that is not due matches neither pattern below and leaves the entry untouched.
        if (ActivityCycle.IsDue(cycle))
        {
            RestartActivity();
        }
        else if (cycle is { IsComplete: true })
        {
            view.trans_activity.IsActive = false;
        }
        else if (cycle is { IsOpen: true } open)
        {
            InitActivity(open);
        }
    }

    private void RestartActivity() => InitActivity(ActivityCycle.Restart());

    private void InitActivity(ActivityCycle cycle)
    {
        view.trans_activity.IsActive = true;
        view.slider_aircraftActivity.Value = cycle.Progress;
        view.txt_aircraftActivityInfo.Text = cycle.ProgressText;
        UIHelp.SetImageSprite(view.img_activityIcon, cycle.NextBox.icon);
        UIHelp.SetImageSprite(view.img_aircraftChest, cycle.NextBox.box);
        if (!PlayerData.Get.IsActivityClicked)
        {
            m_eff_activity.Show(view.trans_activity);
        }
    }
}
