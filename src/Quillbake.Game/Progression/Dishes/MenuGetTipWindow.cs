// STANDIN
namespace Quillbake.Game.Progression.Dishes;

public sealed class MenuGetTipWindow : WindowBase
{
    public override void OnCreat() { }

    public void InitData(int id, Action? onClose) { }
}
