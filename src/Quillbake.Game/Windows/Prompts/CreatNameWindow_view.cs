/*
 * Binds the name prompt's controls at construction; CreatNameWindow passes input_nameFrame and
 * btn_sure to TypingDialog through its Field and SureButton overrides.
 */
namespace Quillbake.Game.Windows.Prompts;

/// <summary>The widgets of <see cref="CreatNameWindow"/>.</summary>
public sealed class CreatNameWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public TextField input_nameFrame { get; } = Bind<TextField>(root);
    public Button btn_sure { get; } = Bind<Button>(root);
}
