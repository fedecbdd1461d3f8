using Quillbake.Game.Core.Adverts.Units;
using Quillbake.Platform.Services.Adverts;

namespace Quillbake.Game.Core.Adverts;

/// <summary>
/// Holds at most one loaded advert of each type. It fills a type by a waterfall, trying the units of the advert data in
/// descending order until one loads, and starts that again whenever an advert has closed.
/// </summary>
public sealed class AdManager : GlobalComponentSingleton<AdManager>
{
    private static readonly string[] TestDevices = ["SIMULATOR", "vnmoDvxqYwceycdcfjnof"];

    private readonly Dictionary<eAdsType, AdBase> ads = [];
    private readonly Dictionary<eAdsPlatformType, AdsPlatformInfo> adsPlatformInfos = [];
    private Routine? m_waittingPreload;

    /// <summary>When off, no network is used and every advert succeeds at once.</summary>
    public bool m_isOpen { get; set; } = true;

    public bool m_isNetworkBInitDone { get; private set; }

    public bool HasAdvert(eAdsType type) => ads.ContainsKey(type);

    public void InitSDK()
    {
        if (m_isOpen)
        {
            InitNetworkB();
        }
    }

    /// <summary>Starts filling both types from the advert data, which must have been preloaded.</summary>
    public void InitData()
    {
        if (!m_isOpen || GameData.AdsData is not { } data)
        {
            return;
        }

        data.adsPlatformInfos.ForEach(info => adsPlatformInfos.TryAdd(info.type, info));
        data.adsRewardSettingInfos.Sort(HighestOrderFirst);
        data.adsInterstitialSettingInfos.Sort(HighestOrderFirst);
        PreLoadAds();

        static int HighestOrderFirst(AdsSettingInfo a, AdsSettingInfo b) => b.m_order.CompareTo(a.m_order);
    }

    /// <summary>
    /// Shows an advert. <paramref name="close"/> comes exactly once, at once when there is nothing to show;
    /// <paramref name="success"/> comes before it, and for a rewarded advert means that the reward is earned.
    /// </summary>
    public void ShowAds(eAdsType type, Action<object?>? success, Action<object?>? fail = null, Action? close = null)
    {
        if (!m_isOpen)
        {
            UIManager.Get.ShowTipsWindow("广告观看完毕...");
            CountView(type);
            success?.Invoke(null);
            close?.Invoke();
        }
        else if (!ads.TryGetValue(type, out var unit))
        {
            Refill(type);
            close?.Invoke();
            DLog.Log("no pre ads can show type = " + type);
        }
        else if (unit.IsShowing)
        {
            // The advert on the screen belongs to an earlier caller, who is still owed its callbacks.
            close?.Invoke();
        }
        else
        {
            unit.Show(OnSuccess, fail, OnClose);
        }

        void OnSuccess(object? reward)
        {
            success?.Invoke(reward);
            CountView(type);
        }

        void OnClose()
        {
            ads.Remove(type, out var spent);
            spent?.Dispose();
            PreLoadAds(type);
            close?.Invoke();
        }
    }

    /// <summary>Fills every type that holds no advert, as soon as the network is reachable.</summary>
    public void PreLoadAds() => m_waittingPreload = Run(IWaittingNetOpen());

    public void PreLoadAds(eAdsType type) => TryUnit(type, 0);

    private static void CountView(eAdsType type)
    {
        if (type == eAdsType.reward)
        {
            PlayerData.Get.OnCompleteAchieveRecode(eAchieveType.ViewRewordVideo);
        }
    }

    private static AdBase NewUnit(AdsSettingInfo setting) => (setting.adsType, setting.platformType) switch
    {
        (eAdsType.reward, eAdsPlatformType.networkA) => new NetworkA_reward(),
        (eAdsType.reward, _) => new NetworkB_reward(),
        (_, eAdsPlatformType.networkA) => new NetworkA_Interstitial(),
        _ => new NetworkB_Interstitial(),
    };

    private void InitNetworkB()
    {
        var isPublished = AppController.Get.appModel == eAppMode.PUBLISHMENT;
        Device.AdvertNetworkB.Options = new AdvertRequestOptions(IsChildDirected: null, isPublished ? [] : TestDevices);
        Device.AdvertNetworkB.Initialize(HandleInitCompleteAction);
        DLog.Log("Advert network B is starting.");
    }

    private void HandleInitCompleteAction()
    {
        m_isNetworkBInitDone = true;
        DLog.Log("Advert network B is ready.");
    }

    private void Refill(eAdsType wanted)
    {
        if (m_waittingPreload is { IsDone: false })
        {
            return;
        }

        if (wanted == eAdsType.reward)
        {
            UIManager.Get.ShowTipsWindow("No ads,please try again later.");
        }

        PreLoadAds();
    }

    private IEnumerator<Wait> IWaittingNetOpen()
    {
        yield return Wait.Until(() => Device.IsOnline);
        foreach (var type in Enum.GetValues<eAdsType>().Where(type => !HasAdvert(type)))
        {
            PreLoadAds(type);
        }
    }

    /// <summary>One step of a type's waterfall.</summary>
    private void TryUnit(eAdsType type, int index)
    {
        var isReward = type == eAdsType.reward;
        var settings = isReward ? GameData.AdsData?.adsRewardSettingInfos : GameData.AdsData?.adsInterstitialSettingInfos;
        if (!Device.IsOnline || settings?.ElementAtOrDefault(index) is not { } setting)
        {
            return;
        }

        CreatAds(setting, reason =>
        {
            DLog.Log($"{(isReward ? "load AddRewardAds error = " : "load AddInterstitialAds error = index =")}{index}  {reason}");
            TryUnit(type, index + 1);
        });
    }

    private void CreatAds(AdsSettingInfo setting, Action<string> onFailure)
    {
        if (!adsPlatformInfos.TryGetValue(setting.platformType, out var platform))
        {
            onFailure(AdBase.InitFailure);
            return;
        }

        var unit = Node.Create(setting.adUnitId, Node).Add(NewUnit(setting));
        unit.Init(platform, setting, () => unit.Load(Hold, Fail), Fail);

        void Hold()
        {
            if (!ads.TryAdd(setting.adsType, unit))
            {
                unit.Dispose();
            }
        }

        void Fail(string reason)
        {
            unit.Dispose();
            onFailure(reason);
        }
    }
}
