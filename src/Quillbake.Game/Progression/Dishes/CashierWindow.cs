namespace Quillbake.Game.Progression.Dishes;

/// <summary>The receipt of today's sales, and the box that is earned once a day by reaching the restaurant's target.</summary>
public sealed class CashierWindow : WindowDialogBase<CashierWindow_view>
{
    private BoxTip boxTip = null!;
    private Restaurant_menu_totalrevenueCSVDataInfo? totleSaleNextConfig;
    private sRestaurantSaleMenuInfo? shownDay;
    private bool isCanRewordBox;

    private static PlayerData Player => PlayerData.Get;

    public override void OnCreat()
    {
        isCloseDestory = true;
        boxTip = new BoxTip(view.trans_boxTip);
        SetCloseInfo(view.img_mask, view.btn_close);
        UIHelp.AddTriggerEvent(view.img_BG, PointerEventType.Click, boxTip.Hide);
        view.btn_boxIcon.Clicked += OnClickBox;
    }

    public override void OnView()
    {
        AnalyticsEvents.Send(eAnyEventName.act_building, eAnyEventKey.click_cashier, $"day_{AnalyticsData.LoginDays}");
        if (shownDay is not null)
        {
            return;
        }

        shownDay = Player.RestaurantSaleMenuInfo;
        foreach (var (id, count) in shownDay.saleMenuInfos)
        {
            AddLine(id, count);
        }

        var total = shownDay.GetRevenue();
        view.Cashier_trans_uAuto_item.IsActive = false;
        view.txt_totlePRICE.Text = $"{total}";
        view.img_titleLine.IsActive = total != 0;
        view.txt_empty.Node.IsActive = total == 0;
        view.txt_date.Text = $"Day{AnalyticsData.LoginDays} :";
        InitBarBox(total, shownDay.isReword);
    }

    private void AddLine(int id, int count)
    {
        if (Restaurant_menuCSVData.Get.getInfoByID(id) is not { } dish)
        {
            return;
        }

        var root = SceneUtils.CloneAsBrother(view.Cashier_trans_uAuto_item);
        var line = new Cashier_trans_uAuto_item_view(root);
        UIHelp.SetImageSprite(line.img_dish, dish.icon);
        UIHelp.SetLocalText(line.txt_ITEM, dish.name, dish.name);
        line.txt_QTY.Text = $"{count}";
        line.txt_PRICE.Text = $"{dish.price * count}";

        // The total stays last.
        root.SiblingIndex--;
    }

    private void InitBarBox(int totlePrice, bool isClaimed)
    {
        totleSaleNextConfig = Restaurant_menu_totalrevenueCSVData.Get.getInfoByID(Player.RestaurantLevel);
        isCanRewordBox = totleSaleNextConfig is { } target && new BoxBar(view.slider_bar).Show(totlePrice, target.number, isClaimed ? null : target.icon);
    }

    private void OnClickBox()
    {
        var rewards = totleSaleNextConfig?.rewards ?? "";
        if (boxTip.IsShown)
        {
            boxTip.Hide();
        }
        else if (isCanRewordBox)
        {
            Claim(rewards);
        }
        else
        {
            boxTip.Show(rewards);
        }
    }

    private void Claim(string rewards)
    {
        // A receipt left open past midnight pays for its own day, not with the new day's box.
        if (shownDay == Player.RestaurantSaleMenuInfo)
        {
            Player.RewordTodaySaleMenu();
        }

        if (Player.AddProp(rewards) is { } granted && granted.TryGetValue(ePropType.Gems, out var gems))
        {
            AnalyticsEvents.Send(eAnyEventName.act_gems, eAnyEventKey.reward_dayrevenue, gems);
        }

        var start = view.btn_boxIcon.Node.Position;
        Close();
        UIManager.Instance.OpenWindow<RewordBoxWindow>(chest => chest.InitData(start, rewards, null));
    }
}
