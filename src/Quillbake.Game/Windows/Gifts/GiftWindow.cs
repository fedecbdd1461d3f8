/*
 * Fills its widgets from one row of the gift table and, when the purchase succeeds, grants the
 * row's items. OnCreat wires the buttons, then InitData must supply the offer, since a tap on buy
 * does nothing while config is null. The goods built in InitData are kept in itemDatas and are the
 * same ones that OnClickBuy later grants.
 */
namespace Quillbake.Game.Windows.Gifts;

/// <summary>Presents one gift offer and sells it.</summary>
public sealed class GiftWindow : WindowDialogBase<GiftWindow_view>
{
    private const int FlyingCurrency = 5;
    private const int FlyingProps = 3;

    /// <summary>
    /// Keeps the order in which the items were added, so they are granted in the order of the
    /// offer's list.
    /// </summary>
    private readonly OrderedDictionary<ePropType, ItemGoods> itemDatas = [];
    private Action<int>? onBuy;
    private GiftCSVDataInfo? config;

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask, view.btn_close);
        view.btn_sure.Clicked += OnClickBuy;
        view.uAuto_trans_item.IsActive = false;
    }

    /// <param name="onBuy">Receives the id once the items have been granted.</param>
    public void InitData(int id, Action<int>? onBuy)
    {
        // Two quick taps on an offer's button both arrive here.
        if (config is not null)
        {
            return;
        }

        this.onBuy = onBuy;
        config = GiftCSVData.Get.getInfoByID(id)!;
        view.txt_title.Text = UIHelp.GetLocalText(config.name, config.name);
        foreach (var item in RewardItem.Parse(config.items))
        {
            // Coins and gems fill the fixed picture and label of the window, while other items
            // each get a cell cloned from the template.
            itemDatas[item.Type] = item.Type is ePropType.Coin or ePropType.Gems
                ? new ItemGoods(view.img_coin, view.txt_coinNum, (int)item.Type, item.Count)
                : GiftOffer.AddCell(view.uAuto_trans_item, item);
        }

        GiftOffer.Show(config, view.img_icon, view.txt_off, view.btn_sure);
        UIHelp.AddEffect(GiftOffer.PictureEffect, view.img_icon.Node);
    }

    protected override void OnClose()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_salegift, eAnyEventKey.close, "NULL");
        base.OnClose();
    }

    private static void Grant(ItemGoods goods, string offerName)
    {
        var reward = goods.Reward;
        var isCurrency = reward.Type is ePropType.Coin or ePropType.Gems;
        reward.Grant();
        if (isCurrency)
        {
            AnalyticsEvents.Send(reward.Type == ePropType.Coin ? eAnyEventName.act_coins : eAnyEventName.act_gems, offerName, $"{reward.Count}");
        }
        else
        {
            AnalyticsEvents.SendGetProp(reward.Type, reward.Count, $"gift{goods.config?.ID}_");
        }

        // The flight is queued after the grant, so the player already owns the items whatever
        // becomes of the animation.
        FlyPropData.Creat(goods.img_icon.Node, isCurrency ? FlyingCurrency : FlyingProps, reward.Type).Post();
    }

    private void OnClickBuy()
    {
        if (config is null)
        {
            return;
        }

        Store.ReportStart(config.name);
        AnalyticsEvents.Send(eAnyEventName.dlg_salegift, eAnyEventKey.click_btn_buy, config.name);
        // A purchase that does not go through leaves the window open with nothing granted, so the
        // player can try again.
        if (!Store.TryBuy())
        {
            return;
        }

        Close();
        foreach (var goods in itemDatas.Values)
        {
            Grant(goods, config.name);
        }

        // Comes after the grants; for the home screen this restarts the offer's cycle from now,
        // marks it bought and removes its button.
        onBuy?.Invoke(config.ID);
        Store.ReportBought(config.name, config.value);
    }
}
