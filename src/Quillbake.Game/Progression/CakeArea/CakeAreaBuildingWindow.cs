namespace Quillbake.Game.Progression.CakeArea;

/// <summary>Lists the cake-area furniture that is still to be bought, under a bar of reward boxes that fills as it is.</summary>
public sealed class CakeAreaBuildingWindow : WindowDialogBase<CakeAreaBuildingWindow_view>
{
    private const float BounceHeight = 10;
    private const float BounceSeconds = 0.6f;

    private BoxTip boxTip = null!;
    private BoxItem? rewordBoxItem;
    private BoxItem? lastClickBoxItem;
    private bool isView;

    // The window that replaces this one may still have to load; until then a second tap must do nothing.
    private bool isLeaving;

    private static PlayerData Player => PlayerData.Get;

    public override void OnCreat()
    {
        isCloseDestory = true;
        boxTip = new BoxTip(view.trans_boxTip);
        SetCloseInfo(view.img_mask, view.btn_close);
    }

    public override void OnView()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_restarea, eAnyEventKey.showfrom, "home");
        if (!isView)
        {
            isView = true;
            CreatItems();
            InitBar();
        }
    }

    public override void OnClickCloseBtn()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_restarea, eAnyEventKey.close, "NULL");
        base.OnClickCloseBtn();
    }

    private void CreatItems()
    {
        var stock = CakeAreaStock.OnSale();
        foreach (var item in stock)
        {
            var row = new CAB_uAuto_trans_item_view(SceneUtils.CloneAsBrother(view.CAB_uAuto_trans_item));
            UIHelp.SetLocalText(row.txt_name, item.building_name, item.building_name);
            UIHelp.SetImageSprite(row.img_complete, item.icon_resources_name, isNativeSize: true);
            row.txt_gems.Text = $"{item.cost_gems}";
            row.btn_buy.Clicked += () => OnClickBuy(item);
        }

        view.CAB_uAuto_trans_item.IsActive = false;
        view.trans_allDone.IsActive = stock.Count == 0;
    }

    private void InitBar()
    {
        var rows = Building_cake_rewardsCSVData.Get.mDataInfoList;
        float full = rows[^1].num;
        var bought = Player.GetCakeBuildingBuyCount();
        view.slider_bar.Value = bought / full;
        foreach (var row in rows.Where(row => row.rewards.Length > 0 && row.num > Player.CakeBuidlingRewordLevel))
        {
            var sign = SceneUtils.CloneAsBrother(view.uAuto_trans_boxSign);
            sign.LocalPosition = sign.LocalPosition with { X = view.slider_bar.Node.Width * row.num / full };
            var box = new BoxItem(sign, row, OnClickBox);
            if (rewordBoxItem is null && bought >= row.num)
            {
                rewordBoxItem = box;
                sign.Find("img_ready")?.IsActive = true;
                sign.MoveLocalYTo(BounceHeight, BounceSeconds).Loop(style: LoopStyle.Yoyo);
            }
        }

        view.uAuto_trans_boxSign.IsActive = false;
    }

    private void OnClickBox(BoxItem box)
    {
        if (isLeaving)
        {
            return;
        }

        if (box == lastClickBoxItem && boxTip.IsShown)
        {
            boxTip.Hide();
            return;
        }

        if (box.config.ID is >= 1 and <= 3)
        {
            AnalyticsEvents.Send(eAnyEventName.dlg_restarea, $"click_btn_box{box.config.ID}", $"progress_{view.slider_bar.Value}");
        }

        if (box == rewordBoxItem)
        {
            Claim(box);
            return;
        }

        lastClickBoxItem = box;
        view.trans_boxTip.LocalPosition = view.trans_boxTip.LocalPosition with { X = box.root.LocalPosition.X + box.root.Parent!.LocalPosition.X };
        boxTip.Show(box.config.rewards);
    }

    private void Claim(BoxItem box)
    {
        isLeaving = true;
        Player.CakeBuidlingRewordLevel = box.config.num;
        foreach (var (prop, _) in Player.AddProp(box.config.rewards) ?? [])
        {
            if (CakeAreaStock.DecorationOf(prop) is { } decoration)
            {
                CakeAreaStock.Own(decoration);
            }
        }

        var start = box.img_icon.Node.Position;
        UIManager.Instance.OpenWindow<RewordBoxWindow>(closeOldWin: true, hideOldWin: false, chest => chest.InitData(start, box.config.rewards, null));
    }

    private void OnClickBuy(Building_cakeCSVDataInfo item)
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        AnalyticsEvents.Send(eAnyEventName.dlg_restview, eAnyEventKey.showfrom, item.type);
        AnalyticsEvents.Send(eAnyEventName.dlg_restarea, $"click_btn_{item.type}", "NULL");
        UIManager.Instance.OpenWindow<CakeAreaBuildingViewWindw>(closeOldWin: true, hideOldWin: true, preview => preview.InitData((eBuildingType)item.type));
    }

    /// <summary>A box on the bar.</summary>
    private sealed class BoxItem : UIBaseHandler
    {
        public BoxItem(Node root, Building_cake_rewardsCSVDataInfo row, Action<BoxItem> onClick)
            : base(root)
        {
            config = row;
            img_icon = SceneUtils.FindComponentWithName<Image>("img_box", root)!;
            UIHelp.SetImageSprite(img_icon, row.box);
            UIHelp.AddTriggerEvent(img_icon.Node, PointerEventType.Click, () => onClick(this));
            SceneUtils.FindComponentWithName<Label>("txt_info", root)?.Text = $"{row.num}";
        }

        public Building_cake_rewardsCSVDataInfo config { get; }

        public Image img_icon { get; }
    }
}
