/*
 * Carries a click on a row through to its reward. OnClickBuy reports the start, asks Store whether
 * the purchase goes through, grants the row's rewards or ends the adverts, and reports the sale
 * last. A gift is also closed in the ledger and its row dropped. The video row takes a separate
 * path, OnClickWatchAds, which pays a fixed number of coins and does not pass through Store.
 */
namespace Quillbake.Game.Windows.Shop;

// What a row's button grants.
public sealed partial class ShopWindow
{
    private const int FlyingIcons = 5;

    /// <summary>The gift whose gems are also reported under a key of their own.</summary>
    private const int ReportedGiftId = 2;

    /// <summary>
    /// Set by the first advert callback and consumed by the second, which pays nothing unless it is
    /// set.
    /// </summary>
    private bool isWatchSuccess;

    private void OnClickBuy(ItemBase row)
    {
        Store.ReportStart(row.ProductName);
        AnalyticsEvents.Send(eAnyEventName.scr_shop, eAnyEventKey.click_btn_item, row.ProductName);
        GameVideoPlayer.PlayCommonUIClick();
        if (!Store.TryBuy())
        {
            // TryBuy has already told the player and reported the failure, so the start reported
            // above still gets its finish.
            return;
        }

        if (row.GoodsType == eShopGoodsType.NAds)
        {
            // The flag outlives the rows: InitData reads it on each opening and takes the product
            // out again.
            PlayerData.Get.IsBuyNoAds = true;
            ClearNUse();
        }
        else
        {
            foreach (var item in RewardItem.Parse(row.Items))
            {
                Grant(item, row);
            }
        }

        if (row is GiftItem gift)
        {
            // This clears the gift's row, but the row object keeps its config, so the name and
            // price can still be reported below.
            SaveByGift(gift.id);
        }

        Store.ReportBought(row.ProductName, row.Price);
    }

    private void Grant(RewardItem item, ItemBase row)
    {
        if (item.Type is ePropType.Coin or ePropType.Gems)
        {
            FlyPropData.Creat(row.GetCoinPosition(), FlyingIcons, item.Type).AddTargetWindow(this).Post();
        }

        item.Grant();
        switch (item.Type)
        {
            case ePropType.Coin:
                AnalyticsEvents.Send(eAnyEventName.act_coins, eAnyEventKey.iap_coin, item.Count);
                break;
            case ePropType.Gems:
                // Gems from gift 2 are sent twice: 80 gems go out as 80 under gift2_coin and again
                // as 80 under iap_coin. Adding the two keys together would count them double.
                if (row is GiftItem { id: ReportedGiftId })
                {
                    AnalyticsEvents.Send(eAnyEventName.act_gems, eAnyEventKey.gift2_coin, item.Count);
                }

                AnalyticsEvents.Send(eAnyEventName.act_gems, eAnyEventKey.iap_coin, item.Count);
                break;
            default:
                AnalyticsEvents.SendGetProp(item.Type, item.Count, "iap_");
                break;
        }
    }

    private void SaveByGift(int id)
    {
        // Read afresh: other offers may have come or gone since the row was built.
        var giftDatas = GiftLedger.LoadOffers();
        giftDatas.Find(offer => offer.id == id)?.SetOpen(false);
        GiftLedger.AddBought(id);
        GiftLedger.SaveOffers(giftDatas);
        UIManager.Instance.GetWindow<MainWindow>()?.OnGiftBought(id);

        // Dropping the row also forgets the gift tab's list, so the tab is built from the ledger
        // when it is next shown.
        DropGiftRow();
        giftTab.SetTipsVisible(false);
        m_diamondsHandler.Refresh();
        view.trans_noGift.IsActive = true;
    }

    private void OnClickWatchAds(ItemBase row)
    {
        isWatchSuccess = false;
        AnalyticsEvents.Send(eAnyEventName.act_watchvideo, eAnyEventKey.video_morecoins, $"day_{AnalyticsData.LoginDays}");
        GameAdsMgr.OnShopClose(() => isWatchSuccess = true, () =>
        {
            if (isWatchSuccess)
            {
                // Cleared before paying, so a repeated call of this callback would not pay a
                // second time.
                isWatchSuccess = false;
                PlayerData.Get.CoinNumber += SharedGlobalConstants.ShopAdsCoinReword;
                FlyPropData.Creat(row.GetCoinPosition(), FlyingIcons, ePropType.Coin).Post();
                AnalyticsEvents.Send(eAnyEventName.act_coins, eAnyEventKey.reward_video, SharedGlobalConstants.ShopAdsCoinReword);
            }
        });
    }
}
