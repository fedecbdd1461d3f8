/*
 * Looks up the theme window's widgets once, at construction, including the Theme_uAuto_trans_item
 * template that ThemeWindow clones for its cards and then hides.
 */
namespace Quillbake.Game.Windows.Themes;

/// <summary>The widgets of <see cref="ThemeWindow"/>.</summary>
public sealed class ThemeWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Node trans_items { get; } = Bind<Node>(root);
    public Node Theme_uAuto_trans_item { get; } = Bind<Node>(root);
}
