/*
 * Gathers the chest window's widgets, bound once under the given root.
 */
namespace Quillbake.Game.Windows.Rewards;

/// <summary>The widgets of <see cref="RewordBoxWindow"/>.</summary>
public sealed class RewordBoxWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node img_chest { get; } = Bind<Node>(root);
    public Node trans_opened { get; } = Bind<Node>(root);
    public Image img_theme { get; } = Bind<Image>(root);
    public Node trans_item { get; } = Bind<Node>(root);
    /// <summary>
    /// Template for the reward cells; OnCreat hides it and CreatItems clones one beside it for each
    /// reward shown.
    /// </summary>
    public Node RBW_uAuto_trans_item { get; } = Bind<Node>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Label txt_tips { get; } = Bind<Label>(root);
}
