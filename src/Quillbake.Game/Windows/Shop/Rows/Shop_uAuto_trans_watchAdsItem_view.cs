namespace Quillbake.Game.Windows.Shop.Rows;

/// <summary>The widgets of the row that pays for a video.</summary>
public sealed class Shop_uAuto_trans_watchAdsItem_view(Node root) : ViewBinder
{
    public Label txt_coin { get; } = Bind<Label>(root);
    public Button btn_buy { get; } = Bind<Button>(root);
}
