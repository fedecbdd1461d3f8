namespace Quillbake.Game.Windows.Cash;

/// <summary>A page of rules: those of the cash balance, unless its opener brings others.</summary>
public sealed class RedPacketTipsWindow : WindowDialogBase<RedPacketTipsWindow_view>
{
    private const int SortingOrder = 5;
    private const string CashRules =
        "1.Cash reward will be obtained every time a level is passed.\n"
        + "2.Cash reward will accumulate and can be cashed out or exchange a Gift Card When the total cash reward balance reaches $100.";

    private Action? onClose;
    private string tipInfo = CashRules;
    private string? title;

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask, view.btn_close);
    }

    /// <summary>An empty text or title leaves the usual one.</summary>
    public void InitData(Action? onClose, string? info, string? title)
    {
        this.onClose = onClose;
        this.title = title;
        if (!string.IsNullOrEmpty(info))
        {
            tipInfo = info;
        }
    }

    public override void OnView()
    {
        UIManager.Instance.ResetUISortingOrder(Node, SortingOrder);
        view.txt_dec.Text = tipInfo;
        view.txt_playMoney.IsActive = tipInfo == CashRules;
        if (!string.IsNullOrEmpty(title))
        {
            view.txt_title.Text = title;
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        onClose?.Invoke();
    }
}
