using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// Paints a large part of a frame on several cores at once. What it is to show is recorded once, then played into the same
/// pixels in memory in horizontal bands, each band through a canvas of its own cut to whole rows, so that no two bands
/// write the same pixel. Whatever is drawn must be ready when it is recorded: the bands start only once the recording ends.
/// </summary>
public sealed class BandPlayback : IDisposable
{
    /// <summary>
    /// Boxes of fewer pixels than this are drawn straight on the drawing thread: playing a box costs each band a walk of the
    /// recording and a wake-up, which a small box does not repay.
    /// </summary>
    public const int LeastPixels = 128 * 1024;

    private readonly SKPictureRecorder recorder = new();
    private readonly Band[] bands;
    private readonly int leastPixels;

    /// <summary>The canvas whose pixels the bands paint, as its owner draws on it.</summary>
    private SKCanvas? host;

    private SKRectI box;
    private bool isRecording;

    /// <param name="count">How many bands a box is cut into; 1 draws every box straight.</param>
    /// <param name="leastPixels">The smallest box painted in bands.</param>
    public BandPlayback(int count, int leastPixels = LeastPixels)
    {
        this.leastPixels = leastPixels;
        bands = new Band[Math.Max(count, 1)];
        for (var i = 0; i < bands.Length; i++)
        {
            bands[i] = new Band();
        }
    }

    /// <summary>As many bands as the processor has cores, up to 8: a panned frame took longer in 4, and gained nothing in 15.</summary>
    public static int CountFor(int cores) => Math.Clamp(cores, 1, 8);

    /// <summary>
    /// Paints from now on into pixels in memory, which <paramref name="canvas"/> draws on. The pixels must stay until
    /// <see cref="Release"/> or the next call.
    /// </summary>
    public void Target(SKCanvas canvas, SKImageInfo info, nint pixels, int rowBytes)
    {
        Release();
        host = canvas;
        foreach (var band in bands)
        {
            band.Surface = SKSurface.Create(info, pixels, rowBytes);
        }
    }

    /// <summary>Lets go of the pixels; until the next <see cref="Target"/> every box is drawn straight.</summary>
    public void Release()
    {
        foreach (var band in bands)
        {
            band.Surface?.Dispose();
            band.Surface = null;
        }

        host = null;
    }

    /// <summary>Whether a box of a canvas's pixels is to be painted in bands, by <see cref="Record"/> and <see cref="Play"/>.</summary>
    public bool Takes(SKCanvas canvas, SKRectI pixels) =>
        canvas == host && bands.Length > 1 && !isRecording && pixels.Height >= bands.Length && (long)pixels.Width * pixels.Height >= leastPixels;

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

    /// <summary>Ends the recording and paints it into the target's pixels in bands on several cores, returning when all are done.</summary>
    /// <exception cref="InvalidOperationException">A band failed to paint.</exception>
    public void Play()
    {
        isRecording = false;
        using var picture = recorder.EndRecording();
        for (var i = 0; i < bands.Length; i++)
        {
            bands[i].Set(picture, new SKRectI(box.Left, box.Top + (box.Height * i / bands.Length), box.Right, box.Top + (box.Height * (i + 1) / bands.Length)));
        }

        // The drawing thread paints every band that no other core has taken up yet.
        foreach (var band in bands)
        {
            band.Errand.Start();
        }

        try
        {
            // The last started is the least likely to have been taken up by another core.
            for (var i = bands.Length - 1; i >= 0; i--)
            {
                bands[i].Errand.Finish();
            }
        }
        finally
        {
            foreach (var band in bands)
            {
                band.Set(null, SKRectI.Empty);
            }
        }
    }

    public void Dispose()
    {
        Release();
        recorder.Dispose();
    }

    private sealed class Band
    {
        private SKPicture? picture;
        private SKRectI rows;

        public Band() => Errand = new Errand(Paint);

        public Errand Errand { get; }

        public SKSurface? Surface { get; set; }

        public void Set(SKPicture? played, SKRectI part) => (picture, rows) = (played, part);

        private void Paint()
        {
            if (picture is null || Surface is null || rows.IsEmpty)
            {
                return;
            }

            var canvas = Surface.Canvas;
            var saved = canvas.Save();
            canvas.ClipRect(rows);
            canvas.DrawPicture(picture);
            canvas.RestoreToCount(saved);
        }
    }
}
