using Quillbake.Playtest;
using Quillbake.Playtest.Session;

namespace Quillbake.Game.Tests.Scenarios;

/// <summary>
/// Base of the tests that play the real game. Each test has a data folder of its own and runs with the tutorial and the story off unless it
/// says otherwise, and it fails if the game logs an error that it did not expect.
/// </summary>
public abstract class Scenario : IDisposable
{
    private readonly List<LogEntry> errors = [];
    private readonly List<string> expectedErrors = [];
    private GameSession? game;

    protected Scenario() => Settings = new PlaytestSettings { DataDir = DataFolder, IsOpenGuide = false, SkipStory = true };

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("quillbake-scenario-").FullName;

    /// <summary>What the next start uses: <c>Settings = Settings with { IsOpenGuide = true, SkipStory = false }</c>.</summary>
    protected PlaytestSettings Settings { get; set; }

    protected GameSession Game => game ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>The running game's save.</summary>
    protected static SettingsStore Save => SettingsStore.Current;

    public void Dispose()
    {
        Stop();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);

        var unexpected = errors.Where(error => !expectedErrors.Exists(error.Text.Contains)).DistinctBy(error => error.Text).ToList();
        Assert.True(unexpected.Count == 0, $"The game logged errors:\n{string.Join('\n', unexpected.Select(error => error.Text))}\n{unexpected.FirstOrDefault().Stack}");
        Assert.All(expectedErrors, text => Assert.Contains(errors, error => error.Text.Contains(text)));
    }

    /// <summary>Launches the game; no frame has been played when it returns.</summary>
    /// <param name="seedSave">Writes to the save before any of the game runs.</param>
    protected GameSession Start(Action<SettingsStore>? seedSave = null) => game = new GameSession(Settings, () => seedSave?.Invoke(Save));

    /// <summary>Quits, and launches again on the same save once the wall clock has moved on by <paramref name="away"/>.</summary>
    protected GameSession Restart(TimeSpan away = default)
    {
        Settings = Settings with { Now = Game.Host.Now + away };
        Stop();
        return Start();
    }

    protected void Stop()
    {
        game?.Dispose();
        errors.AddRange(game?.Errors ?? []);
        game = null;
    }

    protected void DoubleClick(string path)
    {
        var point = GameSession.PointOf(Game.Until(path));
        Game.Tap(point);
        Game.Tap(point);
    }

    /// <summary>Requires that an error containing this text is logged, and lets the test pass with it.</summary>
    protected void ExpectError(string text) => expectedErrors.Add(text);
}
