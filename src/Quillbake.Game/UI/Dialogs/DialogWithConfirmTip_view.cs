namespace Quillbake.Game.UI.Dialogs;

/// <summary>The widgets of <see cref="DialogWithConfirmTip"/>.</summary>
public sealed class DialogWithConfirmTip_view(Node root) : ViewBinder
{
    public Label txt_title { get; } = Bind<Label>(root);
    public Label txt_info { get; } = Bind<Label>(root);
    public Button btn_Confirm { get; } = Bind<Button>(root);
}
