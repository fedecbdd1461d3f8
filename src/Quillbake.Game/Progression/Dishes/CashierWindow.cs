// STANDIN
namespace Quillbake.Game.Progression.Dishes;

public sealed class CashierWindow : WindowBase
{
    public override void OnCreat() { }
}
