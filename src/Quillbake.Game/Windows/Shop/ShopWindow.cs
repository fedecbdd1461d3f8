namespace Quillbake.Game.Windows.Shop;

/// <summary>
/// The shop, with tabs for coins, packs, gems and the open gift offer. It is kept between openings, and with it the last
/// tab and the rows made so far; only the gift row is built anew each time.
/// </summary>
public sealed partial class ShopWindow : WindowBase<ShopWindow_view>
{
    private DiamondsHandler m_diamondsHandler = null!;
    private PropAddHandler m_cakeCoinHandler = null!;
    private PowerHandler m_powerHandler = null!;
    private TableGroup tableGroup = null!;
    private TableItem giftTab = null!;
    private eShopGoodsType currentTableId = eShopGoodsType.Coins;

    /// <summary>
    /// Reads the shop's template, so that the frame that opens the shop only builds it. Only the template: the shop built
    /// ahead would have its first picture wait for all its pictures, which nothing would have shown yet. It is kept by its
    /// bundle, not in the pool, so that opening still builds the shop in the frame after the tap, as before.
    /// </summary>
    public static void ReadAhead()
    {
        var assets = AssetManagerEx.Get;
        assets.LoadAsset<Node>(nameof(ShopWindow), assets.GetDefectBundleName(nameof(ShopWindow), "ui/window"), null, saveInPool: false);
    }

    public override void OnCreat()
    {
        SetCloseInfo(null, view.btn_close);
        m_diamondsHandler = DiamondsHandler.Creat(view.uAuto_trans_gold);
        m_cakeCoinHandler = new PropAddHandler(view.uAuto_trans_cakeCoin, ePropType.Gems);
        m_powerHandler = new PowerHandler(view.uAuto_trans_power);
        m_diamondsHandler.SetClickEnable(false);
        m_cakeCoinHandler.SetClickEnable(false);

        foreach (var template in view.trans_items.Children)
        {
            template.IsActive = false;
        }

        view.scroll_items.DragStarted += GameVideoPlayer.PlayUISlide;
        InitTable();
    }

    /// <summary>Chooses the tab that the next <see cref="OnView"/> selects. If the shop may be showing already, follow it with <see cref="ForceRefresh"/>.</summary>
    public void InitData(eShopGoodsType type)
    {
        if (type != currentTableId)
        {
            SetTableGoodsVisible(currentTableId, false);
        }

        currentTableId = type;
    }

    public override void ForceRefresh() => OnView();

    public override void OnView()
    {
        InitData();
        tableGroup.SetTable((int)currentTableId);
        m_diamondsHandler.Refresh();
        m_powerHandler.Refresh();
        m_cakeCoinHandler.Refresh();
        giftTab.SetTipsVisible(CheckHavGift());
    }

    public override void OnEverySecondRefresh()
    {
        if (giftItem is { root.IsActive: true })
        {
            giftItem.UpdateTime();
        }

        m_powerHandler.OnEverySecondRefresh();
    }

    // Here rather than on closing, because a change of scene hides the shop without closing it.
    public override void OnHide()
    {
        DropGiftRow();
        tableGroup.ReleaseLastSelect();
    }

    protected override void OnClose()
    {
        AnalyticsEvents.Send(eAnyEventName.scr_shop, eAnyEventKey.close, "NULL");
        base.OnClose();
    }

    private void InitTable()
    {
        giftTab = new TableItem(view.uAuto_img_tableGift, eShopGoodsType.Gift);
        tableGroup = TableGroup.Creat(tab => OnTableChanged((eShopGoodsType)tab.id));
        tableGroup.AddTable(new TableItem(view.uAuto_img_tableCoin, eShopGoodsType.Coins));
        tableGroup.AddTable(new TableItem(view.uAuto_img_tablePack, eShopGoodsType.Packs));
        tableGroup.AddTable(new TableItem(view.uAuto_img_tableCakeCoin, eShopGoodsType.Gems));
        tableGroup.AddTable(giftTab);
    }

    private void OnTableChanged(eShopGoodsType tab)
    {
        SetTableGoodsVisible(currentTableId, false);
        SetTableGoodsVisible(eShopGoodsType.NAds, tab == eShopGoodsType.Packs);
        SetTableGoodsVisible(tab, true);
        currentTableId = tab;
        view.trans_noGift.IsActive = tab == eShopGoodsType.Gift && giftItem is null;
        PresentRows();
    }
}
