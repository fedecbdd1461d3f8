// STANDIN
namespace Quillbake.Game.Windows.Cash;

public sealed class RedPacketGetWindow : WindowBase
{
    public override void OnCreat() { }

    public void InitData(Action? onClose) { }
}
