// STANDIN
namespace Quillbake.Game.Progression.Upgrades;

public sealed class ResturantLevelUpWindow : WindowBase
{
    public override void OnCreat() { }
}
