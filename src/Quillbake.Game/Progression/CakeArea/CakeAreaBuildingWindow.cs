/*
 * The first OnView clones an entry for each piece on sale and a box for each unclaimed reward, and
 * fills the bar by the number of pieces bought. Tapping a piece opens the preview window with its
 * type. Tapping a box claims it if it is the one marked ready, and otherwise shows or hides a tip
 * with its rewards. Both ways out set isLeaving, and a claim is stored before the chest window
 * opens.
 */
namespace Quillbake.Game.Progression.CakeArea;

/// <summary>Lists the cake-area furniture that is still to be bought, under a bar of reward boxes that fills as it is.</summary>
public sealed class CakeAreaBuildingWindow : WindowDialogBase<CakeAreaBuildingWindow_view>
{
    private BoxTip m_boxTipItems = null!;
    /// <summary>
    /// The one box that can be claimed in this showing; null when no unclaimed box has been
    /// reached.
    /// </summary>
    private BoxItem? rewordBoxItem;
    private BoxItem? lastClickBoxItem;
    private bool isView;

    // The window that replaces this one may still have to load; until then a second tap must do nothing.
    private bool isLeaving;

    private static PlayerData Player => PlayerData.Get;

    public override void OnCreat()
    {
        isCloseDestory = true;
        m_boxTipItems = new BoxTip(view.trans_boxTip);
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
        var items = CakeAreaStock.OnSale().ConvertAll(row => new Item(SceneUtils.CloneAsBrother(view.CAB_uAuto_trans_item), row, OnClickBuy));
        view.CAB_uAuto_trans_item.IsActive = false;
        // OnSale leaves out pieces that cost no gems, so those do not hold this back.
        view.trans_allDone.IsActive = items.Count == 0;
    }

    private void InitBar()
    {
        var rows = Building_cake_rewardsCSVData.Get.mDataInfoList;
        // The table must have a row, and its last one sets the full length of the bar. Being a
        // float keeps the fraction: 4 bought of 10 gives 0.4, where whole numbers would give 0.
        float full = rows[^1].num;
        var bought = Player.GetCakeBuildingBuyCount();
        view.slider_bar.Value = bought / full;
        // The saved level is the num of the last claimed box, so a level of 3 drops the boxes at 3
        // and below. Rows without rewards get no box.
        var boxItems = rows.FindAll(row => row.rewards.Length > 0 && row.num > Player.CakeBuidlingRewordLevel)
            .ConvertAll(row => new BoxItem(SceneUtils.CloneAsBrother(view.uAuto_trans_boxSign), row, OnClickBox));
        view.uAuto_trans_boxSign.IsActive = false;
        foreach (var box in boxItems)
        {
            // On a bar 600 wide that ends at 10, the box for 5 stands at X 300.
            box.root.LocalPosition = box.root.LocalPosition with { X = view.slider_bar.Node.Width * box.config.num / full };
        }

        // Takes the first reached box in table order. With rows in rising order that is the
        // lowest, which matters because claiming a higher one first would lift the saved level
        // past it and lose its rewards.
        rewordBoxItem = boxItems.Find(box => bought >= box.config.num);
        rewordBoxItem?.ShowReady();
    }

    private void OnClickBox(BoxItem box)
    {
        if (isLeaving)
        {
            return;
        }

        // A second tap on the same box closes its tip. IsShown is checked too, so a tip that is
        // already gone opens again.
        if (box == lastClickBoxItem && m_boxTipItems.IsShown)
        {
            m_boxTipItems.Hide();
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
        m_boxTipItems.PointAt(box.root);
        CreatBoxRewordItems(box.config.rewards);
    }

    private void CreatBoxRewordItems(string rewards) => m_boxTipItems.Show(rewards);

    private void Claim(BoxItem box)
    {
        isLeaving = true;
        // Takes this box out of the list that InitBar builds next time.
        Player.CakeBuidlingRewordLevel = box.config.num;
        foreach (var (prop, _) in Player.AddProp(box.config.rewards) ?? [])
        {
            // Some props stand for furniture, so they are also recorded as owned: B_Deer sets
            // C_Deer to the bought level.
            if (CakeAreaStock.DecorationOf(prop) is { } decoration)
            {
                CakeAreaStock.Own(decoration);
            }
        }

        // Read before the chest window opens, since opening it closes this one.
        var start = box.img_icon.Node.Position;
        UIManager.Instance.OpenWindow<RewordBoxWindow>(closeOldWin: true, hideOldWin: false, chest => chest.InitData(start, box.config.rewards, null));
    }

    private void OnClickBuy(Item item)
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        AnalyticsEvents.Send(eAnyEventName.dlg_restview, eAnyEventKey.showfrom, item.config.type);
        AnalyticsEvents.Send(eAnyEventName.dlg_restarea, $"click_btn_{item.config.type}", "NULL");
        UIManager.Instance.OpenWindow<CakeAreaBuildingViewWindw>(closeOldWin: true, hideOldWin: true, preview => preview.InitData((eBuildingType)item.config.type));
    }

    /// <summary>A piece that is for sale.</summary>
    private sealed class Item
    {
        public Item(Node root, Building_cakeCSVDataInfo row, Action<Item> onClickBuy)
        {
            config = row;
            var view = new CAB_uAuto_trans_item_view(root);
            UIHelp.SetLocalText(view.txt_name, row.building_name, row.building_name);
            UIHelp.SetImageSprite(view.img_complete, row.icon_resources_name, isNativeSize: true);
            view.txt_gems.Text = $"{row.cost_gems}";
            view.btn_buy.Clicked += () => onClickBuy(this);
        }

        public Building_cakeCSVDataInfo config { get; }
    }

    /// <summary>A box on the bar.</summary>
    private sealed class BoxItem : UIBaseHandler
    {
        private const float BounceHeight = 10;
        private const float BounceSeconds = 0.6f;

        public BoxItem(Node root, Building_cake_rewardsCSVDataInfo row, Action<BoxItem> m_onClick)
            : base(root)
        {
            config = row;
            // The template must have img_box; txt_info and img_ready may be missing.
            img_icon = SceneUtils.FindComponentWithName<Image>("img_box", root)!;
            UIHelp.SetImageSprite(img_icon, row.box);
            UIHelp.AddTriggerEvent(img_icon.Node, PointerEventType.Click, () => m_onClick(this));
            SceneUtils.FindComponentWithName<Label>("txt_info", root)?.Text = $"{row.num}";
        }

        public Building_cake_rewardsCSVDataInfo config { get; }

        public Image img_icon { get; }

        public void ShowReady()
        {
            root.Find("img_ready")?.IsActive = true;
            // Only Y moves, between the resting height and 10 at 0.6 seconds each way, so the X
            // set by InitBar holds.
            root.MoveLocalYTo(BounceHeight, BounceSeconds).Loop(style: LoopStyle.Yoyo);
        }
    }
}
