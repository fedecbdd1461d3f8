using System.Security.Cryptography;
using System.Text;
using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Stress;

/// <summary>
/// One attempt to break the game. It holds the running game through any restarts, remembers the last actions, and fails on a
/// logged error, a broken rule of the save, or a frame that never ends. A failure leaves its data folder, with the game's log, a
/// picture and the report beside the save, and prints the command that replays it.
/// </summary>
internal sealed class Trial : IDisposable
{
    private const int RememberedActions = 25;

    private static readonly TimeSpan HangPatience = TimeSpan.FromMinutes(3);

    /// <summary>The report of a failure, in the data folder that it leaves.</summary>
    public const string ReportFile = "failure.txt";

    private const string PictureFile = "failure.png";

    private const int LongestFileName = 100;

    private readonly Queue<string> lastActions = new();
    private readonly List<string> allActions = [];
    private readonly string name;
    private readonly string replay;
    private readonly StressSettings settings;
    private SaveAudit? audit;
    private GameSession? game;
    private int actionCount;
    private int actionCountAtLastLook = -1;

    private Trial(string name, StressSettings settings, string replay) => (this.name, this.settings, this.replay) = (name, settings, replay);

    public GameSession Game => game ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Whether the commits are audited. A save that was spoilt on purpose cannot be held to the rules.</summary>
    public bool AuditsSave { get; set; } = true;

    /// <summary>Runs at every start, once the save is open and before any of the game.</summary>
    public Action? BeforeLaunch { get; set; }

    /// <summary>Plays a trial, and prints what went wrong and how it came about.</summary>
    /// <param name="replay">The command that plays this trial again.</param>
    /// <returns>Whether the game held. If not, the data folder is the caller's to keep.</returns>
    public static bool Run(string name, StressSettings settings, string replay, Action<Trial> play)
    {
        using var trial = new Trial(name, settings, replay);
        using var watchdog = new Timer(_ => trial.EndIfHung(), null, HangPatience, HangPatience);
        try
        {
            play(trial);
            trial.Stop();
            return true;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            trial.Report(failure is PlaytestException or StartupException ? failure.Message : failure.ToString());
            trial.Photograph();
            return false;
        }
        finally
        {
            trial.WriteTrace();
        }
    }

    public void Dispose() => game?.Dispose();

    /// <param name="now">The wall clock, if it is not to be that of the settings.</param>
    public void Start(DateTime? now = null) => game = new GameSession(settings with { Now = now ?? settings.Now }, () =>
    {
        audit = AuditsSave ? new SaveAudit(SettingsStore.Current) : null;
        BeforeLaunch?.Invoke();
    });

    public void Restart(TimeSpan away)
    {
        var back = Game.Host.Now + away;
        Stop();
        Start(back);
    }

    /// <summary>Notes an action, does it, and checks what came of it.</summary>
    public void Do(string description, Action action)
    {
        lock (lastActions)
        {
            var line = $"{++actionCount,6} {Game.Host.Now:MM-dd HH:mm:ss.ff} {description}  [{string.Join(' ', Game.Windows)}]";
            lastActions.Enqueue(line);
            if (settings.Traces.Length > 0)
            {
                allActions.Add(line);
            }

            if (lastActions.Count > RememberedActions)
            {
                lastActions.Dequeue();
            }
        }

        action();
        Check(Game);
    }

    private void Stop()
    {
        var stopped = Game;
        game = null;
        stopped.Dispose();
        Check(stopped);
    }

    private void Check(GameSession session)
    {
        if (session.Errors is [var error, ..])
        {
            throw new PlaytestException($"Logged error: {error.Text}{Environment.NewLine}{error.Stack}");
        }

        if (audit?.Fault is { } fault)
        {
            throw new PlaytestException(fault);
        }
    }

    private void EndIfHung()
    {
        if (Interlocked.Exchange(ref actionCountAtLastLook, actionCount) == actionCount)
        {
            Report("The game hangs.");
            Environment.Exit(Platform.Launch.ExitCode.Failure);
        }
    }

    /// <summary>Without a data folder of its own, the game plays in a temporary one that goes with it.</summary>
    private bool HasOwnFolder => settings.DataDir.Length > 0 && Directory.Exists(settings.DataDir);

    private void Report(string failure)
    {
        lock (lastActions)
        {
            var report = string.Join(Environment.NewLine, [$"FAILED {name}: {failure}", "  The last actions:", .. lastActions, $"  Replay: {replay}"]);
            Console.Error.WriteLine(report);
            if (HasOwnFolder)
            {
                File.WriteAllText(Path.Combine(settings.DataDir, ReportFile), report + Environment.NewLine);
                Console.Error.WriteLine($"  Kept: {settings.DataDir}");
            }
        }
    }

    private void WriteTrace()
    {
        if (settings.Traces.Length > 0)
        {
            Directory.CreateDirectory(settings.Traces);
            lock (lastActions)
            {
                File.WriteAllLines(Path.Combine(settings.Traces, $"{FileNameOf(name)}.txt"), allActions);
            }
        }
    }

    /// <summary>A run's name made fit for a file. A long one, as a spoilt record makes, is cut and told apart by a hash of the whole.</summary>
    private static string FileNameOf(string name)
    {
        var plain = string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'));
        return plain.Length <= LongestFileName ? plain
            : $"{plain[..LongestFileName]}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)))[..12]}";
    }

    private void Photograph()
    {
        if (game is null || !Engine.IsRunning)
        {
            return;
        }

        if (HasOwnFolder)
        {
            game.Shot(Path.Combine(settings.DataDir, PictureFile));
        }

        if (settings.Shots.Length > 0)
        {
            game.Shot(Path.Combine(settings.Shots, $"{FileNameOf(name)}.png"));
        }
    }
}
