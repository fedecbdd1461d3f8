/*
 * Binds the labels and the two choice buttons below the root, once, when the view is constructed.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>The widgets of <see cref="DialogWithSelectTip"/>.</summary>
public sealed class DialogWithSelectTip_view(Node root) : ViewBinder
{
    public Label txt_title { get; } = Bind<Label>(root);
    public Label txt_info { get; } = Bind<Label>(root);
    public Button btn_Left { get; } = Bind<Button>(root);
    public Button btn_Right { get; } = Bind<Button>(root);
}
