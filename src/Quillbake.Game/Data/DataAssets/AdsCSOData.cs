namespace Quillbake.Game.Data.DataAssets;

/// <summary>The advert networks and their units.</summary>
public sealed class AdsCSOData : CSOBase
{
    public List<AdsPlatformInfo> adsPlatformInfos = [];
    public List<AdsSettingInfo> adsRewardSettingInfos = [];
    public List<AdsSettingInfo> adsInterstitialSettingInfos = [];
}

/// <summary>The game's registration with one advert network.</summary>
public sealed class AdsPlatformInfo
{
    public eAdsPlatformType type;
    public string appID = "";
    public string adUnitPlatform = "";
}

/// <summary>One advert unit.</summary>
public sealed class AdsSettingInfo
{
    /// <summary>The unit with the highest order is tried first.</summary>
    public int m_order;
    public string adUnitId = "";
    public eAdsPlatformType platformType;
    public eAdsType adsType;
}
