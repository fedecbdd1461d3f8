// STANDIN
namespace Quillbake.Game.Progression.CakeArea;

public sealed class CakeAreaBuildingWindow : WindowBase
{
    public override void OnCreat() { }
}
