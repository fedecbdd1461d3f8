using System.Diagnostics;
using Quillbake.Platform.Launch;

namespace Quillbake.Platform;

/// <summary>A host without a window that runs on virtual time: a frame passes only when it is played.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly bool ownsDataFolder;
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private readonly List<string> openedLinks = [];
    private readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();
    private DateTime clockAtStart;
    private long frames;

    /// <summary>Starts an engine. Without a data folder it works in a temporary one that goes when the host does.</summary>
    public HeadlessHost(string? dataFolder = null, int seed = 1, DateTime? now = null, HostSettings? settings = null)
    {
        Settings = settings ?? new HostSettings();
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("quillbake-").FullName;
        Seed = seed;
        clockAtStart = now ?? new DateTime(2027, 3, 10, 12, 0, 0, DateTimeKind.Local);
        Engine = new Engine(this);
        PlayFrame = () => Engine.Step();
    }

    public Engine Engine { get; }

    public double RealSeconds => (double)frames / FramesPerSecond;

    public DateTime Now => clockAtStart.AddSeconds(RealSeconds);

    public int Seed { get; }

    public string DataFolder { get; }

    public HostSettings Settings { get; }

    /// <summary>Steps the engine once. A tool that draws or times the frames puts its own way here.</summary>
    public Action PlayFrame { get; set; }

    /// <summary>Every link that the game asked to open, oldest first.</summary>
    public IReadOnlyList<string> OpenedLinks => openedLinks;

    public bool OpenLink(string link)
    {
        openedLinks.Add(link);
        return true;
    }

    public void PlayFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            // A download runs on the wall clock, so while one is under way a frame takes at least its real time.
            if (Engine.IsAwaitingRealTime && sinceLastFrame.Elapsed < FrameTime)
            {
                Thread.Sleep(FrameTime - sinceLastFrame.Elapsed);
            }

            sinceLastFrame.Restart();
            frames++;
            PlayFrame();
        }
    }

    public void Play(double seconds) => PlayFrames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Moves the wall clock alone, as a player who changes the time or stays away does.</summary>
    public void MoveClock(TimeSpan amount) => clockAtStart += amount;

    /// <summary>Lets time pass without a frame, as it does while the window is minimised.</summary>
    public void Minimise(TimeSpan duration)
    {
        Engine.SetPaused(true);
        frames += (long)(duration.TotalSeconds * FramesPerSecond);
        Engine.SetPaused(false);
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (ownsDataFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
