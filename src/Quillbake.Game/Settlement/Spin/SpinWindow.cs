// STANDIN
namespace Quillbake.Game.Settlement.Spin;

public sealed class SpinWindow : WindowBase
{
    public override void OnCreat() { }

    public void InitData(Action? onComplete, LevelWindow? levelWindow) { }
}
