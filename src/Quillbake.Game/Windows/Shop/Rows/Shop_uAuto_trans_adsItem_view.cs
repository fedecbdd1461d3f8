namespace Quillbake.Game.Windows.Shop.Rows;

/// <summary>The widgets of the row that removes adverts.</summary>
public sealed class Shop_uAuto_trans_adsItem_view(Node root) : ViewBinder
{
    public Button btn_buy { get; } = Bind<Button>(root);
    public Label txt_money { get; } = Bind<Label>(root);
    public Image img_icon { get; } = Bind<Image>(root);
}
