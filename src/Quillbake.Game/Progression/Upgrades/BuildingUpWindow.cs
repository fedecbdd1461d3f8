// STANDIN
namespace Quillbake.Game.Progression.Upgrades;

public sealed class BuildingUpWindow : WindowBase
{
    public override void OnCreat() { }
}
