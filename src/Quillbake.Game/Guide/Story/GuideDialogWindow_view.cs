/*
 * Binds the dialog window's widgets once, at construction, from a single root: the mask that takes
 * the advancing taps, the skip button, the text, and for each side the picture, name plate and
 * label that a Speaker drives.
 */
namespace Quillbake.Game.Guide.Story;

/// <summary>The widgets of <see cref="GuideDialogWindow"/>.</summary>
public sealed class GuideDialogWindow_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public TextureView rawImg_left { get; } = Bind<TextureView>(root);
    public TextureView rawImg_rigt { get; } = Bind<TextureView>(root);
    public Label txt_info { get; } = Bind<Label>(root);
    public Node trans_nameLeft { get; } = Bind<Node>(root);
    public Node trans_nameRigt { get; } = Bind<Node>(root);
    public Label txt_nameLeft { get; } = Bind<Label>(root);
    public Label txt_nameRigt { get; } = Bind<Label>(root);
    public Button btn_skip { get; } = Bind<Button>(root);
}
