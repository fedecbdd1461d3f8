/*
 * Builds the receipt of one day's sales and lets the player claim the box that goes with the
 * restaurant's level. The first OnView takes the day's record, adds a line per known dish and
 * passes the total to InitBarBox, which decides whether the box can be claimed. OnClickBox then
 * closes the tip, claims the box or shows its contents. Claim works with what was set up at that
 * first view, and ends by closing this window and opening the chest.
 */
namespace Quillbake.Game.Progression.Dishes;

/// <summary>The receipt of today's sales, and the box that is earned once a day by reaching the restaurant's target.</summary>
public sealed class CashierWindow : WindowDialogBase<CashierWindow_view>
{
    private BoxTip m_boxTipItems = null!;
    /// <summary>
    /// Null when the table has no row for the restaurant's level; the box then cannot be claimed.
    /// </summary>
    private Restaurant_menu_totalrevenueCSVDataInfo? totleSaleNextConfig;
    /// <summary>
    /// The record taken at the first view. It also marks the receipt as built, and tells Claim
    /// whether the day has changed since.
    /// </summary>
    private sRestaurantSaleMenuInfo? shownDay;
    private bool isCanRewordBox;

    private static PlayerData Player => PlayerData.Get;

    private bool isView => shownDay is not null;

    public override void OnCreat()
    {
        isCloseDestory = true;
        m_boxTipItems = new BoxTip(view.trans_boxTip);
        SetCloseInfo(view.img_mask, view.btn_close);
        UIHelp.AddTriggerEvent(view.img_BG, PointerEventType.Click, OnClickBG);
        view.btn_boxIcon.Clicked += OnClickBox;
    }

    public override void OnView()
    {
        AnalyticsEvents.Send(eAnyEventName.act_building, eAnyEventKey.click_cashier, $"day_{AnalyticsData.LoginDays}");
        if (isView)
        {
            return;
        }

        shownDay = Player.RestaurantSaleMenuInfo;
        var total = 0;
        foreach (var (id, count) in shownDay.saleMenuInfos)
        {
            // A dish that is no longer in the table gets no line and adds nothing to the total.
            if (Restaurant_menuCSVData.Get.getInfoByID(id) is { } dish)
            {
                total += new Item(SceneUtils.CloneAsBrother(view.Cashier_trans_uAuto_item), dish, count).totlePrice;
            }
        }

        // Hidden after the loop, since the clones are not switched on anywhere here and must be
        // copied from an active node.
        view.Cashier_trans_uAuto_item.IsActive = false;
        view.txt_totlePRICE.Text = $"{total}";
        view.img_titleLine.IsActive = total != 0;
        view.txt_empty.Node.IsActive = total == 0;
        view.txt_date.Text = $"Day{AnalyticsData.LoginDays} :";
        InitBarBox(total, shownDay.isReword);
    }

    private void InitBarBox(int totlePrice, bool isClaimed)
    {
        totleSaleNextConfig = Restaurant_menu_totalrevenueCSVData.Get.getInfoByID(Player.RestaurantLevel);
        // With a total of 450 and a target of 500 the bar stands at 0.9 and there is no claim. A
        // claimed box is passed as a null icon, which hides it and gives false even when the
        // target is reached.
        isCanRewordBox = totleSaleNextConfig is { } target && new BoxBar(view.slider_bar).Show(totlePrice, target.number, isClaimed ? null : target.icon);
    }

    private void OnClickBox()
    {
        var rewards = totleSaleNextConfig?.rewards ?? "";
        // An open tip is closed before anything else, so that click does not claim.
        if (m_boxTipItems.IsShown)
        {
            m_boxTipItems.Hide();
        }
        else if (isCanRewordBox)
        {
            Claim(rewards);
        }
        else
        {
            CreatItems(rewards);
        }
    }

    private void CreatItems(string rewards) => m_boxTipItems.Show(rewards);

    private void OnClickBG() => m_boxTipItems.Hide();

    private void Claim(string rewards)
    {
        // A receipt left open past midnight pays for its own day, not with the new day's box.
        if (shownDay == Player.RestaurantSaleMenuInfo)
        {
            Player.RewordTodaySaleMenu();
        }

        // The event is sent only when the granted goods include gems.
        if (Player.AddProp(rewards) is { } granted && granted.TryGetValue(ePropType.Gems, out var gems))
        {
            AnalyticsEvents.Send(eAnyEventName.act_gems, eAnyEventKey.reward_dayrevenue, gems);
        }

        // Read before Close, while the button is still in place, so that the chest can start from
        // there.
        var start = view.btn_boxIcon.Node.Position;
        Close();
        UIManager.Instance.OpenWindow<RewordBoxWindow>(chest => chest.InitData(start, rewards, null));
    }

    /// <summary>The line of one dish.</summary>
    private sealed class Item
    {
        public Item(Node root, Restaurant_menuCSVDataInfo dish, int count)
        {
            totlePrice = dish.price * count;
            var view = new Cashier_trans_uAuto_item_view(root);
            UIHelp.SetImageSprite(view.img_dish, dish.icon);
            UIHelp.SetLocalText(view.txt_ITEM, dish.name, dish.name);
            view.txt_QTY.Text = $"{count}";
            view.txt_PRICE.Text = $"{totlePrice}";

            // The total stays last.
            root.SiblingIndex--;
        }

        public int totlePrice { get; }
    }
}
