// STANDIN
namespace Quillbake.Game.Settlement.ExtraWords;

public sealed class ExwordWindow : WindowBase
{
    public override void OnCreat() { }
}
