// STANDIN
namespace Quillbake.Game.Windows.SignIn;

public sealed class DailyRewordWindow : WindowBase
{
    public override void OnCreat() { }
}
