using Quillbake.Platform.Services.Adverts;

namespace Quillbake.Game.Core.Adverts.Units;

/// <summary>A unit of network B, which the <see cref="AdManager"/> starts once for all its units.</summary>
public abstract class NetworkBUnit : AdBase
{
    public override bool IsInit => AdManager.Get.m_isNetworkBInitDone;

    protected override IAdvertNetwork Network => Device.AdvertNetworkB;

    protected override void Watch(IAdvert created) => created.Opened += () => Note("has opened");
}
