/*
 * Finds the shared widgets below the root while the view is constructed. Bind is given just the
 * root and a type here, so the property's name is what tells two nodes apart: rename one only
 * together with its node.
 */
namespace Quillbake.Game.Windows.Activity;

/// <summary>The widgets of both forms of the activity's dialog.</summary>
public abstract class ActivityDialog_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Node img_boxTipMask { get; } = Bind<Node>(root);
    public Button btn_next { get; } = Bind<Button>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_time { get; } = Bind<Label>(root);
    public Node trans_boxTip { get; } = Bind<Node>(root);
    public Node trans_item { get; } = Bind<Node>(root);
    public Node uAuto_trans_item { get; } = Bind<Node>(root);
}
