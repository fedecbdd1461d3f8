/*
 * Brings a scenario into the main scene, either from a fresh start or after a restart that lets
 * time pass, and returns only when the scene can be used.
 */
namespace Quillbake.Game.Tests.Scenarios;

/// <summary>A scenario that begins in the restaurant of a player who is past the opening.</summary>
public abstract class MainSceneScenario : Scenario
{
    protected static PlayerData Player => PlayerData.Get;

    protected static MainSceneManager Manager => MainSceneManager.Get;

    /// <summary>
    /// Without a manager the pattern simply fails, so this can be polled during loading.
    /// </summary>
    protected static bool IsInMainScene => MainSceneManager.Existing is { isInit: true } && !GameSceneManager.Get.LoadingUI.IsVisible;

    protected void EnterMainScene(Action? prepare = null)
    {
        Start(_ =>
        {
            // Set before the caller's own preparation, which can therefore override it.
            Player.IsStartGuideDone = true;
            prepare?.Invoke();
        });
        Game.Until(() => IsInMainScene);
    }

    protected void ComeBackAfter(TimeSpan away)
    {
        Restart(away);
        Game.Until(() => IsInMainScene);
    }

    protected string ReadDataFile(string name) => File.ReadAllText(Path.Combine(DataFolder, name));
}
