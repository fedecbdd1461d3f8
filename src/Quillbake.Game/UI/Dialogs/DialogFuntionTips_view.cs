/*
 * Finds the widgets of the question when the view is created; the attribute is needed because the
 * template's name, DialogFuntionTip, lacks the final "s" of the dialog's class.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>The widgets of <see cref="DialogFuntionTips"/>.</summary>
[BindsTo(Template = "DialogFuntionTip")]
public sealed class DialogFuntionTips_view(Node root) : ViewBinder
{
    public Button btn_cancel { get; } = Bind<Button>(root);
    public Button btn_sure { get; } = Bind<Button>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Label txt_info { get; } = Bind<Label>(root);
    public Label txt_btnCancle { get; } = Bind<Label>(root);
    public Label txt_btn_sure { get; } = Bind<Label>(root);
    public Image img_mask { get; } = Bind<Image>(root);
}
