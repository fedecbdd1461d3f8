/*
 * Binds the scrolling list, its knob and the three row templates once, at construction. The
 * templates are bound as plain nodes because the window only clones and hides them; the labels
 * inside each clone are bound by ChefTitle_line_view.
 */
namespace Quillbake.Game.Progression.Ranks;

/// <summary>The widgets of <see cref="ChefTitleWindow"/>.</summary>
public sealed class ChefTitleWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public ScrollView scro_Items { get; } = Bind<ScrollView>(root);
    public Node trans_uAuto_itemGreen { get; } = Bind<Node>(root);
    public Node trans_uAuto_itemYellow { get; } = Bind<Node>(root);
    public Node trans_uAuto_itemWhite { get; } = Bind<Node>(root);
    public Node img_scrollBar { get; } = Bind<Node>(root);
}
