// STANDIN
namespace Quillbake.Game.Progression.Cakes.Making;

public sealed class MakeCakeWindow : WindowBase
{
    public override void OnCreat() { }
}
