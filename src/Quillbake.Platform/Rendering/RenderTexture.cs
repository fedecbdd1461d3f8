using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// A texture that a camera or a video paints. It is repainted only when it is both out of date and wanted, so one that
/// nothing visible shows costs nothing; in between it keeps its last picture.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private SKSurface? surface;
    private SKImage? picture;
    private Errand? painting;

    /// <summary>Paints the picture on a cleared canvas, in pixels from the top left. It may run on any thread.</summary>
    internal Action<SKCanvas>? Painter { get; set; }

    internal bool IsStale { get; private set; } = true;

    internal override SKImage Image
    {
        get
        {
            painting?.Finish();
            if (IsStale)
            {
                Repaint();
            }

            return picture!;
        }
    }

    internal override SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    /// <summary>A new, blank texture of the same size.</summary>
    public RenderTexture Copy() => new(Width, Height) { Name = Name, Density = Density };

    /// <summary>Has the picture painted again before it is next shown.</summary>
    public void Invalidate()
    {
        IsStale = true;
        Version++;
    }

    /// <summary>Has another core paint it. The scene must stand still until <see cref="AwaitPainting"/>.</summary>
    internal void StartPainting()
    {
        IsStale = false;
        (painting ??= new Errand(Repaint)).Start();
    }

    internal void AwaitPainting() => painting?.Execute();

    private void Repaint()
    {
        IsStale = false;

        // Letting go of the snapshot first lets the surface be painted in place instead of being copied.
        picture?.Dispose();
        picture = null;
        surface ??= CreateSurface(Width, Height);
        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.Clear();
        canvas.Save();
        Painter?.Invoke(canvas);
        picture = surface.Snapshot();
    }
}
