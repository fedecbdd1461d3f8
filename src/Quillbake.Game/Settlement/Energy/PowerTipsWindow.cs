// STANDIN
namespace Quillbake.Game.Settlement.Energy;

public sealed class PowerTipsWindow : WindowBase
{
    public override void OnCreat() { }
}
