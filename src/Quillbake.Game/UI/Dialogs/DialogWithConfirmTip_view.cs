/*
 * Binds the two labels and the button by their node names, which differ from the property names.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>The widgets of <see cref="DialogWithConfirmTip"/>.</summary>
public sealed class DialogWithConfirmTip_view(Node root) : ViewBinder
{
    public Label Titile { get; } = Bind<Label>(root, "txt_title");
    public Label Info { get; } = Bind<Label>(root, "txt_info");
    public Button Confirm { get; } = Bind<Button>(root, "btn_Confirm");
}
