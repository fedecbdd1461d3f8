// STANDIN
namespace Quillbake.Game.Windows.Activity;

public sealed class AircraftActivityWindow : WindowBase
{
    public override void OnCreat() { }
}
