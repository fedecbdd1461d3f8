using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// Paints a large part of a frame on several cores at once. What it is to show is recorded once, then played into the same
/// pixels in memory in horizontal strips, each through a canvas of its own cut to whole rows, so that no two strips write
/// the same pixel. Whatever is drawn must be ready when it is recorded: the strips start only once the recording ends.
/// </summary>
/// <remarks>
/// The painters are threads of their own, woken together, and the drawing thread is one of them. Each takes the next strip
/// not yet taken until none is left, so a painter that wakes late, or whose strips hold more, does less of the rest. The
/// thread pool's workers, which painted a band each before, woke one another in turn, some 65 µs apart, and the frame
/// waited for whichever band was the slowest.
/// </remarks>
public sealed class BandPlayback : IDisposable
{
    /// <summary>
    /// Boxes of fewer pixels than this are drawn straight on the drawing thread: playing a box costs each strip a walk of the
    /// recording and each painter a wake-up, which a small box does not repay.
    /// </summary>
    public const int LeastPixels = 128 * 1024;

    /// <summary>How many strips a box is cut into for each painter: enough to even out their loads, few enough that walking the recording once a strip stays cheap.</summary>
    public const int StripsPerPainter = 3;

    private readonly SKPictureRecorder recorder = new();
    private readonly SKSurface?[] surfaces;
    private readonly Thread[] helpers;
    private readonly int leastPixels;
    private readonly int stripCount;

    /// <summary>Guards <see cref="generation"/> and <see cref="isDisposed"/>, on which the helpers sleep.</summary>
    private readonly object gate = new();

    /// <summary>Set by the painter that finishes the last strip of a box.</summary>
    private readonly ManualResetEventSlim finished = new(initialState: true);

    /// <summary>The canvas whose pixels the strips paint, as its owner draws on it.</summary>
    private SKCanvas? host;

    private SKRectI box;
    private bool isRecording;

    /// <summary>What is being played, for the strips of the box being painted.</summary>
    private SKPicture? playing;

    /// <summary>
    /// Which box is being painted, in the high half, and the next strip of it to be taken, in the low half; a painter takes a
    /// strip only while the box is still the one that it woke for.
    /// </summary>
    private long claims;

    /// <summary>How many strips of the box have been painted.</summary>
    private int painted;

    /// <summary>How many boxes have been handed to the helpers.</summary>
    private int generation;

    private bool isDisposed;
    private Exception? failure;

    /// <param name="count">How many cores paint a box, the drawing thread's included; 1 draws every box straight.</param>
    /// <param name="leastPixels">The smallest box painted in strips.</param>
    /// <param name="stripsPerPainter">How many strips a box is cut into for each of them.</param>
    public BandPlayback(int count, int leastPixels = LeastPixels, int stripsPerPainter = StripsPerPainter)
    {
        this.leastPixels = leastPixels;
        count = Math.Max(count, 1);
        surfaces = new SKSurface?[count];
        stripCount = count == 1 ? 1 : count * Math.Max(stripsPerPainter, 1);
        helpers = new Thread[count - 1];
        for (var i = 0; i < helpers.Length; i++)
        {
            var painter = i + 1;
            helpers[i] = new Thread(() => Help(painter)) { IsBackground = true, Name = "Band painter" };
            helpers[i].Start();
        }
    }

    /// <summary>
    /// As many painters as the processor has cores, up to 8: a panned frame took longer with 4, and 12 or 15, which share the
    /// cores with the stages' painters, spared it no more than runs of one build differ by.
    /// </summary>
    public static int CountFor(int cores) => Math.Clamp(cores, 1, 8);

    /// <summary>
    /// Paints from now on into pixels in memory, which <paramref name="canvas"/> draws on. The pixels must stay until
    /// <see cref="Release"/> or the next call.
    /// </summary>
    public void Target(SKCanvas canvas, SKImageInfo info, nint pixels, int rowBytes)
    {
        Release();
        host = canvas;
        for (var i = 0; i < surfaces.Length; i++)
        {
            surfaces[i] = SKSurface.Create(info, pixels, rowBytes);
        }
    }

