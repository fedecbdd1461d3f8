/*
 * Connects the home screen's buttons to handlers that report the tap and then open a window or
 * start the level. Starting a level may first take a payment and play an animation, and
 * isEnergyInFlight holds off further taps meanwhile. The daily challenge and activity handlers
 * also end the display that drew attention to their button.
 */
namespace Quillbake.Game.Windows.Home;

// What each button does.
public sealed partial class MainWindow
{
    /// <summary>
    /// Set from the payment until StartLevel runs, so that a second tap during the animation
    /// neither reports, pays nor starts the level again.
    /// </summary>
    private bool isEnergyInFlight;

    private static string LevelTag => $"lv_{PlayerData.Get.Level}";

    private static void ReportTap(eAnyEventKey button, string value = "NULL") => AnalyticsEvents.Send(eAnyEventName.scr_home, button, value);

    private static void ReportOpening(eAnyEventName screen) => AnalyticsEvents.Send(screen, eAnyEventKey.show_from, eAnyEventValue.home);

    private static void OnClickBuildingUp()
    {
        ReportTap(eAnyEventKey.click_btn_upgrade);
        ReportOpening(eAnyEventName.dlg_upgrade);
        UIManager.Instance.OpenWindow<BuildingUpWindow>();
    }

    private static void OnClickSetting()
    {
        ReportOpening(eAnyEventName.scr_setting);
        ReportTap(eAnyEventKey.click_btn_setting);
        UIManager.Instance.OpenWindow<SettingWindow>();
    }

    private static void Open<T>(eAnyEventKey button) where T : WindowBase, new()
    {
        ReportTap(button, LevelTag);
        UIManager.Instance.OpenWindow<T>();
    }

    private void WireButtons()
    {
        view.btn_level.Clicked += OnClickLevel;
        view.btn_buildingUp.Clicked += OnClickBuildingUp;
        view.btn_setting.Clicked += OnClickSetting;
        view.btn_activity.Clicked += OnClickActivity;
        view.btn_dailyCLG.Clicked += OnClickDailyChallenge;
        view.btn_safeBox.Clicked += () => Open<SafeBoxWindow>(eAnyEventKey.click_btn_safebox);
        view.btn_carsh.Clicked += () => Open<RedPacketWindow>(eAnyEventKey.click_btn_cash);
        view.btn_cakeBuilding.Clicked += () => Open<CakeAreaBuildingWindow>(eAnyEventKey.click_btn_cakearea);
    }

    private void OnClickLevel()
    {
        if (isEnergyInFlight)
        {
            return;
        }

        ReportTap(eAnyEventKey.click_btn_level);
        ReportOpening(eAnyEventName.scr_level);

        var player = PlayerData.Get;
        // A level already paid for, or a player without power, takes the other branch, where the
        // level starts at once and nothing is charged here.
        if (player.IsLevelUnpaid && player.Power > 0)
        {
            player.PayForLevel();
            isEnergyInFlight = true;
            // StartLevel is handed over as the callback, so START_LEVEL is not posted until the
            // animation calls it.
            m_powerHandler.ShowReduceAnimation(view.btn_level.Node.Position, StartLevel);
        }
        else
        {
            StartLevel();
        }
    }

    private void StartLevel()
    {
        isEnergyInFlight = false;
        EventManager.Get.PostNotification(SharedEventMsg.START_LEVEL);
    }

    private void OnClickDailyChallenge()
    {
        if (!IsDailyChallengeUnlocked)
        {
            ReportTap(eAnyEventKey.click_btn_challenge, "day_0");
            UIManager.Instance.ShowTipsWindow($"Unlock at level {SharedGlobalConstants.DailyChallengeUlockLevel}");
            return;
        }

        // The first tap ends the pulsing. Killing the tweens can leave the button at a size
        // between 0.8 and 1, so its resting scale is put back before the click animation is added.
        if (isDailyCLGShowAni)
        {
            isDailyCLGShowAni = false;
            var button = view.btn_dailyCLG.Node;
            button.KillTweens();
            button.SetScale(DailyButtonScale);
            button.GetOrAdd<ButtonClickAnimation>();
        }

        ReportTap(eAnyEventKey.click_btn_challenge, $"day_{AnalyticsData.TotleLoginDays}");
        UIManager.Instance.OpenWindow<DailyChallengeWindow>();
    }

    private void OnClickActivity()
    {
        // Must be read before the window opens, because the callback below removes the effect. A
        // tap made while no effect shows leaves IsActivityClicked as it was.
        if (m_eff_activity.IsShown)
        {
            PlayerData.Get.IsActivityClicked = true;
        }

        ReportTap(eAnyEventKey.click_btn_cake, $"{PlayerData.Get.Level}");
        ReportOpening(eAnyEventName.dlg_cake);

        // The sparkles go with the frame that shows the offer over them, and the home screen never shows without both.
        UIManager.Instance.OpenWindow<AircraftActivityWindow>(_ => m_eff_activity.Remove());
    }
}
