/*
 * Reports the showing, the answer and the closing of the rating prompt to analytics, and on a yes
 * also opens the market page and sets IsAppraise.
 */
namespace Quillbake.Game.Windows.Prompts;

/// <summary>Asks the player to rate the game. Only a yes is remembered.</summary>
public sealed class AppraiseTipWindow : WindowDialogBase<AppraiseTipWindow_view>
{
    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask, view.btn_close);
        view.btn_sure.Clicked += OnClickSure;
        view.btn_cancel.Clicked += OnClickCancel;
    }

    public override void OnView() => AnalyticsEvents.Send(eAnyEventName.dlg_evaluate, eAnyEventKey.show, AnalyticsData.LoginDays);

    protected override void OnClose()
    {
        Report(eAnyEventKey.close);
        base.OnClose();
    }

    /// <summary>
    /// Used for answers and closing; the show event is sent apart because it carries the login days
    /// instead of "NULL".
    /// </summary>
    private static void Report(eAnyEventKey key) => AnalyticsEvents.Send(eAnyEventName.dlg_evaluate, key, "NULL");

    private void OnClickSure()
    {
        Report(eAnyEventKey.click_btn_like);
        SettingWindow.openAPPinMarket();
        // Set only on this path, so a refusal or a plain close leaves the flag as it was.
        PlayerData.Get.IsAppraise = true;
        Close();
    }

    private void OnClickCancel()
    {
        Report(eAnyEventKey.click_btn_dislike);
        Close();
    }
}
