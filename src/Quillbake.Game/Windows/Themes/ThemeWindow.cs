// STANDIN
namespace Quillbake.Game.Windows.Themes;

public sealed class ThemeWindow : WindowBase
{
    public override void OnCreat() { }
}
