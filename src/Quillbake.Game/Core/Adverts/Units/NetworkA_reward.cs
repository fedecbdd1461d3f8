using Quillbake.Platform.Services.Adverts;

namespace Quillbake.Game.Core.Adverts.Units;

/// <summary>A rewarded advert of network A.</summary>
public sealed class NetworkA_reward : NetworkAUnit
{
    protected override AdvertKind Kind => AdvertKind.Rewarded;
}
