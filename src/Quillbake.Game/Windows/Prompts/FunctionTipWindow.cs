namespace Quillbake.Game.Windows.Prompts;

/// <summary>A notice with a title and a text. Either of its buttons closes it.</summary>
public sealed class FunctionTipWindow : WindowDialogBase<FunctionTipWindow_view>
{
    private Action? m_onClose;

    public override void OnCreat()
    {
        SetCloseInfo(view.img_mask, view.btn_close);
        view.btn_sure.Clicked += Close;
    }

    public void InitData(string title, string info, Action? onClose) =>
        (view.txt_title.Text, view.txt_info.Text, m_onClose) = (title, info, onClose);

    protected override void OnClose()
    {
        base.OnClose();
        m_onClose?.Invoke();
    }
}
