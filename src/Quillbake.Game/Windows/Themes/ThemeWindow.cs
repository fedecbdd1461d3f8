/*
 * Shows one card per row of the theme table and stores the player's choice in PlayerData. The
 * first view clones the cards from a template node; later views only refresh them. Clicking an
 * owned card that is not in use sets ThemeUse and posts ON_THEME_CHANGED, whose handler here runs
 * Init on each card, so the selection mark moves without the cards knowing of one another.
 */
namespace Quillbake.Game.Windows.Themes;

/// <summary>Lists the looks of the word level and lets the player pick among those that are owned.</summary>
public sealed class ThemeWindow : WindowDialogBase<ThemeWindow_view>
{
    /// <summary>
    /// Null until the first OnView, which is how isCreat tells building from refreshing.
    /// </summary>
    private List<Item>? items;

    public bool isCreat => items is not null;

    private static List<ThemeCSVDataInfo> listData => ThemeCSVData.Get.mDataInfoList;

    public override void OnCreat()
    {
        SetCloseInfo(view.img_mask, view.btn_close);
        EventManager.Get.RegisterEventMsg(SharedEventMsg.ON_THEME_CHANGED, OnThemeChanged);
    }

    public override void OnView()
    {
        if (isCreat)
        {
            RefreshItems();
        }
        else
        {
            CreatItems();
        }
    }

    protected override void OnClose()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_theme, eAnyEventKey.close, "NULL");
        base.OnClose();
    }

    private void CreatItems()
    {
        items = [.. listData.Select(row => new Item(SceneUtils.CloneAsBrother(view.Theme_uAuto_trans_item, normalise: true), row))];
        // The template is not a card itself and would show as an extra one if left active.
        view.Theme_uAuto_trans_item.IsActive = false;
    }

    private void OnThemeChanged(string msgId, object? data) => RefreshItems();

    /// <summary>
    /// The null check covers a theme change posted after OnCreat has registered the handler but
    /// before the cards exist.
    /// </summary>
    private void RefreshItems() => items?.ForEach(item => item.Init());

    /// <summary>One theme's card: in colour when it is owned, else grey but for a peephole, with a lock and its hint.</summary>
    public sealed class Item
    {
        private readonly Theme_uAuto_trans_item_view view;
        private readonly ThemeCSVDataInfo config;
        private bool isOpen;

        public Item(Node root, ThemeCSVDataInfo config)
        {
            this.config = config;
            view = new Theme_uAuto_trans_item_view(root);
            UIHelp.AddTriggerEvent(view.img_icon.Node, PointerEventType.Click, OnClick);
            Init();
        }

        private string UnlockHint => UIHelp.GetLocalText(config.unlock, config.unlock);

        private bool IsInUse => PlayerData.Get.ThemeUse == config.ID;

        /// <summary>
        /// Rereads the player's data. OnClick relies on the isOpen stored here, so a newly owned
        /// theme stays locked until this runs again.
        /// </summary>
        public void Init()
        {
            isOpen = UIHelp.StringToIntList(PlayerData.Get.Theme).Contains(config.ID);
            UIHelp.SetImageSprite(view.img_icon, config.long_icon);
            // Same picture as img_icon, but only that one is greyed, so this part keeps its colour
            // on a locked card.
            UIHelp.SetImageSprite(view.img_peek, config.long_icon);
            UIHelp.SetImageGray(view.img_icon, !isOpen);
            view.trans_lock.IsActive = !isOpen;
            view.img_select.IsActive = IsInUse;
            view.txt_info.Text = UnlockHint;
        }

        private void OnClick()
        {
            GameVideoPlayer.PlayCommonUIClick();
            if (!isOpen)
            {
                UIManager.Instance.ShowTipsWindow(UnlockHint);
            }
            else if (!IsInUse)
            {
                // Set before the notification, because Init compares against it when the cards
                // refresh.
                PlayerData.Get.ThemeUse = config.ID;
                EventManager.Get.PostNotification(SharedEventMsg.ON_THEME_CHANGED);
                AnalyticsEvents.Send(eAnyEventName.dlg_theme, eAnyEventKey.click_btn_using, config.ID);
            }
        }
    }
}
