/*
 * Stands between a caller and a purchase with gems. While the question is switched off, Show calls
 * back at once; otherwise it stores the request and opens the dialog. Sure calls back with the
 * stored id, while closing does not, and the tick box takes effect only through Sure.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>Asks before gems are spent, with a tick box that stops the question until the game is next started.</summary>
public sealed class DialogDiamondUseTipsHandler : DialogBase<DialogDiamondUseTipsHandler, DialogDiamondUseTipsHandler_view>
{
    private int number;
    private Action<int>? useCallBack;
    private int m_id;

    public void Show(Node? parent, int number, Action<int>? useCallBack, int id)
    {
        if (!SharedGlobalConstants.DiamondsUseTipsOn)
        {
            useCallBack?.Invoke(id);
            return;
        }

        (this.number, this.useCallBack, m_id) = (number, useCallBack, id);
        Show("DialogDiamondUseTip", parent);
    }

    protected override void OnObjectLoaded(Node o)
    {
        // Has to run first, since it clones the template in which the view finds its widgets.
        base.OnObjectLoaded(o);
        UIHelp.SetLocalText(view.txt_tog, "LC_COMMON_LoginNoMoreTip", "勾选后本次登录不再提示");
        UIHelp.SetLocalText(view.txt_title, "LC_MAIL_Tips", "提示");
        UIHelp.SetButtonName(view.btn_cancel.Node, "LC_COMMON_Cancel", "取消");
        UIHelp.SetButtonName(view.btn_sure.Node, "LC_COMMON_Button_OK", "确定");
        view.btn_cancel.Clicked += OnClickClose;
        view.btn_sure.Clicked += Sure;
    }

    protected override void SetInfo() => SetDiamondCost(number);

    protected override void OnClickClose()
    {
        Dismiss();
        // Keeps the tick from carrying over into the next showing.
        view.tog_tip.IsOn = false;
    }

    private void SetDiamondCost(int number) => view.txt_dis.Text =
        UIHelp.FormatLocalText("LC_COMMON_BuyAndUsePropDimandCost", "购买并使用道具将扣除{0}钻石，是否确定？", number);

    private void Sure()
    {
        // Read before closing, because OnClickClose clears the tick.
        var stopsAsking = view.tog_tip.IsOn;
        useCallBack?.Invoke(m_id);
        SharedGlobalConstants.DiamondsUseTipsOn = !stopsAsking;
        OnClickClose();
        if (stopsAsking)
        {
            // With the question off, Show returns before it needs the dialog, so the node is not
            // kept hidden.
            Node.DestroyNow();
        }
    }
}
