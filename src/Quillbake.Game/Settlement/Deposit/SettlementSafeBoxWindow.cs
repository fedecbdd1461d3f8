// STANDIN
namespace Quillbake.Game.Settlement.Deposit;

public sealed class SettlementSafeBoxWindow : WindowBase
{
    public override void OnCreat() { }

    public void InitData(Action? onClose) { }
}
