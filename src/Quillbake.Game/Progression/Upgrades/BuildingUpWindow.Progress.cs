/*
 * Plays back the last purchase when the window opens. ShowProgress puts the bar where it stood
 * before that step, then ExecuteReword ticks the row off, slides the bar forward and raises the
 * restaurant level if it is due. A full bar leads on to ShowRewordBox, which closes this window
 * and opens the chest. Separately, a tap on the chest previews the next level's rewards.
 */
namespace Quillbake.Game.Progression.Upgrades;

// The bar towards the next restaurant level, and the chest at its end.
public sealed partial class BuildingUpWindow
{
    private const int FullPercent = 100;
    private const float BarSeconds = 0.3f;
    private const float StepBackScale = 0.85f;
    private const float StepBackSeconds = 0.3f;

    /// <summary>
    /// Null when the table has no row for the level, which CreatItems takes to mean that the top
    /// level is reached.
    /// </summary>
    private static string? RewardsOfLevel(int level) => Restaurant_rewardsCSVData.Get.Find(row => row.level == level)?.rewards;

    /// <summary>The bar starts from where it stood before the step that is about to be ticked off.</summary>
    private void ShowProgress(int percent)
    {
        // At 60 percent with a bought step worth 10, the bar starts at 0.5 while the label already
        // reads 60%. Without a bought step both agree.
        var before = percent - (m_waittingRewordItem?.m_curConfig.upgrade ?? 0);
        view.txt_barInfo.Text = $"{percent}%";
        view.slider_Medal.Value = (float)before / FullPercent;
        view.FillArea.IsActive = before > 0;
    }

    private void ExecuteReword()
    {
        if (m_waittingRewordItem is not { } bought)
        {
            return;
        }

        // Cleared at once, so that the next opening does not tick the same step off again.
        // ShowItems has already read it for this one.
        Player.BuildingLevelUpReword = 0;
        bought.ShowCompleteAnimation(() =>
        {
            // The row must go back first: CreatItem refuses a step while two rows are in use.
            m_itemPool.Recover(bought);
            if (m_waittingCreatItemConfig is { } next)
            {
                CreatItem(next)?.ShowEnterAnimation();
            }

            view.trans_lastStep.IsActive = m_itemPool.items.Count < MostRows;
        });
        // The percentage is read before the level is raised below, so the bar runs to the end of
        // the level being completed and can reach 100.
        ShowRewordBarAnimation(Player.GetRestaurantUpProgress());

        if (Player.CheckResterantCanLevelUp())
        {
            Player.RestaurantLevel++;
            Player.AddProp(RewardsOfLevel(Player.RestaurantLevel));
        }
    }

    private void ShowRewordBarAnimation(int percent)
    {
        GameVideoPlayer.PlayBuildingBarFull();
        view.FillArea.IsActive = true;
        // The chest opens only at exactly 100 percent. By the time the slide ends, ExecuteReword
        // has run through, so ShowRewordBox sees the restaurant level after any rise.
        view.slider_Medal.SlideTo((float)percent / FullPercent, BarSeconds).Then(percent == FullPercent ? ShowRewordBox : null);
    }

    private void ShowRewordBox()
    {
        view.img_chest.Node.IsActive = false;
        // A window already closing is left alone; otherwise it shrinks to 0.85 and then closes
        // behind the chest.
        if (!IsClosing)
        {
            view.trans_root.ScaleTo(StepBackScale, StepBackSeconds).Then(Close);
        }

        // These are the rewards of the level just reached, which ExecuteReword has already paid
        // out; the chest is only given them to show.
        var rewards = RewardsOfLevel(Player.RestaurantLevel) ?? "";
        UIManager.Instance.OpenWindow<RewordBoxWindow>(chest =>
            chest.InitData(view.img_chest, rewards, () => EventManager.Get.PostNotification(SharedEventMsg.SHOW_RESTURANT_LEVEL_UP)));
    }

    private void OnClickBox()
    {
        if (m_boxTipItems.IsShown)
        {
            return;
        }

        AnalyticsEvents.Send(eAnyEventName.dlg_upgrade, eAnyEventKey.click_btn_box, $"progress_{Player.GetRestaurantUpProgress()}%");
        GameVideoPlayer.PlayCommonUIClick();
        CreatItems();
    }

    private void CreatItems()
    {
        // Looks one level ahead: at restaurant level 3 it shows the row of level 4. Without such a
        // row the tip stays hidden.
        if (RewardsOfLevel(Player.RestaurantLevel + 1) is { } rewards)
        {
            m_boxTipItems.Show(rewards);
        }
        else
        {
            DLog.Log($"PlayerData.Get.RestaurantLevel is max = {Player.RestaurantLevel}");
        }
    }

    private void OnClickCloseBox()
    {
        GameVideoPlayer.PlayCommonUIClick();
        m_boxTipItems.Hide();
    }
}
