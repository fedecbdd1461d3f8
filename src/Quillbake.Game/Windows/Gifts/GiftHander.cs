namespace Quillbake.Game.Windows.Gifts;

/// <summary>
/// Runs the timed gift offers and their buttons on the home screen. An offer unlocks at a level and stays open for some
/// hours. One that was missed comes back after its cycle; a looping one does so even when it was bought. Every change
/// is saved at once, and everything is read again whenever the home screen is shown.
/// </summary>
public sealed partial class GiftHander
{
    private readonly List<GiftItem> giftItems = [];
    private readonly Node preItem;
    private readonly EffectSlot eff_btnGift = new("Effect_ui_gift");

    /// <summary>The player has never had an offer, so the first one is pointed out.</summary>
    private bool isWaittingUlock;

    /// <param name="preItem">The template of the buttons.</param>
    public GiftHander(Node preItem)
    {
        this.preItem = preItem;
        preItem.IsActive = false;
        Init();
        isWaittingUlock = !isHavUlock;
    }

    private bool ShowsLoopingOffer => giftItems.Exists(item => item.data.IsLooping);

    public void OnView()
    {
        giftItems.ForEach(Discard);
        giftItems.Clear();
        Init();
        if (isWaittingUlock && isHavUlock && giftItems is [var first, ..])
        {
            isWaittingUlock = false;

            // The effect must outlive the button, which the next rebuild destroys.
            eff_btnGift.Show(first.root, effect => effect.SetParent(preItem.Parent));
        }
    }

    public void OnEverySecondRefresh()
    {
        RestartThoseAheadOfTheClock();

        // Backwards, because a button whose time is up leaves the list.
        for (var i = giftItems.Count - 1; i >= 0; i--)
        {
            giftItems[i].UpdateTime();
        }

        CheckCicleCountDownGift();
    }

    /// <summary>Records a purchase in the gift window, from which the offer's cycle then counts.</summary>
    public void OnBuyPropduct(int id)
    {
        giftDatas.Find(offer => offer.id == id)?.SetTime(Time.Now.Ticks);
        MarkBought(id);
    }

    /// <summary>Closes an offer as bought, whether or not it still has a button.</summary>
    public void MarkBought(int id)
    {
        giftDatas.Find(offer => offer.id == id)?.SetOpen(false);
        countdownGifts.RemoveAll(offer => offer.id == id);
        GiftLedger.AddBought(id);
        SaveData();
        if (giftItems.Find(item => item.data.id == id) is { } button)
        {
            RemoveButton(button);
        }
    }

    // Out of the column at once, so that the buttons that follow take its place in the same frame.
    private static void Discard(GiftItem item)
    {
        item.SetVisible(false);
        item.root.Destroy();
    }

    private void CreatAll()
    {
        foreach (var offer in giftDatas.FindAll(offer => offer.isOpen && !giftItems.Exists(item => item.data.id == offer.id)))
        {
            var item = new GiftItem(SceneUtils.CloneAsBrother(preItem), offer, OnEndCallback, OnClickItem);
            if (offer.isOpen)
            {
                giftItems.Add(item);
            }
        }

        Layout.Rebuild(preItem.Parent!);
    }

    private void OnEndCallback(GiftItem item)
    {
        item.data.SetOpen(false);
        RemoveButton(item);
        SaveData();
    }

    private void RemoveButton(GiftItem item)
    {
        giftItems.Remove(item);
        Discard(item);
        if (giftItems.Count == 0)
        {
            eff_btnGift.Remove();
        }
    }

    private void OnClickItem(GiftItem item)
    {
        eff_btnGift.Remove();
        AnalyticsEvents.Send(eAnyEventName.scr_home, eAnyEventKey.click_btn_sale, PlayerData.Get.Level);
        UIManager.Instance.OpenWindow<GiftWindow>(window => window.InitData(item.data.id, OnBuyPropduct));
    }
}
