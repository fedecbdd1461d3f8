/*
 * Binds the safe box show's widgets at construction: the mask that closes it on a tap, the moving
 * root, the coin and box pictures, and the labels for the gain and the total.
 */
namespace Quillbake.Game.Settlement.Deposit;

/// <summary>The widgets of <see cref="SettlementSafeBoxWindow"/>.</summary>
public sealed class SettlementSafeBoxWindow_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Node trans_Get { get; } = Bind<Node>(root);
    public Label txt_num { get; } = Bind<Label>(root);
    public Image img_coinIcon { get; } = Bind<Image>(root);
    public Image img_icon { get; } = Bind<Image>(root);
    public Node trans_safeBoxTip { get; } = Bind<Node>(root);
    public Label txt_safeBoxTipInfo { get; } = Bind<Label>(root);
}
