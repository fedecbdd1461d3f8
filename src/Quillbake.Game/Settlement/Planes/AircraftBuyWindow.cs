/*
 * Builds one row for each shop entry of the aircraft type and handles its purchase. A click turns
 * input off, grants the pack's items, and then starts the flight once the tail effect is attached
 * to the flying plane. The flight turns input on again at its end. The counter stays hidden except
 * during that show, and oldCount carries the number it last showed from one purchase to the next.
 */
namespace Quillbake.Game.Settlement.Planes;

/// <summary>Offers the packs of planes. As in the shop, a pack shows a price and is granted without a payment.</summary>
public sealed partial class AircraftBuyWindow : WindowDialogBase<AircraftBuyWindow_view>
{
    private PlaneCounter counter = null!;

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask.Node, view.btn_close);
        view.btn_tip.Clicked += OnClickTip;
        counter = new PlaneCounter(view.trans_aircraft);
        // Read before anything slides, since both the slide in and the slide out are measured from
        // this position.
        m_leftOrgPosition = view.trans_aircraft.LocalPosition;

        var first = view.uAuto_trans_AircraftBuyItem;
        foreach (var (index, config) in ShopCSVData.Get.FindAll(row => row.type == (int)eShopGoodsType.Aircraft).Index())
        {
            // The row in the template serves the first pack, and the others are clones placed
            // beside it.
            var item = new Item(index == 0 ? first : SceneUtils.CloneAsBrother(first, normalise: true), config);
            item.view.btn_buy.Clicked += () => OnClickBuy(item);
        }
    }

    public override void OnView()
    {
        counter.SetVisible(false);
        view.trans_flyAircraft.IsActive = false;
        // Must be read before a purchase adds planes, because the count-up runs from here to the
        // new total.
        oldCount = PlaneCounter.Owned;
    }

    public override void OnEverySecondRefresh()
    {
        if (counter.OnEverySecondRefresh())
        {
            // Only needed when free time has just run out, to swap the badge for the number.
            counter.Refresh();
        }
    }

    private void OnClickTip()
    {
        GameVideoPlayer.PlayCommonUIClick();

        // It stays on the stack, and comes back when the tip closes.
        UIManager.Instance.OpenWindow<AircraftBuyTipWindow>(_ => Node.IsActive = false);
    }

    private void OnClickBuy(Item item)
    {
        GameVideoPlayer.PlayCommonUIClick();
        MainSceneManager.Get.SetInputEnable(false);
        // Refreshed before the grant, so the counter slides in with the old number and changes
        // only when the first plane lands.
        counter.Refresh();
        PlayerData.Get.AddProp(item.config.items);
        AnalyticsEvents.SendGetProp(item.config.items, "iap_");
        Store.ReportBought(item.config.name, item.config.value);
        UIHelp.AddTailEffectToTagObj(view.trans_flyAircraft, _ => Run(ShowFlyAnimation(item)), "Effect_ui_plane");
    }

    /// <summary>The row of one pack.</summary>
    public sealed class Item : UIBaseHandler
    {
        public Item(Node root, ShopCSVDataInfo config)
            : base(root)
        {
            this.config = config;
            view = new uAuto_AircraftBuyItem_view(root);
            // The list must hold at least one reward, as First throws on an empty one. Only this
            // first entry is shown, while the purchase grants the whole list.
            count = RewardItem.Parse(config.items).First().Count;
            UIHelp.SetImageSprite(view.img_icon, config.icon, isNativeSize: true);
            view.txt_count.Text = $"{count}";
            view.txt_tip.Text = config.dec;
            UIHelp.SetButtonName(view.btn_buy.Node, $"${Store.Dollars(config.value)}");
        }

        public uAuto_AircraftBuyItem_view view { get; }

        public ShopCSVDataInfo config { get; }

        /// <summary>
        /// Also picks the size of the flight: 99 sends 5 planes, 100 sends 10 and 300 sends 20.
        /// </summary>
        public int count { get; }

        /// <summary>How many planes are seen flying when this is bought.</summary>
        public int GetFlyCount() => count switch
        {
            < 100 => 5,
            < 300 => 10,
            _ => 20,
        };
    }
}
