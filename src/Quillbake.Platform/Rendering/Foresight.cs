using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// A picture's file decoded on another core as soon as something that shows it starts to run, so that the frame which first
/// draws it finds the pixels ready, or nearly. Whatever the next two pictures of the screen do not take is let go.
/// </summary>
internal sealed class Foresight : IThreadPoolWorkItem
{
    /// <summary>Foresights are made only while the screen is drawn, and live for this many of its pictures.</summary>
    private const int PicturesKept = 2;

    private readonly object gate = new();
    private readonly Func<SKBitmap?> decode;
    private SKBitmap? bitmap;
    private Stage state;

    private Foresight(Func<SKBitmap?> decode, SKColorType colorType) => (this.decode, ColorType) = (decode, colorType);

    /// <summary>The order of the channels that the screen took in its last picture, which the next is likely to want too.</summary>
    public static SKColorType WantedColorType => Run.ColorType;

    public SKColorType ColorType { get; }

    /// <summary>Whether the screen was drawn in the last frame, so that what starts to show now will be drawn soon.</summary>
    public static bool IsWanted => Engine.IsRunning && Run.LastPictureFrame is { } last && Time.Frame - last <= 1;

    private static Ledger Run => Engine.Current.Local<Ledger>();

    /// <summary>Starts decoding on another core.</summary>
    /// <param name="texture">Noted, so that what no picture takes is let go.</param>
    /// <param name="decode">Runs on any thread; it gives nothing for a broken file.</param>
    public static Foresight Start(Texture texture, Func<SKBitmap?> decode, SKColorType colorType)
    {
        var foresight = new Foresight(decode, colorType);
        Run.Pending.Add((texture, foresight, Run.PictureNumber));
        ThreadPool.UnsafeQueueUserWorkItem(foresight, preferLocal: false);
        return foresight;
    }

    /// <summary>Ends a picture of the screen: lets go of the foresights that have waited long enough.</summary>
    /// <param name="colorType">The order of the channels that the screen took.</param>
    public static void NotePicture(SKColorType colorType)
    {
        if (Engine.IsRunning)
        {
            var run = Run;
            (run.PictureNumber, run.LastPictureFrame, run.ColorType) = (run.PictureNumber + 1, Time.Frame, colorType);
            run.Drop(picturesKept: PicturesKept);
        }
    }

    /// <summary>The pixels, waited for or decoded here; nothing if they were let go or the file is broken.</summary>
    public SKBitmap? Take()
    {
        lock (gate)
        {
            while (state == Stage.Running)
            {
                Monitor.Wait(gate);
            }

            if (state != Stage.Queued)
            {
                (var taken, bitmap, state) = (bitmap, null, Stage.Taken);
                return taken;
            }

            state = Stage.Taken;
        }

        return decode();
    }

    /// <summary>Lets the pixels go without waiting for them.</summary>
    public void Drop()
    {
        lock (gate)
        {
            bitmap?.Dispose();
            (bitmap, state) = (null, state == Stage.Taken ? Stage.Taken : Stage.Dropped);
        }
    }

    public void Execute()
    {
        lock (gate)
        {
            if (state != Stage.Queued)
            {
                return;
            }

            state = Stage.Running;
        }

        SKBitmap? decoded = null;
        try
        {
            decoded = decode();
        }
        catch (Exception)
        {
            // Whoever takes the pixels decodes them again, and meets the failure itself.
        }

        lock (gate)
        {
            if (state == Stage.Dropped)
            {
                decoded?.Dispose();
            }
            else
            {
                (bitmap, state) = (decoded, Stage.Done);
            }

            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Where the decoding stands. Every change is made under the gate.</summary>
    private enum Stage
    {
        Queued,
        Running,
        Done,
        Taken,
        Dropped,
    }

    /// <summary>The foresights of one run of the engine, which are let go with it.</summary>
    private sealed class Ledger : IDisposable
    {
        public List<(Texture Texture, Foresight Foresight, long Picture)> Pending { get; } = [];

        public long PictureNumber { get; set; }

        public int? LastPictureFrame { get; set; }

        public SKColorType ColorType { get; set; } = SKImageInfo.PlatformColorType;

        /// <summary>Lets go of those made so many pictures ago or more. They are in the order they were made.</summary>
        public void Drop(int picturesKept)
        {
            var count = 0;
            while (count < Pending.Count && PictureNumber - Pending[count].Picture >= picturesKept)
            {
                Pending[count].Texture.DropForesight(Pending[count].Foresight);
                count++;
            }

            Pending.RemoveRange(0, count);
        }

        public void Dispose() => Drop(picturesKept: 0);
    }
}
