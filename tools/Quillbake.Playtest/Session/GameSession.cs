using System.Runtime.CompilerServices;
using Quillbake.Game;
using Quillbake.Platform.Services.Cards;

namespace Quillbake.Playtest.Session;

/// <summary>
/// One run of the real game, in this process and on virtual time, played as a player would. To restart the game, dispose
/// the session and make another on the same data folder. Points are design units from the top left, as in a picture.
/// </summary>
public sealed partial class GameSession : IDisposable
{
    public const double DefaultPatience = 30;

    /// <summary>How long a target must stay in reach when its window never stops moving.</summary>
    private const int RestlessFrames = HeadlessHost.FramesPerSecond;

    private const int RestingFrames = 3;

    /// <summary>No story dialog has a higher id. The table itself is not loaded before the launch.</summary>
    private const int LastStoryId = 99;

    /// <param name="settings">With no data folder, the game runs in a temporary one.</param>
    /// <param name="beforeLaunch">Runs once the engine and the save are up, before any of the game.</param>
    /// <exception cref="StartupException">The save or the game's content cannot be opened.</exception>
    public GameSession(PlaytestSettings settings, Action? beforeLaunch = null)
    {
        Host = new HeadlessHost(settings.DataDir.Length > 0 ? Path.GetFullPath(settings.DataDir) : null, settings.Seed, settings.Now, settings);
        Log.Received += Collect;
        try
        {
            SoundMixer.Current.Started += Hear;
            if (settings.SkipStory)
            {
                MarkStoryAsSeen();
            }

            beforeLaunch?.Invoke();
            QuillbakeGame.Launch();
            SaveNotices.Watch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    /// <summary>The errors logged so far, those of shutting down included.</summary>
    public List<LogEntry> Errors { get; } = [];

    /// <summary>The names of the clips started so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Plays that many seconds.</summary>
    public void Wait(double seconds) => Host.Play(seconds);

    /// <summary>Moves the wall clock, forwards or back, without playing.</summary>
    public void Clock(double seconds) => Host.MoveClock(TimeSpan.FromSeconds(seconds));

    /// <summary>Plays until the condition holds; false if it does not within the time.</summary>
    public bool TryUntil(Func<bool> condition, double seconds = DefaultPatience)
    {
        for (var end = Host.RealSeconds + seconds; !condition(); Host.PlayFrames())
        {
            if (Host.RealSeconds >= end)
            {
                return false;
            }
        }

        return true;
    }

    public void Until(Func<bool> condition, double seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
        {
            throw Failure($"Waited {seconds} s for {what}");
        }
    }

    /// <summary>
    /// Plays until a tap on the node would reach it and act; for a node that takes no taps, until it shows. Windows ignore
    /// taps while they swing in, so it also waits for what holds the node to come to rest.
    /// </summary>
    public Node Until(string path, double seconds = DefaultPatience)
    {
        Node? ready = null;
        Rect? place = null;
        var (readyFrames, stillFrames) = (0, 0);
        bool HasSettled()
        {
            var before = place;
            ready = NodePath.FindAll(path).FirstOrDefault(PlayerView.IsReady);
            place = (ready?.Parent ?? ready)?.ScreenRect;
            readyFrames = ready is null ? 0 : readyFrames + 1;
            stillFrames = ready is not null && place == before ? stillFrames + 1 : 0;
            return stillFrames >= RestingFrames || readyFrames >= RestlessFrames;
        }

        TryUntil(HasSettled, seconds);
        return ready ?? throw Failure($"Waited {seconds} s for {path}, but {(TryFind(path) is { } node ? PlayerView.Obstacle(node) : "no such node is active")}");
    }

    /// <summary>Plays until nothing of that path shows.</summary>
    public void UntilGone(string path, double seconds = DefaultPatience) => Until(() => !Shows(path), seconds, $"{path} to go");

    public void Dispose()
    {
        Host.Dispose();
        Log.Received -= Collect;
    }

    private static void MarkStoryAsSeen()
    {
        if (PlayerData.Get.DoneGuideDialog.Count == 0)
        {
            PlayerData.Get.IsStartGuideDone = true;
            PlayerData.Get.DoneGuideDialog = [.. Enumerable.Range(1, LastStoryId)];
        }
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Errors.Add(entry);
        }
    }

    private PlaytestException Failure(string what) =>
        new($"{what}. Windows: [{string.Join(", ", Windows)}].{(Errors.Count > 0 ? $" First error: {Errors[0].Text}" : "")}");
}
