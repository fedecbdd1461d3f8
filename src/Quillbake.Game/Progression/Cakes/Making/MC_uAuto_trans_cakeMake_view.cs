/*
 * Binds the widgets of one goods card to properties once, when the view is constructed over the
 * card's root node; CakeSelectItem holds the view and writes what the widgets show.
 */
namespace Quillbake.Game.Progression.Cakes.Making;

/// <summary>The widgets of a card in the goods panel.</summary>
public sealed class MC_uAuto_trans_cakeMake_view(Node root) : ViewBinder
{
    public Image img_icon { get; } = Bind<Image>(root);
    public Label txt_dec { get; } = Bind<Label>(root);
    public Node trans_coin { get; } = Bind<Node>(root);
    public Label txt_coin { get; } = Bind<Label>(root);
    public Node img_select { get; } = Bind<Node>(root);
    public Node img_video { get; } = Bind<Node>(root);
    public Node trans_lockInfo { get; } = Bind<Node>(root);
    public Label txt_lockInfo { get; } = Bind<Label>(root);
}
