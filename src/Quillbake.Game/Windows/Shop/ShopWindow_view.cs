/*
 * Looks up the shop's widgets during construction: the currency bars, the scrolling list, the row
 * templates and the tab buttons. ShopWindow reads them from OnCreat onwards.
 */
namespace Quillbake.Game.Windows.Shop;

/// <summary>The widgets of <see cref="ShopWindow"/>.</summary>
public sealed class ShopWindow_view(Node root) : ViewBinder
{
    public Button btn_close { get; } = Bind<Button>(root);
    public Node uAuto_trans_power { get; } = Bind<Node>(root);
    public Node uAuto_trans_cakeCoin { get; } = Bind<Node>(root);
    public Node uAuto_trans_gold { get; } = Bind<Node>(root);
    public ScrollView scroll_items { get; } = Bind<ScrollView>(root);
    /// <summary>
    /// The rows' parent is bound by an explicit path below the scroll view's viewport, so moving it
    /// in the template means changing this path.
    /// </summary>
    public Node trans_items { get; } = Bind<Node>(root, "Viewport/trans_items");
    public Node trans_noGift { get; } = Bind<Node>(root);

    /// <summary>
    /// Products get clones of their templates, but the video and gift nodes are themselves used as
    /// rows.
    /// </summary>
    public Node Shop_uAuto_trans_watchAdsItem { get; } = Bind<Node>(root);
    public Node Shop_uAuto_trans_adsItem { get; } = Bind<Node>(root);
    public Node Shop_uAuto_trans_coinsItem { get; } = Bind<Node>(root);
    public Node Shop_uAuto_trans_packsItem { get; } = Bind<Node>(root);
    public Node Shop_uAuto_trans_gemsItem { get; } = Bind<Node>(root);
    public Node Shop_uAuto_trans_Gift { get; } = Bind<Node>(root);

    public Node uAuto_img_tableCoin { get; } = Bind<Node>(root);
    public Node uAuto_img_tablePack { get; } = Bind<Node>(root);
    public Node uAuto_img_tableCakeCoin { get; } = Bind<Node>(root);
    public Node uAuto_img_tableGift { get; } = Bind<Node>(root);
}
