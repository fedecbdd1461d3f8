/*
 * Gives SettlementChefLevelUpWindow its widgets, bound once from the root. txt_continue and
 * trans_wordAni start hidden and appear as the show proceeds, while img_mask takes the tap that
 * leads on.
 */
namespace Quillbake.Game.Settlement.RankUp;

/// <summary>The widgets of <see cref="SettlementChefLevelUpWindow"/>.</summary>
public sealed class SettlementChefLevelUpWindow_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Node trans_rootPass { get; } = Bind<Node>(root);
    public TextureView rawImg_role { get; } = Bind<TextureView>(root);
    public Node trans_effRoot { get; } = Bind<Node>(root);
    public Label txt_continue { get; } = Bind<Label>(root);
    public Node trans_wordAni { get; } = Bind<Node>(root);
    public Label txt_rankName { get; } = Bind<Label>(root);
}
