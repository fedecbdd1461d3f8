using System.Diagnostics;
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

    public FrameMeter(HeadlessHost host, GameWindow window)
    {
        (engine, this.window, draw) = (host.Engine, window, Draw);
        host.PlayFrame = PlayFrame;
    }

    public Stretch Measure(string name, Action play)
    {
        frames.Clear();
        isMeasuring = true;
        play();
        isMeasuring = false;
        return new Stretch(name, [.. frames]);
    }

    private void PlayFrame()
    {
        if (!isMeasuring && Time.Frame % FramesPerIdlePicture != 0)
        {
            engine.Step();
            return;
        }

        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var start = Stopwatch.GetTimestamp();
        engine.Step(draw);
        var work = Stopwatch.GetElapsedTime(start) - drawing;
        window.Present(waitForDisplay: false);
        frames.Add(new FrameCost(work.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetTotalAllocatedBytes(precise: true) - allocated));
        pacer.Wait(HeadlessHost.FramesPerSecond);
    }

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        window.Draw();
        drawing = Stopwatch.GetElapsedTime(start);
    }
}
