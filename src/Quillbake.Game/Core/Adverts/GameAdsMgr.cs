namespace Quillbake.Game.Core.Adverts;

/// <summary>Decides when adverts are shown. Every request ends in its close callback, after its success if there was one.</summary>
public static class GameAdsMgr
{
    static GameAdsMgr() => Engine.Stopped += () => (LastInterstitialAdsShowTime, IsCurLevelShowRewordAds) = (0, false);

    /// <summary>The game time at which the last interstitial was shown or failed.</summary>
    public static double LastInterstitialAdsShowTime { get; private set; }

    /// <summary>A rewarded advert was asked for at the end of this level, which spares the player its interstitial.</summary>
    public static bool IsCurLevelShowRewordAds { get; private set; }

    public static bool IsInterstitialAdsCDDone => Time.Scaled - LastInterstitialAdsShowTime >= SharedGlobalConstants.InterstitialAdsPlaySpace;

    public static void Init()
    {
        EventManager.Get.RegisterEventMsg(SharedEventMsg.START_LEVEL, OnStartLevel);
        EventManager.Get.RegisterEventMsg(SharedEventMsg.START_NEXT_LEVEL, OnStartLevel);
    }

    public static void OnStartLevel(string name, object? payload) => IsCurLevelShowRewordAds = false;

    /// <summary>Shows an interstitial if one is due after the level just passed.</summary>
    public static void OnLevelPassCheckPlay(Action? onComplete)
    {
        var player = PlayerData.Get;
        if (player.IsBuyNoAds || player.Level <= SharedGlobalConstants.InterstitialAdsOpenLevel || !IsInterstitialAdsCDDone || IsCurLevelShowRewordAds)
        {
            onComplete?.Invoke();
        }
        else
        {
            AdManager.Get.ShowAds(eAdsType.interstitial, StartPause, StartPause, onComplete);
        }

        static void StartPause(object? result) => LastInterstitialAdsShowTime = Time.Scaled;
    }

    /// <summary>A rewarded advert at a level's end.</summary>
    public static void OnLevelPassManualPlay(Action? onSuccess, Action? onClose) => ShowRewarded(onSuccess, () =>
    {
        IsCurLevelShowRewordAds = true;
        onClose?.Invoke();
    });

    /// <summary>A rewarded advert for coins or gems.</summary>
    public static void OnShopClose(Action? onSuccess, Action? onClose) => ShowRewarded(onSuccess, onClose);

    /// <summary>A rewarded advert that unlocks an item of cake making.</summary>
    public static void OnMakeCakeGoodsClick(Action? onSuccess, Action? onClose) => ShowRewarded(onSuccess, onClose);

    private static void ShowRewarded(Action? onSuccess, Action? onClose) =>
        AdManager.Get.ShowAds(eAdsType.reward, _ => onSuccess?.Invoke(), close: onClose);
}
