// STANDIN
namespace Quillbake.Game.Windows.Activity;

public sealed class AircraftActivityWindow : WindowBase
{
    public override void OnCreat() { }

    public void InitData(Action? onClickPlay, int offPass, string rewordInfo, Action? onClickReword) { }
}
