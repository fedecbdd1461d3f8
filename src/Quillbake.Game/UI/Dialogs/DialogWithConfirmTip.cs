/*
 * Shows a title, a text and one button, whose click closes the dialog and runs an optional
 * callback. Show stores the texts for SetInfo, which writes them into the view.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>A message with one button.</summary>
public sealed class DialogWithConfirmTip : DialogBase<DialogWithConfirmTip, DialogWithConfirmTip_view>
{
    private string titile = "";
    private string info = "";
    private string confirm = "";
    private Action? callBack;

    public void Show(Node? parent, string title, string info, string btnName, Action? callBack = null)
    {
        (titile, this.info, confirm, this.callBack) = (title, info, btnName, callBack);
        PlayClick();
        Show("DialogWithConfirmTip", parent);
    }

    public void Close() => Dismiss();

    protected override void OnObjectLoaded(Node o)
    {
        base.OnObjectLoaded(o);
        // The field is read at the click, so the latest Show's callback runs, and only after
        // closing, so that it can open this dialog again.
        view.Confirm.Clicked += () =>
        {
            Close();
            callBack?.Invoke();
        };
    }

    protected override void SetInfo()
    {
        view.Titile.Text = titile;
        view.Info.Text = info;
        UIHelp.SetButtonName(view.Confirm.Node, confirm);
    }
}
