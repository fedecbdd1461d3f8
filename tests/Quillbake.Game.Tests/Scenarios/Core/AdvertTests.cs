/*
 * Checks how adverts are loaded, shown, closed and paid for, through AdManager for single adverts
 * and GameAdsMgr for the rules about when one may appear. The first test scripts both networks and
 * feeds them reports; the others close the AdvertCard on screen. Callbacks are noted in order in a
 * list or counted, so a missing or repeated one fails the test.
 */
using Quillbake.Platform.Launch;
using Quillbake.Platform.Services.Adverts;

namespace Quillbake.Game.Tests.Scenarios.Core;

public sealed class AdvertTests : MainSceneScenario
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(eAdsPlatformType.networkA, eAdsType.reward, "closed", "success close")]
    [InlineData(eAdsPlatformType.networkA, eAdsType.reward, "destroyed", "close")]
    [InlineData(eAdsPlatformType.networkA, eAdsType.interstitial, "closed destroyed", "success close")]
    [InlineData(eAdsPlatformType.networkB, eAdsType.reward, "closed", "close")]
    [InlineData(eAdsPlatformType.networkB, eAdsType.reward, "rewarded closed", "success close")]
    [InlineData(eAdsPlatformType.networkB, eAdsType.reward, "failed closed", "fail close")]
    [InlineData(eAdsPlatformType.networkB, eAdsType.interstitial, "closed", "success close")]
    public void EveryEndingClosesOnceAndLoadsTheNextAdvert(eAdsPlatformType working, eAdsType type, string reports, string expected)
    {
        // Only the network under test has adverts, so the manager must get its advert from that
        // one.
        ScriptedNetwork a = new(hasAdverts: working == eAdsPlatformType.networkA), b = new(hasAdverts: working == eAdsPlatformType.networkB);
        EnterMainScene(() => (Device.AdvertNetworkA, Device.AdvertNetworkB) = (a, b));
        Game.Until(() => AdManager.Get.HasAdvert(type));

        Show(type);
        var shown = (working == eAdsPlatformType.networkA ? a : b).Shown!;
        // Reports arrive back to back. For networkA "closed" alone earns the reward, while
        // networkB needs "rewarded" first; "closed destroyed" must still give one close.
        Array.ForEach(reports.Split(' '), shown.Report);

        Assert.Equal(expected.Split(' '), calls);
        Assert.True(shown.IsDisposed);
        Assert.False(AdManager.Get.HasAdvert(type));
        Game.Until(() => AdManager.Get.HasAdvert(type));
    }

    [Fact]
    public void OfflineRequestClosesAtOnceAndAdvertsLoadWhenTheNetworkReturns()
    {
        Settings = Settings with { Network = NetworkMode.Offline };
        EnterMainScene();
        Show(eAdsType.reward);
        // There is no wait after Show, so the close callback has to run within the call itself.
        Assert.Equal(["close"], calls);

        Device.IsOnline = true;
        Game.Until(() => AdManager.Get.HasAdvert(eAdsType.reward) && AdManager.Get.HasAdvert(eAdsType.interstitial));
    }

    [Fact]
    public void InterstitialsRespectLevelPauseRewardedAdvertsAndTheNoAdsPurchase()
    {
        EnterMainScene();
        Player.Level = 22;
        // Level 22 is high enough, so this refusal comes from the pause that is already running
        // after the start.
        Assert.False(ShowsInterstitial());
        SkipPause();

        Player.Level = 21;
        Assert.False(ShowsInterstitial());
        Player.Level = 22;
        Assert.True(ShowsInterstitial());
        // The advert just shown has started the pause again.
        Assert.False(ShowsInterstitial());
        SkipPause();

        GameAdsMgr.OnLevelPassManualPlay(null, null);
        CloseAdvert();
        Assert.False(ShowsInterstitial());
        // The pause is over by now, so the advert watched by choice is what blocked the
        // interstitial; starting the next level lifts that block.
        GameAdsMgr.OnStartLevel(SharedEventMsg.START_NEXT_LEVEL, null);

        Player.IsBuyNoAds = true;
        Assert.False(ShowsInterstitial());
        Player.IsBuyNoAds = false;
        // No SkipPause is needed here, because the call refused for the purchase did not restart
        // the pause.
        Assert.True(ShowsInterstitial());
    }

    [Fact]
    public void FreeCoinsWindowPaysForEachVideoWhenItCloses()
    {
        EnterMainScene();
        var coins = Player.CoinNumber;
        UIManager.Get.OpenWindow<ShopAdsWindow>();
        for (var video = 0; video < 2; video++)
        {
            Game.Click("ShopAdsWindow/btn_watch");
            Game.Wait(6);
            CloseAdvert();
        }

        // Two videos bring the window's count to 60 while the player's balance stays as it was;
        // the coins are paid when the window closes.
        Assert.Equal(("X60", coins), (Game.Text("txt_coinCount"), Player.CoinNumber));
        Game.Click("ShopAdsWindow/btn_close");
        Assert.Equal(coins + 60, Player.CoinNumber);
    }

    private void Show(eAdsType type) => AdManager.Get.ShowAds(type, _ => calls.Add("success"), _ => calls.Add("fail"), () => calls.Add("close"));

    private void SkipPause()
    {
        // Runs game time a hundred times faster to get through the pause, then restores it so that
        // later waits keep their normal length.
        Time.Scale = 100;
        Game.Until(() => GameAdsMgr.IsInterstitialAdsCDDone);
        Time.Scale = 1;
    }

    private void CloseAdvert()
    {
        AdvertCard.Showing!.Close();
        Game.Wait(0.5);
    }

    private bool ShowsInterstitial()
    {
        // The level flow continues from this callback, so it must run exactly once whether or not
        // an advert appeared. The card is looked for straight after the call, without a wait.
        var completions = 0;
        GameAdsMgr.OnLevelPassCheckPlay(() => completions++);
        var isShown = AdvertCard.Showing is not null;
        if (isShown)
        {
            CloseAdvert();
        }

        Assert.Equal(1, completions);
        return isShown;
    }
}
