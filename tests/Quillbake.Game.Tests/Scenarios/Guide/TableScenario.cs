using System.Text;

namespace Quillbake.Game.Tests.Scenarios.Guide;

/// <summary>The tidy restaurant of a player at level 5, in which a test runs tutorial or story rows of its own.</summary>
public abstract class TableScenario : MainSceneScenario
{
    protected static WindowBase? Top => UIManager.Instance.GetTopWindow();

    protected static void Fill(ICsvTable table, params string[] rows) =>
        table.loadData(table.Name, Encoding.UTF8.GetBytes($"names\nkinds\nmeanings\n{string.Join('\n', rows)}\n"));

    protected void EnterHome(Action? prepare = null)
    {
        EnterMainScene(() =>
        {
            (Player.Level, Player.IsScene0LevelUpDone) = (5, true);
            prepare?.Invoke();
        });
        Game.Until("MainWindow/btn_level");
    }
}
