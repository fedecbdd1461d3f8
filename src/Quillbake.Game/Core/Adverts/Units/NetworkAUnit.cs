/*
 * Fits the advert life cycle to network A, for rewarded and interstitial units alike. Init starts
 * the network and lets the base class test it at once, and OnClosed reports success before the
 * base class reports the close.
 */
using Quillbake.Platform.Services.Adverts;

namespace Quillbake.Game.Core.Adverts.Units;

/// <summary>A unit of network A, which reports no rewards: closing the advert counts as success, watched to its end or not.</summary>
public abstract class NetworkAUnit : AdBase
{
    public override bool IsInit => Network.IsInitialized;

    protected override IAdvertNetwork Network => Device.AdvertNetworkA;

    public override void Init(AdsPlatformInfo platformInfo, AdsSettingInfo settingInfo, Action onSuccess, Action<string> onFailure)
    {
        DLog.Log("Advert network A is starting.");
        // The base call tests IsInitialized straight afterwards, so a network that is not ready by
        // then counts as an init failure.
        Network.Initialize();
        base.Init(platformInfo, settingInfo, onSuccess, onFailure);
    }

    protected override void Watch(IAdvert created)
    {
        created.Impression += () => Note("was seen");
        created.Clicked += () => Note("was clicked");
    }

    protected override bool IsUsable(IAdvert loaded) => loaded.IsValid;

    protected override string DescribeLoadFailure(string reason) => "Network A failed to load the advert: " + reason;

    protected override void OnClosed()
    {
        Dispose();
        // Must precede the base call, which clears IsShowing and would silence it. Dispose leaves
        // that flag and the callbacks alone.
        Succeed(null);
        base.OnClosed();
    }

    protected override void OnScreenDestroyed()
    {
        // Still showing here means that no close was handled first; the base call then runs the
        // close callback without a success.
        if (IsShowing)
        {
            DLog.Log("Rewarded video activity destroyed without being closed first.");
            DLog.Log("Game should resume. User should not get a reward.");
        }

        base.OnScreenDestroyed();
    }
}
