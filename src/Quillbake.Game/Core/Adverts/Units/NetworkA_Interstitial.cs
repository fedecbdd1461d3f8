using Quillbake.Platform.Services.Adverts;

namespace Quillbake.Game.Core.Adverts.Units;

/// <summary>An interstitial advert of network A.</summary>
public sealed class NetworkA_Interstitial : NetworkAUnit
{
    protected override AdvertKind Kind => AdvertKind.Interstitial;
}
