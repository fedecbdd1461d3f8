namespace Quillbake.Game.Windows.Gifts;

/// <summary>What the gift window and the shop's gift row show alike.</summary>
public static class GiftOffer
{
    /// <summary>The effect that plays on an offer's picture.</summary>
    public const string PictureEffect = "Effect_ui_GiftWindow";

    public static void Show(GiftCSVDataInfo offer, Image picture, Label discount, Button buy)
    {
        discount.Text = $"{offer.discount}% off";
        UIHelp.SetImageSprite(picture, offer.picture, isNativeSize: true);
        UIHelp.SetButtonName(buy.Node, $"Now ${Store.Dollars(offer.value)}");
        AnalyticsEvents.Send(eAnyEventName.dlg_salegift, eAnyEventKey.show, offer.name);
    }

    /// <summary>A shown copy of a cell template, filled with one item.</summary>
    public static ItemGoods AddCell(Node template, RewardItem item)
    {
        var cell = new ItemGoods(SceneUtils.CloneAsBrother(template), (int)item.Type, item.Count);
        cell.SetVisible(true);
        return cell;
    }
}