    /// <summary>Lets go of the pixels; until the next <see cref="Target"/> every box is drawn straight.</summary>
    public void Release()
    {
        for (var i = 0; i < surfaces.Length; i++)
        {
            surfaces[i]?.Dispose();
            surfaces[i] = null;
        }

        host = null;
    }

    /// <summary>Whether a box of a canvas's pixels is to be painted in strips, by <see cref="Record"/> and <see cref="Play"/>.</summary>
    public bool Takes(SKCanvas canvas, SKRectI pixels) =>
        canvas == host && surfaces.Length > 1 && !isRecording && pixels.Height >= stripCount && (long)pixels.Width * pixels.Height >= leastPixels;

    /// <summary>Starts recording what is to show in a box of the target's pixels. Only what falls within it is played.</summary>
    /// <returns>The canvas to draw on until <see cref="Play"/>, in the same space as the target's canvas now.</returns>
    public SKCanvas Record(SKRectI pixels)
    {
        box = pixels;
        isRecording = true;
        var canvas = recorder.BeginRecording(pixels, useRTree: true);
        canvas.SetMatrix(host!.TotalMatrix);
        return canvas;
    }

    /// <summary>Ends the recording and paints it into the target's pixels in strips on several cores, returning when all are done.</summary>
    /// <exception cref="InvalidOperationException">A strip failed to paint.</exception>
    public void Play()
    {
        isRecording = false;
        using var picture = recorder.EndRecording();
        playing = picture;
        painted = 0;
        finished.Reset();
        int woken;
        lock (gate)
        {
            woken = ++generation;
            Volatile.Write(ref claims, (long)woken << 32);
            Monitor.PulseAll(gate);
        }

        try
        {
            Paint(0, woken);
            finished.Wait();
        }
        finally
        {
            playing = null;
        }

        if (Interlocked.Exchange(ref failure, null) is { } error)
        {
            throw new InvalidOperationException(error.Message, error);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            Monitor.PulseAll(gate);
        }

        foreach (var helper in helpers)
        {
            helper.Join();
        }

        Release();
        recorder.Dispose();
        finished.Dispose();
    }

    /// <summary>A helper's life: asleep until a box is handed out, then painting strips of it until none is left.</summary>
    private void Help(int painter)
    {
        var seen = 0;
        while (true)
        {
            lock (gate)
            {
                while (generation == seen && !isDisposed)
                {
                    Monitor.Wait(gate);
                }

                if (isDisposed)
                {
                    return;
                }

                seen = generation;
            }

            Paint(painter, seen);
        }
    }

    /// <summary>Paints, on a painter's own canvas, the strips of a box not yet taken, while that box is still being painted.</summary>
    private void Paint(int painter, int woken)
    {
        while (true)
        {
            var claim = Volatile.Read(ref claims);
            var strip = (int)(claim & uint.MaxValue);
            if ((int)(claim >> 32) != woken || strip >= stripCount)
            {
                return;
            }

            if (Interlocked.CompareExchange(ref claims, claim + 1, claim) != claim)
            {
                continue;
            }

            try
            {
                PaintStrip(surfaces[painter], strip);
            }
            catch (Exception error)
            {
                failure = error;
            }
            finally
            {
                if (Interlocked.Increment(ref painted) == stripCount)
                {
                    finished.Set();
                }
            }
        }
    }

    private void PaintStrip(SKSurface? surface, int strip)
    {
        if (playing is not { } picture || surface is null)
        {
            return;
        }

        var rows = new SKRectI(box.Left, box.Top + (box.Height * strip / stripCount), box.Right, box.Top + (box.Height * (strip + 1) / stripCount));
        var canvas = surface.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(rows);
        canvas.DrawPicture(picture);
        canvas.RestoreToCount(saved);
    }
}
