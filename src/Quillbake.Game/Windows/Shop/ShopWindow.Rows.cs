/*
 * Builds the rows of a tab the first time it is shown and afterwards only shows or hides them. A
 * change of tab goes through SetTableGoodsVisible, which calls CreatTableItems when the tab has no
 * entry in m_tableGoods, and ends in PresentRows. InitData has to run first, since the products
 * come from m_goodsData. The gift is the exception: DropGiftRow removes its entry, so the tab is
 * built again from the ledger.
 */
namespace Quillbake.Game.Windows.Shop;

// Making, showing and dropping the rows of each tab.
public sealed partial class ShopWindow
{
    private const float RowPopSeconds = 0.25f;
    /// <summary>
    /// The tenth row has index 9, so it starts after 0.315 seconds and has settled at about 0.565.
    /// </summary>
    private const float SecondsBetweenRows = 0.035f;

    /// <summary>The rows of each tab that has been shown.</summary>
    private readonly Dictionary<eShopGoodsType, List<ItemBase>> m_tableGoods = [];

    /// <summary>The products of each tab.</summary>
    private Dictionary<eShopGoodsType, List<ShopCSVDataInfo>>? m_goodsData;
    /// <summary>
    /// Null while no offer is built, which is also what makes the window show trans_noGift on the
    /// gift tab.
    /// </summary>
    private GiftItem? giftItem;
    private WatchAdsItem? watchAdsItem;

    private static bool CheckHavGift() => GiftLedger.LoadOffers().Exists(offer => offer.IsLive);

    private void InitData()
    {
        // The table is grouped once for each window; the check below repeats on each opening.
        m_goodsData ??= ProductsByTab();
        if (PlayerData.Get.IsBuyNoAds)
        {
            ClearNUse();
        }
    }

    /// <remarks>A loop, because a grouping by an enum is compiled only when it first runs, in the frame that opens the shop.</remarks>
    private static Dictionary<eShopGoodsType, List<ShopCSVDataInfo>> ProductsByTab()
    {
        Dictionary<eShopGoodsType, List<ShopCSVDataInfo>> tabs = [];
        foreach (var product in ShopCSVData.Get.mDataInfoList)
        {
            var tab = (eShopGoodsType)product.type;
            if (!tabs.TryGetValue(tab, out var products))
            {
                tabs[tab] = products = [];
            }

            // Products keep the order of the table within their tab.
            products.Add(product);
        }

        return tabs;
    }

    private void SetTableGoodsVisible(eShopGoodsType tab, bool isVisible)
    {
        // Hiding a tab that was never shown builds nothing, and the lookup below then finds no
        // list.
        if (isVisible && !m_tableGoods.ContainsKey(tab))
        {
            m_tableGoods[tab] = CreatTableItems(tab);
        }

        m_tableGoods.GetValueOrDefault(tab)?.ForEach(row => row.SetVisible(isVisible));
    }

    /// <summary>
    /// A gift tab without an offer still stores an empty list, so an offer that goes live later
    /// appears only after DropGiftRow has removed that entry.
    /// </summary>
    private List<ItemBase> CreatTableItems(eShopGoodsType tab) => tab switch
    {
        eShopGoodsType.Gift => CreatGift() is { } gift ? [gift] : [],
        eShopGoodsType.Coins => [.. CreatProducts(tab), watchAdsItem ??= CreatWatchAds()],
        _ => CreatProducts(tab),
    };

    /// <summary>
    /// A tab without products gives an empty list, which is what the adverts' tab gets once
    /// ClearNUse has removed its products.
    /// </summary>
    private List<ItemBase> CreatProducts(eShopGoodsType tab) => (m_goodsData?.GetValueOrDefault(tab) ?? []).ConvertAll(product =>
    {
        var row = CreatItemBase(tab, SceneUtils.CloneAsBrother(GetPreItem(tab), normalise: true));
        row.InitData(product, OnClickBuy);
        return row;
    });

    private Node GetPreItem(eShopGoodsType tab) => tab switch
    {
        eShopGoodsType.Packs => view.Shop_uAuto_trans_packsItem,
        eShopGoodsType.NAds => view.Shop_uAuto_trans_adsItem,
        eShopGoodsType.Gems => view.Shop_uAuto_trans_gemsItem,
        _ => view.Shop_uAuto_trans_coinsItem,
    };

    /// <summary>
    /// Gems share CoinItem with coins, although GetPreItem gives them a template of their own.
    /// </summary>
    private static ItemBase CreatItemBase(eShopGoodsType tab, Node root) => tab switch
    {
        eShopGoodsType.Packs => new PackItem(root, new(root)),
        eShopGoodsType.NAds => new NAdsItem(root, new(root)),
        _ => new CoinItem(root, new(root)),
    };

    private WatchAdsItem CreatWatchAds()
    {
        // Built on the template itself, not on a clone, so there can be just one; the ??= in
        // CreatTableItems sees to that.
        var root = view.Shop_uAuto_trans_watchAdsItem;
        root.MoveToFront();
        var row = new WatchAdsItem(root, new(root));
        row.InitData(null, OnClickWatchAds);
        return row;
    }

    private GiftItem? CreatGift()
    {
        // Takes the first live offer, even when several are live.
        if (GiftLedger.LoadOffers().Find(offer => offer.IsLive) is { } live)
        {
            var root = view.Shop_uAuto_trans_Gift;
            giftItem = new GiftItem(root, new(root), live);
            giftItem.InitData(null, OnClickBuy);
        }

        return giftItem;
    }

    private void DropGiftRow()
    {
        // Clear must come before the reference is dropped, or the cells and the effect would stay
        // on the shared node.
        giftItem?.Clear();
        giftItem = null;
        m_tableGoods.Remove(eShopGoodsType.Gift);
    }

    /// <summary>Removes the rows that sell the end of adverts.</summary>
    private void ClearNUse()
    {
        // The products go as well as the rows; otherwise the next showing of the tab would build
        // the rows again.
        m_goodsData?.Remove(eShopGoodsType.NAds);
        if (m_tableGoods.Remove(eShopGoodsType.NAds, out var rows))
        {
            rows.ForEach(row => row.root.Destroy());
        }
    }

    /// <summary>Starts a tab at its top, with its rows springing in one after another.</summary>
    private void PresentRows()
    {
        view.scroll_items.StopMovement();
        view.scroll_items.VerticalPosition = 1;
        // Hidden rows are filtered out before numbering, so templates and other tabs' rows leave
        // no gaps in the delays. Visibility must therefore be settled before this runs.
        foreach (var (index, row) in view.trans_items.Children.Where(row => row.IsActive).Index())
        {
            AnimationController.ShowScaleAnimation(row, 0.9f, 1, RowPopSeconds, Easing.BackOut).Delay(index * SecondsBetweenRows);
        }
    }
}
