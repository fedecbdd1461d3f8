// STANDIN
namespace Quillbake.Game.Windows.Cash;

public sealed class RedPacketWindow : WindowBase
{
    public override void OnCreat() { }
}
