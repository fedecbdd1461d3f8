using Quillbake.Playtest.Session;
using Quillbake.Playtest.Stress;

namespace Quillbake.Playtest.Autoplay;

/// <summary>
/// A keen player's game over many days. It is closed after a day's levels, or when the energy runs out in the evening, and
/// started again in the morning. Every commit is held to the rules of the save, as the monkey's are.
/// </summary>
public sealed class Playthrough : IDisposable
{
    private const int LevelsPerDay = 30;
    private const int BedtimeHour = 19;
    private const int WakingHour = 8;

    private readonly PlaytestSettings settings;
    private readonly DirectoryInfo? temporaryFolder;
    private SaveAudit? audit;
    private int morningLevel;

    /// <param name="settings">With no data folder, the save is a temporary one.</param>
    public Playthrough(PlaytestSettings settings)
    {
        temporaryFolder = settings.DataDir.Length > 0 ? null : Directory.CreateTempSubdirectory("quillbake-");
        this.settings = settings with { DataDir = temporaryFolder?.FullName ?? settings.DataDir };
        Start(settings.Now);
    }

    /// <inheritdoc cref="KeenPlayer.Looked"/>
    public event Action? Looked;

    /// <summary>Today's run of the game.</summary>
    public GameSession Game { get; private set; } = null!;

    /// <summary>The player of <see cref="Game"/>.</summary>
    public KeenPlayer Player { get; private set; } = null!;

    /// <summary>How often the game was started.</summary>
    public int Starts { get; private set; }

    /// <summary>The data folder that is played on.</summary>
    public string Folder => settings.DataDir;

    /// <summary>Whether a temporary data folder stays when this is disposed, as a failed run's does.</summary>
    public bool IsKept { get; set; }

    private bool IsBedtime => PlayerData.Get.Level - morningLevel >= LevelsPerDay || (Player.NeedsBreak && Time.Now.Hour >= BedtimeHour);

    /// <summary>Passes that many more levels and goes home. After the last level, it asks for another.</summary>
    public void PassLevels(int count)
    {
        var goal = PlayerData.Get.Level + count;
        PlayUntil(() => Player.HasMetTheEnd || (PlayerData.Get.Level >= goal && LevelCSVData.Get.getInfoByID(PlayerData.Get.Level) is not null));
        Player.GoHome();
    }

    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            if (IsBedtime)
            {
                Sleep();
            }

            Player.PlayUntil(() => CheckSave() && (isDone() || IsBedtime));
            CheckSave();
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        if (!IsKept)
        {
            temporaryFolder?.Delete(recursive: true);
        }
    }

    /// <returns>True, unless it throws.</returns>
    /// <exception cref="PlaytestException">A commit broke a rule of the save.</exception>
    private bool CheckSave() => audit?.Fault is { } fault ? throw new PlaytestException(fault) : true;

    private void Sleep()
    {
        Player.GoHome();
        var morning = Time.Now.Date.AddDays(1).AddHours(WakingHour);
        Game.Dispose();
        CheckSave();
        if (Game.Errors is [var first, ..])
        {
            throw new PlaytestException($"The game logged an error as it closed: {first.Text}");
        }

        Start(morning);
    }

    private void Start(DateTime? now)
    {
        Game = new GameSession(settings with { Now = now, Seed = settings.Seed + Starts++ }, SkipToLastVisit);
        Player = new KeenPlayer(Game);
        Player.Looked += () => Looked?.Invoke();
        Game.Until(() => MainSceneManager.Existing is { isInit: true }, what: "the game to start");
        morningLevel = PlayerData.Get.Level;

        // A save that was played into the future goes on from there, unless a time is given.
        void SkipToLastVisit()
        {
            audit = new SaveAudit(SettingsStore.Current);
            if (now is null && new DateTime(PlayerData.Get.LastRecoverPowerTime) - Time.Now is { Ticks: > 0 } ahead)
            {
                ((HeadlessHost)Engine.Current.Host).MoveClock(ahead + TimeSpan.FromHours(1));
            }
        }
    }
}
