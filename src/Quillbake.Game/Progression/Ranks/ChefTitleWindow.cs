// STANDIN
namespace Quillbake.Game.Progression.Ranks;

public sealed class ChefTitleWindow : WindowBase
{
    public override void OnCreat() { }
}
