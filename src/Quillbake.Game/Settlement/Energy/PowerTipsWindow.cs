// STANDIN
namespace Quillbake.Game.Settlement.Energy;

public sealed class PowerTipsWindow : WindowBase
{
    public override void OnCreat() { }

    public void InitData(Action? buyCallback, Action? watchCallback, Action? closeCallback) { }
}
