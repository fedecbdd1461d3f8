// STANDIN
namespace Quillbake.Game.Windows.Quests;

public sealed class AchievementWindow : WindowBase
{
    public override void OnCreat() { }
}
