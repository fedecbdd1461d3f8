/*
 * Looks up the widgets of a row that sells one currency. The same class is bound to the coins
 * template and the gems template, so a widget added here has to exist in both.
 */
namespace Quillbake.Game.Windows.Shop.Rows;

/// <summary>The widgets of a row of coins or gems.</summary>
[BindsTo(Node = "Shop_uAuto_trans_coinsItem")]
[BindsTo(Node = "Shop_uAuto_trans_gemsItem")]
public sealed class Shop_uAuto_trans_coinsItem_view(Node root) : ViewBinder
{
    public Label txt_coin { get; } = Bind<Label>(root);
    public Button btn_buy { get; } = Bind<Button>(root);
    public Label txt_money { get; } = Bind<Label>(root);
    public Image img_icon { get; } = Bind<Image>(root);
    public Image img_offConer { get; } = Bind<Image>(root);
    public Label txt_offInfo { get; } = Bind<Label>(root);
    public Image img_coner { get; } = Bind<Image>(root);
}
