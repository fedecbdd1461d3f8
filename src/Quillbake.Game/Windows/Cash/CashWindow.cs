namespace Quillbake.Game.Windows.Cash;

/// <summary>What the windows of the cash balance share. The balance is play money: their cash-out buttons only show a toast.</summary>
public abstract class CashWindow<TView> : WindowDialogBase<TView> where TView : CashWindow_view
{
    private const string CashOutRule = "You need to have $100 to cash out or exchange a Gift Card!";
    private const int SortingOrder = 8;

    public override void OnCreat()
    {
        SetCloseInfo(view.img_mask, view.btn_close);
        view.btn_tip.Clicked += OnClickTip;
        view.btn_wallet.Clicked += () => RefuseCashOut(eAnyEventKey.click_btn_exchange);
        view.btn_giftCard.Clicked += () => RefuseCashOut(eAnyEventKey.click_btn_cashout);
    }

    public override void OnView()
    {
        UIManager.Instance.ResetUISortingOrder(Node, SortingOrder);
        view.txt_dec.Text = CashOutRule;
    }

    protected void ReportClose() => AnalyticsEvents.Send(eAnyEventName.dlg_cash, eAnyEventKey.close, "NULL");

    private static void Report(eAnyEventKey key) => AnalyticsEvents.Send(eAnyEventName.dlg_cash, key, $"lv_{PlayerData.Get.Level - 1}");

    private static void RefuseCashOut(eAnyEventKey key)
    {
        Report(key);
        GameVideoPlayer.PlayCommonUIClick();
        UIManager.Instance.ShowTipsWindow(CashOutRule);
    }

    // Not through the manager, whose hiding destroys a window that is not kept.
    private void OnClickTip()
    {
        Report(eAnyEventKey.click_btn_help);
        UIManager.Instance.OpenWindow<RedPacketTipsWindow>(rules =>
        {
            Node.IsActive = false;
            rules.InitData(() => Node.IsActive = true, "", "");
        });
    }
}
