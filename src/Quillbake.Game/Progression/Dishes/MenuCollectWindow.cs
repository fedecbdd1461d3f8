// STANDIN
namespace Quillbake.Game.Progression.Dishes;

public sealed class MenuCollectWindow : WindowBase
{
    public override void OnCreat() { }
}
