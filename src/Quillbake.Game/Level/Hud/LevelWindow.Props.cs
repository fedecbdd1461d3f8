/*
 * Handles the prop buttons along two paths. The random tip needs no target, so it is announced and
 * charged in one go. The finger and box props enter a waiting state with a banner and a cancel
 * button, and are charged only when the done message arrives; cancelling costs nothing. The
 * waiting field is the state both paths out share, and EndWaiting clears it. CreateProps must run
 * before anything touches the items. The shuffle button only posts its message, with no check or
 * charge here.
 */
namespace Quillbake.Game.Level.Hud;

// The prop buttons: what they show, when they may be used, and what they cost.
public sealed partial class LevelWindow
{
    /// <summary>
    /// These three are null until CreateProps fills them, so RefreshProp and the click handlers
    /// depend on it having run.
    /// </summary>
    private PropItem propItem_tip = null!;
    private PropItem propItem_finger = null!;
    private PropItem propItem_allTip = null!;

    /// <summary>The prop that waits for a tap on the board, and the cancel button that stands in its place.</summary>
    private (PropItem Item, Node Cancel)? waiting;

    public Node GetRandomProp() => view.uAuto_btn_propTip.Node;

    public Node Guide_GetRandomTipButton() => view.uAuto_btn_propTip.Node;

    public Node Guide_GetRefreshButton() => view.btn_refreshLetter.Node;

    public void RefreshProp()
    {
        propItem_tip.Refresh();
        propItem_finger.Refresh();
        propItem_allTip.Refresh();
        // The refresh above shows every owned or unlocked button again, so the waiting one has to
        // be hidden once more to leave its place to the cancel button.
        waiting?.Item.SetVisible(false);
    }

    /// <summary>Calls off a prop that waits for its tap, free of charge.</summary>
    public void CancelWaitingProp()
    {
        // With nothing waiting this is null and no message goes out, so calling it twice is
        // harmless.
        if (EndWaiting() is { } item)
        {
            Post(SharedEventMsg.U2B_USEPROP_CANCELL, item.type);
        }
    }

    /// <summary>Whether a pressed prop may run; if not, the player learns why.</summary>
    private static bool OnClickUseProp(PropItem item)
    {
        // A null level fails this pattern too. This refusal opens no window.
        if (Level is not { CanUseHint: true })
        {
            return false;
        }

        // Owning one is enough, whatever the coins. With none owned and a price of 100, 60 coins
        // open the shop while exactly 100 pass. This comes before the lock test, so a player short
        // of coins sees the shop even for a locked prop.
        if (!item.isOwn && Player.CoinNumber < item.coin)
        {
            UIManager.Instance.OpenWindow<ShopWindow>(shop => shop.InitData(eShopGoodsType.Packs));
            return false;
        }

        if (!item.IsUnlocked)
        {
            UIManager.Instance.ShowTipsWindow(item.GetLockTipsInfo());
        }

        return item.IsUnlocked;
    }

    /// <summary>
    /// Charges one use, taking from the owned stock before coins. Owning 2 uses one and leaves the
    /// coins alone; owning none at a price of 100 turns 250 coins into 150. The balance is tested
    /// again because a waiting prop is charged some time after its press was checked.
    /// </summary>
    private static void OnUsePropDone(PropItem item)
    {
        if (item.isOwn)
        {
            Player.UseProp(item.type, 1);
        }
        else if (Player.CoinNumber >= item.coin)
        {
            Player.CoinNumber -= item.coin;
            AnalyticsEvents.SendUsePropCostCoin(item.type);
        }

        // Using the last owned one switches the button from its count to its price.
        item.Refresh();
    }

    private static void OnClickRefreshLetter()
    {
        Report(eAnyEventKey.click_btn_shuffle);
        Post(SharedEventMsg.U2B_USEPROP, ePropType.RefreshLetter);
    }

    private void CreateProps()
    {
        propItem_tip = new PropItem(view.uAuto_btn_propTip.Node, ePropType.RandomTip);
        propItem_finger = new PropItem(view.uAuto_btn_propFinger.Node, ePropType.AppointTip);
        propItem_allTip = new PropItem(view.uAuto_btn_propBox.Node, ePropType.AllTip);
        view.uAuto_btn_propTip.Clicked += OnClickRandomTip;
        view.uAuto_btn_propFinger.Clicked += OnClickAppointTip;
        view.uAuto_btn_propBox.Clicked += OnClickPropAllTip;
        view.btn_refreshLetter.Clicked += OnClickRefreshLetter;
        view.btn_propFingerCancel.Clicked += OnClickCancelFingerProp;
        view.btn_propBoxCancel.Clicked += OnClickCancelBoxProp;
        // The listener is the overload that takes a message id and data. It ends the waiting state
        // and hands the item to the static overload, which charges it.
        Listen(SharedEventMsg.B2U_USEPROPDONE, OnUsePropDone);
    }

