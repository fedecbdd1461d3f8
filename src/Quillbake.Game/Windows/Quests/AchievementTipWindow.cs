// STANDIN
namespace Quillbake.Game.Windows.Quests;

public sealed class AchievementTipWindow : WindowBase
{
    public override void OnCreat() { }

    public void InitData(string iconName, string info) { }
}
