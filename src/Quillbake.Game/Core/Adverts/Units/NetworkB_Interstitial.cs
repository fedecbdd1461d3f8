using Quillbake.Platform.Services.Adverts;

namespace Quillbake.Game.Core.Adverts.Units;

/// <summary>An interstitial advert of network B. Closing it counts as success, which starts the pause before the next one.</summary>
public sealed class NetworkB_Interstitial : NetworkBUnit
{
    protected override AdvertKind Kind => AdvertKind.Interstitial;

    protected override void OnClosed()
    {
        Succeed(null);
        base.OnClosed();
    }
}
