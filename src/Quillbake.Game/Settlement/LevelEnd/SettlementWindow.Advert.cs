namespace Quillbake.Game.Settlement.LevelEnd;

// The level's offer: an advert that triples its reward or earns a spin of the wheel. Either leads on by itself.
public sealed partial class SettlementWindow
{
    private const int NoOffer = 0;
    private const int TripleOffer = 1;
    private const int TripleFactor = 3;
    private const float TriplePulseScale = 1.3f;
    private const float TriplePulseSeconds = 0.35f;

    private bool isAdsSuccess;

    private bool IsTripleOffered => m_curentConfig.ads == TripleOffer;

    public void OnAdsRewordSuccess() => isAdsSuccess = true;

    private void InitAdvertButton()
    {
        view.btn_ads.Node.IsActive = IsTripleOffered ? LevelReward.Count > 0 : m_curentConfig.ads != NoOffer;
        UIHelp.SetButtonName(view.btn_ads.Node, IsTripleOffered ? "Triple" : "Spin");
    }

    private void OnClickAds()
    {
        AnalyticsEvents.Send(eAnyEventName.scr_levelpass2, IsTripleOffered ? "click_btn_trible" : "click_btn_spin", $"lv_{Player.Level}");
        AnalyticsEvents.Send(eAnyEventName.act_watchvideo, eAnyEventKey.video_levelpass, $"day_{AnalyticsData.LoginDays}");
        GameAdsMgr.OnLevelPassManualPlay(OnAdsRewordSuccess, OnAdsClose);
    }

    private void OnAdsClose()
    {
        if (!isAdsSuccess)
        {
            return;
        }

        isAdsSuccess = false;
        SetPanelEnabled(false);
        if (IsTripleOffered)
        {
            ShowAdsDouble();
        }
        else
        {
            ShowAdsSpin();
        }
    }

    // The level has paid its share already. The rest is paid in gems, whatever the reward is.
    private void ShowAdsDouble()
    {
        var reward = LevelReward;
        Player.AddProp(ePropType.Gems, reward.Count * (TripleFactor - 1));
        view.trans_reword.IsActive = false;
        ShowLevelReward(reward with { Count = reward.Count * TripleFactor });
        AnimationController.ShowScaleAnimation(
            levelRewrodGoodsItem.root, 1, TriplePulseScale, TriplePulseSeconds, AnimationController.SinHalfCurve, OnClickContinue);
    }

    private void ShowAdsSpin()
    {
        effect_chefPoint?.IsActive = false;
        AnalyticsEvents.Send(eAnyEventName.dlg_spin, eAnyEventKey.show_from, nameof(eAnyEventKey.levelpass2));
        UIManager.Instance.OpenWindow<SpinWindow>(wheel =>
        {
            // It stays on the stack, and comes back when the wheel closes.
            Node.IsActive = false;
            view.btn_ads.Node.IsActive = false;
            wheel.InitData(OnClickContinue, null);
        });
    }
}
