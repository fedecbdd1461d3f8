using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Quillbake.Desktop;
using Quillbake.Desktop.Display;

namespace Quillbake.Playtest.Bench;

/// <summary>
/// Plays a host's frames as the desktop program does, into its window and at its pace, and notes what each one costs.
/// Game time stays virtual, so every run draws the same frames.
/// </summary>
internal sealed class FrameMeter
{
    /// <summary>Between measurements one frame in so many is drawn, which keeps the window and its textures up to date.</summary>
    private const int FramesPerIdlePicture = 10;

    private readonly Engine engine;
    private readonly GameWindow window;
    private readonly FramePacer pacer = new();
    private readonly List<FrameCost> frames = [];
    private readonly Action draw;
    private TimeSpan drawing;
    private bool isMeasuring;

    /// <summary>Every how many frames one is drawn while measuring; more than one for a window that the player is not looking at.</summary>
    private int framesPerPicture = 1;

    public FrameMeter(HeadlessHost host, GameWindow window)
    {
        (engine, this.window, draw) = (host.Engine, window, Draw);
        host.PlayFrame = PlayFrame;
    }

    /// <summary>Measures each frame of some play, and the cores that the whole program kept busy meanwhile, all its threads included.</summary>
    public Stretch Measure(string name, Action play)
    {
        frames.Clear();
        using var process = Process.GetCurrentProcess();
        var (busy, clock, ownBusy, compiling) = (process.TotalProcessorTime, Stopwatch.StartNew(), ThreadTime(), JitInfo.GetCompilationTime());
        isMeasuring = true;
        play();
        isMeasuring = false;
        process.Refresh();
        return new Stretch(name, [.. frames])
        {
            Cores = (process.TotalProcessorTime - busy) / clock.Elapsed,
            CompilingCores = (JitInfo.GetCompilationTime() - compiling) / clock.Elapsed,
            Seconds = clock.Elapsed.TotalSeconds,
            MainThreadMilliseconds = (ThreadTime() - ownBusy).TotalMilliseconds / Math.Max(1, frames.Count),
        };
    }

    /// <summary>Plays as the desktop program does, each frame drawn and at its pace, without noting what the frames cost.</summary>
    public void Pace(Action play)
    {
        isMeasuring = true;
        try
        {
            play();
        }
        finally
        {
            isMeasuring = false;
            frames.Clear();
        }
    }

    /// <summary>The processor time of the calling thread so far; zero where the system does not tell it.</summary>
    private static TimeSpan ThreadTime()
    {
        // The 14th and 15th fields, after the name in brackets, are the time in user and kernel mode, in clock ticks of 10 ms.
        const string Stat = "/proc/thread-self/stat";
        if (!File.Exists(Stat))
        {
            return TimeSpan.Zero;
        }

        var fields = File.ReadAllText(Stat).Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return TimeSpan.FromMilliseconds(10 * (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)));
    }

    /// <summary>Measures some play as the desktop program plays it in a window that has lost the focus or is covered.</summary>
    public Stretch MeasureAside(string name, Action play)
    {
        framesPerPicture = HeadlessHost.FramesPerSecond / FramePacer.AsideFramesPerSecond;
        try
        {
            return Measure(name, play);
        }
        finally
        {
            framesPerPicture = 1;
        }
    }

    private void PlayFrame()
    {
        if (Time.Frame % (isMeasuring ? framesPerPicture : FramesPerIdlePicture) != 0)
        {
            engine.Step();
            engine.TendAfterPresent();
            return;
        }

        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var start = Stopwatch.GetTimestamp();
        engine.Step(draw);
        var work = Stopwatch.GetElapsedTime(start) - drawing;
        window.Present(waitForDisplay: false);
        frames.Add(new FrameCost(work.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetTotalAllocatedBytes(precise: true) - allocated));
        engine.TendAfterPresent();
        pacer.Wait(HeadlessHost.FramesPerSecond / framesPerPicture);
    }

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        window.Draw();
        drawing = Stopwatch.GetElapsedTime(start);
    }
}