    private void OnClickRandomTip()
    {
        Report(eAnyEventKey.click_btn_guochan);
        if (OnClickUseProp(propItem_tip))
        {
            Post(SharedEventMsg.U2B_USEPROP, ePropType.RandomTip);
            OnUsePropDone(propItem_tip);
        }
    }

    private void OnClickAppointTip()
    {
        Report(eAnyEventKey.click_btn_shoutao);
        BeginWaiting(propItem_finger, view.btn_propFingerCancel.Node, bannerY: -150);
    }

    private void OnClickPropAllTip()
    {
        Report(eAnyEventKey.click_btn_mofang);
        BeginWaiting(propItem_allTip, view.btn_propBoxCancel.Node, bannerY: 50);
    }

    private void OnClickCancelFingerProp() => CancelWaitingProp();

    private void OnClickCancelBoxProp() => CancelWaitingProp();

    private void BeginWaiting(PropItem item, Node cancel, float bannerY)
    {
        // A refused press returns before any state changes, so there is nothing to undo.
        if (!OnClickUseProp(item))
        {
            return;
        }

        waiting = (item, cancel);
        view.txt_PropTips.Text = item.GetUsePropTips();
        view.trans_UsePropTip.AnchoredPosition = new Vector2(0, bannerY);
        view.trans_UsePropTip.IsActive = cancel.IsActive = true;
        item.SetVisible(false);
        UIManager.Instance.ResetUISortingOrder(view.trans_UsePropTip, eUISortingLayer.Tips);
        UIManager.Instance.ShowBlackTip(cancel);
        // Goes out last, so a listener that answers at once finds the waiting state set and the
        // banner up, and EndWaiting can undo both.
        Post(SharedEventMsg.U2B_USEPROP, item.type);
    }

    /// <summary>
    /// Undoes what BeginWaiting showed and hands back the item. Whichever of cancel and done comes
    /// first gets it; the other gets null, so one use is never both called off and charged.
    /// </summary>
    private PropItem? EndWaiting()
    {
        if (waiting is not var (item, cancel))
        {
            return null;
        }

        waiting = null;
        view.trans_UsePropTip.IsActive = cancel.IsActive = false;
        item.SetVisible(true);
        UIManager.Instance.HideBlackTip(cancel);
        return item;
    }

    private void OnUsePropDone(string msgId, object? data)
    {
        // A done message with nothing waiting charges nothing.
        if (EndWaiting() is { } item)
        {
            OnUsePropDone(item);
        }
    }

    /// <summary>The button of a prop that costs something: it shows how many are owned or, with none, the price.</summary>
    private sealed class PropItem(Node root, ePropType type) : UIBaseHandler(root)
    {
        private readonly Label txt_num = root.Find("txt_num")!.Get<Label>()!;
        private readonly Label txt_coin = root.Find("txt_coin")!.Get<Label>()!;
        private readonly Node o_num = root.Find("trans_num")!;
        private readonly Node o_coin = root.Find("trans_coin")!;
        private readonly Node? mask = root.Find("img_mask");
        private readonly Node? iconMask = root.Find("img_iconMask");

        public ePropType type { get; } = type;

        /// <summary>
        /// Looked up on each read; a type without a row costs 0.
        /// </summary>
        public int coin => ItemCSVData.Get.Find(row => row.type == (int)type)?.cost_coins ?? 0;

        public bool isOwn => Player.GetPropOwnCount(type) > 0;

        public bool IsUnlocked => Player.IsPropUlock(type);

        public void Refresh()
        {
            // Owning 3 of a locked prop shows the button masked with its count, owning none of a
            // locked one hides it, and owning none of an unlocked one shows the price.
            SetVisible(isOwn || IsUnlocked);
            mask?.IsActive = !IsUnlocked;
            iconMask?.IsActive = !IsUnlocked;
            o_num.IsActive = isOwn;
            o_coin.IsActive = !isOwn;
            txt_num.Text = $"{Player.GetPropOwnCount(type)}";
            txt_coin.Text = $"{coin}";
        }

        public string GetLockTipsInfo() => type switch
        {
            ePropType.AppointTip => $"Unlock at level {SharedGlobalConstants.PropAppointTipUlockLevel}",
            ePropType.AllTip => $"Unlock at level {SharedGlobalConstants.PropAllTipUlockLevel}",
            _ => "",
        };

        public string GetUsePropTips() => UIHelp.GetLocalText(type == ePropType.AppointTip ? "prop_figer_tips" : "prop_box_tips", $"{type}");
    }
}
