/*
 * Looks up one card's widgets below that card's own root, so each cloned card has a separate view
 * to fill.
 */
namespace Quillbake.Game.Windows.Themes;

/// <summary>The widgets of one theme in the list.</summary>
public sealed class Theme_uAuto_trans_item_view(Node root) : ViewBinder
{
    public Image img_icon { get; } = Bind<Image>(root);
    public Image img_peek { get; } = Bind<Image>(root);
    public Node img_select { get; } = Bind<Node>(root);
    public Node trans_lock { get; } = Bind<Node>(root);
    public Label txt_info { get; } = Bind<Label>(root);
}
