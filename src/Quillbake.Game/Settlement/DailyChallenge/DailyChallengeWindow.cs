// STANDIN
namespace Quillbake.Game.Settlement.DailyChallenge;

public sealed class DailyChallengeWindow : WindowBase
{
    public override void OnCreat() { }

    public void InitLevelDoneData(sLevelInfo levelInfo) { }
}
