using Quillbake.Platform.Services.Adverts;

namespace Quillbake.Game.Core.Adverts.Units;

/// <summary>A rewarded advert of network B, which succeeds only when the network says that the reward is earned.</summary>
public sealed class NetworkB_reward : NetworkBUnit
{
    protected override AdvertKind Kind => AdvertKind.Rewarded;

    protected override void Watch(IAdvert created)
    {
        base.Watch(created);
        created.Rewarded += reward =>
        {
            Note("has earned its reward");
            Succeed(reward);
        };
    }
}
