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

    /// <summary>Paints the picture on a cleared canvas, in pixels from the top left.</summary>
    internal Action<SKCanvas>? Painter { get; set; }

    internal bool IsStale { get; private set; } = true;

    internal override SKImage Image => IsStale || picture is null ? Repaint() : picture;

    internal override SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    /// <summary>A new, blank texture of the same size.</summary>
    public RenderTexture Copy() => new(Width, Height) { Name = Name, Density = Density };

    /// <summary>Has the picture painted again before it is next shown.</summary>
    public void Invalidate()
    {
        IsStale = true;
        Version++;
    }

    private SKImage Repaint()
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
        return picture = surface.Snapshot();
    }
}
