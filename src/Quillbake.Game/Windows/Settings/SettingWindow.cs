// STANDIN
namespace Quillbake.Game.Windows.Settings;

public sealed class SettingWindow : WindowBase
{
    public override void OnCreat() { }
}
