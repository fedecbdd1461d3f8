/*
 * Looks up the gift row's widgets during construction; ShopWindow builds a new view on the same
 * node for each offer it shows.
 */
namespace Quillbake.Game.Windows.Shop.Rows;

/// <summary>The widgets of the gift offer's row.</summary>
public sealed class Shop_uAuto_trans_Gift_view(Node root) : ViewBinder
{
    public Button btn_sure { get; } = Bind<Button>(root);
    public Label txt_off { get; } = Bind<Label>(root);
    public Image img_icon { get; } = Bind<Image>(root);
    public Node uAuto_trans_item { get; } = Bind<Node>(root);
    public Label txt_timeInfo { get; } = Bind<Label>(root);
}
