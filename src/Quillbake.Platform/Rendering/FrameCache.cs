using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// Draws frame after frame for a host, keeping the last one and repainting only the parts that changed. Without a
/// graphics card, filling pixels is nearly the whole cost of a frame. Dispose it before the host's graphics context.
/// </summary>
public sealed class FrameCache : IDisposable
{
    /// <summary>When more of the screen than this changes, going by way of the cache only adds a copy.</summary>
    private const float WorthwhileShare = 0.8f;

    /// <summary>How many pixels a smoothed edge may reach beyond its shape.</summary>
    private const int Fringe = 2;

    /// <summary>Room for the decoded pictures of the screens last seen, so that going back to one decodes little.</summary>
    private const long TextureBudget = 24 * 1024 * 1024;

    private readonly ScenePainter painter = new(TextureBudget);
    private readonly DamageTracker damage = new();
    private readonly Func<DrawList, bool> keepsInSight;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? surface;
    private SKSizeI size;
    private bool isUpToDate;
    private bool isPrimed;

    public FrameCache() => keepsInSight = damage.KeepsInSight;

    /// <summary>Draws the screen, on black, over a rectangle of the canvas's pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        var pixels = SKRectI.Round(viewport);
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return;
        }

        if (pixels.Size != size)
        {
            Resize(canvas, pixels.Size);
        }

        // The frame's new nodes wait for the next only if all that the last frame showed stays in sight. Else this frame could
        // show for a moment what they are to cover, without them.
        painter.Start(canvas, pixels, keepsInSight);
        damage.Compare(painter.List);
        if (surface is null || damage.Share > WorthwhileShare)
        {
            isUpToDate = false;
            Repaint(canvas, pixels, ScreenSpace.Whole);
        }
        else
        {
            Refresh(surface.Canvas);
            surface.Draw(canvas, pixels.Left, pixels.Top, copy);
        }

        painter.Finish(canvas, pixels);
    }

    public void Dispose()
    {
        surface?.Dispose();
        copy.Dispose();
        painter.Dispose();
    }

    private void Resize(SKCanvas canvas, SKSizeI pixels)
    {
        surface?.Dispose();
        surface = canvas.Context is { } graphics
            ? SKSurface.Create(graphics, budgeted: false, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888))
            : SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        (size, isUpToDate) = (pixels, false);
        if (canvas.Context is GRContext card && !isPrimed)
        {
            isPrimed = true;
            ShaderPrimer.Prime(card, surface.Canvas);
        }
    }

    private void Refresh(SKCanvas cached)
    {
        var viewport = SKRectI.Create(size);
        if (!isUpToDate)
        {
            isUpToDate = true;
            Repaint(cached, viewport, ScreenSpace.Whole);
            return;
        }

        foreach (var box in damage.Boxes)
        {
            Repaint(cached, viewport, box);
        }
    }

    private void Repaint(SKCanvas canvas, SKRectI viewport, Rect box)
    {
        var scale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        var fringe = new Vector2(Fringe) / scale;
        var corner = new Vector2(box.X, Screen.Height - box.Max.Y) * scale;
        var pixels = SKRect.Create(viewport.Left + corner.X, viewport.Top + corner.Y, box.Width * scale.X, box.Height * scale.Y);
        pixels.Inflate(Fringe, Fringe);

        // The cleared pixels reach beyond the box, and the neighbours' own fringes reach into those.
        var area = ScreenSpace.Intersection(ScreenSpace.Whole, Rect.Between(box.Min - (3 * fringe), box.Max + (3 * fringe)));
        canvas.Save();
        canvas.ClipRect(SKRectI.Intersect(SKRectI.Round(pixels), viewport));
        if (painter.List.CoverOf(area) is null)
        {
            canvas.Clear(SKColors.Black);
        }

        painter.Paint(canvas, viewport, area);
        canvas.Restore();
    }
}
