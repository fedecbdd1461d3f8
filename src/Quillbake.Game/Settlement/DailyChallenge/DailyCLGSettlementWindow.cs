// STANDIN
namespace Quillbake.Game.Settlement.DailyChallenge;

public sealed class DailyCLGSettlementWindow : WindowBase
{
    public override void OnCreat() { }

    public void InitData(sLevelInfo levelInfo, int stars) { }
}
