/*
 * Sells energy for coins or gives it for an advert, then tells the opener. InitData stores the
 * three actions, and both the buy and the advert path end in Grant, which adds the energy, runs
 * the matching action and closes the dialog. OnClose runs the close action only when Grant was not
 * the one closing.
 */
namespace Quillbake.Game.Settlement.Energy;

/// <summary>Offers energy for coins or for an advert. Exactly one of its opener's three actions runs.</summary>
public sealed class PowerTipsWindow : WindowDialogBase<PowerTipsWindow_view>
{
    private const int SortingOrder = 5;
    private const int Price = SharedGlobalConstants.BuyPowerCostCoinNumber;
    private const int Gain = SharedGlobalConstants.WatchAdsAddPowerNumber;

    private Action? buyCallback;
    private Action? watchCallback;
    private Action? closeCallback;
    /// <summary>
    /// Set only by Grant, to tell its own closing from the player's.
    /// </summary>
    private bool isAutoClose;

    private static PlayerData Player => PlayerData.Get;

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask.Node, view.btn_close);
        view.btn_ads.Clicked += OnClickAds;
        view.btn_buy.Clicked += OnClickBuy;
        UIManager.Instance.ResetUISortingOrder(Node, SortingOrder);
    }

    public void InitData(Action? buyCallback, Action? watchCallback, Action? closeCallback) =>
        (this.buyCallback, this.watchCallback, this.closeCallback) = (buyCallback, watchCallback, closeCallback);

    public override void OnView()
    {
        view.txt_buyPrices.Text = $"{Price}";
        view.txt_powerAddNum.Text = $"+{Gain}";
    }

    protected override void OnClose()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_morelife, eAnyEventKey.close, "NULL");
        base.OnClose();
        if (!isAutoClose)
        {
            closeCallback?.Invoke();
        }
    }

    private void OnClickBuy()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_morelife, eAnyEventKey.click_btn_buy, $"lv_{Player.Level}");
        // With too few coins nothing is charged and no action runs; the dialog is only hidden
        // behind the shop.
        if (Player.CoinNumber < Price)
        {
            UIManager.Instance.OpenWindow<ShopWindow>(shop =>
            {
                // It stays on the stack, and comes back when the shop closes.
                Node.IsActive = false;
                shop.InitData(eShopGoodsType.Coins);
                shop.ForceRefresh();
            });
            return;
        }

        AnalyticsEvents.Send(eAnyEventName.act_coins, eAnyEventKey.cost_buylife, Price);
        // A negative amount takes the price from the coins, before Grant gives the energy.
        Player.AddProp(ePropType.Coin, -Price);
        Grant(buyCallback);
    }

    private void OnClickAds()
    {
        AnalyticsEvents.Send(eAnyEventName.act_watchvideo, eAnyEventKey.video_morelife, $"day_{AnalyticsData.LoginDays}");
        AnalyticsEvents.Send(eAnyEventName.dlg_morelife, eAnyEventKey.click_btn_watch, $"lv_{Player.Level}");
        // The click itself gives nothing; Grant runs when ShowAds calls back.
        AdManager.Get.ShowAds(eAdsType.reward, _ => Grant(watchCallback));
    }

    private void Grant(Action? callback)
    {
        // The energy must be added before the callback: the daily challenge's callback checks
        // Power again and would otherwise reopen this dialog.
        Player.AddProp(ePropType.Power, Gain);
        callback?.Invoke();
        // Must be set before Close, or OnClose would run the close action as well.
        isAutoClose = true;
        Close();
    }
}
