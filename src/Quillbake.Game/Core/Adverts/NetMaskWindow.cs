// STANDIN
namespace Quillbake.Game.Core.Adverts;

public sealed class NetMaskWindow : WindowBase
{
    public override void OnCreat() { }
}
