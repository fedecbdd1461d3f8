// STANDIN
namespace Quillbake.Game.Settlement.LevelEnd;

public sealed class SettlementWindow : WindowBase
{
    public override void OnCreat() { }

    public void ExecuteSettment(int levelId, bool isChefLevelUp) { }
}
