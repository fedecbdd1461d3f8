/*
 * Finds the input field, button and labels when the view is created. It has no BindsTo attribute,
 * so its class name alone ties it to the template DialogInputString.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>The widgets of <see cref="DialogInputString"/>.</summary>
public sealed class DialogInputString_view(Node root) : ViewBinder
{
    public Label txt_title { get; } = Bind<Label>(root);
    public Label txt_leftCharactorTips { get; } = Bind<Label>(root);
    public Label txt_inputTips { get; } = Bind<Label>(root);
    public Button btn_ok { get; } = Bind<Button>(root);
    public Label txt_btnOk { get; } = Bind<Label>(root);
    public Label txt_placeholder { get; } = Bind<Label>(root);
    public TextField m_InputField { get; } = Bind<TextField>(root);
}
