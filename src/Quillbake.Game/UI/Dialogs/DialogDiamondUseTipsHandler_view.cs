/*
 * Finds the buttons, tick box and labels of the gem question when the view is created, which must
 * be after the template has been cloned under the root.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>The widgets of <see cref="DialogDiamondUseTipsHandler"/>.</summary>
[BindsTo(Template = "DialogDiamondUseTip")]
public sealed class DialogDiamondUseTipsHandler_view(Node root) : ViewBinder
{
    public Button btn_cancel { get; } = Bind<Button>(root);
    public Button btn_sure { get; } = Bind<Button>(root);
    public Toggle tog_tip { get; } = Bind<Toggle>(root);
    public Label txt_dis { get; } = Bind<Label>(root);
    public Label txt_tog { get; } = Bind<Label>(root);
    public Label txt_title { get; } = Bind<Label>(root);
}
