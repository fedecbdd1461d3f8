/*
 * Asks the player to choose between two buttons and runs the chosen side's callback. Show stores
 * the texts and callbacks, SetInfo writes the texts, and both buttons lead to Choose, which leaves
 * the dialog open; Close or CloseWithoutSound ends it.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>A message with two choices. Closing it is left to their callbacks.</summary>
public sealed class DialogWithSelectTip : DialogBase<DialogWithSelectTip, DialogWithSelectTip_view>
{
    private string titile = "";
    private string info = "";
    private string left = "";
    private string right = "";
    private Action? leftCB;
    private Action? rightCB;

    public void Show(Node? parent, string title, string info, string left, string right, Action? leftCB, Action? rightCB)
    {
        (titile, this.info) = (title, info);
        (this.left, this.leftCB) = (left, leftCB);
        (this.right, this.rightCB) = (right, rightCB);
        PlayClick();
        Show("DialogWithSelectTip", parent);
    }

    public void Close() => Dismiss();

    /// <summary>
    /// Switches the node off directly instead of going through Dismiss.
    /// </summary>
    public void CloseWithoutSound() => Node.IsActive = false;

    protected override void OnObjectLoaded(Node o)
    {
        base.OnObjectLoaded(o);
        // The lambda reads the field at each click, so a later Show changes the callback without
        // wiring the button again.
        view.btn_Left.Clicked += () => Choose(leftCB);
        view.btn_Right.Clicked += () => Choose(rightCB);
    }

    protected override void SetInfo()
    {
        view.txt_title.Text = titile;
        view.txt_info.Text = info;
        UIHelp.SetButtonName(view.btn_Left.Node, left);
        UIHelp.SetButtonName(view.btn_Right.Node, right);
    }

    private void Choose(Action? callback)
    {
        PlayClick();
        callback?.Invoke();
    }
}
