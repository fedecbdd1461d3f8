/*
 * Looks up the widgets of a pack's row during construction; PackItem clones the goods cell found
 * here once for each reward that is not coins.
 */
namespace Quillbake.Game.Windows.Shop.Rows;

/// <summary>The widgets of a pack's row.</summary>
public sealed class Shop_uAuto_trans_packsItem_view(Node root) : ViewBinder
{
    public Label txt_coin { get; } = Bind<Label>(root);
    public Node uAuto_trans_goodsItem { get; } = Bind<Node>(root);
    public Button btn_buy { get; } = Bind<Button>(root);
    public Label txt_money { get; } = Bind<Label>(root);
    public Image img_coner { get; } = Bind<Image>(root);
    public Image img_itemIcon { get; } = Bind<Image>(root);
}
