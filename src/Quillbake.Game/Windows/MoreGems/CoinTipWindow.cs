namespace Quillbake.Game.Windows.MoreGems;

/// <summary>Offers a player who is short of gems two ways to more: an advert, or the next level.</summary>
public sealed class CoinTipWindow : WindowDialogBase<CoinTipWindow_view>
{
    private const int FlyingGems = 5;

    private bool isWatchEnd;
    private Action? onWatchEndClose;

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask, view.btn_close);
        view.btn_play.Clicked += OnClickPlay;
        view.btn_video.Clicked += OnClickVideo;
    }

    /// <summary>Sets what runs after an advert that paid.</summary>
    public void InitData(Action? onWatchEndClose) => this.onWatchEndClose = onWatchEndClose;

    public override void OnView() => UIHelp.SetButtonName(view.btn_video.Node, $"+{SharedGlobalConstants.BuildingAdsGemsReword}");

    protected override void OnClose()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_morecoins, eAnyEventKey.close, "NULL");
        base.OnClose();
    }

    private void OnClickVideo() => GameAdsMgr.OnShopClose(() => isWatchEnd = true, OnWatchEnd);

    private void OnWatchEnd()
    {
        if (!isWatchEnd)
        {
            return;
        }

        isWatchEnd = false;

        // The gems come first: closing makes the window below look at what the player can afford.
        new RewardItem(ePropType.Gems, SharedGlobalConstants.BuildingAdsGemsReword).Grant();
        onWatchEndClose?.Invoke();
        Close();
        FlyPropData.Creat(view.trans_root.Position, FlyingGems, ePropType.Gems).Post();
        AnalyticsEvents.Send(eAnyEventName.act_watchvideo, eAnyEventKey.video_moregems, $"day_{AnalyticsData.LoginDays}");
    }

    private void OnClickPlay()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_morecoins, eAnyEventKey.click_btn_play, PlayerData.Get.Level);
        EventManager.Get.PostNotification(SharedEventMsg.START_LEVEL);
        Close();
    }
}
