namespace Quillbake.Game.Data.DataAssets;

/// <summary>The kinds of advert.</summary>
public enum eAdsType
{
    reward = 0,
    interstitial = 1,
}
