/*
 * Shows a question and runs one of two callbacks, with a press on the mask counting as a cancel.
 * Show stores the request before opening, and every answer goes through Answer.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>A question to confirm or cancel.</summary>
public sealed class DialogFuntionTips : DialogBase<DialogFuntionTips, DialogFuntionTips_view>
{
    private string m_titleInfo = "";
    private string m_detailInfo = "";
    private Action? sureCallback;
    private Action? cancelCallback;

    public void Show(Node? parent, string titleInfo, string detailInfo, Action? sureCallback, Action? cancelCallback = null)
    {
        (m_titleInfo, m_detailInfo, this.sureCallback, this.cancelCallback) = (titleInfo, detailInfo, sureCallback, cancelCallback);
        PlayClick();
        Show("DialogFuntionTip", parent);
    }

    protected override void OnObjectLoaded(Node o)
    {
        base.OnObjectLoaded(o);
        UIHelp.SetLocalText(view.txt_btnCancle, "", "取消");
        UIHelp.SetLocalText(view.txt_btn_sure, "", "确定");
        // The lambda reads the field at each press. Handlers are attached once per load, so
        // passing the delegate itself would tie the button to the first request.
        view.btn_sure.Clicked += () => Answer(sureCallback);
        view.btn_cancel.Clicked += () => Answer(cancelCallback);
        UIHelp.AddTriggerEvent(view.img_mask.Node, PointerEventType.Click, () => Answer(cancelCallback));
    }

    protected override void SetInfo() => (view.txt_title.Text, view.txt_info.Text) = (m_titleInfo, m_detailInfo);

    private void Answer(Action? callback)
    {
        // Closes first, so that a callback which shows this dialog again does not have it hidden
        // straight away.
        OnClickClose();
        callback?.Invoke();
    }
}
