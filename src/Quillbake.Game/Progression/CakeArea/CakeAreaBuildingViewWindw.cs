/*
 * Runs one preview at a time. InitData has to set the type before the first OnView, which builds
 * the tray and selects the matching piece a frame later. Selecting posts VIEW_CAKE_BUILDING with
 * the piece's row and hides both buttons until VIEW_CAKE_BUILDING_ANIMATION_DONE comes back.
 * currentSelectItem stands for a preview that is not settled: choosing another piece or destroying
 * the window posts a cancel for it, and a purchase clears it so that nothing is cancelled.
 */
namespace Quillbake.Game.Progression.CakeArea;

/// <summary>A tray of cake-area furniture: the scene shows the chosen piece in its place until it is bought or the tray goes.</summary>
public sealed class CakeAreaBuildingViewWindw : WindowBase<CakeAreaBuildingViewWindw_view>
{
    private const int VisibleColumns = 4;
    private const int MostRows = 2;

    private PropAddHandler m_gemsHandler = null!;
    private eBuildingType selectType;
    private Item? currentSelectItem;
    /// <summary>
    /// Set by the first OnView, so that a later one refreshes the gems without cloning the pieces
    /// again.
    /// </summary>
    private bool isView;

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(null, view.btn_close);
        view.btn_sure.Clicked += OnClickSure;
        m_gemsHandler = new PropAddHandler(view.uAuto_trans_cakeCoin, ePropType.Gems);
        m_gemsHandler.SetAddCoinFlyEnable(false);
        // Paired with the removal in OnDestory, which must name the same message and method.
        EventManager.Get.RegisterEventMsg(SharedEventMsg.VIEW_CAKE_BUILDING_ANIMATION_DONE, OnViewAnimationDone);
    }

    public void InitData(eBuildingType selectType) => this.selectType = selectType;

    public override void OnView()
    {
        m_gemsHandler.Refresh();
        if (!isView)
        {
            isView = true;
            CreatItems();
        }
    }

    public override void OnClickCloseBtn()
    {
        base.OnClickCloseBtn();
        AnalyticsEvents.Send(eAnyEventName.dlg_restview, eAnyEventKey.close, "NULL");
    }

    // However the tray goes, a piece that was not bought must leave the scene with it.
    public override void OnDestory()
    {
        EventManager.Get.RemoveEventMsg(SharedEventMsg.VIEW_CAKE_BUILDING_ANIMATION_DONE, OnViewAnimationDone);
        m_gemsHandler.OnDestory();
        CancelViewBuilding();
    }

    private void CreatItems()
    {
        var items = CakeAreaStock.OnSale().ConvertAll(row => new Item(SceneUtils.CloneAsBrother(view.CABV_uAuto_trans_item), row, OnClickItem));
        view.CABV_uAuto_trans_item.IsActive = false;

        // Nine pieces or more scroll sideways in two rows; eight or fewer sit in four columns. The
        // 0 marks the direction that is given no count.
        var scrolls = items.Count > VisibleColumns * MostRows;
        (view.gridLayout.Columns, view.gridLayout.Rows) = scrolls ? (0, MostRows) : (VisibleColumns, 0);
        if (items.Count <= VisibleColumns)
        {
            // The tray drops by its second row, which it no longer needs.
            var row = view.trans_down.AnchoredPosition.Y;
            // The offset is read before it is zeroed because both pictures need it: with a Y of
            // 200, each gains 200 in Y and loses 200 of its height.
            view.trans_down.AnchoredPosition = view.trans_down.AnchoredPosition with { Y = 0 };
            foreach (var part in (ReadOnlySpan<Node>)[view.img_tray, view.img_well])
            {
                part.AnchoredPosition += new Vector2(0, row);
                part.Height -= row;
            }
        }

        // If the type is not on sale, nothing is selected, both buttons keep their state and
        // OnClickSure returns early.
        if (items.Find(item => item.config.type == (int)selectType) is { } chosen)
        {
            chosen.SetSelectVisible(true);
            Run(SelectNextFrame(chosen));
        }
    }

    private IEnumerator<Wait> SelectNextFrame(Item item)
    {
        // Gives the grid a frame to lay out the new clones, whose position and total width
        // ScrollTo reads.
        yield return Wait.Frame;
        ScrollTo(item.root);
        OnClickItem(item);
    }

    private void ScrollTo(Node cell)
    {
        var (content, viewport) = (view.gridLayout.Node, view.scroll_items.Viewport);
        // Content that fits needs no scrolling, and the division below would be by zero or less.
        if (content.Width > viewport.Width)
        {
            // Puts the cell in the middle of the viewport. With content 1000 wide, a viewport of
            // 400 and a cell 600 from the left edge, left is 400 and the scroll position 400 /
            // 600, about 0.67. A cell near either end is clamped to 0 or 1.
            var left = cell.LocalPosition.X - content.Rect.Min.X - (viewport.Width / 2);
            view.scroll_items.HorizontalPosition = Math.Clamp(left / (content.Width - viewport.Width), 0, 1);
        }
    }

    private void OnClickItem(Item item)
    {
        if (item == currentSelectItem)
        {
            return;
        }

        // The cancel reads currentSelectItem, so it has to be posted before the new piece is
        // stored. The first selection, made by the window itself, skips this and its click sound.
        if (currentSelectItem is not null)
        {
            CancelViewBuilding();
            currentSelectItem.SetSelectVisible(false);
            GameVideoPlayer.PlayCommonUIClick();
        }

        currentSelectItem = item;
        item.SetSelectVisible(true);
        // Hidden before the preview is posted, so that a listener that reports back at once still
        // leaves the buttons shown.
        SetBtnVisible(false);
        ViewSelectBuilding();
    }

    private void ViewSelectBuilding() => EventManager.Get.PostNotification(SharedEventMsg.VIEW_CAKE_BUILDING, currentSelectItem?.config);

    private void CancelViewBuilding()
    {
        if (currentSelectItem is not null)
        {
            EventManager.Get.PostNotification(SharedEventMsg.VIEW_CAKE_BUILDING_CANCEL, currentSelectItem.config);
        }
    }

    private void SetBtnVisible(bool visible) => view.btn_close.Node.IsActive = view.btn_sure.Node.IsActive = visible;

    private void OnViewAnimationDone(string msgId, object? data) => SetBtnVisible(true);

    private void OnClickSure()
    {
        // Also null after a purchase, so a second tap while the window closes does not pay twice.
        if (currentSelectItem?.config is not { } row)
        {
            return;
        }

        GameVideoPlayer.PlayUIBuildingUpDoIt();
        AnalyticsEvents.Send(eAnyEventName.dlg_restview, $"clcik_buy_{row.type}", "NULL");
        // A balance equal to the price is enough. With less, the tray stays open and the piece
        // stays selected and previewed.
        if (PlayerData.Get.GetPropOwnCount(ePropType.Gems) < row.cost_gems)
        {
            UIManager.Instance.OpenWindow<CoinTipWindow>();
            return;
        }

        // Cleared before Close, or OnDestory would cancel the preview of a piece that has just
        // been bought. The row lives on in the local variable.
        currentSelectItem = null;
        AnalyticsEvents.Send(eAnyEventName.act_gems, $"cost_type_{row.type}", $"{row.cost_gems}");
        PlayerData.Get.UseProp(ePropType.Gems, row.cost_gems);
        // Stored before the notification, so that listeners that look up the level find the piece
        // owned.
        CakeAreaStock.Own((eBuildingType)row.type);
        EventManager.Get.PostNotification(SharedEventMsg.CAKE_BUILDING_LEVEL_UP, row);
        Close();
    }

    /// <summary>One piece on the tray.</summary>
    private sealed class Item : UIBaseHandler
    {
        private readonly CABV_uAuto_trans_item_view view;

        public Item(Node root, Building_cakeCSVDataInfo row, Action<Item> onClickBuy)
            : base(root)
        {
            config = row;
            view = new(root);
            UIHelp.SetImageSprite(view.img_complete, row.icon_resources_name, isNativeSize: true);
            view.txt_gems.Text = $"{row.cost_gems}";
            view.btn_buy.Clicked += () => onClickBuy(this);
            // Starts every piece unselected, whatever state its template was saved in.
            SetSelectVisible(false);
        }

        public Building_cakeCSVDataInfo config { get; }

        public void SetSelectVisible(bool visible) => view.img_select.IsActive = visible;
    }
}
